/*
 * Supplies the shared selling code with the potions' stock, base price, saved flags and messages,
 * while opening, pricing, paying and closing all run in the base class.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Machines;

/// <summary>Runs the potions machine.</summary>
internal sealed class RandomPotionsMachineController(
    RandomPotionsShopMachine machine,
    RandomPotionsShopPopup popup,
    RandomPotionsMachineConfig config,
    IPublisher<DisplayRandomPotionsShopMachinePopupEvent> popupShown,
    IPublisher<BoughtRandomPotionsEvent> bought
)
    : RandomItemsMachineController<
        RandomPotionsShopMachineTriggerEnteredEvent,
        RandomPotionsShopMachineFoundEvent,
        RandomPotionsShopFeatureStatusUpdateEvent
    >(machine, popup)
{
    protected override IReadOnlyList<ItemTemplate> Stock => config.RandomPotionsMachineInventory;
    protected override SoftValue BasePrice => config.RandomPotionsMachineItemPrice;
    /// <summary>
    /// While this is false, the base class prices a single potion at zero.
    /// </summary>
    protected override bool IsLessonCompleted => Data.PotionsShopTutorialCompletedFlag;

    /// <summary>
    /// Stored in the player's data rather than here, so the base class reads the saved value when
    /// the game scene starts and writes it when the machine is found.
    /// </summary>
    protected override bool IsFound
    {
        get => Data.IsRandomPotionsShopFound;
        set => Data.IsRandomPotionsShopFound = value;
    }

    protected override void AnnouncePopup() => popupShown.Publish();

    protected override void AnnouncePurchase(int number)
    {
        bought.Publish();
        AnalyticsEventsHandler.SendBoughtPotionsEvent(number);
    }
}
