/*
 * Fills the forest's container and, on start, publishes that the scene has begun. InstallBindings
 * mixes objects that already stand in the scene, found in the hierarchy or on this owner, with
 * services that the container creates itself. MainSceneBootController receives the ITileMap bound
 * here and generates the map through it.
 */
using Haven.Game.Courses.Interactions;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Map;
using Haven.Game.Forest.Trees;
using Haven.Game.Hub.Composition;
using Haven.Game.Players.Inputs;
using Haven.Game.Props;
using Haven.Game.Shell.Bars;
using Haven.Game.Train.Trade;

namespace Haven.Game.Forest;

/// <summary>Binds the forest's services, and announces the scene in its first frame.</summary>
internal sealed class MainSceneInstaller : Installer
{
    internal required InputController _inputController;
    internal required PetHubBindings _petHub;

    [Inject]
    private readonly IPublisher<GameSceneStartedEvent>? _gameSceneStartedPub = null;

    public override void InstallBindings()
    {
        Container.Bind<IInteractionUI, InteractionUI>().FromHierarchy();
        Container.BindCharacterInput(_inputController);
        _petHub.Install(Container);
        Container.BindPlayerProps();
        Container.Bind<SessionMoneyController>().WithInterfaces().Eager();
        Container.Bind<TilemapView>().FromHierarchy();
        Container.Bind<ITileMap, ExpandableMatrixMap>().Eager();
        Container.Bind<ITileViewFactory, RandomTileViewFactory>().Eager();
        Container.Bind<PlantingGrowingController>().WithInterfaces().WithArguments(Owner).Eager();
        // Taken from this same object, so the component must stand beside the installer.
        Container.Bind<GameGloamwoodLifeCycle>().From(Owner.Get<GameGloamwoodLifeCycle>).Eager();
    }

    /// <summary>
    /// Without an injected publisher the scene starts unannounced.
    /// </summary>
    protected override void OnStart() => _gameSceneStartedPub?.Publish();
}
