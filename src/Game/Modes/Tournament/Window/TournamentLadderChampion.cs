/*
 * Holds two looks of a laurel with a crown, one faded and one bright, and switches between them at
 * the end of the bracket. ShowChampionItemEffect gives both looks the crown of the current
 * difficulty; for a champion it starts the shine and the sound at once and leaves the bright look
 * to a delayed call.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The wreath and the crown around the ladder's last slot, which light up for a champion.</summary>
public sealed class TournamentLadderChampion : Component
{
    const float CrownDelay = 0.15f;
    const float CrownY = 122;

    SceneObject currentChampionNormal = null!;
    SceneObject currentChampionWin = null!;
    SceneObject currentChampionEffect = null!;
    Image prizeImg = null!;
    Image crownImg = null!;

    public static SceneObject Build()
    {
        var champion = new TournamentLadderChampion();
        return Kit.Box("Champion", 0, 0,
            Kit.Box("Effect", 0, 0, Kit.Radiance("Shine", Palette.PaleGold, 720), Kit.Particles("Burst", "VersusClash"))
                .Ref(out champion.currentChampionEffect),
            Look("Normal", out champion.prizeImg).With(new FadeGroup { Alpha = 0.6f }).Ref(out champion.currentChampionNormal),
            Look("Win", out champion.crownImg).With(new PopIn { StartScale = 1.8f }).Ref(out champion.currentChampionWin))
            .With(champion);
    }

    public void ShowChampionItemEffect(bool isShow)
    {
        prizeImg.Sprite = crownImg.Sprite = Art.Get(TournamentKit.CrownOf(TournamentData.difficulty));
        currentChampionNormal.SetActive(!isShow);
        // The win look is off in both cases here; for a champion only the delayed call turns it
        // on, 0.15 seconds after the shine.
        currentChampionWin.SetActive(false);
        currentChampionEffect.SetActive(isShow);
        if (!isShow)
            return;

        AudioManager.Play(SoundType.Sound_Tournament_GetCrown);
        CallAfter(CrownDelay, ShowChampionWin);
    }

    /// <summary>
    /// A ladder closed within the crown's delay must not have its win look switched on afterwards.
    /// </summary>
    protected override void OnDisabled() => CancelCalls();

    static SceneObject Look(string name, out Image crown) => Kit.Box(name, 0, 0,
        Kit.Image("Laurel", TournamentKit.Pieces + "laurel", 302, 290),
        Kit.Image("Crown", null, 150, 136).At(0, CrownY).Ref(out crown));

    void ShowChampionWin() => currentChampionWin.SetActive(true);
}
