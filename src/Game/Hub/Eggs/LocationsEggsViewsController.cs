/*
 * Connects the egg stands with the saved progress and the player's position. OnStart fills each
 * stand and sets it Opened or Closed; a newly opened area turns its stand to CanBeOpened, and a
 * press on a stand's open button starts two routines that open stands one by one in both
 * directions. Trigger events keep _allEggsNearPlayer up to date, and from it UpdateInteractiveEgg
 * picks the one stand that shows a popup.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Players;

namespace Haven.Game.Hub.Eggs;

/// <summary>Stocks the egg stands, opens them in a cascade, and lets only the one nearest the player show its popup.</summary>
internal sealed class LocationsEggsViewsController : Component
{
    private const float CascadeSeconds = 0.2f;

    /// <summary>In the order of the areas.</summary>
    internal required List<LocationEggView> _allEggsSpawned;
    internal required PlayerReference _playerReference;

    private readonly List<LocationEggView> _allEggsNearPlayer = [];

    [Inject]
    private readonly ISubscriber<NextLocationOpenedEvent> _locationOpenedSub = null!;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly LocationsView _locationsView = null!;

    private LocationEggView? _interactiveEgg;

    public IReadOnlyList<LocationEggView> AllEggs => _allEggsSpawned;

    protected override void OnCreate()
    {
        _locationOpenedSub.Subscribe(OnLocationOpened).DisposeWith(this);
        foreach (var stand in _allEggsSpawned)
        {
            stand.PlayerEnteredEggTriggerEvent += OnPlayerEntered;
            stand.PlayerExitEggTriggerEvent += OnPlayerLeft;
            stand.OnCLickedOpenEggEvent += OnClickedOpenEgg;
        }
    }

    protected override void OnStart()
    {
        foreach (var (index, stand) in _allEggsSpawned.Index())
        {
            var template = _locationsView.Locations[index].TemplateData;
            // Index and level compare directly: at level 2, stands 0, 1 and 2 start Opened and the
            // rest Closed.
            var isLocked = index > _dataLoader.FurvaleData.OpenedLocationLevel;
            stand.SetEggData(template.LocationEgg);
            stand.SetLocationLevel(template.Level);
            stand.SetStatus(isLocked ? LocationEggViewStatus.Closed : LocationEggViewStatus.Opened, animate: false);
            stand.HideEggPopup(animate: false);
        }
    }

    protected override void Update()
    {
        // With one stand or none near, only entering or leaving can change the choice; with more,
        // walking between them can.
        if (_allEggsNearPlayer.Count > 1)
        {
            UpdateInteractiveEgg();
        }
    }

    /// <summary>
    /// An index that has no stand is ignored.
    /// </summary>
    private void OnLocationOpened(NextLocationOpenedEvent message) =>
        _allEggsSpawned
            .ElementAtOrDefault(message.NewLocationIndex)
            ?.SetStatus(LocationEggViewStatus.CanBeOpened, animate: false);

    private void OnPlayerEntered(LocationEggView stand)
    {
        _allEggsNearPlayer.Add(stand);
        UpdateInteractiveEgg();
    }

    private void OnPlayerLeft(LocationEggView stand)
    {
        _allEggsNearPlayer.Remove(stand);
        UpdateInteractiveEgg();
    }

    private void UpdateInteractiveEgg()
    {
        var (nearest, nearestDistance) = (default(LocationEggView), float.MaxValue);
        foreach (var stand in _allEggsNearPlayer)
        {
            var distance = Vector3.Distance(stand.PlayerTrigger.Owner.Position, _playerReference.ModelAnchor.Position);
            // Closed stands are passed over, and of two at equal distance the later in the list
            // wins.
            if (stand.Status != LocationEggViewStatus.Closed && distance <= nearestDistance)
            {
                (nearest, nearestDistance) = (stand, distance);
            }
        }

        if (nearest != _interactiveEgg)
        {
            _interactiveEgg?.HideEggPopup(animate: true);
            _interactiveEgg = nearest;
            _interactiveEgg?.ShowEggPopup(animate: true);
        }
    }

    private void OnClickedOpenEgg(LocationEggView stand)
    {
        var start = _allEggsSpawned.IndexOf(stand);
        StartRoutine(OpenUpward(start));
        // Starts below the pressed stand, because meeting that one already Opened would end the
        // loop at once.
        StartRoutine(OpenDownward(start - 1));
        UpdateInteractiveEgg();
    }

    private IEnumerable<Wait> OpenUpward(int start)
    {
        // Only a Closed stand or the end of the list stops this, so an Opened one on the way gets
        // SetStatus again.
        for (var i = start; i < _allEggsSpawned.Count && _allEggsSpawned[i].Status != LocationEggViewStatus.Closed; i++)
        {
            _allEggsSpawned[i].SetStatus(LocationEggViewStatus.Opened, animate: true);
            yield return Wait.Seconds(CascadeSeconds);
        }
    }

    private IEnumerable<Wait> OpenDownward(int start)
    {
        // Stops at the first Opened stand. Waiting before each opening keeps both directions in
        // step: a press on stand 3 opens 3 first, 2 and 4 after 0.2 s, then 1 and 5 after 0.4 s.
        for (var i = start; i >= 0 && _allEggsSpawned[i].Status != LocationEggViewStatus.Opened; i--)
        {
            yield return Wait.Seconds(CascadeSeconds);
            _allEggsSpawned[i].SetStatus(LocationEggViewStatus.Opened, animate: true);
        }
    }
}
