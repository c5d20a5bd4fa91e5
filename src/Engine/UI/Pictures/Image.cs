namespace Haven.Engine.UI;

/// <summary>How an image shows only a share of itself.</summary>
public enum ImageFill
{
    Whole,

    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}

/// <summary>A rounded rectangle, plain or showing a picture. A sprite with a border is sliced: its corners keep their size.</summary>
public sealed class Image : Graphic
{
    /// <summary>The radius that makes a circle or a pill of any size.</summary>
    public const float Round = 10_000;

    public Image() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>A whole texture to show when there is no sprite, such as a camera's target or a video.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Fits the picture inside the rectangle undistorted. Such an image shows nothing until it has a picture.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Canvas units to a pixel of a sliced sprite's border.</summary>
    public float SliceScale { get; set; } = 1;

    public float Radius { get; set; }

    /// <summary>Above zero, only a band of this width along the edge is drawn: a frame or a ring.</summary>
    public float StrokeWidth { get; set; }

    /// <summary>The width of a line drawn just inside the edge, over the body and in a colour of its own.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; } = Color.White;

    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Fills from the right, from the top or anticlockwise instead.</summary>
    public bool FillReversed { get; set; }
}
