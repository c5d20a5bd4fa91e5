using Haven.Game.Courses.Obstacles;

namespace Haven.Game.Courses.Escapes;

/// <summary>One attack of the boss: a <see cref="KillPart"/> that spreads, and is gone once it has spread or killed.</summary>
internal sealed class BossFightAttack : Component
{
    /// <summary>The scale that it grows to.</summary>
    internal Vector3 _scale = Vector3.One;

    /// <summary>The share of its growth that it makes in a second.</summary>
    internal float _speed = 1;

    protected override void OnCreate() => Owner.Get<KillPart>().OnKill += Owner.Destroy;

    protected override void OnStart() =>
        Owner.TweenScale(_scale, 1 / _speed).WithEase(Ease.Linear).OnComplete(Owner.Destroy);
}
