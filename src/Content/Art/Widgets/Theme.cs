namespace Haven.Content.Art.Widgets;

/// <summary>The colours and measures of every screen. Lengths are pixels of a 1280 by 720 window, on a grid of 8.</summary>
internal static class Theme
{
    public const float Margin = 24;
    public const float Gap = 8;
    public const float Radius = 12;
    public const float WindowRadius = 20;
    public const float ButtonHeight = 48;

    /// <summary>The smallest text there is; labels shrink to it and no further.</summary>
    public const float Small = 16;
    public const float Body = 20;
    public const float Heading = 24;
    public const float Title = 32;
    public const float Huge = 48;

    public static readonly Vector2 ScreenSize = new(1280, 720);

    /// <summary>
    /// The share of the view's height, from its bottom, that lies under a band of this many units along the top of the
    /// screen: the ceiling that keeps a thing in the world clear of what the HUD shows there.
    /// </summary>
    public static float CeilingUnder(float topUnits) => 1 - topUnits / ScreenSize.Y;

    public static readonly Color Ink = Color.Hex(0x10151f);
    public static readonly Color Paper = Color.Hex(0xf4f1ea);
    public static readonly Color Muted = Color.Hex(0xaab4c8);
    public static readonly Color Accent = Color.Hex(0xffd447);
    public static readonly Color Good = Color.Hex(0x7cc24a);
    public static readonly Color Bad = Color.Hex(0xe5484d);
    public static readonly Color Warm = Color.Hex(0xffb23c);
    public static readonly Color Cool = Color.Hex(0x4aa3f0);
    public static readonly Color Magic = Color.Hex(0xa974f2);

    /// <summary>Behind anything that lies over the world.</summary>
    public static readonly Color Panel = Ink.WithAlpha(0.75f);

    /// <summary>The body of a popup.</summary>
    public static readonly Color Window = Color.Hex(0x192131);

    /// <summary>Cards and plain buttons, which stand out from a window.</summary>
    public static readonly Color Raised = Color.Hex(0x33405a);

    /// <summary>Lists, tracks and fields, which sink into a window.</summary>
    public static readonly Color Sunken = Color.Hex(0x0b0f17).WithAlpha(0.7f);

    /// <summary>Dims the game behind a popup.</summary>
    public static readonly Color Veil = Ink.WithAlpha(0.55f);

    public static readonly Color Edge = Color.White.WithAlpha(0.1f);

    public static readonly ControlColors Highlights = new(
        Hovered: Color.White.WithAlpha(0.16f),
        Pressed: Color.Black.WithAlpha(0.22f),
        Disabled: Window.WithAlpha(0.6f)
    );

    /// <summary>Lights a face from above.</summary>
    public static readonly CornerGradient Sheen = CornerGradient.Vertical(Color.White, Color.White.Shade(0.84f));

    /// <summary>White or ink, whichever reads better on a face of this colour.</summary>
    public static Color TextOn(Color face) =>
        0.3f * face.R + 0.59f * face.G + 0.11f * face.B > 0.68f ? Ink : Color.White;
}
