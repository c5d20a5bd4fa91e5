/*
 * Turns two messages from PlayerStamina into the bar's look. The amount arrives every frame and
 * sets the fill, while the mode arrives only when a flag changes and picks the sprite and the
 * running view.
 */
using Haven.Game.Shell.Bars;

namespace Haven.Game.Forest.Hunger;

/// <summary>Shows the stamina, in another look when it is low, and whether the player runs.</summary>
internal sealed class PlayerStaminaBar : Component
{
    internal required ProgressBar _bar;
    internal required Sprite _enoughStaminaSprite;
    internal required Sprite _lowStaminaSprite;
    internal required SceneObject _runningView;

    [Inject]
    private readonly ISubscriber<PlayerStaminaSetEvent> _staminaSet = null!;

    [Inject]
    private readonly ISubscriber<PlayerStaminaModeChangedEvent> _modeChanged = null!;

    public void SetData(float fraction, bool animate) => _bar.SetValue(fraction, animate);

    public void SetSprite(Sprite sprite) => _bar.SetFillSprite(sprite);

    protected override void OnCreate()
    {
        // Not animated, since PlayerStamina publishes a value in each Update.
        _staminaSet
            .Subscribe(message => SetData(message.Stamina / message.MaxStamina, animate: false))
            .DisposeWith(this);
        _modeChanged.Subscribe(OnModeChanged).DisposeWith(this);
    }

    private void OnModeChanged(PlayerStaminaModeChangedEvent mode)
    {
        _runningView.SetActive(mode.IsRunning);
        // Low means less than a fifth: with a maximum of 100, 19 is low and 20 is not.
        SetSprite(mode.IsLowOnStamina ? _lowStaminaSprite : _enoughStaminaSprite);
    }
}
