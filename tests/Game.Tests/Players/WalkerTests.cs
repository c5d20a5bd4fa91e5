/*
 * Plays the walking player on the practice ground and checks movement, animation, stuns, death,
 * teleports, the remote speed setting and the pet anchor that follows. A test holds or taps keys
 * for a set time, then reads the walker's momentum or state, the position of the feet, or the
 * animator of the skin being worn. Tests that need a certain spot go through Teleport, which moves
 * the player by way of a respawn point. Most expectations rest on elapsed time, so changing a
 * duration changes what is tested.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Players;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Courses;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players;
using Haven.Game.Players.Animators;
using Haven.Game.Players.Movement;
using Haven.Game.Players.Skins;
using Haven.Pilot;
using Haven.Services;

namespace Haven.Game.Tests.Players;

public sealed class WalkerTests : IDisposable
{
    private readonly Script _game = new();

    public WalkerTests() => PracticeGround.Launch(_game, PlayerRigs.ThirdPerson);

    private PlayerWalkerController Walker => _game.Player.WalkerController;

    private Animator Figure => _game.Find<CharacterViewRoot>().CurrentSkin!.Get<Animator>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_held_key_jumps_once_and_every_tap_between_steps_jumps()
    {
        var jumps = 0;
        Walker.OnJump += _ => jumps++;

        // Three seconds leave time to land with the key still down, so a jump that needed no fresh
        // press would be counted again.
        _game.Hold(Key.Space, 3);
        Assert.Equal(1, jumps);

        // A frame now lasts 0.002 s, so each tap is one frame long and can begin and end between
        // two movement steps. The three taps join the held jump to make 4, and the 1.5 s after
        // each lets the player land.
        _game.FrameRate = 500;
        for (var tap = 0; tap < 3; tap++)
        {
            _game.Hold(Key.Space, 0.002f);
            _game.Idle(1.5f);
        }

        Assert.Equal(4, jumps);
    }

    [Fact]
    public void A_jump_carries_the_walk_and_stops_short_without_input()
    {
        _game.KeyDown(Key.W);
        _game.Idle(0.2f);
        _game.Hold(Key.Space, 0.3f);
        Assert.Equal(11, Walker.GetMomentum().Z, 0.1f);
        Assert.True(Figure.IsIn("Jumping"));

        _game.KeyUp(Key.W);
        // The figure is still falling when the momentum is read, so the forward speed of 11 was
        // lost in the air and not by landing.
        _game.Idle(0.5f);
        Assert.InRange(Walker.GetMomentum().Z, 0, 0.1f);
        Assert.True(Figure.IsIn("Falling"));

        _game.Idle(1);
        Assert.True(Figure.IsIn("Idle"));
    }

    [Fact]
    public void A_ceiling_ends_a_jump_at_once()
    {
        Teleport(PracticeGround.Shelter);

        _game.KeyDown(Key.Space);
        // The key is still held, and in the open a jump held for 0.3 s is still rising, so falling
        // at 0.18 s is the ceiling's doing.
        _game.Idle(0.18f);

        Assert.Equal(MomentumController.ControllerState.Falling, Walker.State);
        Assert.InRange(_game.Feet.Y, 0.7f, 1.05f);
    }

    [Fact]
    public void A_steep_bank_is_slid_down_and_cannot_be_walked_up()
    {
        // The player drops onto the bank from 5 units up, just past its foot, and W pushes uphill
        // throughout. The slide must win, and for 120 more frames the same push must not lift the
        // feet above 1.5.
        Teleport(PracticeGround.BankFoot + new Vector3(0, 5, 1));
        _game.KeyDown(Key.W);
        _game.Until(Walker.IsSliding, within: 1);
        _game.Until(() => _game.Feet.Y < 0.1f, within: 3);

        for (var frame = 0; frame < 120; frame++)
        {
            _game.Frames(1);
            Assert.InRange(_game.Feet.Y, -0.1f, 1.5f);
        }
    }

    [Theory]
    [InlineData(15)]
    [InlineData(144)]
    public void Each_lap_of_the_run_has_a_left_and_a_right_step_at_any_frame_rate(int frameRate)
    {
        var steps = "";
        FootstepFrameListener.OnLeftFoot += () => steps += "L";
        FootstepFrameListener.OnRightFoot += () => steps += "R";
        _game.FrameRate = frameRate;

        // A normalized time above 3 means three full laps of the clip, hence three pairs of steps.
        // At 15 frames a second the clip advances in coarse jumps, and a step passed over between
        // two frames must still be heard.
        _game.HoldUntil(Key.W, () => Figure.IsIn("Running") && Figure.NormalizedTime > 3);

        Assert.Equal("LRLRLR", steps);
    }

    [Fact]
    public void A_stun_stops_the_player_for_a_while_and_leaves_a_disabled_view_disabled()
    {
        // The view is disabled before the stun, so the end of the stun must not enable it. The
        // player stands still at 2.4 s and is over 2 units on by 2.8 s, so the stun ends in
        // between.
        _game.Player.DisableControls();
        _game.Player.Stun();
        _game.KeyDown(Key.W);
        _game.Idle(2.4f);
        Assert.Equal(0, _game.Feet.Z, 0.01f);
        Assert.True(Figure.IsIn("Stunned"));
        Assert.False(_game.Find<Joystick>(includeInactive: true).IsLive);

        _game.Idle(0.4f);
        Assert.True(_game.Feet.Z > 2 && Figure.IsIn("Running"));
        Assert.False(_game.Player.CameraController.Enabled);
    }

    [Fact]
    public void The_player_dies_once_until_respawned()
    {
        var story = "";
        Player.OnDeath += _ => story += "died ";
        Player.OnRespawn += _ => story += "rose ";

        _game.Press(Key.R);
        // This second press falls while the player is dead and must add nothing to the story; the
        // one after the respawn counts again.
        _game.Press(Key.R);
        _game.Player.Player.Respawn();
        _game.Press(Key.R);

        Assert.Equal("died rose died ", story);
    }

    [Fact]
    public void A_teleport_in_mid_fall_stands_the_player_on_the_spot_facing_its_way()
    {
        // A second of falling builds up downward speed. If the teleport kept it, the player would
        // not be within 0.02 of the spot.
        Teleport(Vector3.Up * 100);
        _game.Idle(1);

        Teleport(new(5, 0, 30), yaw: 120);

        Assert.InRange(Vector3.Distance(new(5, 0, 30), _game.Player.ModelAnchor.Position), 0, 0.02f);
        Assert.Equal(120, _game.Player.ModelAnchor.Forward.Yaw, 0.1f);
        Assert.Equal(120, Camera.Main!.Owner.Forward.Yaw, 0.1f);
    }

    [Theory]
    [InlineData(50, 30)]
    [InlineData(0, 1)]
    public void The_remote_speed_is_applied_within_limits(int remote, float expected)
    {
        // With two dollar signs the doubled braces are filled in and the single ones stay as JSON,
        // giving {"PlayerSpeed":50}. It is cut to 30, and 0 is raised to 1.
        ServiceSettings.Current.RemoteValues["player_params"] = $$"""{"PlayerSpeed":{{remote}}}""";

        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();

        Assert.Equal(expected, Walker.MovementSpeed);
    }

    [Fact]
    public void The_pet_anchor_waits_inside_its_radius_then_catches_up_and_faces_the_way_walked()
    {
        var anchor = SceneObject.Spawn("Pets");
        anchor.Add(
            new PetRoot
            {
                _petAnchor = anchor,
                _targetPosition = _game.Player.View,
                _playerWalkerController = Walker,
                _speedGainingMultiplier = 30,
                _speedLosingMultiplier = 30,
                _maxSpeed = 12,
                _rotationSpeedMultiplier = 8,
                _targetPositionTriggerRadius = 3,
                _targetPositionStopMoveRadius = 1,
                _startLoseSpeedAtDistance = 2,
                _speedLosingAtDistanceMultiplier = 20,
            }
        );

        // At about 11 units a second this is some 2.2 units, inside the trigger radius of 3, so
        // the anchor stays. The longer walk leaves that radius, and the anchor then follows until
        // it is within the stop radius of 1.
        _game.Hold(Key.D, 0.2f);
        Assert.Equal(Vector3.Zero, anchor.Position);

        _game.Hold(Key.D, 1);
        _game.Idle(2);
        Assert.InRange(Vector3.Distance(anchor.Position, _game.Feet), 0.7f, 1);
        Assert.Equal(90, anchor.Forward.Yaw, 1f);
    }

    /// <summary>
    /// Places a respawn point at the given spot and yaw and lets it move the player. Two frames
    /// pass before it returns, so callers read the model and camera after the move.
    /// </summary>
    private void Teleport(Vector3 position, float yaw = 0)
    {
        // The practice ground has no checkpoints, so this respawn stays switched off.
        var level = Stage.Active.Container;
        // A test may teleport twice in one level, and the second time the bindings are already
        // there.
        if (level.TryResolve<CheckpointControllerBase>() is null)
        {
            level.BindInstance(new LevelName { _levelName = "practice" });
            level.BindInstance<CheckpointControllerBase>(new DefaultCheckpointController());
        }

        var respawn = level.Copy(new Template<PlayerRespawn>("Spot", root => root.Add(
                    new PlayerRespawn
                    {
                        _losePopup = LevelPopups.Lose,
                        _popupAnchor = root,
                        Enabled = false,
                    }
                )));
        respawn.TeleportPlayer(respawn.Owner.At(position).Turned(yaw));
        _game.Frames(2);
    }
}
