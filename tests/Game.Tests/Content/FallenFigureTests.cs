using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Tests;

public sealed class FallenFigureTests : IDisposable
{
    /// <summary>How far below its feet a fallen figure's body or what it wears may show, in shares of its standing height:
    /// about as far as a plain soldier's back reaches when he lies on it.</summary>
    const float BodyDepth = 0.05f;

    /// <summary>A weapon or shield that lies flat beside the body may press a little further into the ground.</summary>
    const float FlatGearDepth = 0.07f;

    /// <summary>How much a channel may change before a pixel counts: the glow of a lantern or a bell that spills below the
    /// feet is light on the ground, not a piece in it, while a solid edge changes by more.</summary>
    const int Faint = 128;

    const float DrawnHeight = 200;
    const int Width = 900;
    const int Height = 400;
    const int FeetRow = 260;
    const int Moments = 24;

    /// <summary>The slots whose pictures can sink, with how deep each may go.</summary>
    static readonly (string Slot, float Depth)[] pieces =
    [
        ("cape", BodyDepth), ("torso", BodyDepth), ("head", BodyDepth), ("helm", BodyDepth), ("Quiver1", BodyDepth),
        ("bag", BodyDepth), ("weapon", FlatGearDepth), ("Arrow1", FlatGearDepth),
    ];

    /// <summary>Clips besides the falls and deaths in which a figure lies down, from the moment it starts to go down.</summary>
    static readonly (string Clip, float From)[] lyingClips =
    [
        ("Zombie-Deathinto-Crawl", 0), ("Zombie-Crawl", 0), ("Zombie-Stand", 0), ("Zombie-Crawler-Attack1", 0),
        ("Zombie-Crawler-Attack2", 0), ("Zombie-Crawl-Death", 0), ("Giant-Emerge", 9.55f), ("Giant-Grabbng-Vezozize", 6.5f),
    ];

    readonly TestGame game = new(new TestGameOptions());

    public static IEnumerable<TheoryDataRow<string>> Rigs()
    {
        foreach (var name in SkeletonData.Names)
            yield return new TheoryDataRow<string>(name);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Rigs))]
    public void A_fallen_figure_rests_on_the_ground(string name)
    {
        var rig = SkeletonData.Load(name);
        var faults = new List<string>();
        foreach (var clip in rig.Animations)
        {
            if (clip.IsBuried || FirstMomentDown(clip.Name) is not { } from)
                continue;

            for (var moment = 0; moment <= Moments; moment++)
            {
                var time = from + (clip.Duration - from) * moment / Moments;
                foreach (var (piece, depth) in SunkenPieces(rig, clip.Name, time))
                    faults.Add($"{clip.Name} at {time:0.00} s: {piece} {depth:P0} deep");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static float? FirstMomentDown(string clip)
    {
        if (clip.StartsWith("Fall") || clip.StartsWith("Death"))
            return 0;

        foreach (var (name, from) in lyingClips)
        {
            if (name == clip)
                return from;
        }

        return null;
    }

    /// <summary>The pieces that show deeper below the feet than they may, found by drawing the figure with and without each.</summary>
    static List<(string Piece, float Depth)> SunkenPieces(SkeletonData rig, string clip, float time)
    {
        var sunken = new List<(string, float)>();
        var figure = new Skeleton(rig, rig.SkinNames.First());
        figure.State.SetAnimation(0, clip, loop: false).TrackTime = time;
        figure.SetAttachment("shadow", null);
        using var dressed = Paint(figure, rig);
        if (DeepestDifference(dressed, null) < BodyDepth)
            return sunken;

        foreach (var (piece, tolerated) in pieces)
        {
            if (figure.FindSlot(piece) is not { Attachment: { } worn } slot)
                continue;

            slot.Attachment = null;
            using var bare = Paint(figure, rig);
            slot.Attachment = worn;
            var depth = DeepestDifference(dressed, bare);
            if (depth > tolerated)
                sunken.Add((piece, depth));
        }

        return sunken;
    }

    /// <summary>How far below the feet, in shares of the drawn height, the two pictures differ; against none, how far the
    /// first reaches.</summary>
    static float DeepestDifference(SKBitmap dressed, SKBitmap? bare)
    {
        var withPiece = dressed.GetPixelSpan();
        var withoutPiece = bare is null ? new byte[dressed.RowBytes] : bare.GetPixelSpan();
        var rowBytes = dressed.RowBytes;
        for (var row = Height - 1; row > FeetRow; row--)
        {
            var line = withPiece.Slice(row * rowBytes, rowBytes);
            var other = bare is null ? withoutPiece : withoutPiece.Slice(row * rowBytes, rowBytes);
            if (VisiblyDiffer(line, other))
                return (row - FeetRow) / DrawnHeight;
        }

        return 0;
    }

    /// <summary>Whether a channel of some pixel changes by more than <see cref="Faint"/>.</summary>
    static bool VisiblyDiffer(ReadOnlySpan<byte> line, ReadOnlySpan<byte> other)
    {
        for (var i = 0; i < line.Length; i++)
        {
            if (Math.Abs(line[i] - other[i]) > Faint)
                return true;
        }

        return false;
    }

    static SKBitmap Paint(Skeleton figure, SkeletonData rig)
    {
        var list = new DrawList();
        list.Begin(new Vector2(Width, Height));
        list.Backdrop = Color.Clear;
        var zoom = DrawnHeight / (rig.Size.Y * rig.Scale);
        figure.Draw(list, Maths.Placement(new Vector2(Width / 2, Height - FeetRow), 0, new Vector2(zoom)), Color.White);
        return list.ToBitmap();
    }
}
