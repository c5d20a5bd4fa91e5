using Haven.Game.Ads.Placards;
using Haven.Game.Combat;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Combat;

public sealed class DeathScreenTests : IDisposable
{
    private readonly TrainScript _game = new() { FrameRate = 20 };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cursor is the revive screen's, and the right button, which looks round with a free cursor, does not; nor do
    /// the keys walk, nor does the jump key lift the body or stand a driver up from the seat; and what is in hand
    /// offers no action. A revived player looks, walks and is offered actions again.
    /// </summary>
    [Theory]
    [InlineData(nameof(LocationId.Gloamwood), false)]
    [InlineData(nameof(LocationId.GrimlineMain), false)]
    [InlineData(nameof(LocationId.GrimlineMain), true)]
    public void The_view_does_not_turn_behind_the_revive_screen(string location, bool isSeated)
    {
        _game.Visit(Enum.Parse<LocationId>(location));
        if (isSeated)
        {
            _game.TakeTheSeat();
        }

        _game.Idle(0.5f);
        Assert.True(OffersActions());
        _game.Player.PlayerHealth.Damage(1000, EntityHealthType.Alive);
        _game.Idle(0.5f);
        var view = Camera.Main!.Owner;
        var (before, feet) = (view.Forward, _game.Feet);

        foreach (var button in (ReadOnlySpan<Key>)[Key.None, Key.MouseRight])
        {
            _game.KeyDown(button);
            for (var i = 0; i < 10; i++)
            {
                _game.Nudge(new(20, 5));
                _game.Frames(1);
            }

            _game.KeyUp(button);
        }

        _game.Hold(Key.W, 0.5f);
        var highest = _game.Feet.Y;
        for (var i = 0; i < 3; i++)
        {
            _game.Hold(Key.Space, 0.1f);
            for (var frame = 0; frame < 10; frame++)
            {
                _game.Frames(1);
                highest = MathF.Max(highest, _game.Feet.Y);
            }
        }

        Assert.True(!isSeated || _game.IsSeated);
        Assert.Equal(feet.Y, highest, 0.05f);
        Assert.True(_game.Shows("You died"));
        Assert.False(OffersActions());
        Assert.Equal(0, Vector3.Angle(before, view.Forward), 0.01f);
        Assert.Equal(0, Vector3.Distance(feet, _game.Feet), 0.05f);

        _game.Click("Revive");
        _game.Until(() => _game.Player.PlayerHealth.IsAlive, within: 15);
        _game.KeyDown(Key.MouseRight);
        _game.Frames(1);
        _game.Nudge(new(40, 0));
        _game.Frames(2);
        _game.KeyUp(Key.MouseRight);
        Assert.True(Vector3.Angle(before, view.Forward) > 1);
        Assert.True(OffersActions());
    }

    /// <summary>
    /// The ad for getting up ends straight in the revived player's view: the death screen is gone with it.
    /// </summary>
    [Fact]
    public void The_revive_follows_the_end_of_its_ad_without_the_death_screen()
    {
        _game.Visit(LocationId.Gloamwood);
        _game.Idle(0.5f);
        _game.Player.PlayerHealth.Damage(1000, EntityHealthType.Alive);
        _game.Idle(0.5f);

        _game.Click("Revive");
        _game.Until(() => Stage.Find<AdPlacard>() is not null, within: 2);
        _game.Until(() => Stage.Find<AdPlacard>() is null, within: 10);
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.False(_game.Shows("You died"), $"the death screen {frame} frames after the ad");
            _game.Frames(1);
        }

        Assert.True(_game.Player.PlayerHealth.IsAlive);
    }

    /// <summary>The axe that the player starts with is in hand, with its swing and its drop.</summary>
    private bool OffersActions() => _game.Shows("Swing") && _game.Shows("Drop");
}
