/*
 * Polls Notices each frame and shows one notice at a time on a single plate that is reused. Build
 * creates the plate hidden and fills the component's fields; OnFrame and Dismiss then work
 * together through hideTime alone.
 */
namespace Vividezi.Shell;

/// <summary>Shows the engine's notices in turn at the top of the screen, each until it is clicked or has had its time.</summary>
sealed class NoticeBanner : Component
{
    const float SecondsToRead = 12;

    SceneObject plate = null!;
    Label sentence = null!;
    float hideTime;

    public static SceneObject Build()
    {
        // Created before the objects, because building them fills its fields and binds its
        // Dismiss.
        var banner = new NoticeBanner();
        return Kit.Canvas("Notices", CanvasOrder.Notices,
            Kit.Panel("Notice", "plate", 1440, 150,
                Kit.Icon("Icon", "warning", 88).Dock(Anchor.Left, 34, 2),
                Kit.Text("Text_Notice", "", TextStyles.Body, 1240, 104).At(56, 2).Aligned(Anchor.Left)
                    .Set<Label>(label => label.ReadsMarkup = false).Ref(out banner.sentence))
                .Dock(Anchor.Top, 0, -20).With(new PopIn()).With(new Button()).OnClick(banner.Dismiss)
                .Hidden().Ref(out banner.plate)).With(banner);
    }

    protected override void OnCreated() => Owner.KeepAcrossScenes();

    protected override void OnFrame()
    {
        // Unscaled time keeps the count independent of the game's time scale: a notice shown at
        // 100 stays until 112.
        if (Time.Unscaled < hideTime)
            return;

        plate.SetActive(false);
        if (Notices.Take() is not { } notice)
            return;

        Log.Warning(notice);
        sentence.Text = notice;
        plate.SetActive(true);
        hideTime = Time.Unscaled + SecondsToRead;
    }

    /// <summary>
    /// Puts the deadline in the past, so the next frame hides the plate or shows the next notice.
    /// </summary>
    void Dismiss() => hideTime = 0;
}
