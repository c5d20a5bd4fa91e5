using Haven.Framework.Logging;

namespace Haven.Game.Forest.Bunnies;

/// <summary>Picks a place near the agent and inside the wander area round the world's origin.</summary>
internal sealed class WanderTargetSensor : TargetSensor
{
    /// <summary>Half the area's size in x and z, in metres.</summary>
    public static readonly Vector2 Bounds = new(15, 8);

    private const float Range = 5;
    private const int MaxDraws = 32;

    public override void Created() => Log.Method();

    public override ITarget Sense(PlanningAgent agent, ITarget? existingTarget)
    {
        Log.Method();
        var target = existingTarget as PositionTarget ?? new(default);
        target.Position = RandomPositionNear(agent.Owner.Position);
        return target;
    }

    private static Vector3 RandomPositionNear(Vector3 position)
    {
        for (var draw = 0; draw < MaxDraws; draw++)
        {
            var offset = Rng.InsideUnitCircle * Range;
            var point = position + new Vector3(offset.X, 0, offset.Y);
            if (Math.Abs(point.X) < Bounds.X && Math.Abs(point.Z) < Bounds.Y)
            {
                return point;
            }
        }

        var inside = Bounds - new Vector2(0.01f);
        var nearest = Vector2.Clamp(position.XZ, -inside, inside);
        return new(nearest.X, position.Y, nearest.Y);
    }
}
