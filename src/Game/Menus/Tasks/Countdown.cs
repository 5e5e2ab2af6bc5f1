using Vividezi.Shell;

namespace Vividezi.Menus.Tasks;

/// <summary>The plate on which a window shows how long its day or season still lasts.</summary>
static class Countdown
{
    public const string TimeLeft = "Text_TimeLeft";

    public static SceneObject Build(string captionTerm) => Kit.Panel(nameof(Countdown), "panel-dark", 290, 130,
        Kit.Label(Kit.Caption, captionTerm, TextStyles.Small, 260, 34).At(0, 32),
        Kit.Icon(Kit.IconPart, "hourglass", 56).At(-102, -20),
        Kit.Text(TimeLeft, "", TextStyles.Heading.Sized(40), 196, 52).At(30, -20));
}
