/*
 * Animates only the alpha of the canvas group, so a faded-out window stays active at alpha 0 until
 * an Open raises it.
 */
namespace Haven.Framework.Windows.Transitions;

/// <summary>Fades the closing window out, and then the opening one in.</summary>
public sealed class FadeTransition(WindowSettings? settings) : TimedTransition(settings)
{
    /// <summary>
    /// Half for each direction: a FadeDuration of 1 with a Synchronicity of 1 fades out until 0.5,
    /// then in until 1.
    /// </summary>
    private float Seconds => Settings.FadeDuration / 2;

    public override Task Open(WindowData<IMediator> windowData) =>
        windowData
            .CanvasGroup.TweenAlpha(1, Seconds)
            .From(0)
            .WithDelay(Seconds / Settings.Synchronicity)
            .WithEase(Settings.OpenType)
            .AsTask();

    public override Task Close(WindowData<IMediator> windowData) =>
        windowData.CanvasGroup.TweenAlpha(0, Seconds).WithEase(Settings.CloseType).AsTask();
}
