namespace Haven.Engine.UI;

/// <summary>Where a canvas is shown.</summary>
public enum CanvasMode
{
    /// <summary>Over everything else. World positions on it are screen pixels, from the bottom left.</summary>
    Screen,

    /// <summary>Fills the view of a camera at a fixed distance, so that models can stand among its graphics.</summary>
    Camera,

    /// <summary>A flat object in the world, placed and scaled like any other.</summary>
    World,
}

/// <summary>
/// The root of a tree of rectangles. Children are drawn in order, later ones on top. Disabling a canvas hides its
/// tree and leaves it running; that is all a canvas inside another canvas does.
/// </summary>
public sealed class Canvas : UiComponent
{
    private const float ScreenRayDepth = 10_000;

    public CanvasMode Mode { get; set; }

    /// <summary>Higher orders are drawn later and get the pointer first.</summary>
    public int SortOrder { get; set; }

    /// <summary>The camera that a camera canvas fills and a world canvas is pointed at through; the main one if unset.</summary>
    public Camera? Camera { get; set; }

    public float PlaneDistance { get; set; } = 10;

    /// <summary>The screen size that the contents were laid out for.</summary>
    public Vector2 ReferenceSize { get; set; } = new(1280, 720);

    /// <summary>Scales by the screen's width (0), its height (1) or between. If unset, the whole reference size fits.</summary>
    public float? Match { get; set; }

    /// <summary>
    /// The fewest screen pixels to a unit, however small the screen: text stays readable, and a screen smaller than
    /// <see cref="ReferenceSize"/> gets fewer units instead.
    /// </summary>
    public float MinScale { get; set; }

    public bool ReceivesPointer { get; set; } = true;

    /// <summary>Shows a world canvas even where something stands in front of it.</summary>
    public bool ShowsThroughWalls { get; set; }

    /// <summary>The distance, in metres, at which a world canvas has faded away.</summary>
    public float DrawDistance { get; set; } = 60;

    /// <summary>
    /// The share of its alpha that the whole canvas is drawn with, for what fades it from outside its tree; at 0 it
    /// takes no pointer either.
    /// </summary>
    public float Opacity
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>
    /// A world canvas that is read only from its front, the side of its negative z: from behind, its words are left
    /// out rather than shown mirrored, and its pictures stand as its back.
    /// </summary>
    public bool IsReadFromFront { get; set; }

    /// <summary>Whether an eye at this point in the world sees the canvas's words.</summary>
    public bool ShowsWordsTo(Vector3 eye) =>
        Mode != CanvasMode.World || !IsReadFromFront || Vector3.Dot(eye - Owner.Position, Owner.Forward) < 0;

    /// <summary>Screen pixels to a unit of this canvas.</summary>
    public float ScaleFactor
    {
        get
        {
            if (Mode == CanvasMode.World)
            {
                return 1;
            }

            var ratio = Screen.Size / ReferenceSize;
            var scale = Match is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
            return MathF.Max(scale, MinScale);
        }
    }

    /// <summary>The camera that the canvas is seen through; none for a screen canvas.</summary>
    public Camera? Viewer =>
        Mode == CanvasMode.Screen ? null
        : Camera.IsAlive ? Camera
        : Camera.Main;

    internal static Canvas? RootOf(SceneObject? owner)
    {
        Canvas? root = null;
        for (; owner is not null; owner = owner.Parent)
        {
            root = owner.Find<Canvas>() ?? root;
        }

        return root;
    }

    internal Ray? RayThrough(Vector2 screenPoint) =>
        Mode == CanvasMode.Screen
            ? new Ray(new Vector3(screenPoint, -ScreenRayDepth), Vector3.UnitZ)
            : Viewer?.ScreenPointToRay(screenPoint);

    /// <summary>Sizes and places the canvas so that it covers the screen or its camera's view.</summary>
    internal void Fit()
    {
        if (Mode == CanvasMode.World || RootOf(Owner) != this)
        {
            return;
        }

        var scale = ScaleFactor;
        Rect.Sized(Screen.Size.X / scale, Screen.Size.Y / scale);
        if (Mode == CanvasMode.Screen)
        {
            Pose(new Vector3(Screen.Size / 2, 0), Quaternion.Identity, scale);
        }
        else if (Viewer is { } viewer)
        {
            var eye = viewer.Owner;
            var height = 2 * viewer.HalfSizeAt(PlaneDistance).Y;
            Pose(eye.Position + eye.Forward * PlaneDistance, eye.Rotation, height / Rect.Size.Y);
        }
    }

    protected override void OnCreate() => Fit();

    protected override void OnEnable()
    {
        Slot.Of<Canvases>().Add(this);
        Fit();
    }

    protected override void OnDisable() => Slot.Of<Canvases>().Remove(this);

    private void Pose(Vector3 position, Quaternion rotation, float scale)
    {
        Owner.SetPose(position, rotation);
        Owner.LocalScale = new Vector3(scale);
    }
}
