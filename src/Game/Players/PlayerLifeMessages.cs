namespace Haven.Game.Players;

/// <summary>The player died in a course.</summary>
internal sealed class PlayerDeathEvent(Player player)
{
    public Player Player { get; } = player;
}

/// <summary>The player is back on a course's checkpoint.</summary>
internal sealed class PlayerRespawnEvent(Player player)
{
    public Player Player { get; } = player;
}
