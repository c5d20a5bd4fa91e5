using Haven.Game.Courses;
using Haven.Game.Courses.Interactions;
using Haven.Game.Players.Inputs;

namespace Haven.Game.App.Composition;

/// <summary>Fills the container of a course or a mini-game.</summary>
internal sealed class SceneInstaller : Installer
{
    internal required InputController _inputController;

    public override void InstallBindings()
    {
        Container.Bind<LevelName>().FromHierarchy();
        Container.Bind<IInteractionUI, InteractionUI>().FromHierarchy();
        Container.Bind<UiRaycaster>().From(() => Container.Resolve<EventSystem>().Raycaster);
        Container.BindCharacterInput();
        Container.BindInstance(_inputController).Eager();
    }
}
