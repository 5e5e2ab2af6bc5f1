using Vividezi.Shell;

namespace Vividezi.Menus.Result;

/// <summary>Does what the animations of a result menu's panel call for at their keyed moments.</summary>
public sealed class SettlementAnimation(Animator? titleShineAnimator) : Component
{
    SceneObject? backToMaininterfaceBtn;
    SceneObject? middleContent;

    /// <summary>Hears those of its events that the panel's animations raise.</summary>
    public SettlementAnimation ListenTo(Animator panel)
    {
        (string Name, Action Handler)[] events =
        [
            (nameof(ShowMiddleContentAndPlayAnimation), ShowMiddleContentAndPlayAnimation),
            (nameof(PlayTitleShineAnimation), PlayTitleShineAnimation),
            (nameof(PlayTargetSoundEffect), PlayTargetSoundEffect),
        ];
        foreach (var (name, handler) in events.Where(each => panel.HasEvent(each.Name)))
            panel.On(name, handler);
        return this;
    }

    /// <summary>Lets the panel hand over to a page that unfolds, and whose own animation brings in the way out.</summary>
    public void Unfolds(SceneObject page, SceneObject thenShows)
    {
        middleContent = page.With(new Animator("result-win").On(nameof(ShowBackToMaininterfaceBtn), ShowBackToMaininterfaceBtn));
        backToMaininterfaceBtn = thenShows;
    }

    protected override void OnEnabled() => backToMaininterfaceBtn?.SetActive(false);

    static void PlayTargetSoundEffect() => AudioManager.Play(SoundType.Sound_Tournament_Lose);

    void ShowBackToMaininterfaceBtn() => backToMaininterfaceBtn?.SetActive(true);

    void ShowMiddleContentAndPlayAnimation()
    {
        if (middleContent is null)
            return;

        Owner.Require<Animator>().Enabled = false;
        middleContent.Scaled(0, 1).SetActive(true);
        middleContent.Require<Animator>().Play("SettlementTitle");
    }

    void PlayTitleShineAnimation()
    {
        titleShineAnimator?.Owner.SetActive(true);
        titleShineAnimator?.Play("SettlementShineOnce");
    }
}
