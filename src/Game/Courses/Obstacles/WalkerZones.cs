using Haven.Game.Players;

namespace Haven.Game.Courses.Obstacles;

/// <summary>Makes the player faster for the rest of the visit, from whatever speed they had on entering.</summary>
internal sealed class SpeedBooster : Component, ITriggerEnterHandler
{
    internal required float _speedMultiplier;

    private bool _wasUsed;

    public void OnTriggerEnter(Collider other)
    {
        if (!_wasUsed && other.Player?.WalkerController is { } walker)
        {
            _wasUsed = true;
            walker.movementSpeed = walker.MovementSpeed * _speedMultiplier;
        }
    }
}

/// <summary>Changes the player's gravity while they are inside. Two of these must not overlap.</summary>
internal sealed class GravityZone : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    /// <summary>Metres per second squared.</summary>
    internal float _gravity = 5;

    private float _savedGravity;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Player?.WalkerController is { } walker)
        {
            (_savedGravity, walker.gravity) = (walker.gravity, _gravity);
        }
    }

    public void OnTriggerExit(Collider other) => other.Player?.WalkerController.gravity = _savedGravity;
}
