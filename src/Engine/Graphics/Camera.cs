namespace Haven.Engine.Graphics;

/// <summary>What a camera draws its objects over.</summary>
public enum CameraBackdrop
{
    /// <summary>The location's sky. Only such a camera sees the location's lights, shadows, fog and grade.</summary>
    Sky,

    /// <summary>Its background colour. Objects are lit evenly from the front, as in a studio.</summary>
    Color,

    /// <summary>What the cameras before it drew. Objects are lit as in a studio.</summary>
    Stacked,
}

/// <summary>Looks along its object's forward axis. Screen points are in pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    /// <summary>The topmost of the running cameras that show the world in the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in RenderScene.Current.RunningCameras)
            {
                main = camera.ShowsWorldInWindow && (main is null || camera.Order >= main.Order) ? camera : main;
            }

            return main;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 1000;
    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Draws opaque things from near to far, so that fewer covered pixels are shaded.</summary>
    public bool SortsOpaque { get; set; } = true;
    public LayerMask CullingMask { get; set; } = LayerMask.All;
    public CameraBackdrop Backdrop { get; set; }
    public Color Background { get; set; } = Color.Clear;

    /// <summary>Cameras of a higher order draw later, on top.</summary>
    public int Order { get; set; }

    /// <summary>The highest sort order of the screen canvases that it draws over. Unset, they all lie over it.</summary>
    public int? CoveredSortOrder { get; set; }

    /// <summary>What the view keeps in sight; unset, everything is drawn whole.</summary>
    public Sight? Sight { get; set; }

    /// <summary>Drawn into in place of the window.</summary>
    public RenderTexture? Target { get; set; }

    public Vector2 PixelSize => Target is null ? Screen.Size : new(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Owner.Position, Owner.Forward, Owner.Up);

    /// <summary>From world space to clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection => View * ProjectionBetween(Near, Far);

    private bool ShowsWorldInWindow => Backdrop == CameraBackdrop.Sky && Target is null;

    public Matrix4x4 ProjectionBetween(float near, float far)
    {
        var halfSize = HalfSizeAt(1);
        var projection = Matrix4x4.CreateScale(1 / halfSize.X, 1 / halfSize.Y, 1);
        if (Orthographic)
        {
            projection.M33 = 2 / (far - near);
            projection.M43 = (far + near) / (near - far);
        }
        else
        {
            projection.M33 = (far + near) / (far - near);
            projection.M43 = 2 * far * near / (near - far);
            projection.M34 = 1;
            projection.M44 = 0;
        }

        return projection;
    }

    /// <summary>Half the width and height of the view, at a distance in front of the camera.</summary>
    public Vector2 HalfSizeAt(float depth) =>
        new Vector2(Aspect, 1)
        * (Orthographic ? OrthographicSize : depth * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>How much of a surface at this point is drawn, by <see cref="Sight"/>: from 0, left out, to 1.</summary>
    public float OpacityAt(Vector3 point) => Sight?.OpacityAt(Owner.Position, point) ?? 1;

    /// <summary>The result's z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point)
    {
        var local = Vector3.Transform(point, View);
        var halfSize = HalfSizeAt(local.Z == 0 ? Near : local.Z);
        var pixel = (new Vector2(local.X, local.Y) / halfSize + Vector2.One) / 2 * PixelSize;
        return new Vector3(pixel, local.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 pixel, float depth)
    {
        var offset = (pixel / PixelSize * 2 - Vector2.One) * HalfSizeAt(depth);
        return Owner.Position + Owner.Rotation * new Vector3(offset, depth);
    }

    /// <summary>The ray through a pixel, starting on the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 pixel)
    {
        var offset = (pixel / PixelSize * 2 - Vector2.One) * HalfSizeAt(1);
        var direction = Orthographic ? Owner.Forward : Owner.Rotation * new Vector3(offset, 1).Normalized;
        return new Ray(ScreenToWorldPoint(pixel, Near), direction);
    }

    protected override void OnEnable() => RenderScene.Current.RunningCameras.Add(this);

    protected override void OnDisable() => RenderScene.Current.RunningCameras.Remove(this);
}
