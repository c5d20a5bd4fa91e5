/*
 * Checks how the player moves and looks, in the forest, the hub, the station, a course and on the
 * bike. Play visits the places in turn; JumpAndRun is used both in first and in third person, and
 * measures speed at several frame rates. The skin put on in the hub has to last into the station
 * and the course, and through a relaunch, so WearAnotherSkin must run before EnterACourseInIt.
 * Movement is driven by held keys, and results are read from the feet, the camera, the animator
 * and the sounds heard.
 */
using Haven.Engine.Physics;
using Haven.Game.Players.Skins;
using Haven.Game.Props.Modules;
using Haven.Game.Shell.Popups;

namespace Haven.Pilot.Playthroughs;

internal sealed class PlayerPlaythrough : Script
{
    /// <summary>
    /// In metres per second; running is expected at 1.5 times this, or 16.5.
    /// </summary>
    private const float WalkingSpeed = 11;

    /// <summary>Metres from the ground to the deck under the tank.</summary>
    private const float WaterTowerHeight = 5.5f;

    private static SceneObject Eye => Camera.Main!.Owner;

    /// <summary>
    /// Looked up at each use, because changing the skin replaces the figure.
    /// </summary>
    private Animator Figure => Find<CharacterViewRoot>().CurrentSkin!.Get<Animator>();

    [Playthrough("player")]
    public void Play()
    {
        Step("the forest, in first person");
        Boot();
        LookAt(Vector3.Up);
        // Vector3.Up is used as a point, 1 m above the origin. The angle from the camera's forward
        // to that point shows whether LookAt really aimed there, before other steps rely on it.
        Expect(Vector3.Angle(Eye.Forward, Vector3.Up - Eye.Position) < 0.5f);
        WalkTo(new Vector3(4, 0, -4));
        LookAt(Vector3.Up);
        Shot("first person");
        JumpAndRun();

        Step("the hub, in third person");
        Visit(LocationId.FurvaleMain);
        JumpAndRun();
        BackIntoTheStall();
        WearAnotherSkin();

        Step("the station, in first person");
        Visit(LocationId.GrimlineMain);
        ClimbTheWaterTower();

        EnterACourseInIt();
        GiveUpThreeTimes();
        RideTheBike();
    }

    /// <summary>Jumps where it stands, then runs out from there once at each frame rate, along open ground.</summary>
    private void JumpAndRun()
    {
        Jump();
        // The way was checked from this point only, so each run has to begin here again.
        var start = Feet;
        var yaw = OpenWay();
        // The rate of 60 comes last, so that the later steps run at it.
        foreach (var frameRate in (ReadOnlySpan<int>)[30, 144, 60])
        {
            WalkTo(start);
            WalkRunAndLook(frameRate, yaw);
        }
    }

    /// <returns>The first yaw, clockwise from +z in steps of 10°, along which nothing stands for a whole run.</returns>
    private float OpenWay()
    {
        // Has to exceed the run at the slowest rate. At 30 frames a second each speed is held for
        // 0.4 s and 20 frames, about 1.07 s: 11.7 m walking and 17.6 m running, plus up to 3.3 m
        // waiting for a step.
        const float length = 38;
        var filter = SolidToThePlayer;
        // Two spheres sweep the body's height: the lower covers 0.05 to 0.95 m and the upper 0.8
        // to 2 m above the feet. The default is -1 because 0 is a valid yaw.
        var yaw = Enumerable
            .Range(0, 36)
            .Select(step => step * 10f)
            .FirstOrDefault(
                yaw =>
                    !PhysicsQuery.SphereCast(Feet + Vector3.Up * 0.5f, 0.45f, Way(yaw), out _, length, filter)
                    && !PhysicsQuery.SphereCast(Feet + Vector3.Up * 1.4f, 0.6f, Way(yaw), out _, length, filter),
                -1
            );
        Expect(yaw >= 0, $"open ground for {length} m from {Feet}");
        return yaw;

        static Vector3 Way(float yaw) => Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
    }

    private void Jump()
    {
        Step("jump low and high");
        // The longer the key is held, the higher the jump.
        ExpectNear(2.1f, HeightOfJump(holdFor: 0.05f), 0.3f);
        ExpectNear(3.7f, HeightOfJump(holdFor: 0.3f), 0.25f);
    }

    /// <summary>
    /// The height is read in the first polled frame in which the player moves down, so holdFor must
    /// end before the top of the jump. Waiting for the landing lets the next jump start from the
    /// ground.
    /// </summary>
    private float HeightOfJump(float holdFor)
    {
        var ground = Feet.Y;
        Hold(Key.Space, holdFor);
        Until(() => Player.Mover.Velocity.Y < 0);
        var height = Feet.Y - ground;
        Until(() => IsHeard("Landing"), within: 1);
        Idle(0.5f);
        return height;
    }

    private void WalkRunAndLook(int frameRate, float yaw)
    {
        Step($"walk, run and look at {frameRate} frames a second");
        FrameRate = frameRate;
        Face(yaw);
        KeyDown(Key.W);
        ExpectEvenSpeed(WalkingSpeed);
        Until(() => IsHeard("Step"), within: 0.3f);
        Shot($"walking at {frameRate} in {Location}");
        KeyDown(Key.LeftShift);
        ExpectEvenSpeed(WalkingSpeed * 1.5f);
        KeyUp(Key.LeftShift);
        KeyUp(Key.W);

        // Turning the camera needs the right button, and the frame before the nudge lets the press
        // register first.
        KeyDown(Key.MouseRight);
        Frames(1);
        Nudge(new(100, 50));
        Frames(1);
        KeyUp(Key.MouseRight);
        // Each unit of the nudge turns 0.12°, so 100 gives 12° of yaw and 50 gives 6° of pitch,
        // upwards. DeltaAngle copes with the wrap: from 350° the target is 362°, which equals 2°.
        ExpectNear(0, Maths.DeltaAngle(yaw + 12, Player.CameraController.Yaw), 0.2f);
        ExpectNear(-6, Player.CameraController.Pitch, 0.2f);
    }

    /// <summary>
    /// The first 0.4 s are for speeding up. After that each single frame has to cover its share,
    /// such as 11 / 30 = 0.37 m at 30 frames a second; an average would hide a stutter.
    /// </summary>
    private void ExpectEvenSpeed(float speed)
    {
        Idle(0.4f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = Eye.Position;
            Frames(1);
            ExpectNear(speed, Vector3.Distance(before, Eye.Position) * FrameRate, 0.1f);
        }
    }

    /// <summary>The shop's stall, beside the hub's arrival, faces +z.</summary>
    private void BackIntoTheStall()
    {
        Step("back into the stall");
        WalkTo(new Vector3(16, 0, -58));
        Face(0);
        // Measured before backing up, while the wall is still well behind the player.
        var wall = FaceBehind();
        KeyDown(Key.S);
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            // The camera trails behind the player, so it is the first to reach the wall. It must
            // stay 0.2 m in front in each frame, not just at the end.
            Expect(Eye.Position.Z > wall + 0.2f);
        }

        // Shows that the player really got to the wall; otherwise the camera check would prove
        // nothing.
        Expect(Feet.Z < wall + 1);
        KeyUp(Key.S);
        Face(180, pitch: 12);
        Shot("against the stall");
    }

    /// <returns>The z of the first solid face behind the player's chest.</returns>
    private float FaceBehind()
    {
        // The ray starts 1.2 m above the feet and runs 10 m towards -z; finding no wall fails the
        // step.
        Expect(PhysicsQuery.Raycast(Feet + Vector3.Up * 1.2f, Vector3.Back, out var hit, 10, SolidToThePlayer));
        return hit.Point.Z;
    }

    /// <summary>The terminus's water tower stands across the line, its ladder on its far side.</summary>
    private void ClimbTheWaterTower()
    {
        Step("climb the water tower's ladder");
        var ladder = Stage
            .FindAll<Ladder>()
            .Select(found => found.Owner)
            .MinBy(found => Vector3.Distance(found.Position, Feet))!;

        // Round the front of the engine, then down the far side of the line, between the tower and the cottage.
        WalkTo(new Vector3(0, 0, 31));
        WalkTo(new Vector3(-14.6f, 0, 22));
        WalkTo(new Vector3(-14.6f, 0, -8));
        // The ladder's forward points away from the tower, so this is 3 m in front of it, and
        // facing it takes a turn of 180°.
        WalkTo(ladder.Position + ladder.Forward * 3);
        LookAt(ladder.Position + Vector3.Up * 2);
        Face(ladder.Forward.Yaw + 180, pitch: -40);
        KeyDown(Key.W);
        Until(() => Feet.Y > ladder.Position.Y + 3 && Figure.IsIn("Ladder"), within: 2);
        Shot("climbing");
        // Being grounded more than 4 m up means standing on the deck and no longer on the ladder.
        Until(() => Player.Mover.IsGrounded && Feet.Y > ladder.Position.Y + 4, within: 2);
        KeyUp(Key.W);
        Idle(0.3f);
        ExpectNear(WaterTowerHeight, Feet.Y - ladder.Position.Y, 0.05f);
        Face(ladder.Forward.Yaw, pitch: 20);
        Shot("on the water tower");
    }

    /// <summary>From the hub's wardrobe, as a player chooses one.</summary>
    private void WearAnotherSkin()
    {
        Step("wear another skin");
        Click("Menu");
        Idle(0.5f);
        // The button carries the translated name, while the figure's object below keeps the
        // untranslated one.
        Click(Translator.Translate("BakoGirl"));
        Idle(0.5f);
        ExpectEqual("BakoGirl", Figure.Owner.Name);
        Press(Key.Escape);
        Idle(0.5f);
    }

    private void EnterACourseInIt()
    {
        Step("enter a course in the new skin");
        Visit(LocationId.RainbowVask);
        ExpectEqual("BakoGirl", Figure.Owner.Name);
        Hold(Key.S, 0.1f);
        Idle(0.5f);
        Shot("another skin");

        Step("and again after a relaunch");
        // Booting again makes the skin come from the save and not from memory.
        Boot();
        Visit(LocationId.RainbowVask);
        ExpectEqual("BakoGirl", Figure.Owner.Name);
    }

    private void GiveUpThreeTimes()
    {
        Step("press R three times");
        // Walking off first makes the return to the checkpoint measurable. The popup has to stay
        // away after the first two deaths and appear at the third.
        for (var death = 1; death <= 3; death++)
        {
            Hold(Key.W, 0.3f);
            Press(Key.R);
            Idle(0.1f);
            ExpectNear(0, Vector3.Distance(Feet, Course.CurrentCheckpoint.Position), 0.1f);
            ExpectEqual(death == 3, Stage.Find<LosePopup>() is not null);
        }
    }

    private void RideTheBike()
    {
        Step("hop once on the bike");
        Visit(LocationId.BikeLevelFirst);
        Shot("on the bike");
        // The key stays down throughout, so the 60 frames near the ground show that holding it
        // gives one hop and not a series.
        KeyDown(Key.Space);
        Until(() => Feet.Y > 1.5f, within: 1);
        Idle(1);
        for (var frame = 0; frame < 60; frame++)
        {
            Frames(1);
            Expect(Feet.Y < 0.3f);
        }

        KeyUp(Key.Space);

        CrossStages(upTo: 2);
        Step("pedal over the ramp");
        KeyDown(Key.W);
        // A forward y of 0.15 is a climb of almost 9°, which the bike only has on the ramp.
        Until(() => Player.View.Forward.Y > 0.15f, within: 4);
        Expect(Camera.Main!.FieldOfView > 75 && IsHeard("BikePedalling") && Figure.IsIn("Ride"));
        Shot("up the ramp");
        Idle(1.5f);

        Step("lean into a turn, then brake");
        KeyDown(Key.D);
        // An up vector with an x of 0.2 is a lean of about 12° to the right.
        Until(() => Player.View.Up.X > 0.2f, within: 1);
        Shot("leaning");
        KeyUp(Key.D);
        KeyUp(Key.W);
        Until(() => Player.PlayerRigidbody.Velocity.Length() < 0.1f, within: 1.5f);
        // Being 40 m past the checkpoint rules out a fall that put the player back there.
        Expect(Feet.Z > Course.CurrentCheckpoint.Position.Z + 40);
    }
}
