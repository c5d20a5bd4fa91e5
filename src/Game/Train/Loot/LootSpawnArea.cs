using Haven.Game.Combat.Enemies;

namespace Haven.Game.Train.Loot;

/// <summary>A place beside the track where, by chance, enemies rise and loot lies.</summary>
internal sealed class LootSpawnArea : Component
{
    private const float SpawnChance = 0.25f;

    internal List<PropSpawnSlot> _propSpawnSpots = [];
    internal List<ZombieSpawner> _zombieSpawners = [];

    public void FindAllPropSpawners() => _propSpawnSpots = Owner.FindAllInChildren<PropSpawnSlot>();

    /// <summary>Takes a frame for each spawner, and then one for each slot.</summary>
    public IEnumerable<Wait> PopulateRoutine() =>
        TryEach(_zombieSpawners, static spawner => spawner.Trigger())
            .Concat(TryEach(_propSpawnSpots, static slot => slot.Spawn()));

    private static IEnumerable<Wait> TryEach<T>(List<T> places, Action<T> spawn)
    {
        foreach (var place in places)
        {
            if (Rng.Value < SpawnChance)
            {
                spawn(place);
            }

            yield return Wait.NextFrame;
        }
    }
}
