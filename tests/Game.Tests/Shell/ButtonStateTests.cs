/*
 * Exercises the controllers that turn pointer input or messages into Start and Quit calls on
 * button states. Small private controllers hand the states under test over through
 * ConfigureStates. Calls and messages are written to the shared Heard list in the order they
 * happen, and AssertHeard compares that list and leaves it empty for the next step. Looks instead
 * gathers the visible result of several states into one value.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.ButtonStates;
using Haven.Game.Shell.Controls;

namespace Haven.Game.Tests.Shell;

public sealed class ButtonStateTests : ShellFixture
{
    [Fact]
    public void AClickControllerTogglesEveryLookAsThePointerGoesDown()
    {
        var looks = Show(screen => new Looks(screen));
        ShowOnPanel(
            new Toggling(
                new ButtonImageSpriteState(looks, Icons.Check, Icons.Close),
                new ButtonImageTintState(looks, Color.Green, Color.Red),
                new ColoringState(looks),
                new MoveObjectState(looks, true),
                new ViewState(looks)
            )
        );
        MoveTo(Middle);
        // Only the press has happened when the looks are compared, so a toggle that waited for the
        // release would fail here. The run leaves time for looks that change gradually.
        Set(Key.MouseLeft, true);
        App.Run(0.3);
        Assert.Equal((Icons.Check.Sprite, Color.Green, Color.Blue, looks.StartObjectPosition, true), looks.Now);

        // The first press has to be let go before Tap can make a second one, which toggles the
        // looks back.
        Set(Key.MouseLeft, false);
        Tap();
        App.Run(0.3);

        Assert.Equal((Icons.Close.Sprite, Color.Red, Color.Gray, looks.EndObjectPosition, false), looks.Now);
    }

    [Fact]
    public void APressControllerQuitsOnAReleaseOutsideIt()
    {
        ShowOnPanel(new Holding(new Noted(Heard)));
        MoveTo(Middle);
        Set(Key.MouseLeft, true);
        // Leaving with the button held must not end the state: only the start has been heard at
        // this point, and the quit comes with the release.
        MoveTo(Outside);
        AssertHeard("start");

        Set(Key.MouseLeft, false);

        AssertHeard("quit");
    }

    [Fact]
    public void AnEventControllerOnlyAsksUntilItIsAnswered()
    {
        ShowOnPanel(new Asking(new Noted(Heard)));
        Listen<InteractionButtonRequestEvent>(request => $"{request.State}?");
        Tap();
        Tap();
        // Until this answer the controller still counts as off, which is why the second tap asks
        // for True again. The answer starts the state, and only then does a tap ask for False.
        Publish(new InteractionButtonResponseEvent { State = true });
        Tap();

        AssertHeard("True?", "True?", "start", "False?");
    }

    [Fact]
    public void AnEventPressControllerAsksForOnAndThenOff()
    {
        ShowOnPanel(
            new EventNipButtonStateController<
                InteractionButtonEvent,
                InteractionButtonRequestEvent,
                InteractionButtonResponseEvent
            >()
        );
        Listen<InteractionButtonRequestEvent>(request => $"{request.State}?");

        // A single tap yields both requests, on for the press and off for the release, although
        // nobody answers the first.
        Tap();

        AssertHeard("True?", "False?");
    }

    [Fact]
    public void TheInteractTipStaysHiddenWhateverTheAnswer()
    {
        // The view is not created hidden, unlike the one in Looks, so it is the tip that has to
        // turn it off and keep it off.
        var tip = Show(screen => screen.Owner.Add(new KeyboardInteractTip { _view = screen.Box("View").Owner }));

        Publish(new InteractionButtonResponseEvent { State = true });

        Assert.False(tip.View.ActiveSelf);
    }

    [Fact]
    public void AnOverridingStateMarksTheMessagesThatItsElementBuilds()
    {
        var element = new InteractableUIElement<Marked>();
        var message = new Marked();
        new InteractionEventOverriding<Marked>(element).Start();

        // Invoked by hand in place of a real press. Start must have attached the handler by now,
        // or this call would throw.
        element.BuiltInteractionEvent!(message);

        Assert.True(message.IsActivated);
    }

    private sealed class Marked : BaseButtonInteractionEvent, IInteractionEventStateModified
    {
        public bool IsActivated { get; set; }
    }

    private sealed class Toggling(params IState[] looks) : ClickButtonStateController<WinNextEvent>
    {
        protected override List<IState> ConfigureStates() => [.. looks];
    }

    private sealed class Holding(IState look) : NipButtonStateController<WinNextEvent>
    {
        protected override List<IState> ConfigureStates() => [look];
    }

    private sealed class Asking(IState look)
        : EventClickButtonStateController<
            InteractionButtonEvent,
            InteractionButtonRequestEvent,
            InteractionButtonResponseEvent
        >
    {
        protected override List<IState> ConfigureStates() => [look];
    }

    /// <summary>
    /// Writes to the list it is given. The tests pass Heard, so state calls and published messages
    /// end up in one sequence whose order can be checked.
    /// </summary>
    private sealed class Noted(List<string> heard) : IState
    {
        public void Start() => heard.Add("start");

        public void Quit() => heard.Add("quit");
    }

    /// <summary>
    /// Serves as the data provider for five kinds of state at once, so that one controller can be
    /// checked with all of them together.
    /// </summary>
    private sealed class Looks(Canvas screen)
        : ISingleImageStateDataProvider,
            IMultipleImagesStateDataProvider,
            IColoringStateDataProvider,
            IMovingObjectDataProvider,
            IViewDataProvider
    {
        public Image ImageData { get; } = screen.Picture(null);
        /// <summary>
        /// Holds the same picture as ImageData, so a state that works on several images also shows
        /// in Now.
        /// </summary>
        public Image[] Images => [ImageData];
        public ColoringData[] ColoringData { get; } = [new(screen.Text(), Color.Gray, Color.Blue)];
        public SceneObject MovingObject => ImageData.Owner;
        public Vector2 StartObjectPosition => new(200, 0);
        public Vector2 EndObjectPosition => new(-200, 0);
        /// <summary>
        /// Starts hidden, so an active view can only come from the state having started.
        /// </summary>
        public SceneObject View { get; } = screen.Box("View").Hidden().Owner;

        /// <summary>
        /// Collects the five observable results in one tuple, so a comparison fails if any single
        /// state did not follow the controller.
        /// </summary>
        public (Sprite, Color, Color, Vector2, bool) Now =>
            (
                ImageData.Sprite!,
                ImageData.Color,
                ColoringData[0].Image.Color,
                ImageData.Rect.AnchoredPosition,
                View.ActiveSelf
            );
    }
}
