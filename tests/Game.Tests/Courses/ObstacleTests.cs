/*
 * Checks the obstacles by what they do to a player or to the scene. A test builds one obstacle in
 * the yard of a fresh Strip, stands the player in or on it, lets time pass and compares positions,
 * colours or the walker's settings. Most expected values follow from the speed, size and delay
 * given in the build, with a tolerance for the time that settling and frames take.
 */
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses.Obstacles;

namespace Haven.Game.Tests.Courses;

public sealed class ObstacleTests : IDisposable
{
    private readonly Strip _game = new();

    /// <summary>
    /// Positions relative to the yard, so that expected values can be read straight from the
    /// obstacle's own measures.
    /// </summary>
    private Vector3 FeetInYard => _game.Feet - Strip.Yard;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_moving_platform_carries_its_rider_once_by_its_deck_or_by_its_trigger(bool isSolid)
    {
        var platform = _game.Build(yard =>
        {
            var raft = yard.Child("Raft");
            raft.AddBody();
            raft.AddBox(new(6, isSolid ? 0.4f : 2, 6)).IsTrigger = !isSolid;
            if (!isSolid)
            {
                raft.Add(new TriggerArea());
            }

            return raft.Add(new MovingPlatform { waypoints = [yard.Child("A"), yard.Child("B", Vector3.Forward * 4)] });
        });
        // The solid deck is 0.4 thick and centred on the raft, so its top is at 0.2; the trigger
        // version has nothing to stand on.
        _game.StandAt(Strip.Yard + Vector3.Up * (isSolid ? 0.2f : 0));

        _game.Idle(2.4f);
        // The far waypoint is 4 metres off. A rider moved twice over would be well beyond it.
        Assert.Equal(4, FeetInYard.Z, 0.3f);
        _game.Idle(3);
        Assert.Equal(0, FeetInYard.Z, 0.3f);
        Assert.Equal(6, platform.SecondsInLoop, 0.001f);
    }

    [Fact]
    public void A_moving_trigger_takes_its_rider_round_with_a_rotating_platform()
    {
        var disc = _game.Build(yard =>
        {
            yard.AddKinematicBody();
            yard.Child("Riders").AddSphere(5).AsTrigger().Owner.Add(new TriggerArea());
            yard.Add(new MovingTrigger());
            return yard.Add(new RotatingPlatform { rotationSpeedY = 90, rotationSpeedZ = 0 });
        });
        _game.StandAt(Strip.Yard + Vector3.Forward * 3);

        _game.Idle(1);

        // At 90 degrees a second a turn takes 4 seconds, so one second is about a quarter turn and
        // a Timing of just over 0.25. The rider must also keep the 3 metres from the centre.
        Assert.Equal(92, FeetInYard.Yaw, 4f);
        Assert.Equal(3, FeetInYard.Length(), 0.1f);
        Assert.Equal(0.27f, disc.Timing, 0.02f);
    }

    [Fact]
    public void A_conveyor_drags_the_player_to_its_end_and_no_further()
    {
        _game.Build(yard =>
        {
            yard.AddBox(new(4, 2, 12)).AsTrigger().Owner.Add(new TriggerArea());
            return yard.Add(new Conveyor { _moveDirection = new(0, 0, 9) });
        });
        _game.StandAt(Strip.Yard);

        _game.Idle(0.5f);
        Assert.Equal(2.7f, FeetInYard.Z, 0.2f);
        _game.Idle(2);
        // The belt's box is 12 long and centred, so it ends at 6; the player comes to rest just
        // past that, out of its reach.
        Assert.Equal(6.5f, FeetInYard.Z, 0.3f);
    }

    [Fact]
    public void A_fading_part_is_gone_for_its_second_second_and_cannot_be_set_off_meanwhile()
    {
        var (floor, renderer) = _game.Build(yard =>
        {
            var parts = (yard.AddBox(new(4, 0.1f, 4)), yard.Show(Surroundings.Sheet));
            yard.AddBox(new(4, 2, 4)).AsTrigger().Owner.Add(new FadingPart());
            return parts;
        });
        var solid = new List<bool>();

        // Each round takes about 0.88 seconds, so the floor is sampled near 0.44, 1.32 and 2.2
        // seconds, and only the second falls in the time it is gone. The visits near 0.88 and 1.76
        // come during the cycle; had the last one started it again, the part would not be opaque
        // at the end.
        for (var second = 0; second < 3; second++)
        {
            _game.StandAt(Strip.Yard);
            _game.Idle(0.44f);
            solid.Add(floor.Enabled);
            _game.StandAt(default);
            _game.Idle(0.44f);
        }

        _game.Idle(0.2f);
        Assert.Equal([true, false, true], solid);
        Assert.Equal(1, renderer.Material!.Color.A);
    }

    [Fact]
    public void Gravity_is_restored_when_a_death_ends_a_stay_in_its_zone()
    {
        var kills = 0;
        _game.Build(yard => yard.AddSphere(9).AsTrigger().Owner.Add(new GravityZone()));
        // The deadly sphere is 5 metres in, well inside the zone's 9, so the player leaves the
        // zone by dying and not by walking out.
        _game.Build(yard => yard.AddSphere(1, Vector3.Forward * 5).AsTrigger().Owner.Add(new KillPart())).OnKill +=
            () => kills++;
        _game.StandAt(Strip.Yard);
        Assert.Equal(5, _game.Player.WalkerController.gravity);

        _game.HoldUntil(Key.W, () => kills > 0);
        _game.Frames(2);

        Assert.Equal((1, 30), (kills, _game.Player.WalkerController.gravity));
        Assert.Equal(0, _game.Feet.X, 0.01f);
    }

    [Fact]
    public void A_booster_works_once_and_keeps_the_running_factor()
    {
        _game.Build(yard => yard.AddSphere(2).AsTrigger().Owner.Add(new SpeedBooster { _speedMultiplier = 2 }));
        _game.KeyDown(Key.LeftShift);

        Array.ForEach([default, Strip.Yard, default, Strip.Yard], _game.StandAt);

        // 11 times 1.5 for running times 2 for the booster gives 33; a second boost on the second
        // visit would give 66.
        Assert.Equal(11 * 1.5f * 2, _game.Player.WalkerController.movementSpeed);
    }

    [Fact]
    public void A_body_loops_and_is_restored_in_the_space_of_its_parent()
    {
        var loop = _game.Build(yard =>
            yard.Turned(90)
                .Child("Ram", Vector3.Up)
                .AddKinematicBody()
                .Owner.Add(
                    new ObjectLoopAnimatorRigidbody
                    {
                        _position = new() { vector = new(0, 0, 4), shouldReset = true },
                    }
                )
        );

        _game.Idle(1);
        // The parent is turned by 90 degrees, so the local move of 4 along Z becomes 4 along X in
        // the world.
        Assert.Equal(0, Vector3.Distance(Strip.Yard + new Vector3(4, 1, 0), loop.Owner.Position), 0.05f);

        // With shouldReset set, disabling takes the body back to its starting place, one metre
        // above the yard.
        loop.Enabled = false;
        _game.Idle(0.5f);
        Assert.Equal(0, Vector3.Distance(Strip.Yard + Vector3.Up, loop.Owner.Position), 0.01f);
    }

    [Fact]
    public void A_loop_that_is_disabled_during_its_delay_never_starts()
    {
        var loop = _game.Build(yard =>
            yard.Add(
                new ObjectLoopAnimator
                {
                    _scale = new() { vector = Vector3.One, startDelay = 0.5f },
                }
            )
        );

        loop.Enabled = false;
        _game.Idle(1.5f);
        Assert.Equal(Vector3.One, loop.Owner.LocalScale);

        loop.Enabled = true;
        _game.Idle(1.5f);
        // Enabling starts the delay afresh: half a second of waiting and one of growing bring the
        // scale from 1 to 2.
        Assert.Equal(2, loop.Owner.LocalScale.X, 0.05f);
    }
}
