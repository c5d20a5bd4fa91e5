using Haven.Game.Shell.Controls;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Players.Inputs;

internal enum InputType
{
    Mobile = 0,
    PC = 1,
    Mixed = 2,
}

/// <summary>Names the input scheme of its scene.</summary>
internal sealed class InputController : Component
{
    internal InputType _inputType;

    public InputType InputType => _inputType;
}

internal static class InputBindings
{
    /// <summary>
    /// Binds what the gameplay installers share: the UI raycaster, the scheme that the controller names with the
    /// on-screen controls that it polls, and the controller itself. A type outside the three binds no scheme.
    /// </summary>
    public static void BindCharacterInput(this Container container, InputController inputController)
    {
        container.Bind<UiRaycaster>().From(() => container.Resolve<EventSystem>().Raycaster);
        container.Bind<IJoystick>().FromHierarchy();
        container.Bind<CharacterMoveJoystick>().FromHierarchy();
        container.Bind<SimpleJoystickReference>().FromHierarchy();
        container.Bind<CharacterJumpButton>().FromHierarchy();
        var scheme = inputController.InputType switch
        {
            InputType.Mobile => container.Bind<CharacterInput, CharacterMobileInput>(),
            InputType.PC => container.Bind<CharacterInput, CharacterKeyboardInput>(),
            InputType.Mixed => container.Bind<CharacterInput, CharacterMixedInput>(),
            _ => null,
        };
        scheme?.Eager();
        container.BindInstance(inputController).Eager();
    }
}

/// <summary>The kinds of device that gameplay can be set up for.</summary>
internal sealed class InputTypeConfig : Asset
{
    internal enum GameplayInputType
    {
        Mobile = 0,
        Keyboard = 1,
    }
}
