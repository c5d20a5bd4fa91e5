namespace Haven.Engine.Animation;

/// <summary>Bends an arm or a leg so that its tip meets a target, with the elbow or knee pointing at a hint.</summary>
/// <param name="tip">The hand or foot; its parent and grandparent are the two bones.</param>
public sealed class TwoBoneIK(SceneObject tip, SceneObject target, SceneObject hint)
{
    private const float Tiny = 1e-4f;

    internal void Solve(float weight)
    {
        if (tip.Parent is not { Parent: { } upper } lower)
        {
            return;
        }

        var start = upper.Position;
        var upperLength = Vector3.Distance(start, lower.Position);
        var lowerLength = Vector3.Distance(lower.Position, tip.Position);
        var reach = Vector3.Lerp(tip.Position, target.Position, weight) - start;
        if (reach.Length() < Tiny)
        {
            return;
        }

        var direction = Vector3.Normalize(reach);
        var distance = Math.Clamp(reach.Length(), Math.Abs(upperLength - lowerLength), upperLength + lowerLength);
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var outward = MathF.Sqrt(Math.Max(upperLength * upperLength - along * along, 0));
        var pole = Vector3.Lerp(lower.Position, hint.Position, weight) - start;
        var side = (pole - direction * Vector3.Dot(pole, direction)).Normalized;

        Aim(upper, lower, start + direction * along + side * outward);
        Aim(lower, tip, start + direction * distance);
    }

    private static void Aim(SceneObject bone, SceneObject end, Vector3 goal) =>
        bone.Rotation = Quaternion.FromTo(end.Position - bone.Position, goal - bone.Position) * bone.Rotation;
}
