using Haven.Game.Courses.Pickups;

namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Lays coins on blocks picked by chance. It must start after the generator.</summary>
internal sealed class ColorRunCoinSpawner : BaseCoinSpawner
{
    [Inject]
    private readonly ColorRunGenerator _generator = null!;

    [Inject]
    private readonly GameEconomyConfig _economyConfig = null!;

    protected override void OnStart()
    {
        foreach (var block in _generator.Grid.Platforms)
        {
            if (Rng.Value <= _economyConfig.ColorRunCoinSpawnChance / 100f)
            {
                SpawnCoin(block.Owner.Position);
            }
        }
    }
}
