namespace Haven.Game.Courses.Pickups;

/// <summary>What is collected in the escape rooms.</summary>
internal enum PickupType
{
    Keycard = 0,
    Meat = 1,
}

/// <summary>How one kind of pickup is shown.</summary>
internal sealed class PickupData : Asset
{
    internal required PickupType Type;
    internal required Sprite Icon;
}

/// <summary>Every kind of pickup.</summary>
internal sealed class PickupConfig : ConfigBase
{
    internal List<PickupData> AllPickups = [];

    public PickupData? GetPickupData(PickupType type) => AllPickups.Find(pickup => pickup.Type == type);
}

/// <summary>How many of what a stage asks for.</summary>
internal sealed record StagePickup(PickupType pickupType, int amount);

/// <summary>Notes on a stage what is to be collected in it.</summary>
internal sealed class StagePickupController : Component
{
    internal required StagePickup _stagePickup;
}
