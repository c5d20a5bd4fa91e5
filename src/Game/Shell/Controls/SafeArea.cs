namespace Haven.Game.Shell.Controls;

/// <summary>Which of the two side insets a <see cref="SafeArea"/> honours.</summary>
internal enum HorizontalSidesScaleType
{
    Both,
    OnlyLeft,
    OnlyRight,
}

/// <summary>Anchors its panel to the part of the screen that nothing covers, again whenever that changes.</summary>
internal sealed class SafeArea : Component
{
    internal bool _conformX = true;
    internal HorizontalSidesScaleType _horizontalSidesScaleType;
    internal bool _conformY = true;
    internal bool _logging;
    private Rect _lastSafeArea;
    private Vector2? _lastScreenSize;
    private UiRect? _panel;

    public Rect GetSafeArea() => Screen.SafeArea;

    /// <summary>A turn of the screen swaps its sides, so the size stands for the orientation too.</summary>
    public void Refresh()
    {
        var safe = GetSafeArea();
        if (safe != _lastSafeArea || Screen.Size != _lastScreenSize)
        {
            _lastScreenSize = Screen.Size;
            ApplySafeArea(safe);
        }
    }

    /// <summary>Takes pixels from the bottom left.</summary>
    public void ApplySafeArea(Rect rect)
    {
        _lastSafeArea = rect;
        var screen = Screen.Size;
        rect = _conformX ? rect : rect with { X = 0, Width = screen.X };
        rect = _conformY ? rect : rect with { Y = 0, Height = screen.Y };
        if (screen is { X: >= 1, Y: >= 1 })
        {
            Anchor(rect.Min / screen, rect.Max / screen);
        }

        if (_logging)
        {
            GameLog.Info(
                FormattableString.Invariant(
                    $"New safe area applied to {Owner.Name}: x={rect.X}, y={rect.Y}, w={rect.Width}, h={rect.Height} on full extents w={screen.X}, h={screen.Y}"
                )
            );
        }
    }

    protected override void OnCreate()
    {
        _panel = Owner.Find<UiRect>();
        if (_panel is null)
        {
            GameLog.Error($"Cannot apply the safe area: {Owner.Name} has no rectangle.", this);
            Enabled = false;
            Owner.Destroy();
            return;
        }

        Refresh();
    }

    protected override void Update() => Refresh();

    private void Anchor(Vector2 min, Vector2 max)
    {
        min.X = _horizontalSidesScaleType == HorizontalSidesScaleType.OnlyRight ? 0 : min.X;
        max.X = _horizontalSidesScaleType == HorizontalSidesScaleType.OnlyLeft ? 1 : max.X;
        if (Vector2.Min(min, max) is { X: >= 0, Y: >= 0 })
        {
            _panel?.AnchorMin = min;
            _panel?.AnchorMax = max;
        }
    }
}
