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
    /// <summary>Binds the scheme that the scene's <see cref="InputController"/> names, and the on-screen controls that it polls.</summary>
    public static void BindCharacterInput(this Container container)
    {
        container.Bind<IJoystick>().FromHierarchy();
        container.Bind<CharacterMoveJoystick>().FromHierarchy();
        container.Bind<SimpleJoystickReference>().FromHierarchy();
        container.Bind<CharacterJumpButton>().FromHierarchy();
        var scheme = container.Scene?.FindAll<InputController>(includeInactive: true).FirstOrDefault()?.InputType switch
        {
            InputType.Mobile => container.Bind<CharacterInput, CharacterMobileInput>(),
            InputType.PC => container.Bind<CharacterInput, CharacterKeyboardInput>(),
            InputType.Mixed => container.Bind<CharacterInput, CharacterMixedInput>(),
            _ => null,
        };
        scheme?.Eager();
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
