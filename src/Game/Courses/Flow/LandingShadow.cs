using Haven.Game.Players;

namespace Haven.Game.Courses.Flow;

/// <summary>Lays its object on the ground straight under the player, to show where a jump will come down.</summary>
internal sealed class LandingShadow : Component
{
    private const float Reach = 30;
    private const float Lift = 0.04f;

    /// <summary>The share of its size that it keeps at the end of its reach.</summary>
    private const float SmallestScale = 0.3f;

    internal required PlayerReference _player;
    internal required Renderable _spot;

    protected override void LateUpdate()
    {
        var origin = _player.ModelAnchor.Position + Vector3.Up;
        var others = new QueryFilter(IgnoredBody: _player.PlayerRigidbody);
        _spot.Enabled = PhysicsQuery.Raycast(origin, Vector3.Down, out var ground, Reach, others);
        if (_spot.Enabled)
        {
            Owner.SetPose(ground.Point + ground.Normal * Lift, Quaternion.FromTo(Vector3.Up, ground.Normal));
            Owner.LocalScale = new(Maths.Lerp(1, SmallestScale, ground.Distance / Reach));
        }
    }
}
