using Haven.Content;
using Haven.Desktop.Rendering;
using Haven.Desktop.Rendering.Gpu;
using ConfigFlags = Raylib_cs.ConfigFlags;
using Raylib = Raylib_cs.Raylib;
using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Windowing;

/// <summary>The process's one window, which shows the running application.</summary>
internal sealed class GameWindow : IDisposable
{
    // The screens need this much room, since they are never scaled below their size at 1280 by 720.
    private const int MinimumWidth = 1024;
    private const int MinimumHeight = 720;
    private const int FramesToResize = 3;

    private readonly bool _isInteractive;
    private readonly X11WindowWatch? _watch;
    private bool _verticalSync;
    private int _targetFrameRate;

    /// <summary>A window that is not interactive has exactly the size asked for and never waits for the display.</summary>
    public GameWindow(int width, int height, bool isInteractive)
    {
        _isInteractive = _verticalSync = isInteractive;
        if (isInteractive)
        {
            Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.VSyncHint);
        }

        StartupGuard.Install();
        Open(width, height);
        StartupGuard.Remove();
        X11Errors.Install();
        _watch = X11WindowWatch.TryOpen();
        Raylib.SetExitKey(Raylib_cs.KeyboardKey.Null);
        if (isInteractive)
        {
            Raylib.SetWindowMinSize(MinimumWidth, MinimumHeight);
            SetIcon(VaskHaven.Icon);

            // Without this the loop would stand still while minimised, and the game would never hear of the pause.
            Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow);
        }

        Renderer = new Renderer();
    }

    public Renderer Renderer { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size => Vector2.Max(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()), Vector2.One);

    /// <summary>Also once the window is lost, as when something else destroys it.</summary>
    public bool IsCloseRequested => Raylib.WindowShouldClose() || X11Errors.HasFailed;

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>The window system's own handle of the window; on Windows, the one its messages are sent to.</summary>
    public unsafe nint Handle => (nint)Raylib.GetWindowHandle();

    public bool IsMinimized => Raylib.IsWindowMinimized();

    public void Resize(int width, int height)
    {
        Raylib.SetWindowSize(width, height);

        // The new size arrives as an event, and the buffers follow it at a swap.
        for (var i = 0; i < FramesToResize; i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    public void Draw() => Draw(null);

    /// <summary>Draws the frame, and saves it as a PNG file when given a path; draws nothing once the window is lost.</summary>
    public void Draw(string? picturePath)
    {
        if (IsLost())
        {
            return;
        }

        Raylib.BeginDrawing();
        try
        {
            // The driver asks the window's size at its first drawing after a swap. This clear makes that the moment
            // just after the window was seen to be there, and a window lost in between stops the frame here.
            Gl.ClearBuffers(Gl.ColorBuffer | Gl.DepthAndStencilBuffers);
            if (X11Errors.HasFailed)
            {
                return;
            }

            Renderer.Draw();
            if (picturePath is not null)
            {
                Save(picturePath);
            }

            if (_isInteractive)
            {
                FollowPacing();
            }
        }
        finally
        {
            // Also after a failed picture: ending the frame reads the window's events, so it can still be closed. A
            // window lost while the frame was drawn is not shown it.
            Rlgl.DisableFramebuffer();
            if (!X11Errors.HasFailed)
            {
                Raylib.EndDrawing();
            }
        }
    }

    public void Dispose()
    {
        Renderer.Dispose();
        Raylib.CloseWindow();
        _watch?.Dispose();
    }

    private bool IsLost() => X11Errors.HasFailed || _watch?.IsGone() == true;

    /// <summary>
    /// Smoothed edges cost software OpenGL half as much again, and have to be asked for before the window exists. So a
    /// hidden window finds out which driver there is, and is opened anew if that is a graphics card.
    /// </summary>
    private static void Open(int width, int height)
    {
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(width, height, VaskHaven.Title);
        if (!Gl.IsSoftware)
        {
            Raylib.CloseWindow();
            Raylib.SetConfigFlags(ConfigFlags.Msaa4xHint);
            Raylib.InitWindow(width, height, VaskHaven.Title);
        }

        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static unsafe void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(
                new()
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                }
            );
        }
    }

    private static void Save(string path)
    {
        Rlgl.DrawRenderBatchActive();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var picture = Raylib.LoadImageFromScreen();
        bool isSaved = Raylib.ExportImage(picture, path);
        Raylib.UnloadImage(picture);
        if (!isSaved)
        {
            throw new IOException($"Cannot write the picture '{path}'.");
        }
    }

    private void FollowPacing()
    {
        if (_verticalSync != Screen.VerticalSync)
        {
            _verticalSync = Screen.VerticalSync;
            if (_verticalSync)
            {
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            }
            else
            {
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
            }
        }

        if (_targetFrameRate != Screen.TargetFrameRate)
        {
            _targetFrameRate = Screen.TargetFrameRate;
            Raylib.SetTargetFPS(_targetFrameRate);
        }
    }
}
