/*
 * Cuts each rig's clips into pages, gives every clip a row of poses through Strip, and saves one
 * sheet per page, with the duel as the last. Strip derives its times from the clip's length and
 * events, while Duel uses fixed moments. Each frame poses a new figure, so none depends on the one
 * before.
 */
namespace Vividezi.Playtest.Sheets;

/// <summary>A film strip of every clip of every rig with its events marked, and the duel that two rigs play together.</summary>
sealed class FilmSheets : ISheetMaker
{
    const int Frames = 10;
    const int StripsPerSheet = 8;
    const float FigureHeight = 135;
    const float DuelDistance = 2.9f * Sprite.PixelsPerUnit;

    static readonly Vector2 cell = new(200, 230);
    /// <summary>
    /// Duel divides this count by its four columns without rounding up, so it must stay a multiple
    /// of four: 12 moments give 3 rows.
    /// </summary>
    static readonly float[] duelMoments = [0.6f, 1.2f, 1.7f, 2.3f, 3.7f, 4.5f, 4.7f, 5.4f, 5.9f, 6.4f, 7.6f, 10];

    public void Make(TestGame game, Action<DrawList, string> save)
    {
        foreach (var rig in SkeletonData.Names.Select(SkeletonData.Load))
        {
            foreach (var (page, clips) in rig.Animations.Chunk(StripsPerSheet).Index())
            {
                var grid = new FigureGrid(Frames, clips.Length, cell);
                foreach (var (row, clip) in clips.Index())
                    Strip(grid, row, rig, clip);
                save(grid.Sheet, $"films/{rig.Name}-{page + 1}");
            }
        }

        save(Duel(), "films/duel");
    }

    static void Strip(FigureGrid grid, int row, SkeletonData rig, SkeletonClip clip)
    {
        // A cycle ends where it began, so its end is left out: 2 s in steps of 0.2 stop at 1.8.
        // Any other clip has nine steps between ten frames, and the last frame shows its end.
        var spacing = clip.Duration / (clip.IsCycle ? Frames : Frames - 1);
        for (var frame = 0; frame < Frames; frame++)
        {
            // The frame nearest to an event shows its very moment.
            var moment = clip.Events.FirstOrDefault(each => MathF.Round(each.Time / spacing) == frame);
            // With a spacing of 0.2, an event at 0.43 falls to frame 2, which then shows 0.43
            // instead of 0.40. If two events round to one frame, the first in the list wins.
            var time = moment?.Time ?? frame * spacing;
            if (moment is not null)
                grid.Highlight(frame, row);

            // Brings every rig to the same height: 200 pixels at a scale of 0.5 stand 100 high, so
            // the zoom is 1.35.
            grid.Put(frame, row, FigureGrid.Posed(rig.Name, "player", clip.Name, time), FigureHeight / (rig.Size.Y * rig.Scale));
            grid.Caption(frame, row, $"{(frame == 0 ? clip.Name : $"{time:0.00}")} {moment?.Name}");
        }
    }

    static DrawList Duel()
    {
        const int Columns = 4;
        const float Zoom = 0.5f;
        var grid = new FigureGrid(Columns, duelMoments.Length / Columns, new Vector2(500, 380));
        foreach (var (index, time) in duelMoments.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            // Both figures take the same time, which keeps the two clips in step.
            var regent = FigureGrid.Posed("regent", "enemy", "Giant-Grabbng-Vezozize", time);
            regent.FlipX = true;
            grid.Put(column, row, FigureGrid.Posed("spearman", "player", "Vezozize-Lifted", time), Zoom, -DuelDistance);
            grid.Put(column, row, regent, Zoom);
            grid.Caption(column, row, $"{time:0.00}");
        }

        return grid.Sheet;
    }
}
