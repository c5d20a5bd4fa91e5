using Haven.Game.Props;

namespace Haven.Game.Train.Loot;

/// <summary>The loot that one kind of spot may hold.</summary>
internal sealed class PropSpawnPool : Asset
{
    public required ChancesSpread<PropData> LootPool;
}

/// <summary>A spot where one piece of loot may lie.</summary>
internal sealed class PropSpawnSlot : Component
{
    internal required PropSpawnPool _propSpawnPool;

    public void Spawn()
    {
        var data = _propSpawnPool.LootPool.GetRandom(out _);
        data.PropTemplate.Copy(Owner.Position + Vector3.Up * data.SpawnOffsetRadius, Owner.Rotation, Owner);
    }
}
