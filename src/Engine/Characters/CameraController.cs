namespace Haven.Engine.Characters;

/// <summary>Rates of turn for a <see cref="CameraController"/>: positive is to the right, and down.</summary>
public interface ILookInput
{
    float GetHorizontalCameraInput();

    float GetVerticalCameraInput();
}

/// <summary>
/// Aims its object by look input. The angles are in world space, so the view does not swing with a body that turns; a
/// rotation written to the object from outside is taken over.
/// </summary>
public sealed class CameraController : Component
{
    private Vector2 _angles;
    private Quaternion? _appliedRotation;

    /// <summary>Raised every frame, straight after the view has turned.</summary>
    public event Action? CameraRotationHandledEvent;

    public ILookInput? Input { get; set; }

    /// <summary>Degrees per second for one unit of input.</summary>
    public float Speed { get; set; } = 100f;

    public float MinPitch { get; set; } = -85f;
    public float MaxPitch { get; set; } = 85f;

    /// <summary>In degrees; positive looks down.</summary>
    public float Pitch
    {
        get => Angles.X;
        set => Angles = Angles with { X = value };
    }

    /// <summary>In degrees clockwise from +z, from 0 to 360.</summary>
    public float Yaw
    {
        get => Angles.Y;
        set => Angles = Angles with { Y = value };
    }

    private Vector2 Angles
    {
        get => Owner.LocalRotation == _appliedRotation ? _angles : AnglesOf(Owner.Forward);
        set
        {
            _angles = new Vector2(Math.Clamp(value.X, MinPitch, MaxPitch), Maths.Repeat(value.Y, 360f));
            Owner.Rotation = Quaternion.Euler(_angles.X, _angles.Y, 0f);
            _appliedRotation = Owner.LocalRotation;
        }
    }

    protected override void Update()
    {
        var horizontal = Input?.GetHorizontalCameraInput() ?? 0f;
        var vertical = Input?.GetVerticalCameraInput() ?? 0f;
        Angles += new Vector2(vertical, horizontal) * Speed * Time.Delta;
        CameraRotationHandledEvent?.Invoke();
    }

    private static Vector2 AnglesOf(Vector3 forward) =>
        new(Vector3.Angle(Vector3.Up, forward) - 90f, Maths.Repeat(forward.Yaw, 360f));
}
