namespace Haven.Game.Players.Inputs;

/// <summary>The commands that a character's controllers poll.</summary>
internal abstract class CharacterInput : ILookInput
{
    public abstract float GetHorizontalCameraInput();

    public abstract float GetVerticalCameraInput();

    /// <summary>From -1 (left) to 1 (right).</summary>
    public abstract float GetHorizontalMovementInput();

    /// <summary>From -1 (back) to 1 (forward).</summary>
    public abstract float GetVerticalMovementInput();

    public virtual bool GetRunningInput() => false;

    /// <summary>True for as long as the key is held.</summary>
    public abstract bool IsJumpKeyPressed();

    public virtual void DisableControls() { }

    public virtual void EnableControls() { }
}
