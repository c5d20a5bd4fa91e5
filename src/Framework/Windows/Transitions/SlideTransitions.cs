namespace Haven.Framework.Windows.Transitions;

/// <summary>Brings a window in from the right, and sends one out to the left, by its own width.</summary>
public class HorizontalTransition(WindowSettings? settings) : TimedTransition(settings)
{
    public override Task Open(WindowData<IMediator> windowData) =>
        Slide.In(windowData, Settings, UiAxis.Horizontal, GetStartedPointX(windowData.RectTransform));

    public override Task Close(WindowData<IMediator> windowData) =>
        Slide.Out(windowData, Settings, UiAxis.Horizontal, GetEndPointX(windowData.RectTransform));

    protected virtual float GetStartedPointX(UiRect rect) => WindowTransitionStatic.startPoint.X + rect.Size.X;

    protected virtual float GetEndPointX(UiRect rect) => WindowTransitionStatic.startPoint.X - rect.Size.X;
}

/// <summary>Slides from left to right.</summary>
public sealed class HorizontalInvertedTransition(WindowSettings? settings) : HorizontalTransition(settings)
{
    protected override float GetStartedPointX(UiRect rect) => base.GetEndPointX(rect);

    protected override float GetEndPointX(UiRect rect) => base.GetStartedPointX(rect);
}

/// <summary>Brings a window in from above, and sends one out below, by its own height.</summary>
public class VerticalTransition(WindowSettings? settings) : TimedTransition(settings)
{
    public override Task Open(WindowData<IMediator> windowData) =>
        Slide.In(windowData, Settings, UiAxis.Vertical, GetStartedPointY(windowData.RectTransform));

    public override Task Close(WindowData<IMediator> windowData) =>
        Slide.Out(windowData, Settings, UiAxis.Vertical, GetEndPointY(windowData.RectTransform));

    protected virtual float GetStartedPointY(UiRect rect) => WindowTransitionStatic.startPoint.Y + rect.Size.Y;

    protected virtual float GetEndPointY(UiRect rect) => WindowTransitionStatic.startPoint.Y - rect.Size.Y;
}

/// <summary>Slides upward.</summary>
public sealed class VerticalInvertedTransition(WindowSettings? settings) : VerticalTransition(settings)
{
    protected override float GetStartedPointY(UiRect rect) => base.GetEndPointY(rect);

    protected override float GetEndPointY(UiRect rect) => base.GetStartedPointY(rect);
}

/// <summary>The one motion of the slide transitions, along either axis of the window's local position.</summary>
file static class Slide
{
    /// <summary>Puts the window at <paramref name="start"/> on the axis, then moves it into view.</summary>
    public static Task In(WindowData<IMediator> windowData, WindowSettings settings, UiAxis axis, float start)
    {
        var moved = windowData.Moved;
        moved.LocalPosition = With(moved.LocalPosition, axis, start);
        return Move(moved, axis, 0, settings.MoveDuration).WithEase(settings.OpenType).AsTask();
    }

    /// <summary>Moves the window from where it is to <paramref name="end"/> on the axis.</summary>
    public static Task Out(WindowData<IMediator> windowData, WindowSettings settings, UiAxis axis, float end) =>
        Move(windowData.Moved, axis, end, settings.MoveDuration).WithEase(settings.CloseType).AsTask();

    private static ValueTween<float> Move(SceneObject moved, UiAxis axis, float end, float seconds) =>
        axis == UiAxis.Horizontal ? moved.TweenLocalX(end, seconds) : moved.TweenLocalY(end, seconds);

    private static Vector3 With(Vector3 position, UiAxis axis, float value) =>
        axis == UiAxis.Horizontal ? position with { X = value } : position with { Y = value };
}
