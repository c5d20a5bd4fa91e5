/*
 * Draws the sky in two steps round the eye, so that moving the camera never brings it nearer.
 * DrawOpaque sets a projection from 25 to 400 units deep, draws the clouds on a sphere of radius
 * 100, and then fills the rest with one depth-tested triangle. DrawLights adds stars, moon and sun
 * as quads on a plane 100 units ahead, and sends them off with a single flush. Indoors only the
 * gradient is drawn. Star and cloud places are scattered once and shared by all instances.
 */
using Haven.Desktop.Rendering.Effects;
using Haven.Desktop.Rendering.Gpu;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>Fills what the world has left uncovered with clouds, the sky's gradient, the sun, the moon and the stars.</summary>
internal sealed class SkyPass(GpuDevice device, View view, QuadBatch quads) : IDisposable
{
    private const float Radius = 100;
    private const int MostClouds = 36;
    private const float CloudRadiansPerSecond = 0.004f;

    private static readonly (Vector3 Direction, float Size, float Phase)[] Stars = Scatter(1100, 0.1f, 1, seed: 3);
    private static readonly (Vector3 Direction, float Size, float Phase)[] Clouds = Scatter(
        MostClouds,
        0.16f,
        0.62f,
        seed: 8
    );

    private readonly MeshQueue _clouds = new();
    /// <summary>
    /// An empty vertex array, since the sky triangle has no vertex data. Creating it needs an open
    /// OpenGL context.
    /// </summary>
    private readonly uint _noVertices = Rlgl.LoadVertexArray();

    public void DrawOpaque(Atmosphere atmosphere)
    {
        view.Project(Radius / 4, Radius * 4);
        if (!atmosphere.Indoors)
        {
            DrawClouds(atmosphere);
        }

        // The clouds are already in the depth buffer, so the test skips the sky behind them.
        Gl.SetDepthRange(DepthSlices.Sky);
        GpuDevice.SetDepth(test: true, write: false);
        GpuDevice.SetCulling(backFaces: false);
        var halfSize = view.Camera.Orthographic ? Vector2.One : view.Camera.HalfSizeAt(1);
        // The axes, scaled to the half size of the view one unit ahead, let the shader form a view
        // direction for each pixel.
        device
            .Shaders.Use("Sky", view)
            .SetDraw(
                new Vector4(view.Right * halfSize.X, 0),
                new Vector4(view.Up * halfSize.Y * view.Flip.M22, 0),
                new Vector4(view.Forward, 0)
            );
        Rlgl.EnableVertexArray(_noVertices);
        Rlgl.DrawVertexArray(0, 3);
        // This draw does not go through device.Instances, so it is counted by hand.
        device.Statistics.Count(1);
    }

    /// <summary>Follows <see cref="DrawOpaque"/>, with blending on.</summary>
    public void DrawLights(Atmosphere atmosphere)
    {
        if (atmosphere.Indoors)
        {
            return;
        }

        var night = atmosphere.Darkness;
        quads.Use(EffectShapes.Atlas, seenThroughWalls: false);
        if (night > 0)
        {
            foreach (var (direction, size, phase) in Stars)
            {
                var twinkle = 0.8f + 0.2f * MathF.Sin(Time.Now * 2 + phase);
                // Squaring the darkness holds the stars back at dusk: half darkness gives a
                // quarter of the strength. The height factor dims those near the horizon, from
                // 0.35 at the lowest height of 0.1 to full at about 0.29.
                var strength = night * night * twinkle * MathF.Min(1, direction.Y * 3.5f) * (0.6f + 0.4f * size);
                Add(
                    EffectShape.Glow,
                    direction,
                    0.34f + 0.36f * size * size * size,
                    new Color(0.9f, 0.93f, 1, strength),
                    additive: true
                );
            }

            var moon = atmosphere.MoonDirection.Normalized;
            var tint = Color.Lerp(
                Color.White,
                atmosphere.SkyColor.R > atmosphere.SkyColor.B ? Color.Hex(0xff5a40) : Color.Hex(0xeef2ff),
                night
            );
            Add(EffectShape.Glow, moon, 20, tint * new Color(0.6f, 0.66f, 0.9f, 0.42f * night), additive: true);
            // Drawn after the stars and not additive, so the moon covers those behind it. Between
            // day and night both moon and sun are drawn, each faded by the darkness.
            Add(EffectShape.Moon, moon, 4.4f, tint with { A = night }, additive: false);
        }

        if (night < 1)
        {
            Add(
                EffectShape.Glow,
                view.Lighting.SunDirection,
                26,
                new Color(1, 0.86f, 0.55f, 0.75f * (1 - night)),
                additive: true
            );
            Add(
                EffectShape.Disc,
                view.Lighting.SunDirection,
                4.6f,
                new Color(1, 0.99f, 0.9f, 1 - night),
                additive: false
            );
        }

        quads.Flush();
    }

    public void Dispose() => Rlgl.UnloadVertexArray(_noVertices);

    /// <summary>
    /// Returns unit directions, each with a size from 0 to 1 and a phase within one turn. Even
    /// steps in height cover a sphere evenly, and the golden angle keeps neighbours apart. The
    /// order of the random calls matters: changing it rearranges the sky.
    /// </summary>
    private static (Vector3, float, float)[] Scatter(int count, float lowest, float highest, int seed)
    {
        const float GoldenAngle = 2.39996f;
        var random = new RandomSource(seed);
        var points = new (Vector3, float, float)[count];
        for (var i = 0; i < count; i++)
        {
            var height = random.Range(lowest, highest);
            var (sin, cos) = MathF.SinCos(i * GoldenAngle + random.Range(0, 0.3f));
            // Keeps the direction at length 1: a height of 0.6 leaves 0.8 across.
            var across = MathF.Sqrt(1 - height * height);
            points[i] = (
                new Vector3(cos * across, height, sin * across),
                random.Range(0, 1f),
                random.Range(0, MathF.Tau)
            );
        }

        return points;
    }

    private void DrawClouds(Atmosphere atmosphere)
    {
        var drift = Matrix4x4.CreateRotationY(Time.Now * CloudRadiansPerSecond);
        // A cloudiness of 0.5 draws the first 18 of 36, so changing it adds or removes clouds at
        // the end of the list and leaves the others in place.
        for (var i = 0; i < (int)(Math.Min(atmosphere.Cloudiness, 1) * MostClouds); i++)
        {
            var (direction, size, phase) = Clouds[i];
            var mesh = EffectShapes.Clouds[i % EffectShapes.Clouds.Length].Mesh;

            // Those near the horizon stand for farther ones, and so are smaller.
            var width = (14 + 12 * size) * (0.65f + direction.Y * 1.3f);
            // Scales the mesh to the wanted width, turns it to its compass direction with up to 36
            // degrees of variation, moves it out to the sphere, and last swings it round the eye.
            // A full round takes about 26 minutes.
            var world =
                Matrix4x4.CreateScale(width / mesh.Bounds.Size.X)
                * Matrix4x4.CreateRotationY(MathF.Atan2(direction.X, direction.Z) + phase * 0.1f)
                * Matrix4x4.CreateTranslation(direction * Radius)
                * drift;
            // The position is already relative to the eye, hence the zero eye. Equal distances
            // leave the queue nothing to sort by.
            _clouds.Add(
                new BatchKey(device.Meshes[mesh].Sections[0], null, default, false),
                Instance.Of(world, Vector3.Zero, default),
                0
            );
        }

        // The square root darkens the clouds early: at a darkness of 0.25 they are already halfway
        // to the night colour.
        var lit = Vector3.Lerp(
            Vector3.Lerp(Vector3.One, atmosphere.FogColor.Linear, 0.15f),
            atmosphere.FogColor.Linear * 1.6f,
            MathF.Sqrt(atmosphere.Darkness)
        );
        Gl.SetDepthRange(DepthSlices.Clouds);
        GpuDevice.SetCulling(backFaces: true);
        view.SetWinding(mirrored: false);
        device.Shaders.Use("Cloud", view).SetDraw(new Vector4(lit, 0));
        foreach (var batch in _clouds.Drain())
        {
            device.Instances.Draw(batch.Key.Section, batch.Instances);
        }
    }

    /// <summary>Adds a shape that looks round wherever it is on the screen.</summary>
    private void Add(EffectShape shape, Vector3 direction, float radius, Color color, bool additive)
    {
        // Dividing by this puts the centre on a plane 100 units ahead, parallel to the screen,
        // where a quad is not stretched towards the edges. Directions more than about 75 degrees
        // off the view are dropped, which also keeps the divisor well above zero.
        var ahead = Vector3.Dot(direction, view.Forward);
        if (ahead > 0.25f)
        {
            var look = new QuadLook(color, Additive: additive, Lit: false, FogScale: 0);
            quads.Add(
                view.Eye + direction * (Radius / ahead),
                view.Right * radius,
                view.Up * radius,
                EffectShapes.RegionOf(shape),
                look
            );
        }
    }
}
