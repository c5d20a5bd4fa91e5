namespace Haven.Engine.UI;

/// <summary>Shows which part of a scroll view is in sight, and scrolls it when pressed or dragged.</summary>
public sealed class ScrollBar : Control, IDragHandler
{
    private const float SmallestShare = 0.1f;

    public required ScrollView View { get; init; }

    /// <summary>Stretched over its share of the bar, and hidden while there is nothing to scroll.</summary>
    public required UiRect Thumb { get; init; }

    bool IDragHandler.WaitsForThreshold => false;

    private Vector2 ThumbShare
    {
        get
        {
            var share = MathF.Max(View.VisibleShare, SmallestShare);
            return View.Axis == UiAxis.Horizontal ? new(share, 1) : new(1, share);
        }
    }

    public override void OnPointerDown(PointerEvent eventData)
    {
        base.OnPointerDown(eventData);
        OnDrag(eventData);
    }

    public void OnDrag(PointerEvent eventData)
    {
        var track = Rect;
        if (Accepts(eventData) && track.TryScreenToLocal(eventData.Position, out var point))
        {
            var thumbStart = (point - track.Area.Min) / track.Size - ThumbShare / 2;
            var travel = Vector2.Max(Vector2.One - ThumbShare, new Vector2(1e-3f));
            View.NormalizedPosition = Vector2.Clamp(thumbStart / travel, Vector2.Zero, Vector2.One);
        }
    }

    protected override void LateUpdate()
    {
        base.LateUpdate();
        Thumb.Owner.SetActive(View.VisibleShare < 1);
        Thumb.AnchorMin = (Vector2.One - ThumbShare) * View.NormalizedPosition;
        Thumb.AnchorMax = Thumb.AnchorMin + ThumbShare;
    }
}
