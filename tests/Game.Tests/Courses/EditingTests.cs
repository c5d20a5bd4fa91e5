/*
 * Checks the course editing components: the period a stage works out for its obstacles, the
 * colouring of parts, the marking of a level's bounds and the flying camera. A test builds a small
 * scene in its own TestApp, steps or runs the app so that the components act, and then reads their
 * fields or the scene they leave behind. Colouring is the exception, being called directly with no
 * step.
 */
using Haven.Content.Art;
using Haven.Engine.Tests;
using Haven.Game.Courses.Editing;
using Haven.Game.Courses.Obstacles;
using Stage = Haven.Game.Courses.Editing.Stage;

namespace Haven.Game.Tests.Courses;

public sealed class EditingTests : IDisposable
{
    /// <summary>
    /// Two metres a side round its own origin, so it reaches one metre each way; the corners
    /// expected in the bounds test rest on that.
    /// </summary>
    private static readonly Model Cube = new(m => m.Box(default, new(2), Color.White));

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(new float[0], -1, false)]
    [InlineData(new[] { 4f }, 4, false)]
    [InlineData(new[] { 2f, 3f }, 12, false)]
    [InlineData(new[] { 2f, 2.5f }, 10, false)]
    [InlineData(new[] { 7f, 11f }, 30.05f, true)]
    public void A_stage_finds_the_period_in_which_its_obstacles_repeat(float[] periods, float loop, bool givesUp)
    {
        // The loopers are added ahead of the stage, which has a second to work out its loop.
        // Timing is then the share of the loop that has passed: 0.25 for a loop of 4, and -1 when
        // there is nothing to repeat. The pair 7 and 11 first meets at 77, and the stage gives up
        // at about 30 with a log entry.
        var stage = _app.Build(root =>
            {
                Array.ForEach(periods, period => root.Add(new Looper(period)));
                root.Add(new Stage());
            })
            .Get<Stage>();

        _app.Run(1);

        Assert.Equal(loop, stage.Loop, 0.06f);
        Assert.Equal(loop < 0 ? -1 : 1 / loop, stage.Timing, 0.01f);
        Assert.Equal(givesUp, _app.Log.Exists(entry => entry.Message == "unable to resolve animateables"));
    }

    [Fact]
    public void A_child_without_a_renderer_still_uses_up_its_colour()
    {
        var palette = new PartsColorPalette();
        palette.SetMaterials([new("A"), new("B"), new("C")]);
        var row = _app.Build(root =>
            Array.ForEach([true, false, true, true], shown =>
                _ = shown ? root.Child("Part").Show(Cube).Owner : root.Child("Gap")
            )
        );

        // Colours go by a child's index, wrapping at the end of the palette: 0 takes A, 1 is the
        // gap and uses up B, 2 takes C and 3 starts again at A.
        PartColorer.Color(row.Children, palette);

        Assert.Equal(["A", "C", "A"], row.FindAllInChildren<MeshRenderer>().Select(part => part.Material!.Name));
    }

    [Fact]
    public void The_bounds_are_marked_on_the_ground_round_what_is_active()
    {
        var level = _app.Build(root =>
        {
            root.At(0, 5, 0).Child("A", new(-4, 0, 9)).Show(Cube);
            root.Child("B", new(6, 3, 0)).Show(Cube);
            root.Child("Off", new(50, 0, 0)).Inactive().Show(Cube);
            root.Add(new LevelBounds { _spawnPointTemplate = new("Corner", _ => { }) });
        });

        _app.Step();

        // A spans -5 to -3 in X and 8 to 10 in Z, B spans 5 to 7 and -1 to 1, so the corners are
        // (-5, -1) and (7, 10). Their height is 0 although the root is at 5, and the inactive cube
        // at 50 does not count. Skip(3) passes over the three children built here.
        Assert.Equal([new(-5, 0, -1), new Vector3(7, 0, 10)], level.Children.Skip(3).Select(corner => corner.Position));
    }

    [Fact]
    public void The_flying_camera_creeps_under_shift_and_turns_only_with_the_right_button()
    {
        var camera = _app.Add(new FlyingCamera { moveSpeed = 9 }).Owner;
        Array.ForEach([Key.W, Key.E, Key.LeftShift], key => _app.Devices.SetKey(key, isDown: true));
        _app.Devices.MoveMouse(default, new(40, 0));

        _app.Run(1);
        // Shift cuts the speed of 9 to 3 along each held direction. The earlier mouse movement
        // must have turned nothing, or the camera would have flown off this line.
        Assert.Equal(0, Vector3.Distance(new(0, 3, 3), camera.Position), 0.01f);

        _app.Devices.SetKey(Key.MouseRight, isDown: true);
        _app.Devices.MoveMouse(default, new(40, 40));
        _app.Step();
        Assert.True(camera.Forward is { X: > 0, Y: > 0 });
    }

    private sealed class Looper(float seconds) : Component, IObstacleAnimateable
    {
        public float Timing => 0;
        public float SecondsInLoop => seconds;
    }
}
