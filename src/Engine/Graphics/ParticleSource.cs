/*
 * Turns a style and the object that throws it into one new particle, drawing each value from a
 * single generator that effects share through the slot.
 */
namespace Haven.Engine.Graphics;

/// <summary>Makes new particles, from a random source of its own so that effects never change the course of a game.</summary>
internal sealed class ParticleSource
{
    private readonly RandomSource _random = new(1);

    public static ParticleSource Current => Slot.Of<ParticleSource>();

    public Particle Throw(ParticleStyle style, SceneObject from)
    {
        // Only the X scale counts, without its sign, so a mirrored object does not turn sizes or
        // speeds negative.
        var scale = MathF.Abs(from.WorldScale.X);
        var offset = from.Rotation * (style.Area * new Vector3(Signed(), Signed(), Signed()) * scale);
        return new Particle
        {
            Style = style,
            Position = style.FollowsOwner ? offset : from.Position + offset,
            Velocity = from.Rotation * Stray(style.Direction, style.Spread) * (Within(style.Speed) * scale),
            Lifetime = Within(style.Lifetime),
            StartSize = Within(style.Size) * scale,
            StartColor = _random.Pick(style.Colors),
            Scale = scale,
            SpinSpeed = float.DegreesToRadians(style.Spin) * Signed(),
            Phase = _random.Range(0, MathF.Tau),
        };
    }

    /// <summary>A direction spread evenly over the cone round an axis.</summary>
    private Vector3 Stray(Vector3 axis, float degrees)
    {
        // Drawing the cosine evenly, not the angle, keeps directions from crowding round the axis.
        // At 180 degrees it runs from -1 to 1, the whole sphere; at 0 it is 1, the axis itself.
        var along = _random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1f);
        var across = MathF.Sqrt(MathF.Max(0, 1 - along * along));
        var (sin, cos) = MathF.SinCos(_random.Range(0, MathF.Tau));
        return Quaternion.LookRotation(axis) * new Vector3(cos * across, sin * across, along);
    }

    private float Within((float Min, float Max) range) => _random.Range(range.Min, range.Max);

    private float Signed() => _random.Range(-1f, 1f);
}
