namespace Haven.Game.Players.Movement;

/// <summary>What moves a character's body.</summary>
internal abstract class Controller : Component
{
    internal required SceneObject Root;

    /// <summary>Carries the momentum at that moment, in world space.</summary>
    public event Action<Vector3>? OnJump;

    /// <summary>Carries the momentum at that moment, in world space.</summary>
    public event Action<Vector3>? OnLand;

    public abstract Vector3 GetVelocity();

    /// <summary>The part of the velocity that the input asks for.</summary>
    public abstract Vector3 GetMovementVelocity();

    public abstract bool IsGrounded();

    protected void RaiseJump(Vector3 momentum) => OnJump?.Invoke(momentum);

    protected void RaiseLand(Vector3 momentum) => OnLand?.Invoke(momentum);
}
