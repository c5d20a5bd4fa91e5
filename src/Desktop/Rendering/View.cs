using System.Runtime.InteropServices;
using Haven.Desktop.Rendering.Gpu;

namespace Haven.Desktop.Rendering;

/// <summary>The camera that is being drawn: where it is, how far it sees, and the light and grade that it sees by.</summary>
internal sealed class View
{
    /// <summary>What glows is seen this many times as far into fog. The shaders use the same figure.</summary>
    public const float GlowReach = 2.5f;

    private const float NoFog = 1e9f;

    private static readonly PostProcessProfile Neutral = new();

    private ViewUniforms _uniforms;

    public Camera Camera { get; private set; } = null!;
    public Lighting Lighting { get; } = new();
    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Frustum Frustum { get; private set; }
    public float FogEnd { get; private set; }
    public float DetailScale { get; private set; }

    /// <summary>Whether it sees the location's sky and light, not a studio's.</summary>
    public bool IsInWorld => Camera.Backdrop == CameraBackdrop.Sky;

    /// <summary>Textures hold their top row first, so they are drawn upside down.</summary>
    public Matrix4x4 Flip => Matrix4x4.CreateScale(1, Camera.Target is null ? 1 : -1, 1);

    /// <summary>Changes whenever <see cref="Uniforms"/> do.</summary>
    public int Version { get; private set; }
    public ReadOnlySpan<Vector4> Uniforms =>
        MemoryMarshal.Cast<ViewUniforms, Vector4>(new ReadOnlySpan<ViewUniforms>(in _uniforms));

    public void Begin(Camera camera)
    {
        Camera = camera;
        (Eye, Right, Up, Forward) = (camera.Owner.Position, camera.Owner.Right, camera.Owner.Up, camera.Owner.Forward);
        Frustum = new Frustum(camera.ViewProjection);
        DetailScale = Quality.Current.DetailScale;
        _uniforms.EyeAndTime = new Vector4(Eye, Time.Now);
        _uniforms.PixelToScreen = new Vector4(new Vector2(2) / camera.PixelSize, 0, 0);
        SetSight(camera.Sight);
        SetFog(Atmosphere.Current);
        SetGrade(IsInWorld ? PostProcessVolume.Current : null);
        Lighting.Gather(this, ref _uniforms);
        Version++;
    }

    /// <summary>Projects what is drawn next between these two distances.</summary>
    public void Project(float near, float far)
    {
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, Forward, Up);
        _uniforms.ToClip = turn * Camera.ProjectionBetween(near, far) * Flip;
        Version++;
    }

    /// <param name="toShadow">From the camera's position to the shadow map's clip space.</param>
    /// <param name="texelMetres">The width of one of its texels in the world.</param>
    public void SetShadows(in Matrix4x4 toShadow, float texelMetres, int mapSize)
    {
        _uniforms.ToShadow = toShadow;
        _uniforms.KeyDirectionAndShadowTexel.W = texelMetres;
        _uniforms.KeyColorAndShadowBlur.W = 0.75f / mapSize;
        Version++;
    }

    /// <summary>Metres from the camera to the nearest point of a box.</summary>
    public float DistanceTo(Vector3 center, Vector3 extents) =>
        Vector3.Max(Vector3.Abs(center - Eye) - extents, Vector3.Zero).Length();

    public bool Sees(Renderable renderable) => Camera.CullingMask.Contains(renderable.Owner.Layer);

    /// <summary>Faces run clockwise on the screen, unless their object or the whole picture is mirrored.</summary>
    public void SetWinding(bool mirrored) => Gl.SetFrontFace(clockwise: mirrored == Camera.Target is not null);

    private void SetSight(Sight? sight)
    {
        _uniforms.SightSubjectAndOn = sight is { } kept ? new Vector4(kept.Subject - Eye, 1) : Vector4.Zero;
        _uniforms.SightReach = new Vector4(Sight.AroundEye, Sight.EyeRadius, Sight.SubjectRadius, Sight.ShortOf);
        _uniforms.SightEdgeAndInTheWay = new Vector4(Sight.Edge, Sight.InTheWay, 0, 0);
    }

    private void SetFog(Atmosphere atmosphere)
    {
        var start = IsInWorld ? atmosphere.FogStart : NoFog;
        FogEnd = IsInWorld ? MathF.Max(atmosphere.FogEnd, start + 0.01f) : 2 * NoFog;
        _uniforms.FogColorAndStart = new Vector4(atmosphere.FogColor.Linear, start);
        _uniforms.SkyColorAndFogRate = new Vector4(atmosphere.SkyColor.Linear, 1 / (FogEnd - start));
    }

    /// <summary>Folds the whole grade into one scale, one lift and one share of grey.</summary>
    private void SetGrade(PostProcessVolume? volume)
    {
        var profile = volume?.Profile ?? Neutral;
        var scale = profile.Filter.Rgb * (MathF.Sqrt(profile.Exposure) * profile.Contrast);
        _uniforms.GradeScaleAndLift = new Vector4(scale * profile.Saturation, (1 - profile.Contrast) * 0.3f);
        _uniforms.GradeGrey = new Vector4(scale * (1 - profile.Saturation), 0);

        var strength = volume?.Vignette is { Active: true } vignette ? vignette.Intensity * 2 : 0;
        var total = strength + profile.CornerShade;
        var color = strength > 0 ? volume!.Vignette.Color.Rgb * (strength / total) : Vector3.Zero;
        _uniforms.VignetteColorAndStrength = new Vector4(color, total);
    }
}
