namespace Haven.Content.Art;

/// <summary>How a model is turned for its icon, in degrees. With no turn its front, +z, faces the viewer.</summary>
/// <param name="Yaw">Positive shows the model's left side.</param>
/// <param name="Pitch">Positive looks down on it.</param>
/// <param name="Roll">Positive leans the picture clockwise.</param>
internal sealed record IconView(float Yaw, float Pitch, float Roll = 0)
{
    public static readonly IconView ThreeQuarter = new(32, 22);
    public static readonly IconView Front = new(18, 8);

    /// <summary>For things that lie along z, such as a gun, which then points to the right.</summary>
    public static readonly IconView Side = new(-78, 10, -20);

    /// <summary>For things that stand along y, such as an axe, which then fills the square's diagonal.</summary>
    public static readonly IconView Leaning = new(-70, 10, 40);

    /// <summary>The width and height of the picture, in pixels.</summary>
    public int Size { get; init; } = 128;

    /// <summary>The share of the model's height, from the top, that is framed: 0.5 makes a figure a bust.</summary>
    public float Crop { get; init; } = 1;

    /// <summary>From model space to a space where x is right, y is up and z leads away from the viewer.</summary>
    public Matrix4x4 Turn =>
        Matrix4x4.CreateRotationY(float.DegreesToRadians(180 + Yaw))
        * Matrix4x4.CreateRotationX(float.DegreesToRadians(-Pitch))
        * Matrix4x4.CreateRotationZ(float.DegreesToRadians(-Roll));
}
