/*
 * Loads the hub through the game's normal visit and checks that the container hands out the very
 * objects held in the installers' fields, and that the start event is published once.
 */
using Haven.Game.Hub.Composition;
using Haven.Game.Hub.Machines;
using Haven.Game.Players.Inputs;

namespace Haven.Game.Tests.Hub;

public sealed class CompositionTests : HubTest
{
    [Fact]
    public void The_hub_announces_itself_once_when_composed_from_its_installers_fields()
    {
        Game.Boot();
        var starts = new List<string>();
        // The subscription has to come after booting, which provides the container, and before the
        // visit, or the event would be missed.
        Game.Resolve<ISubscriber<GameSceneStartedEvent>>().Subscribe(_ => starts.Add(Stage.Active.Name));

        Game.Visit(LocationId.FurvaleMain);
        // The extra second gives a repeated announcement time to show up in the list.
        Game.Idle(1);

        Assert.Equal([nameof(LocationId.FurvaleMain)], starts);
        var installer = Game.Find<FurvaleSceneInstaller>();
        Assert.Same(installer._inputController, Game.Resolve<InputController>());
        Assert.IsType<CharacterMixedInput>(Game.Resolve<CharacterInput>());
        Assert.Same(Game.Resolve<EventSystem>().Raycaster, Game.Resolve<UiRaycaster>());

        // Each configuration is found under its own type, and none under their common base.
        Assert.Same(Game.Find<FurvaleSceneConfigsInstaller>()._configs[0], Game.Resolve<RandomFruitMachineConfig>());
        Assert.Null(Stage.Active.Container.TryResolve<ConfigBase>());
    }
}
