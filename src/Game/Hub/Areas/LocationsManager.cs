/*
 * Matches the hub's areas to the opened level in the save, and sells the next one. At scene start
 * each area gets its state from its index; after that, a change of money announces price and
 * progress again, and a click on the open button pays, raises the level, opens the area and saves.
 * All of this reads OpenedLevel, which is computed from the save on each access, so raising the
 * saved level shifts every index derived from it.
 */
using R3;

namespace Haven.Game.Hub.Areas;

/// <summary>The player walked into one of the hub's areas.</summary>
internal sealed class PlayerEnteredLocationEvent
{
    public required FurvLocation Location;
    public int LocationIndex;
}

/// <summary>
/// The way through the hub: which areas are open, what the next one costs, and opening it. The last of the list never
/// opens. A scene without areas has nothing to open.
/// </summary>
internal sealed class LocationsManager(
    LocationsView locationsView,
    FurvMoneyController moneyController,
    DataLoader dataLoader,
    IPublisher<CollectedMoneyFoNextLocationEvent> collectedMoney,
    IPublisher<NextLocationOpenProgressChangedEvent> progressChanged,
    IPublisher<NextLocationPriceChangedEvent> priceChanged,
    IPublisher<NextLocationOpenedEvent> locationOpened,
    IPublisher<PlayerEnteredLocationEvent> locationEntered
) : IDisposable
{
    /// <summary>
    /// DisposableBag is a struct that Add changes in place, so a readonly field would lose the
    /// subscriptions.
    /// </summary>
    private DisposableBag _disposable;
    /// <summary>
    /// The result of the last announcement, kept to notice the moment when the price comes within
    /// reach.
    /// </summary>
    private bool _couldAffordNext;

    public IReadOnlyList<FurvLocation> Locations => locationsView.Locations;
    public FurvLocation LatestLocation => Locations[OpenedLevel];
    public FurvLocation PlayerCurrentLocation => LatestLocation;
    public SoftValue NextLocationPrice { get; set; }
    /// <summary>
    /// The area after the opened one must not be the last. With 5 areas, level 2 gives 4 &lt; 5, so
    /// area 3 is for sale; level 3 gives 5 &lt; 5, and area 4 stays shut.
    /// </summary>
    public bool HasLocationForSale => OpenedLevel + 2 < Locations.Count;

    /// <summary>A save may know of more areas than there are.</summary>
    private int OpenedLevel => Math.Min(dataLoader.FurvaleData.OpenedLocationLevel, Math.Max(Locations.Count - 2, 0));

    /// <summary>Subscribes ahead of the machines, so that the fields are waiting when those say what is found.</summary>
    [Inject]
    public void Construct(
        ISubscriber<GameSceneStartedEvent> sceneStarted,
        ISubscriber<PlayerSoftMoneyAccountValueChangedEvent> moneyChanged,
        ISubscriber<ClickedOpenNextLocationEvent> clickedOpen
    )
    {
        _disposable.Add(sceneStarted.Subscribe(_ => OnGameSceneStarted()));
        _disposable.Add(moneyChanged.Subscribe(_ => AnnounceNextLocation(animate: false)));
        _disposable.Add(clickedOpen.Subscribe(_ => OpenNextLocation()));
    }

    public void Dispose() => _disposable.Dispose();

    private void OnGameSceneStarted()
    {
        foreach (var (index, location) in Locations.Index())
        {
            location.PlayerEnterLocationEvent += _ =>
                locationEntered.Publish(new() { Location = location, LocationIndex = index });
            // With 5 areas and level 2, areas 0 to 2 open, 3 becomes the next and 4 is
            // deactivated. At level 3, areas 0 to 3 open and 4 is set as the last.
            if (index <= OpenedLevel)
            {
                location.ActivateOpenOnLoad();
            }
            else if (index > OpenedLevel + 1)
            {
                location.DeactivateOnLoad();
            }
            else if (HasLocationForSale)
            {
                location.SetAsNextLocationOnLoad();
            }
            else
            {
                location.SetAsLastLocation();
            }
        }

        AnnounceNextLocation(animate: false);
    }

    private void OpenNextLocation()
    {
        // The order matters: money is spent only once it is known that there is an area to sell.
        if (!HasLocationForSale || !moneyController.TrySpend(NextLocationPrice))
        {
            return;
        }

        // Must come before LatestLocation is read, which from here on means the newly opened area.
        // As an area was for sale, the saved level was below its cap, so this moves OpenedLevel by
        // exactly one.
        dataLoader.FurvaleData.OpenedLocationLevel++;
        LatestLocation.ActivateOpen();
        LatestLocation.ActivateFields(true);
        if (HasLocationForSale)
        {
            Locations[OpenedLevel + 1].SetAsNextLocation();
        }
        else
        {
            Locations[OpenedLevel + 1].SetAsLastLocation();
        }

        AnnounceNextLocation(animate: true);
        locationOpened.Publish(new() { NewLocationIndex = OpenedLevel });
        dataLoader.Save(true);
    }

    private void AnnounceNextLocation(bool animate)
    {
        // True only for a scene with no area or a single one, as OpenedLevel is otherwise at most
        // the count less 2.
        if (OpenedLevel + 1 >= Locations.Count)
        {
            return;
        }

        NextLocationPrice = Locations[OpenedLevel + 1].TemplateData.DiscoverValue;
        priceChanged.Publish(
            new()
            {
                NewPrice = NextLocationPrice,
                Animate = animate,
                IsLastLocation = !HasLocationForSale,
            }
        );
        if (!HasLocationForSale)
        {
            return;
        }

        // The share is approximate, and exactly 1 is what shows the button.
        var canAfford = moneyController.HasEnough(NextLocationPrice);
        // Capped at the largest float below 1, so a share that rounds up to 1 while money is still
        // short doesn't pass for enough.
        var share = MathF.Min(
            moneyController.SoftAmount.GetApproxPercentFrom(NextLocationPrice),
            MathF.BitDecrement(1)
        );
        progressChanged.Publish(new() { Progress = canAfford ? 1 : share });
        // Published on the change from too little to enough, not on each further coin.
        if (canAfford && !_couldAffordNext)
        {
            collectedMoney.Publish();
        }

        _couldAffordNext = canAfford;
    }
}
