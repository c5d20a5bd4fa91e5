namespace Haven.Engine.Characters;

/// <summary>Feels for the ground under a character with a sphere dropped from inside its capsule.</summary>
internal sealed class GroundSensor
{
    /// <summary>Metres; how far onto an edge the sensor looks for the face that the edge belongs to.</summary>
    private const float EdgeInset = 0.02f;

    /// <summary>Metres from the feet down to the ground: negative on a step, infinite when there is none in reach.</summary>
    public float Gap { get; private set; } = float.PositiveInfinity;

    public Vector3 Normal { get; private set; }

    /// <summary>How the ground moves where it was felt.</summary>
    public Vector3 Velocity { get; private set; }

    public void Cast(Vector3 feet, float height, float radius, float reach, QueryFilter filter)
    {
        var origin = feet + Vector3.Up * height;
        if (!PhysicsQuery.SphereCast(origin, radius, Vector3.Down, out var hit, height - radius + reach, filter))
        {
            Gap = float.PositiveInfinity;
            return;
        }

        Gap = feet.Y - hit.Point.Y;
        Normal = FaceNormal(hit, filter);
        Velocity = hit.Collider.Body?.GetPointVelocity(hit.Point) ?? Vector3.Zero;
    }

    /// <summary>A sphere that rests on the edge of a level step reports a slope, which the step is not.</summary>
    private static Vector3 FaceNormal(RayHit hit, QueryFilter filter)
    {
        var inward = -hit.Normal.Flat.Normalized;
        var above = hit.Point + (inward + Vector3.Up * 2f) * EdgeInset;
        var found = PhysicsQuery.Raycast(above, Vector3.Down, out var face, EdgeInset * 4f, filter);
        return found && face.Normal.Y > hit.Normal.Y ? face.Normal : hit.Normal;
    }
}
