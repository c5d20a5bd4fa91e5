using Haven.Game.Forest.Map;
using Haven.Game.Players.Inputs;

namespace Haven.Game.Forest;

/// <summary>Binds the forest's services, and announces the scene in its first frame.</summary>
internal sealed class MainSceneInstaller : Installer
{
    [Inject]
    private readonly IPublisher<GameSceneStartedEvent>? _gameSceneStartedPub = null;

    public override void InstallBindings()
    {
        Container.BindCharacterInput();
        Container.Bind<TilemapView>().FromHierarchy();
        Container.Bind<ITileMap, ExpandableMatrixMap>().Eager();
        Container.Bind<ITileViewFactory, RandomTileViewFactory>().Eager();
    }

    protected override void OnStart() => _gameSceneStartedPub?.Publish();
}
