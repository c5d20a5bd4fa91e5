namespace Haven.Game.Players.Bikes;

internal sealed partial class CharacterBikeController
{
    // The steering limit in degrees: this at rest, shrinking by the factor for each metre per second.
    private const float SteeringAtRest = 66.614f;
    private const float SteeringFalloff = 0.893982f;
    private const float LeastSteering = 5f;

    /// <summary>Degrees of steering under which the bicycle stays upright.</summary>
    private const float StraightAhead = 0.5f;
    private const float SlowestLeaningSpeed = 1f;
    private const float RightingShare = 0.05f;

    /// <summary>The share by which the steering limit follows the speed rather than <see cref="_maxSteeringAngle2"/>.</summary>
    internal float _speedSteerControlTime;
    internal float _maxSteeringAngle2;

    /// <summary>The most that the speed allows, in degrees.</summary>
    internal float _maxSteeringAngle3;

    // Cosines of the angle between input and heading: above the first it rides straight, below the second it brakes.
    internal float _maxDotSteer = 0.95f;
    internal float _stopMoveMaxDot = -0.5f;

    // Shares per physics step.
    internal float _turnSmoothing;
    internal float _stopTurnSpeed;
    internal float _leanSmoothing;

    internal float _maxLayingAngle = 45f;

    /// <summary>The centre of mass while leaning.</summary>
    internal Vector3 _center;

    /// <summary>How quickly the whole bicycle swings round to the input, per second; less so with speed.</summary>
    internal float _fastRotationSpeed;
    internal float _fastRotationMaxVelocity;
    internal float _fastRotationVelocityOffset = 2f;

    private float _currentSteeringAngle;
    private float _maxSteeringAngle1;
    private float _targetLayingAngle;
    private float _layingAmount;
    private float _lastFacingTime;

    private void Steer()
    {
        var allowed = Maths.Clamp(
            SteeringAtRest * MathF.Pow(SteeringFalloff, Speed),
            LeastSteering,
            _maxSteeringAngle3
        );
        _maxSteeringAngle1 = Maths.LerpAngle(_maxSteeringAngle2, allowed, _speedSteerControlTime);

        var wanted = WantedDirection;
        var heading = Vector3.FromYaw(_rigidbody.Rotation.EulerAngles.Y);
        var dot = Vector3.Dot(wanted, heading);
        if (dot < _stopMoveMaxDot)
        {
            _backwardWheel.MotorTorque = 0f;
            SetBrakes(_brakeForce);
        }
        else if (dot < _maxDotSteer)
        {
            var side = dot == 0f ? 0f : (Maths.DeltaAngle(heading.Yaw, wanted.Yaw) > 0f ? 1f : -1f);
            var share = MathF.Abs(dot - 1f) * _turnSmoothing;
            _currentSteeringAngle = Maths.Lerp(_currentSteeringAngle, _maxSteeringAngle1 * side, share);
            _forwardWheel.SteerAngle = _currentSteeringAngle;
            _targetLayingAngle = _maxLayingAngle * -side;
        }
        else
        {
            _currentSteeringAngle = Maths.Lerp(_currentSteeringAngle, 0f, _stopTurnSpeed);
        }

        if (_test)
        {
            _currentSteeringAngle = _testSteer;
        }
    }

    private void Lean()
    {
        if (Speed < SlowestLeaningSpeed || !IsGrounded)
        {
            _layingAmount = Maths.LerpAngle(_layingAmount, 0f, RightingShare);
        }
        else if (MathF.Abs(_currentSteeringAngle) < StraightAhead)
        {
            _layingAmount = Maths.LerpAngle(_layingAmount, 0f, _leanSmoothing);
        }
        else
        {
            _layingAmount = Maths.LerpAngle(_layingAmount, _targetLayingAngle, _leanSmoothing);
            _rigidbody.CenterOfMass = _center;
        }

        _rigidbody.MoveRotation(Quaternion.Euler(_rigidbody.Rotation.EulerAngles with { Z = _layingAmount }));
    }

    /// <summary>Frames and physics steps both call this, each for the time since the last call of either.</summary>
    private void FaceInput()
    {
        var seconds = Time.Now - _lastFacingTime;
        _lastFacingTime = Time.Now;
        if (HasInput)
        {
            var agility = 1f - MathF.Min(1f, (Speed + _fastRotationVelocityOffset) / _fastRotationMaxVelocity);
            var rotation = _rigidbody.Rotation;
            var facing = Quaternion.Euler(rotation.EulerAngles with { Y = WantedDirection.Yaw });
            _rigidbody.MoveRotation(Quaternion.SlerpClamped(rotation, facing, _fastRotationSpeed * agility * seconds));
        }
    }
}
