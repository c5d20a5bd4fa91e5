namespace Haven.Game.App.Configs;

/// <summary>How often coins lie in courses and mini-games.</summary>
internal sealed class GameEconomyConfig : ConfigBase
{
    internal int _vaskCoinSpawnRate = 2;
    internal int _glassBridgeCoinSpawnRate = 3;
    internal int _colorRunCoinSpawnChance = 5;

    /// <summary>A course has a coin at every so many checkpoints; at least 1.</summary>
    public int VaskCoinSpawnRate => _vaskCoinSpawnRate;

    /// <summary>The glass bridge has a coin in every so many columns; at least 1.</summary>
    public int GlassBridgeCoinSpawnRate => _glassBridgeCoinSpawnRate;

    /// <summary>The percentage of the colour run's blocks that carry a coin.</summary>
    public int ColorRunCoinSpawnChance => _colorRunCoinSpawnChance;
}
