using Raylib_cs;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>A glyph at a size, shifted right by a fraction of a pixel and thickened by an outline, all in pixels.</summary>
internal readonly record struct GlyphKey(char Character, FontWeight Weight, float Size, float Shift, float Outline);

/// <summary>Coverage, top row first, with an empty rim. Its top left is given from the glyph's origin, y downwards.</summary>
internal readonly record struct GlyphBitmap(ArraySegment<byte> Coverage, int Width, int Height, int Left, int Top);

/// <summary>Draws glyphs several times too large and averages them down, which allows any size and any shift.</summary>
internal sealed unsafe class GlyphRasterizer
{
    private int[] _sums = [];
    private byte[] _coverage = [];
    private readonly GlyphThickener _thickener = new();

    /// <summary>The bitmap holds until the next call.</summary>
    public GlyphBitmap Rasterize(GlyphKey key)
    {
        var face = Typeface.Of(key.Weight);
        var samples = key.Size switch
        {
            <= 40 => 4,
            <= 100 => 2,
            _ => 1,
        };
        var lineHeight = (int)MathF.Round(key.Size * samples * face.LineHeight);
        int codePoint = face.Has(key.Character) ? key.Character : '?';
        fixed (byte* file = face.File.Span)
        {
            var glyph = Raylib.LoadFontData(file, face.File.Length, lineHeight, &codePoint, 1, FontType.Default);
            var left = glyph->OffsetX + (int)(key.Shift * samples);
            var top = glyph->OffsetY - (int)(lineHeight * face.Ascent / face.LineHeight);
            var bitmap = Shrink(glyph->Image, left, top, samples, rim: 1 + (int)MathF.Ceiling(key.Outline));
            Raylib.UnloadFontData(glyph, 1);
            return key.Outline > 0
                ? bitmap with
                {
                    Coverage = _thickener.Thicken(bitmap.Coverage, bitmap.Width, key.Outline),
                }
                : bitmap;
        }
    }

    private static ArraySegment<T> Cleared<T>(ref T[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new T[length * 2];
        }

        Array.Clear(buffer, 0, length);
        return new(buffer, 0, length);
    }

    private GlyphBitmap Shrink(Raylib_cs.Image large, int largeLeft, int largeTop, int samples, int rim)
    {
        var left = (int)MathF.Floor((float)largeLeft / samples) - rim;
        var top = (int)MathF.Floor((float)largeTop / samples) - rim;
        var (startX, startY) = (largeLeft - left * samples, largeTop - top * samples);
        var width = (startX + large.Width + samples - 1) / samples + rim;
        var height = (startY + large.Height + samples - 1) / samples + rim;
        var sums = Cleared(ref _sums, width * height);
        for (var i = 0; i < large.Width * large.Height; i++)
        {
            var (x, y) = (startX + i % large.Width, startY + i / large.Width);
            sums[y / samples * width + x / samples] += ((byte*)large.Data)[i];
        }

        var coverage = Cleared(ref _coverage, sums.Count);
        for (var i = 0; i < sums.Count; i++)
        {
            coverage[i] = (byte)(sums[i] / (samples * samples));
        }

        return new GlyphBitmap(coverage, width, height, left, top);
    }
}
