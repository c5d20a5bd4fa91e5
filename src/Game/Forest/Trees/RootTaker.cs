namespace Haven.Game.Forest.Trees;

/// <summary>
/// Sets a new tree down on the ground and turns it at random. The map plants at the height of one tile, but often over
/// another.
/// </summary>
internal sealed class RootTaker : Component
{
    private const float Reach = 4;

    internal LayerMask _ground;

    protected override void OnEnable() => After(0, Settle);

    private void Settle()
    {
        if (
            Owner.IsActive
            && PhysicsQuery.Raycast(Owner.Position + Vector3.Up * Reach, Vector3.Down, out var hit, 2 * Reach, _ground)
        )
        {
            Owner.SetPose(hit.Point, Quaternion.Euler(0, Rng.Range(0f, 360f), 0));
        }
    }
}
