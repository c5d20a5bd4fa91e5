/*
 * Covers how buttons and interactable elements turn pointer and key input into callbacks, messages
 * and looks. The tests build a widget, subscribe so that each report is added to Heard, then move
 * the pointer and press or release keys step by step. AssertHeard checks the exact order and
 * empties the list, so a later check sees only what came after the previous one. Tests of animated
 * buttons also run time and compare scale, alpha or activity.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Controls;

namespace Haven.Game.Tests.Shell;

public sealed class ButtonTests : ShellFixture
{
    [Theory]
    [InlineData(Key.MouseLeft, "ClickDown PointerDown ClickUp PointerUp Clicked Click!")]
    [InlineData(Key.MouseRight, "ClickDown PointerDown ClickUp PointerUp Clicked Click")]
    [InlineData(Key.MouseMiddle, "ClickDown PointerDown ClickUp PointerUp")]
    public void AnElementPublishesEachStageOfAPress(Key button, string expected)
    {
        var element = ShowOnPanel(new InteractableUIElement<WinNextEvent>());
        element.ClickDown += () => Heard.Add("ClickDown");
        element.ClickUp += () => Heard.Add("ClickUp");
        element.Click += () => Heard.Add("Clicked");
        // The mark singles out messages with IsClick set, which only the left button's click has.
        // The right button still reaches the Click stage, while the middle one stops at the
        // release. At each stage the element's own event comes before the message.
        Listen<WinNextEvent>(message => message.InteractionState + (message.IsClick ? "!" : ""));

        Tap(button);

        AssertHeard(expected.Split(' '));
    }

    [Fact]
    public void APressThatLeftTheElementIsNoClickEvenIfItComesBack()
    {
        ShowOnPanel(new InteractableUIElement<WinNextEvent>());
        Listen<WinNextEvent>(message => $"{message.InteractionState}");
        MoveTo(Middle);
        Set(Key.MouseLeft, true);
        // Leaving forfeits the click for good: coming back before the release still gives a
        // PointerUp, but no Click.
        MoveTo(Outside);
        MoveTo(Middle);
        Set(Key.MouseLeft, false);

        AssertHeard("PointerDown", "PointerUp");
    }

    [Fact]
    public void DraggingAListClicksNoElementInIt()
    {
        // The entry is far taller than the list, so there is something to scroll and the middle of
        // the screen stays on the entry after the drag.
        Show(screen =>
            screen.ScrollList("List").Content.Panel("Entry").Tall(2000).With(new InteractableUIElement<WinNextEvent>())
        );
        Listen<WinNextEvent>(message => $"{message.InteractionState}");
        MoveTo(Middle);
        Set(Key.MouseLeft, true);
        // This move turns the press into a drag of the list, after which the entry gets neither
        // PointerUp nor Click.
        MoveTo(Middle + new Vector2(0, 40));
        Set(Key.MouseLeft, false);
        AssertHeard("PointerDown");

        // A plain tap afterwards must run through all its stages again, which shows that the
        // abandoned press left nothing behind.
        Tap();

        AssertHeard("PointerDown", "PointerUp", "Click");
    }

    [Theory]
    [InlineData(true, "down up click")]
    [InlineData(false, "down up")]
    public void ABaseButtonReportsPressesEvenWhenItCannotBeClicked(bool interactable, string expected)
    {
        var button = Show(screen => screen.BaseButton("Go"));
        // Switching interaction off removes only the click; down and up are still reported.
        button.SetInteractable(interactable);
        button.OnDown += () => Heard.Add("down");
        button.OnUp += () => Heard.Add("up");
        button.OnClick += () => Heard.Add("click");

        Tap();

        AssertHeard(expected.Split(' '));
    }

    [Fact]
    public void AnAnimatedButtonReportsItsReleaseTwiceAndNothingOnceItIsOff()
    {
        var button = Animated();
        Tap();
        // The release is reported once before the click and once after it, so a handler of
        // PointerUpEvent has to cope with running twice per tap.
        AssertHeard("down", "up", "click", "up");

        // Unlike the base button, an animated one that is off reports no down or up either. The
        // second argument ends up as the alpha of its canvas group.
        button.SetInteractable(false, 0.5f);
        Tap();

        AssertHeard();
        Assert.Equal(0.5f, button.Owner.Get<CanvasGroup>().Alpha);
    }

    [Fact]
    public void AHeldPointerPressesAnAnimatedButtonBySlidingOnAndReleasesItBySlidingOff()
    {
        var button = Animated();
        // With game time stopped, the press animation can only finish if it does not depend on the
        // time scale, as on a paused screen.
        Time.Scale = 0;
        MoveTo(Outside);
        // Pressed outside on purpose, so the "down" can only come from the held pointer sliding
        // on.
        Set(Key.MouseLeft, true);
        MoveTo(Middle);
        App.Run(0.1);
        Assert.Equal(new Vector3(0.95f, 0.95f, 1), button.Owner.LocalScale);

        // Sliding off brings the button back to full size and gives the "up". The later release
        // outside adds neither a second "up" nor a click.
        MoveTo(Outside);
        Set(Key.MouseLeft, false);
        App.Run(0.1);

        AssertHeard("down", "up");
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 0.1)]
    [InlineData(false, 1)]
    public void AHiddenButtonComesBackHoweverAndWheneverItWasHidden(bool instant, double secondsLater)
    {
        var button = Show(screen => screen.Button(new SwitchAvailabilityButton(), "Go"));
        button.Hide(instant);
        App.Run(secondsLater);
        // Only the case with 0.1 seconds is caught in the middle of its hiding and so still
        // active. The other two are already off, one at once and one after its animation.
        Assert.Equal(secondsLater == 0.1, button.Owner.ActiveSelf);

        // Showing must also work during the hide: no leftover of that animation may shrink, fade
        // or switch off the button in the following second.
        button.Show();
        App.Run(1);

        Assert.True(button.IsUsable);
        Assert.Equal((Vector3.One, 1f), (button.Owner.LocalScale, button.Owner.Get<CanvasGroup>().Alpha));
    }

    [Fact]
    public void AvailabilitySwitchesViewsAndSpritesButNotTheFlag()
    {
        var button = Show(screen => screen.Button(new SwitchAvailabilityButton(), "Go"));
        var settings = button.Settings;
        (settings.AvailableSprite, settings.UnavailableSprite) = (Icons.Check, Icons.Lock);
        (settings.AvailableView, settings.UnavailableView) = (button.Box("On").Owner, button.Box("Off").Owner);

        button.SetAvailable(true);
        // Set to available first, so that this call has to undo a state and not merely keep the
        // initial one. Interactable stays true: availability here changes looks, not whether the
        // button can be pressed.
        button.SetAvailable(false);

        Assert.Same(Icons.Lock.Sprite, button.Image!.Sprite);
        Assert.Equal(
            (false, true, true),
            (settings.AvailableView.ActiveSelf, settings.UnavailableView.ActiveSelf, button.Interactable)
        );
    }

    [Fact]
    public void TheAttackButtonAnswersAPressAnywhereWithThePressAlone()
    {
        ShowOnPanel(new AttackButton());
        Listen<AttackEvent>(message => $"{message.InteractionState}");
        // The pointer is off the button, yet the press counts. Holding for three steps must not
        // repeat the message, and letting go sends none.
        MoveTo(Outside);
        Set(Key.MouseLeft, true);
        App.Step(3);
        Set(Key.MouseLeft, false);

        AssertHeard("PointerDown");
    }

    [Fact]
    public void AHeldKeyClicksItsButtonOnceAndClosesItsPanel()
    {
        var keyboardButton = Show(screen =>
        {
            var button = screen.Button("Go").OnClick(() => Heard.Add("click"));
            var label = button.Text();
            // The tip sits on the label's own object, so switching the tip off switches off the
            // label with it.
            var tip = label.Owner.Add(new KeyboardButtonTip { _text = label });
            screen.With(new DisableObjectOnKeyDown { _closeKey = Key.X });
            return button.Owner.Add(
                new KeyboardButton
                {
                    _button = button,
                    _tip = tip,
                    _key = Key.F,
                }
            );
        });
        Set(Key.F, true);
        // The key stays down for three steps, but only the first may click.
        App.Step(3);
        AssertHeard("click");
        Assert.False(keyboardButton._tip.Owner.ActiveSelf);

        // The closing key disables the whole screen, and the keyboard button stops being live
        // because it sits inside it.
        Set(Key.X, true);

        Assert.False(keyboardButton.IsLive);
    }

    /// <summary>
    /// The handlers are attached in a different order from the one in which they fire, so the
    /// sequence in Heard comes from the button itself.
    /// </summary>
    private AnimatedButton Animated()
    {
        var button = Show(screen => screen.Button("Go").OnClick(() => Heard.Add("click")));
        button.PointerDownEvent += _ => Heard.Add("down");
        button.PointerUpEvent += () => Heard.Add("up");
        return button;
    }
}
