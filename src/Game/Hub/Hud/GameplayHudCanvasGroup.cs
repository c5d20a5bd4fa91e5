/*
 * Listens for the show and hide messages and applies them to one canvas group, either over a
 * second or at once.
 */
namespace Haven.Game.Hub.Hud;

/// <summary>Fades the whole HUD out for a presentation, and back in.</summary>
internal sealed class GameplayHudCanvasGroup : Component
{
    private const float FadeSeconds = 1;

    internal required CanvasGroup _canvasGroup;

    [Inject]
    private readonly ISubscriber<ShowGameplayHudEvent> _showHudSub = null!;

    [Inject]
    private readonly ISubscriber<HideGameplayHudEvent> _hideHudSub = null!;

    protected override void OnCreate()
    {
        _showHudSub.Subscribe(message => SetShown(true, message.Animate)).DisposeWith(this);
        _hideHudSub.Subscribe(message => SetShown(false, message.Animate)).DisposeWith(this);
    }

    private void SetShown(bool isShown, bool animate)
    {
        // An earlier fade has to end first, or it would go on changing the alpha against the new
        // fade or over the value set at once.
        Tween.KillAll(_canvasGroup);
        // Set before the fade, so a HUD on its way out stops taking clicks immediately.
        _canvasGroup.BlocksPointer = isShown;
        if (animate)
        {
            _canvasGroup.TweenAlpha(isShown ? 1 : 0, FadeSeconds);
        }
        else
        {
            _canvasGroup.Alpha = isShown ? 1 : 0;
        }
    }
}
