namespace Haven.Engine.Graphics;

public enum LightKind
{
    /// <summary>Shines all round, out to its range.</summary>
    Point,

    /// <summary>The sun: shines along its object's forward axis and casts shadows.</summary>
    Directional,
}

/// <summary>A source of light. Of the point lights, the few that matter most to the camera are drawn.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>Metres at which a point light has faded to nothing.</summary>
    public float Range { get; set; } = 10;

    /// <summary>The share of its intensity by which a point light wavers, as a flame does.</summary>
    public float Flicker { get; set; }

    protected override void OnEnable() => RenderScene.Current.RunningLights.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningLights.Remove(this);
}
