using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Tests;

public sealed class FallenFigureTests : IDisposable
{
    /// <summary>How far below its feet a fallen figure's cape or robe may show, in shares of its standing height: about as far
    /// as a plain soldier's body reaches when it lies on its back.</summary>
    const float ToleratedDepth = 0.05f;

    const float DrawnHeight = 200;
    const int Width = 720;
    const int Height = 320;
    const int FeetRow = 220;
    const int Moments = 24;

    readonly TestGame game = new(new TestGameOptions());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("wizard", "torso")]
    [InlineData("regent", "cape")]
    public void A_falling_figure_keeps_its_cape_and_robe_out_of_the_ground(string name, string piece)
    {
        var rig = SkeletonData.Load(name);
        var faults = new List<string>();
        foreach (var clip in rig.Animations)
        {
            if (!clip.Name.StartsWith("Fall") && !clip.Name.StartsWith("Death"))
                continue;

            for (var moment = 0; moment <= Moments; moment++)
            {
                var time = clip.Duration * moment / Moments;
                var depth = DepthBelowTheFeet(rig, clip.Name, time, piece) / DrawnHeight;
                if (depth > ToleratedDepth)
                    faults.Add($"{clip.Name} at {time:0.00} s: {depth:P0} deep");
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>How many pixels below the feet the piece shows, found by drawing the figure with and without it.</summary>
    static int DepthBelowTheFeet(SkeletonData rig, string clip, float time, string piece)
    {
        var figure = new Skeleton(rig, rig.SkinNames.First());
        if (figure.FindSlot(piece) is not { Attachment: { } worn } slot)
            return 0;

        figure.State.SetAnimation(0, clip, loop: false).TrackTime = time;
        figure.SetAttachment("shadow", null);
        using var dressed = Paint(figure, rig);
        slot.Attachment = null;
        using var bare = Paint(figure, rig);
        slot.Attachment = worn;

        var withPiece = dressed.GetPixelSpan();
        var withoutPiece = bare.GetPixelSpan();
        var rowBytes = dressed.RowBytes;
        for (var row = Height - 1; row > FeetRow; row--)
        {
            var line = row * rowBytes;
            if (!withPiece.Slice(line, rowBytes).SequenceEqual(withoutPiece.Slice(line, rowBytes)))
                return row - FeetRow;
        }

        return 0;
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
