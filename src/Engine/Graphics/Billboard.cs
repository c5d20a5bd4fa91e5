namespace Haven.Engine.Graphics;

/// <summary>Keeps its object facing the way the main camera faces.</summary>
public sealed partial class Billboard : Component
{
    private Vector3? _restPosition;
    private Vector3? _restScale;

    /// <summary>Turns about the vertical axis only.</summary>
    public bool Upright { get; set; }

    /// <summary>When set, the object is scaled so that this many of its units span the view's height at any distance.</summary>
    public float? UnitsPerView { get; set; }

    /// <summary>
    /// When set, the object is lowered as the camera sees it, so that its top stays below this share of the view's
    /// height, counted from the bottom: it keeps clear of what the screen shows along its top edge.
    /// </summary>
    public float? Ceiling { get; set; }

    /// <summary>
    /// How far the object's top lies above its position, for <see cref="Ceiling"/>: in metres, or in the object's own
    /// units when <see cref="UnitsPerView"/> is set, so that the reach grows and shrinks with the object on screen.
    /// </summary>
    public float TopReach { get; set; }

    /// <summary>
    /// When set, the object is slid sideways as the camera sees it, so that this reach on either side of its position
    /// stays inside the view's left and right edges: in metres, or in the object's own units when
    /// <see cref="UnitsPerView"/> is set. It slides by no more than the reach, so that once its position has left the
    /// view it follows. It is also lowered out from under every <see cref="ScreenKeepOut"/> that the stretch from its
    /// position up to its <see cref="TopReach"/> runs into, so that its top stays at the area's bottom.
    /// </summary>
    public float? SideReach { get; set; }

    /// <summary>
    /// When set, the object looks no larger than it does from this many metres: nearer the camera, it shrinks. One that
    /// lies ahead of the camera across the ground is also carried out to <see cref="Nearest"/> metres of depth, so that
    /// a viewer who stands under it, or looks down past it, still has it in view.
    /// </summary>
    public float? LargestFrom { get; set; }

    /// <summary>Metres of depth that the object keeps, for <see cref="LargestFrom"/>.</summary>
    public float Nearest { get; set; }

    /// <summary>
    /// When set, the object is slid across the view, as the camera sees it, so that what it shows stays inside the
    /// screen's edges, by <see cref="EdgeMargin"/>, and off every <see cref="ScreenKeepOut"/>, by
    /// <see cref="KeepOutGap"/>: each area is left by the shortest way that stays inside the edges. What it shows is
    /// its outermost shown rectangles that have a size. It slides by no more than their own size, or a quarter of the
    /// view's height, so that once its position has left the view it follows, and not at all while it would show
    /// nothing where it is. Where no place within that slide is clear, the canvases that it carries are put out of
    /// sight until there is one again, and then fade back in.
    /// </summary>
    public bool KeepsClear { get; set; }

    /// <summary>
    /// For <see cref="KeepsClear"/>: it also keeps clear of every <see cref="ModelKeepOut"/> but its
    /// <see cref="Subject"/>, by <see cref="KeepOutGap"/>, or is put out of sight where it cannot.
    /// </summary>
    public bool ClearOfModels { get; set; }

    /// <summary>
    /// For <see cref="KeepsClear"/>: the model that it labels. While that lies mostly past the screen's edges or under the
    /// <see cref="ScreenKeepOut"/> areas, the object is put out of sight, rather than slid in against an edge or beside an
    /// area, where it would read as the area's own.
    /// </summary>
    public ModelKeepOut? Subject { get; set; }

    /// <summary>Share of the view's height kept free along the screen's edges, for <see cref="KeepsClear"/>.</summary>
    public float EdgeMargin { get; set; }

    /// <summary>Share of the view's height kept free around each keep-out area, for <see cref="KeepsClear"/>.</summary>
    public float KeepOutGap { get; set; }

    protected override void LateUpdate()
    {
        if (Camera.Main is not { Owner: var eye } camera)
        {
            return;
        }

        Owner.Rotation = Upright ? Quaternion.LookRotation(eye.Forward with { Y = 0 }) : eye.Rotation;
        var metresPerUnit = 1f;
        if (UnitsPerView is { } units)
        {
            var depth = MathF.Max(Vector3.Dot(Owner.Position - eye.Position, eye.Forward), camera.Near);
            metresPerUnit = 2 * depth * MathF.Tan(camera.FieldOfView / 2 * Maths.ToRadians) / units;
            Owner.LocalScale = new Vector3(metresPerUnit);
        }

        if (Ceiling is null && LargestFrom is null && SideReach is null && !KeepsClear)
        {
            return;
        }

        _restPosition ??= Owner.LocalPosition;
        Owner.LocalPosition = _restPosition.Value;
        var shrink = LargestFrom is { } largest ? KeepSmall(largest, eye) : 1;
        if (Ceiling is { } ceiling)
        {
            KeepBelow(ceiling, TopReach * metresPerUnit * shrink, camera);
        }

        if (SideReach is { } side)
        {
            KeepInside(side * metresPerUnit * shrink, camera);
            KeepClear(side * metresPerUnit * shrink, TopReach * metresPerUnit * shrink, camera);
        }

        if (KeepsClear)
        {
            KeepOnScreen(camera);
        }
    }

    /// <summary>Returns the share of its own size that the object is given.</summary>
    private float KeepSmall(float largest, SceneObject eye)
    {
        _restScale ??= Owner.LocalScale;
        var offset = Owner.Position - eye.Position;
        var depth = Vector3.Dot(offset, eye.Forward);
        if (depth < Nearest && Vector3.Dot(offset with { Y = 0 }, eye.Forward with { Y = 0 }) > 0)
        {
            Owner.Position += eye.Forward * (Nearest - depth);
            depth = Nearest;
        }

        var shrink = Maths.Clamp(depth / largest, Nearest / largest, 1);
        Owner.LocalScale = _restScale.Value * shrink;
        return shrink;
    }

    private void KeepBelow(float ceiling, float topReach, Camera camera)
    {
        if (!IsAhead(camera, out var offset, out var depth))
        {
            return;
        }

        var eye = camera.Owner;

        // Sliding along the camera's up leaves the depth, and so the size on screen, as it was.
        var highest = (2 * ceiling - 1) * camera.HalfSizeAt(depth).Y;
        var excess = Vector3.Dot(offset, eye.Up) + topReach - highest;
        if (excess > 0)
        {
            Owner.Position -= eye.Up * excess;
        }
    }

    private void KeepInside(float sideReach, Camera camera)
    {
        if (!IsAhead(camera, out var offset, out var depth))
        {
            return;
        }

        var eye = camera.Owner;

        // One wider than the view is at most brought to its middle.
        var furthest = MathF.Max(camera.HalfSizeAt(depth).X - sideReach, 0);
        var across = Vector3.Dot(offset, eye.Right);
        var excess = MathF.Abs(across) - furthest;
        if (excess > 0)
        {
            Owner.Position -= eye.Right * (MathF.Sign(across) * MathF.Min(excess, sideReach));
        }
    }

    private void KeepClear(float sideReach, float topReach, Camera camera)
    {
        if (!IsAhead(camera, out var offset, out var depth))
        {
            return;
        }

        var (eye, half) = (camera.Owner, camera.HalfSizeAt(depth));
        var (across, up) = (Vector3.Dot(offset, eye.Right), Vector3.Dot(offset, eye.Up));
        var keepOuts = RenderScene.Current.KeepOuts;
        for (var i = 0; i < keepOuts.Count; i++)
        {
            if (keepOuts[i].Area is not { } area)
            {
                continue;
            }

            // The area, in metres across and up from the middle of the view at the object's depth.
            var min = (area.Min / camera.PixelSize * 2 - Vector2.One) * half;
            var max = (area.Max / camera.PixelSize * 2 - Vector2.One) * half;
            var excess = up + topReach - min.Y;
            if (across + sideReach > min.X && across - sideReach < max.X && excess > 0 && up < max.Y)
            {
                Owner.Position -= eye.Up * excess;
                up -= excess;
            }
        }
    }

    /// <summary>Where the object lies from the camera, and how deep in its view; false at or behind its near plane.</summary>
    private bool IsAhead(Camera camera, out Vector3 offset, out float depth)
    {
        offset = Owner.Position - camera.Owner.Position;
        depth = Vector3.Dot(offset, camera.Owner.Forward);
        return depth > camera.Near;
    }
}
