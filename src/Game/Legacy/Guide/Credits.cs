/*
 * Builds the credits page from a column of headed entries, with a few figures standing beside the
 * board. The page asks for the shared menu theme, which MenuMusic lets run on from another menu
 * scene that plays the same clip. The back button and the back key both lead to the game guide,
 * and the privacy button is hidden when its link cannot be opened.
 */
using Vividezi.Shell;
using static Vividezi.Menus.Main.Diorama;

namespace Vividezi.Legacy;

/// <summary>Who and what the game was made by.</summary>
static class Credits
{
    [Template(OldScenes.Folder + OldScenes.Credits)]
    static SceneObject Build() => OldKit.Scene(OldScenes.Credits, MenuMusic.Theme,
        OldKit.Page(),
        OldKit.Title("Old Credits"),
        OldKit.BackButton().OnClick(BackButton),
        Friend("wizard", "Idle", -770, -300, 1.5f),
        Friend("miner", "Cheering", -600, -440, 1.4f),
        Foe("giant", "Idle", 720, -420, 1.2f),
        OldKit.Board("Board", 940, 820, Kit.Column(6,
            Entry("Old Credits Makers", Kit.Label("Text_Names", "Old Credits Team", TextStyles.InkBody, 800)),
            Entry("Old Credits Lettering", Kit.Text("Text_Names", "Lilita One, Nunito, Noto Sans SC, Noto Sans TC", TextStyles.InkBody, 800)),
            Entry("Old Credits Tools", Kit.Text("Text_Names", ".NET, SDL, Skia, SQLite", TextStyles.InkBody, 800)),
            Kit.Label("Text_Thanks", "Old Credits Thanks", TextStyles.InkNote.Sized(32), 760, 100),
            OldKit.Button("Button_PrivacyPolicy", "Old Privacy Policy", 440, 96).OnClick(PrivacyPolicyButton)
                .ShownIf(Links.CanOpen(Links.PrivacyPolicy)))).At(0, -40)).With(new BackKey(BackButton));

    /// <summary>
    /// Stacks a heading, the given names and a flourish. The caller builds the names, so it can
    /// pass a translated Label or, for product names, a literal Text.
    /// </summary>
    static SceneObject Entry(string headingTerm, SceneObject names) => Kit.Column(8,
        Kit.Label("Text_Heading", headingTerm, TextStyles.InkHeading.Colored(Palette.Crimson), 800, 56),
        names,
        OldKit.Flourish());

    static void BackButton() => SceneChange.To(OldScenes.GameGuide);

    static void PrivacyPolicyButton() => Links.Open(Links.PrivacyPolicy);
}
