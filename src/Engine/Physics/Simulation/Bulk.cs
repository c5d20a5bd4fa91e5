using Jitter2.LinearMath;

namespace Haven.Engine.Physics.Simulation;

/// <summary>How a body's mass is spread, taking each solid collider as the box around it.</summary>
/// <param name="Center">The middle of the mass, in the solver body's space.</param>
/// <param name="Spread">The mean square distance of the mass from that middle, along each axis.</param>
internal readonly record struct Bulk(Vector3 Center, Vector3 Spread)
{
    /// <summary>The least moment of inertia as a share of the greatest; a thinner stick spins out of control.</summary>
    private const float Slenderness = 0.1f;

    /// <summary>Null when none of the colliders is solid.</summary>
    public static Bulk? Of(List<Fixture> fixtures)
    {
        var (volume, first, second) = (0f, Vector3.Zero, Vector3.Zero);
        foreach (var fixture in fixtures)
        {
            if (fixture.IsSolid)
            {
                var (min, max) = fixture.BoxIn(new Pose(Vector3.Zero, Quaternion.Identity));
                var (center, size) = ((min + max) / 2, Vector3.Max(max - min, new Vector3(0.01f)));
                var weight = size.X * size.Y * size.Z;
                volume += weight;
                first += center * weight;
                second += (center * center + size * size / 12) * weight;
            }
        }

        var middle = first / volume;
        return volume > 0 ? new Bulk(middle, second / volume - middle * middle) : null;
    }

    /// <summary>A body without solid colliders turns like a cube of one metre.</summary>
    public static JSymmetricMatrix Inertia(Bulk? bulk, float mass)
    {
        var spread = bulk?.Spread ?? new Vector3(1f / 12);
        var moments = new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y);
        var least = MathF.Max(0.002f, Slenderness * MathF.Max(moments.X, MathF.Max(moments.Y, moments.Z)));
        return JSymmetricMatrix.CreateScale(Vector3.Max(moments, new Vector3(least)) * mass);
    }
}
