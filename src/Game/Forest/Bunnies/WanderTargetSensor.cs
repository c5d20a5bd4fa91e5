using Haven.Framework.Logging;

namespace Haven.Game.Forest.Bunnies;

/// <summary>
/// Picks a place near the agent and inside the wander area round the world's origin, with nothing solid on the straight
/// way there.
/// </summary>
internal sealed class WanderTargetSensor : TargetSensor
{
    /// <summary>Half the area's size in x and z, in metres.</summary>
    public static readonly Vector2 Bounds = new(15, 8);

    private const float Range = 5;
    private const int MaxDraws = 32;

    /// <summary>In metres: the bunny's size, and how high its middle is above its feet.</summary>
    private const float BodyRadius = 0.25f;
    private const float BodyHeight = 0.35f;

    public override void Created() => Log.Method();

    public override ITarget Sense(PlanningAgent agent, ITarget? existingTarget)
    {
        Log.Method();
        var target = existingTarget as PositionTarget ?? new(default);
        target.Position = RandomPositionNear(agent.Owner.Position);
        return target;
    }

    /// <summary>Whether the bunny can hop straight from one place to another without going through something solid.</summary>
    public static bool IsWayClear(Vector3 from, Vector3 to)
    {
        var way = (to - from).Flat;
        var origin = from + Vector3.Up * BodyHeight;
        return way.LengthSquared() < 1e-6f
            || !PhysicsQuery.SphereCast(origin, BodyRadius, way.Normalized, out _, way.Length() + BodyRadius);
    }

    private static Vector3 RandomPositionNear(Vector3 position)
    {
        var isInside = Math.Abs(position.X) < Bounds.X && Math.Abs(position.Z) < Bounds.Y;
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var offset = Rng.InsideUnitCircle * Range;
            var point = position + new Vector3(offset.X, 0, offset.Y);
            if (Math.Abs(point.X) < Bounds.X && Math.Abs(point.Z) < Bounds.Y && IsWayClear(position, point))
            {
                return point;
            }
        }

        // Hemmed in, it stays; lost outside the area, it makes for the nearest edge whatever lies between.
        if (isInside)
        {
            return position;
        }

        var inside = Bounds - new Vector2(0.01f);
        var nearest = Vector2.Clamp(position.XZ, -inside, inside);
        return new(nearest.X, position.Y, nearest.Y);
    }
}
