/*
 * Sends triggers to a character's animator and holds the character's state for the classes that
 * derive from it. They may call PlayAnimation on each frame, since it passes a trigger on only
 * when the id differs from CurrentAnimation. A new skin brings its own animator through
 * OnSkinChanged, which also clears that memory. Stun and RecoverFromStun only write CurrentState,
 * so a derived Update has to act on it.
 */
using Haven.Game.Players.Skins;

namespace Haven.Game.Players.Animators;

internal enum CharacterState
{
    Idle = 0,
    Running = 1,
    Jumping = 2,
    Stunned = 3,
    Special = 4,
}

/// <summary>Drives a character's animator, keeping at most one of its own triggers pending.</summary>
internal abstract class CharacterAnimatorBase : Component
{
    public static readonly int Idle = Animator.Hash("Idle");
    public static readonly int Running = Animator.Hash("Running");
    public static readonly int RunningSpeed = Animator.Hash("RunningSpeed");
    public static readonly int Jumping = Animator.Hash("Jumping");
    public static readonly int Falling = Animator.Hash("Falling");
    public static readonly int Landing = Animator.Hash("Landing");
    public static readonly int Ladder = Animator.Hash("Ladder");
    public static readonly int Skateboarding = Animator.Hash("Skateboarding");
    public static readonly int Stunned = Animator.Hash("Stunned");
    public static readonly int AttackAnim = Animator.Hash("Attack");

    /// <summary>Supplies the animator where the model can change; a character with one model sets it directly.</summary>
    internal CharacterViewRoot? characterView;
    internal Animator? Animator;

    /// <summary>The trigger last set, or 0.</summary>
    public int CurrentAnimation { get; private set; }

    public CharacterState CurrentState { get; protected set; }

    /// <summary>
    /// Without the comparison, a caller that runs on each frame would set the trigger again once
    /// the animator had consumed it. The old trigger is reset first because an unconsumed one could
    /// still fire later.
    /// </summary>
    public void PlayAnimation(int id)
    {
        if (id != CurrentAnimation)
        {
            Animator?.ResetTrigger(CurrentAnimation);
            Animator?.SetTrigger(id);
            CurrentAnimation = id;
        }
    }

    public void SetAnimationSpeed(int id, float speed) => Animator?.SetFloat(id, speed);

    /// <summary>
    /// Copies only the memory and sends no trigger, so asking for the same id afterwards does
    /// nothing.
    /// </summary>
    public void MigrateFrom(CharacterAnimatorBase previous) => CurrentAnimation = previous.CurrentAnimation;

    public void Stun() => CurrentState = CharacterState.Stunned;

    public void RecoverFromStun() => CurrentState = CharacterState.Idle;

    public CharacterState GetState() => CurrentState;

    protected override void OnCreate() => characterView?.Follow(OnSkinChanged);

    protected virtual void OnSkinChanged(SceneObject skin)
    {
        Animator = skin.FindInChildren<Animator>();
        // The new animator has received no trigger yet; 0 lets the next PlayAnimation reach it
        // even with the id last played.
        CurrentAnimation = 0;
    }

    protected void Replay(int id)
    {
        Animator?.ResetTrigger(id);
        PlayAnimation(id);
    }
}
