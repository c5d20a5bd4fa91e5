/*
 * Turns the object by a fixed angle per second on every physics step and advances Timing by the
 * same step's share of a turn. The body is made kinematic and weightless at the start, so forces
 * leave the rotation to this code.
 */
namespace Haven.Game.Courses.Obstacles;

/// <summary>Turns steadily about the world's axes.</summary>
internal sealed class RotatingPlatform : Component, IObstacleAnimateable
{
    // In degrees per second.
    internal float rotationSpeedX;
    internal float rotationSpeedY;
    internal float rotationSpeedZ = 10;

    public float Timing { get; private set; }

    /// <summary>
    /// The three speeds combine as a vector's length: 0, 0, 10 gives 36 seconds, and 3, 0, 4 gives
    /// 360 / 5 = 72.
    /// </summary>
    public float SecondsInLoop => 360 / Speeds.Length();

    private Vector3 Speeds => new(rotationSpeedX, rotationSpeedY, rotationSpeedZ);

    protected override void OnStart()
    {
        var body = Owner.Get<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (true, false);
    }

    protected override void PhysicsStep()
    {
        Owner.Rotation = Quaternion.Euler(Speeds * Time.Delta) * Owner.Rotation;
        Timing += Time.Delta / SecondsInLoop;
        if (Timing > 1)
        {
            // Subtracting one keeps the excess, so 1.01 goes on from 0.01 and no time is lost.
            Timing--;
        }
    }
}
