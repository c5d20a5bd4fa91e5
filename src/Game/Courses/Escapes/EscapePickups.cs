using Haven.Game.Courses.Pickups;

namespace Haven.Game.Courses.Escapes;

/// <summary>One of the pieces that a <see cref="MeatController"/> counts.</summary>
internal sealed class MeatPickup : AnnouncingPickup<MeatPickup>
{
    public static event Action? MeatPickedUp
    {
        add => PickedUp += value;
        remove => PickedUp -= value;
    }
}

/// <summary>The card that a <see cref="KeycardController"/> waits for.</summary>
internal sealed class KeycardPickup : AnnouncingPickup<KeycardPickup>
{
    public static event Action? KeycardPickUp
    {
        add => PickedUp += value;
        remove => PickedUp -= value;
    }
}
