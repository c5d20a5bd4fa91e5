/*
 * Deals the best pets to the slot views and moves them between following the player and attacking
 * piles. Slot events create the views; an order event then fills them, rebuilds the active list
 * and its places, and gives the pets something to do. Entering a field hooks its events and sends
 * idle pets to piles, a destroyed target calls for the next one, and a spawn wakes pets that found
 * none. The active list and the follow places match by index, so they must be rebuilt together.
 */
using Haven.Game.Hub.Harvesting;

namespace Haven.Game.Hub.Pets;

/// <summary>Keeps one pet out for each slot, in rows behind the player, and sets them on the piles of a field.</summary>
internal sealed partial class PetViewsController : Component
{
    /// <summary>Piles within so many metres of the player are attacked first.</summary>
    public const float NearbyHarvestablesDistance = 10;

    /// <summary>The time over which the pets vanish or return, one after another.</summary>
    private const float StaggerSeconds = 0.2f;

    internal required Template<PetController> _petControllerTemplate;
    internal required SceneObject _playerTransform;

    private readonly List<PetController> _petViewsActive = [];
    /// <summary>
    /// One view per slot, in slot order. Those without a pet stay here but are left out of
    /// _petViewsActive.
    /// </summary>
    private readonly List<PetController> _allPetViews = [];

    [Inject]
    private readonly IPublisher<PlayerEnteredFieldEvent> _enteredField = null!;

    [Inject]
    private readonly IPublisher<PlayerLeftFieldEvent> _leftField = null!;

    private HarvestingField? _currentField;
    /// <summary>
    /// Set when the latest search for a pile found none, so that the next spawn starts a new
    /// search.
    /// </summary>
    private bool _currentFieldEmptyFlag;

    public HarvestingField? CurrentField => _currentField;

    public bool IsInField => _currentField is not null;

    public IReadOnlyList<PetController> ActivePets => _petViewsActive;

    [Inject]
    public void Construct(
        ISubscriber<PetsOrderUpdatedEvent> orderUpdated,
        ISubscriber<AddedPetSlotEvent> slotAdded,
        ISubscriber<InitializedSlotsCountEvent> slotsInitialized
    )
    {
        orderUpdated.Subscribe(OnPetsOrderUpdated).DisposeWith(this);
        slotAdded.Subscribe(_ => AddSlots(1)).DisposeWith(this);
        slotsInitialized.Subscribe(message => AddSlots(message.SlotsCount)).DisposeWith(this);
    }

    public void OnEnteredHarvestingField(HarvestingField field)
    {
        // After a teleport the new field can report before the old one.
        if (_currentField is { } previous)
        {
            // Unhooks the old field first, so entering the same field twice does not double the
            // handlers.
            OnExitedHarvestingField(previous);
        }

        _currentField = field;
        field.HarvestableTappedEvent += OnHarvestableTapped;
        field.HarvestableSpawnedEvent += OnHarvestableSpawned;
        UpdateAllPetActions();
        _enteredField.Publish(new() { Field = field });
    }

    public void OnExitedHarvestingField(HarvestingField field)
    {
        // The late exit of a field that was already replaced must not clear the new one.
        if (field != _currentField)
        {
            return;
        }

        field.HarvestableTappedEvent -= OnHarvestableTapped;
        field.HarvestableSpawnedEvent -= OnHarvestableSpawned;
        // Cleared before the update, which then makes the active pets follow and sends none to
        // work.
        _currentField = null;
        _currentFieldEmptyFlag = false;
        UpdateAllPetActions();
        _leftField.Publish(new() { Field = field });
    }

    public void HidePets(bool animate)
    {
        var count = _petViewsActive.Count;
        for (var i = 0; i < count; i++)
        {
            // The last pet goes first: five pets start after 0.16, 0.12, 0.08, 0.04 and 0 seconds.
            // ShowPets runs the other way round.
            _petViewsActive[i].Hide(animate, StaggerSeconds / count * (count - 1 - i));
        }
    }

    public void ShowPets(bool animate)
    {
        for (var i = 0; i < _petViewsActive.Count; i++)
        {
            _petViewsActive[i].Show(animate, StaggerSeconds / _petViewsActive.Count * i);
        }
    }

    public void TeleportPetsToFollowPositions()
    {
        foreach (var (pet, place) in _petViewsActive.Zip(_petsFollowLocalPositions))
        {
            pet.FollowPlayer(place);
            pet.TeleportToFollowPosition();
        }
    }

    private void AddSlots(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The new view has no pet until the next PetsOrderUpdatedEvent deals it one.
            var pet = _petControllerTemplate.Copy(Owner);
            _allPetViews.Add(pet);
            pet.Setup(_playerTransform);
            pet.PetsTargetHarvestableDestroyedEvent += SendToWork;
        }
    }

    private void OnPetsOrderUpdated(PetsOrderUpdatedEvent message)
    {
        for (var i = 0; i < _allPetViews.Count; i++)
        {
            // A slot beyond the owned pets gets null, and so drops out of the active list below.
            _allPetViews[i].SetPetData(message.AllPetsSorted.ElementAtOrDefault(i), animate: !message.OnLoad);
        }

        _petViewsActive.Clear();
        _petViewsActive.AddRange(_allPetViews.Where(pet => pet.PetData is not null));
        UpdateFollowPositions();
        UpdateAllPetActions();
    }

    private void UpdateAllPetActions()
    {
        foreach (var (pet, place) in _petViewsActive.Zip(_petsFollowLocalPositions))
        {
            UpdatePetActions(pet, place);
        }
    }

    private void UpdatePetActions(PetController pet, Vector3 place)
    {
        // A pet at work in the field is left to it, so a new order does not call it back.
        if (!IsInField || pet.PetViewState != PetViewState.Attack)
        {
            pet.FollowPlayer(place);
        }

        if (pet.Target is null)
        {
            SendToWork(pet);
        }
    }

    private void SendToWork(PetController pet)
    {
        if (_currentField is null)
        {
            return;
        }

        var target = FindHarvestable(_currentField);
        _currentFieldEmptyFlag = target is null;
        if (target is not null)
        {
            pet.Attack(target);
        }
    }

    private Harvestable? FindHarvestable(HarvestingField field)
    {
        var standing = field.AliveHarvestables.Where(pile => pile.HasHealth).ToList();
        var near = standing.FindAll(pile =>
            Vector3.Distance(pile.Owner.Position, _playerTransform.Position) < NearbyHarvestablesDistance
        );
        // With piles at 4, 9 and 25 metres it picks at random between the first two; the third is
        // drawn only when no near one stands. An empty field returns null before anything is
        // picked.
        return standing.Count == 0 ? null : Rng.Pick(near.Count > 0 ? near : standing);
    }

    private void OnHarvestableTapped(Harvestable harvestable)
    {
        if (harvestable.HasHealth)
        {
            // This also redirects pets that are already attacking another pile.
            _petViewsActive.ForEach(pet => pet.Attack(harvestable));
        }
    }

    private void OnHarvestableSpawned(Harvestable harvestable)
    {
        // If the last search found a pile, a spawn needs no action: a busy pet looks again when
        // its own target is destroyed.
        if (_currentFieldEmptyFlag)
        {
            _currentFieldEmptyFlag = false;
            UpdateAllPetActions();
        }
    }
}
