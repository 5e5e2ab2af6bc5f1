/*
 * Assembles one bracket slot: a face card with a cross, the gold line towards the next slot, and
 * parts that depend on the level. Build stores the pieces in a new component's fields while making
 * them and returns the slot hidden, so InitData and then SetState must follow before it shows an
 * entrant. At levels without a name or own-slot marks those fields stay null, and the component
 * tests for that.
 */
using Vividezi.PlayerData;
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

public sealed partial class TournamentLadderItem
{
    const string UnknownFace = TournamentKit.Pieces + "unknown";
    const float FaceSize = 104;
    const float WinLineWidth = 8;
    const float NameWidth = 164;

    /// <summary>The arrow stands inside the bracket from this level on, where the names take the room outside.</summary>
    const int CrowdedLevel = 3;

    /// <summary>The place of a slot that no entrant has reached.</summary>
    public static SceneObject Socket() => Kit.Image("Socket", UnknownFace, FaceSize - 8, FaceSize - 8);

    /// <summary>A hidden slot of a bracket level, at <paramref name="x"/>, with the way to its winner's next slot.</summary>
    public static SceneObject Build(string name, int level, float x, Vector2 toNext)
    {
        var item = new TournamentLadderItem();
        int side = x > 0 ? 1 : -1;
        var slot = Kit.Box(name, FaceSize, FaceSize,
            LadderLine.Build("Image_Win", toNext, Palette.Gold, WinLineWidth, turnsOnce: level == 1)
                .With(new PopIn { StartScale = 1 }).Ref(out item.imgWinLine));
        if (level > 0)
            slot.With(SelfTips(level, side).Ref(out item.selfTips));
        if (level == TournamentData.NUM_ROUNDS - 1)
            slot.With(NameBeside(side).Set<Label>(label => item.nameTxt = label));

        // These names are the events that the slot's animation can raise. For a match still to be
        // played, ShowEntrant comes from here and not from SetState.
        item.selfAnimator = new Animator("tournament-ladder-item")
            .On(nameof(ShowEntrant), item.ShowEntrant)
            .On("Gray", () => item.ShakeGray(true))
            .On("Colour", () => item.ShakeGray(false));
        return slot
            .With(Kit.Box("Card", FaceSize, FaceSize,
                Kit.Image("Image_HeadIcon", UnknownFace, FaceSize, FaceSize).Ref(out item.headIconImg),
                Kit.Icon("Cross", "close", 52).Tinted(Palette.Crimson).At(30, -30)))
            .With(item.selfAnimator).With(item).Hidden();
    }

    /// <summary>
    /// The offset counts from centre to centre: (164 + 104 + 36) / 2 = 152, which leaves a gap of
    /// 18 between face and name. The text is aligned towards the face on either side.
    /// </summary>
    static SceneObject NameBeside(int side) => Kit.Text("Text_Name", "", TextStyles.Label.Sized(30), NameWidth, 84)
        .Aligned(side > 0 ? Anchor.Left : Anchor.Right).At(side * (NameWidth + FaceSize + 36) / 2, 0);

    static SceneObject SelfTips(int level, int side)
    {
        // On the right side (side 1), level 2 puts the arrow at (110, -110), away from the middle,
        // and level 3 at (-90, -90), towards it. The scale below takes the sign of x, so one 45
        // degree tilt serves both sides by mirroring.
        var arrow = level >= CrowdedLevel ? new Vector2(-90 * side, -90) : new Vector2(110 * side, -110);
        var pointer = Kit.Image("Picture", "ui/kit/arrow-up", 84, 84).With(new Animator("tournament-arrow"));
        return Kit.Box("SelfTips", 0, 0,
            Kit.Image("EffectFireSelf", TournamentKit.Pieces + "fire", 166, 199).At(0, 2).With(new Animator("tournament-fire")),
            Kit.Particles("Embers", "LadderEmbers"),
            Kit.Box("Arrow", 0, 0, Kit.Box("Aim", 0, 0, pointer).Rotated(45))
                .At(arrow.X, arrow.Y).Scaled(MathF.Sign(arrow.X), 1));
    }
}
