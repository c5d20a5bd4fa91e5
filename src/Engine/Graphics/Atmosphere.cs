namespace Haven.Engine.Graphics;

/// <summary>
/// A location's sky, fog and ambient light; the defaults are a clear day. The moon and the stars come out by
/// themselves as the sky darkens, and the sun is drawn where the directional light shines from.
/// </summary>
public sealed class Atmosphere : Component
{
    /// <summary>The colour property of <see cref="SkyMaterial"/> that holds the colour overhead.</summary>
    public const string TintProperty = "_Tint";

    private const float DuskBrightness = 0.5f;
    private const float NightBrightness = 0.2f;

    public Atmosphere() => SkyColor = Color.Hex(0x5aa6e8);

    /// <summary>The one enabled last, or a clear day in a scene that has none.</summary>
    public static Atmosphere Current =>
        RenderScene.Current.RunningAtmospheres is [.., var last] ? last : RenderScene.Current.DefaultAtmosphere;

    public Material SkyMaterial { get; } = new("Sky");

    /// <summary>The colour overhead; towards the horizon it fades into <see cref="FogColor"/>.</summary>
    public Color SkyColor
    {
        get => SkyMaterial.GetColor(TintProperty);
        set => SkyMaterial.SetColor(TintProperty, value);
    }

    /// <summary>Leaves out the sun's disc, the moon, the stars and the clouds.</summary>
    public bool Indoors { get; set; }

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float Cloudiness { get; set; } = 0.6f;

    public Color FogColor { get; set; } = Color.Hex(0xc4e2e6);

    /// <summary>In metres. Nothing is drawn beyond the end, except what glows or ignores fog.</summary>
    public float FogStart { get; set; } = 12;
    public float FogEnd { get; set; } = 95;

    /// <summary>The light on faces that look up, sideways and down.</summary>
    public Color AmbientSky { get; set; } = Color.Hex(0x9eb4d2);
    public Color AmbientEquator { get; set; } = Color.Hex(0x8e9aa0);
    public Color AmbientGround { get; set; } = Color.Hex(0x7a7a59);

    /// <summary>The moonlight, which takes over the shadows once it outshines the sun.</summary>
    public Color MoonColor { get; set; } = Color.Hex(0x7f9bdc);
    public float MoonIntensity { get; set; } = 0.26f;

    /// <summary>Towards the moon.</summary>
    public Vector3 MoonDirection { get; set; } = new(0.34f, 0.39f, 0.86f);

    /// <summary>From 0 under a bright sky to 1 under a dark one.</summary>
    public float Darkness
    {
        get
        {
            var brightness = SkyColor.R * 0.3f + SkyColor.G * 0.55f + SkyColor.B * 0.15f;
            return Math.Clamp((DuskBrightness - brightness) / (DuskBrightness - NightBrightness), 0, 1);
        }
    }

    /// <summary>A clear night, to be used with the sun off.</summary>
    public static Atmosphere Night() =>
        new()
        {
            SkyColor = Color.Hex(0x060a1c),
            FogColor = Color.Hex(0x141d38),
            FogStart = 8,
            FogEnd = 42,
            AmbientSky = Color.Hex(0x3b4a7a),
            AmbientEquator = Color.Hex(0x303c66),
            AmbientGround = Color.Hex(0x1a1f35),
        };

    protected override void OnEnable() => RenderScene.Current.RunningAtmospheres.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningAtmospheres.Remove(this);
}
