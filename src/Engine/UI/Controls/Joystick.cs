namespace Haven.Engine.UI;

/// <summary>An on-screen stick. Its object is the zone that takes presses; the stick jumps to where one lands.</summary>
public sealed class Joystick : UiComponent, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private Vector2? _restPosition;

    /// <summary>A child of the zone, with its pivot in the middle; half its width is the knob's reach.</summary>
    public required UiRect Base { get; init; }

    /// <summary>A child of <see cref="Base"/>, anchored at its middle.</summary>
    public required UiRect Knob { get; init; }

    /// <summary>Right and up are positive; never longer than 1.</summary>
    public Vector2 RawValue { get; private set; }

    bool IDragHandler.WaitsForThreshold => false;

    private float Reach => Base.Size.X / 2;

    public void OnPointerDown(PointerEvent eventData)
    {
        if (eventData.Button == Key.MouseLeft && Base.TryScreenToLocal(eventData.Position, out var offset))
        {
            _restPosition ??= Base.AnchoredPosition;
            Base.AnchoredPosition += offset;
        }
    }

    public void OnDrag(PointerEvent eventData)
    {
        if (_restPosition is not null && Base.TryScreenToLocal(eventData.Position, out var offset))
        {
            Tilt(offset / MathF.Max(Reach, offset.Length()));
        }
    }

    public void OnPointerUp(PointerEvent eventData)
    {
        if (eventData.Button == Key.MouseLeft)
        {
            Release();
        }
    }

    /// <summary>Returns the stick to rest; a drag still in progress no longer moves it.</summary>
    public void Release()
    {
        Base.AnchoredPosition = _restPosition ?? Base.AnchoredPosition;
        _restPosition = null;
        Tilt(Vector2.Zero);
    }

    protected override void OnDisable() => Release();

    private void Tilt(Vector2 value)
    {
        RawValue = value;
        Knob.AnchoredPosition = value * Reach;
    }
}
