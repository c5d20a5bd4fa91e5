/*
 * Renders a depth map from the key light and hands the matrix for reading it to the view. Each
 * Draw sizes the map, aims it, gathers the casters that can matter into a MeshQueue and draws them
 * batch by batch. The order is fixed: Aim divides by the size that Resize sets, and gathering
 * tests against the frustum that Aim builds. Later passes ask FeaturesFor whether a box lies
 * within that frustum.
 */
using Haven.Desktop.Rendering.Gpu;
using FramebufferAttachTextureType = Raylib_cs.FramebufferAttachTextureType;
using FramebufferAttachType = Raylib_cs.FramebufferAttachType;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>
/// Draws the depth of the ground in front of the camera as the key light sees it. The map keeps its size as the
/// camera turns and moves by whole texels, so shadow edges stand still.
/// </summary>
internal sealed class ShadowPass(GpuDevice device, View view) : IDisposable
{
    /// <summary>Metres towards the light, beyond the shadowed ground, from which things still cast onto it.</summary>
    private const float CasterReach = 50;
    private const float SlopeBias = 1.6f;

    private readonly MeshQueue _casters = new();
    private uint _framebuffer;
    private uint _depth;
    private int _size;
    private Frustum _frustum;
    private ShaderFeatures _features;

    /// <summary>The shader features that a box needs to receive the shadows last drawn.</summary>
    public ShaderFeatures FeaturesFor(Vector3 center, Vector3 extents) =>
        _features != ShaderFeatures.None && _frustum.Touches(center, extents) ? _features : ShaderFeatures.None;

    public void Draw()
    {
        // Cleared first, so that a frame without a key light, or outside the world, makes
        // FeaturesFor answer None instead of using an old map.
        _features = ShaderFeatures.None;
        if (!view.IsInWorld || !view.Lighting.HasKeyLight)
        {
            return;
        }

        var quality = Quality.Current;
        _features = quality.SoftShadows ? ShaderFeatures.Shadows | ShaderFeatures.SoftShadows : ShaderFeatures.Shadows;
        Resize(quality.ShadowMapSize);
        Aim(quality.ShadowDistance);
        GatherCasters();

        // The depth texture must not be bound for reading while it is being drawn into; it goes
        // back to its unit at the end.
        GpuDevice.Bind(ShaderProgram.ShadowUnit, 0);
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, _size, _size);
        GpuDevice.SetDepth(test: true, write: true);
        Gl.ClearBuffers(Gl.DepthAndStencilBuffers);
        Gl.SetDepthBias(SlopeBias);
        device.Shaders.Use("Shadow", view);
        foreach (var batch in _casters.Drain())
        {
            // Only double-sided materials are kept in the key, so a null material here means that
            // back faces are culled.
            GpuDevice.SetCulling(backFaces: batch.Key.Material is not { DoubleSided: true });
            Gl.SetFrontFace(clockwise: !batch.Key.IsMirrored);
            device.Instances.Draw(batch.Key.Section, batch.Instances);
        }

        Gl.SetDepthBias(0);
        GpuDevice.Bind(ShaderProgram.ShadowUnit, _depth);
    }

    public void Dispose()
    {
        if (_framebuffer != 0)
        {
            // This frees the depth texture with it.
            Rlgl.UnloadFramebuffer(_framebuffer);
        }
    }

    private void Aim(float distance)
    {
        // The covered sphere's centre lies 0.4 of the distance ahead. At 100 metres the radius is
        // 60 and the centre 40 ahead, which covers from 20 metres behind the eye to 100 in front.
        var radius = distance * 0.6f;
        var texel = 2 * radius / _size;
        var toLight = view.Lighting.KeyDirection;
        // A look-to matrix needs an up vector that is not parallel to its direction, so a light
        // almost overhead takes Z instead.
        var up = MathF.Abs(toLight.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var turn = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toLight, up);
        // The centre is rounded to whole texels in the light's own axes, since only there does a
        // step match the map's grid.
        var center =
            Vector3.Round(Vector3.Transform(view.Eye + view.Forward * (distance - radius), turn) / texel) * texel;
        var scale = Matrix4x4.CreateScale(1 / radius, 1 / radius, 1 / (radius + CasterReach));
        _frustum = new Frustum(turn * Matrix4x4.CreateTranslation(-center) * scale);
        // This matrix takes positions relative to the eye, as the instances are, while _frustum
        // takes world positions. Adding the turned eye before subtracting the centre makes both
        // land on the same spot in the map.
        view.SetShadows(
            turn * Matrix4x4.CreateTranslation(Vector3.Transform(view.Eye, turn) - center) * scale,
            texel,
            _size
        );
    }

    private void GatherCasters()
    {
        var cells = RenderScene.Current.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            if (!_frustum.Touches(cells[i].Center, cells[i].Extents))
            {
                continue;
            }

            foreach (ref readonly var entry in cells[i].Entries)
            {
                if (
                    entry.Renderable is MeshRenderer { CastsShadows: true, IsForeground: false, Tint.A: > 0.5f } caster
                    && ShadowMayShow(entry)
                    && view.Sees(caster)
                )
                {
                    Add(caster, view.DistanceTo(entry.Center, entry.Extents));
                }
            }
        }
    }

    /// <summary>Whether the box, swept away from the light, comes into view.</summary>
    private bool ShadowMayShow(in RenderEntry entry)
    {
        // Moving the centre by half the reach and growing the extents by as much covers the box
        // and its whole path. With the light overhead, a box from 9 to 11 metres high becomes one
        // from -41 to 11.
        var sweep = view.Lighting.KeyDirection * (CasterReach / 2);
        return _frustum.Touches(entry.Center, entry.Extents)
            && view.Frustum.Touches(entry.Center - sweep, entry.Extents + Vector3.Abs(sweep));
    }

    private void Add(MeshRenderer caster, float distance)
    {
        // The fog limit is extended by the casters' reach, because something lost in fog can still
        // throw a shadow nearer to the eye.
        if (
            caster.Mesh is null
            || distance > MathF.Min(caster.DrawDistance * view.DetailScale, view.FogEnd + CasterReach)
        )
        {
            return;
        }

        var instance = Instance.Of(caster.Owner.WorldMatrix, view.Eye, default);
        foreach (var section in device.Meshes[caster.Mesh.SeenFrom(distance / view.DetailScale)].Sections)
        {
            var material = caster.MaterialOfSlot(section.Slot);
            if (!section.IsAiry && material is null or { Blend: Blend.Opaque, Unlit: false })
            {
                // Sections whose materials are not double-sided share a null material, and so one
                // batch, as depth does not depend on their look. Mirrored copies are kept apart
                // because their front faces wind the other way.
                var key = new BatchKey(
                    section,
                    material is { DoubleSided: true } ? material : null,
                    default,
                    instance.IsMirrored
                );
                _casters.Add(key, instance, distance);
            }
        }
    }

    private void Resize(int size)
    {
        if (size == _size)
        {
            return;
        }

        // Frees the previous map, or does nothing on the first call, when _framebuffer is still 0.
        Dispose();
        _size = size;
        _framebuffer = Rlgl.LoadFramebuffer();
        _depth = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.TextureParameters(_depth, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(_depth, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        // The comparison setting acts on the bound texture, so the texture has to be bound first.
        Rlgl.EnableTexture(_depth);
        Gl.CompareBoundTexture();
        Rlgl.FramebufferAttach(
            _framebuffer,
            _depth,
            FramebufferAttachType.Depth,
            FramebufferAttachTextureType.Texture2D,
            0
        );
        Rlgl.EnableFramebuffer(_framebuffer);
        Gl.DropColorBuffer();
    }
}
