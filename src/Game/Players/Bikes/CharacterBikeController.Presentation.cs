/*
 * Shows the ride: turning parts, the rider's limbs, the camera and the sound. OnCreate records the
 * camera's resting offset and follows the rider's model, and after that Present does the work at
 * the end of a physics step. It reads the steering angle and limit left by Steer and the velocity
 * stored just before the call, so it must come after both.
 */
using Haven.Game.Players.Animators;
using Haven.Game.Players.Skins;

namespace Haven.Game.Players.Bikes;

internal sealed partial class CharacterBikeController
{
    /// <summary>
    /// A wheel turning at 360 degrees per second turns the crank at 180.
    /// </summary>
    private const float CrankTurnsPerWheelTurn = 0.5f;
    private const float SlowestAudibleSpeed = 1f;

    // The wheels and the crank turn about their forward axes.
    internal required SceneObject _handle;
    internal required SceneObject _fork;
    internal required SceneObject _forwardWheelMesh;
    internal required SceneObject _backwardWheelMesh;
    internal required SceneObject _pedals;
    internal required SceneObject _rightPedalStep;
    internal required SceneObject _leftPedalStep;

    // Each of the rider's anchors goes from its first pose, at full left lock, to its second, at full right.
    internal required CharacterViewRoot _characterViewRoot;
    internal required SceneObject _rightPedalStepAnchor;
    internal required SceneObject _leftPedalStepAnchor;
    internal required SceneObject _rightSteerAnchor;
    internal required SceneObject _rightSteerPos1;
    internal required SceneObject _rightSteerPos2;
    internal required SceneObject _leftSteerAnchor;
    internal required SceneObject _leftSteerPos1;
    internal required SceneObject _leftSteerPos2;
    internal required SceneObject _spineRotTarget;
    internal required SceneObject _spineRot1;
    internal required SceneObject _spineRot2;
    internal required SceneObject _leftForeArmTarget;
    internal required SceneObject _leftForeArmPos1;
    internal required SceneObject _leftForeArmPos2;
    internal required SceneObject _rightForeArmTarget;
    internal required SceneObject _rightForeArmPos1;
    internal required SceneObject _rightForeArmPos2;

    internal required Camera _cam;
    internal required SceneObject _cameraHolder;
    /// <summary>
    /// X is the view at rest, Y the view at full speed, in degrees.
    /// </summary>
    internal Vector2 _minMaxCameraFov = new(60f, 90f);
    internal float _fovSpeed = 5f;

    internal required AudioSource _audioSource;
    internal required AudioClip _activeRideClip;
    internal required AudioClip _passiveRideClip;
    internal float _audioVolumeChangeSpeed = 5f;
    internal float _minAudioVolume = 0.25f;

    private CharacterView? _character;
    /// <summary>
    /// Null until the first model arrives; PlaceRider then moves the anchors alone.
    /// </summary>
    private Vector3 _startCameraOffset;
    private RideType _rideType = RideType.Passive;

    private enum RideType
    {
        Passive = 0,
        Active = 1,
    }

    protected override void OnCreate()
    {
        // Has to be read before WidenView first moves the holder, since each later offset is
        // scaled from this one.
        _startCameraOffset = _cameraHolder.LocalPosition;
        _characterViewRoot.Follow(SeatRider);
    }

    private static void Turn(SceneObject anchor, SceneObject left, SceneObject right, float share) =>
        anchor.EulerAngles = left.EulerAngles.LerpAngles(right.EulerAngles, share);

    private static void Place(SceneObject anchor, SceneObject left, SceneObject right, float share)
    {
        anchor.Position = Vector3.LerpClamped(left.Position, right.Position, share);
        Turn(anchor, left, right, share);
    }

    private static void Spin(SceneObject part, float degreesPerSecond) =>
        part.Rotate(new(0f, 0f, degreesPerSecond * Time.Delta));

    /// <summary>
    /// Runs for each new model, because each brings its own rig and animator: the rig's weight and
    /// the trigger given to the last one do not carry over.
    /// </summary>
    private void SeatRider(SceneObject skin)
    {
        _character = skin.Get<CharacterView>();
        _character.BicycleRig.Weight = 1f;
        skin.FindInChildren<Animator>()?.SetTrigger("Ride");
    }

    private void Present()
    {
        AnimateMeshes();
        PlaceRider();
        WidenView();
        PlayRideSound();
    }

    private void AnimateMeshes()
    {
        // Fork and handlebar share one local rotation, so the front wheel and the grips cannot
        // drift apart.
        _fork.LocalRotation = _handle.LocalRotation = Quaternion.Euler(0f, _currentSteeringAngle, 0f);
        Spin(_forwardWheelMesh, _forwardWheel.RotationSpeed);
        Spin(_backwardWheelMesh, _backwardWheel.RotationSpeed);
        Spin(_pedals, _forwardWheel.RotationSpeed * CrankTurnsPerWheelTurn);
        // Clearing the roll after the crank has turned keeps both pedals flat whatever the crank's
        // angle.
        _leftPedalStep.EulerAngles = _leftPedalStep.EulerAngles with { Z = 0f };
        _rightPedalStep.EulerAngles = _rightPedalStep.EulerAngles with { Z = 0f };
    }

    private void PlaceRider()
    {
        // Maps full left to 0, straight to 0.5 and full right to 1: with a limit of 40 degrees, 20
        // gives 60 / 80 = 0.75. Steer must have set the limit first, as it starts at 0. When the
        // limit shrinks with speed the share can leave 0 to 1 for a while, and Place then holds
        // the position at its end pose.
        var share = (_currentSteeringAngle + _maxSteeringAngle1) / (2f * _maxSteeringAngle1);
        Turn(_spineRotTarget, _spineRot1, _spineRot2, share);
        Place(_leftSteerAnchor, _leftSteerPos1, _leftSteerPos2, share);
        Place(_rightSteerAnchor, _rightSteerPos1, _rightSteerPos2, share);
        Place(_leftForeArmTarget, _leftForeArmPos1, _leftForeArmPos2, share);
        Place(_rightForeArmTarget, _rightForeArmPos1, _rightForeArmPos2, share);
        if (_character.IsAlive)
        {
            // Feet take only a position from the pedals, while the forearm targets take a rotation
            // as well.
            _character.LeftFoot.Position = _leftPedalStepAnchor.Position;
            _character.RightFoot.Position = _rightPedalStepAnchor.Position;
            _character.LeftForeArmTarget.SetPose(_leftForeArmTarget.Position, _leftForeArmTarget.Rotation);
            _character.RightForeArmTarget.SetPose(_rightForeArmTarget.Position, _rightForeArmTarget.Rotation);
        }
    }

    /// <summary>The camera comes closer as its view widens, so the rider keeps about the same size.</summary>
    private void WidenView()
    {
        var (narrowest, widest) = (_minMaxCameraFov.X, _minMaxCameraFov.Y);
        // With the default 60 to 90 degrees, half of full speed aims at 75 and the offset shrinks
        // to 60 / 75 = 0.8 of its resting length.
        var target = Maths.Lerp(narrowest, widest, velocity.Flat.Length() / _motorForce);
        var share = _fovSpeed * Time.Delta;
        _cam.FieldOfView = Maths.Lerp(_cam.FieldOfView, target, share);
        // The offset follows the target view, not the current one, and eases by the same share, so
        // the two settle together.
        _cameraHolder.LocalPosition = Vector3.LerpClamped(
            _cameraHolder.LocalPosition,
            _startCameraOffset * narrowest / target,
            share
        );
    }

    private void PlayRideSound()
    {
        var rideType = HasInput ? RideType.Active : RideType.Passive;
        // The clip changes only when input starts or stops; calling Play on each step would keep
        // restarting it. Input decides, not speed, so coasting plays the passive clip.
        if (rideType != _rideType)
        {
            _rideType = rideType;
            _audioSource.Clip = HasInput ? _activeRideClip : _passiveRideClip;
            _audioSource.Play();
        }

        var speed = velocity.Length();
        // Below the slowest audible speed the sound cuts to 0 at once, without a fade.
        _audioSource.Volume =
            speed < SlowestAudibleSpeed
                ? 0f
                : Maths.Lerp(
                    _audioSource.Volume + _minAudioVolume,
                    speed / _motorForce,
                    _audioVolumeChangeSpeed * Time.Delta
                );
    }
}
