namespace Haven.Game.Hub.Harvesting;

/// <summary>The player stepped onto a field.</summary>
internal sealed class PlayerEnteredFieldEvent
{
    public required HarvestingField Field;
}

/// <summary>The player stepped off a field.</summary>
internal sealed class PlayerLeftFieldEvent
{
    public required HarvestingField Field;
}
