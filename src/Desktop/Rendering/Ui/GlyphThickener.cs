using System.Numerics;

namespace Haven.Desktop.Rendering.Ui;

/// <summary>
/// Spreads a glyph's coverage by a radius in pixels, with a soft edge one pixel wide: each pixel takes the largest
/// coverage within the radius, less 255 for every pixel beyond it. The bitmap's empty rim has to be wider than the
/// radius, so that no ink wraps round to another row.
/// </summary>
/// <remarks>
/// The disc is taken apart into rows. Each row's full-strength middle is a run of the coverage widened one pixel at a
/// time, and only its soft ends are met pixel by pixel, so the cost grows with the radius rather than with its square.
/// </remarks>
internal sealed class GlyphThickener
{
    private byte[] _thick = [];
    private byte[] _widened = [];
    private byte[] _spare = [];

    /// <summary>The result holds until the next call.</summary>
    public ArraySegment<byte> Thicken(ArraySegment<byte> coverage, int width, float radius)
    {
        var count = coverage.Count;
        var thick = Cleared(ref _thick, count);
        var widened = Cleared(ref _widened, count);
        var spare = Cleared(ref _spare, count);
        coverage.AsSpan().CopyTo(widened);

        var reach = (int)MathF.Ceiling(radius);
        var widest = HalfWidth(0, radius, reach);
        for (var half = 0; half <= widest; half++)
        {
            if (half > 0)
            {
                Widen(widened, spare);
                var swap = widened;
                widened = spare;
                spare = swap;
            }

            for (var dy = -reach; dy <= reach; dy++)
            {
                if (HalfWidth(dy, radius, reach) == half)
                {
                    MaxInto(thick, widened, dy * width, loss: 0);
                }
            }
        }

        for (var dy = -reach; dy <= reach; dy++)
        {
            for (var dx = HalfWidth(dy, radius, reach) + 1; dx <= reach; dx++)
            {
                if (Loss(dx, dy, radius) is > 0 and < byte.MaxValue and var loss)
                {
                    MaxInto(thick, coverage, dy * width + dx, (byte)loss);
                    MaxInto(thick, coverage, dy * width - dx, (byte)loss);
                }
            }
        }

        return new ArraySegment<byte>(_thick, 0, count);
    }

    private static int Loss(int dx, int dy, float radius) =>
        (int)(byte.MaxValue * Math.Clamp(float.Hypot(dx, dy) - radius, 0, 1));

    /// <summary>How far either way the row keeps full strength, or -1 if none of it does.</summary>
    private static int HalfWidth(int dy, float radius, int reach)
    {
        var half = -1;
        while (half < reach && Loss(half + 1, dy, radius) == 0)
        {
            half++;
        }

        return half;
    }

    /// <summary>Each pixel of the target takes the largest of itself and its two neighbours in the source.</summary>
    private static void Widen(ReadOnlySpan<byte> source, Span<byte> target)
    {
        source.CopyTo(target);
        MaxInto(target, source, 1, loss: 0);
        MaxInto(target, source, -1, loss: 0);
    }

    /// <summary>target[i] = max(target[i], source[i + offset] - loss), with what lies outside the source taken as 0.</summary>
    private static void MaxInto(Span<byte> target, ReadOnlySpan<byte> source, int offset, byte loss)
    {
        var start = Math.Max(0, -offset);
        var end = Math.Min(target.Length, source.Length - offset);
        if (end <= start)
        {
            return;
        }

        var into = target[start..end];
        var from = source[(start + offset)..(end + offset)];
        var losses = new Vector<byte>(loss);
        var i = 0;
        for (; i <= into.Length - Vector<byte>.Count; i += Vector<byte>.Count)
        {
            // max(c, loss) - loss subtracts without wrapping below zero.
            var spread = Vector.Max(new Vector<byte>(from[i..]), losses) - losses;
            Vector.Max(new Vector<byte>(into[i..]), spread).CopyTo(into[i..]);
        }

        for (; i < into.Length; i++)
        {
            into[i] = (byte)Math.Max(into[i], from[i] - loss);
        }
    }

    private static Span<byte> Cleared(ref byte[] buffer, int length)
    {
        if (buffer.Length < length)
        {
            buffer = new byte[length * 2];
        }

        Array.Clear(buffer, 0, length);
        return buffer.AsSpan(0, length);
    }
}
