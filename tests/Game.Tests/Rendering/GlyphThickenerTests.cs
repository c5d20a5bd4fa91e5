/*
 * Checks GlyphThickener against a slow but plain reference. Glyph makes repeatable random coverage
 * with an empty rim, Disc works out the expected bytes from every offset in reach, and the two
 * results must agree exactly, not roughly.
 */
using Haven.Desktop.Rendering.Ui;

namespace Haven.Game.Tests.Rendering;

public sealed class GlyphThickenerTests
{
    /// <summary>Radii as outlines give them: whole, quarter steps, and the wide ones of signs seen close up.</summary>
    public static TheoryData<float> Radii => [0.25f, 0.75f, 1, 1.5f, 2.25f, 3, 4.5f, 7.75f, 13.5f, 20];

    [Theory]
    [MemberData(nameof(Radii))]
    public void Spreads_coverage_as_the_soft_disc_does_pixel_by_pixel(float radius)
    {
        // The radii are multiples of a quarter, so four times the radius is a whole number and
        // each gets a seed of its own: 7.75 gives 31.
        var (coverage, width) = Glyph(radius, seed: (int)(radius * 4));

        var thick = new GlyphThickener().Thicken(coverage, width, radius);

        Assert.Equal(Disc(coverage, width, radius), thick.ToArray());
    }

    [Fact]
    public void Gives_each_call_its_own_result_when_the_glyphs_differ_in_size()
    {
        var thickener = new GlyphThickener();
        var (large, largeWidth) = Glyph(6, seed: 1, side: 40);
        var (small, smallWidth) = Glyph(2, seed: 2, side: 9);

        // The result is dropped on purpose. The larger glyph goes first so that anything it leaves
        // in the thickener would spoil the smaller one.
        thickener.Thicken(large, largeWidth, 6);
        var thick = thickener.Thicken(small, smallWidth, 2);

        Assert.Equal(Disc(small, smallWidth, 2), thick.ToArray());
    }

    /// <summary>Random ink with an empty rim one pixel wider than the radius, as the rasteriser leaves.</summary>
    private static (ArraySegment<byte> Coverage, int Width) Glyph(float radius, int seed, int side = 23)
    {
        var random = new System.Random(seed);
        var rim = 1 + (int)MathF.Ceiling(radius);
        // Seven rows more than columns, so swapping width and height cannot go unnoticed.
        var (width, height) = (side + 2 * rim, side + 7 + 2 * rim);
        var coverage = new byte[width * height];
        for (var y = rim; y < height - rim; y++)
        {
            for (var x = rim; x < width - rim; x++)
            {
                // About a third of the pixels get ink of random strength, which leaves gaps for it
                // to spread into.
                coverage[y * width + x] = (byte)(random.Next(3) == 0 ? random.Next(256) : 0);
            }
        }

        return (coverage, width);
    }

    /// <summary>The definition, offset by offset.</summary>
    private static byte[] Disc(ArraySegment<byte> coverage, int width, float radius)
    {
        var thick = new byte[coverage.Count];
        // Offsets beyond this lie at least one pixel outside the radius, where the loss is the
        // full 255 and nothing can be added.
        var reach = (int)MathF.Ceiling(radius);
        for (var i = 0; i < thick.Length; i++)
        {
            var (x, y) = (i % width, i / width);
            for (var dy = -reach; dy <= reach; dy++)
            {
                for (var dx = -reach; dx <= reach; dx++)
                {
                    var (sx, sy) = (x + dx, y + dy);
                    if (sx >= 0 && sx < width && sy >= 0 && sy < thick.Length / width)
                    {
                        // Full strength up to the radius, then fading out over one pixel. With
                        // radius 1 the diagonal neighbour is 1.414 away and loses 105, so ink of
                        // 200 arrives as 95.
                        var loss = (int)(255 * Math.Clamp(float.Hypot(dx, dy) - radius, 0, 1));
                        // The maximum starts from zero, so a negative remainder never reaches the
                        // cast to byte.
                        thick[i] = (byte)Math.Max(thick[i], coverage[sy * width + sx] - loss);
                    }
                }
            }
        }

        return thick;
    }
}
