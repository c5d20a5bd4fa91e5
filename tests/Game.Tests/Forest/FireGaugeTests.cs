/*
 * Checks what the player sees of the fire's strength: the gauge over the fire, the gain that rises
 * off it, the news of a new level and the marker that leads back from afar. A test boots the
 * forest, places and turns the player, and projects the UI's corners to pixels to compare them
 * with the screen. The others feed the fire through the life cycle, as a burning log does, and
 * read the labels a frame later. The camera and the fire's strength are shared by the helpers, so
 * the player must be placed before anything is measured.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Forest;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Fire;
using Haven.Game.Players;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

public sealed class FireGaugeTests : IDisposable
{
    private readonly ForestScript _game = new() { FrameRate = 30 };

    public void Dispose() => _game.Dispose();

    private BonfireGUI Gauge => _game.Find<BonfireGUI>();

    /// <summary>
    /// Pairs of distance and look height, from close up with the eyes low to 4 away; the fire is at
    /// the origin and the player stands on its negative Z side.
    /// </summary>
    [Theory]
    [InlineData(1.3f, 0.2f)]
    [InlineData(1.6f, 1)]
    [InlineData(2.4f, 1)]
    [InlineData(4, 0.5f)]
    public void At_the_stones_the_gauge_stays_whole_in_view_and_legible(float distance, float lookHeight)
    {
        _game.Boot();
        _game.WalkTo(new Vector3(0, 0, -distance), stopAt: 0.1f);
        _game.LookAt(Vector3.Up * lookHeight);
        _game.Idle(0.3f);

        var (min, max) = OnScreen(Gauge._strenghtSlider.Owner.Parent!.UiRect);
        Assert.True(min.X > 0 && min.Y > 0 && max.X < Screen.Width && max.Y < Screen.Height, $"{min} to {max}");
        // Measured in pixels: below 60 the gauge would be too small to read, above 110 too large.
        // The groups are checked as well, for a faded gauge would pass on size alone.
        Assert.InRange(max.Y - min.Y, 60, 110);
        Assert.All(Gauge.Owner.FindAllInChildren<CanvasGroup>(), group => Assert.Equal(1, group.Alpha));
    }

    /// <summary>
    /// Turning away from the fire, either way, the gauge keeps to the edge of the screen while it can, and then goes out
    /// of sight: neither it nor the gain beside it is ever drawn cut by the edge.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    public void Turning_away_from_the_fire_the_gauge_is_whole_on_screen_or_not_shown(float distance)
    {
        _game.Boot();
        _game.WalkTo(new Vector3(0, 0, -distance), stopAt: 0.1f);
        _game.LookAt(Vector3.Up * 2);
        var canvas = Gauge._strenghtSlider.Owner.FindInParents<Canvas>()!;
        var (shownAtEdge, gone) = (0, 0);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            // Facing the fire again gives the second side the same start as the first.
            _game.LookAt(Vector3.Up * 2);
            for (var step = 0; step < 60; step++)
            {
                _game.Nudge(new(side * 20, 0));
                // A gain lasts under two seconds, so it is shown afresh at every step to be there
                // whenever its edges are measured.
                Gauge.ShowGain(15);
                _game.Frames(1);
                // This has to come before the corners are projected, because OnScreen fails on a
                // corner behind the camera.
                if (canvas.Opacity == 0 || Ahead(Gauge._plate) <= 0)
                {
                    gone++;
                    continue;
                }

                var (min, max) = OnScreen(Gauge._plate.UiRect);
                // Wholly past the left or right edge counts as gone; only a plate that is partly
                // visible has to be whole.
                if (max.X <= 0 || min.X >= Screen.Width)
                {
                    gone++;
                    continue;
                }

                var (gainMin, gainMax) = OnScreen(Gauge._gain.Owner.UiRect);
                Assert.True(min.X >= 0 && max.X <= Screen.Width, $"{min} to {max}");
                Assert.True(gainMin.X >= 0 && gainMax.X <= Screen.Width, $"the gain at {gainMin} to {gainMax}");
                shownAtEdge += min.X < 40 || max.X > Screen.Width - 40 ? 1 : 0;
            }
        }

        // Both outcomes must have occurred, or the checks in the loop could pass without the gauge
        // ever reaching the edge or leaving the view.
        Assert.True(shownAtEdge > 0 && gone > 0, $"{shownAtEdge} at the edge, {gone} gone");
    }

    /// <summary>
    /// Far from the fire, turning from it and looking up and down, the flame that leads back is whole inside the
    /// screen's margins and off the HUD's panels, or not shown at all.
    /// </summary>
    [Theory]
    [InlineData(45, -12)]
    [InlineData(80, -20)]
    [InlineData(80, 10)]
    [InlineData(60, 25)]
    public void Far_from_the_fire_its_marker_is_whole_on_screen_and_clear_of_the_hud_or_not_shown(
        float distance,
        float pitch
    )
    {
        _game.Boot();
        PlayerRespawn.TeleportPlayerRaw(new Vector3(0, 0.5f, -distance));
        _game.Idle(1);
        var marker = Gauge._iconMarker;
        var canvas = marker.Owner.FindInParents<Canvas>()!;
        // Scales the theme's margin from its design height to the real screen height, less one
        // pixel for rounding.
        var margin = Theme.Margin / Theme.ScreenSize.Y * Screen.Height - 1;
        var (whole, gone) = (0, 0);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            // The fire is at the origin, so the negated position of the feet points to it.
            _game.Player.CameraController.Yaw = (-_game.Feet).Flat.Yaw;
            _game.Player.CameraController.Pitch = pitch;
            for (var step = 0; step < 45; step++)
            {
                _game.Nudge(new(side * 12, 0));
                _game.Frames(1);
                var area = marker.Owner.UiRect.ScreenArea();
                // Four ways of not being shown: a transparent canvas, a transparent marker, no
                // area on screen, or a place behind the camera.
                if (canvas.Opacity == 0 || marker.Alpha == 0 || area is not { } shown || Ahead(marker.Owner) <= 0)
                {
                    gone++;
                    continue;
                }

                if (shown.Max.X <= 0 || shown.Min.X >= Screen.Width || shown.Max.Y <= 0 || shown.Min.Y >= Screen.Height)
                {
                    gone++;
                    continue;
                }

                var room = Rect.FromMinMax(
                    new Vector2(margin),
                    new Vector2(Screen.Width, Screen.Height) - new Vector2(margin)
                );
                Assert.True(
                    shown.Min.X >= room.Min.X
                        && shown.Min.Y >= room.Min.Y
                        && shown.Max.X <= room.Max.X
                        && shown.Max.Y <= room.Max.Y,
                    $"the marker at {shown} at {step} to {side}"
                );
                // A panel without an area at the moment keeps nothing out, so it passes.
                foreach (var keepOut in Stage.FindAll<ScreenKeepOut>())
                {
                    Assert.False(
                        keepOut.Area is { } hud && hud.Overlaps(shown),
                        $"the marker at {shown} over {keepOut.Owner.Name} at {keepOut.Area}"
                    );
                }

                whole++;
            }
        }

        Assert.True(whole > 0 && gone > 0, $"{whole} whole, {gone} gone");
    }

    [Fact]
    public void A_log_in_the_fire_rises_off_the_gauge_as_its_strength()
    {
        _game.Boot();
        _game.WalkTo(new Vector3(0, 0, -2), stopAt: 0.1f);
        _game.LookAt(Vector3.Up);
        // Makes room below the level's maximum of 100, so that the log's 15 is taken in full and
        // raises no level.
        _game.Fire.AddStrength(-40);
        var before = (int)_game.Fire.ActiveStrength;

        _game.Put(ForestProps.Log, new Vector3(0, 1.6f, 0));

        Assert.True(Gauge._gain.IsLive);
        Assert.Equal("+15", Gauge._gain.Text);
        Assert.Equal($@"Level 1 progress: {before + 15}\100", Gauge._title.Text);
        var start = Gauge._gain.Owner.Position.Y;
        // Half a second in, the text has climbed; two seconds after the log went in, it is gone.
        _game.Idle(0.5f);
        Assert.True(Gauge._gain.Owner.Position.Y > start);
        _game.Idle(1.5f);
        Assert.False(Gauge._gain.IsLive);
    }

    /// <summary>
    /// Level 4 holds at most 400: at 395 a log of 15 adds only 5, and at 400 nothing, so no gain is
    /// shown.
    /// </summary>
    [Theory]
    [InlineData(1, 50, "+15")]
    [InlineData(4, 395, "+5")]
    [InlineData(4, 400, null)]
    public void The_gain_is_what_the_fire_took(int level, float strength, string? shown)
    {
        _game.Boot();
        RaiseTo(level);
        // Adding the difference sets the strength exactly, whatever RaiseTo left behind.
        _game.Fire.AddStrength(strength - _game.Fire.ActiveStrength);

        Feed(15);

        Assert.Equal(shown, Gauge._gain.IsLive ? Gauge._gain.Text : null);
    }

    [Fact]
    public void A_new_level_is_announced_with_a_sound_and_in_the_players_language()
    {
        _game.Boot();
        _game.Fire.AddStrength(-10);
        // Set before the log goes in, so the news is first written in Russian. Switching to
        // English further down, while the news is still up, must rewrite the same title.
        Translator.Language = Languages.Russian;

        Feed(15);

        // The news takes the place of the gain; the two are not shown together.
        Assert.True(Gauge._news.IsLive && !Gauge._gain.IsLive);
        Assert.Equal("Огонь растёт: уровень 2", Gauge._newsTitle.Text);
        Assert.True(_game.Shows(BonfireGUI.WiderText));
        Assert.True(Pilot.Script.IsHeard("Fire grows"));
        Translator.Language = Languages.English;
        Assert.Equal("The fire grows: level 2", Gauge._newsTitle.Text);
        _game.Idle(5);
        Assert.False(Gauge._news.IsLive);
    }

    /// <summary>
    /// Feeds a full level's strength until the level is reached, then waits five seconds for the
    /// news and the last gain to go, so that a test sees only what its own log brings.
    /// </summary>
    private void RaiseTo(int level)
    {
        while (_game.FireLevel < level)
        {
            Feed(_game.Fire.ActiveConfig.maxStrength);
        }

        _game.Idle(5);
    }

    private void Feed(float strength)
    {
        var log = ForestProps.Log.Template.Copy();
        _game.Find<GameGloamwoodLifeCycle>().BonfireEnterFood(log, new() { strengthValue = strength });
        // One frame lets the gauge take up the new strength before a test reads it.
        _game.Frames(1);
    }

    private static float Ahead(SceneObject part) => Camera.Main!.WorldToScreenPoint(part.Position).Z;

    private static (Vector2 Min, Vector2 Max) OnScreen(UiRect rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var pixel = Camera.Main!.WorldToScreenPoint(corner);
            // A point behind the camera still projects to a pixel, but a meaningless one, so such
            // a corner fails the test.
            Assert.True(pixel.Z > 0);
            (min, max) = (Vector2.Min(min, pixel.XY), Vector2.Max(max, pixel.XY));
        }

        return (min, max);
    }
}
