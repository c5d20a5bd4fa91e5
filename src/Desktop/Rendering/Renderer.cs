using Haven.Desktop.Rendering.Gpu;
using Haven.Desktop.Rendering.Passes;
using Haven.Desktop.Rendering.Ui;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering;

/// <summary>Draws the running application into the open window: each camera in turn, then the screen's canvases.</summary>
internal sealed class Renderer : IDisposable
{
    /// <summary>A mesh or texture that goes undrawn for this many frames leaves the graphics card.</summary>
    private const int FramesBetweenSweeps = 1800;

    private readonly GpuDevice _device = new();
    private readonly UiRenderer _ui;
    private readonly CameraPass _cameras;
    private Scene? _location;
    private int _frames;

    public Renderer()
    {
        _ui = new UiRenderer(_device);
        _cameras = new CameraPass(_device, _ui);
    }

    /// <summary>Of the last frame, shadows and canvases included.</summary>
    public int DrawCalls => _device.Statistics.DrawCalls;
    public int Triangles => _device.Statistics.Triangles;

    /// <summary>Meshes and textures that have a copy on the graphics card.</summary>
    public int GpuCopies => _device.Meshes.Count + _device.Textures.Count;

    /// <summary>Call it between Raylib's <c>BeginDrawing</c> and <c>EndDrawing</c>.</summary>
    public void Draw()
    {
        FreeUnusedAssets();
        _device.Statistics.Reset();

        var scene = RenderScene.Current;
        scene.Refresh();
        if (Camera.Main is null)
        {
            Gl.ClearBuffers(Gl.ColorBuffer, Color.Black);
        }

        var nextOrder = int.MinValue;
        for (var i = 0; i < scene.Cameras.Count; i++)
        {
            if (scene.Cameras[i].CoveredSortOrder is { } covered && covered >= nextOrder)
            {
                DrawScreenCanvases(nextOrder, covered);
                nextOrder = covered + 1;
            }

            _cameras.Draw(scene.Cameras[i]);
        }

        DrawScreenCanvases(nextOrder, int.MaxValue);
    }

    public void Dispose()
    {
        _cameras.Dispose();
        _ui.Dispose();
        _device.Dispose();
    }

    private void DrawScreenCanvases(int firstOrder, int lastOrder)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Screen.Width, Screen.Height);
        CameraPass.PrepareForCanvases();
        GpuDevice.SetDepth(test: false, write: true);
        _ui.DrawOverlay(Screen.Width, Screen.Height, firstOrder, lastOrder);
    }

    private void FreeUnusedAssets()
    {
        if (_location != Stage.Active)
        {
            _location = Stage.Active;
            _device.Meshes.Clear();
            _device.Textures.Clear();
        }
        else if (++_frames % FramesBetweenSweeps == 0)
        {
            _device.Meshes.Sweep();
            _device.Textures.Sweep();
        }
    }
}
