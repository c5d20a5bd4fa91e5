using Haven.Content.Shell;
using Haven.Game.Players;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Inputs;
using Haven.Game.Players.Movement;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Players;

/// <summary>
/// The player, with camera, ears, input and on-screen controls, in one call. The location's installer binds the input
/// with <see cref="InputBindings.BindCharacterInput"/> from <see cref="InputOf"/>. Positions are those of the feet, and yaws are in degrees.
/// </summary>
internal static class PlayerRigs
{
    public const float EyeHeight = 1.7f;

    /// <summary>For the forest and the train. The camera is on the camera anchor itself, so it sees what is aimed at.</summary>
    public static PlayerReference FirstPerson(SceneObject location, Vector3 position, float yaw)
    {
        var player = OnFoot(location, position, yaw, new PositionSmoother { Rate = 25f, HeightOnly = true });
        var camera = AddCamera(player.CameraAnchor);
        camera.FieldOfView = 68f;
        camera.CullingMask = ~PlayerLayers.Model;
        return player;
    }

    /// <summary>For the hub and the courses.</summary>
    public static PlayerReference ThirdPerson(SceneObject location, Vector3 position, float yaw)
    {
        var player = OnFoot(location, position, yaw, new PositionSmoother { Rate = 35f });
        AddFollowCamera(player, distance: 6.5f);
        return player;
    }

    /// <summary>The location's input controller, which its installer is given; added on the first request.</summary>
    public static InputController InputOf(SceneObject location) =>
        location.FindInChildren<InputController>()
        ?? location.Child("InputController").Add(new InputController { _inputType = InputType.Mixed });

    /// <summary>The player's object, and what the scene needs to control it.</summary>
    public static SceneObject AddBody(SceneObject location, Vector3 position)
    {
        InputOf(location);
        var stick = TouchControls.Add(location);
        stick.Owner.Add(new SimpleJoystickReference { _joystick = stick });
        return location.Child("Player", position).OnLayer(PlayerLayers.Body);
    }

    /// <summary>A camera behind and above the anchor. Its parent marks where it would be without walls.</summary>
    public static Camera AddFollowCamera(PlayerReference player, float distance)
    {
        // Level, the view already looks down on the player a little, which is how a respawn leaves it.
        const float Tilt = 13f;
        var (anchor, controller) = (player.CameraAnchor, player.CameraController);
        (controller.MinPitch, controller.MaxPitch) = (-50f, 65f);
        var holder = anchor.Child("CameraHolder", Quaternion.Euler(Tilt + 6f, 0f, 0f) * Vector3.Back * distance);
        var camera = AddCamera(holder.Child("Camera").Turned(Tilt, 0f, 0f));
        camera.Owner.Add(new CameraBoom(camera, anchor, player.PlayerRigidbody) { ModelLayer = PlayerLayers.Model });
        return camera;
    }

    private static Camera AddCamera(SceneObject place)
    {
        place.Add(new AudioListener());
        return place.Add(new Camera());
    }

    private static PlayerReference OnFoot(SceneObject location, Vector3 position, float yaw, PositionSmoother smoother)
    {
        var body = AddBody(location, position);
        var mover = body.AddMover();
        body.Add(new CeilingDetector());

        var smoothed = body.Child("Smoothed").Add(smoother).Owner;
        var view = smoothed.Child("CameraAnchor", Vector3.Up * EyeHeight).Turned(yaw).Add(new CameraController());
        var model = smoothed.Child("ModelAnchor").Turned(yaw).Add(new ModelTurner(mover)).Owner;
        var skin = model.Child("Skin").OnLayer(PlayerLayers.Model).Add(new CharacterViewRoot());
        model.Add(new CharacterPosture { _characterView = skin, _mover = mover });

        // On an object of its own, which is switched off while the player gets about in another way.
        var walking = body.Child("Walking");
        var walker = walking.Add(
            new PlayerWalkerController
            {
                Root = body,
                cameraTransform = view.Owner,
                airControlRate = 6f,
                slopeLimit = 55f,
                slideGravity = 15f,
            }
        );
        var animator = walking.Add(new CharacterAnimatorController { characterView = skin, _controller = walker });
        AddFootwork(walking, model, skin, walker);

        return body.Add(
            new PlayerReference
            {
                _player = body.Add(new Player { _cameraControls = view.Owner }),
                _view = body,
                _modelAnchor = model,
                _cameraAnchor = view.Owner,
                _cameraController = view,
                _playerRigidbody = body.Get<RigidBody>(),
                _mover = mover,
                _walkerController = walker,
                _animatorController = animator,
            }
        );
    }

    private static void AddFootwork(SceneObject walking, SceneObject model, CharacterViewRoot skin, Controller walker)
    {
        walking.Add(new FootstepFrameListener { _characterView = skin });
        walking.Add(new FootstepSoundPlayer());
        walking.Add(
            new FootstepEffectPlayer
            {
                _effect = PlayerEffects.Step,
                _leftFoot = model.Child("LeftStep", new(-0.15f, 0.08f, 0f)),
                _rightFoot = model.Child("RightStep", new(0.15f, 0.08f, 0f)),
            }
        );
        walking.Add(
            new CharacterLandingEffect
            {
                _effect = PlayerEffects.Landing,
                _characterFeet = walking.Child("Feet", Vector3.Up * 0.1f),
                _controller = walker,
            }
        );
    }
}
