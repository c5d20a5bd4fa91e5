/*
 * Animates by scale, each half taking half of its configured duration. Close leaves the window
 * inactive at the small scale, and Open waits, reactivates its window and grows it to full size.
 */
namespace Haven.Framework.Windows.Transitions;

/// <summary>
/// Shrinks the closing window, and then grows the opening one. A window is inactive while it is small.
/// </summary>
public sealed class BouncedTransition(WindowSettings? settings) : TimedTransition(settings)
{
    private readonly Vector3 _openStartedScale = new(0.3f);
    private readonly Vector3 _closeEndScale = new(0.3f);

    public override Task Open(WindowData<IMediator> windowData)
    {
        var (duration, ease) = Settings._bouncedOpen;
        // Hides the window during the delay. With a duration of 1 and a Synchronicity of 2, it
        // waits 0.25, grows for 0.5 and ends at 0.75.
        windowData.Mediator.SetActive(false);
        return windowData
            .Moved.TweenScale(Vector3.One, duration / 2)
            .From(_openStartedScale)
            .WithDelay(duration / 2 / Settings.Synchronicity)
            .WithEase(ease)
            .OnStart(() => windowData.Mediator.SetActive(true))
            .AsTask();
    }

    public override Task Close(WindowData<IMediator> windowData)
    {
        var (duration, ease) = Settings._bouncedClose;
        return windowData
            .Moved.TweenScale(_closeEndScale, duration / 2)
            .WithEase(ease)
            .OnComplete(() => windowData.Mediator.SetActive(false))
            .AsTask();
    }
}
