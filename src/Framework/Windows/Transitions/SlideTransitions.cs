using Haven.Framework.Extensions;

namespace Haven.Framework.Windows.Transitions;

/// <summary>Brings a window in from the right, and sends one out to the left, by its own width.</summary>
public class HorizontalTransition(WindowSettings? settings) : TimedTransition(settings)
{
    public override Task Open(WindowData<IMediator> windowData) =>
        windowData
            .Moved.SetLocalX(GetStartedPointX(windowData.RectTransform))
            .TweenLocalX(0, Settings.MoveDuration)
            .WithEase(Settings.OpenType)
            .AsTask();

    public override Task Close(WindowData<IMediator> windowData) =>
        windowData
            .Moved.TweenLocalX(GetEndPointX(windowData.RectTransform), Settings.MoveDuration)
            .WithEase(Settings.CloseType)
            .AsTask();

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
        windowData
            .Moved.SetLocalY(GetStartedPointY(windowData.RectTransform))
            .TweenLocalY(0, Settings.MoveDuration)
            .WithEase(Settings.OpenType)
            .AsTask();

    public override Task Close(WindowData<IMediator> windowData) =>
        windowData
            .Moved.TweenLocalY(GetEndPointY(windowData.RectTransform), Settings.MoveDuration)
            .WithEase(Settings.CloseType)
            .AsTask();

    protected virtual float GetStartedPointY(UiRect rect) => WindowTransitionStatic.startPoint.Y + rect.Size.Y;

    protected virtual float GetEndPointY(UiRect rect) => WindowTransitionStatic.startPoint.Y - rect.Size.Y;
}

/// <summary>Slides upward.</summary>
public sealed class VerticalInvertedTransition(WindowSettings? settings) : VerticalTransition(settings)
{
    protected override float GetStartedPointY(UiRect rect) => base.GetEndPointY(rect);

    protected override float GetEndPointY(UiRect rect) => base.GetStartedPointY(rect);
}
