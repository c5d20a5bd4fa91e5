/*
 * Runs the path from an egg's sale or gift to its pets reaching the inventory. A click on a stand
 * remembers the egg and publishes the popup's offer; a buy request spends the money, rolls the
 * pets and publishes them to the screen. They wait in _addedPets until the screen reports its
 * close, or until Dispose hands them over. Auto hatch uses the same purchase: a close schedules
 * the next one, and it ends when a purchase fails or the flag is turned off.
 */
using Haven.Game.Analytics;
using Haven.Game.Hub.Pets;
using R3;

namespace Haven.Game.Hub.Eggs;

/// <summary>Sells and hatches eggs, and holds new pets until the screen that presents them has closed.</summary>
internal sealed class EggsOpener(
    IPublisher<PetsAddedToInventoryEvent> addPetsToInventoryPub,
    IPublisher<DisplayEggsOpenerScreenEvent> displayEggsOpenerScreenPub,
    IPublisher<DisplayBuyEggsNumberPopupEvent> displayBuyEggsNumberPopupPub,
    FurvMoneyController furvMoneyController,
    PlayerPetsInventory petsInventory,
    DataLoader dataLoader
) : IDisposable
{
    /// <summary>
    /// The screen also shows at most this many picked-up pets, so its _eggsLayouts must have a
    /// layout for every count up to it.
    /// </summary>
    public const int MostEggsAtOnce = 5;

    /// <summary>Seconds from the screen's close to the next automatic purchase.</summary>
    private const float autoHatchBuyEggsTime = 1;

    /// <summary>What analytics hear of an egg that no area sells.</summary>
    private const int GiftEggLevel = 999999;

    // Every pet that is paid for and not yet owned, whichever presentation is showing.
    private readonly List<PetData> _addedPets = [];
    private IDisposable? _disposable;
    /// <summary>
    /// Set only by a click on a stand. Buy requests and auto hatch reuse it, and gifts leave it
    /// alone.
    /// </summary>
    private LocationEgg? _chosenEgg;
    private bool _guaranteeNextGiant;
    private Tween? _autoHatchStep;

    /// <summary>
    /// Returned by reference, so that an assignment from the screen changes the stored flag itself.
    /// </summary>
    public static ref bool IsAutoHatchOn => ref Slot.Of<AutoHatch>().IsOn;

    [Inject]
    public void Construct(
        ISubscriber<ClickedOnEggEvent> eggClicked,
        ISubscriber<BuyEggsRequestEvent> buyRequested,
        ISubscriber<StartAutoHatchEvent> autoHatchStarted,
        ISubscriber<OpenEggsEvent> eggsGiven,
        ISubscriber<DisplayPickedUpPetsEvent> petsPickedUp,
        ISubscriber<OpenedPetsCanBeSpawnedEvent> screenClosed,
        ISubscriber<CustomDebugEvent> debugCommand
    ) =>
        _disposable = Disposable.Combine(
            eggClicked.Subscribe(OnClickedOnEgg),
            buyRequested.Subscribe(OnBuyEggsRequestReceived),
            autoHatchStarted.Subscribe(_ => OnStartAutoHatch()),
            eggsGiven.Subscribe(OnOpenEggs),
            petsPickedUp.Subscribe(message => _addedPets.AddRange(message.Pets)),
            screenClosed.Subscribe(OnOpenedPetsCanBeSpawned),
            debugCommand.Subscribe(OnCustomDebugEventReceived)
        );

    /// <summary>Runs when the scene is left and when the game quits, so no pet is lost with its screen.</summary>
    public void Dispose()
    {
        // Subscriptions go first, so no message can add pets after the list is taken.
        _disposable?.Dispose();
        _autoHatchStep?.Kill();
        IsAutoHatchOn = false;

        // Directly, because the inventory may have stopped listening already.
        if (TakeAddedPets() is [_, ..] pets)
        {
            petsInventory.AddPets(pets);
        }
    }

    /// <summary>
    /// The cap is applied before the cast, so a huge balance cannot overflow int. Money for 12 eggs
    /// gives 5, and money for less than one gives 0.
    /// </summary>
    private int AffordableCount(LocationEgg egg) =>
        (int)BigInteger.Min(furvMoneyController.SoftAmount / egg.Price, MostEggsAtOnce);

    private void OnClickedOnEgg(ClickedOnEggEvent message)
    {
        var egg = _chosenEgg = message.Egg;
        var count = AffordableCount(egg);
        displayBuyEggsNumberPopupPub.Publish(
            new()
            {
                EggData = egg,
                OneEggCost = egg.Price,
                MaxEggsCost = egg.Price * count,
                MaxEggsNumber = count,
            }
        );
    }

    private void OnBuyEggsRequestReceived(BuyEggsRequestEvent request)
    {
        var wasBought = TryBuy(request.EggsNumber);
        request.ResultResponse?.Invoke(wasBought);
    }

    private bool TryBuy(int count)
    {
        // TrySpend comes last, so a count below 1 or a missing egg costs nothing.
        if (count < 1 || _chosenEgg is not { } egg || !furvMoneyController.TrySpend(egg.Price * count))
        {
            return false;
        }

        OpenEggs(isSpecial: false, Vector3.Zero, [.. Enumerable.Repeat(egg, count)]);
        return true;
    }

    private void OnOpenEggs(OpenEggsEvent message) =>
        OpenEggs(message.IsSpecial, message.SpecialEggStartingPosition, message.Eggs);

    private void OpenEggs(bool isSpecial, Vector3 startingPosition, List<LocationEgg> eggs)
    {
        var data = dataLoader.FurvaleData;
        var pets = eggs.ConvertAll(egg => Roll(egg, isSpecial));
        _addedPets.AddRange(pets);
        displayEggsOpenerScreenPub.Publish(
            new()
            {
                Eggs = eggs,
                Pets = pets,
                PetsTemplatesData = pets.ConvertAll(pet => data.PetsTemplateSaveData[pet.Template.Guid]),
                IsSpecial = isSpecial,
                SpecialEggStartingPosition = startingPosition,
            }
        );
        // The first egg gives the level for the whole batch, which therefore must not be empty.
        AnalyticsEventsHandler.SendEggsOpeningEvent(data.OpenedLocationLevel, LevelOf(eggs[0]), eggs.Count);
    }

    private PetData Roll(LocationEgg egg, bool isSpecial)
    {
        var pet = egg.GetRandomPet();
        // The flag waits for an egg whose last drop is giant, then replaces one pet only and keeps
        // the rolled grade.
        if (_guaranteeNextGiant && egg.PetsDrops.ChanceResultPair[^1] is { IsGiant: true } giant)
        {
            _guaranteeNextGiant = false;
            pet = new PetData(giant.Result, isGiant: true, pet.Grade);
        }

        if (pet.IsGiant && !isSpecial)
        {
            AnalyticsEventsHandler.SendClaimedGiantPetFromPlaytimeRewardIndex(LevelOf(egg));
        }

        return pet;
    }

    private static int LevelOf(LocationEgg egg) => egg.LocationTemplate?.Level ?? GiftEggLevel;

    private void OnOpenedPetsCanBeSpawned(OpenedPetsCanBeSpawnedEvent message)
    {
        // Picked-up pets come twice, from their own event and in CustomPetsList. Comparing
        // references drops the repeat but keeps two separate pets that happen to be equal.
        var pets = TakeAddedPets().Union<PetData>(message.CustomPetsList ?? [], ReferenceEqualityComparer.Instance);
        addPetsToInventoryPub.Publish(new() { AddedPets = [.. pets] });
        ScheduleAutoHatch(autoHatchBuyEggsTime);
    }

    private List<PetData> TakeAddedPets()
    {
        List<PetData> pets = [.. _addedPets];
        _addedPets.Clear();
        return pets;
    }

    private void OnStartAutoHatch()
    {
        IsAutoHatchOn = true;
        ScheduleAutoHatch(0);
    }

    private void ScheduleAutoHatch(float seconds)
    {
        // At most one step is pending, as a new schedule replaces the old one.
        _autoHatchStep?.Kill();
        _autoHatchStep = IsAutoHatchOn ? Tween.After(null, seconds, AutoHatchStep) : null;
    }

    /// <summary>
    /// The flag stays on only if the purchase succeeds. With too little money for one egg the count
    /// is 0, TryBuy refuses and auto hatch ends.
    /// </summary>
    private void AutoHatchStep() =>
        IsAutoHatchOn = IsAutoHatchOn && _chosenEgg is { } egg && TryBuy(AffordableCount(egg));

    /// <summary>
    /// Or-ing keeps an earlier request alive when some other debug message arrives.
    /// </summary>
    private void OnCustomDebugEventReceived(CustomDebugEvent message) =>
        _guaranteeNextGiant |= message.Message == CustomDebugEvent.GuaranteeNextGiant;

    private sealed class AutoHatch
    {
        public bool IsOn;
    }
}
