namespace Haven.Game.Players.Movement;

internal abstract partial class MomentumController
{
    private const float NegligibleSquared = 1e-10f;

    /// <summary>The share of its control that the input keeps above the top speed.</summary>
    private const float OverspeedControl = 0.25f;

    /// <summary>How quickly the input changes the momentum, per second.</summary>
    internal float airControlRate = 2f;

    /// <summary>How quickly a steered momentum fades without input, per second.</summary>
    internal float dampingFactor = 10f;

    // In metres per second squared.
    internal float airFriction = 0.5f;
    internal float groundFriction = 100f;
    internal float gravity = 30f;
    internal float slideGravity = 5f;

    /// <summary>Keeps the momentum in the root's space, so that it turns with the root.</summary>
    internal bool useLocalMomentum;

    private Vector3 _momentum;

    /// <summary>In world space, as for <see cref="SetMomentum"/> and <see cref="AddMomentum"/>.</summary>
    public Vector3 GetMomentum() => useLocalMomentum ? Root.Rotation * _momentum : _momentum;

    public void SetMomentum(Vector3 momentum) =>
        _momentum = useLocalMomentum ? Root.Rotation.Inverted * momentum : momentum;

    public void AddMomentum(Vector3 momentum) => SetMomentum(GetMomentum() + momentum);

    protected virtual void HandleMomentum()
    {
        var up = Root.Up;
        var horizontal = Level(GetMomentum());
        var rise = Vector3.Dot(GetMomentum(), up) - gravity * Time.Delta;
        if (State == ControllerState.Grounded)
        {
            rise = MathF.Max(rise, 0f);
        }

        if (SteersMomentum)
        {
            horizontal = Steer(horizontal, CalculateMovementVelocity());
        }

        if (IsSliding())
        {
            var downSlope = Level(_mover.GetGroundNormal());
            horizontal += Vector3.ProjectOnPlane(CalculateMovementVelocity(), downSlope) * Time.Delta;
        }

        var friction = State == ControllerState.Grounded ? groundFriction : airFriction;
        horizontal = Vector3.MoveTowards(horizontal, Vector3.Zero, friction * Time.Delta);

        var momentum = horizontal + up * (State == ControllerState.Jumping ? jumpSpeed : rise);
        SetMomentum(IsSliding() ? Slide(momentum) : momentum);
    }

    private Vector3 Steer(Vector3 horizontal, Vector3 wanted)
    {
        if (wanted.LengthSquared() < NegligibleSquared)
        {
            return horizontal * (1f - Math.Clamp(Time.Delta * dampingFactor, 0f, 1f));
        }

        var topSpeed = MovementSpeed;
        if (horizontal.Length() <= topSpeed)
        {
            return (horizontal + wanted * Time.Delta * airControlRate).ClampLength(topSpeed);
        }

        if (Vector3.Dot(wanted, horizontal) > 0f)
        {
            wanted = Vector3.ProjectOnPlane(wanted, horizontal);
        }

        return horizontal + wanted * Time.Delta * airControlRate * OverspeedControl;
    }

    private Vector3 Slide(Vector3 momentum)
    {
        var normal = _mover.GetGroundNormal();
        momentum = Vector3.ProjectOnPlane(momentum, normal);
        if (Vector3.Dot(momentum, Root.Up) > 0f)
        {
            momentum = Level(momentum);
        }

        return momentum + Vector3.ProjectOnPlane(-Root.Up, normal).Normalized * slideGravity * Time.Delta;
    }

    /// <summary>Carries the walking velocity into the air, as far as the momentum does not hold it already.</summary>
    private void OnGroundContactLost()
    {
        var walking = GetMovementVelocity();
        var held = Math.Clamp(Vector3.Dot(GetMomentum(), walking.Normalized), 0f, walking.Length());
        AddMomentum(walking - walking.Normalized * held);
    }
}
