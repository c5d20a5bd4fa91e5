/*
 * Tests window controls by moving and clicking a simulated pointer. Squares are placed under the
 * root, a control is added to each, and clicks at coordinates inside them must reach the
 * listeners. For the scaling button, App.Run advances time so that its size can be checked during
 * the animation.
 */
using Haven.Engine.Tests.UI;
using Haven.Framework.Windows;
using Haven.Framework.Windows.Components;

namespace Haven.Framework.Tests.Windows;

public sealed class ButtonTests : PointerFixture
{
    [Fact]
    public void ControlsCarryTheirActionsToAMediatorWhileItListens()
    {
        var (left, right) = (Square(Root, "Button", 0, 0), Square(Root, "Toggle", 200, 0));
        var button = left.Add(
            new BaseButton<int>
            {
                configuration = new() { button = left.Add(new Button()), action = 7 },
            }
        );
        var toggle = right.Add(
            new BaseToggle<int>
            {
                _configuration = new() { _toggle = right.Add(new Toggle()), _action = 8 },
            }
        );
        var mediator = new Listener(Root.Add(new Page { canvasGroup = Root.Add(new CanvasGroup()) }), [button]);
        // The sign tells the direction: 8 means that the toggle went on, -8 that it went off.
        toggle.OnClickToggle += (action, isOn) => mediator.Heard.Add(isOn ? action : -action);

        mediator.OnFocus();
        ClickAt(50, 50);
        button.SimulateClick();
        // The mediator unsubscribes here, so the next click on the button adds nothing. The toggle
        // is heard through its own event and still gives 8.
        mediator.OnUnfocused();
        ClickAt(50, 50);
        ClickAt(250, 50);

        Assert.Equal([7, 7, 8], mediator.Heard);
        // The simulated click logs a line, the real ones do not.
        Assert.Equal(["[info] Invoke editor simulation action: 7"], App.TakeLines());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    public void AScalingButtonDipsOvershootsAndComesBackToItsScale(float scale, bool resave)
    {
        var button = Square(Root, "Button", 0, 0).Add(new ScalingButton { ResaveOnDown = resave }).Owner.Scaled(scale);
        MoveTo(50, 50);

        Down();
        App.Run(0.1);
        // The dip is a fixed 0.04 and does not grow with the scale: a button of scale 2 goes to
        // 1.96, then to 2.04.
        Assert.Equal(scale - 0.04, button.LocalScale.X, 1e-4);
        Up();
        App.Run(0.06);
        Assert.Equal(scale + 0.04, button.LocalScale.X, 1e-4);
        App.Run(0.1);
        // Compared without tolerance, so the animation must end on the starting scale itself and
        // leave no drift.
        Assert.Equal(new Vector3(scale), button.LocalScale);
    }

    private sealed class Listener(Page page, BaseButton<int>[] buttons) : BaseReactiveMediator<Page, int>(page, buttons)
    {
        public List<int> Heard { get; } = [];

        public override void OnFocus() => SubscribeToWindowsButtons();

        public override void OnUnfocused() => UnsubscribeToWindowsButtons();

        protected override void ProceedButtonAction(int action) => Heard.Add(action);
    }
}
