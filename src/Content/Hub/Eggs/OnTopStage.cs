using Haven.Game.Shell.Kit;

namespace Haven.Content.Hub.Eggs;

/// <summary>Where screens that show models are set up: far below the world, before a camera that draws over it and the HUD.</summary>
internal static class OnTopStage
{
    /// <summary>The room on a stage's canvas, in units of a centimetre. Models stand at a negative z, before it.</summary>
    public static readonly Vector2 Size = new(1920, 1080);

    /// <summary>All that the stage's camera sees.</summary>
    public static readonly Layer Layer = Layer.Named("OnTop");

    /// <summary>A pale wheel of rays that fade outwards, to be tinted.</summary>
    public static readonly Lazy<Sprite> Rays = new(() => new Sprite(Texture.Paint("Rays", 256, 256, RayAt)));

    /// <summary>The camera starts switched off. Each screen has its own, so that none switches off another's.</summary>
    /// <param name="covers">The highest order of the screen canvases that the stage is drawn over.</param>
    public static (UIOnTopCameraTag Camera, Canvas Canvas) Add(
        SceneObject parent,
        float depthBelowGround = 300,
        ScreenOrder covers = ScreenOrder.Hud
    )
    {
        var camera = parent
            .Child("On-top camera", Vector3.Down * depthBelowGround)
            .Add(
                new Camera
                {
                    Backdrop = CameraBackdrop.Stacked,
                    Order = 10,
                    CoveredSortOrder = (int)covers,
                    Orthographic = true,
                    OrthographicSize = Size.Y / 200,
                    Far = 30,
                    CullingMask = Layer,
                    Enabled = false,
                }
            );
        var canvas = parent
            .Child("Stage")
            .OnLayer(Layer)
            .UiRect.Add(
                new Canvas
                {
                    Mode = CanvasMode.Camera,
                    Camera = camera,
                    PlaneDistance = 20,
                    ReferenceSize = Size,
                }
            );
        return (camera.Owner.Add(new UIOnTopCameraTag { _camera = camera }), canvas);
    }

    private static Color RayAt(Vector2 uv)
    {
        const int Count = 12;
        var offset = uv * 2 - Vector2.One;
        var ray = Maths.Clamp01(0.5f + 4 * MathF.Sin(Count * MathF.Atan2(offset.Y, offset.X)));
        var nearness = Maths.Clamp01(1 - offset.Length());
        return Color.White.WithAlpha(Maths.Clamp01(nearness * (0.9f * ray + nearness * nearness)));
    }
}
