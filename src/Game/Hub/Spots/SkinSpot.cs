/*
 * Enables the figure's animator with a random dance when the player comes within detailed
 * distance, and disables it when they leave.
 */
namespace Haven.Game.Hub.Spots;

/// <summary>A figure that takes up a new dance whenever the player comes near.</summary>
internal sealed class SkinSpot : Component
{
    private const int Dances = 11;

    internal required LocationBindObject _locationBindObject;
    internal required Animator _animator;

    protected override void OnCreate()
    {
        _locationBindObject.PlayerEnteredLocationDetailedDistanceEvent += Dance;
        _locationBindObject.PlayerLeftLocationDetailedDistanceEvent += () => _animator.Enabled = false;
    }

    private void Dance()
    {
        _animator.Enabled = true;
        // Dance indices start at 1, hence Range(1, 12) for 11 dances. The index is set before the
        // trigger, so it is in place when the animator reacts.
        _animator.SetInteger("DanceIndex", Rng.Range(1, Dances + 1));
        _animator.SetTrigger("UpdateAnim");
    }
}
