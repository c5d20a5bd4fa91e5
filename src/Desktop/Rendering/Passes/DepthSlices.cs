namespace Haven.Desktop.Rendering.Passes;

/// <summary>How the depth buffer is shared out, so that each layer stays in front of the next whatever their distances.</summary>
internal static class DepthSlices
{
    public static readonly (double Near, double Far) Whole = (0, 1);
    public static readonly (double Near, double Far) Foreground = (0, 0.04);
    public static readonly (double Near, double Far) BeforeWorld = (0.045, 0.045);
    public static readonly (double Near, double Far) World = (0.05, 0.98);
    public static readonly (double Near, double Far) Clouds = (0.98, 0.999);
    public static readonly (double Near, double Far) Sky = (1, 1);
}
