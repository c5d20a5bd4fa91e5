/*
 * Binds what one scene needs, mostly components found in its own hierarchy, so the scene must
 * contain them. DoubleCoinsRewarded and WinController are the two eager services. Character input
 * is bound from the controller assigned to this installer.
 */
using Haven.Game.Courses;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Flow;
using Haven.Game.Courses.Interactions;
using Haven.Game.Players.Inputs;
using Haven.Game.Shell.Coins;
using Haven.Game.Shell.Popups;

namespace Haven.Game.App.Composition;

/// <summary>Fills the container of a course or a mini-game.</summary>
internal sealed class SceneInstaller : Installer
{
    /// <summary>
    /// Must be assigned before InstallBindings passes it on.
    /// </summary>
    internal required InputController _inputController;

    public override void InstallBindings()
    {
        Container.Bind<CheckpointControllerBase>().FromHierarchy();
        Container.Bind<LevelName>().FromHierarchy();
        Container.Bind<IInteractionUI, InteractionUI>().FromHierarchy();
        Container.BindCharacterInput(_inputController);
        Container.Bind<DoubleCoinsRewarded>().WithInterfaces().Eager();
        Container.Bind<WinPopup>().FromHierarchy();
        Container.Bind<WinController>().WithInterfaces().Eager();
    }
}
