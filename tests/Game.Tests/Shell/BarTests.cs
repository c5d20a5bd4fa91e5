/*
 * Drives progress bars, pooled hit displays and the level timer through simulated time and reads
 * their inner parts between runs. A test shows its widget on a canvas, sets a value or spawns an
 * item, lets App.Run pass some seconds and compares what is then on screen. The waits are chosen
 * to fall inside or just after an animation or lifetime, so changing one of those durations can
 * break a test that seems unrelated.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Game.Courses;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Tests.Shell;

public sealed class BarTests : ScreenRig
{
    [Fact]
    public void ADropIsShownAtOnceAndTrailedEvenDuringARise()
    {
        var bar = Show(canvas => canvas.ProgressBar("Bar", Color.White, value: 0.5f));
        bar.SetValue(0.9f, animate: true);
        App.Run(0.1);

        // The drop arrives while the rise to 0.9 is still under way. The front must land on 0.3
        // regardless, and the back part needs about 0.3 seconds in all to catch up.
        bar.SetValue(0.3f, animate: true);
        App.Run(0.1);
        Assert.Equal(0.3f, bar._fillingRectTransform.AnchorMax.X);
        Assert.InRange(bar._fillBackRectTransform.AnchorMax.X, 0.35f, 0.8f);

        App.Run(0.2);
        Assert.Equal((0.3f, 0.3f), (bar._fillingRectTransform.AnchorMax.X, bar._fillBackRectTransform.AnchorMax.X));
    }

    [Fact]
    public void TheTwoHalfBarAnimatesARiseAndJumpsOnADrop()
    {
        var bar = Show(canvas =>
            canvas.Owner.Add(new ProgressBarPlus { _fill = Halves(canvas), _fillBack = Halves(canvas) })
        );
        bar.SetValue(0.8f, animate: true);
        App.Run(0.1);
        // Each half carries half of the value, so 0.8 aims at 0.4, and anything below 0.39 proves
        // that the rise is still moving. The drop to 0.3 must give 0.15 with no time run at all.
        Assert.InRange(bar._fill.FillingRImage.FillAmount, 0.1f, 0.39f);

        bar.SetValue(0.3f, animate: true);
        Assert.Equal(0.15f, bar._fillBack.FillingLImage.FillAmount);
        App.Run(0.2);
        Assert.Equal(85, bar._fill._fillingRectRMask.Padding.Left, 0.01f);
    }

    [Fact]
    public void AHealthbarStaysWhileItIsHitAndThenReturnsToItsPool()
    {
        var pool = Show(canvas => HitDisplays.AddHealthbars(canvas.Owner.Parent!));
        var bar = pool.Get();
        // The third hit lands 1.6 seconds after the first, and the bar still shows 0.8 seconds
        // later. It is gone after another 0.8 without a hit, so each hit has to restart the wait.
        for (var hit = 0; hit < 3; hit++)
        {
            bar.SetData(0.5f, 12_500, animate: true);
            App.Run(0.8);
        }

        Assert.Equal((1, "12,5K"), (bar._canvasGroup.Alpha, bar._healthLabel.Text));
        App.Run(0.8);
        Assert.Empty(pool.ActiveItemsList);

        Assert.Same(bar, pool.Get());
        // A bar taken again but scaled to zero goes back to the pool without having been hit.
        bar.ScaleZero();
        bar.UpdateDisplay();
        App.Run(0.2);
        Assert.Empty(pool.ActiveItemsList);
    }

    [Fact]
    public void DamageNumbersAreReleasedEachAtItsOwnTime()
    {
        var pool = Show(canvas => HitDisplays.AddDamageNumbers(canvas.Owner.Parent!))._damagePopupParticlesPool;
        // Taken first and with two seconds to live, so it sits at index 0 and the spawned number
        // at index 1. The spawned one is gone by 1.1 seconds and must not take this one with it.
        var lasting = pool.Get(2);
        DamagePopupManager.SpawnDamageParticle(7, Vector3.Zero);

        App.Run(0.9);
        Assert.Equal(0.9f, pool.ActiveItemsList[1].Owner.Position.Y, 0.03f);
        App.Run(0.2);
        Assert.Equal([lasting], pool.ActiveItemsList);
        App.Run(1);
        Assert.Empty(pool.ActiveItemsList);
    }

    /// <summary>
    /// Both inputs are exact in binary, so 12.5 and 37.5 are true halves: one goes down to 12, the
    /// other up to 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    public void PercentagesRoundHalvesToEven(float progress, string text) =>
        Assert.Equal(text, ProgressBarBase.Percentage(progress));

    [Fact]
    public void TheTimerGoesOnFromTheSaveAndCountsItsFirstSecondAtOnce()
    {
        var player = Resolve<DataLoader>().PlayerData;
        // 3725 seconds are 62:05, and minutes do not roll over into hours. The label reads 62:06
        // before any time has run, and two more whole seconds within 2.1 make 3728.
        player.SetLevelTimer("Course", 3725);
        Stage.Active.Container.BindInstance(new LevelName { _levelName = "Course" });

        var timer = Show(canvas => canvas.LevelTimer());
        Assert.Equal("62:06", timer.Label.Text);

        App.Run(2.1);
        Assert.Equal(3728, player.GetLevelTimer("Course"));
    }

    private static ProgressBarSlicedFancySingle Halves(Canvas canvas)
    {
        var (left, right) = (canvas.Panel("Left"), canvas.Panel("Right"));
        // Both halves start empty, so the first rise has a known starting point.
        left.FillAmount = right.FillAmount = 0;
        return canvas.Owner.Add(
            new ProgressBarSlicedFancySingle
            {
                _rootRect = left.Rect,
                _fillingRectRTransform = right.Rect,
                _fillingRectRImage = right,
                _fillingRectRMask = right.Owner.Add(new RectMask()),
                _fillingRectLImage = left,
                _fillingRectLMask = left.Owner.Add(new RectMask()),
                _scaleRoot = left.Owner,
            }
        );
    }
}
