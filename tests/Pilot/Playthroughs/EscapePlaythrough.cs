/*
 * Goes through the escape rooms of three locations and checks what opens each door, and that the
 * camera keeps the player in view in tight places. Play visits the locations in turn, and each
 * step starts from the checkpoint the last one reached. Room, Way and the door state are looked up
 * from the current checkpoint on each read, so their meaning moves on as soon as the player enters
 * the next room. Checks on a door therefore come before the last step of the way, which leads
 * through it.
 */
using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Escapes;
using Haven.Game.Courses.Interactions;
using Haven.Game.Courses.Pickups;

namespace Haven.Pilot.Playthroughs;

/// <summary>Each thing that opens a door in the escape rooms, looked at closely.</summary>
internal sealed class EscapePlaythrough : Script
{
    /// <summary>
    /// The parent of the current checkpoint, so after a door is passed this is already the next
    /// room.
    /// </summary>
    private SceneObject Room => Course.CurrentCheckpoint.Owner.Parent!;

    private IReadOnlyList<RouteStep> Way => Room.FindInParents<Route>()!.Steps;

    /// <summary>
    /// An open door keeps its collider but turns it into a trigger, which lets the player through.
    /// </summary>
    private bool DoorIsOpen => Room.FindChild("Door")!.Get<BoxCollider>().IsTrigger;

    private bool ShowsBar => Stage.Find<PickupProgressBar>() is not null;

    [Playthrough("courses-escapes")]
    public void Play()
    {
        ChooseFromLocations(LocationId.EscapeFromCapybara);
        FetchTheMeat();
        ClimbTheCrates();
        Visit(LocationId.EscapeFromPrison);
        PullTheLever();
        LookRoundOnTheCrates();
        FetchTheKeycard();
        FightTheBoss();
        Visit(LocationId.EscapeFromSchool);
        ClimbTheBooks();
    }

    private void PullTheLever()
    {
        Step("a shut door holds, and F does nothing away from the lever");
        Press(Key.F);
        // Walking at the door for 3.5 s would reach the next checkpoint if it did not hold, hence
        // the check that the index is still 0.
        Hold(Key.W, 3.5f);
        Expect(!DoorIsOpen && Course.CurrentCheckpointIndex == 0 && !Shows("Interact"));

        Step("F at the lever opens the door");
        var lever = Room.FindInChildren<InteractController>()!.Owner;
        // Goes first to a point 6 behind the lever, then straight at it, so the approach has a
        // known direction.
        WalkTo(lever.Position + Vector3.Back * 6);
        WalkTo(lever, stopAt: 2);
        Until(() => Shows("Interact"), within: 1);
        Press(Key.F);
        Idle(0.6f);
        Expect(DoorIsOpen && !Shows("Interact"), "the door open, and the pulled lever offered no more");
        Shot("lever");
        Follow(Way.Skip(1));
    }

    private void LookRoundOnTheCrates()
    {
        Step("on the crates against the Canteen's walls, the view tilts up as anywhere");
        // The first four steps lead onto the crates; the rest of the way is followed from the
        // fifth once the view has been checked.
        Follow(Way.Take(4));
        Expect(DoorIsOpen && !Shows("Interact"));
        using (Watch(ExpectCameraOutOfScenery))
        {
            ExpectViewTiltsUpAllRound(0);
        }

        Step("there a level view shows the room rather than the top of the head, even with the back in the corner");
        var camera = Player.CameraAnchor.FindInChildren<Camera>()!;
        for (var yaw = 0; yaw < 360; yaw += 15)
        {
            Face(yaw, 0);
            // The downward angle of the view from its unit forward vector: a Y of -0.5 gives 30°,
            // which fails, and a level view gives 0°.
            var look = float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y));
            Expect(look < 30, $"facing {yaw}°, to look less than 30° down, not {look:F0}°");
        }

        Face(-90, Player.CameraController.MinPitch / 2);
        Shot("looking out from the crates");
        Follow(Way.Skip(4));
    }

    private void FetchTheKeycard()
    {
        CrossStages(upTo: 3);
        Step("a resumed level asks only for what its room needs");
        // Leaving for another location and coming back makes the level resume at the third
        // checkpoint, past the room with the lever.
        Visit(LocationId.Gloamwood);
        Visit(LocationId.EscapeFromPrison);
        Idle(0.5f);
        Expect(Shows("Find the keycard") && !Shows("Pull the lever"));
        Shot("resumed");

        Step("the keycard opens its door");
        Expect(Shows("0/1") && !DoorIsOpen);
        // Everything but the step through the door, so that the door is checked while its room is
        // still the current one.
        Follow(Way.SkipLast(1));
        Expect(!ShowsBar && DoorIsOpen);
        Follow(Way.TakeLast(1));
    }

    private void FightTheBoss()
    {
        CrossStages(upTo: 5);
        Step("an announced wave kills whoever stands still");
        var checkpoint = Course.CurrentCheckpoint.Position;
        WalkTo(checkpoint + Vector3.Forward * 7.5f);
        Until(() => Shows("Jump the wave!"), within: 4);
        Expect(Stage.Find<BossFightAttack>() is null, "the warning to come before the wave");
        Idle(0.8f);
        Shot("wave");
        // The player stood 7.5 away, so being back within 1 of the checkpoint without walking
        // shows that the wave killed.
        Until(() => Vector3.Distance(Feet, checkpoint) < 1, within: 2);

        Step("four buttons kill the boss and open the exit");
        var boss = Find<BossController>().Owner.Get<Animator>();
        // Steps 0 to 7 press three buttons and steps 8 and 9 the fourth. The cut between them
        // shows that the boss dies only from the last button.
        Follow(Way.Take(8));
        Expect(!boss.IsIn("Death") && !DoorIsOpen, "three buttons to leave the boss alive");
        Follow(Way.Skip(8).Take(2));
        LookAt(boss.Owner.Position + Vector3.Up * 2);
        Idle(1.5f);
        Expect(boss.IsIn("Death") && DoorIsOpen);
        Shot("boss down");
        Follow(Way.Skip(10).SkipLast(1));
        Face(0);
        Shot("way out");
        Follow(Way.TakeLast(1));
        Until(() => HasWon, within: 2);
    }

    private void FetchTheMeat()
    {
        CrossStages(upTo: 1);
        Step("the count of meat survives a walk back to the door");
        Expect(Shows("0/3"));
        Follow(Way.Take(2));
        // Going back to the checkpoint must neither reset the count to 0/3 nor open the door.
        WalkTo(Course.CurrentCheckpoint.Position);
        Expect(Shows("1/3") && !DoorIsOpen);
        Shot("one piece of three");

        Step("jumped into the corner between the wall and a clump under the pink tree, the player stays in sight");
        // Place less Point gives the room's origin, since both describe the same step: a Place of
        // (100, 0, 6) with a Point of (0, 0, 6) gives (100, 0, 0). Offsets within the room are
        // added to it.
        var corner = Way[0].Place - Way[0].Point + new Vector3(11.3f, 0, 8);
        WalkTo(corner, stopAt: 0.3f);
        LookAt(corner + new Vector3(5, 1.6f, 0));
        using (Watch(ExpectPlayerInSight))
        {
            Hold(Key.W, 0.4f);
            Press(Key.Space);
            Idle(2);
        }

        Shot("in the corner under the pink tree");
        LookAboutTheGarden(Way[0].Place - Way[0].Point);
        WalkTo(Course.CurrentCheckpoint.Position);

        Step("the third piece opens the gate, and the bamboo beside the rocks never hides the player");
        ClimbAndLookAbout("on the rocks beside the bamboo");
        Expect(!ShowsBar && DoorIsOpen);
        Shot("fed");
        Follow(Way.TakeLast(1));
    }

    /// <summary>
    /// In both far corners, with the back to a lantern and in the open, turns the view all round as a mouse moved
    /// sideways does, level and looking up, then jumps facing each way, with the player kept in sight all the while.
    /// </summary>
    private void LookAboutTheGarden(Vector3 origin)
    {
        Step(
            "in the garden's far corners, by a lantern and in the open, looking round and up, the player stays in sight"
        );
        // In order: the two far corners, the place by the lantern and the open middle.
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-9.8f, 28.6f), (9.8f, 28.6f), (-3.5f, 6.3f), (0, 14)])
        {
            WalkTo(origin + new Vector3(x, 0, z), stopAt: 0.3f);
            using (Watch(ExpectPlayerInSight))
            {
                LookAllRound(0, [0, Player.CameraController.MinPitch]);
                for (var yaw = 0; yaw < 360; yaw += 90)
                {
                    Face(yaw, 10);
                    Press(Key.Space);
                    // The first wait catches the player in the air for the picture; the second
                    // lets the jump end before the next turn.
                    Idle(0.35f);
                    Shot($"at {x:F0}, {z:F0} facing {yaw}° in the air");
                    Idle(0.7f);
                }
            }

            Face(0, Player.CameraController.MinPitch);
            Shot($"at {x:F0}, {z:F0} looking up");
        }
    }

    private void ClimbTheCrates()
    {
        CrossStages(upTo: 3);
        Step("up the orange store's crates by the wall, the player stays in sight");
        ClimbAndLookAbout("on the crates by the wall");
    }

    private void ClimbTheBooks()
    {
        CrossStages(upTo: 3);
        Step("up the library's piles of books by the wall, the player stays in sight");
        ClimbAndLookAbout("on the books by the wall");
    }

    /// <summary>
    /// Follows the room's way to its highest place and looks about there, then goes on to its door, with the player kept
    /// in sight all the while.
    /// </summary>
    private void ClimbAndLookAbout(string place)
    {
        // The sort is stable, so among equally high steps the last one wins: heights 0, 2, 2, 1
        // give index 2.
        var top = Way.Index().OrderBy(step => step.Item.Point.Y).Last().Index;
        using (Watch(ExpectPlayerInSight))
        {
            Follow(Way.Take(top + 1));
            LookAboutOnTop(place);
            // Stops short of the door, and leaves that step to the caller, who may want to check
            // the door first.
            Follow(Way.Skip(top + 1).SkipLast(1));
        }
    }

    /// <summary>
    /// Turns the view all round, level, tilted up and tilted down, then jumps on the spot facing each way, with pictures.
    /// </summary>
    private void LookAboutOnTop(string place)
    {
        // Directions start from the checkpoint's heading, and the pictures are named by the turn
        // from it, not by the compass.
        var yaw = Course.CurrentCheckpoint.Owner.Forward.Yaw;
        LookAllRound(yaw, [0, Player.CameraController.MinPitch / 2, 40]);
        for (var turn = 0; turn < 360; turn += 90)
        {
            Face(yaw + turn, 10);
            Press(Key.Space);
            Idle(0.25f);
            Shot($"{place}, facing {turn}° in the air");
            Idle(0.8f);
            Face(yaw + turn, Player.CameraController.MinPitch / 2);
            Shot($"{place}, facing {turn}° looking up");
        }
    }
}
