/*
 * Drives the bicycle with wheel torque, brakes and direct changes to its body. Update handles the
 * jump, which depends on a fresh key press, and swings the frame towards the input. PhysicsStep
 * reads the movement input, sets motor and brakes, then boosts, steers, leans and fits the frame
 * to the ground before it stores the velocity and presents the result. Both share _moveInput,
 * which only PhysicsStep writes.
 */
using Haven.Game.Players.Inputs;

namespace Haven.Game.Players.Bikes;

/// <summary>Rides the bicycle that it sits on towards the camera-relative direction of the movement input.</summary>
internal sealed partial class CharacterBikeController : Component
{
    private const float Mass = 1f;
    private const float AirDensity = 1.2255f;
    private const float Area = 1f;
    private const float Drag = 0.05f;
    private const float Pac = AirDensity * Area * Drag;
    private const float MinSlopeAngle = 4.9f;
    private const float MaxSlopeAngle = 45f;
    private const float RaycastDistance = 1f;
    private const float MinUphillSpeedBoost = 0.25f;
    private const float MaxUphillSpeedBoost = 0.5f;

    internal required RigidBody _rigidbody;
    internal required SceneObject _camera;
    internal required WheelCollider _forwardWheel;
    internal required WheelCollider _backwardWheel;
    internal required BikeWheelCollisionIndicator _forwardIndicator;
    internal required BikeWheelCollisionIndicator _backwardIndicator;

    /// <summary>The rear wheel's torque; also the speed, in metres per second, at which the view is widest.</summary>
    internal float _motorForce;
    internal float _brakeForce;
    internal float _gravity = 25f;
    internal float _jumpForce = 10f;
    internal float _forceInAir = 5f;

    /// <summary>Degrees per second.</summary>
    internal float _rotationSpeedInAir = 20f;

    /// <summary>How quickly the frame pitches to a ramp, per second.</summary>
    internal float _verticalRotationSpeed = 10f;

    /// <summary>Replaces the motor and the steering angle with fixed values, for tuning.</summary>
    internal bool _test;
    internal float _testSteer;
    internal float _testForce;

    /// <summary>As at the end of the last physics step.</summary>
    internal Vector3 velocity;

    [Inject]
    private readonly CharacterInput _characterInput = null!;
    private Vector3 _moveInput;
    /// <summary>
    /// False while the jump key is held, so one press gives one jump. A key pressed in the air and
    /// still held on landing does nothing until it is released.
    /// </summary>
    private bool _canJump = true;

    private bool HasInput => _moveInput != Vector3.Zero;

    private bool IsGrounded => _forwardWheel.IsGrounded || _backwardWheel.IsGrounded;

    private float Speed => _rigidbody.Velocity.Length();

    /// <summary>
    /// Flattened after the camera's turn, so looking up or down does not tilt or shorten the
    /// direction.
    /// </summary>
    private Vector3 WantedDirection => _camera.TransformDirection(_moveInput).Flat.Normalized;

    protected override void Update()
    {
        var isJumpHeld = _characterInput.IsJumpKeyPressed();
        if (isJumpHeld && _canJump && IsGrounded)
        {
            _rigidbody.AddForce(Vector3.Up * _jumpForce, ForceMode.Impulse);
        }

        _canJump = !isJumpHeld;
        FaceInput();
    }

    protected override void PhysicsStep()
    {
        // With the default _gravity of 25 this is the root of 50 / 0.061275, about 28.6 metres per
        // second gained downwards each second. The pull grows with the root of _gravity: four
        // times the value only doubles it.
        _rigidbody.Velocity += Vector3.Down * MathF.Sqrt(2f * Mass * _gravity / Pac) * Time.Delta;
        _moveInput = new(_characterInput.GetHorizontalMovementInput(), 0f, _characterInput.GetVerticalMovementInput());
        // Brakes and motor are set before Steer, which overrides both when the input points
        // against the heading. In the other order that braking would be lost.
        SetBrakes(HasInput ? 0f : _brakeForce);
        _backwardWheel.MotorTorque = _test ? _testForce : _moveInput.Length() * _motorForce;
        BoostOnSlope();
        Steer();
        Lean();
        // On false, the stored velocity and the whole presentation stay as the last step left
        // them.
        if (AlignWithGround())
        {
            FaceInput();
            velocity = _rigidbody.Velocity;
            Present();
        }
    }

    private void SetBrakes(float torque) => _forwardWheel.BrakeTorque = _backwardWheel.BrakeTorque = torque;

    private void BoostOnSlope()
    {
        // The ray starts at the bicycle itself, so its own body has to be left out.
        var others = new QueryFilter(IgnoredBody: _rigidbody);
        if (
            PhysicsQuery.Raycast(Owner.Position, -Owner.Up, out var ground, RaycastDistance, others)
            && Vector3.Angle(ground.Normal, Vector3.Up) is >= MinSlopeAngle and <= MaxSlopeAngle and var slope
        )
        {
            // Gentler slopes get more: up to 22.5 degrees the boost is 0.5, at 30 it is 1 - 30 /
            // 45 = 0.33, and from 33.75 it stays at 0.25. The push runs along the ground in the
            // direction the frame faces.
            var boost = Math.Clamp(1f - slope / MaxSlopeAngle, MinUphillSpeedBoost, MaxUphillSpeedBoost);
            _rigidbody.Velocity +=
                Vector3.Cross(Owner.Right, ground.Normal).Normalized * boost * Time.Delta * _motorForce;
        }
    }

    /// <returns>False when the front contact is not ahead of the rear one, which leaves no slope to follow.</returns>
    private bool AlignWithGround()
    {
        var rotation = _rigidbody.Rotation;
        if (_forwardIndicator.Hit && _backwardIndicator.Hit)
        {
            var along = rotation.Inverted * (_forwardIndicator.Contact - _backwardIndicator.Contact);
            // Measured in the bicycle's own space, so 0 means the frame already follows the ramp.
            // Contacts at Z 1, Y 0 give 90 - 90 = 0; at Z 1, Y 1 they give 45 - 90 = -45, which
            // lifts the nose. Any Z of 0 or less gives 90 or more in size and is refused.
            var pitch = MathF.Atan2(along.Z, along.Y) * Maths.ToDegrees - 90f;
            if (MathF.Abs(pitch) >= 90f)
            {
                return false;
            }

            // Only a share is applied: in a step of 0.02 seconds the default speed takes a fifth,
            // so -45 turns the frame by -9.
            _rigidbody.MoveRotation(rotation * Quaternion.Euler(pitch * Time.Delta * _verticalRotationSpeed, 0f, 0f));
        }
        else if (IsGrounded)
        {
            // Its own heading is the goal here, so only the pitch is taken out.
            LevelTowards(rotation);
        }
        else
        {
            // In the air the spin is stopped and the frame turns to the camera's heading, while
            // the input only pushes it sideways or along.
            _rigidbody.AngularVelocity = Vector3.Zero;
            LevelTowards(Quaternion.LookRotation(_camera.Forward));
            _rigidbody.AddForce(WantedDirection * _forceInAir);
        }

        return true;
    }

    private void LevelTowards(Quaternion heading)
    {
        var level = Quaternion.Euler(heading.EulerAngles with { X = 0f });
        // Turns by a fixed rate and stops at the goal; the default 20 degrees per second is 0.4 in
        // a step of 0.02 seconds.
        _rigidbody.MoveRotation(Quaternion.RotateTowards(_rigidbody.Rotation, level, _rotationSpeedInAir * Time.Delta));
    }
}
