using Haven.Game.Combat;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Combat;

public sealed class DeathScreenTests : IDisposable
{
    private readonly TrainScript _game = new() { FrameRate = 20 };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The cursor is the revive screen's, and the right button, which looks round with a free cursor, does not; nor do
    /// the keys walk, nor does a jump stand a driver up from the seat. A revived player looks and walks again.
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
        if (isSeated)
        {
            _game.Press(Key.Space);
            _game.Idle(0.5f);
            Assert.True(_game.IsSeated);
        }

        Assert.True(_game.Shows("You died"));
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
    }
}
