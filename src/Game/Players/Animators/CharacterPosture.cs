/*
 * Copies the mover's condition into four animator parameters on each frame. It follows the
 * character view, so the values reach the model now worn, and until a model arrives Update does
 * nothing.
 */
using Haven.Game.Players.Skins;

namespace Haven.Game.Players.Animators;

/// <summary>Tells the model's animator what the triggers do not: whether it is in the air or climbing, and how fast.</summary>
internal sealed class CharacterPosture : Component
{
    private static readonly int IsAirborne = Animator.Hash("IsAirborne");
    private static readonly int IsClimbing = Animator.Hash("IsClimbing");
    private static readonly int VerticalSpeed = Animator.Hash("VerticalSpeed");
    private static readonly int GroundSpeed = Animator.Hash("GroundSpeed");

    internal required CharacterViewRoot _characterView;
    internal required Mover _mover;
    private Animator? _animator;

    protected override void OnCreate() => _characterView.Follow(skin => _animator = skin.FindInChildren<Animator>());

    protected override void Update()
    {
        if (_animator is null)
        {
            return;
        }

        _animator.SetBool(IsAirborne, !_mover.IsGrounded);
        // Standing on the ground at a ladder is not climbing. Off the ground on a ladder both
        // flags are true, so IsAirborne alone does not mean a jump or a fall.
        _animator.SetBool(IsClimbing, _mover is { IsOnLadder: true, IsGrounded: false });
        _animator.SetFloat(VerticalSpeed, _mover.Velocity.Y);
        _animator.SetFloat(GroundSpeed, _mover.Velocity.Flat.Length());
    }
}
