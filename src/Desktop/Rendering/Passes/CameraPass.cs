/*
 * Renders one camera's picture from culling to the last see-through layer. Draw sets up the shared
 * view, lets the shadow pass run, and has Cull sort visible things into a world and a foreground
 * layer, which are then drawn opaque first and blended later. Sky, outlines and canvases are
 * fitted in between. The steps share the card's depth, blend and culling state, so each one sets
 * again what the step before may have changed.
 */
using Haven.Desktop.Rendering.Effects;
using Haven.Desktop.Rendering.Gpu;
using Haven.Desktop.Rendering.Ui;
using BlendMode = Raylib_cs.BlendMode;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Passes;

/// <summary>Draws everything that one camera sees, in the order that shades the fewest pixels.</summary>
internal sealed class CameraPass : IDisposable
{
    private const float ForegroundNear = 0.02f;
    private const float ForegroundFar = 30;

    private readonly GpuDevice _device;
    private readonly UiRenderer _ui;
    private readonly View _view = new();
    private readonly QuadBatch _quads;
    private readonly MeshPainter _meshes;
    private readonly EffectPainter _effects;
    private readonly ShadowPass _shadows;
    private readonly SkyPass _sky;
    private readonly OutlinePass _outlines;
    private readonly DrawLayer _world;
    private readonly DrawLayer _foreground;

    public CameraPass(GpuDevice device, UiRenderer ui)
    {
        (_device, _ui) = (device, ui);
        _quads = new QuadBatch(device, _view);
        _meshes = new MeshPainter(device, _view);
        _effects = new EffectPainter(_view, _quads, device.Textures);
        _shadows = new ShadowPass(device, _view);
        _sky = new SkyPass(device, _view, _quads);
        _outlines = new OutlinePass(device, _view);
        _world = new DrawLayer(device, _view, _shadows);
        _foreground = new DrawLayer(device, _view, _shadows);
    }

    public void Draw(Camera camera)
    {
        _view.Begin(camera);
        // Shadows go before Cull, because DrawLayer.Add asks the shadow pass which features each
        // thing needs. The camera's framebuffer is bound only after that.
        _shadows.Draw();
        Cull();
        BindAndClear(camera);

        Rlgl.DisableColorBlend();
        // What is held in front goes first, so that the depth test rejects the world's pixels
        // behind it before they are shaded.
        EnterForeground();
        _foreground.DrawOpaque(_meshes);
        EnterWorld();
        _world.DrawOpaque(_meshes);
        if (_view.IsInWorld)
        {
            // The sky has the farthest depth and comes after the opaque world, so it is shaded
            // only where nothing covers it.
            _sky.DrawOpaque(Atmosphere.Current);
            Blend(BlendMode.AlphaPremultiply);
            _sky.DrawLights(Atmosphere.Current);
            EnterWorld();
        }

        var viewProjection = camera.ViewProjection * _view.Flip;
        PrepareForCanvases();
        _ui.DrawCameraCanvases(camera, viewProjection);
        Blend(BlendMode.AlphaPremultiply);
        _world.DrawBlended(_meshes, _effects);

        // Only the window has a stencil buffer.
        if (camera.Target is null)
        {
            _outlines.Draw();
            EnterWorld();
        }

        // The blended meshes have changed depth testing, culling and blending since the first
        // canvases, so all of it is set again.
        PrepareForCanvases();
        _ui.DrawWorldCanvases(camera, viewProjection);
        Blend(BlendMode.AlphaPremultiply);
        EnterForeground();
        _foreground.DrawBlended(_meshes, _effects);
        // Hands back the full depth range, as the foreground's narrow slice would otherwise
        // squeeze whatever is drawn next.
        Gl.SetDepthRange(DepthSlices.Whole);
    }

    /// <summary>Leaves the card as flat, see-through drawing expects it.</summary>
    public static void PrepareForCanvases()
    {
        GpuDevice.SetDepth(test: true, write: false);
        GpuDevice.SetCulling(backFaces: false);
        Gl.SetFrontFace(clockwise: false);
        Blend(BlendMode.Alpha);
    }

    public void Dispose()
    {
        _quads.Dispose();
        _shadows.Dispose();
        _sky.Dispose();
    }

    private static void Blend(BlendMode mode)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(mode);
    }

    private void Cull()
    {
        var cells = RenderScene.Current.Cells;
        for (var i = 0; i < cells.Count; i++)
        {
            // A cell out of view spares the tests of all its entries.
            if (!_view.Frustum.Touches(cells[i].Center, cells[i].Extents))
            {
                continue;
            }

            foreach (ref readonly var entry in cells[i].Entries)
            {
                var renderable = entry.Renderable;
                var distance = _view.DistanceTo(entry.Center, entry.Extents);
                if (
                    _view.Frustum.Touches(entry.Center, entry.Extents)
                    && distance <= ReachOf(renderable)
                    && _view.Sees(renderable)
                )
                {
                    (renderable.IsForeground ? _foreground : _world).Add(entry, distance);
                }
            }
        }
    }

    /// <summary>Fog ends in the very colour of the sky behind it, so what lies beyond can be left out unnoticed.</summary>
    private float ReachOf(Renderable renderable)
    {
        // The first match wins, so a material that ignores fog is never cut by it. A mesh renderer
        // without a mesh does not match the second case and gets the longer reach.
        var throughFog = renderable switch
        {
            { Material.IgnoresFog: true } => float.PositiveInfinity,
            MeshRenderer { Mesh.Glows: false } => _view.FogEnd,
            _ => _view.FogEnd * View.GlowReach,
        };
        // The nearer limit counts. Even what ignores fog still ends at its own draw distance,
        // scaled by the view's detail.
        return MathF.Min(throughFog, renderable.DrawDistance * _view.DetailScale);
    }

    private void BindAndClear(Camera camera)
    {
        Rlgl.EnableFramebuffer(camera.Target is null ? 0 : _device.Textures[camera.Target].Framebuffer);
        Rlgl.Viewport(0, 0, (int)camera.PixelSize.X, (int)camera.PixelSize.Y);
        // Clearing obeys the depth mask, and the blended drawing of an earlier camera leaves
        // writing off. Without this the old depths would stay.
        GpuDevice.SetDepth(test: true, write: true);
        var color = camera.Backdrop == CameraBackdrop.Color ? Gl.ColorBuffer : 0;
        Gl.ClearBuffers(Gl.DepthAndStencilBuffers | color, camera.Background);
    }

    private void EnterForeground()
    {
        // The foreground has a near plane of its own, so things close to the eye are not cut off
        // by the camera's.
        _view.Project(ForegroundNear, ForegroundFar);
        Gl.SetDepthRange(DepthSlices.Foreground);
    }

    private void EnterWorld()
    {
        _view.Project(_view.Camera.Near, _view.Camera.Far);
        Gl.SetDepthRange(DepthSlices.World);
    }
}
