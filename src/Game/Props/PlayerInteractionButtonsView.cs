/*
 * Shows the options open to the player and passes button clicks on as events. A caller decides
 * what is allowed and hands over the whole set through UpdateInteractionOptions, while OnCreate
 * ties each button to its event. No prop is stored here, so a listener must know for itself which
 * one a click is meant for.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Props;

/// <summary>The buttons for what can be done with the prop under aim.</summary>
internal sealed class PlayerInteractionButtonsView : Component
{
    internal required SwitchAvailabilityButton _grabButton;
    internal required SwitchAvailabilityButton _releaseButton;
    internal required SwitchAvailabilityButton _equipButton;
    internal required SwitchAvailabilityButton _weldButton;
    internal required SwitchAvailabilityButton _unweldButton;
    internal required SwitchAvailabilityButton _interactButton;
    internal required SwitchAvailabilityButton _collectButton;
    internal required Label _interactButtonText;

    public event Action? GrabButtonPressedEvent;
    public event Action? ReleaseButtonPressedEvent;
    public event Action? EquipButtonPressedEvent;
    public event Action? WeldButtonPressedEvent;
    public event Action? UnweldButtonPressedEvent;
    public event Action? InteractButtonPressedEvent;
    public event Action? CollectButtonPressedEvent;

    /// <summary>
    /// Sets every button on each call, so nothing lingers from the previous prop. With only grab
    /// true and a null text, the grab button alone stays visible.
    /// </summary>
    public void UpdateInteractionOptions(
        bool grab,
        bool release,
        bool equip,
        bool weld,
        bool unweld,
        bool collect,
        string? interactionText
    )
    {
        _grabButton.Owner.SetActive(grab);
        _releaseButton.Owner.SetActive(release);
        _equipButton.Owner.SetActive(equip);
        _weldButton.Owner.SetActive(weld);
        _unweldButton.Owner.SetActive(unweld);
        _collectButton.Owner.SetActive(collect);
        // The text doubles as the flag: null hides the button, and the old label is left untouched
        // behind it.
        _interactButton.Owner.SetActive(interactionText is not null);
        if (interactionText is not null)
        {
            _interactButtonText.Text = Translator.Translate(interactionText);
        }
    }

    protected override void OnCreate()
    {
        // The lambdas look the event up at each click, so listeners that subscribe after OnCreate
        // are still reached.
        _grabButton.Clicked += () => GrabButtonPressedEvent?.Invoke();
        _releaseButton.Clicked += () => ReleaseButtonPressedEvent?.Invoke();
        _equipButton.Clicked += () => EquipButtonPressedEvent?.Invoke();
        _weldButton.Clicked += () => WeldButtonPressedEvent?.Invoke();
        _unweldButton.Clicked += () => UnweldButtonPressedEvent?.Invoke();
        _interactButton.Clicked += () => InteractButtonPressedEvent?.Invoke();
        _collectButton.Clicked += () => CollectButtonPressedEvent?.Invoke();
    }
}
