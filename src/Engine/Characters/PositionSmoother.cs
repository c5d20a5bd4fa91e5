namespace Haven.Engine.Characters;

/// <summary>Eases its object after its parent, which takes the jolt out of steps and landings.</summary>
public sealed class PositionSmoother : Component
{
    private Vector3 _current;
    private Vector3 _lastTarget;

    /// <summary>Per second; at a steady speed the object trails by that speed divided by this.</summary>
    public float Rate { get; set; } = 20f;

    /// <summary>Keeps up exactly on the level, as eyes must on a moving train.</summary>
    public bool HeightOnly { get; set; }

    /// <summary>Metres that it stays straight above its parent, however the parent leans.</summary>
    public float Lift { get; set; }

    /// <summary>The world position that it eases from.</summary>
    public Vector3 CurrentPosition
    {
        get => _current;
        set => _current = _lastTarget = value;
    }

    private Vector3 Target => (Owner.Parent ?? Owner).Position;

    protected override void OnStart() => CurrentPosition = Target;

    protected override void OnDisable() => Owner.LocalPosition = Vector3.Up * Lift;

    protected override void LateUpdate()
    {
        var target = Target;
        var decay = Rate * Time.Delta;
        if (decay > 0f)
        {
            // Solved for a target that moved evenly through the frame, so the trail is the same at any frame rate.
            var kept = MathF.Exp(-decay);
            _current = target + (_current - _lastTarget) * kept - (target - _lastTarget) * (1f - kept) / decay;
            _lastTarget = target;
        }

        Owner.Position = (HeightOnly ? target with { Y = _current.Y } : _current) + Vector3.Up * Lift;
    }
}
