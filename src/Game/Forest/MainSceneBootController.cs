using Haven.Game.Forest.Map;

namespace Haven.Game.Forest;

/// <summary>Lays out the forest, and then the surface that the deer walk on.</summary>
internal sealed class MainSceneBootController : Component
{
    internal required NavSurface _surface;

    [Inject]
    private readonly ITileMap _tileMap = null!;

    protected override void OnCreate()
    {
        _tileMap.GenerateMap();
        _surface.Build();
    }
}
