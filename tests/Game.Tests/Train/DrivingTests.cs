using Haven.Content.Combat.Enemies;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Content.Train.Goods;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;
using Haven.Game.Train.Driving;
using Haven.Game.Train.Trade;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Train;

public sealed class DrivingTests : IDisposable
{
    private readonly TrainScript _game = new();

    public DrivingTests() => _game.Visit(LocationId.GrimlineMain);

    private float FuelNeedle => Maths.DeltaAngle(0, _game.Train._fuelIndicator._arrowTransform.LocalEulerAngles.Z);

    [Fact]
    public void OnlyASeatedDriverMovesTheTrainAndATankLastsTwoKilometres()
    {
        var train = _game.Train;
        _game.Hold(Key.W, 0.5f);
        Assert.Equal(0, train.Speed);

        Sit();
        _game.Player.PlayerHealth.SetShield(true);
        _game.Hold(Key.W, 10);
        Assert.Equal(20, train.Speed, 0.4f);
        AssertSlows(4, () => _game.Idle(1));
        AssertSlows(8, () => _game.Hold(Key.S, 1));

        _game.KeyDown(Key.W);
        _game.Until(() => train.FuelAmount < 25, within: 100);
        _game.Frames(1);
        Assert.True(_game.Shows(DriverTerms.FuelLow) && !_game.Shows(DriverTerms.OutOfFuel));
        _game.Until(() => train.FuelAmount == 0, within: 100);
        Assert.Equal(2000, _game.Travelled, 2f);
        Assert.InRange(train.Speed, 29, 30);
        AssertSlows(4, () => _game.Idle(1));
        Assert.False(train._furnaceParticles.IsEmitting);
        Assert.True(_game.Shows(DriverTerms.OutOfFuel) && !_game.Shows(DriverTerms.FuelLow));

        void AssertSlows(float by, Action during)
        {
            var before = train.Speed;
            during();
            Assert.Equal(before - by, train.Speed, 0.4f);
        }
    }

    [Fact]
    public void TheFurnaceTakesOnlyPaidFuelAndNeverOverfills()
    {
        var mouth = _game.Aboard(EngineModels.Firebox + new Vector3(0, 0.1f, -0.3f));
        _game.Train.SetFuelAmount(60);
        var unpaid = FrontierProps.Coal.Template.Copy(mouth, Quaternion.Identity);
        unpaid.Owner.Add(new BuyModule());
        _game.Idle(0.3f);
        Assert.False(unpaid.IsDeleted || _game.Put(FrontierProps.GoldBars, mouth + Vector3.Up * 0.6f).IsDeleted);

        Assert.True(_game.Put(FrontierProps.Coal, mouth).IsDeleted);
        Assert.Equal(85, _game.Train.FuelAmount);
        _game.Put(FrontierProps.OilKeg, mouth);
        Assert.Equal(100, _game.Train.FuelAmount);
    }

    [Theory]
    [InlineData(4000, 100, 0)]
    [InlineData(1000, 50, -120)]
    [InlineData(0, 0, 120)]
    public void AnUpdateResetsTheTankAndOneOfNoSizeReadsEmpty(int range, float fuel, float needle)
    {
        _game.Train.SetFuelAmount(7);
        ServiceSettings.Current.RemoteValues["train_params"] = $$"""{"TrainFuelCapacityMod":{{range}}}""";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();

        Assert.Equal(fuel, _game.Train.FuelAmount, 0.001f);
        Assert.Equal(needle, FuelNeedle, 0.1f);
    }

    [Fact]
    public void TheSeatLetsGoOnANewPressOnlyAndRearmsAtADistance()
    {
        _game.KeyDown(Key.Space);
        Sit();
        _game.Idle(1);
        Assert.True(_game.IsSeated);

        _game.KeyUp(Key.Space);
        _game.Hold(Key.W, 20);
        _game.StandUp();
        Assert.InRange(Vector3.Distance(_game.Feet, _game.Aboard(EngineModels.Seat)), 0, 1.5f);

        _game.Until(() => _game.Train.Speed == 0);
        Sit();
        Assert.False(_game.IsSeated);
        _game.TakeTheSeat();
    }

    [Fact]
    public void SittingDownFromTheSideTurnsTheViewDownTheLineAndLeavesItFreeToLookAbout()
    {
        var view = _game.Player.CameraController;
        _game.Player.View.Position = _game.Aboard(EngineModels.Seat + Vector3.Right * 1.3f);
        _game.Idle(0.3f);
        _game.Face(270, pitch: 30);
        _game.HoldUntil(Key.W, () => _game.IsSeated, within: 3);

        _game.Idle(0.6f);
        Assert.Equal(0, Maths.DeltaAngle(_game.Train.Owner.Forward.Yaw, view.Yaw), 1f);
        Assert.InRange(view.Pitch, 0, 10);

        _game.Face(160, pitch: 12);
        Assert.Equal(160, view.Yaw, 1f);
        _game.StandUp();
        _game.Face(90);
        Assert.Equal(90, view.Yaw, 1f);
    }

    /// <summary>
    /// The press that stands the driver up is the seat's, and not a jump over the cab's front with W still held. The
    /// firebox stands ahead of the seat and to its right, across the cab, so the view turns about 54° from the line to
    /// it, and the throttle still held walks the driver up against it.
    /// </summary>
    [Fact]
    public void StandingUpAtSpeedWithTheThrottleHeldLeavesTheDriverInTheCabLookingAtTheFurnace()
    {
        Sit();
        _game.Player.PlayerHealth.SetShield(true);
        _game.KeyDown(Key.W);
        _game.Until(() => _game.Train.Speed > 25, within: 30);
        _game.KeyDown(Key.Space);
        _game.Idle(1.5f);

        Assert.False(_game.IsSeated);
        var place = _game.Train.Owner.InverseTransformPoint(_game.Feet);
        Assert.True(
            place is { X: > -2.2f and < 2.2f, Y: > EngineModels.Floor - 0.1f, Z: > -10 and < 1.6f },
            $"{place}"
        );
        var view = _game.Player.CameraController;
        var firebox = EngineModels.Firebox - EngineModels.Seat;
        Assert.Equal(firebox.Yaw, Maths.DeltaAngle(_game.Train.Owner.Forward.Yaw, view.Yaw), 1f);
        Assert.InRange(firebox.Yaw, 45, 60);
        Assert.InRange(view.Pitch, 10, 20);
        _game.KeyUp(Key.Space);
        _game.KeyUp(Key.W);
    }

    [Fact]
    public void ADriverWhoStoodUpIsToldHowToSitAgainUntilTheSeatTakesThemAgain()
    {
        const string Reseat = "To drive again, walk a few steps back into the cab, then onto the seat";
        _game.Player.View.Position = _game.Aboard(EngineModels.Seat + Vector3.Right * 1.3f);
        _game.Idle(0.3f);
        _game.Face(270);
        _game.HoldUntil(Key.W, () => _game.IsSeated, within: 3);
        Assert.False(_game.Shows(Reseat));

        _game.StandUp();
        _game.Idle(0.3f);
        Assert.True(_game.Shows(Reseat));
        _game.Face(_game.Train.Owner.Forward.Yaw + 180);
        _game.HoldUntil(Key.W, () => !_game.Shows(Reseat), within: 3);
        Assert.False(_game.IsSeated);
    }

    /// <summary>From the seat, with the view on the furnace's roof or on the boards before its door.</summary>
    [Theory]
    [InlineData(0, 1.45f, 0)]
    [InlineData(0, 0, -0.7f)]
    public void FuelTakenOutOfTheBackpackOnTheMoveRidesWithTheTrainIntoTheFurnace(float x, float y, float z)
    {
        var place = _game.Feet + Vector3.Forward * 2;
        InteractiveProp[] fuel =
        [
            _game.Put(FrontierProps.Coal, place),
            _game.Put(FrontierProps.Coal, place + Vector3.Right),
            _game.Put(FrontierProps.Firewood, place + Vector3.Left),
        ];
        foreach (var prop in fuel)
        {
            _game.Collect(prop);
        }

        Sit();
        _game.Train.SetFuelAmount(5);
        _game.KeyDown(Key.W);
        _game.Until(() => _game.Train.Speed > 15, within: 15);
        foreach (
            var (kind, worth) in new[]
            {
                (FrontierProps.Coal, 25),
                (FrontierProps.Firewood, 12),
                (FrontierProps.Coal, 25),
            }
        )
        {
            _game.LookAboard(EngineModels.Firebox + new Vector3(x, y, z));
            var (fuelBefore, from) = (_game.Train.FuelAmount, _game.Travelled);
            _game.Press(Key.Tab);
            _game.Click(Stage.Find<PlayerStorageUI>()!.Slots[kind.Data]);
            _game.Press(Key.Tab);
            _game.Idle(1.5f);
            Assert.InRange(_game.Train.Speed, 15, 30);
            var burnt = (_game.Travelled - from) * 0.05f;
            Assert.Equal(fuelBefore + worth - burnt, _game.Train.FuelAmount, 0.5f);
        }

        Assert.All(fuel, prop => Assert.True(prop.IsDeleted));
    }

    /// <summary>
    /// At a full tank, on the move: coal taken out with the view down the line, where the aim would drop it over the
    /// boiler, comes out on the cab's floor; a body of the dead taken out with the view on the deck comes out there.
    /// Neither is burnt, and the body can still be sold.
    /// </summary>
    [Fact]
    public void WhatTheSeatedDriverTakesOutStaysAboardUnburnt()
    {
        var place = _game.Feet + Vector3.Forward * 2;
        var coal = _game.Put(FrontierProps.Coal, place);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(place + Vector3.Right * 2, Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        _game.Idle(0.5f);
        zombie.Health.Damage(1000, Haven.Game.Combat.EntityHealthType.Alive);
        _game.Idle(2);
        var corpse = zombie.Prop;
        _game.Collect(coal);
        _game.Collect(corpse);

        Sit();
        _game.Player.PlayerHealth.SetShield(true);
        _game.KeyDown(Key.W);
        _game.Until(() => _game.Train.Speed > 15, within: 15);
        var (cameOut, fuel) = (new List<Vector3>(), _game.Train.FuelAmount);
        foreach (
            var (prop, look) in new[]
            {
                (coal, new Vector3(-1.3f, 3, 60)),
                (corpse, new Vector3(0, EngineModels.Floor, -9)),
            }
        )
        {
            _game.LookAboard(look);
            _game.Press(Key.Tab);
            _game.Click(Stage.Find<PlayerStorageUI>()!.Slots[prop.PropData]);
            cameOut.Add(_game.Train.Owner.InverseTransformPoint(prop.Owner.Position));
            _game.Press(Key.Tab);
        }

        Assert.Equal(0, Vector3.Distance(EngineModels.Seat + new Vector3(1.4f, -0.1f, -1.3f), cameOut[0]), 0.2f);
        Assert.True(cameOut[1] is { Y: > EngineModels.Floor, Z: > -10 and < -2.9f }, $"{cameOut[1]}");
        _game.Idle(2);
        Assert.InRange(_game.Train.Speed, 15, 30);
        Assert.True(_game.Train.FuelAmount < fuel, "nothing burnt");
        Assert.False(coal.IsDeleted || corpse.IsDeleted);
        Assert.True(corpse.IsTradingPostSellable);
        Assert.All([coal, corpse], prop =>
            Assert.True(
                EngineModels.Aboard.Contains(_game.Train.Owner.InverseTransformPoint(TrainScript.MiddleOf(prop)))
            )
        );
        _game.KeyUp(Key.W);
    }

    [Fact]
    public void AZombieThatStrikesTheSeatedDriverFromOutOfViewIsToldOfAndReddensTheEdge()
    {
        const string Warning = "Under attack: stand up and fight back";
        var flash = Stage.Find<DriverAdvice>()!._hurtFlash;
        Sit();
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(_game.Aboard(new Vector3(0, EngineModels.Floor, -6)), Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        _game.Until(() => grave.Owner.FindInChildren<EnemyZombieBehaviour>() is { IsChasing: true }, within: 5);
        Assert.False(_game.Shows(Warning));

        _game.Until(() => _game.Player.PlayerHealth.Health < 100, within: 15);
        _game.Frames(2);
        Assert.True(_game.Shows(Warning) && flash.Color.A > 0.4f);
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            _game.Frames(1);
            _game.ExpectNoClippedText();
        }

        _game.Player.PlayerHealth.SetShield(true);
        _game.Idle(5);
        Assert.False(_game.Shows(Warning) || flash.Color.A > 0);
    }

    public void Dispose() => _game.Dispose();

    private void Sit()
    {
        _game.Player.View.Position = _game.Aboard(EngineModels.Seat);
        _game.Idle(0.1f);
    }
}
