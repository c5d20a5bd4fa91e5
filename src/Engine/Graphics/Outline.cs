namespace Haven.Engine.Graphics;

/// <summary>Draws a line round the silhouette of every mesh at and under its object.</summary>
public sealed class Outline : Component
{
    /// <summary>The height of the picture in which <see cref="Width"/> is measured.</summary>
    public const float ReferenceHeight = 1440;

    public Color Color { get; set; } = Color.White;

    /// <summary>In pixels, scaled with the window.</summary>
    public float Width { get; set; } = 4;
    public bool SeenThroughWalls { get; set; } = true;

    protected override void OnEnable() => RenderScene.Current.RunningOutlines.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningOutlines.Remove(this);
}
