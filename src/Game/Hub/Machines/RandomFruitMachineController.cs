/*
 * Fills in what the shared selling code needs for fruits: the stock, the base price, the saved
 * found and lesson flags, and the messages to send. Beyond that it feeds the machine's display,
 * with the stock when the game scene starts and with a new price whenever the player enters a
 * location.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Machines;

/// <summary>Runs the fruit machine, and keeps its display stocked and priced.</summary>
internal sealed class RandomFruitMachineController(
    RandomFruitShopMachine machine,
    RandomFruitsShopPopup popup,
    RandomFruitMachineConfig config,
    ISubscriber<PlayerEnteredLocationEvent> locationEntered,
    IPublisher<DisplayRandomFruitShopMachinePopupEvent> popupShown,
    IPublisher<BoughtRandomFruitsEvent> bought
)
    : RandomItemsMachineController<
        RandomFruitShopMachineTriggerEnteredEvent,
        RandomFruitShopMachineFoundEvent,
        RandomFruitShopFeatureStatusUpdateEvent
    >(machine, popup)
{
    /// <summary>
    /// Kept under its own type, because the base class holds it only as a RandomItemsMachine, which
    /// has no SetBuffs or SetPrice.
    /// </summary>
    private readonly RandomFruitShopMachine _machine = machine;

    protected override IReadOnlyList<ItemTemplate> Stock => config.RandomBuffMachineInventory;
    protected override SoftValue BasePrice => config.RandomBuffMachineItemPrice;
    protected override bool IsLessonCompleted => Data.BuffShopTutorialCompletedFlag;

    protected override bool IsFound
    {
        get => Data.IsRandomBuffShopFound;
        set => Data.IsRandomBuffShopFound = value;
    }

    public override void Initialize()
    {
        base.Initialize();
        // UnitPrice follows the latest location's multiplier, so the price on display would go
        // stale without this. Keep ends the subscription together with those of the base class.
        Keep(locationEntered.Subscribe(_ => _machine.SetPrice(UnitPrice)));
    }

    protected override void OnGameSceneStarted()
    {
        _machine.SetBuffs(config.RandomBuffMachineInventory);
        base.OnGameSceneStarted();
    }

    protected override void AnnouncePopup() => popupShown.Publish();

    protected override void AnnouncePurchase(int number)
    {
        bought.Publish();
        AnalyticsEventsHandler.SendBoughtBuffsEvent(number);
    }
}
