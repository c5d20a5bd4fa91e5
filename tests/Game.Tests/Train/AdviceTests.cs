using Haven.Content.Combat.Enemies;
using Haven.Content.Props.Hud;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Places;
using Haven.Game.Combat;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props.Daylight;
using Haven.Game.Train;
using Haven.Game.Train.Driving;

namespace Haven.Game.Tests.Train;

/// <summary>What the journey tells a player on foot: the coming night, and a blow from one of the dead out of view.</summary>
public sealed class AdviceTests : JourneyFixture
{
    [Fact]
    public void TheNightIsToldOfTwentyFiveSecondsBeforeDuskAndTheTellingEndsAsItFalls()
    {
        var time = InGameTimeManager.Instance;
        time.SetTimeHours(18);
        time.StartTimer();
        Game.Until(() => Game.Shows(DriverTerms.NightComing), within: 10);
        var warnedAt = Time.Now;
        Assert.False(time.IsNight);
        Assert.True(Haven.Pilot.Script.IsHeard("Night coming"));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Until(() => time.IsNight, within: 30);
        Assert.Equal(25, Time.Now - warnedAt, 0.5f);
        Game.Frames(1);
        Assert.False(Game.Shows(DriverTerms.NightComing));
    }

    [Fact]
    public void OneFarFromTheTrainOnFootIsShownTheWayBackToItsSeat()
    {
        var seat = Game.Train._mountController.Owner.Position;
        Game.Frames(1);
        Assert.False(ShowsTheWayBack());

        Game.Player.View.Position = new(seat.X - 80, Game.Feet.Y, seat.Z);
        Game.Face((seat - Game.Player.View.Position).Flat.Yaw);
        var metres = Maths.RoundToInt((seat - Game.Player.View.Position).Flat.Length());
        Assert.True(Game.Shows(Translator.Format(TrainGuide.Format, metres)), $"{metres} m away.");
        Assert.Equal(0, Maths.DeltaAngle(0, Arrow.LocalEulerAngles.Z), 1f);
        Game.Face((seat - Game.Player.View.Position).Flat.Yaw + 90);
        Assert.Equal(90, MathF.Abs(Maths.DeltaAngle(0, Arrow.LocalEulerAngles.Z)), 1f);
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Player.View.Position = new(seat.X - 30, Game.Feet.Y, seat.Z);
        Game.Frames(2);
        Assert.False(ShowsTheWayBack());

        bool ShowsTheWayBack() => Stage.Find<TrainGuide>()!._panel.IsActive;
    }

    private SceneObject Arrow => Stage.Find<TrainGuide>()!._arrow;

    [Fact]
    public void ABlowFromBehindIsToldUntilThePlayerTurnsToTheAttacker()
    {
        Game.Face(0);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(Game.Feet + Vector3.Back * 8, Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        Game.Until(() => Game.Player.PlayerHealth.Health < 100, within: 15);
        Game.Frames(2);
        Assert.True(Game.Shows(DriverTerms.AttackedUnseen));

        // The view is 68° high, so at 16:9 it reaches about 50° to either side of its middle. Told last, a blow
        // from behind shows that the telling of the one blow lasted through every turn before it.
        Game.Player.PlayerHealth.SetShield(true);
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        foreach (var (aside, isSeen) in new[] { (0f, true), (42f, true), (-42f, true), (180f, false) })
        {
            Game.LookAt(zombie.Owner.Position + Vector3.Up);
            var view = Game.Player.CameraController;
            Game.Face(view.Yaw + aside, view.Pitch);
            Game.Frames(1);
            Assert.True(Game.Shows(DriverTerms.AttackedUnseen) != isSeen, $"{aside}° aside");
        }
    }

    /// <summary>
    /// Held full ahead, a driver is told of the station 400 m before its middle, over the coming night and under an
    /// empty tank; braking then stops the train well short of it. Stopped by its platform, the board still names it
    /// and the station is said to sell and buy, to the driver and to a player on foot aboard, but not on the ground.
    /// Past the platform, the board names the next station.
    /// </summary>
    [Fact]
    public void AStationIsToldOfInTimeToStopByItsPlatformAndWhatItOffersOnceThere()
    {
        const float Station = 2700;
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat);
        Game.Player.PlayerHealth.SetShield(true);
        Game.Idle(0.1f);
        Game.HoldUntil(
            Key.W,
            () =>
            {
                Game.Train.SetFuelAmount(100);
                return Game.Shows(DriverTerms.StationAhead);
            },
            within: 150
        );
        Assert.Equal(Station - 400, Game.Travelled, 1f);
        Assert.InRange(Game.Train.Speed, 29, 30);
        Assert.True(Game.Shows("Station 2700M"));
        Game.ExpectNoClippedTextInEveryLanguage();

        InGameTimeManager.Instance.SetTimeHours(18.3f);
        Game.Until(() => Stage.Find<DaySchedule>()!.IsNightComing, within: 1);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.StationAhead) && !Game.Shows(DriverTerms.NightComing));
        Game.Train.SetFuelAmount(0);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.OutOfFuel) && !Game.Shows(DriverTerms.StationAhead));
        Game.Train.SetFuelAmount(100);
        InGameTimeManager.Instance.SetTimeHours(20.5f);
        Game.Until(() => !Stage.Find<DaySchedule>()!.IsNightComing, within: 1);

        Game.HoldUntil(Key.S, () => Game.Train.Speed == 0);
        Assert.InRange(Station - Game.Travelled, 300, 400);
        Assert.True(Game.Shows(DriverTerms.StationAhead));
        Game.DriveTo(Station + 12);
        Assert.True(Game.Shows(DriverTerms.AtStation) && !Game.Shows(DriverTerms.StationAhead));
        Game.Train.SetFuelAmount(0);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.AtStation) && !Game.Shows(DriverTerms.OutOfFuel));
        Game.Train.SetFuelAmount(100);
        Assert.True(Game.Shows("Station 2700M"));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.StandUp();
        Game.Idle(0.5f);
        Assert.True(Game.Shows(DriverTerms.AtStation));
        Game.Alight();
        Assert.False(Game.Shows(DriverTerms.AtStation));

        Game.Board();
        Game.TakeTheSeat();
        Game.HoldUntil(Key.W, () => Game.Travelled > Station + 31, within: 30);
        Game.Frames(1);
        Assert.True(Game.Shows("Station 5400M") && !Game.Shows(DriverTerms.StationAhead));

        // Stopped too late, as there is no reverse: the driver is told how far back the platform ends.
        Game.HoldUntil(Key.S, () => Game.Train.Speed == 0);
        var behind = Maths.RoundToInt(Game.Travelled - Station - Stations.PlatformReach);
        Assert.InRange(behind, 1, 60);
        Assert.True(Game.Shows(Translator.Format(DriverAdvice.StationBehindFormat, behind)), $"{behind} m past it.");
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.HoldUntil(Key.W, () => Game.Train.Speed > 3);
        Assert.False(Game.Shows(Translator.Format(DriverAdvice.StationBehindFormat, behind)));
        Game.HoldUntil(Key.W, () => Game.Travelled > Station + 520, within: 40);
        Game.HoldUntil(Key.S, () => Game.Train.Speed == 0);
        Assert.DoesNotContain(Stage.FindAll<Label>(), label =>
            label.IsLive && label.Text.StartsWith("Passed the station", StringComparison.Ordinal)
        );
    }

    /// <summary>
    /// Aboard, only the dead kill; a fresh start from the revive screen begins in the forest, and it says so. A revived
    /// player is told how long their shield lasts.
    /// </summary>
    [Fact]
    public void ADeathAboardIsPutDownToTheDeadAndTheFreshStartIsPlacedInTheForest()
    {
        Game.Player.PlayerHealth.Damage(1000, EntityHealthType.Alive);
        Game.Idle(0.5f);
        Assert.True(Game.Shows(DriverTerms.DeadGotYou) && !Game.Shows(DeathScreen.Starved));
        Assert.True(Game.Shows(DeathScreen.StartInTheForest) && !Game.Shows(DeathScreen.PlayAgain));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Click("Revive");
        Game.Until(() => Game.Player.PlayerHealth.IsAlive, within: 15);
        Game.Frames(1);
        Assert.True(Game.Shows(Translator.Format(DriverAdvice.ShieldedFormat, 5)));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Idle(4.5f);
        Assert.True(Game.Shows(Translator.Format(DriverAdvice.ShieldedFormat, 1)));
        Game.Idle(0.6f);
        Assert.False(
            Game.Player.PlayerHealth.IsShielded || Game.Shows(Translator.Format(DriverAdvice.ShieldedFormat, 1))
        );
    }

    /// <summary>
    /// An empty tank is what stops the journey, so its telling outranks the night's; the night is still heard. At the
    /// terminus, on foot by its store, the telling is that the store sells coal. A low tank is told after the night's
    /// first seconds. A low tank's banner, as long as the screen is wide in some languages, keeps clear of the
    /// backpack's panel.
    /// </summary>
    [Fact]
    public void AnEmptyTankIsToldOverTheComingNightAndALowOneAfterItsFirstSeconds()
    {
        Game.Collect(Game.Put(FrontierProps.Firewood, Game.Feet + Game.Player.View.Forward * 2 + Vector3.Up * 0.3f));
        Game.Train.SetFuelAmount(10);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.FuelLow));
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            Game.Frames(1);
            Game.ExpectNoClippedText();
            Game.ExpectNoOverlappingText();
        }

        var time = InGameTimeManager.Instance;
        Game.Train.SetFuelAmount(0);
        time.SetTimeHours(18);
        time.StartTimer();
        Game.Until(() => Haven.Pilot.Script.IsHeard("Night coming"), within: 10);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.FuelOnSale) && !Game.Shows(DriverTerms.NightComing));

        Game.Train.SetFuelAmount(10);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.NightComing) && !Game.Shows(DriverTerms.FuelLow));

        // The first night falls about when the start's tank runs low: the tank is told for the rest of the warning.
        Game.Until(() => Game.Shows(DriverTerms.FuelLow), within: 7);
        Assert.True(Stage.Find<DaySchedule>()!.IsNightComing && !Game.Shows(DriverTerms.NightComing));
    }
}
