/*
 * Turns the four buff events into slots on the bar, with _activeBuffButtons holding the slot of
 * each buff by guid. Applying creates a slot or adds to its quantity, removing takes one off and
 * destroys the slot when none is left, and replacing moves a slot to another guid.
 */
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Buffs;

/// <summary>The HUD's bar of active buffs: one slot for each, counting its stacks.</summary>
internal sealed class ActiveBuffsDisplay : Component
{
    internal required SceneObject _activeBuffButtonsGridRoot;

    private readonly Dictionary<Guid, ActiveBuffButton> _activeBuffButtons = [];

    [Inject]
    private readonly InventoryItemsList _inventoryItemsList = null!;

    [Inject]
    private readonly ITemplateFactory<ActiveBuffButton> _activeBuffButtonsFactory = null!;

    [Inject]
    public void Construct(
        ISubscriber<ActiveBuffAppliedEvent> applied,
        ISubscriber<ActiveBuffRemovedEvent> removed,
        ISubscriber<ActiveBuffInfoUpdatedEvent> infoUpdated,
        ISubscriber<ActiveBuffDisplayUpdatedEvent> displayUpdated
    )
    {
        applied.Subscribe(OnApplied).DisposeWith(this);
        removed.Subscribe(OnRemoved).DisposeWith(this);
        // A time for a buff without a slot is ignored.
        infoUpdated
            .Subscribe(message => _activeBuffButtons.GetValueOrDefault(message.BuffGuid)?.SetTime(message.BuffTime))
            .DisposeWith(this);
        displayUpdated.Subscribe(OnReplaced).DisposeWith(this);
    }

    private void OnApplied(ActiveBuffAppliedEvent message)
    {
        if (_activeBuffButtons.TryGetValue(message.BuffGuid, out var slot))
        {
            // Only repeated applications count up; the first one leaves the new slot's quantity as
            // created.
            slot.SetQuantity(slot.Quantity + 1);
            return;
        }

        slot = _activeBuffButtonsFactory.Create(_activeBuffButtonsGridRoot);
        slot.SetPreviewInfo(message.GetBuffItemName, message.GetBuffDescription);
        Assign(slot, message.BuffGuid);
    }

    private void OnRemoved(ActiveBuffRemovedEvent message)
    {
        // The indexer throws for an unknown guid, so each removal has to follow an application of
        // the same buff.
        var slot = _activeBuffButtons[message.BuffGuid];
        slot.SetQuantity(slot.Quantity - 1);
        if (slot.Quantity <= 0)
        {
            // Forgotten along with the object, so that the next application creates a new slot
            // instead of writing to a destroyed one.
            _activeBuffButtons.Remove(message.BuffGuid);
            slot.Owner.Destroy();
        }
    }

    private void OnReplaced(ActiveBuffDisplayUpdatedEvent message)
    {
        // The slot keeps its quantity and only changes its key, guid and icon. An unknown previous
        // buff is ignored.
        if (_activeBuffButtons.Remove(message.PreviousBuffItem, out var slot))
        {
            Assign(slot, message.NewBuffItemGuid);
        }
    }

    private void Assign(ActiveBuffButton slot, Guid guid)
    {
        _activeBuffButtons[guid] = slot;
        slot.SetSourceItemGuid(guid);
        // The guid must be in the inventory list, or the lookup throws.
        slot.SetIconSprite(_inventoryItemsList.ObjectsByGuid[guid].IconRef);
    }
}
