namespace Haven.Desktop.Rendering;

/// <summary>
/// Colours as the shaders want them. Light adds up in linear colour, which is taken as the square of the screen's:
/// close to the true curve, and far cheaper for each pixel.
/// </summary>
internal static class ColorMaths
{
    public static readonly Vector3 LumaWeights = new(0.3f, 0.55f, 0.15f);

    extension(Color color)
    {
        public Vector3 Rgb => new(color.R, color.G, color.B);
        public Vector3 Linear => color.Rgb * color.Rgb;
    }
}
