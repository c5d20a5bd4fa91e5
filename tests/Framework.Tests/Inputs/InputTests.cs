/*
 * Drives pointer, touch and key input through a simulated stage and checks what the input manager,
 * the swipe detector and the axis detectors report. The fixture moves and presses the pointer,
 * while a driver component forwards each frame to the manager, which raises its events from there.
 * The pad is the interface element that decides whether a press counts as over the interface.
 */
using Haven.Engine.Tests.UI;
using Haven.Framework.Inputs;

namespace Haven.Framework.Tests.Inputs;

public sealed class InputTests : PointerFixture
{
    private readonly IInputManager _manager = InputInstaller.Manager();
    private readonly InputEventHandler _pad;

    public InputTests()
    {
        _pad = Square(Root, "Pad", 0, 0, size: 200).Add(new InputEventHandler());
        // Without this component nothing would call the manager's Update, and neither its events
        // nor the swipes would arise.
        App.Add(new Driver(_manager));
    }

    [Fact]
    public void APressOfTheMouseOrOfAFingerIsReportedInOrder()
    {
        List<string> calls = [];
        _manager.OnStartInput += (at, isOverUi) => calls.Add($"start {at.X} {isOverUi}");
        _manager.OnStayInput += (_, isOverUi) => calls.Add($"stay {isOverUi}");
        _manager.OnEndInput += (_, isOverUi) => calls.Add($"end {isOverUi}");

        // The touch gets a single step, so a finger in its Began phase must raise both start and
        // stay in the same frame.
        ClickAt(50, 50);
        App.Devices.AddTouch(new(0, TouchPhase.Began, new(500, 50), default));
        App.Step();

        Assert.Equal(["start 50 True", "stay False", "end True", "start 500 False", "stay False"], calls);
    }

    /// <summary>
    /// A length of 50 passes and 49 fails; 1.0 second passes and 1.02 fails. A move of (-100, 40)
    /// snaps to its longer axis, but (100, 100) has none and is dropped. From 100, a move of 300
    /// leaves the pad and counts, while one of 80 ends at 180, still on it, and does not.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 50, 1.0, "0 1")]
    [InlineData(500, -100, 40, 0.1, "-1 0")]
    [InlineData(100, 300, 0, 0.1, "1 0")]
    [InlineData(100, 80, 0, 0.1, null)]
    [InlineData(500, 100, 100, 0.1, null)]
    [InlineData(500, 0, 49, 0.1, null)]
    [InlineData(500, 0, 100, 1.02, null)]
    public void ASwipeIsQuickLongStraightAndNotWhollyOverTheInterface(
        float startX,
        float x,
        float y,
        double seconds,
        string? expected
    )
    {
        DefaultResources.AddInput();
        InputInstaller.LoadDefaultSettingsFromResources();
        using var swipes = InputInstaller.Swipe(_manager);
        string? heard = null;
        swipes.OnSwipeNormalized += direction => heard = $"{direction.X} {direction.Y}";

        MoveTo(startX, 100);
        Down();
        MoveTo(startX + x, 100 + y);
        // Two frames are taken off so that the pointer steps around this run fit into the row's
        // duration.
        App.Run(seconds - 2 * TestApp.FrameTime);
        Up();

        Assert.Equal(expected, heard);
    }

    [Fact]
    public void DragsAreReadAsAxes()
    {
        using var across = new HorizontalDetector(_pad, () => new(200, 100));
        using var upward = new VerticalDetector(_pad, () => new(200, 100));

        MoveTo(100, 100);
        Down();
        Assert.Equal(
            (0, 0, -1, false),
            (across.AxisNormalized, upward.AxisNormalized, upward.Axis, upward.HasAxisInput)
        );
        Assert.Same(_pad.Owner, Events.Selected);
        MoveTo(-50, 125);
        // Full deflection is half the given size. Across, -150 / 100 is held at -1; upward, 25 /
        // 50 gives 0.5.
        Assert.Equal(
            (-1, 0.5f, 0, true),
            (across.AxisNormalized, upward.AxisNormalized, upward.Axis, upward.HasAxisInput)
        );
        Up();
        Assert.Equal((0, false, null), (across.AxisNormalized, across.HasAxisInput, Events.Selected));

        Down(Key.S);
        Assert.Equal(
            (false, -1),
            (new StandaloneHorizontalAxisDetector().HasAxisInput, new StandaloneVerticalAxisDetector().AxisNormalized)
        );
    }

    [Fact]
    public void APressCanBeHandedToAnotherElement()
    {
        var other = Square(Root, "Other", 600, 0).Add(new InputEventHandler());
        using var across = new HorizontalDetector(other, () => new(200, 100));
        // The second detector listens to an element that is never pressed, so it can only learn of
        // the press through Intercept. The move of 50 over half of 200 then reads 0.5.
        _pad.PointerDown += press => across.Intercept(press);
        // Control can be handed over only while a press is held, so the same call fails here and
        // succeeds after Down.
        Assert.False(_pad.TryTakeOverControl(other));

        MoveTo(100, 100);
        Down();
        Assert.True(_pad.TryTakeOverControl(other));
        MoveTo(150, 100);

        Assert.Equal(0.5f, across.AxisNormalized);
    }

    private sealed class Driver(IInputManager manager) : Component
    {
        protected override void Update() => manager.Update();
    }
}
