using Haven.Game.Courses.Pickups;

namespace Haven.Game.Courses.MiniGames.GlassBridge;

/// <summary>Lays a coin on the safe pane of every few pairs. It must start after the generator.</summary>
internal sealed class GlassBridgeCoinSpawner : BaseCoinSpawner
{
    [Inject]
    private readonly GlassBridgeGenerator _generator = null!;

    [Inject]
    private readonly GameEconomyConfig _economyConfig = null!;

    protected override void OnStart()
    {
        foreach (var pane in _generator.Grid.Platforms)
        {
            if (pane.IsSafe && pane.GridPosition.X % _economyConfig.GlassBridgeCoinSpawnRate == 0)
            {
                SpawnCoin(pane.Owner.Position);
            }
        }
    }
}
