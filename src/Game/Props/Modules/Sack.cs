/*
 * Remembers the sack's latest action panel and, while the sack is equipped, shows the collect
 * button only when the prop under aim is collectible.
 */
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Props.Modules;

/// <summary>While it is in hand, its main action puts the prop under aim into the backpack.</summary>
internal sealed class Sack : Component
{
    internal required InteractiveProp _interactiveProp;

    private SackUI? _sackUI;

    private static InteractiveProp? Target =>
        PlayerWorldInteraction.Instance.HighlightedProp is { IsCollectible: true } prop ? prop : null;

    protected override void OnCreate() => _interactiveProp.UiSetEvent += OnUiSet;

    protected override void Update()
    {
        if (_interactiveProp.EquipmentModule.IsEquipped)
        {
            _sackUI?.CollectButton.Owner.SetActive(Target is not null);
        }
    }

    private void OnUiSet()
    {
        _sackUI = _interactiveProp.EquipmentPropActionsUI as SackUI;
        // Target is worked out at the click, not when the handler is added, so the prop taken is
        // the one under aim at that moment.
        _sackUI?.CollectButton.Clicked += static () => PlayerWorldInteraction.Instance.TryCollect(Target);
    }
}
