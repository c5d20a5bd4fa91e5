namespace Haven.Game.Forest.Trees;

/// <summary>
/// Where a laid-out tile has an oak of its own, grown from the start, as the camp has one in sight of where the player
/// wakes: the first tree that a newcomer can fell is not left to chance.
/// </summary>
internal sealed class OakSpot : Component
{
    /// <summary>The stage it stands at, as the map's own oaks start at stage 2 or 3.</summary>
    internal int _stage = 3;

    [Inject]
    private readonly PlantingGrowingController _planting = null!;

    /// <summary>
    /// Planted as the scene wakes, before the map is laid round the camp, so that the map's trees and the deer's paths
    /// meet it; it stands by hand among the camp's things, which a free-space test would count against it.
    /// </summary>
    protected override void OnCreate() =>
        _planting.PlantForce(TreeType.Oak, Owner.Position, Owner.Rotation, Owner, _stage);
}
