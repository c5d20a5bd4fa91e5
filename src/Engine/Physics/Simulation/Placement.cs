namespace Haven.Engine.Physics.Simulation;

/// <summary>How an object lies in the unscaled space of itself or of an object above it.</summary>
internal readonly record struct Placement(Matrix4x4 Matrix, Quaternion Rotation)
{
    private const float Tolerance = 0.0001f;

    public Vector3 Scale => ScaleOf(Matrix);

    /// <summary>Made from local poses alone, so it does not tremble as the frame travels far from the origin.</summary>
    public static Placement Of(SceneObject target, SceneObject frame)
    {
        var (matrix, rotation) = (Matrix4x4.Identity, Quaternion.Identity);
        for (var link = target; link != frame; link = link.Parent!)
        {
            matrix *=
                Matrix4x4.CreateScale(link.LocalScale)
                * Matrix4x4.CreateFromQuaternion(link.LocalRotation)
                * Matrix4x4.CreateTranslation(link.LocalPosition);
            rotation = link.LocalRotation * rotation;
        }

        return new Placement(
            matrix * Matrix4x4.CreateScale(ScaleOf(frame.WorldMatrix)),
            Quaternion.Normalize(rotation)
        );
    }

    public Placement ShiftedBy(Vector3 offset) => this with { Matrix = Matrix * Matrix4x4.CreateTranslation(offset) };

    public bool DiffersFrom(in Placement other)
    {
        var change = Matrix - other.Matrix;
        return ScaleOf(change).Length() + change.Translation.Length() > Tolerance * MathF.Max(1, Scale.Length());
    }

    private static Vector3 ScaleOf(in Matrix4x4 m) =>
        new(
            new Vector3(m.M11, m.M12, m.M13).Length(),
            new Vector3(m.M21, m.M22, m.M23).Length(),
            new Vector3(m.M31, m.M32, m.M33).Length()
        );
}
