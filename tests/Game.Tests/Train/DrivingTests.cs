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

public sealed class DrivingTests : JourneyFixture
{
    private float FuelNeedle => Maths.DeltaAngle(0, Game.Train._fuelIndicator._arrowTransform.LocalEulerAngles.Z);

    [Fact]
    public void OnlyASeatedDriverMovesTheTrainAndATankLastsTwoKilometres()
    {
        var train = Game.Train;
        Game.Hold(Key.W, 0.5f);
        Assert.Equal(0, train.Speed);

        Sit();
        Game.Player.PlayerHealth.SetShield(true);
        Game.Hold(Key.W, 10);
        Assert.Equal(20, train.Speed, 0.4f);
        AssertSlows(4, () => Game.Idle(1));
        AssertSlows(8, () => Game.Hold(Key.S, 1));

        Game.KeyDown(Key.W);
        Game.Until(() => train.FuelAmount < 25, within: 100);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.FuelLow) && !Game.Shows(DriverTerms.OutOfFuel));
        Game.Until(() => train.FuelAmount == 0, within: 100);
        Assert.Equal(2000, Game.Travelled, 2f);
        Assert.InRange(train.Speed, 29, 30);
        AssertSlows(4, () => Game.Idle(1));
        Assert.False(train._furnaceParticles.IsEmitting);
        Assert.True(Game.Shows(DriverTerms.OutOfFuel) && !Game.Shows(DriverTerms.FuelLow));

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
        var mouth = Game.Aboard(EngineModels.Firebox + new Vector3(0, 0.1f, -0.3f));
        Game.Train.SetFuelAmount(60);
        var unpaid = FrontierProps.Coal.Template.Copy(mouth, Quaternion.Identity);
        unpaid.Owner.Add(new BuyModule());
        Game.Idle(0.3f);
        Assert.False(unpaid.IsDeleted || Game.Put(FrontierProps.GoldBars, mouth + Vector3.Up * 0.6f).IsDeleted);

        Assert.True(Game.Put(FrontierProps.Coal, mouth).IsDeleted);
        Assert.Equal(85, Game.Train.FuelAmount);
        Game.Put(FrontierProps.OilKeg, mouth);
        Assert.Equal(100, Game.Train.FuelAmount);
        Game.Frames(1);
        Assert.False(Game.Shows(DriverTerms.FuelWasted));

        // In a full tank it burns all the same, and the loss is told.
        Assert.True(Game.Put(FrontierProps.Coal, mouth).IsDeleted);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.FuelWasted));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Idle(5.2f);
        Assert.False(Game.Shows(DriverTerms.FuelWasted));

        // As full, to a player: the start's tank has lost a trace by the time the train has settled.
        Game.Train.SetFuelAmount(99.99997f);
        Game.Put(FrontierProps.Coal, mouth);
        Game.Frames(1);
        Assert.True(Game.Shows(DriverTerms.FuelWasted));
    }

    [Theory]
    [InlineData(4000, 100, 0)]
    [InlineData(1000, 50, -120)]
    [InlineData(0, 0, 120)]
    public void AnUpdateResetsTheTankAndOneOfNoSizeReadsEmpty(int range, float fuel, float needle)
    {
        Game.Train.SetFuelAmount(7);
        ServiceSettings.Current.RemoteValues["train_params"] = $$"""{"TrainFuelCapacityMod":{{range}}}""";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();

        Assert.Equal(fuel, Game.Train.FuelAmount, 0.001f);
        Assert.Equal(needle, FuelNeedle, 0.1f);
    }

    [Fact]
    public void TheSeatLetsGoOnANewPressOnlyAndRearmsAtADistance()
    {
        Game.KeyDown(Key.Space);
        Sit();
        Game.Idle(1);
        Assert.True(Game.IsSeated);

        Game.KeyUp(Key.Space);
        Game.Hold(Key.W, 20);
        Game.StandUp();
        Assert.InRange(Vector3.Distance(Game.Feet, Game.Aboard(EngineModels.Seat)), 0, 1.5f);

        Game.Until(() => Game.Train.Speed == 0);
        Sit();
        Assert.False(Game.IsSeated);
        Game.TakeTheSeat();
    }

    /// <summary>
    /// Anywhere on the plinth sits the player down, also just behind the chair, where a newcomer coming from the deck
    /// stops against its back; on the cab's floor beside it, and on the way from the deck to the furnace, nothing does.
    /// The arrow over the seat goes with the first sitting.
    /// </summary>
    [Theory]
    [InlineData(-1.3f, 0.4f, -0.95f, true)]
    [InlineData(-1.9f, 0.4f, -0.95f, true)]
    [InlineData(-1.85f, 0.4f, 0.45f, true)]
    [InlineData(-0.2f, 0, -0.2f, false)]
    [InlineData(0, 0, -1.95f, false)]
    [InlineData(0.2f, 0, 0.5f, false)]
    public void ThePlinthSeatsWhoeverStandsOnIt(float x, float y, float z, bool isSeated)
    {
        var marker = Game.Train._mountController._marker!;
        Assert.True(marker.IsActive);
        Game.Player.View.Position = Game.Aboard(new(x, EngineModels.Floor + y, z));
        Game.Idle(0.3f);
        Assert.Equal(isSeated, Game.IsSeated);
        Assert.Equal(!isSeated, marker.IsActive);
    }

    [Fact]
    public void SittingDownFromTheSideTurnsTheViewDownTheLineAndLeavesItFreeToLookAbout()
    {
        var view = Game.Player.CameraController;
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat + Vector3.Right * 1.3f);
        Game.Idle(0.3f);
        Game.Face(270, pitch: 30);
        Game.HoldUntil(Key.W, () => Game.IsSeated, within: 3);

        Game.Idle(0.6f);
        Assert.Equal(0, Maths.DeltaAngle(Game.Train.Owner.Forward.Yaw, view.Yaw), 1f);
        Assert.InRange(view.Pitch, 0, 10);

        Game.Face(160, pitch: 12);
        Assert.Equal(160, view.Yaw, 1f);
        Game.StandUp();
        Game.Face(90);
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
        Game.Player.PlayerHealth.SetShield(true);
        Game.KeyDown(Key.W);
        Game.Until(() => Game.Train.Speed > 25, within: 30);
        Game.KeyDown(Key.Space);
        Game.Idle(1.5f);

        Assert.False(Game.IsSeated);
        var place = Game.Train.Owner.InverseTransformPoint(Game.Feet);
        Assert.True(
            place is { X: > -2.2f and < 2.2f, Y: > EngineModels.Floor - 0.1f, Z: > -10 and < 1.6f },
            $"{place}"
        );
        var view = Game.Player.CameraController;
        var firebox = EngineModels.Firebox - EngineModels.Seat;
        Assert.Equal(firebox.Yaw, Maths.DeltaAngle(Game.Train.Owner.Forward.Yaw, view.Yaw), 1f);
        Assert.InRange(firebox.Yaw, 45, 60);
        Assert.InRange(view.Pitch, 10, 20);
        Game.KeyUp(Key.Space);
        Game.KeyUp(Key.W);
    }

    [Fact]
    public void ADriverWhoStoodUpIsToldHowToSitAgainUntilTheSeatTakesThemAgain()
    {
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat + Vector3.Right * 1.3f);
        Game.Idle(0.3f);
        Game.Face(270);
        Game.HoldUntil(Key.W, () => Game.IsSeated, within: 3);
        Assert.False(Game.Shows(DriverTerms.Reseating));

        Game.StandUp();
        Game.Idle(0.3f);
        Assert.True(Game.Shows(DriverTerms.Reseating));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Face(Game.Train.Owner.Forward.Yaw + 180);
        Game.HoldUntil(Key.W, () => !Game.Shows(DriverTerms.Reseating), within: 3);
        Assert.False(Game.IsSeated);
        Assert.True(
            EngineModels.DeckFloor.Contains(
                Game.Train.Owner.InverseTransformPoint(Game.Feet) with
                {
                    Y = EngineModels.Floor - 0.1f,
                }
            )
        );
    }

    /// <summary>
    /// From the middle of the gangway, straight at the opening over the left-hand steps: at rest a walker steps off
    /// there, on the move the bars hold them, and a jump clears the bars.
    /// </summary>
    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void TheBarsOverTheStepsHoldAWalkerAboardOnTheMoveButNeitherAJumpNorAWalkerAtRest(
        bool isMoving,
        bool jumps,
        bool staysAboard
    )
    {
        Sit();
        Game.Player.PlayerHealth.SetShield(true);
        if (isMoving)
        {
            Game.HoldUntil(Key.W, () => Game.Train.Speed > 25, within: 30);
        }

        Game.StandUp();
        Game.Player.View.Position = Game.Aboard(new(0, EngineModels.Floor + 0.05f, -1.95f));
        Game.Idle(0.2f);
        Game.Face(Game.Train.Owner.Forward.Yaw - 90);
        Game.KeyDown(Key.W);
        Game.Idle(0.3f);
        if (jumps)
        {
            Game.Press(Key.Space);
        }

        Game.Idle(1.5f);
        Game.KeyUp(Key.W);
        Assert.Equal(isMoving, Game.Train.Speed > 0);
        Assert.True(Game.IsAboard == staysAboard, $"{Game.Train.Owner.InverseTransformPoint(Game.Feet)}");
    }

    /// <summary>
    /// Jumps held to their full height at full speed, run up from the middle of the cab at its left and right windows
    /// and over the dashboard at its front one, and from the deck at the roof of the cab, where it lands without the
    /// stop on top: each comes down aboard.
    /// </summary>
    [Theory]
    [InlineData(0, 0.2f, -90)]
    [InlineData(0, 0.2f, 90)]
    [InlineData(-0.6f, 0, 0)]
    [InlineData(1, -3.8f, 0)]
    public void AJumpAboutTheCabAtSpeedComesDownAboard(float x, float z, float yaw)
    {
        Sit();
        Game.Player.PlayerHealth.SetShield(true);
        Game.HoldUntil(Key.W, () => Game.Train.Speed > 29, within: 30);
        Game.StandUp();
        Game.Player.View.Position = Game.Aboard(new(x, EngineModels.Floor + 0.05f, z));
        Game.Idle(0.2f);
        Game.Face(Game.Train.Owner.Forward.Yaw + yaw);
        Game.KeyDown(Key.W);
        Game.Idle(0.2f);
        Game.Hold(Key.Space, 0.4f);
        Game.Idle(1.5f);
        Game.KeyUp(Key.W);
        Assert.True(Game.Train.Speed > 10);
        Assert.True(Game.IsAboard, $"{Game.Train.Owner.InverseTransformPoint(Game.Feet)}");
    }

    /// <summary>
    /// Walking back from the furnace and on into the deck's tail corner, held there while the train runs down from full
    /// speed to rest, a driver on foot keeps to the floor: no edge of the fence below the knee lifts them.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4.25f)]
    public void ADriverWhoWalksBackIntoTheDecksTailCornerOnTheMoveKeepsToItsFloor(float wait)
    {
        Sit();
        Game.Player.PlayerHealth.SetShield(true);
        Game.HoldUntil(Key.W, () => Game.Train.Speed > 29.5f, within: 30);
        Game.Press(Key.Space);
        Game.Idle(wait);
        Game.KeyDown(Key.S);
        var highest = 0f;
        while (Game.Train.Speed > 0)
        {
            Game.Frames(1);
            var place = Game.Train.Owner.InverseTransformPoint(Game.Feet);
            highest = place.Z < -4 ? MathF.Max(highest, place.Y) : highest;
        }

        Game.KeyUp(Key.S);
        Assert.True(Game.IsAboard, $"{Game.Train.Owner.InverseTransformPoint(Game.Feet)}");
        Assert.InRange(highest, EngineModels.Floor - 0.01f, EngineModels.Floor + 0.01f);
    }

    /// <summary>From the seat, with the view on the furnace's roof or on the boards before its door.</summary>
    [Theory]
    [InlineData(0, 1.45f, 0)]
    [InlineData(0, 0, -0.7f)]
    public void FuelTakenOutOfTheBackpackOnTheMoveRidesWithTheTrainIntoTheFurnace(float x, float y, float z)
    {
        var place = Game.Feet + Vector3.Forward * 2;
        InteractiveProp[] fuel =
        [
            Game.Put(FrontierProps.Coal, place),
            Game.Put(FrontierProps.Coal, place + Vector3.Right),
            Game.Put(FrontierProps.Firewood, place + Vector3.Left),
        ];
        foreach (var prop in fuel)
        {
            Game.Collect(prop);
        }

        Sit();
        Game.Train.SetFuelAmount(5);
        Game.KeyDown(Key.W);
        Game.Until(() => Game.Train.Speed > 15, within: 15);
        foreach (
            var (kind, worth) in new[]
            {
                (FrontierProps.Coal, 25),
                (FrontierProps.Firewood, 12),
                (FrontierProps.Coal, 25),
            }
        )
        {
            Game.LookAboard(EngineModels.Firebox + new Vector3(x, y, z));
            var (fuelBefore, from) = (Game.Train.FuelAmount, Game.Travelled);
            Game.Press(Key.Tab);
            Game.Click(Stage.Find<PlayerStorageUI>()!.Slots[kind.Data]);
            Game.Press(Key.Tab);
            Game.Idle(1.5f);
            Assert.InRange(Game.Train.Speed, 15, 30);
            var burnt = (Game.Travelled - from) * 0.05f;
            Assert.Equal(fuelBefore + worth - burnt, Game.Train.FuelAmount, 0.5f);
        }

        Assert.All(fuel, prop => Assert.True(prop.IsDeleted));
    }

    /// <summary>
    /// At a nearly full tank, on the move: coal taken out with the view down the line stays in the backpack, as the tank
    /// has no room for it, and the driver is told so; a body of the dead taken out with the view on the deck comes out
    /// there. Neither is burnt, and the body can still be sold.
    /// </summary>
    [Fact]
    public void WhatTheSeatedDriverTakesOutStaysAboardUnburnt()
    {
        var place = Game.Feet + Vector3.Forward * 2;
        var coal = Game.Put(FrontierProps.Coal, place);
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(place + Vector3.Right * 2, Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        var zombie = grave.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        Game.Idle(0.5f);
        zombie.Health.Damage(1000, Haven.Game.Combat.EntityHealthType.Alive);
        Game.Idle(2);
        var corpse = zombie.Prop;
        Game.Collect(coal);
        Game.Collect(corpse);

        Sit();
        Game.Player.PlayerHealth.SetShield(true);
        Game.KeyDown(Key.W);
        Game.Until(() => Game.Train.Speed > 15, within: 15);
        var (slots, fuel) = (Stage.Find<PlayerStorageUI>()!.Slots, Game.Train.FuelAmount);
        Game.LookAboard(new Vector3(-1.3f, 3, 60));
        Game.Press(Key.Tab);
        Game.Click(slots[coal.PropData]);
        Assert.True(slots.ContainsKey(coal.PropData) && !coal.Owner.IsActive, "the coal to stay in the backpack");
        Assert.True(Game.Shows(DriverTerms.TankFull));
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.LookAboard(new Vector3(0, EngineModels.Floor, -9));
        Game.Click(slots[corpse.PropData]);
        var cameOut = Game.Train.Owner.InverseTransformPoint(corpse.Owner.Position);
        Game.Press(Key.Tab);

        Assert.True(cameOut is { Y: > EngineModels.Floor, Z: > -10 and < -2.9f }, $"{cameOut}");
        Game.Idle(3);
        Assert.False(Game.Shows(DriverTerms.TankFull));
        Assert.InRange(Game.Train.Speed, 15, 30);
        Assert.True(Game.Train.FuelAmount < fuel, "nothing burnt");
        Assert.False(coal.IsDeleted || corpse.IsDeleted);
        Assert.True(corpse.IsTradingPostSellable);
        Assert.True(
            EngineModels.Aboard.Contains(Game.Train.Owner.InverseTransformPoint(TrainScript.MiddleOf(corpse))),
            "the body aboard"
        );
        Game.KeyUp(Key.W);
    }

    /// <summary>
    /// On foot behind the seat, facing the chair's back: coal taken out comes down on the near side of the chair, where
    /// the player can see it and take it again.
    /// </summary>
    [Theory]
    [InlineData(-3.2f, 1.08f, -0.48f)]
    [InlineData(-2.4f, 1.08f, -0.48f)]
    public void CoalTakenOutFacingTheSeatComesDownOnThePlayersSide(float from, float y, float z)
    {
        var coal = Game.Put(FrontierProps.Coal, Game.Feet + Vector3.Forward * 2);
        Game.Collect(coal);
        Game.Player.View.Position = Game.Aboard(new(EngineModels.Seat.X, EngineModels.Floor + 0.05f, from));
        Game.Idle(0.3f);
        Game.LookAboard(EngineModels.Seat + new Vector3(0, y, z));
        Game.Press(Key.Tab);
        Game.Click(Stage.Find<PlayerStorageUI>()!.Slots[coal.PropData]);
        Game.Press(Key.Tab);
        Game.Idle(1.5f);
        var place = Game.Train.Owner.InverseTransformPoint(coal.Owner.Position);
        Assert.True(place is { Y: > EngineModels.Floor - 0.1f, Z: < -0.76f }, $"{place}");
        Game.LookAboard(place);
        Game.Frames(2);
        Assert.Same(coal, PlayerWorldInteraction.Instance.HighlightedProp);
    }

    /// <summary>Looking down the line, where the aim would drop it over the boiler: the driver means to stoke.</summary>
    [Fact]
    public void FuelThatTheSeatedDriverTakesOutGoesIntoTheFurnaceWhileTheTankHasRoom()
    {
        var coal = Game.Put(FrontierProps.Coal, Game.Feet + Vector3.Forward * 2);
        Game.Collect(coal);
        Sit();
        Game.Train.SetFuelAmount(50);
        Game.Press(Key.Tab);
        Game.Click(Stage.Find<PlayerStorageUI>()!.Slots[coal.PropData]);
        Game.Press(Key.Tab);
        Game.Idle(0.5f);
        Assert.True(coal.IsDeleted);
        Assert.True(Game.Train.FuelAmount > 50, $"{Game.Train.FuelAmount}");
    }

    [Fact]
    public void AZombieThatStrikesTheSeatedDriverFromOutOfViewIsToldOfAndReddensTheEdge()
    {
        const string Warning = "Under attack: stand up and fight back";
        var flash = Stage.Find<DriverAdvice>()!._hurtFlash;
        Sit();
        var grave = new Template("Grave", root => root.AddSpawner(default, 0, EnemyKinds.Zombie))
            .Copy(Game.Aboard(new Vector3(0, EngineModels.Floor, -6)), Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        grave.Trigger();
        Game.Until(() => grave.Owner.FindInChildren<EnemyZombieBehaviour>() is { IsChasing: true }, within: 5);
        Assert.False(Game.Shows(Warning));

        Game.Until(() => Game.Player.PlayerHealth.Health < 100, within: 15);
        Game.Frames(2);
        Assert.True(Game.Shows(Warning) && flash.Color.A > 0.4f);
        Game.ExpectNoClippedTextInEveryLanguage();

        Game.Player.PlayerHealth.SetShield(true);
        Game.Idle(5);
        Assert.False(Game.Shows(Warning) || flash.Color.A > 0);
    }

    /// <summary>On foot, pressed against a counter as high as the chest, coal has no room to come out, and a banner says so.</summary>
    [Fact]
    public void CoalWithNoRoomInFrontOfAPlayerOnFootStaysInTheBackpackAndIsToldOf()
    {
        var coal = Game.Put(FrontierProps.Coal, Game.Feet + Vector3.Forward * 2);
        Game.Collect(coal);
        Game.Face(0, pitch: 20);
        new Template("Counter", root => root.AddBox(new(3, 1.3f, 1))).Copy(
            Game.Feet + new Vector3(0, 0.65f, 0.95f),
            Quaternion.Identity
        );
        Game.Idle(0.2f);

        var slots = Stage.Find<PlayerStorageUI>()!.Slots;
        Game.Press(Key.Tab);
        Game.Click(slots[coal.PropData]);
        Game.Idle(0.2f);

        Assert.True(slots.ContainsKey(coal.PropData) && !coal.Owner.IsActive, "the coal to stay in the backpack");
        Assert.True(Game.Shows(Haven.Content.Props.Hud.PropSlots.NoRoomOut));
        Game.ExpectNoClippedTextInEveryLanguage();
        Game.Idle(4);
        Assert.False(Game.Shows(Haven.Content.Props.Hud.PropSlots.NoRoomOut));
    }

    private void Sit()
    {
        Game.Player.View.Position = Game.Aboard(EngineModels.Seat);
        Game.Idle(0.1f);
    }
}
