namespace Haven.Framework.Inputs;

/// <summary>
/// Reads a drag on an interface element as an axis. A drag over half of the area gives its full value.
/// </summary>
public abstract class DragDetector : IAxisDetector, IDisposable
{
    private const float SmallestSquaredDrag = 1e-10f;

    private protected readonly InputEventHandler _eventHandler;
    private protected readonly Func<Vector2> _getLimit;
    private Vector2 _start;
    private Vector2 _end;

    private protected DragDetector(InputEventHandler eventHandler, Func<Vector2> getLerpArea)
    {
        (_eventHandler, _getLimit) = (eventHandler, getLerpArea);
        _eventHandler.PointerDown += Press;
        _eventHandler.PointerDrag += Move;
        _eventHandler.PointerUp += Release;
    }

    public abstract float Axis { get; }

    public abstract float AxisNormalized { get; }

    public bool HasAxisInput => Drag.LengthSquared() >= SmallestSquaredDrag;

    private protected Vector2 Drag => _end - _start;

    public void Dispose()
    {
        _eventHandler.PointerDown -= Press;
        _eventHandler.PointerDrag -= Move;
        _eventHandler.PointerUp -= Release;
        GC.SuppressFinalize(this);
    }

    private protected static float ToAxis(float fraction) => Maths.Clamp01(fraction) * 2 - 1;

    private protected void RestAt(Vector2 position) => _start = _end = position;

    private protected virtual void Press(PointerEvent eventData) => RestAt(eventData.Position);

    private protected virtual void Release(PointerEvent eventData) => RestAt(Vector2.Zero);

    private void Move(PointerEvent eventData) => _end = eventData.Position;
}

/// <summary>A drag to the side, in an area whose size in pixels <paramref name="getLerpArea"/> gives.</summary>
public sealed class HorizontalDetector(InputEventHandler eventHandler, Func<Vector2> getLerpArea)
    : DragDetector(eventHandler, getLerpArea)
{
    public override float Axis => throw new NotImplementedException($"Read {nameof(AxisNormalized)}.");

    public override float AxisNormalized => ToAxis(Drag.X / _getLimit().X + 0.5f);

    /// <summary>Takes up a press that began elsewhere.</summary>
    public HorizontalDetector Intercept(PointerEvent pointerDown)
    {
        Press(pointerDown);
        return this;
    }
}

/// <summary>A drag up or down, during which the element is the event system's selection.</summary>
public sealed class VerticalDetector(InputEventHandler eventHandler, Func<Vector2> getLerpArea)
    : DragDetector(eventHandler, getLerpArea)
{
    public float Limit => _getLimit().Y / 2;

    /// <summary>From -1 at rest to 1 at <see cref="Limit"/> above the press.</summary>
    public override float Axis => ToAxis(Drag.Y / Limit);

    public override float AxisNormalized => ToAxis(Drag.Y / _getLimit().Y + 0.5f);

    private protected override void Press(PointerEvent eventData)
    {
        EventSystem.Current?.Selected = _eventHandler.Owner;
        base.Press(eventData);
    }

    private protected override void Release(PointerEvent eventData)
    {
        EventSystem.Current?.Selected = null;
        RestAt(eventData.Position);
    }
}
