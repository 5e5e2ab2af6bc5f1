using Vividezi.Shell;

namespace Vividezi.Battle;

/// <summary>The hint that shows how to draw the bow, with the mouse or a finger. It goes away after a few plays.</summary>
public sealed class DragForShotAnimatorPlayedTimes : Component
{
    const int Plays = 4;

    Label caption = null!;
    int playedTimes;

    internal static SceneObject Build()
    {
        var hint = new DragForShotAnimatorPlayedTimes();
        return Kit.Box("BowHint", 0, 0,
                HandHints.Ripple(),
                HandHints.Hand(),
                Kit.Text(Kit.Caption, "", TextStyles.Label, 560, 100).At(0, 120).Ref(out hint.caption))
            .Pin(new Vector2(0.78f, 0.6f))
            .With(new Animator("hint-bow").On("Played", hint.PlayedDragAnimatorTimes))
            .With(hint)
            .Hidden();
    }

    protected override void OnEnabled()
    {
        playedTimes = 0;
        caption.SetTerm(InputQueue.IsTouchInUse ? "hud_bow_hint_touch" : "hud_bow_hint_mouse");
        Owner.Require<Animator>().Play(InputQueue.IsTouchInUse ? "Drag" : "Hold");
    }

    void PlayedDragAnimatorTimes()
    {
        playedTimes++;
        if (playedTimes >= Plays)
            Owner.SetActive(false);
    }
}
