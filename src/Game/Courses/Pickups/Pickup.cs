using Haven.Game.Players;

namespace Haven.Game.Courses.Pickups;

/// <summary>Counts pickups towards a total.</summary>
internal interface IPickup
{
    int TotalPickups { get; }
    int CollectedPickups { get; }

    void PickupCollected();
}

/// <summary>Something that the player takes by running through its trigger.</summary>
internal abstract class Pickup : Component, ITriggerEnterHandler
{
    /// <summary>The name of a sound of the library.</summary>
    internal required string _pickupSound;

    private bool _wasTaken;

    public void OnTriggerEnter(Collider other)
    {
        // The object lasts to the end of the frame, in which a second physics step may follow.
        if (_wasTaken || other.Player is not { } reference)
        {
            return;
        }

        _wasTaken = true;
        OnPickup(reference.Player);
        AudioManager.PlaySound(_pickupSound);
        Owner.Destroy();
    }

    protected abstract void OnPickup(Player player);
}

/// <summary>A pickup that tells whoever listens for its kind, through one notification shared by the scene.</summary>
internal abstract class AnnouncingPickup<TSelf> : Pickup
    where TSelf : AnnouncingPickup<TSelf>
{
    protected static event Action? PickedUp
    {
        add => Slot.Of<Listeners>().PickedUp += value;
        remove => Slot.Of<Listeners>().PickedUp -= value;
    }

    protected sealed override void OnPickup(Player player) => Slot.Of<Listeners>().PickedUp?.Invoke();

    /// <summary>One of each kind of pickup, since the type of <typeparamref name="TSelf"/> is part of its own.</summary>
    private sealed class Listeners
    {
        public Action? PickedUp;
    }
}
