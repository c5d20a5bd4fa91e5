using Haven.Game.Players.Animators;

namespace Haven.Game.Combat.Enemies;

/// <summary>Lets clips lift a model, and twist it while it rises or attacks, but never carry it away from its walker.</summary>
internal sealed class RootMotionFixer : Component
{
    private const float StraightenPerSecond = 10;

    internal required Animator _animator;
    internal required CharacterAnimatorController _animatorController;

    protected override void OnCreate() => _animator.RootMoved += OnRootMoved;

    private void OnRootMoved(Vector3 offset, Quaternion turn)
    {
        if (offset.Y != 0)
        {
            Owner.Position += Vector3.Up * offset.Y;
        }

        Owner.LocalRotation =
            _animatorController.CurrentState == CharacterState.Special
                ? Quaternion.SlerpClamped(Owner.LocalRotation * turn, Quaternion.Identity, Time.Delta)
                : Quaternion.SlerpClamped(Owner.LocalRotation, Quaternion.Identity, Time.Delta * StraightenPerSecond);
    }
}
