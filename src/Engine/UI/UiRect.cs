namespace Haven.Engine.UI;

/// <summary>
/// The rectangle of a UI object, tied to its parent's by anchors. The object's local position is the rectangle's
/// pivot, so moving the object and setting <see cref="AnchoredPosition"/> are two views of one value.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _sizeDelta = new(100);
    private Vector2 _anchoredPosition;
    private Vector2 _anchorPoint;
    private Vector2 _placedAt;

    /// <summary>Rectangles come from <c>UiChild</c> and from an object's <c>UiRect</c>, so they always have an owner.</summary>
    internal UiRect() { }

    public event Action? SizeChanged;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>Where the pivot lies, measured from the matching point between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            FollowOwner();
            return _anchoredPosition;
        }
        set
        {
            FollowOwner();
            _anchoredPosition = value;
            MoveOwner();
        }
    }

    /// <summary>The lower left corner, measured from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, measured from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space, where the pivot is the origin.</summary>
    public Rect Area { get; private set; }

    public Vector2 Size => Area.Size;

    public UiRect? Parent => Owner.Parent?.Find<UiRect>();

    /// <summary>The outermost canvas at or above this rectangle.</summary>
    public Canvas? Canvas => Canvas.RootOf(Owner);

    private Rect ParentArea => Parent?.Area ?? default;

    private Vector2 OwnerPosition => new(Owner.LocalPosition.X, Owner.LocalPosition.Y);

    /// <summary>Sets the real width or height and leaves the anchors alone.</summary>
    public void SetSize(UiAxis axis, float size) =>
        SizeDelta = _sizeDelta.With(axis, size - (ParentArea.Size * (_anchorMax - _anchorMin)).Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        AnchoredPosition = min + (max - min) * _pivot;
        SizeDelta = max - min;
    }

    /// <summary>Fills in bottom left, top left, top right and bottom right. On a screen canvas these are pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        var (min, max) = (Area.Min, Area.Max);
        corners[0] = Owner.TransformPoint(new Vector3(min.X, min.Y, 0));
        corners[1] = Owner.TransformPoint(new Vector3(min.X, max.Y, 0));
        corners[2] = Owner.TransformPoint(new Vector3(max.X, max.Y, 0));
        corners[3] = Owner.TransformPoint(new Vector3(max.X, min.Y, 0));
    }

    /// <summary>
    /// The smallest upright rectangle of the screen, in pixels from the bottom left, that holds this one as its canvas is
    /// seen; none when a corner lies at or behind the viewer's near plane.
    /// </summary>
    public Rect? ScreenArea()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var viewer = Canvas?.Viewer;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var pixel = viewer?.WorldToScreenPoint(corner) ?? corner;
            if (viewer is not null && pixel.Z <= viewer.Near)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, pixel.AsVector2()), Vector2.Max(max, pixel.AsVector2()));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>Finds the point of this rectangle's plane that shows at a screen point, in the rectangle's own space.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        local = default;
        return Canvas?.RayThrough(screenPoint) is { } ray && Planes.TryCross(ray, Owner.WorldMatrix, out local);
    }

    public bool TryScreenToWorld(Vector2 screenPoint, out Vector3 world)
    {
        var found = TryScreenToLocal(screenPoint, out var local);
        world = Owner.TransformPoint(new Vector3(local, 0));
        return found;
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out var local) && Area.Contains(local);

    /// <summary>Places the rectangle for a layout group: <paramref name="offset"/> runs from the left or from the top.</summary>
    internal void Arrange(UiAxis axis, float offset, float size)
    {
        FollowOwner();
        var horizontal = axis == UiAxis.Horizontal;
        var edge = horizontal ? 0 : 1;
        _anchorMin = _anchorMin.With(axis, edge);
        _anchorMax = _anchorMax.With(axis, edge);
        _sizeDelta = _sizeDelta.With(axis, size);
        _anchoredPosition = _anchoredPosition.With(
            axis,
            horizontal ? offset + size * _pivot.X : -offset - size * (1 - _pivot.Y)
        );
        Refresh(ParentArea);
    }

    /// <summary>Takes up a new parent: the object stays where it is, or else keeps its place among the anchors.</summary>
    internal void Rehang(bool keepPosition)
    {
        if (keepPosition)
        {
            _anchoredPosition = OwnerPosition - AnchorPointIn(ParentArea);
        }
        else
        {
            FollowOwner();
        }

        Refresh(ParentArea);
    }

    private void Change(ref Vector2 member, Vector2 value)
    {
        if (member != value)
        {
            FollowOwner();
            member = value;
            Refresh(ParentArea);
        }
    }

    private Vector2 AnchorPointIn(Rect parent) =>
        parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void FollowOwner()
    {
        if (OwnerPosition != _placedAt)
        {
            _placedAt = OwnerPosition;
            _anchoredPosition = _placedAt - _anchorPoint;
        }
    }

    private void MoveOwner()
    {
        _placedAt = _anchorPoint + _anchoredPosition;
        if (_placedAt != OwnerPosition)
        {
            Owner.LocalPosition = new Vector3(_placedAt, Owner.LocalPosition.Z);
        }
    }

    private void Refresh(Rect parent)
    {
        _anchorPoint = AnchorPointIn(parent);
        MoveOwner();

        var before = Area;
        var size = parent.Size * (_anchorMax - _anchorMin) + _sizeDelta;
        Area = new Rect(-size.X * _pivot.X, -size.Y * _pivot.Y, size.X, size.Y);
        if (Area == before)
        {
            return;
        }

        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Find<UiRect>() is { } child)
            {
                child.FollowOwner();
                child.Refresh(Area);
            }
        }

        if (size != before.Size)
        {
            Layout.MarkChanged(this);
            SizeChanged?.Invoke();
        }
    }
}
