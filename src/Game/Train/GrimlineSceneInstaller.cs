/*
 * Registers the scene's services in InstallBindings, some from the two objects set on this
 * component, and later publishes the scene's start event from OnStart.
 */
using Haven.Game.Courses.Interactions;
using Haven.Game.Hub.Composition;
using Haven.Game.Players.Inputs;
using Haven.Game.Props;
using Haven.Game.Train.Trade;

namespace Haven.Game.Train;

/// <summary>Binds the journey's services, and announces the scene in its first frame.</summary>
internal sealed class GrimlineSceneInstaller : Installer
{
    internal required InputController _inputController;
    internal required PetHubBindings _petHub;

    /// <summary>
    /// May stay null, in which case OnStart announces nothing.
    /// </summary>
    [Inject]
    private readonly IPublisher<GameSceneStartedEvent>? _gameSceneStartedPub = null;

    public override void InstallBindings()
    {
        Container.Bind<IInteractionUI, InteractionUI>().FromHierarchy();
        Container.BindCharacterInput(_inputController);
        _petHub.Install(Container);
        Container.BindPlayerProps();
        // PlayerMoneyDisplay asks for this controller by its class, so binding the interfaces
        // alone would not serve it.
        Container.Bind<SessionMoneyController>().WithInterfaces().Eager();
    }

    protected override void OnStart() => _gameSceneStartedPub?.Publish();
}
