namespace Haven.Game.Shell.Behaviours;

/// <summary>
/// Scales its canvas by the width of a narrow screen and by the height of a wide one. A window can be resized, so the
/// choice is made again whenever the screen's size changes, and not only at first.
/// </summary>
internal sealed class CanvasScalerMatchAdjuster : Component
{
    private const float WideAspect = 16f / 9;

    private Vector2 _adjustedFor;

    public void AdjustMatch()
    {
        _adjustedFor = Screen.Size;
        Owner.Get<Canvas>().Match = Screen.Size.X / Screen.Size.Y < WideAspect ? 0 : 1;
    }

    protected override void OnCreate() => AdjustMatch();

    protected override void LateUpdate()
    {
        if (Screen.Size != _adjustedFor)
        {
            AdjustMatch();
        }
    }
}

/// <summary>Keeps its rectangle as large as its first active child.</summary>
internal sealed class ResizeToFirstActiveChild : UiComponent
{
    protected override void Update()
    {
        for (var i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].ActiveSelf)
            {
                Rect.SizeDelta = Owner.Children[i].UiRect.Size;
                return;
            }
        }
    }
}

/// <summary>Scrolls the view that it is in to the top left, just after everything has started.</summary>
internal sealed class ScrollToStartOnEnable : Component
{
    private const float DelaySeconds = 0.01f;

    internal bool _isDebug;

    public void ScrollToStart()
    {
        if (Owner.FindInParents<ScrollView>() is { } scrollRect)
        {
            scrollRect.NormalizedPosition = new Vector2(0, 1);
        }
        else if (_isDebug)
        {
            GameLog.Info("ScrollRect not found on parent.");
        }
    }

    protected override void OnStart() => AfterRealTime(DelaySeconds, ScrollToStart);
}

/// <summary>Tells when a rectangle of a screen canvas comes onto the screen, by any corner, and when it leaves.</summary>
internal sealed class UIVisibilityDetector : UiComponent
{
    private bool _isVisible;

    public event Action? OnBecameVisible;
    public event Action? OnBecameInvisible;

    public bool IsUIElementVisible()
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        Rect.GetWorldCorners(corners);
        foreach (var corner in corners)
        {
            if (new Rect(Vector2.Zero, Screen.Size).Contains(new Vector2(corner.X, corner.Y)))
            {
                return true;
            }
        }

        return false;
    }

    protected override void Update()
    {
        if (Rect.Canvas is not null && IsUIElementVisible() != _isVisible)
        {
            _isVisible = !_isVisible;
            (_isVisible ? OnBecameVisible : OnBecameInvisible)?.Invoke();
        }
    }
}
