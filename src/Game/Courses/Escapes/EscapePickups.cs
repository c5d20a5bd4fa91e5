using Haven.Game.Courses.Pickups;
using Haven.Game.Players;

namespace Haven.Game.Courses.Escapes;

/// <summary>One of the pieces that a <see cref="MeatController"/> counts.</summary>
internal sealed class MeatPickup : Pickup
{
    public static event Action? MeatPickedUp
    {
        add => Slot.Of<Listeners>().PickedUp += value;
        remove => Slot.Of<Listeners>().PickedUp -= value;
    }

    protected override void OnPickup(Player player) => Slot.Of<Listeners>().PickedUp?.Invoke();

    private sealed class Listeners
    {
        public Action? PickedUp;
    }
}

/// <summary>The card that a <see cref="KeycardController"/> waits for.</summary>
internal sealed class KeycardPickup : Pickup
{
    public static event Action? KeycardPickUp
    {
        add => Slot.Of<Listeners>().PickedUp += value;
        remove => Slot.Of<Listeners>().PickedUp -= value;
    }

    protected override void OnPickup(Player player) => Slot.Of<Listeners>().PickedUp?.Invoke();

    private sealed class Listeners
    {
        public Action? PickedUp;
    }
}
