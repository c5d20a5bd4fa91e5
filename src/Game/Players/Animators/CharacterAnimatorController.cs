/*
 * Chooses a walker's animation on each frame from its state and velocity. Special ranks first and
 * leaves the animator alone, then Stunned, and only then does velocity decide between Running and
 * Idle. Spawning and attacking enter Special through PlaySpecial, whose timer hands control back
 * to Update. Jumps and landings arrive as calls and play at once unless the character is stunned.
 */
using Haven.Game.Players.Movement;

namespace Haven.Game.Players.Animators;

/// <summary>Animates a walker, the player or an enemy, by its velocity.</summary>
internal sealed class CharacterAnimatorController : CharacterAnimatorBase
{
    public static readonly int Spawn = Animator.Hash("Spawn");
    public static readonly int IsChasing = Animator.Hash("IsChasing");

    private const float SpecialSeconds = 2f;

    internal bool Log;
    internal required Controller _controller;

    public void PlaySpawn() => PlaySpecial(Spawn, returnsToIdle: false);

    public void Attack() => PlaySpecial(AttackAnim, returnsToIdle: true);

    public void SetChasing(bool isChasing) => Animator?.SetBool(IsChasing, isChasing);

    public void SetSpecial(int index) { }

    public void OnJump(Vector3 momentum) => ReplayUnlessStunned(Jumping);

    public void OnLand(Vector3 momentum) => ReplayUnlessStunned(Landing);

    protected override void Update()
    {
        if (Animator is null || CurrentState == CharacterState.Special)
        {
            return;
        }

        if (CurrentState == CharacterState.Stunned)
        {
            PlayAnimation(Stunned);
            return;
        }

        var velocity = _controller.GetVelocity();
        if (Log)
        {
            GameLog.Info(FormattableString.Invariant($"grounded. speed: {velocity}"));
        }

        // Only level movement counts, so a straight fall at (0, -5, 0) is Idle. The speed sent
        // below includes the vertical part: (3, 4, 0) runs at 5.
        var isMoving = velocity.Flat != Vector3.Zero;
        PlayAnimation(isMoving ? Running : Idle);
        CurrentState = isMoving ? CharacterState.Running : CharacterState.Idle;
        if (isMoving)
        {
            SetAnimationSpeed(RunningSpeed, velocity.Length());
        }
    }

    private void ReplayUnlessStunned(int id)
    {
        if (Animator is not null && CurrentState != CharacterState.Stunned)
        {
            Replay(id);
        }
    }

    private void PlaySpecial(int id, bool returnsToIdle)
    {
        // While this state lasts Update returns early, so it cannot replace the trigger with
        // Running or Idle.
        CurrentState = CharacterState.Special;
        PlayAnimation(id);
        After(SpecialSeconds, () =>
        {
            Animator?.ResetTrigger(id);
            if (returnsToIdle)
            {
                PlayAnimation(Idle);
            }

            // From here the next Update goes by velocity again, and a moving walker gets its
            // Running trigger then.
            CurrentState = CharacterState.Idle;
        });
    }
}
