namespace Haven.Game.Forest.Enemies;

/// <summary>Finds the way across the navigation surface for something that has no agent.</summary>
internal sealed class CalculatorNavMeshPath
{
    public const float MaxDistanceToCheckSamplePosition = 21;

    private readonly NavPath _path = new();

    public Vector3 GetSamplePosition(Vector3 source)
    {
        NavQuery.TrySample(source, MaxDistanceToCheckSamplePosition, out var nearest);
        return nearest;
    }

    /// <summary>Level, and at most one metre long; zero when there is no way.</summary>
    public Vector3 GetDirectionToNextPoint(Vector3 source, Vector3 target)
    {
        source = GetSamplePosition(source);
        return NavQuery.CalculatePath(source, GetSamplePosition(target), _path) && _path.Corners is [_, var next, ..]
            ? (next - source).Flat.ClampLength(1)
            : Vector3.Zero;
    }
}
