/*
 * Builds the ladder screen: a scrollable bracket, a board for the next match or the champion, and
 * buttons to leave and redraw. Tree creates the cards round by round from the winner outwards,
 * with PlaceOf giving each position and Branch drawing the line to the next card inwards. The
 * order in which cards are added fixes their index in the list.
 */
using Vividezi.Shell;

namespace Vividezi.Legacy;

public sealed partial class TournamentLadder
{
    const float ColumnStep = 360;
    const float RowStep = 148;
    const float LineWidth = 6;

    public static SceneObject Build(Action leave)
    {
        var ladder = new TournamentLadder();
        return Kit.Group(nameof(TournamentLadder),
            Kit.Panel("Chart", "panel-inset", 0, 0,
                    Kit.FreeScroll("View", 0, 0, ladder.Tree()).Stretch(8)
                        .Ref(out ladder.scrollRect).Ref(out ladder.boundingBoxOfLadder))
                .Stretch(new Insets(70, 140, 620, 70)),
            OldKit.Board("Match", 530, 880,
                ladder.MatchPanel().Ref(out ladder.matchPanel),
                Kit.Group("Champion",
                    Kit.Label("Text_Heading", "Tournament Champion", TextStyles.InkHeading, 440, 56).At(0, 366),
                    Kit.Radiance("Radiance", Palette.Gold, 480).At(0, 50),
                    Kit.Icon("Trophy", "trophy", 300).At(0, 50),
                    Kit.Label("Text_Note", "Tournament Victory", TextStyles.InkLabel, 440, 100).At(0, -210))
                    .Ref(out ladder.crownPanel),
                OldKit.Flourish(360).At(0, 322),
                OldKit.MainButton("Button_Play", null, 450).At(0, -346).Ref(out ladder.continueText).OnClick(() =>
                {
                    ContinueIfTournamentFinished();
                    PlayNextRound();
                })).Dock(Anchor.Right, -70, -36),
            Kit.RoundButton("Button_Leave", "home", Hue.Parchment, 96).Dock(Anchor.TopLeft, 60, -42).OnClick(leave),
            OldKit.Button("Button_Reset", "Old Tournament Redraw", 320, 88, "dice").Dock(Anchor.TopRight, -174, -46)
                .OnClick(ladder.Reset).Ref(out ladder.resetButton)).With(ladder);
    }

    /// <summary>The two halves of the bracket face each other, with the winner's place between them.</summary>
    static Vector2 PlaceOf(int round, int entry)
    {
        if (round == 0)
            return Vector2.Zero;

        // Round r has 2^r cards, half on each side. In round 2 that is 2 rows: entries 0 and 1 lie
        // left, 2 and 3 right.
        var rows = 1 << (round - 1);
        var side = entry < rows ? -1 : 1;
        // The gap is 148 in the outermost round and doubles with each round inwards, which puts
        // every card level with the middle of the two that feed it.
        var rowHeight = RowStep * (1 << (FirstTier - round));
        // Rows are centred on zero, with the first on top: for 2 rows the factors are 0.5 and
        // -0.5. Round 2, entry 0 lies at x = -720.
        return new Vector2(side * round * ColumnStep, (((rows - 1) / 2f) - (entry % rows)) * rowHeight);
    }

    static SceneObject Stroke(Vector2 start, Vector2 end)
    {
        // Fits level and upright lines only; a slanted one would become a filled block. The added
        // width lengthens each end by 3, so that strokes meet in a full corner.
        var (size, middle) = (Vector2.Abs(end - start) + new Vector2(LineWidth), (start + end) / 2);
        return Kit.Box("Stroke", size.X, size.Y).At(middle.X, middle.Y)
            .With(new Image { IsPlain = true, Tint = Palette.Leather });
    }

    static SceneObject[] Branch(Vector2 start, Vector2 end)
    {
        // Goes level to halfway, then up or down, then level again: from x -720 to -360 it turns
        // at -540.
        var bend = start with { X = (start.X + end.X) / 2 };
        var corner = bend with { Y = end.Y };
        return [Stroke(start, bend), Stroke(bend, corner), Stroke(corner, end)];
    }

    SceneObject Tree()
    {
        var tree = Kit.Box("Ladder", 3400, 1440,
            Kit.Group("Lines").Ref(out var lines),
            Kit.Image("Laurel", "menu/tournament/laurel", 330, 318).At(0, 230),
            Kit.Icon("Crown", "crown", 170).At(0, 244));
        for (var round = 0; round <= FirstTier; round++)
        {
            // Cards land in the list as a binary heap: round r begins at index 2^r - 1, and card i
            // leads to card (i - 1) / 2. Card 5 is round 2, entry 2, and leads to card 2.
            for (var entry = 0; entry < 1 << round; entry++)
            {
                var place = PlaceOf(round, entry);
                tree.With(TournamentCard.Build($"Card{cards.Count}").At(place.X, place.Y).Ref(out TournamentCard card));
                cards.Add(card);
                // Entries 2k and 2k + 1 share parent k. The winner's card has no line of its own,
                // hence the check.
                if (round > 0)
                    lines.With(Branch(place, PlaceOf(round - 1, entry / 2)));
            }
        }

        return tree;
    }

    /// <summary>
    /// Creates the texts empty and fills the fields that refer to them; the caller keeps the whole
    /// group as matchPanel.
    /// </summary>
    SceneObject MatchPanel() => Kit.Group("NextMatch",
        Kit.Text("Text_Round", "", TextStyles.InkHeading, 440, 56).At(0, 366).Ref(out roundName),
        Kit.Image("Image_Opponent", null, 350, 350).At(0, 134).Ref(out opponentProfileImage),
        Kit.Ribbon("Opponent", null, Hue.Crimson, 560).Scaled(0.8f).At(0, -66).Ref(out opponentName),
        Kit.Text("Text_Field", "", TextStyles.InkLabel, 440, 46).At(0, -142).Ref(out levelTitle),
        Kit.Text("Text_Rules", "", TextStyles.InkBody.Sized(28), 440, 116).At(0, -226).Ref(out levelDescription));
}
