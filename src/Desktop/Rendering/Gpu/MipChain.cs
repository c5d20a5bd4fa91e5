namespace Haven.Desktop.Rendering.Gpu;

/// <summary>
/// A picture followed by each of its halvings down to one pixel, as OpenGL takes them in one upload. Software OpenGL
/// makes them through its drawing pipeline, which costs a tenth of a second the first time and a few milliseconds a
/// picture after that; averaging here costs a fraction of a millisecond.
/// </summary>
internal static class MipChain
{
    /// <summary>How many levels there are, and how many bytes they take together.</summary>
    public static (int Levels, int Length) SizeOf(int width, int height)
    {
        var (levels, total) = (1, width * height);
        for (var (w, h) = (width, height); w > 1 || h > 1; levels++)
        {
            (w, h) = (Math.Max(w / 2, 1), Math.Max(h / 2, 1));
            total += w * h;
        }

        return (levels, total * Texture.BytesPerPixel);
    }

    /// <summary>
    /// Writes the levels into the start of the chain, largest first, each half the size of the last with odd sizes
    /// rounded down, and gives how many there are.
    /// </summary>
    public static int Fill(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        var (levels, length) = SizeOf(width, height);
        ArgumentOutOfRangeException.ThrowIfLessThan(chain.Length, length);
        pixels[..(width * height * Texture.BytesPerPixel)].CopyTo(chain);
        var (start, sourceWidth, sourceHeight) = (0, width, height);
        for (var level = 1; level < levels; level++)
        {
            var source = chain.Slice(start, sourceWidth * sourceHeight * Texture.BytesPerPixel);
            start += source.Length;
            var (halfWidth, halfHeight) = (Math.Max(sourceWidth / 2, 1), Math.Max(sourceHeight / 2, 1));
            Halve(
                source,
                sourceWidth,
                sourceHeight,
                chain.Slice(start, halfWidth * halfHeight * Texture.BytesPerPixel)
            );
            (sourceWidth, sourceHeight) = (halfWidth, halfHeight);
        }

        return levels;
    }

    /// <summary>Each pixel is the mean of the two by two that it covers, or of the one by two where a side is 1.</summary>
    private static void Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> half)
    {
        const int Channels = Texture.BytesPerPixel;
        var (halfWidth, halfHeight) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        var (stepX, stepY) = (width > 1 ? Channels : 0, height > 1 ? width * Channels : 0);
        for (var y = 0; y < halfHeight; y++)
        {
            var row = source[((height > 1 ? 2 * y : y) * width * Channels)..];
            for (var x = 0; x < halfWidth; x++)
            {
                var corner = (width > 1 ? 2 * x : x) * Channels;
                var target = (y * halfWidth + x) * Channels;
                for (var c = 0; c < Channels; c++)
                {
                    var i = corner + c;
                    half[target + c] = (byte)(
                        (row[i] + row[i + stepX] + row[i + stepY] + row[i + stepX + stepY] + 2) / 4
                    );
                }
            }
        }
    }
}
