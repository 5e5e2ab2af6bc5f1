using Vividezi.Shell;

namespace Vividezi.Legacy;

/// <summary>A hidden scroll that asks before something is given up. Saying no puts it away.</summary>
static class AreYouSureScroll
{
    public static SceneObject Build(string title, string question, string no, string yes, Action confirmed)
    {
        var scroll = Kit.ParchmentWindow("AreYouSure", title, 940, 480,
            Kit.Label("Text_Question", question, TextStyles.InkBody.Sized(38), 780, 180).At(0, 50),
            Kit.Row(30, OldKit.Button("Button_No", no), OldKit.MainButton("Button_Yes", yes).OnClick(confirmed)).At(0, -126));
        scroll.Part("Button_No").OnClick(() => scroll.SetActive(false));
        return scroll.Hidden();
    }
}
