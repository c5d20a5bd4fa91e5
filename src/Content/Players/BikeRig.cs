/*
 * Assembles a rideable bicycle with its rider, camera, physics and sound, and synthesises its two
 * riding loops. Add makes the body, rigid body and camera anchor first, then the PlayerReference,
 * which the follow camera needs, and last the bicycle, whose controller needs that camera.
 * AddBicycle builds a tree of parts in which steering, pedalling and leaning can pass from parent
 * to child, and gives the controller the parts to move. The physical wheels hang on the body,
 * apart from the visible ones on the frame and fork. Sag, Travel and the points of BikeModels tie
 * the two sets together.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Art.Synthesis;
using Haven.Game.Players;
using Haven.Game.Players.Bikes;
using Haven.Game.Players.Skins;

namespace Haven.Content.Players;

/// <summary>The player on the bicycle; otherwise as <see cref="PlayerRigs"/>.</summary>
internal static class BikeRig
{
    /// <summary>Metres that the springs give under the rider; the body's origin floats this far above the ground.</summary>
    private const float Sag = 0.1f;
    /// <summary>
    /// Full length of the suspension. It has to exceed Sag, or the springs would have no extension
    /// left at rest.
    /// </summary>
    private const float Travel = 0.3f;

    /// <summary>Degrees by which the fork leans back.</summary>
    private const float Rake = 18.8f;
    /// <summary>
    /// Length of both loops and of the layers in them. The tick counts are per loop, so a longer
    /// loop with the same counts ticks more slowly.
    /// </summary>
    private const float RideLoopSeconds = 2f;

    /// <summary>The controller's volume saturates at any speed, so the level is set here.</summary>
    private const float RideDecibels = -19f;

    /// <summary>
    /// 64 ticks in 2 seconds make 32 a second, over a band of noise that only this clip has.
    /// </summary>
    public static readonly AudioClip Pedalling = Synth.Loop("BikePedalling", RideLoopSeconds, _ =>
        [
            .. Tyres(),
            Tone.Noise.BandPass(2300, sharpness: 3).Tremolo(4, 0.7f).Steady(RideLoopSeconds).Gain(0.35f),
            .. Ticks(64, 1500, 0.35f),
        ]
    );

    /// <summary>
    /// Has fewer ticks than Pedalling, 22 a second, but higher and louder ones.
    /// </summary>
    public static readonly AudioClip Coasting = Synth.Loop("BikeCoasting", RideLoopSeconds, _ =>
        [.. Tyres(), .. Ticks(44, 4200, 2f)]
    );

    public static PlayerReference Add(SceneObject location, Vector3 position, float yaw)
    {
        // Lifted by Sag, which AddBicycle takes off again for the frame, so the tyres are drawn on
        // the ground at the given position. The yaw turns the body itself, whereas on foot only
        // the view and model are turned.
        var body = PlayerRigs.AddBody(location, position + Vector3.Up * Sag).Turned(yaw);
        body.AddCapsule(0.6f, 1.8f, Vector3.Up * 1.1f).Friction = 0f;
        // The engine's gravity is off, so the bike falls only by forces applied from elsewhere.
        // The centre of mass is put at the body's origin, well below the capsule's centre at 1.1,
        // which makes it harder to tip.
        var rigidBody = body.Add(
            new RigidBody
            {
                Mass = 3f,
                UseGravity = false,
                LinearDamping = 0.8f,
                AngularDamping = 4f,
                CenterOfMass = Vector3.Zero,
            }
        );

        // The eye height goes to the smoother here, so the camera anchor below keeps no offset of
        // its own; with both, the height would count twice.
        var smoothed = body.Child("Smoothed").Add(new PositionSmoother { Lift = PlayerRigs.EyeHeight }).Owner;
        var view = smoothed.Child("CameraAnchor").Add(new CameraController());
        // The body serves as both view and model anchor. The mover, walker and animator that a
        // player on foot has are left unset, so code that takes any PlayerReference must allow for
        // that.
        var player = body.Add(
            new PlayerReference
            {
                _player = body.Add(
                    new Player { _characterType = PlayerCharacterType.Bike, _cameraControls = view.Owner }
                ),
                _view = body,
                _modelAnchor = body,
                _cameraAnchor = view.Owner,
                _cameraController = view,
                _playerRigidbody = rigidBody,
            }
        );
        AddBicycle(body, rigidBody, PlayerRigs.AddFollowCamera(player, distance: 5.5f));
        return player;
    }

    private static void AddBicycle(SceneObject body, RigidBody rigidBody, Camera camera)
    {
        // Lowered by Sag to undo the lift of the body. Measured from this object, the points of
        // BikeModels are heights above the ground when the bike is at rest.
        var frame = Shown(body.Child("Frame", Vector3.Down * Sag).OnLayer(PlayerLayers.Model), BikeModels.Frame);
        // Carries the rake for fork and handlebar, which can therefore rest without a rotation of
        // their own. The negative pitch swings the fork's lower end forwards, onto FrontAxle.
        var head = frame.Child("Head", BikeModels.HeadTube).Turned(-Rake, 0f, 0f);
        var fork = Shown(head.Child("Fork"), BikeModels.Fork);
        var handlebar = Shown(head.Child("Handlebar"), BikeModels.Handlebar);
        var crank = Spinning(frame, "Crank", BikeModels.CrankAxle, BikeModels.Crank);
        var (leftPedal, rightPedal) = (AddPedal(crank, -1f), AddPedal(crank, 1f));

        var seat = frame.Child("Seat", BikeModels.Saddle);
        // At right lock the spine turns 12 degrees in yaw and -6 in roll, and at left lock the
        // reverse.
        var spine = Swinging(seat, "Spine", Vector3.Zero, new(0f, 12f, -6f));
        // Mirrors the right grip across x. The two grips pitch in opposite directions at the same
        // lock.
        var leftGrip = Swinging(
            handlebar,
            "LeftGrip",
            BikeModels.Grip with
            {
                X = -BikeModels.Grip.X,
            },
            new(12f, 0f, 0f)
        );
        var rightGrip = Swinging(handlebar, "RightGrip", BikeModels.Grip, new(-12f, 0f, 0f));
        // Hangs on the grip's anchor and not on its lock poses, so the hand follows wherever the
        // grip is moved.
        var leftHand = Swinging(leftGrip.Anchor, "LeftHand", new(0f, 0.02f, -0.02f), new(0f, 10f, 0f));
        var rightHand = Swinging(rightGrip.Anchor, "RightHand", new(0f, 0.02f, -0.02f), new(0f, 10f, 0f));

        var sound = body.Add(new AudioSource { Loop = true, Output = SoundAssets.EffectsGroup.Mixer.Group("Bike") });
        // Set on the mixer group, because the controller drives the volume of the source.
        sound.Output!.Decibels = RideDecibels;

        // The front wheel hangs on the fork, so it steers with it, while the rear one hangs on the
        // frame. The camera's parent exists because AddFollowCamera puts the camera under a
        // holder. The skin's origin is 0.62 below the saddle at 0.9, which leaves it 0.28 above
        // the ground.
        body.Add(
            new CharacterBikeController
            {
                _rigidbody = rigidBody,
                _forwardWheel = AddWheel(body, BikeModels.FrontAxle),
                _backwardWheel = AddWheel(body, BikeModels.RearAxle),
                _forwardIndicator = AddIndicator(body, BikeModels.FrontAxle),
                _backwardIndicator = AddIndicator(body, BikeModels.RearAxle),

                _motorForce = 18f,
                _brakeForce = 12f,
                _jumpForce = 38f,
                _forceInAir = 42f,
                _rotationSpeedInAir = 60f,
                _speedSteerControlTime = 1f,
                _maxSteeringAngle2 = 30f,
                _maxSteeringAngle3 = 30f,
                _maxDotSteer = 0.998f,
                _turnSmoothing = 3f,
                _stopTurnSpeed = 0.5f,
                _maxLayingAngle = 28f,
                _leanSmoothing = 0.1f,
                _fastRotationSpeed = 5f,
                _fastRotationMaxVelocity = 45f,

                _camera = camera.Owner,
                _cam = camera,
                _cameraHolder = camera.Owner.Parent!,
                _minMaxCameraFov = new(60f, 82f),
                _audioSource = sound,
                _activeRideClip = Pedalling,
                _passiveRideClip = Coasting,

                _fork = fork,
                _handle = handlebar,
                _forwardWheelMesh = Spinning(
                    fork,
                    "FrontWheel",
                    Vector3.Down * BikeModels.ForkLength,
                    BikeModels.Wheel
                ),
                _backwardWheelMesh = Spinning(frame, "RearWheel", BikeModels.RearAxle, BikeModels.Wheel),
                _pedals = crank,
                _leftPedalStep = leftPedal.Step,
                _leftPedalStepAnchor = leftPedal.Ankle,
                _rightPedalStep = rightPedal.Step,
                _rightPedalStepAnchor = rightPedal.Ankle,

                _characterViewRoot = spine.Anchor.Child("Skin", Vector3.Down * 0.62f).Add(new CharacterViewRoot()),
                _spineRotTarget = spine.Anchor,
                _spineRot1 = spine.Left,
                _spineRot2 = spine.Right,
                _leftSteerAnchor = leftGrip.Anchor,
                _leftSteerPos1 = leftGrip.Left,
                _leftSteerPos2 = leftGrip.Right,
                _rightSteerAnchor = rightGrip.Anchor,
                _rightSteerPos1 = rightGrip.Left,
                _rightSteerPos2 = rightGrip.Right,
                _leftForeArmTarget = leftHand.Anchor,
                _leftForeArmPos1 = leftHand.Left,
                _leftForeArmPos2 = leftHand.Right,
                _rightForeArmTarget = rightHand.Anchor,
                _rightForeArmPos1 = rightHand.Left,
                _rightForeArmPos2 = rightHand.Right,
            }
        );
    }

    /// <summary>
    /// Puts the top of the suspension where the springs are compressed by just Sag at rest. The
    /// body is 0.1 up, so the mount is at 0.1 + 0.38 + (0.3 - 0.2) = 0.58 above the ground; the
    /// wheel's centre rests at 0.38, so 0.2 of the 0.3 travel is extended and 0.1 is taken up.
    /// </summary>
    private static WheelCollider AddWheel(SceneObject body, Vector3 axle) =>
        body.Child("Wheel", axle + Vector3.Up * (Travel - 2f * Sag))
            .Add(
                new WheelCollider
                {
                    Radius = BikeModels.WheelRadius,
                    SuspensionDistance = Travel,
                    SpringFrequency = 2.7f,
                    Grip = 3f,
                }
            );

    /// <summary>
    /// The place under the axle comes from _offset, as the child itself stays at the body's origin.
    /// The mask leaves out the player's own layer, so the bike's capsule doesn't count as ground.
    /// </summary>
    private static BikeWheelCollisionIndicator AddIndicator(SceneObject body, Vector3 axle) =>
        body.Child("Indicator")
            .Add(
                new BikeWheelCollisionIndicator
                {
                    _target = body,
                    _offset = axle.Flat,
                    _constOffset = Vector3.Up,
                    _distance = 2f,
                    _groundLayer = ~PlayerLayers.Body,
                }
            );

    /// <summary>
    /// Side is 1 for right and -1 for left, which sets the pedals half a turn apart: right at y =
    /// -0.13, z = 0.23 and left at y = 0.13, z = -0.23. The sideways offset is along z because the
    /// crank is modelled with its axle on z. The pedal is 0.18 wide, so its inner edge is at 0.14,
    /// against the arm.
    /// </summary>
    private static (SceneObject Step, SceneObject Ankle) AddPedal(SceneObject crank, float side)
    {
        var step = Shown(crank.Child("Pedal", new(0f, -side * BikeModels.CrankRadius, side * 0.23f)), BikeModels.Pedal);
        return (step, step.Child("Ankle", Vector3.Up * 0.15f));
    }

    /// <summary>An anchor, with the poses that it takes at full left and full right lock.</summary>
    private static (SceneObject Anchor, SceneObject Left, SceneObject Right) Swinging(
        SceneObject parent,
        string name,
        Vector3 position,
        Vector3 rightAngles
    )
    {
        // Only the right lock is given and the left is its negative, so the swing is symmetrical.
        // The three objects share parent and position, which lets their local rotations be
        // compared or blended directly.
        var (x, y, z) = (rightAngles.X, rightAngles.Y, rightAngles.Z);
        return (
            parent.Child(name, position),
            parent.Child($"{name} at left lock", position).Turned(-x, -y, -z),
            parent.Child($"{name} at right lock", position).Turned(x, y, z)
        );
    }

    /// <summary>
    /// Yaws the part by 90 degrees to bring its axle from z to the bike's sideways x. That turn is
    /// part of the rest pose, so a spin must be about the part's own z.
    /// </summary>
    private static SceneObject Spinning(SceneObject parent, string name, Vector3 axle, Model model) =>
        Shown(parent.Child(name, axle).Turned(90f), model);

    private static SceneObject Shown(SceneObject part, Model model) => part.Show(model).Owner;

    /// <summary>
    /// The rolling noise under both clips, so that changing between them alters only the sound of
    /// the drive.
    /// </summary>
    private static Tone[] Tyres() =>
        [Tone.Noise.LowPass(260).Steady(RideLoopSeconds), Tone.Noise.BandPass(900).Steady(RideLoopSeconds).Gain(0.3f)];

    /// <summary>
    /// Spreads the ticks evenly from zero: with 64 they are 31.25 ms apart and the last starts at
    /// 1.969 s, so the gap across the loop's seam equals the others. A count of zero gives no
    /// ticks.
    /// </summary>
    private static IEnumerable<Tone> Ticks(int count, float hertz, float gain) =>
        Enumerable
            .Range(0, count)
            .Select(tick =>
                Tone.Noise.BandPass(hertz, sharpness: 4)
                    .Decay(0.012f, attack: 0.0005f)
                    .After(tick * RideLoopSeconds / count)
                    .Gain(gain)
            );
}
