/*
 * Fills the container for the hub scene: first the interaction UI, the character input and the
 * shared pet hub bindings, then the machines, their popups and the controllers. Components are
 * taken from the scene's hierarchy, while the container creates the plain services. When the scene
 * starts, GameSceneStartedEvent goes out, on which ItemsCombineController reports whether its
 * machine was found.
 */
using Haven.Game.Courses.Interactions;
using Haven.Game.Hub.Combining;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Spots;
using Haven.Game.Hub.Travel;
using Haven.Game.Players.Inputs;

namespace Haven.Game.Hub.Composition;

/// <summary>Binds the hub's services, and announces the scene in its first frame.</summary>
internal sealed class FurvaleSceneInstaller : Installer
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

        Container.Bind<ItemsCombineMachine>().FromHierarchy();
        Container.Bind<ItemsCombinePopup>().FromHierarchy();
        Container.Bind<RandomFruitShopMachine>().FromHierarchy();
        Container.Bind<RandomFruitsShopPopup>().FromHierarchy();
        Container.Bind<RandomPotionsShopMachine>().FromHierarchy();
        Container.Bind<RandomPotionsShopPopup>().FromHierarchy();

        Container.Bind<Teleporter>().WithInterfaces().Eager();
        // Eager, because it works through subscriptions and has to exist before the first event it
        // listens for.
        Container.Bind<ItemsCombineController>().WithInterfaces().Eager();
        Container.Bind<RandomFruitMachineController>().WithInterfaces().Eager();
        Container.Bind<RandomPotionsMachineController>().WithInterfaces().Eager();
        Container.Bind<CooldownTicker>().WithInterfaces().Eager();
    }

    /// <summary>
    /// Without an injected publisher the start passes unannounced.
    /// </summary>
    protected override void OnStart() => _gameSceneStartedPub?.Publish();
}

/// <summary>Binds the configurations that only the hub's scene needs.</summary>
internal sealed class FurvaleSceneConfigsInstaller : ConfigsRepository;
