/*
 * Plays the rainbow course from portal to rewards, with falls, pauses and a resume on the way,
 * then falls off the skyway of another course. Play runs its steps in a fixed order, and each
 * relies on the checkpoint, location and popup state the one before leaves behind. The private
 * helpers at the end compare the player, the camera and the markers with the course's checkpoints.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Obstacles;
using Haven.Game.Courses.Pickups;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Pause;
using Haven.Game.Shell.Popups;

namespace Haven.Pilot.Playthroughs;

internal sealed class CoursesPlaythrough : Script
{
    /// <summary>
    /// Read from the controller and not from the HUD, so the label can be checked against it.
    /// </summary>
    private int Coins => Resolve<SoftCurrencyController>().Amount;

    /// <summary>
    /// The portal's timer label lives in the hub, so this is read only after arriving there.
    /// </summary>
    private static Label Cooldown => PortalTo(LocationId.RainbowVask)._timerLabel;

    private static Vector3 Arrow => Stage.FindObject("Checkpoint arrow")!.Position;

    private string Clock => Find<TimerView>().Owner.Get<Label>().Text;

    private bool IsPaused => Find<PausePanel>(includeInactive: true).IsOpen;

    [Playthrough("courses")]
    public void Play()
    {
        Boot();
        // Set before the hub is visited, so that the hub loads with the tutorial already at free
        // play.
        Resolve<DataLoader>().FurvaleData.TutorialStep = (int)TutorialStep.FreePlay;
        Visit(LocationId.FurvaleMain);
        EnterPortal(LocationId.RainbowVask);
        ExpectToStandAt(0);
        // The player stands at checkpoint 0, so the arrow and the first coin found must both be
        // over checkpoint 1, the next one.
        ExpectOver(1, Arrow);
        ExpectOver(1, Find<CoinPickup>().Owner.Position);
        Shot("start");

        LookRoundTheSquare();
        ReachTheFirstFlag();
        FallThreeTimes();
        LeaveAndResume();
        RideAndFinish();
        WinTheRewards();
        FallAmongTheTowers();
    }

    private void ReachTheFirstFlag()
    {
        // Both are taken before the stage is crossed: reaching the flag adds coins and makes
        // another checkpoint the next one.
        var (coins, checkpoint) = (Coins, Course.NextCheckpoint!.Owner);
        var flag = checkpoint.Get<CheckpointFlag>();
        Expect(flag._meshRenderers[0].Material != flag._greenFlag);

        // The way passes under the first rainbow arch, whose band the camera behind the player would cross.
        using (Watch(ExpectCameraOutOfScenery))
        {
            CrossStages(upTo: 1);
        }

        Step("claim the first flag");
        Expect(flag._meshRenderers[0].Material == flag._greenFlag && IsHeard("Chime"));
        Expect(checkpoint.FindInChildren<ParticleEffect>() is { IsPlaying: true });
        ExpectEqual((FirstFlagProgress, coins + 5), (Find<VaskProgressBar>().percentageLabel.Text, Coins));
        Idle(0.7f);
        // The total was right in the controller already; this checks that the screen shows it too.
        Expect(Shows($"{Coins}"));
        Shot("first flag");
        Idle(0.5f);
        ExpectOver(2, Arrow);
    }

    private void FallThreeTimes()
    {
        Step("fall three times");
        var flash = Find<BloodOverlay>().Owner.Get<Image>();
        for (var fall = 1; fall <= 3; fall++)
        {
            Face(90);
            HoldUntil(Key.W, () => Feet.Y < -2);
            // Rising back above -0.1 marks the respawn. The view check must follow with no frame
            // in between, as it is about that very frame.
            Until(() => Feet.Y > -0.1f, within: 2);
            ExpectViewLandedWithThePlayer();
            Until(() => flash.Alpha > 0.9f, within: 2);
            ExpectTheFlashOverTheHud(flash);
            Shot("red flash");
            ExpectToStandAt(1);
            // False is expected after falls 1 and 2, and true after fall 3, the only one that
            // opens the popup.
            ExpectEqual(fall == 3, Stage.Find<LosePopup>() is not null);
            // The flash must fade out fully, or the next round's wait for an alpha above 0.9 could
            // be met by this old flash.
            Until(() => flash.Alpha == 0, within: 1);
        }

        ExpectPauseAmongTheChoices();
        WaitUnderThePopup();
        Click("Respawn");
        Until(() => Stage.Find<LosePopup>() is null && Cursor.IsLocked, within: 0.2f);
        var respawnedAt = Clock;
        Idle(1.1f);
        // The counterpart of the stopped clock under the popup: after the respawn its text must
        // change within 1.1 s.
        Expect(Clock != respawnedAt);
        CrossStages(upTo: 2);
    }

    /// <summary>
    /// The flash tints every button and bar of the HUD, whichever canvas holds it, and a popup's veil dims the flash
    /// and the HUD alike.
    /// </summary>
    private void ExpectTheFlashOverTheHud(Image flash)
    {
        var (canvases, graphics, drawn) = (new List<Canvas>(), new List<PlacedGraphic>(), new List<Graphic>());
        // Canvases come in draw order, and their graphics are appended in turn, so a later index
        // in the combined list means drawn on top.
        Canvases.InDrawOrder(canvases);
        foreach (var canvas in canvases.Where(canvas => canvas.Mode == CanvasMode.Screen))
        {
            Canvases.GraphicsOf(canvas, graphics);
            drawn.AddRange(graphics.Select(placed => placed.Graphic));
        }

        // If the flash is not drawn at all this is -1; Take(-1) then yields nothing and the check
        // for 'Exit' fails, so a missing flash cannot pass.
        var at = drawn.IndexOf(flash);
        // Graphics on canvases sorted at Menu or higher may cover the flash; anything lower counts
        // as HUD and may not.
        var over = drawn
            .Skip(at + 1)
            .Where(graphic => graphic.Owner.FindInParents<Canvas>()!.SortOrder < (int)ScreenOrder.Menu)
            .Select(graphic => graphic.Owner.Path)
            .ToList();
        Expect(over.Count == 0, $"the flash over all of the HUD, not under {string.Join(", ", over.Take(5))}");
        Expect(drawn.Take(at).Any(graphic => graphic is Label { Text: "Exit" }), "'Exit' under the flash");
        // The popup is there only on the third fall, so the veil is checked on that round alone.
        if (Stage.Find<LosePopup>() is { } popup)
        {
            var veil = popup.Owner.FindChild("Veil")!.Get<Image>();
            Expect(drawn.IndexOf(veil) > at, "the popup's veil over the flash");
        }
    }

    /// <summary>The popup's pause is one of its own buttons, in line with its choices and under them.</summary>
    private void ExpectPauseAmongTheChoices()
    {
        Step("see the pause among the lose popup's buttons");
        foreach (var language in (string[])[Languages.English, Languages.Spanish, Languages.Russian])
        {
            Translator.Language = language;
            // A frame passes after the change of language, before the buttons are measured.
            Frames(1);
            var (pause, skip) = (ExtentOfButton("Pause from the popup"), ExtentOfButton("Skip stage"));
            // Y grows upwards, so being under means a top no higher than the other's bottom: with
            // the skip's bottom at 300, the pause's top may be 300 at most. The sides may differ
            // by less than a pixel.
            Expect(
                pause.Top <= skip.Bottom
                    && MathF.Abs(pause.Left - skip.Left) < 1
                    && MathF.Abs(pause.Right - skip.Right) < 1,
                $"the pause at {pause} in the column of the popup's buttons, under the skip at {skip}"
            );
            ExpectNoClippedText();
            Shot($"lose popup {language}");
        }

        // The steps that follow find buttons by their English captions.
        Translator.Language = Languages.English;
    }

    /// <summary>The player is not playing while the popup waits for a choice, and Esc or its button pauses over it.</summary>
    private void WaitUnderThePopup()
    {
        Step("read the lose popup, and pause over it");
        var shown = Clock;
        Idle(2.5f);
        // The clock's text must stand still for the 2.5 s wait, and is compared again after both
        // ways of pausing.
        ExpectEqual(shown, Clock);
        Press(Key.Escape);
        Expect(IsPaused && Stage.Find<LosePopup>() is not null);
        Shot("paused over the lose popup");
        Press(Key.Escape);
        Expect(!IsPaused && Stage.Find<LosePopup>() is not null);
        Click("Pause");
        Expect(IsPaused && Stage.Find<LosePopup>() is not null);
        Press(Key.Escape);
        Expect(!IsPaused && Stage.Find<LosePopup>() is not null);
        ExpectEqual(shown, Clock);
    }

    /// <summary>The screen rectangle, in pixels, of the lose popup's button with this caption or name.</summary>
    private (float Left, float Bottom, float Right, float Top) ExtentOfButton(string captionOrName)
    {
        // A caption is found as its label, so the search climbs to the button that holds it.
        var found = Element(captionOrName).FindInParents<Button>()?.Owner;
        // The HUD may have a button with the same caption, so one outside the popup is refused.
        if (found is not { } button || !button.IsWithin(Stage.Find<LosePopup>()!.Owner))
        {
            throw Failure($"Expected a button '{captionOrName}' in the lose popup, found {found}.");
        }

        // The area is in the button's own coordinates; transforming both corners brings buttons of
        // different parents into one space.
        var area = button.UiRect.Area;
        var (min, max) = (
            button.TransformPoint(new Vector3(area.Min, 0)),
            button.TransformPoint(new Vector3(area.Max, 0))
        );
        return (min.X, min.Y, max.X, max.Y);
    }

    private void LeaveAndResume()
    {
        Step("exit, and come back through the level selector");
        Press(Key.H);
        ArriveIn(LocationId.FurvaleMain);
        Press(Key.Escape);
        Click("Locations");
        Click("Rainbow Vask");
        ArriveIn(LocationId.RainbowVask);
        // The stages were crossed up to checkpoint 2 before leaving, and the course must resume
        // there.
        ExpectToStandAt(2);
    }

    private void RideAndFinish()
    {
        CrossStages(upTo: Course.Checkpoints.Count - 1);
        Step("finish a course that was chosen from a menu");
        Expect(HasWon && Player.WalkerController is { movementSpeed: > 13, gravity: 30 });
        Click("Menu");
        ArriveIn(LocationId.FurvaleMain);
        // A course chosen from a menu must leave its portal without a cooldown; the same win
        // through the portal has to start one.
        Expect(!Cooldown.IsLive);
    }

    private void WinTheRewards()
    {
        EnterPortal(LocationId.RainbowVask);
        // The course was finished, so entering it again starts from checkpoint 0.
        ExpectToStandAt(0);
        CrossStages(upTo: Course.Checkpoints.Count - 1);

        Step("finish a course that was entered by its portal");
        Click("Menu");
        ArriveIn(LocationId.FurvaleMain);
        Until(() => Cooldown.IsLive);
        Shot("rewards");
    }

    /// <summary>
    /// Off the skyway, the view follows the player down past the supports, hoardings and shops, and keeps it in sight;
    /// the third fall's popup is answered with a respawn.
    /// </summary>
    private void FallAmongTheTowers()
    {
        Step("fall off the skyway among the towers, with the player in sight all the way down");
        Visit(LocationId.SkateVask);
        var checkpoint = Course.CurrentCheckpoint;
        using (Watch(ExpectPlayerInSight))
        {
            foreach (var side in (ReadOnlySpan<float>)[90, 45, -90, -45])
            {
                // Sides are relative to the checkpoint's heading, so with a heading of 90° the
                // side -45 means facing 45°.
                Face(checkpoint.Owner.Forward.Yaw + side);
                HoldUntil(Key.W, () => Feet.Y < checkpoint.Position.Y - 1);
                // Falling ends when the feet are back within 0.5 of the checkpoint's height. The
                // wait goes frame by frame so that pictures can be taken, and fails after 10
                // seconds' worth of frames.
                for (var frame = 0; Feet.Y < checkpoint.Position.Y - 0.5f; frame++)
                {
                    Expect(frame < 10 * FrameRate, "to be back on the checkpoint within 10 s");
                    Frames(1);
                    // Pictures are taken on frames 5, 15, 25 and so on, and numbered 0, 1, 2 by
                    // the division.
                    if (frame % 10 == 5)
                    {
                        Shot($"falling {side}° off the skyway, {frame / 10}");
                    }
                }

                if (Stage.Find<LosePopup>() is not null)
                {
                    Press(Key.F);
                    // The cursor locks again once play resumes, and the next side needs the player
                    // under control.
                    Until(() => Cursor.IsLocked, within: 1);
                }
            }
        }
    }

    /// <summary>On the very frame of a respawn, and not a frame later: a view left behind shows the course from below.</summary>
    private void ExpectViewLandedWithThePlayer()
    {
        var camera = Player.CameraAnchor.FindInChildren<Camera>()!.Owner.Position;
        // The drawn model must have moved along with the feet, not be still gliding from the place
        // of the fall.
        ExpectNear(0, Vector3.Distance(Player.ModelAnchor.Position, Feet), 0.01f);
        Expect(camera.Y > Feet.Y + 3 && Vector3.Distance(camera, Player.CameraAnchor.Position) < 8);
    }

    private void ExpectToStandAt(int number)
    {
        var checkpoint = Course.CurrentCheckpoint;
        // The number comes from the checkpoint's own label, so this also checks that the label
        // matches the expected index.
        ExpectEqual($"{number}", checkpoint.Owner.Get<CheckpointNumber>().numberLabel.Text);
        ExpectNear(0, Vector3.Distance(Feet, checkpoint.Position), 0.1f);
    }

    /// <summary>
    /// Height is left out, since the arrow and the coin float above the checkpoint.
    /// </summary>
    private void ExpectOver(int checkpoint, Vector3 place) =>
        ExpectNear(0, (place - Course.Checkpoints[checkpoint].Position).Flat.Length(), 0.01f);
}
