namespace Haven.Engine.UI;

/// <summary>A value in a range, shown left to right and, while interactable, set by pressing or dragging.</summary>
public sealed class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Stretched over its parent from the left edge as far as the value reaches.</summary>
    public UiRect? Fill { get; init; }

    /// <summary>Anchored in its parent at the value.</summary>
    public UiRect? Handle { get; init; }

    public float Min
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    }

    public float Max
    {
        get;
        set
        {
            field = value;
            Value = _value;
        }
    } = 1;

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            _value = MathF.Max(Min, MathF.Min(value, Max));
            Show();
            if (_value != before)
            {
                ValueChanged?.Invoke(_value);
            }
        }
    }

    bool IDragHandler.WaitsForThreshold => false;

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        var track = ((Handle ?? Fill)?.Owner.Parent ?? Owner).UiRect;
        if (Accepts(eventData) && track.TryScreenToLocal(eventData.Position, out var point))
        {
            Value = Maths.Lerp(Min, Max, Maths.InverseLerp(track.Area.Min.X, track.Area.Max.X, point.X));
        }
    }

    protected override void OnCreate() => Show();

    private void Show()
    {
        var share = Maths.InverseLerp(Min, Max, _value);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Handle?.AnchorMin = Handle.AnchorMin with { X = share };
        Handle?.AnchorMax = Handle.AnchorMax with { X = share };
    }
}
