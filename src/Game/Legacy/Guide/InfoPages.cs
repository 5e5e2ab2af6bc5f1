/*
 * Turns through the children of its object, showing one page at a time with a page number and two
 * arrows. Build attaches the component to the group that holds the pages, and OnStart later reads
 * them back from there as the owner's children. The arrows and the enabling of the object all lead
 * to SetPageActive, which keeps the pages, the number and the arrows in step.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>Shows one of its object's children at a time, with arrows to turn the pages.</summary>
public sealed class InfoPages : Component
{
    const float AnimationSeconds = 1;

    readonly Animator animator = new("page-turn");
    readonly List<SceneObject> pages = [];
    Label pageNumber = null!;
    SceneObject leftArrow = null!;
    SceneObject rightArrow = null!;
    int currentPage;

    /// <summary>The pages fill their parent, and the arrows hang under its right corner.</summary>
    public static SceneObject Build(params ReadOnlySpan<SceneObject> pages)
    {
        var info = new InfoPages();
        return Kit.Group(nameof(InfoPages),
            Kit.Group("Pages", pages).Scaled(0.98f).With(info.animator).With(info),
            Kit.Box("Turner", 460, 100,
                Kit.RoundButton("Button_Previous", "back", Hue.Crimson, 100).At(-180, 0).OnClick(info.PreviousPage)
                    .Ref(out info.leftArrow),
                Kit.Panel("Number", "panel-parchment", 250, 70,
                    Kit.Text("Text_Page", "", TextStyles.InkLabel, 220, 50).At(0, 2).Ref(out info.pageNumber)),
                Kit.RoundButton("Button_Next", "next", Hue.Crimson, 100).At(180, 0).OnClick(info.NextPage)
                    .Ref(out info.rightArrow))
                .Pin(Anchor.BottomRight, -280, -53));
    }

    public void SetPageActive(int i)
    {
        // An index outside the list leaves the page and currentPage as they were. That covers a
        // step past the last page, and a call made while the list is still empty.
        if (i >= 0 && i < pages.Count)
        {
            foreach (var page in pages)
                page.SetActive(page == pages[i]);
            currentPage = i;
            pageNumber.Text = $"{Localization.Get("Page")} {i + 1}/{pages.Count}";
        }

        // With three pages, index 0 hides the left arrow and index 2 reads 3/3 and hides the right
        // one.
        leftArrow.SetActive(i != 0);
        rightArrow.SetActive(i + 1 != pages.Count);
    }

    protected override void OnEnabled()
    {
        SetPageActive(0);
        animator.Enabled = true;
        // Drops a pending DisableAnimator from an earlier opening, which would otherwise cut this
        // run of the animation short.
        CancelCalls();
        CallAfter(AnimationSeconds, DisableAnimator);
    }

    protected override void OnStart()
    {
        pages.AddRange(Owner.Children);
        // OnEnabled may have run while the list was empty, so the page is set again now that there
        // are pages to show.
        SetPageActive(currentPage);
    }

    void NextPage() => SetPageActive(currentPage + 1);

    void PreviousPage() => SetPageActive(Math.Max(0, currentPage - 1));

    void DisableAnimator() => animator.Enabled = false;
}
