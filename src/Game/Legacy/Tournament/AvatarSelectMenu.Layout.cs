/*
 * Builds the avatar screen as two boards: a grid of faces to choose from, and a large portrait
 * with name, perk and crowns needed. Build hands each changing widget to a field of the menu, and
 * Face adds each avatar's parts to the avatars list. UpdateAvatars later walks that list and those
 * fields to show the current choice, so a new widget that changes needs a reference here.
 */
using Vividezi.Modes.Tournament;
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class AvatarSelectMenu
{
    const float FaceSize = 200;

    public static SceneObject Build(Action goOn)
    {
        var menu = new AvatarSelectMenu();
        var names = TournamentData.data.avatars.Select(avatar => avatar.name).ToList();
        // Each figure carries its avatar's name as its object name, by which UpdateAvatars finds
        // the one to show.
        var figures = names.Select(name => Picture(name, TournamentPictures.AvatarFull(name), 420));
        return Kit.Box("AvatarSelection", 1640, 800,
            OldKit.Board("Choice", 860, 800,
                Kit.Label("Text_Heading", "Tournament Choose Avatar", TextStyles.InkHeading, 740, 56).At(0, 322),
                OldKit.Flourish().At(0, 276),
                Kit.Grid(3, FaceSize, FaceSize, 36, [.. names.Select(menu.Face)]).At(0, 16),
                ProfileDisplayPicture.Build(96).At(-320, -294).Ref(out menu.displayPicture),
                Kit.Label("Text_Note", "Tournament Perk Note", TextStyles.InkBody.Sized(30), 620, 90).Aligned(Anchor.Left)
                    .At(60, -294)).Dock(Anchor.Left),
            OldKit.Board("Portrait", 750, 800,
                Kit.Radiance("Radiance", Palette.Gold.WithAlpha(0.6f), 500).At(0, 140),
                Kit.Box("Figures", 0, 0, [.. figures]).At(0, 150).Ref(out menu.largeProfiles),
                // Top left, clear of the raised weapon that most figures hold on their right.
                OldKit.Counter("RequiredCrowns", "crown", 170).At(-250, 330)
                    .Ref(out menu.requiredCrowns).Ref(out menu.requiredCrownsText),
                Kit.Text("Text_Name", "", TextStyles.InkHeading.Sized(52), 620, 66).At(0, -96).Ref(out menu.profileTitle),
                Kit.Text("Text_Perk", "", TextStyles.InkBody.Sized(30), 620, 100).At(0, -182).Ref(out menu.profileDescription),
                OldKit.MainButton("Button_Ok", "Tournament Enter", 440).At(0, -300).OnClick(() =>
                {
                    // The choice is stored before goOn runs, so that whatever follows finds the
                    // avatar already set.
                    menu.LockInAvatar();
                    goOn();
                }).Ref(out menu.okButton)).Dock(Anchor.Right)).With(menu);
    }

    /// <summary>
    /// The image is created without a picture path, since its sprite is already at hand and is set
    /// directly.
    /// </summary>
    static SceneObject Picture(string name, Sprite sprite, float size) =>
        Kit.Image(name, null, size, size).Set<Image>(image => image.Sprite = sprite);

    /// <summary>
    /// Besides returning the button it registers its parts in avatars, so it must run once for each
    /// name; the grid's spread does that in the order of names.
    /// </summary>
    SceneObject Face(string name)
    {
        var face = TournamentPictures.AvatarProfile(name);
        // The crimson panel is 222 wide behind a face of 200, which leaves a rim of 11 on each
        // side when selected. The coloured and grey faces lie in the same place, and only one is
        // active at a time.
        var button = Kit.Box($"Avatar_{name}", FaceSize, FaceSize,
            Kit.Panel("Selected", "panel-white", FaceSize + 22, FaceSize + 22).Tinted(Palette.Crimson)
                .Set<Image>(image => image.SliceScale = 2).Ref(out var selected),
            Picture("Unlocked", face, FaceSize).Ref(out var unlocked),
            Picture("Locked", face, FaceSize).Set<Image>(image => image.IsGrey = true).Ref(out var locked),
            Kit.Icon("Padlock", "lock", 80).At(70, -66).Ref(out var padlock));
        avatars.Add(new AvatarSelect(name, locked, unlocked, selected, padlock));
        return button.Pressable().OnClick(() => SelectAvatar(name));
    }
}
