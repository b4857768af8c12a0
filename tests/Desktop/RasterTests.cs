/*
 * Checks the desktop drawing code on small inputs whose results can be worked out by hand. The
 * raster tests draw SVG shapes through Picture and look at the area, the pixels and the tiles. The
 * page test puts ShelfPacker through a long seeded series of takes and returns. The last two cover
 * PolygonClipper: Clip on a triangle, and CropUpright on the cases in Crops.
 */
using Morvane.Desktop;
using SkiaSharp;

namespace Morvane.Tests;

public sealed class RasterTests
{
    [Theory]
    [InlineData(SpriteLook.Normal, 0xFF0000FFu)]
    [InlineData(SpriteLook.Grey, 0xFF4D4D4Du)]
    [InlineData(SpriteLook.Silhouette, 0xFFFFFFFFu)]
    public void A_picture_is_trimmed_round_its_paint_in_every_look(SpriteLook look, uint pixel)
    {
        using var raster = SvgRasteriser.Rasterise(Picture("""<rect x="10" y="-20" width="10" height="30" fill="red"/>"""), 2f, look);

        // Half a unit is one pixel at a density of 2, so the area is the rectangle with a margin
        // of one pixel.
        Assert.Equal(new Rect(10f, -20f, 10f, 30f).Inflate(0.5f), raster.Area);
        Assert.InRange(raster.Row(raster.Kept.MidY)[raster.Kept.MidX], pixel - 0x010101, pixel);
    }

    [Fact]
    public void A_backdrop_leaves_out_its_empty_sky_and_marks_its_solid_ground()
    {
        using var raster = SvgRasteriser.Rasterise(Picture("""<path d="M-50 50V20H0V-50H10V20H50V50Z"/>"""), 8f, SpriteLook.Normal);

        // The ground fills y 20 to 50, and a post at x 0 to 10 rises from it to the top. The three
        // points lie in the air beside the post, deep in the ground and on the post's left edge,
        // whose tile must be kept yet not count as solid.
        Assert.DoesNotContain(raster.Tiles, tile => tile.Area.Contains(new Vector2(-30f, -20f)));
        Assert.True(Assert.Single(raster.Tiles, tile => tile.Area.Contains(new Vector2(-30f, 40f))).IsOpaque);
        Assert.False(Assert.Single(raster.Tiles, tile => tile.Area.Contains(new Vector2(0f, -20f))).IsOpaque);
    }

    [Fact]
    public void A_cropped_picture_is_the_same_pixels_as_that_part_of_the_whole()
    {
        var whole = Picture("""
            <rect x="-50" y="-50" width="100" height="100" fill="red"/><rect x="30.3" y="-50" width="20" height="100" fill="blue"/>
            """);
        using var all = SvgRasteriser.Rasterise(whole, 2f, SpriteLook.Normal);
        using var part = SvgRasteriser.Rasterise(whole.Cropped(new Rect(10f, -20f, 100f, 30f)), 2f, SpriteLook.Normal);

        Assert.Equal(new Rect(10f, -20f, 40f, 30f), part.Area);
        // The crop starts 60 units from the left edge, which is 120 pixels in. The blue starts at
        // 30.3, inside a pixel, so a crop drawn on a shifted grid would show a different blend
        // there.
        Assert.Equal(Pixels(all, whole.Bounds, y: 0f)[120..], Pixels(part, part.Area, y: 0f));

        // The pixels of a row from the left edge of the area at the density of 2.
        static uint[] Pixels(Raster raster, Rect area, float y) => raster.Row(raster.Kept.Top + Raster.Gutter + (int)((y - area.Y) * 2f))
            .Slice(raster.Kept.Left + Raster.Gutter, (int)(area.Width * 2f)).ToArray();
    }

    [Fact]
    public void A_page_never_hands_out_the_same_pixels_twice_and_gets_them_all_back()
    {
        var (page, random, taken) = (new ShelfPacker(2 * ShelfPacker.ShelfWidth, 256), new RandomSource(3), new List<SKRectI>());
        for (var i = 0; i < 3000; i++)
        {
            if (page.TryTake(random.Range(3, 120), random.Range(3, 120), out var place))
            {
                Assert.True(SKRectI.Create(2 * ShelfPacker.ShelfWidth, 256).Contains(place));
                Assert.DoesNotContain(taken, place.IntersectsWith);
                taken.Add(place);
            }
            else
            {
                // When no place is found, a random one is given back, so later takes have to reuse
                // returned space.
                var leaving = random.Pick(taken);
                taken.Remove(leaving);
                page.Return(leaving);
            }
        }

        taken.ForEach(page.Return);
        // Two places of a shelf's full width and height fit only if the returned pieces have
        // joined up again.
        Assert.True(page.TryTake(ShelfPacker.ShelfWidth, 256, out _) && page.TryTake(ShelfPacker.ShelfWidth, 256, out _));
    }

    [Fact]
    public void Clipping_carries_the_texture_along()
    {
        // Each corner is x, y and then the texture's u, v, here a hundredth of x and y. Corner 0
        // keeps its zeros. The array is longer than the triangle because cuts can add corners.
        var corners = new Vector4[PolygonClipper.MostCorners];
        (corners[1], corners[2]) = (new Vector4(100f, 0f, 1f, 0f), new Vector4(0f, 100f, 0f, 1f));

        var count = PolygonClipper.Clip(corners, 3, window: new Rect(25f, -5f, 200f, 200f), texture: new Rect(0f, 0f, 1f, 0.5f));

        // The window cuts at x 25 and the texture at v 0.5, which is y 50, so three corners become
        // four. Scaling, rounding and sorting make the check independent of tiny errors and of the
        // corner that comes first.
        Assert.Equal(
            [new(25f, 0f, 25f, 0f), new(25f, 50f, 25f, 50f), new(50f, 50f, 50f, 50f), new Vector4(100f, 0f, 100f, 0f)],
            corners[..count].Select(corner => Vector4.Round(corner * new Vector4(1f, 1f, 100f, 100f)))
                .OrderBy(corner => (corner.X, corner.Y)));
    }

    /// <summary>
    /// Each case is the paint, the target and the expected target, null if nothing is left, for a
    /// source of 40 by 20. In the taper, y 5 is a quarter of the way down, so the left side, which
    /// runs from x 0 to 10, is cut at 2.5.
    /// </summary>
    public static TheoryData<Rect, Quad, Quad?> Crops => new()
    {
        // A bar whose picture was trimmed by a pixel at the top and bottom keeps its painted rows where they were.
        { new Rect(0f, 1f, 40f, 18f), new Quad(new(100f, 50f), new(180f, 50f), new(180f, 90f), new(100f, 90f)),
            new Quad(new(100f, 52f), new(180f, 52f), new(180f, 88f), new(100f, 88f)) },

        // A tapering strip: the cut runs along its slanted sides.
        { new Rect(0f, 5f, 40f, 10f), new Quad(new(0f, 0f), new(40f, 0f), new(30f, 20f), new(10f, 20f)),
            new Quad(new(2.5f, 5f), new(37.5f, 5f), new(32.5f, 15f), new(7.5f, 15f)) },

        // Flipped, as a figure that faces left draws it.
        { new Rect(10f, 0f, 30f, 20f), new Quad(new(40f, 0f), new(0f, 0f), new(0f, 20f), new(40f, 20f)),
            new Quad(new(30f, 0f), new(0f, 0f), new(0f, 20f), new(30f, 20f)) },

        { new Rect(0f, 30f, 40f, 10f), new Quad(new(0f, 0f), new(40f, 0f), new(40f, 20f), new(0f, 20f)), null },
    };

    [Theory]
    [MemberData(nameof(Crops))]
    public void A_piece_that_reaches_past_the_paint_is_cut_back_along_its_own_mapping(Rect paint, Quad target, Quad? expected)
    {
        var source = (Quad)new Rect(0f, 0f, 40f, 20f);

        var isLeft = PolygonClipper.CropUpright(ref source, ref target, paint);

        Assert.Equal(expected is not null, isLeft);
        if (expected is { } cut)
        {
            Assert.Equal((Quad)new Rect(0f, 0f, 40f, 20f).Intersect(paint), source);
            Assert.Equal(cut, target);
        }
    }

    /// <summary>
    /// The view box equals the sprite's bounds, so the numbers in the shapes are also units of the
    /// sprite.
    /// </summary>
    private static Sprite Picture(string shapes) =>
        new("test", new Rect(-50f, -50f, 100f, 100f),
            () => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100">{shapes}</svg>""");
}
