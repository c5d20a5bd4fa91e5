namespace Haven.Engine.Graphics;

/// <summary>A colour grade for the world's picture. Every factor leaves it unchanged at 1.</summary>
public sealed class PostProcessProfile : Asset
{
    public PostProcessProfile(string name = "Profile") => Name = name;

    public float Exposure { get; init; } = 1;
    public float Contrast { get; init; } = 1;
    public float Saturation { get; init; } = 1;
    public Color Filter { get; init; } = Color.White;

    /// <summary>How much darker the corners are, from 0 to 1.</summary>
    public float CornerShade { get; init; }
}

/// <summary>A colour that closes in from the edges of the picture; at an intensity of 0.5 it fills the corners.</summary>
public sealed class Vignette
{
    public bool Active { get; set; }
    public float Intensity { get; set; }
    public Color Color { get; set; } = Color.Black;
}

/// <summary>Grades the world's picture. The vignette belongs to the volume, so it outlasts a change of profile.</summary>
public sealed class PostProcessVolume : Component
{
    /// <summary>The one enabled last.</summary>
    public static PostProcessVolume? Current => RenderScene.Current.RunningVolumes is [.., var last] ? last : null;

    public PostProcessProfile? Profile { get; set; }
    public Vignette Vignette { get; } = new();

    protected override void OnEnable() => RenderScene.Current.RunningVolumes.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningVolumes.Remove(this);
}
