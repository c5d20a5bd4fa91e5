using Haven.Content.Players;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Popups;

namespace Haven.Pilot.Playthroughs;

internal sealed class PlayerPlaythrough : Script
{
    private const float WalkingSpeed = 11;

    private static SceneObject Eye => Camera.Main!.Owner;

    private Animator Figure => Find<CharacterViewRoot>().CurrentSkin!.Get<Animator>();

    [Playthrough("player")]
    public void Play()
    {
        Step("the forest, in first person");
        Boot();
        LookAt(Vector3.Up);
        Expect(Vector3.Angle(Eye.Forward, Vector3.Up - Eye.Position) < 0.5f);
        WalkTo(new Vector3(4, 0, -4));
        LookAt(Vector3.Up);
        Shot("first person");

        foreach (var rig in new[] { PlayerRigs.FirstPerson, PlayerRigs.ThirdPerson })
        {
            PracticeGround.Enter(this, rig);
            Jump();
            Array.ForEach([30, 144, 60], WalkRunAndLook);
        }

        BackIntoTheWall();
        ClimbTheLadder();
        ChangeSkin();
        GiveUpThreeTimes();
        RideTheBike();
    }

    private void Jump()
    {
        Step("jump low and high");
        ExpectNear(2.1f, HeightOfJump(holdFor: 0.05f), 0.3f);
        ExpectNear(3.7f, HeightOfJump(holdFor: 0.3f), 0.25f);
    }

    private float HeightOfJump(float holdFor)
    {
        Hold(Key.Space, holdFor);
        Until(() => Player.Mover.Velocity.Y < 0);
        var height = Feet.Y;
        Until(() => IsHeard("Landing"), within: 1);
        Idle(0.5f);
        return height;
    }

    private void WalkRunAndLook(int frameRate)
    {
        Step($"walk, run and look at {frameRate} frames a second");
        FrameRate = frameRate;
        Face(90);
        KeyDown(Key.W);
        ExpectEvenSpeed(WalkingSpeed);
        Until(() => IsHeard("Step"), within: 0.3f);
        Shot($"walking at {frameRate}");
        KeyDown(Key.LeftShift);
        ExpectEvenSpeed(WalkingSpeed * 1.5f);
        KeyUp(Key.LeftShift);
        KeyUp(Key.W);

        KeyDown(Key.MouseRight);
        Nudge(new(100, 50));
        Frames(1);
        KeyUp(Key.MouseRight);
        ExpectNear(102, Player.CameraController.Yaw, 0.2f);
        ExpectNear(-6, Player.CameraController.Pitch, 0.2f);
    }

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

    private void BackIntoTheWall()
    {
        Step("back into a wall");
        WalkTo(Vector3.Zero);
        Face(0);
        KeyDown(Key.S);
        for (var frame = 0; frame < 90; frame++)
        {
            Frames(1);
            Expect(Eye.Position.Z > PracticeGround.WallZ + 0.2f);
        }

        KeyUp(Key.S);
        Shot("against the wall");
    }

    private void ClimbTheLadder()
    {
        Step("climb a ladder");
        WalkTo(PracticeGround.LadderFoot + Vector3.Back * 3);
        Face(0);
        KeyDown(Key.W);
        Until(() => Feet.Y > 3 && Figure.IsIn("Ladder"), within: 2);
        Shot("climbing");
        Until(() => Feet.Z > PracticeGround.LadderFoot.Z + 1 && Player.Mover.IsGrounded, within: 2);
        KeyUp(Key.W);
        Idle(0.3f);
        ExpectNear(PracticeGround.TowerHeight, Feet.Y, 0.05f);
    }

    private void ChangeSkin()
    {
        Step("wear another skin");
        SkinController.Instance.SetSelectedSkin("BakoGirl");
        ExpectEqual("BakoGirl", Figure.Owner.Name);
        Visit(LocationId.RainbowVask);
        ExpectEqual("BakoGirl", Figure.Owner.Name);
        Hold(Key.S, 0.1f);
        Idle(0.5f);
        Shot("another skin");

        Boot();
        Visit(LocationId.RainbowVask);
        ExpectEqual("BakoGirl", Figure.Owner.Name);
    }

    private void GiveUpThreeTimes()
    {
        Step("press R three times");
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
        Until(() => Player.View.Forward.Y > 0.15f, within: 4);
        Expect(Camera.Main!.FieldOfView > 75 && IsHeard("BikePedalling") && Figure.IsIn("Ride"));
        Shot("up the ramp");
        Idle(1.5f);

        Step("lean into a turn, then brake");
        KeyDown(Key.D);
        Until(() => Player.View.Up.X > 0.2f, within: 1);
        Shot("leaning");
        KeyUp(Key.D);
        KeyUp(Key.W);
        Until(() => Player.PlayerRigidbody.Velocity.Length() < 0.1f, within: 1.5f);
        Expect(Feet.Z > Course.CurrentCheckpoint.Position.Z + 40);
    }
}
