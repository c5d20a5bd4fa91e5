namespace Haven.Engine.Graphics;

public enum Blend
{
    Opaque,
    Transparent,
    Additive,
}

/// <summary>How a surface is drawn. Its colour and texture multiply the mesh's own vertex colours.</summary>
public sealed class Material : Asset
{
    public const string BaseColorProperty = "_BaseColor";

    /// <summary>Once this vector is set, the texture repeats by the metre on an object of that scale.</summary>
    public const string ObjectScaleProperty = "_ObjectScale";

    private readonly Dictionary<string, Vector4> _properties = [];

    public Material(string name = "Material") => Name = name;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public Texture? Texture { get; set; }
    public Vector2 Tiling { get; set; } = Vector2.One;

    /// <summary>How fast the texture slides, in repeats per second.</summary>
    public Vector2 Scroll { get; set; }

    /// <summary>Light that the surface gives off, on top of what falls on it.</summary>
    public Color Emission { get; set; } = Color.Black;
    public bool Unlit { get; set; }
    public bool IgnoresFog { get; set; }
    public bool DoubleSided { get; set; }

    /// <summary>Draws a transparent or additive surface even where something stands in front of it.</summary>
    public bool SeenThroughWalls { get; set; }

    /// <summary>Drops the mesh's own hues before <see cref="Color"/> applies, as for a statue in gold.</summary>
    public bool Monochrome { get; set; }

    /// <summary>Runs moving bands of every hue over the surface.</summary>
    public bool Rainbow { get; set; }

    /// <summary>
    /// How far the wind bends the mesh, in metres for each metre above its origin. What sways also sinks into the
    /// ground as it nears its draw distance, instead of vanishing at once.
    /// </summary>
    public float Sway { get; set; }

    public bool HasProperty(string name) => name == BaseColorProperty || _properties.ContainsKey(name);

    public float GetFloat(string name) => _properties.GetValueOrDefault(name).X;

    public void SetFloat(string name, float value) => _properties[name] = new Vector4(value, 0, 0, 0);

    public Vector3 GetVector(string name) => _properties.GetValueOrDefault(name).AsVector3();

    public void SetVector(string name, Vector3 value) => _properties[name] = new Vector4(value, 0);

    public Color GetColor(string name) =>
        name == BaseColorProperty ? Color : Color.FromVector(_properties.GetValueOrDefault(name));

    public void SetColor(string name, Color value)
    {
        if (name == BaseColorProperty)
        {
            Color = value;
        }
        else
        {
            _properties[name] = value.ToVector();
        }
    }

    public Material Copy()
    {
        var copy = new Material(Name)
        {
            Color = Color,
            Blend = Blend,
            Texture = Texture,
            Tiling = Tiling,
            Scroll = Scroll,
            Emission = Emission,
            Unlit = Unlit,
            IgnoresFog = IgnoresFog,
            DoubleSided = DoubleSided,
            SeenThroughWalls = SeenThroughWalls,
            Monochrome = Monochrome,
            Rainbow = Rainbow,
            Sway = Sway,
        };
        foreach (var (name, value) in _properties)
        {
            copy._properties[name] = value;
        }

        return copy;
    }
}
