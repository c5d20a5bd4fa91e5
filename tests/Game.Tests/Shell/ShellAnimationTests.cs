/*
 * Times the shell's animations and checks the layout of the safe area. Most tests put one
 * component on a panel in the middle of the screen, run the application for a fraction of a second
 * and read back scale, position, alpha or activity. The run times are chosen to fall on either
 * side of the moment when an animation should end, so changing a duration in the game can break
 * them.
 */
using Haven.Content.Art.Widgets;
using Haven.Game.Shell.Animations;
using Haven.Game.Shell.Controls;

namespace Haven.Game.Tests.Shell;

public sealed class ShellAnimationTests : ShellFixture
{
    /// <summary>
    /// The panel rests at x 640. It stays there while it appears, and only with useOriginPosition
    /// does disappearing carry it to x 100.
    /// </summary>
    [Theory]
    [InlineData(false, 640)]
    [InlineData(true, 100)]
    public void AScaleAnimationMovesItsTargetOnlyWhenItHasAnOrigin(bool useOrigin, float restingX)
    {
        var animation = ShowOnPanel(
            new OnEnableScaleAnimation { useOriginPosition = useOrigin, OriginPosition = new(100, 100, 0) }
        );
        Assert.InRange(animation.Owner.LocalScale.X, 0, 0.1f);
        App.Run(0.6);
        Assert.Equal((Vector3.One, 640f), (animation.Owner.LocalScale, animation.Owner.Position.X));

        animation.Disappear(0.2f);
        App.Run(0.8);

        Assert.Equal((Vector3.Zero, restingX), (animation.Owner.LocalScale, animation.Owner.Position.X));
    }

    [Fact]
    public void APopupOpenedInTheFrameThatStopsTheGameStillSwellsIntoPlace()
    {
        var frame = Show(canvas => canvas.Popup("Paused").Hidden());

        // The hold begins before the popup is activated, so the whole swell has to happen while
        // the game is stopped.
        using (GameHold.Begin())
        {
            frame.Owner.SetActive(true);
            App.Run(0.5);

            Assert.Equal(Vector3.One, frame.Window.Owner.LocalScale);
        }
    }

    [Fact]
    public void ASecondDisappearanceFadesAgainWithoutAnnouncingItself()
    {
        var fade = ShowOnPanel(new OnEnableTransparentAnimation { _transparentableType = TransparentableType.Graphic });
        fade.OnStartDisappearing += () => Heard.Add("start");
        fade.OnEndDisappearing += () => Heard.Add("end");
        App.Run(0.6);
        Assert.Equal(1, fade.Owner.Get<Image>().Alpha);

        fade.Disappear(0);
        // The second call overtakes the first before it can finish, so "start" is heard once.
        // "end" is still missing after 0.8 seconds and comes by 1.1.
        fade.Disappear(0.5f);
        App.Run(0.8);
        AssertHeard("start");
        App.Run(0.3);

        AssertHeard("end");
        Assert.False(fade.Owner.ActiveSelf);
    }

    [Fact]
    public void AFadeWithoutItsGraphicComplainsAndNeverEnds()
    {
        // Added without a panel, the component has no Graphic to fade. It logs the missing
        // component once, and Disappear must leave the object active instead of hiding it.
        var fade = App.Add(new OnEnableTransparentAnimation { _transparentableType = TransparentableType.Graphic });
        fade.Disappear(0);
        App.Run(1);

        Assert.True(fade.Owner.ActiveSelf);
        Assert.Single(App.Log, entry => entry.Message == "Не найден компонент Graphic для анимации.");
        Assert.Contains(App.Log, entry => entry.Message == "Graphic не задан.");
    }

    [Fact]
    public void AFiniteLoopEndsByItsActionAndStoppingRestoresTheLook()
    {
        var animator = ShowOnPanel(
            new UIElementAnimator
            {
                _fadeSettings = new()
                {
                    isEnabled = true,
                    loops = 2,
                    onComplete = UIElementAnimator.OnCompleteAction.Disable,
                },
                _positionSettings = new() { isEnabled = true, targetValue = new(50, 0) },
            }
        );
        // Two loops are still running after 1.8 seconds and are over by 2.4, when the Disable
        // action switches the object off. Stopping must then restore position and alpha even on
        // the inactive object.
        App.Run(1.8);
        Assert.True(animator.Owner.ActiveSelf);
        App.Run(0.6);
        Assert.False(animator.Owner.ActiveSelf);

        animator.StopAllAnimations();

        Assert.Equal(
            (Vector2.Zero, 1f),
            (animator.Owner.UiRect.AnchoredPosition, animator.Owner.Get<CanvasGroup>().Alpha)
        );
    }

    [Fact]
    public void AnAnimatorThatHidesItselfReturnsInRealTime()
    {
        // Game time stands still from before the animator wakes, so its return within 1.1 seconds
        // can only be counted in real time.
        Time.Scale = 0;
        var animator = ShowOnPanel(new UIElementAnimator { _disableOnAwake = true });
        Assert.False(animator.Owner.ActiveSelf);

        App.Run(1.1);

        Assert.True(animator.Owner.ActiveSelf);
    }

    [Fact]
    public void AnIdlePulseTakesHalfASecondEachWayWhateverItsDataSays()
    {
        var idle = ShowOnPanel(new IdleAnimation());

        // The data asks for two seconds, yet the scale must reach its target of 2 after half a
        // second.
        idle.SetData(new IdleAnimationData(Vector3.One, new Vector3(2), _animationDuration: 2));
        App.Run(0.5);

        Assert.Equal(2, idle.Owner.LocalScale.X, 0.01f);
    }

    /// <summary>
    /// On a screen of 1280 by 720 the area runs from x 128 to 1152, giving anchors 0.1 and 0.9, and
    /// from y 180 to 540, giving 0.25 and 0.75. A side that is not honoured keeps 0 or 1; the
    /// vertical anchors apply in all cases.
    /// </summary>
    [Theory]
    [InlineData(true, nameof(HorizontalSidesScaleType.Both), 0.1f, 0.9f)]
    [InlineData(true, nameof(HorizontalSidesScaleType.OnlyLeft), 0.1f, 1)]
    [InlineData(true, nameof(HorizontalSidesScaleType.OnlyRight), 0, 0.9f)]
    [InlineData(false, nameof(HorizontalSidesScaleType.Both), 0, 1)]
    public void ASafeAreaAnchorsTheSidesThatItHonours(bool conformX, string sides, float left, float right)
    {
        var area = Show(screen =>
            screen
                .Box("Panel")
                .Add(
                    new SafeArea
                    {
                        _conformX = conformX,
                        _horizontalSidesScaleType = Enum.Parse<HorizontalSidesScaleType>(sides),
                    }
                )
        );

        area.ApplySafeArea(new Rect(128, 180, 1024, 360));

        Assert.Equal(
            (new Vector2(left, 0.25f), new Vector2(right, 0.75f)),
            (area.Owner.UiRect.AnchorMin, area.Owner.UiRect.AnchorMax)
        );
    }
}
