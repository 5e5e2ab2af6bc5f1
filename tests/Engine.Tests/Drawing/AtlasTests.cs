/*
 * Packs bitmaps of rising height into one atlas page and checks that each lies inside the page and
 * overlaps none placed before it.
 */
using SkiaSharp;
using Vividezi.Engine.Drawing.Painting;

namespace Vividezi.Engine.Tests.Drawing;

public class AtlasTests
{
    [Fact]
    public void Sprites_of_many_heights_share_a_page()
    {
        using var surface = SKSurface.Create(new SKImageInfo(2048, 2048, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var page = new AtlasPage(surface, new SKSizeI(2048, 2048), columns: 4);

        var taken = new List<SKRectI>();
        // Makes 24 bitmaps with heights adding up to 4800, so they cannot all stand in one stack
        // on a page 2048 high and must be spread sideways.
        for (var height = 16; height <= 384; height += 16)
        {
            using var bitmap = new SKBitmap(120, height);
            var place = page.TryAdd(bitmap) ?? throw new InvalidOperationException($"no room for a height of {height}");
            var area = SKRectI.Create(place, bitmap.Info.Size);
            Assert.DoesNotContain(taken, other => other.IntersectsWith(area));
            Assert.True(new SKRectI(0, 0, 2048, 2048).Contains(area));
            taken.Add(area);
        }
    }
}
