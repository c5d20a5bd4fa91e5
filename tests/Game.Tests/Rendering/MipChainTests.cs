/*
 * Checks the mip chain against pixels worked out by hand, and its level count and size against
 * several shapes. Both tests ask SizeOf for the length first, because Fill writes into an array
 * that the caller must already have sized.
 */
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Game.Tests.Rendering;

public sealed class MipChainTests
{
    [Fact]
    public void Halves_down_to_one_pixel_averaging_what_each_pixel_covers()
    {
        // Four by two, one channel worth watching: red. The rest are 0, but for an opaque alpha.
        byte[] reds = [0, 40, 100, 255, 20, 60, 101, 255];
        var pixels = reds.SelectMany(red => new byte[] { red, 0, 0, 255 }).ToArray();

        var chain = new byte[MipChain.SizeOf(4, 2).Length];
        var levels = MipChain.Fill(pixels, 4, 2, chain);

        Assert.Equal(3, levels);
        Assert.Equal((8 + 2 + 1) * Texture.BytesPerPixel, chain.Length);
        Assert.Equal(pixels, chain[..32]);
        // The left half covers 0, 40, 20 and 60, which average 30. The right covers 100, 255, 101
        // and 255, and 177.75 is rounded up to 178, not cut to 177.
        Assert.Equal(new byte[] { 30, 0, 0, 255, 178, 0, 0, 255 }, chain[32..40]);
        Assert.Equal(new byte[] { 104, 0, 0, 255 }, chain[40..]);
    }

    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(1536, 256, 11)]
    [InlineData(1, 8, 4)]
    public void Gives_as_many_levels_as_the_longer_side_has_halvings(int width, int height, int expected)
    {
        // A flat colour must stay 77 throughout, so a byte left unwritten or a wrong weight at an
        // odd edge, as in 5 by 3, shows up.
        var pixels = new byte[width * height * Texture.BytesPerPixel];
        Array.Fill(pixels, (byte)77);

        var (levels, length) = MipChain.SizeOf(width, height);
        var chain = new byte[length];

        Assert.Equal(levels, MipChain.Fill(pixels, width, height, chain));
        Assert.Equal(expected, levels);
        Assert.All(chain, value => Assert.Equal(77, value));
    }
}
