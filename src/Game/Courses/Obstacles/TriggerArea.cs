/*
 * Keeps a list of riders up to date from trigger entries and exits. Conveyor and MovingPlatform
 * shift them through MoveRiders, while MovingTrigger reads the list itself because it also turns
 * them.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>Lists the bodies of the characters inside its trigger, for whatever carries them.</summary>
internal sealed class TriggerArea : Component, ITriggerEnterHandler, ITriggerExitHandler
{
    internal readonly List<RigidBody> rigidbodiesInTriggerArea = [];

    public void OnTriggerEnter(Collider other)
    {
        if (RiderOf(other) is { } rider)
        {
            rigidbodiesInTriggerArea.Add(rider);
        }
    }

    public void OnTriggerExit(Collider other)
    {
        if (RiderOf(other) is { } rider)
        {
            rigidbodiesInTriggerArea.Remove(rider);
        }
    }

    /// <summary>
    /// The shift is a distance for this one call, so callers multiply their speed by the time step
    /// first.
    /// </summary>
    public void MoveRiders(Vector3 shift)
    {
        foreach (var rider in rigidbodiesInTriggerArea)
        {
            rider.MovePosition(rider.Position + shift);
        }
    }

    /// <summary>
    /// Only an object with a Mover counts as a rider; a collider without a body yields null and is
    /// ignored as well.
    /// </summary>
    private static RigidBody? RiderOf(Collider other) => other.Owner.Find<Mover>() is null ? null : other.Body;
}
