using Haven.Game.Courses.Interactions;
using Haven.Game.Players;

namespace Haven.Game.Courses.Escapes;

/// <summary>A button in the floor of the boss's room, which stays down once it has been stepped on.</summary>
internal sealed class BossFightButton : Component, ITriggerEnterHandler
{
    internal required InteractAnimation _interactAnimation;

    private bool _wasPressed;

    public static event Action? OnButtonPressed
    {
        add => Slot.Of<Listeners>().Pressed += value;
        remove => Slot.Of<Listeners>().Pressed -= value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_wasPressed || !other.IsPlayer)
        {
            return;
        }

        _interactAnimation.Play();
        Slot.Of<Listeners>().Pressed?.Invoke();
        _wasPressed = true;
    }

    private sealed class Listeners
    {
        public Action? Pressed;
    }
}
