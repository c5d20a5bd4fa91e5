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
