namespace Haven.Game.App.Extensions;

/// <summary>Small edits of vectors.</summary>
internal static class VectorExtensions
{
    /// <summary>Blends Euler angles, each the short way round.</summary>
    public static Vector3 LerpAngles(this Vector3 a, Vector3 b, float t) =>
        new(Maths.LerpAngle(a.X, b.X, t), Maths.LerpAngle(a.Y, b.Y, t), Maths.LerpAngle(a.Z, b.Z, t));

    public static Vector3 AddZ(this Vector3 v, float delta) => v with { Z = v.Z + delta };
}
