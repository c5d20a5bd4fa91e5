namespace Haven.Engine.Characters;

/// <summary>Turns a model to face the way its mover goes, or the ladder that it climbs.</summary>
public sealed class ModelTurner(Mover mover) : Component
{
    /// <summary>Metres per second below which the model keeps its heading.</summary>
    private const float SlowestMotion = 0.1f;

    /// <summary>Per second.</summary>
    public float Rate { get; set; } = 14f;

    /// <summary>The degrees by which it turned in the last frame; positive to the right.</summary>
    public float TurnStep { get; private set; }

    protected override void Update()
    {
        var isClimbing = mover is { IsOnLadder: true, IsGrounded: false };
        var heading = (isClimbing ? -mover.LadderPlaneNormal : mover.Velocity).Flat;
        TurnStep = 0f;
        if (heading.Length() >= SlowestMotion)
        {
            var yaw = Owner.Forward.Yaw;
            TurnStep = Maths.DeltaAngle(yaw, heading.Yaw) * (1f - MathF.Exp(-Rate * Time.Delta));
            Owner.Rotation = Quaternion.Euler(0f, yaw + TurnStep, 0f);
        }
    }
}
