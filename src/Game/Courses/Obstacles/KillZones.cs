using Haven.Game.Players;

namespace Haven.Game.Courses.Obstacles;

/// <summary>A trigger that kills the player.</summary>
internal sealed class KillPart : Component, ITriggerEnterHandler
{
    public event Action? OnKill;

    public void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
        {
            other.Owner.Find<IDamageable>()?.Die();
            OnKill?.Invoke();
        }
    }
}

/// <summary>The trigger under a course that ends a fall. It keeps its height and follows the player.</summary>
internal sealed class KillBox : Component, ITriggerEnterHandler
{
    private const float FollowSeconds = 1;

    private PlayerReference _player = null!;

    public void OnTriggerEnter(Collider other) => other.Player?.Player.Die();

    protected override void OnStart()
    {
        _player = PlayerReference.Instance;
        Follow();
        Every(FollowSeconds, Follow);
    }

    private void Follow() => Owner.Position = _player.View.Position with { Y = Owner.Position.Y };
}
