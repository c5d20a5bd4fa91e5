namespace Haven.Engine.Physics.Simulation;

/// <summary>A position and a rotation: a space without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Of(SceneObject target) => new(target.Position, Quaternion.Normalize(target.Rotation));

    public Vector3 ToWorld(Vector3 point) => Position + DirectionToWorld(point);

    public Vector3 ToLocal(Vector3 point) => DirectionToLocal(point - Position);

    public Vector3 DirectionToWorld(Vector3 direction) => Rotation * direction;

    public Vector3 DirectionToLocal(Vector3 direction) => Rotation.Inverted * direction;

    /// <summary>Whether the positions differ by more than rounding, which grows with the distance from the origin.</summary>
    public bool IsAwayFrom(Pose other) =>
        Vector3.Distance(Position, other.Position) > 0.00001f + 0.0000003f * Position.Length();

    /// <summary>Whether the rotations differ by more than rounding.</summary>
    public bool IsTurnedFrom(Pose other) =>
        MathF.Min((Rotation - other.Rotation).LengthSquared(), (Rotation + other.Rotation).LengthSquared()) > 1e-11f;
}
