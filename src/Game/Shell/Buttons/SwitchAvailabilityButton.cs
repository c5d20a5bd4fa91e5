/*
 * Adds two independent things to the animated button: a look for availability, set by
 * SetAvailable, and an animated appearance, run by Show and Hide. Show and Hide both stop the
 * running tweens first, so either can interrupt the other halfway. The _isHiding flag tells an
 * object that is active but on its way out from one that is properly shown.
 */
namespace Haven.Game.Shell.Buttons;

/// <summary>An animated button with an available and an unavailable look, which pops in and out. It needs a canvas group.</summary>
internal sealed class SwitchAvailabilityButton : AnimatedButton
{
    private const float FadeSeconds = 0.15f;
    private const float PopSeconds = 0.25f;

    private bool _isAvailabilitySet;
    private bool _isAvailable;
    private bool _isHiding;

    /// <summary>Changes only the look; the button stays as interactable as it was.</summary>
    public void SetAvailable(bool available)
    {
        _isAvailabilitySet = true;
        if (Settings.AvailableView is { } availableView)
        {
            availableView.SetActive(available);
            Settings.UnavailableView?.SetActive(!available);
        }

        // The field starts false, so a first call with true counts as a change and sets the
        // sprite; repeating a value leaves the sprite alone.
        if (available != _isAvailable && Settings.AvailableSprite is not null)
        {
            Image?.Sprite = available ? Settings.AvailableSprite : Settings.UnavailableSprite;
        }

        _isAvailable = available;
    }

    public void Show()
    {
        // An object that is still hiding is active too, and must be brought back rather than
        // skipped.
        if (Owner.ActiveSelf && !_isHiding)
        {
            return;
        }

        // This also drops the completion callback of a running Hide, which would otherwise
        // deactivate the object just shown.
        var group = StopAnimating();
        _isHiding = false;
        Owner.SetActive(true);
        group.Interactable = true;
        group.TweenAlpha(1, FadeSeconds);
        Owner.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
    }

    public void Hide(bool instant)
    {
        if (!Owner.ActiveSelf)
        {
            return;
        }

        var group = StopAnimating();
        _isHiding = true;
        group.Interactable = false;
        if (instant)
        {
            Owner.LocalScale = Vector3.One;
            group.Alpha = 0;
            Owner.SetActive(false);
        }
        else
        {
            group.TweenAlpha(0, FadeSeconds);
            // Deactivation waits for the longer tween: the fade ends after 0.15 seconds, the scale
            // after 0.25.
            Owner.TweenScale(0, PopSeconds).WithEase(Ease.OutBack).OnComplete(() => Owner.SetActive(false));
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A look chosen before creation is kept; only an untouched button defaults to available.
        if (Settings.AvailableSprite is not null && !_isAvailabilitySet)
        {
            SetAvailable(true);
        }
    }

    private CanvasGroup StopAnimating()
    {
        var group = Owner.Get<CanvasGroup>();
        Tween.KillAll(group);
        Tween.KillAll(Owner);
        return group;
    }
}
