/*
 * Builds one tab of the guide and switches it between its idle and its chosen look. A click passes
 * the tab's index to GameGuidePlane, which then calls DOAnimation on each tab in turn, so a tab
 * doesn't change its own look when it is pressed.
 */
using Vividezi.Shell;

namespace Vividezi.Menus.Main;

/// <summary>A tab of the guide. An arrow bounces on the one that is chosen.</summary>
public sealed class GameGuideButton(int btnIndex) : Component
{
    const float Width = 262;
    const float BounceHeight = 30;
    const float BounceSeconds = 0.5f;
    const float ArrowX = 102;
    const float ArrowY = 14;

    Image plateImg = null!;
    Label captionTxt = null!;
    SceneObject selectedImg = null!;
    Tween? doMove;

    public static SceneObject Build(int index, GuideTopic topic)
    {
        var tab = new GameGuideButton(index);
        return Kit.Panel($"Tab_{topic.Name}", "tab-idle", Width, 76,
                Kit.Icon(Kit.IconPart, topic.Icon, 52).At(-88, -2),
                Kit.Label(Kit.Caption, topic.TitleTerm, TextStyles.Label, 140, 48).At(14, -2).Ref(out tab.captionTxt),
                Kit.Icon("Image_SelectArrow", "ui/kit/arrow-down", 44).Ref(out tab.selectedImg))
            .Ref(out tab.plateImg).Pressable().OnClick(tab.OnClickTab).With(tab);
    }

    public void DOAnimation(bool isDo)
    {
        plateImg.SetPicture(isDo ? "ui/kit/tab-active" : "ui/kit/tab-idle");
        captionTxt.Style = (isDo ? TextStyles.InkLabel : TextStyles.Label).Sized(32);
        // The old tween must die before the arrow is put back, or it could go on moving it. A
        // chosen tab then lifts the arrow from y 14 to 44 and back, half a second each way.
        doMove?.Kill();
        LiftArrow(0);
        selectedImg.SetActive(isDo);
        doMove = isDo
            ? Tween.Value(selectedImg, 0, BounceHeight, BounceSeconds, LiftArrow).Eased(Ease.Linear)
                .Looped(mode: LoopMode.PingPong).Unscaled()
            : null;
    }

    protected override void OnDisabled() => doMove?.Kill();

    void LiftArrow(float height) => selectedImg.At(ArrowX, ArrowY + height);

    /// <summary>
    /// Does nothing while no guide window has been created.
    /// </summary>
    void OnClickTab() => GameGuidePlane.instance?.OnChangeSelectedRoleInfo(btnIndex);
}
