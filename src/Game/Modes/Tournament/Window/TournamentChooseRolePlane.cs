/*
 * Lets the player look through the avatars and enter the tournament with an unlocked one. Build
 * makes one button for each avatar in the data and wires it to InitRoleMessage, which refreshes
 * the outlines and locks and then has UpdateRoleMessate fill in the details. A click only changes
 * currentSelectedRoleItem; nothing is stored until OnClickOkBtn accepts the choice.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

/// <summary>The choice of the avatar whose perk helps the player through a tournament. A locked one can be looked at.</summary>
public sealed class TournamentChooseRolePlane : Component
{
    public const string TemplatePath = TournamentKit.Planes + "ChooseRolePlane";

    /// <summary>
    /// Heights of the description. It drops by 35 for a locked avatar, to make room for the row of
    /// crowns at 194.
    /// </summary>
    const float ContentY = 130;
    const float ContentYUnderCrowns = 95;

    TournamentChooseRoleItem[] tournamentChooseRoleItemList = [];
    /// <summary>
    /// The avatar being looked at, which may be locked. It is set on each enabling, before a click
    /// can reach OnClickOkBtn.
    /// </summary>
    TournamentChooseRoleItem currentSelectedRoleItem = null!;
    Image choosedImg = null!;
    Label nameTxt = null!;
    Label contentTxt = null!;
    Label crownNumTxt = null!;
    SceneObject crownsNeeded = null!;
    FadeGroup okBtn = null!;

    protected override void OnEnabled()
    {
        TournamentData.Load();
        // Starts from the stored avatar each time, so one that was looked at but not confirmed is
        // forgotten. An unknown name falls back to the first button, which needs at least one
        // avatar in the data.
        InitRoleMessage(Array.FindLast(tournamentChooseRoleItemList, item => item.selfName == TournamentData.avatar)
            ?? tournamentChooseRoleItemList[0]);
    }

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        // Made before the buttons, since their click handlers are bound to this very instance.
        var plane = new TournamentChooseRolePlane();
        SceneObject[] roles =
            [.. TournamentData.data.avatars.Select(avatar => TournamentChooseRoleItem.Build(avatar, plane.InitRoleMessage))];
        // Must hold the same items that are shown in the row, because InitRoleMessage sets
        // outlines and locks only through this list.
        plane.tournamentChooseRoleItemList = [.. roles.Select(role => role.Require<TournamentChooseRoleItem>())];

        return Kit.Window("ChooseRolePlane", "Tournament Choose Avatar", 1400, 940,
            Kit.Box("Picture", 0, 0,
                Kit.Image("Burst", "ui/kit/burst-teal", 500, 500),
                Kit.Image("Image_Chosen", null, 480, 480).Ref(out plane.choosedImg)).At(-372, 106),
            Kit.Box("Details", 0, 0,
                Kit.Text("Text_Name", "", TextStyles.InkHeading.Sized(72), 680, 90).At(0, 270).Ref(out plane.nameTxt),
                Kit.Row(8,
                    Kit.Icon(Kit.IconPart, "crown", 60),
                    Kit.Text("Text_CrownNum", "", TextStyles.InkHeading.Colored(Palette.Crimson)).Ref(out plane.crownNumTxt))
                    .At(0, 194).Ref(out plane.crownsNeeded),
                Kit.Text("Text_Content", "", TextStyles.InkBody.Sized(40), 680, 130).Ref(out plane.contentTxt),
                Kit.Label("Text_Note", "Tournament Perk Note", TextStyles.InkNote, 680, 40).At(0, 0),
                Kit.Button("Button_Ok", "Tournament Enter", Hue.Teal, 480, 120).At(0, -112).With(new FadeGroup())
                    .Ref(out plane.okBtn).Set<Button>(button => button.Clicked += plane.OnClickOkBtn)).At(270, 30),
            Kit.Row(32, roles).Backed("panel-inset", 22).At(0, -288)).BelowCounter().With(plane);
    }

    void InitRoleMessage(TournamentChooseRoleItem role)
    {
        foreach (var item in tournamentChooseRoleItemList)
        {
            item.SetSelectedMessage(item == role);
            // Asked again at each selection, so an avatar unlocked in the meantime loses its lock.
            item.SetLockedMessage(!TournamentData.IsAvatarUnlocked(item.selfName));
        }

        UpdateRoleMessate(role);
    }

    void UpdateRoleMessate(TournamentChooseRoleItem item)
    {
        currentSelectedRoleItem = item;
        bool isLocked = !TournamentData.IsAvatarUnlocked(item.selfName);
        // Crowns owned over crowns needed, such as 3/5. The text is set for an unlocked avatar
        // too, but its row is then hidden.
        crownNumTxt.Text = $"{TournamentData.TotalCrowns()}/{item.Avatar.crownsRequired}";
        crownsNeeded.SetActive(isLocked);
        contentTxt.Owner.At(0, isLocked ? ContentYUnderCrowns : ContentY);
        contentTxt.Text = TextContentFormat.Translated(item.Avatar.description);
        nameTxt.SetTerm(item.selfName);
        choosedImg.Sprite = TournamentPictures.AvatarFull(item.selfName);
        // Grey is only the sign of a locked avatar; OnClickOkBtn tests the lock for itself.
        okBtn.IsGrey = isLocked;
    }

    void OnClickOkBtn()
    {
        // A locked avatar gets the error sound and the window stays as it is, with nothing stored.
        if (!TournamentData.IsAvatarUnlocked(currentSelectedRoleItem.selfName))
        {
            AudioManager.Play(SoundType.Sound_Error);
            return;
        }

        // Stored before the plane changes, so that the next one already finds the new avatar.
        TournamentData.SetAvatar(currentSelectedRoleItem.selfName);
        TournamentPlane.instance.ShowTournamentInProgressPlane();
        AudioManager.Play(SoundType.Sound_Tournament_ChooseRole);
    }
}
