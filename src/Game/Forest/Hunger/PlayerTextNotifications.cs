/*
 * Shows a label while stamina is zero, following the mode that PlayerStamina publishes when a flag
 * changes.
 */
namespace Haven.Game.Forest.Hunger;

/// <summary>Tells the player that they are starving.</summary>
internal sealed class PlayerTextNotifications : Component
{
    public const string OutOfStaminaText = "You are hungry!";

    internal required Label _outOfStaminaLabel;

    [Inject]
    private readonly ISubscriber<PlayerStaminaModeChangedEvent> _modeChanged = null!;

    protected override void OnCreate() => _modeChanged.Subscribe(OnModeChanged).DisposeWith(this);

    private void OnModeChanged(PlayerStaminaModeChangedEvent mode)
    {
        _outOfStaminaLabel.Owner.SetActive(mode.IsOutOfStamina);
        // Translated at each message rather than once, so it takes the language in force then.
        _outOfStaminaLabel.Text = Translator.Translate(OutOfStaminaText);
    }
}
