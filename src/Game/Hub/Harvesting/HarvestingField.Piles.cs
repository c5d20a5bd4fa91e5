/*
 * Fills the field with piles at random free spots, and brings out the chest when the hub opener
 * allows it. Both go through List, which hooks their events and announces them. Breaking one runs
 * OnDestroyed, which unlists it first, then returns a pile to its pool or, for the chest, tells
 * the opener that it is found.
 */
using Haven.Game.Hub.Buffs;

namespace Haven.Game.Hub.Harvesting;

// Placing the piles and the chest, and taking them off again.
internal sealed partial class HarvestingField
{
    private const int TriesPerPile = 10;
    /// <summary>
    /// Higher than any count a successful search can give, which is 9 at most.
    /// </summary>
    private const int NoRoomAttempts = 30;

    /// <summary>Metres kept free between two piles, and between a pile and the field's edge.</summary>
    private const float Clearance = 1;

    private readonly List<Harvestable> _aliveHarvestables = [];
    private bool _isFullOfPiles;

    public event Action<Harvestable>? HarvestableTappedEvent;
    public event Action<Harvestable>? HarvestableSpawnedEvent;

    /// <summary>In the order they were placed.</summary>
    public IReadOnlyList<Harvestable> AliveHarvestables => _aliveHarvestables;

    public void InstantGenerateHarvestablePiles()
    {
        // A 20 by 20 metre field gives 200 / 4 = 50 rounds, of one or two piles each.
        var rounds = (int)(_boxCollider.Size.X * _boxCollider.Size.Z * 0.5f) / 4;
        for (var i = 0; i < rounds && TrySpawnHarvestablePile(out var attempts); i++)
        {
            // Fewer than 5 rejected spots means there is still plenty of room, so the round adds a
            // second pile. The loop ends early when its first spawn fails.
            if (attempts < TriesPerPile / 2)
            {
                TrySpawnHarvestablePile(out _);
            }
        }
    }

    /// <param name="attempts">How many spots were rejected; more than were tried when there is no room.</param>
    public bool TrySpawnHarvestablePile(out int attempts)
    {
        var isHard = Rng.Value < PlayerStats.GetParameterMod(PlayerStatModParameter.DiamondsSpawnChance);
        var pool = isHard ? _hardHarvestablePiles : _softHarvestablePiles;
        // Taken from the pool before a spot is known, because HasRoom needs its footprint. If no
        // spot fits, it has to be released again.
        var pile = pool.Get();
        var reach = _boxCollider.Size / 2 - new Vector3(Clearance);
        for (attempts = 0; attempts < TriesPerPile; attempts++)
        {
            var spot = new Vector3(Rng.Range(-reach.X, reach.X), 0, Rng.Range(-reach.Z, reach.Z));
            if (HasRoom(pile, spot))
            {
                pile.Owner.At(spot).Turned(Rng.Range(0f, 360f));
                List(pile);
                return true;
            }
        }

        attempts = NoRoomAttempts;
        pool.Release(pile);
        return false;
    }

    public void TrySpawnHubUpgrade()
    {
        if (
            _hubOpener is { IsFound: false }
            && _hubOpenerHarvestable is { } chest
            && !_aliveHarvestables.Contains(chest)
        )
        {
            // Unhooked once the chest is out, so later status updates do not try to place it
            // again.
            _hubOpener.StatusUpdatedEvent -= TrySpawnHubUpgrade;
            chest.Owner.SetActive(true);
            List(chest);
        }
    }

    private bool HasRoom(Harvestable pile, Vector3 spot)
    {
        foreach (var other in _aliveHarvestables)
        {
            // Footprints of 2 and 3 metres need (2 + 3) / 2 + 1 = 3.5 metres between centres.
            var spacing = (other.PetsAttackingDistance + pile.PetsAttackingDistance) / 2 + Clearance;
            if (Vector3.Distance(other.Owner.LocalPosition, spot) < spacing)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Each handler added here must be removed in Unlist: a pooled pile comes back through List and
    /// would otherwise report everything twice.
    /// </summary>
    private void List(Harvestable pile)
    {
        _aliveHarvestables.Add(pile);
        pile.DestroyedEvent += OnDestroyed;
        pile.TappedEvent += OnTapped;
        pile.EmittedValueParticleEvent += Watch;
        HarvestableSpawnedEvent?.Invoke(pile);
    }

    private void Unlist(Harvestable pile)
    {
        pile.DestroyedEvent -= OnDestroyed;
        pile.TappedEvent -= OnTapped;
        pile.EmittedValueParticleEvent -= Watch;
        _aliveHarvestables.Remove(pile);
        // A pile less means free ground again.
        _isFullOfPiles = false;
    }

    private void OnTapped(Harvestable pile) => HarvestableTappedEvent?.Invoke(pile);

    private void OnDestroyed(Harvestable pile)
    {
        // Comes before the release so that the pile enters the pool with no handlers left. Money
        // that a pile reports after its DestroyedEvent therefore no longer reaches Watch.
        Unlist(pile);
        if (pile.ParentPool is { } pool)
        {
            pool.Release(pile);
        }
        else
        {
            _hubOpener?.Find();
        }
    }
}
