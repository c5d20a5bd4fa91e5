namespace Haven.Engine.UI;

/// <summary>Slides a content rectangle behind its parent, the viewport, under the wheel or a drag.</summary>
public sealed class ScrollView : UiComponent, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private const float UnitsPerNotch = 110;
    private const float GlidePerSecond = 14;
    private const float FlingSeconds = 0.12f;

    private Vector2 _reported = new(float.NaN);
    private Vector2? _grabbedAt;
    private Vector2 _dragVelocity;
    private Vector2 _draggedThisFrame;

    /// <summary>The distance still to be covered after a fling or a turn of the wheel.</summary>
    private Vector2 _glide;

    /// <summary>Carries <see cref="NormalizedPosition"/>; raised at most once a frame, whatever moved the content.</summary>
    public event Action<Vector2>? ValueChanged;

    public event Action? DragBegan;

    public event Action? DragEnded;

    public required UiRect Viewport { get; init; }

    /// <summary>A child of <see cref="Viewport"/>.</summary>
    public required UiRect Content { get; set; }

    public UiAxis Axis { get; init; } = UiAxis.Vertical;

    /// <summary>(0, 0) shows the bottom left of the content, (1, 1) its top right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (hidden, overflow) = (Hidden, Overflow);
            return new(overflow.X > 0 ? hidden.X / overflow.X : 0, overflow.Y > 0 ? hidden.Y / overflow.Y : 1);
        }
        set
        {
            Layout.Rebuild(Content);
            _glide = Vector2.Zero;
            Slide(Hidden - value * Overflow);
        }
    }

    /// <summary>0 is the left end.</summary>
    public float HorizontalPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    /// <summary>1 is the top.</summary>
    public float VerticalPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    /// <summary>How much of the content the viewport shows along the axis; 1 when there is nothing to scroll.</summary>
    public float VisibleShare =>
        Vector2.Dot(Overflow, Direction) > 0
            ? Vector2.Dot(Viewport.Size, Direction) / Vector2.Dot(Content.Size, Direction)
            : 1;

    private Vector2 Direction => Axis == UiAxis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Overflow => Content.Size - Viewport.Size;

    /// <summary>How far the content sticks out to the left of the viewport and below it.</summary>
    private Vector2 Hidden => Viewport.Area.Min - Content.Area.Min - Content.Owner.LocalPosition.AsVector2();

    public void OnScroll(PointerEvent eventData) =>
        _glide += new Vector2(1, -1) * Direction * eventData.Wheel * UnitsPerNotch;

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (eventData.Button == Key.MouseLeft && Viewport.TryScreenToLocal(eventData.Position, out var point))
        {
            _grabbedAt = point;
            _glide = _dragVelocity = Vector2.Zero;
            DragBegan?.Invoke();
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (_grabbedAt is { } before && Viewport.TryScreenToLocal(eventData.Position, out var point))
        {
            _grabbedAt = point;
            _draggedThisFrame += point - before;
            Slide(point - before);
        }
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        _glide = _grabbedAt is null ? _glide : _dragVelocity * FlingSeconds;
        LetGo();
    }

    protected override void OnDisable()
    {
        _glide = Vector2.Zero;
        LetGo();
    }

    protected override void LateUpdate()
    {
        var share = 1 - MathF.Exp(-GlidePerSecond * Time.RealDelta);
        if (_grabbedAt is not null && Time.RealDelta > 0)
        {
            _dragVelocity = Vector2.Lerp(_dragVelocity, _draggedThisFrame / Time.RealDelta, share);
            _draggedThisFrame = Vector2.Zero;
        }

        var step = _glide.LengthSquared() < 1 ? _glide : _glide * share;
        _glide -= step;
        Slide(step);

        var position = NormalizedPosition;
        if (position != _reported)
        {
            var isFirstFrame = float.IsNaN(_reported.X);
            _reported = position;
            if (!isFirstFrame)
            {
                ValueChanged?.Invoke(position);
            }
        }
    }

    private void LetGo()
    {
        if (_grabbedAt is not null)
        {
            _grabbedAt = null;
            DragEnded?.Invoke();
        }
    }

    /// <summary>Moves the content along the axis as far as its ends allow; content that fits rests by its pivot.</summary>
    private void Slide(Vector2 distance)
    {
        var resting = Vector2.Min(Overflow, Vector2.Zero) * Content.Pivot;
        var allowed = Vector2.Clamp(Hidden - distance, resting, resting + Vector2.Max(Overflow, Vector2.Zero));
        var move = (Hidden - allowed) * Direction;
        if (move.LengthSquared() > 1e-6f)
        {
            Content.AnchoredPosition += move;
        }
    }
}
