using Haven.Content.Combat.Enemies;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props.Daylight;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Train;

/// <summary>What the journey tells a player on foot: the coming night, and a blow from one of the dead out of view.</summary>
public sealed class AdviceTests : IDisposable
{
    private readonly TrainScript _game = new();

    public AdviceTests() => _game.Visit(LocationId.GrimlineMain);

    [Fact]
    public void TheNightIsToldOfTwentyFiveSecondsBeforeDuskAndTheTellingEndsAsItFalls()
    {
        var time = InGameTimeManager.Instance;
        time.SetTimeHours(18);
        time.StartTimer();
        _game.Until(() => _game.Shows(DriverTerms.NightComing), within: 10);
        var warnedAt = Time.Now;
        Assert.False(time.IsNight);
        Assert.True(Haven.Pilot.Script.IsHeard("Night coming"));
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            _game.Frames(1);
            _game.ExpectNoClippedText();
        }

        _game.Until(() => time.IsNight, within: 30);
        Assert.Equal(25, Time.Now - warnedAt, 0.5f);
        _game.Frames(1);
        Assert.False(_game.Shows(DriverTerms.NightComing));
    }

    [Fact]
    public void ABlowFromBehindIsToldUntilThePlayerTurnsToTheAttacker()
    {
        _game.Face(0);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(_game.Feet + Vector3.Back * 8, Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        _game.Until(() => _game.Player.PlayerHealth.Health < 100, within: 15);
        _game.Frames(2);
        Assert.True(_game.Shows(DriverTerms.AttackedUnseen));

        // The view is 68° high, so at 16:9 it reaches about 50° to either side of its middle. Told last, a blow
        // from behind shows that the telling of the one blow lasted through every turn before it.
        _game.Player.PlayerHealth.SetShield(true);
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        foreach (var (aside, isSeen) in new[] { (0f, true), (42f, true), (-42f, true), (180f, false) })
        {
            _game.LookAt(zombie.Owner.Position + Vector3.Up);
            var view = _game.Player.CameraController;
            _game.Face(view.Yaw + aside, view.Pitch);
            _game.Frames(1);
            Assert.True(_game.Shows(DriverTerms.AttackedUnseen) != isSeen, $"{aside}° aside");
        }
    }

    /// <summary>An empty tank is what stops the journey, so its telling outranks the night's; the night is still heard.</summary>
    [Fact]
    public void AnEmptyTankIsToldOverTheComingNightAndALowOneUnderIt()
    {
        _game.Train.SetFuelAmount(10);
        _game.Frames(1);
        Assert.True(_game.Shows(DriverTerms.FuelLow));
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            _game.Frames(1);
            _game.ExpectNoClippedText();
        }

        var time = InGameTimeManager.Instance;
        _game.Train.SetFuelAmount(0);
        time.SetTimeHours(18);
        time.StartTimer();
        _game.Until(() => Haven.Pilot.Script.IsHeard("Night coming"), within: 10);
        _game.Frames(1);
        Assert.True(_game.Shows(DriverTerms.OutOfFuel) && !_game.Shows(DriverTerms.NightComing));

        _game.Train.SetFuelAmount(10);
        _game.Frames(1);
        Assert.True(_game.Shows(DriverTerms.NightComing) && !_game.Shows(DriverTerms.FuelLow));
    }

    public void Dispose() => _game.Dispose();
}
