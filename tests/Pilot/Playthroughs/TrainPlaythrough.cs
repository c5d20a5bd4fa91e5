/*
 * Plays a whole train journey with simulated keys, mouse and walking, and checks the game's state
 * and what the screen shows at each stage. Play runs the stages in one fixed order, and each
 * starts where the last one left the player, the train, the money and the cargo, so none can be
 * moved or dropped alone. Props are handed on as return values: the bought coal heads the cargo,
 * whose loose pieces are burned later, and the gold from the raid is sold at the station.
 * Everything else is read afresh from the live game through small properties.
 */
using System.Globalization;
using Haven.Content.App.Sounds;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Places;
using Haven.Game.Combat.Enemies;
using Haven.Game.Combat.Guns;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;
using Haven.Game.Props.Daylight;
using Haven.Game.Train.Loot;
using Haven.Game.Train.Track;
using Haven.Game.Train.Trade;

namespace Haven.Pilot.Playthroughs;

internal sealed class TrainPlaythrough : TrainScript
{
    /// <summary>
    /// Metres along the track to the first station. The marks on the way to it are counted back
    /// from here, and the "Station 2700M" looked for on screen must agree with it.
    /// </summary>
    private const float FirstStation = 2700;

    private int Money => Resolve<SessionMoneyController>().Amount;

    private StoreController Store => Find<StoreController>();

    /// <summary>
    /// The digits stay text, so leading zeros count: a total of 80 reads "080" and an empty mat
    /// "000".
    /// </summary>
    private string Total => string.Concat(Store._totalPriceLabels.Select(digit => digit.Text));

    private SceneObject[] WayIn => Train._mountController._wayIn;

    /// <summary>
    /// Folded into a signed angle around zero, so that 300 degrees reads as -60 and two readings
    /// can be subtracted. A fuller tank gives a lower figure.
    /// </summary>
    private float FuelNeedle => Maths.DeltaAngle(0, Train._fuelIndicator._arrowTransform.LocalEulerAngles.Z);

    [Playthrough("train")]
    public void Play()
    {
        Arrive();
        PackFuel();
        var coal = Shop();
        var cargo = Load(coal);
        SetOff(cargo);
        var area = StopAtLoot();
        var (corpse, valuable) = Raid(area);
        FeedTheFurnace(corpse, cargo[1]);
        RideOn(cargo);
        Sell(valuable);
        SeeTheNightOut();
    }

    private void Arrive()
    {
        Step("choose the journey");
        Boot();
        Press(Key.Escape);
        Click("Locations");
        // The watch is up before the click and ends only after the arrival, so the hotbar is
        // checked during the change of place and not just after it.
        using (Watch(ExpectHotbarSettled))
        {
            Click("Grimline");
            ArriveIn(LocationId.GrimlineMain);
        }

        // The 70 here is what the sums in Shop and Sell are built on.
        Expect(Money == 70 && Shows("70") && Shows("0M") && Shows("Station 2700M"));
        ExpectNear(Train._fuelIndicator._maxAngle, FuelNeedle, 0.1f);
        ExpectNoClippedText();
        Expect(WayIn.All(arrow => arrow.IsActive), "arrows over the boarding steps");
        Shot("01 terminus");
    }

    /// <summary>Sets up a coal and a bundle of firewood in the backpack, as a player who picked them up would have.</summary>
    private void PackFuel()
    {
        Step("pack fuel for the road");
        var place = Feet + Vector3.Forward * 2;
        Collect(Put(FrontierProps.Coal, place + Vector3.Left));
        Collect(Put(FrontierProps.Firewood, place + Vector3.Right));
        // Both pieces must stay packed until FeedFromTheBackpack, which takes out one of each and
        // expects nothing left.
        Expect(Find<PlayerStorageUI>().Slots.Count == 2);
    }

    private InteractiveProp Shop()
    {
        Step("pile up more than the money buys");
        WalkTo(new Vector3(6.5f, 0, 3));
        WalkTo(new Vector3(12, 0, 3));
        Face(70, pitch: 8);
        Shot("02 store");
        // Picked from left to right, and laid 0.7 m apart on the mat so that they do not land on
        // one another.
        var (coal, gun, oil) = (
            Pick(FrontierProps.Coal, -0.7f),
            Pick(Arsenal.Revolver, 0),
            Pick(FrontierProps.OilKeg, 0.7f)
        );
        ExpectEqual("080", Total);
        Pay();
        // A refused payment changes nothing: 80 is asked of 70, so the money stays and the coal is
        // still the store's, which shows in its not being burnable.
        Expect(Money == 70 && !coal.IsBurnable);
        Shot("03 too dear");

        Step("put one back, and pay");
        // Taking the oil keg off the mat brings the total from 80 to 50, so the keg costs 30 and
        // paying leaves 70 - 50 = 20.
        Grab(oil);
        Face(150, pitch: 10);
        Idle(0.6f);
        Press(Key.E);
        ExpectEqual("050", Total);
        Pay();
        Expect(Money == 20 && Shows("20") && Total == "000" && coal.IsBurnable && !oil.IsBurnable);
        // Compared as objects, not kinds: the sold coal's slot must hold another piece, while the
        // unsold keg must be the very one put back.
        Expect(
            OnOffer(FrontierProps.Coal) != coal && OnOffer(FrontierProps.OilKeg) == oil,
            "only what was bought to be restocked"
        );
        // The revolver has to be in hand before Raid, as Shoot reads the rounds of whatever the
        // hotbar has selected.
        Equip(gun);
        Draw(gun);
        return coal;
    }

    private InteractiveProp[] Load(InteractiveProp coal)
    {
        Step("stow fuel, and weld it down");
        Grab(coal);
        WalkTo(new Vector3(13, 0, 3));
        WalkTo(new Vector3(8, 0, 3));
        Stow(1.2f, -6.5f);
        AimAt(coal);
        Press(Key.V);
        Expect(coal.IsWelded && IsOnDeck(coal));
        Expect(!WayIn.Any(arrow => arrow.IsActive), "no arrows over the steps for one aboard");
        Shot("04 welded");

        // Loose coal lying within 10 m of the world's origin. The store's own coal is left out by
        // not being burnable until paid for, and the bought piece by name. At least two must be
        // found, since later stages burn cargo[1] and cargo[2].
        InteractiveProp[] free =
        [
            .. Stage
                .FindAll<InteractiveProp>()
                .Where(prop =>
                    prop != coal
                    && prop.IsBurnable
                    && prop.PropData == FrontierProps.Coal.Data
                    && prop.Owner.Position.Length() < 10
                ),
        ];
        foreach (var (index, prop) in free.Index())
        {
            // Stowing the piece before left the player aboard, so each round starts by stepping
            // down again.
            Alight();
            Grab(prop);
            // Laid in a row 1.2 m apart, at 0, -1.2, -2.4 and so on, a metre off the welded
            // piece's row.
            Stow(-index * 1.2f, -5.5f);
        }

        Step("sit down");
        // The marker shows while the seat is free, so it must be lit before sitting down and out
        // after.
        var marker = Train._mountController._marker!;
        LookAboard(EngineModels.Seat + Vector3.Up * 0.6f);
        Expect(marker.IsActive);
        Shot("05 seat");
        TakeTheSeat();
        Expect(!marker.IsActive);
        Shot("05 cab");
        // The welded piece comes first and is never burned, so that RideOn can check the weld at
        // the station. The loose ones follow.
        return [coal, .. free];
    }

    private void SetOff(InteractiveProp[] cargo)
    {
        Step("pull away");
        var wheel = Train._wheels[0].Owner.LocalRotation;
        HoldUntil(Key.W, () => Travelled > 90, within: 15);
        // At the 0.05 a metre that FeedFromTheBackpack reckons with, 90 m burn 4.5, which brings a
        // tank of 100 to 95.5, just under the 96 asked for.
        Expect(Train is { Speed: > 15, FuelAmount: < 96 } && Train._wheels[0].Owner.LocalRotation != wheel);
        Expect(Shows("10:30") && !IsHeard(AppSounds.TrainMusic));
        HoldUntil(Key.W, () => Travelled > 280);
        // The reverse of the check at 90 m: by 280 m the clock's text has gone and the music has
        // begun.
        Expect(!Shows("10:30") && IsHeard(AppSounds.TrainMusic));
        Expect(cargo.All(IsOnDeck) && ChunkGenerator.Instance.GetChunkAtZ(Travelled + 200) is not null);
        Shot("06 under way");
        Face(160, pitch: 12);
        Shot("07 looking back");
        Face(0, pitch: 3);

        Step("stand up on the move, and walk back from the furnace");
        StandUp();
        Expect(Train.Speed > 10 && Shows(DriverTerms.Reseating));
        // Two seconds of walking also outlast the spell in which the seat will not take the driver
        // back, so TakeTheSeat can follow.
        Hold(Key.S, 2);
        Expect(Train.Speed > 0 && IsAboard, $"to be aboard still, not at {Train.Owner.InverseTransformPoint(Feet)}");
        Expect(!Shows(DriverTerms.Reseating), "the seat to take the driver again");
        Shot("07 walked back");
        TakeTheSeat();
    }

    private LootSpawnArea StopAtLoot()
    {
        Step("stop beside a loot area");
        // Looked up anew on each call, because areas turn up as the train moves. The 70 m leave
        // the train room to stop beside the one it finds.
        LootSpawnArea? Ahead() => Stage.FindAll<LootSpawnArea>().Find(area => area.Owner.Position.Z > Travelled + 70);
        HoldUntil(Key.W, () => Ahead() is not null, within: 30);
        var area = Ahead()!;
        DriveTo(area.Owner.Position.Z);
        LookAt(area.Owner.Position + Vector3.Up * 3);
        Shot("08 loot area");

        Step("stand up, and stay up");
        StandUp();
        // The second's wait would show up a seat that takes the driver back by itself.
        Idle(1);
        Expect(!IsSeated && Train._mountController._marker!.IsActive);
        Shot("08 stood up");
        return area;
    }

    private (InteractiveProp Corpse, InteractiveProp Valuable) Raid(LootSpawnArea area)
    {
        Step("be attacked");
        var side = MathF.Sign(area.Owner.Position.X);
        // On the track's side of the area: one at x 30 gives side 1 and an edge at x 10, one at x
        // -30 gives side -1 and an edge at x -10.
        var edge = area.Owner.Position + Vector3.Left * side * 20;
        Expect(area._propSpawnSpots.Any(slot => slot.Owner.Children.Count > 0), "some loot");
        Alight(side);
        WalkTo(edge);
        Until(() => Player.PlayerHealth.Health < 100, within: 30);

        Step("shoot back");
        // Raised only after the player has been hurt, since a shield up earlier could keep health
        // at 100 and the wait above would never end well.
        Player.PlayerHealth.SetShield(true);
        Idle(0.5f);
        var attackers = Stage
            .FindAll<EnemyZombieBehaviour>()
            .Where(enemy => enemy.IsChasing)
            .OrderBy(enemy => enemy.DistanceToTarget)
            .ToList();
        // With no attackers the lambda does not run, so attackers[0] is not touched, and the check
        // on the corpse below fails instead.
        attackers.ForEach(enemy => Shoot(enemy, isFirst: enemy == attackers[0]));

        Step("carry back a body and a valuable");
        Idle(2);
        // A body is an enemy that still exists but whose health is gone. If none was killed this
        // is null, which the pattern below rejects before the corpse is used.
        var corpse = attackers.Find(enemy => enemy.IsAlive && !enemy.Health.IsAlive)?.Prop;
        Expect(corpse is { IsBurnable: true, IsTradingPostSellable: true });
        var gold = Put(FrontierProps.GoldBars, edge + Vector3.Left * side * 8);
        Reach(gold);
        Idle(0.3f);
        Expect(Shows("Valuable"));
        Shot("10 valuable");
        Press(Key.E);
        // The gold is stowed first because the body is then carried aboard and kept in hand, ready
        // for FeedTheFurnace.
        Stow(0, -8, side);
        Alight(side);
        WalkTo(corpse!.Rigidbody.Owner, stopAt: 1.2f);
        AimAt(corpse);
        Press(Key.E);
        Board(side);
        return (corpse, gold);
    }

    private void FeedTheFurnace(InteractiveProp corpse, InteractiveProp coal)
    {
        Step("burn the body, then coal");
        // Both are read before anything burns, so the needle's drop of more than 20 degrees covers
        // the body and the coal together.
        var (fuel, needle) = (Train.FuelAmount, FuelNeedle);
        Feed(corpse);
        Expect(Train.FuelAmount > fuel);
        Stoke(coal);
        Expect(Train._furnaceSplashParticles.IsPlaying && FuelNeedle < needle - 20);
        Shot("11 furnace");
    }

    private void RideOn(InteractiveProp[] cargo)
    {
        Step("pass a unique place");
        TakeTheSeat();
        // The bound on Z passes over special chunks at or behind the start.
        LevelChunk? Unique() =>
            Stage.FindAll<LevelChunk>().Find(chunk => chunk.IsSpecial && chunk.Owner.Position.Z > 0);
        HoldUntil(Key.W, () => Unique() is not null, within: 120);
        var place = Unique()!.Owner.Position.Z;
        // Stops 110 m short to burn the last loose coal needed, then rolls on to 35 m short, where
        // the place is in view.
        DriveTo(place - 110);
        StandUp();
        Stoke(cargo[2]);
        TakeTheSeat();
        HoldUntil(Key.W, () => Travelled > place - 35, within: 15);
        Face(45);
        Shot("12 unique place");
        Face(0, pitch: 3);
        FeedFromTheBackpack();

        Step("see the station coming, and stop at it");
        // From 2310 m the station must be announced as ahead. Once stopped at about 2692 m, that
        // notice must have given way to the one for being there.
        HoldUntil(Key.W, () => Travelled > FirstStation - 390, within: 60);
        Expect(Shows(DriverTerms.StationAhead) && Shows("Station 2700M"));
        Shot("14 station ahead");
        DriveTo(FirstStation - 8);
        Expect(Shows(DriverTerms.AtStation) && !Shows(DriverTerms.StationAhead) && Shows("Station 2700M"));
        Expect(cargo[0].IsWelded && IsOnDeck(cargo[0]));
        Face(50);
        Shot("14 station");
    }

    private void Sell(InteractiveProp valuable)
    {
        Step("sell the gold");
        var post = ChunkGenerator.Instance.GetChunkAtZ(Travelled)!.Owner.FindInChildren<TradingPostController>()!;
        var area = post._sellPropsTrigger.Owner.Position;
        StandUp();
        WalkTo(Aboard(new(0, 0, -2)));
        Grab(valuable);
        Alight();
        // Level with the mat but outside the house, which shows that the prices depend on being
        // indoors.
        WalkTo(area with { X = 9 });
        Expect(!Shows(PostPrices.Heading), "no prices outside the post");
        CarryTo(area + Vector3.Up * 0.4f);
        Expect(valuable.IsDeleted);
        ExpectThePrices("15 prices on the mat");
        // Read while the card is still up, as it goes once the player leaves. The money is then
        // checked against this figure, on top of the 20 left from the store.
        var worth = ListedPrice(FrontierProps.GoldBars.Data.PropName);
        Idle(1);
        AimAt(post.Owner.FindInChildren<MoneyPack>()!._interactiveProp);
        Idle(0.3f);
        Shot("15 sold");
        Press(Key.F);
        Expect(Money == 20 + worth && Shows($"{Money}"), $"the {worth} listed for gold bars, paid");

        Step("see the prices at the trader too, and not once out of the door");
        WalkTo(post.Owner.TransformPoint(new(0, 0, -0.9f)));
        LookAt(post.Owner.FindChild("Trader")!.Position + Vector3.Up * 1.5f);
        ExpectThePrices("15 prices at the trader");
        WalkTo(area with { X = 9 });
        Expect(!Shows(PostPrices.Heading), "the prices gone out of the door");
    }

    /// <summary>The card of what the post buys: each thing and its price, whole in every language and clear of the HUD.</summary>
    private void ExpectThePrices(string shot)
    {
        Idle(0.3f);
        Expect(Shows(PostPrices.Heading) && Shows(PostPrices.Valuables) && Shows(PostPrices.Bodies));
        var lines = PostPrices.ValuablesBought.Concat(PostPrices.BodiesBought).ToList();
        Expect(lines.TrueForAll(line => Shows(line.Name)), "every valuable and every body listed");
        ExpectNoClippedTextInEveryLanguage();
        ExpectNoOverlappingText();
        Shot(shot);

        // With the cursor free, the stick and the jump button come up at the foot of the screen, and stay clear of it.
        Press(Key.Tab);
        Idle(0.5f);
        // Taken as areas on the screen, so that rectangles from different parts of the interface
        // can be compared.
        var card = Stage.FindObject("Post prices")!.FindChild("Card")!.UiRect.ScreenArea()!.Value;
        var stick = Find<Joystick>().Owner.UiRect.ScreenArea()!.Value;
        var jump = Stage.FindObject("Jump button")!.UiRect.ScreenArea()!.Value;
        Expect(!card.Overlaps(stick) && !card.Overlaps(jump), "the prices clear of the stick and the jump button");
        // Undoes the first press, so that the mouse turns the view again for the steps that
        // follow.
        Press(Key.Tab);
    }

    /// <summary>The figure beside a name on the post's card.</summary>
    private static int ListedPrice(string name)
    {
        // Found by its term and not its text, which changes with the language. Labels without a
        // term do not match, and Single throws unless exactly one live label does.
        var line = Stage
            .FindAll<Label>()
            .Single(label => label.IsLive && label.Owner.Find<LocalizedLabel>()?.Term == name);
        // The price is the last child of the name's row, and anything but a whole number there
        // throws.
        return int.Parse(line.Owner.Parent!.Children[^1].Get<Label>().Text, CultureInfo.InvariantCulture);
    }

    private void SeeTheNightOut()
    {
        Step("the clock brings the night and the morning");
        var (time, lamp) = (InGameTimeManager.Instance, ChunkGenerator.Instance.GetChunkAtZ(Travelled)!._light!);
        // The sale ended on foot outside the post, so the player has to board before sitting down.
        Board();
        TakeTheSeat();
        Until(() => time.IsNight, within: 150);
        // The lamp does not have to follow nightfall at once: it gets 11 seconds to come on, and
        // as long to go out after dawn.
        Idle(11);
        Expect(lamp.Enabled);
        Face(30);
        Shot("16 night");
        Until(() => !time.IsNight, within: 150);
        ExpectEqual(5, time.GetHour());
        Until(() => !lamp.Enabled, within: 11);
    }

    /// <summary>Without a stop: what is taken out onto the boards before the furnace rides with the train into it.</summary>
    private void FeedFromTheBackpack()
    {
        Step("feed the furnace from the seat, on the move");
        // Below 60 there is room for both pieces: 60 + 25 + 12 is 97. With a fuller tank the sum
        // checked in the loop could pass 100.
        HoldUntil(Key.W, () => Train.FuelAmount < 60, within: 30);
        Expect(Travelled < FirstStation - 300, "the station to be some way off still");
        // Held down until the end of the method, through the clicks in the backpack, so that the
        // train keeps its speed.
        KeyDown(Key.W);
        foreach (var (kind, worth) in new[] { (FrontierProps.Coal, 25), (FrontierProps.Firewood, 12) })
        {
            LookAboard(EngineModels.Firebox + new Vector3(0, 0, -0.7f));
            var (fuel, from) = (Train.FuelAmount, Travelled);
            Expect(fuel + worth < 100, "room in the tank");
            Press(Key.Tab);
            Click(Find<PlayerStorageUI>().Slots[kind.Data]);
            Press(Key.Tab);
            Idle(1);
            Expect(Train.Speed > 15, "to be under way still");
            // The gain less what the ride burned meanwhile: from 58, a coal and 30 m give 58 + 25
            // - 1.5 = 81.5, give or take 0.5.
            ExpectNear(fuel + worth - (Travelled - from) * 0.05f, Train.FuelAmount, 0.5f);
        }

        Expect(Find<PlayerStorageUI>().Slots.Count == 0);
        Face(0, pitch: 3);
        Expect(Shows("Fuel") && Shows("Speed"), "the dials named");
        ExpectNoClippedTextInEveryLanguage(shot: "13 seated");
        KeyUp(Key.W);
    }

    /// <summary>
    /// Matches only the sound's first clip, so another of its clips playing would not count.
    /// </summary>
    private bool IsHeard(Sound sound) =>
        Stage.FindAll<AudioSource>().Exists(source => source.IsPlaying && source.Clip == sound.AudioClips[0]);

    /// <summary>
    /// Throws unless exactly one slot of the layout now on show holds this kind.
    /// </summary>
    private InteractiveProp OnOffer(PropKind kind) =>
        Store._currentLayer!.Slots.Single(slot => slot.CurrentProp.PropData == kind.Data).CurrentProp;

    private InteractiveProp Pick(PropKind kind, float offset)
    {
        var prop = OnOffer(kind);
        // Keeps the prop's own height and Z and changes only X, which puts the player in front of
        // its place on the shelf.
        WalkTo(prop.Owner.Position with { X = 16.5f });
        Grab(prop);
        Face(90);
        WalkTo(new Vector3(14.3f, 0, 1.5f));
        CarryTo(Store._buyPropsTrigger.Owner.Position + new Vector3(offset, 0.5f, 0));
        Press(Key.E);
        // Gives the prop time to come to rest on the mat before the total is read or the next one
        // is fetched.
        Idle(0.6f);
        return prop;
    }

    /// <summary>
    /// Checks nothing itself, because Shop calls it once expecting a refusal and once expecting a
    /// sale.
    /// </summary>
    private void Pay()
    {
        AimAt(Store._buyCashier.Prop);
        Press(Key.F);
    }

    /// <summary>Gives up on one that has a wall to hide behind.</summary>
    private void Shoot(EnemyZombieBehaviour enemy, bool isFirst)
    {
        for (var shots = 0; enemy.Health.IsAlive && shots < 12; shots++)
        {
            // Reloads before firing, since a press on an empty magazine would use up one of the 12
            // tries.
            if (Hotbar.SelectedProp!.Owner.Get<Gun>().RoundsInMag == 0)
            {
                Press(Key.MouseRight);
                Idle(3);
            }

            // Closes in by a metre a shot, from 8 m at the first to 2 m from the seventh on, so
            // that misses get less likely.
            WalkTo(enemy.Owner, stopAt: Math.Max(2, 8 - shots));
            // Worked out after the walk, as both have moved. The angle from straight up less 90 is
            // the pitch: 0 is level, and a chest at 100 degrees from up means looking 10 down.
            var chest = enemy.Owner.Position + Vector3.Up * 1.2f - Aim.Owner.Position;
            Face(chest.Yaw, Vector3.Angle(Vector3.Up, chest) - 90);
            Press(Key.MouseLeft);
            if (isFirst && shots == 0)
            {
                Shot("09 fight");
            }

            Idle(0.4f);
        }
    }
}
