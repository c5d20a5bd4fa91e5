/*
 * Holds a colour as four float channels and blends by way of Vector4, so interpolation and
 * multiplication treat alpha like any other channel.
 */
namespace Haven.Engine.Mathematics;

/// <summary>An sRGB colour with straight alpha. Channels are nominally 0..1 but are never clamped here.</summary>
[Serializable]
public record struct Color(float R, float G, float B, float A = 1)
{
    /// <summary>
    /// Declaring the channels here makes them fields instead of generated properties, and the
    /// initializers carry the constructor's arguments in. A default Color skips both and has alpha
    /// 0, not 1.
    /// </summary>
    public float R = R;
    public float G = G;
    public float B = B;
    public float A = A;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f, alpha);

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    /// <summary>
    /// The fraction is clamped, so 1.5 gives the end colour; the channels themselves are not.
    /// </summary>
    public static Color Lerp(Color from, Color to, float fraction) =>
        FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(fraction)));

    /// <summary>
    /// Alpha is multiplied too: 0.5 by 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker by a factor, at the same alpha.</summary>
    public readonly Color Shade(float factor) => new(R * factor, G * factor, B * factor, A);

    public readonly Vector4 ToVector() => new(R, G, B, A);
}
