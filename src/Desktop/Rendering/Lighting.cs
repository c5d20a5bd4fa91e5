using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering;

/// <summary>The light of one view: ambient, one key light (the sun or the moon) and the point lights that matter most.</summary>
internal sealed class Lighting
{
    private static readonly Vector3 DefaultSunDirection = Vector3.Normalize(new Vector3(-0.55f, 0.7f, -0.45f));
    private static readonly Vector3 DefaultSunlight = Color.Hex(0xfff0cf).Linear * 1.35f;

    /// <summary>By how much more important than the next the last light kept must be to shine in full.</summary>
    private const float FadeLead = 0.3f;

    private readonly List<PointLight> _points = [];
    private Vector3 _eye;

    /// <summary>Towards the sun.</summary>
    public Vector3 SunDirection { get; private set; }

    /// <summary>Towards whichever of sun and moon casts the shadows.</summary>
    public Vector3 KeyDirection { get; private set; }
    public bool HasKeyLight { get; private set; }

    public void Gather(View view, ref ViewUniforms uniforms)
    {
        _eye = view.Eye;
        _points.Clear();
        var keyColor = view.IsInWorld ? GatherWorld(view, ref uniforms) : GatherStudio(view, ref uniforms);
        HasKeyLight = keyColor.LengthSquared() > 1e-5f;
        uniforms.KeyDirectionAndShadowTexel = new Vector4(KeyDirection, 0);
        uniforms.KeyColorAndShadowBlur = new Vector4(keyColor, 0);
        for (var i = 0; i < ViewUniforms.MaxLights; i++)
        {
            uniforms.Lights[i] = i < _points.Count ? _points[i] : default;
        }
    }

    /// <summary>The cheapest shader that includes every point light that reaches a box.</summary>
    public ShaderFeatures FeaturesFor(Vector3 center, Vector3 extents)
    {
        for (var i = _points.Count - 1; i >= 0; i--)
        {
            var gap = Vector3.Max(Vector3.Abs(center - _eye - _points[i].Position) - extents, Vector3.Zero);
            if (gap.Length() * _points[i].InverseRange < 1)
            {
                return i switch
                {
                    0 => ShaderFeatures.OneLight,
                    < 4 => ShaderFeatures.FourLights,
                    _ => ShaderFeatures.EightLights,
                };
            }
        }

        return ShaderFeatures.None;
    }

    private Vector3 GatherStudio(View view, ref ViewUniforms uniforms)
    {
        uniforms.AmbientSky = new Vector4(0.62f);
        uniforms.AmbientEquator = new Vector4(0.5f);
        uniforms.AmbientGround = new Vector4(0.34f);
        KeyDirection = Vector3.Normalize(view.Up * 0.65f - view.Right * 0.45f - view.Forward * 0.6f);
        return new Vector3(0.9f, 0.87f, 0.8f);
    }

    private Vector3 GatherWorld(View view, ref ViewUniforms uniforms)
    {
        var atmosphere = Atmosphere.Current;
        uniforms.AmbientSky = new Vector4(atmosphere.AmbientSky.Linear, 0);
        uniforms.AmbientEquator = new Vector4(atmosphere.AmbientEquator.Linear, 0);
        uniforms.AmbientGround = new Vector4(atmosphere.AmbientGround.Linear, 0);

        SunDirection = DefaultSunDirection;
        var sunlight = DefaultSunlight * (1 - atmosphere.Darkness);
        var lights = RenderScene.Current.Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            if (lights[i].Kind == LightKind.Directional)
            {
                SunDirection = -lights[i].Owner.Forward;
                sunlight = lights[i].Color.Linear * lights[i].Intensity;
            }
            else
            {
                Consider(lights[i], view);
            }
        }

        KeepMostImportant(_points, Quality.Current.PointLights);
        var moonlight = atmosphere.MoonColor.Linear * (atmosphere.MoonIntensity * atmosphere.Darkness);
        var sun = Vector3.Dot(sunlight, ColorMaths.LumaWeights);
        var moon = Vector3.Dot(moonlight, ColorMaths.LumaWeights);

        // The brighter one leads, dimmed by the other, so that the shadows swing round while neither shows.
        KeyDirection = sun >= moon ? SunDirection : atmosphere.MoonDirection.Normalized;
        return (sun >= moon ? sunlight : moonlight) * (MathF.Abs(sun - moon) / MathF.Max(MathF.Max(sun, moon), 1e-6f));
    }

    private void Consider(Light light, View view)
    {
        var position = light.Owner.Position;
        var distance = Vector3.Distance(position, _eye);
        if (
            light.Intensity <= 0
            || light.Range <= 0
            || distance > view.FogEnd + light.Range
            || !view.Frustum.Touches(position, new Vector3(light.Range))
        )
        {
            return;
        }

        var phase = Time.Now + light.GetHashCode() % 100;
        var waver = (MathF.Sin(phase * 11) + MathF.Sin(phase * 17.3f) * 0.6f + MathF.Sin(phase * 4.7f)) / 2.6f;
        var color = light.Color.Linear * (light.Intensity * (1 + light.Flicker * waver));
        var importance = MathF.Sqrt(light.Intensity) * light.Range / (distance + 1);
        _points.Add(new PointLight(position - _eye, 1 / light.Range, color, importance));
    }

    /// <summary>
    /// Keeps so many lights, most important first. The last one kept fades as the first one left out comes close to it
    /// in importance, so that neither pops when they change places.
    /// </summary>
    internal static void KeepMostImportant(List<PointLight> points, int count)
    {
        points.Sort(static (a, b) => b.Importance.CompareTo(a.Importance));
        if (points.Count <= count)
        {
            return;
        }

        if (count > 0)
        {
            var (last, next) = (points[count - 1], points[count]);
            var lead = Math.Clamp((last.Importance / MathF.Max(next.Importance, 1e-6f) - 1) / FadeLead, 0, 1);
            points[count - 1] = last with { Color = last.Color * (lead * lead * (3 - 2 * lead)) };
        }

        points.RemoveRange(count, points.Count - count);
    }
}
