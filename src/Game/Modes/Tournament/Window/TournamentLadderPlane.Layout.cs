/*
 * Lays out the bracket screen and works out where each slot stands. Build goes through the levels
 * from the winner's slot (0) outwards; Round makes the 2^level places of a level, each with a
 * socket and a grey line in the shared sockets layer and a hidden slot in the round's own box.
 * PositionOf gives the coordinates for both, so that lines, sockets and slots meet. The slots are
 * also collected in tournamentLadderItemList, whose order the other half relies on.
 */
using Vividezi.Shell;

namespace Vividezi.Modes.Tournament;

// The bracket closes in from both sides on the winner's slot.
public sealed partial class TournamentLadderPlane
{
    public const string TemplatePath = TournamentKit.Planes + nameof(TournamentLadderPlane);

    const float RowPitch = 116;
    const float BracketMiddleY = -24;
    const float BannerX = 620;
    const float FinalY = 60;
    const float ChampionY = 236;
    const float ChampionScale = 1.4f;
    /// <summary>
    /// Thinner than the gold win line, which runs the same way in a higher layer and so covers this
    /// one.
    /// </summary>
    const float SocketLineWidth = 6;

    /// <summary>How far from the middle the slots of each bracket level stand.</summary>
    static readonly float[] columnX = [0, 250, 386, 534, 682];

    static Color SocketLineColor => Color.Hex(0xB8B4C8);

    [Template(TemplatePath)]
    static SceneObject Build()
    {
        var plane = new TournamentLadderPlane();
        var sockets = Kit.Box("Sockets", 0, 0);
        var rounds = Kit.Box("Rounds", 0, 0);
        for (int level = 0; level <= FirstRound; level++)
        {
            // A later round lies over the lines that lead to it.
            var round = plane.Round(level, sockets);
            round.SetParent(rounds);
            round.SiblingIndex = 0;
        }

        return Kit.Group(nameof(TournamentLadderPlane),
            Kit.Backdrop("Arena", TournamentKit.Pieces + "arena").Blocking(),
            Kit.Fill("Dusk", Palette.Night.WithAlpha(0.45f)),
            Kit.Image("WestBanner", TournamentKit.Pieces + "hanging-teal").At(-BannerX, BracketMiddleY),
            Kit.Image("EastBanner", TournamentKit.Pieces + "hanging-crimson").At(BannerX, BracketMiddleY),
            Kit.Radiance("Limelight", Palette.PaleGold.WithAlpha(0.7f), 640).At(0, ChampionY),
            Kit.Ribbon("Title", "Tournament Name", Hue.Crimson, 760).At(0, 478),
            sockets,
            TournamentLadderChampion.Build().At(0, ChampionY).Ref(out plane.championLadderItem),
            TournamentMatchCard.Build().At(0, -226).Ref(out plane.matchCard),
            rounds,
            Kit.Button("Button_Continue", null, Hue.Gold, 580, 120, icon: "attack").At(0, -456)
                .Ref(out plane.continueBtn).Ref(out plane.continueTxt).OnClick(OnClickContinueBtn),
            Kit.CloseButton("Button_CloseLadder").Pin(Anchor.TopRight, -60, -56).OnClick(OnClickCloseBtn)).With(plane);
    }

    /// <summary>
    /// The first half of a level's places stands on the left, the second half on the right, each
    /// from top to bottom. Level 2 has two rows a side: places 0 and 1 lie half a pitch above and
    /// below the middle on the left, places 2 and 3 likewise on the right. The pitch doubles with
    /// each level inwards, which centres a slot between the two that feed it. Only the final leaves
    /// this grid, for its own height.
    /// </summary>
    static Vector2 PositionOf(int level, int place)
    {
        if (level == 0)
            return new Vector2(0, ChampionY);

        int rows = 1 << (level - 1);
        float x = place < rows ? -columnX[level] : columnX[level];
        float pitch = RowPitch * (1 << (FirstRound - level));
        return new Vector2(x, level == 1 ? FinalY : BracketMiddleY + pitch * ((rows - 1) / 2f - place % rows));
    }

    /// <summary>
    /// Must be called with rising levels, because it appends to the list that SlotOf indexes.
    /// </summary>
    SceneObject Round(int level, SceneObject sockets)
    {
        var round = Kit.Box($"Round{level}", 0, 0);
        float scale = level == 0 ? ChampionScale : 1;
        for (int place = 0; place < 1 << level; place++)
        {
            var at = PositionOf(level, place);
            // Places 2n and 2n + 1 meet in place n of the next level inwards; the winner's slot
            // leads nowhere.
            var toNext = level == 0 ? Vector2.Zero : PositionOf(level - 1, place / 2) - at;
            var line = LadderLine.Build("Line", toNext, SocketLineColor, SocketLineWidth, turnsOnce: level == 1);
            line.At(at.X, at.Y).SetParent(sockets);
            // Moves the line to the bottom of the layer, under the sockets already placed there.
            line.SiblingIndex = 0;
            sockets.With(TournamentLadderItem.Socket().At(at.X, at.Y).Scaled(scale));

            var slot = TournamentLadderItem.Build($"Slot{SlotOf(level, place)}", level, at.X, toNext);
            round.With(slot.At(at.X, at.Y).Scaled(scale));
            tournamentLadderItemList.Add(slot.Require<TournamentLadderItem>());
        }

        return round;
    }
}
