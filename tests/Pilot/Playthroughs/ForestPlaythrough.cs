/*
 * Plays the forest by keys and mouse and checks both what the screen shows and how the game's
 * state changes. Play runs its steps on one boot, and their order matters: the felled oak yields
 * the seed that is planted later, the deer that comes at night is then provoked outside the ring,
 * and starving ends in death and a restart. Survive boots for itself and repeats one rule for
 * choosing chores until the third dawn. Walking, felling, burning and eating come from
 * ForestScript, whose properties look up the fire, stamina and health anew on each use.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Forest;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Forest.Bunnies;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Enemies;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;

namespace Haven.Pilot.Playthroughs;

internal sealed class ForestPlaythrough : ForestScript
{
    /// <summary>
    /// Looked up on each use, so it still finds the right image after a restart has replaced the
    /// scene.
    /// </summary>
    private Image Marker => Find<BonfireGUI>()._iconMarker;

    /// <summary>
    /// Read live because the wall moves out with the fire's level: FeedTheFire expects 97.5 at
    /// level 2.
    /// </summary>
    private float WallRadius => Find<CirclePlacer>()._radius;

    /// <summary>
    /// Each step starts from what the one before left behind, so moving or dropping one changes the
    /// fire, the clock and the props that later steps rely on.
    /// </summary>
    [Playthrough("forest")]
    public void Play()
    {
        Start();
        Run();
        MeetTheWall();
        FeedTheFire();
        PlantASeed();
        PullACarrot();
        SitOutTheDusk();
        StepIntoTheDark();
        Starve();
        ExpectEqual("", string.Join("; ", Faults()));
    }

    /// <summary>From a fresh save through three nights, with nothing set up.</summary>
    [Playthrough("forest-survival")]
    public void Survive()
    {
        Boot();
        while (Cycle.GetTimeCycle() < 3)
        {
            Step($"day {Cycle.GetTimeCycle()}: eat and gather");
            // A chore is not broken off once begun, so the last 18 seconds are kept for finishing
            // it and walking back to the fire.
            while (Cycle.SecondsLeft > 18)
            {
                DoTheMostPressingChore();
            }

            Step($"day {Cycle.GetTimeCycle()}: wait by the fire");
            WalkTo(new Vector3(0, 0, -3.5f));
            // At most 18 seconds of day are left here, so 20 are enough for night to fall.
            Until(() => Cycle.Current == TimeOfDay.Night, within: 20);
            Until(() => Cycle.Current == TimeOfDay.Day, within: 50);
            Expect(Health.IsAlive && Fire.IsFireActive);
            Expect(FireLevel >= 2);
        }

        Shot("third dawn");
    }

    /// <summary>
    /// Picks one chore by rank: eat below 70 stamina, rest while a fire of level 2 or more has over
    /// 120 strength, otherwise get fuel. Both fuel and oak are looked up before the choice, so each
    /// call needs one of each in the world, or First throws.
    /// </summary>
    private void DoTheMostPressingChore()
    {
        var fuel = Nearest<BonfireFoodModule>();
        // Trees within 3 of the wall, or beyond it, are passed over.
        var oak = ByDistance<TreeView>().First(tree => tree.Owner.Position.Length() < WallRadius - 3);
        if (Stamina.Stamina < 70)
        {
            Eat(Nearest<FoodItem>(food => food.Owner.Position.Length() < WallRadius - 2));
        }
        else if (FireLevel >= 2 && Fire.ActiveStrength > 120)
        {
            // Waits briefly instead of returning at once, so that the caller looks at clock,
            // stamina and fire again a second later.
            Idle(1);
        }
        else if (Vector3.Distance(fuel.Owner.Position, Feet) < Vector3.Distance(oak.Owner.Position, Feet) + 15)
        {
            // Ready fuel is preferred unless it lies 15 or more farther off than the oak. With the
            // oak 8 away, fuel at 20 is burnt (20 < 23), while fuel at 25 is left and the oak
            // felled.
            Burn(fuel);
        }
        else
        {
            Fell(oak);
        }
    }

    private void Start()
    {
        Step("start the game");
        // The watch spans the boot as well as the first seconds of play, so a hotbar that is
        // unsettled only for a moment during loading is covered too.
        using (Watch(ExpectHotbarSettled))
        {
            Boot();
            Idle(2.5f);
        }

        Expect(
            Fire.IsFireActive && Find<BonfireGUI>()._title.Text.StartsWith("Level 1 progress", StringComparison.Ordinal)
        );
        Expect(Shows("Day 0"));
        Expect(Stamina.Stamina > 95);
        Expect(
            Stage
                .FindAll<InteractiveProp>()
                .Exists(prop => prop.PropData.Name == "Axe" && prop.EquipmentModule.IsEquipped)
        );
        // A position of exactly zero would mean that the agent was never placed on the map.
        Expect(Find<AgentMoveBehaviour>().Owner.Position != Vector3.Zero);
        ExpectNoClippedText();
        Shot("01 camp");
    }

    private void Run()
    {
        Step("walk, then run");
        Face(180);
        var walkingCost = StaminaSpentIn(() => Hold(Key.W, 0.6f));
        // The keys are pressed by hand and not through Hold, because the running bar and the
        // picture have to be taken while the run still lasts. Both must be released afterwards, or
        // the next step would start at a run.
        KeyDown(Key.LeftShift);
        KeyDown(Key.W);
        var runningCost = StaminaSpentIn(() => Idle(0.6f));
        Expect(Find<PlayerStaminaBar>()._runningView.IsActive);
        Shot("02 running");
        KeyUp(Key.W);
        KeyUp(Key.LeftShift);
        // Both costs cover 0.6 seconds, so they compare directly: if walking costs 1, running has
        // to cost more than 2.
        Expect(runningCost > 2 * walkingCost);
    }

    /// <summary>
    /// Follows the marker as the player leaves the fire: half seen at about 35 out, then opaque and
    /// enlarged at the wall. The fire stands at the origin, so distances are plain lengths.
    /// </summary>
    private void MeetTheWall()
    {
        Step("walk out to the wall");
        WalkTo(new Vector3(0, 0, -35), stopAt: 1.5f);
        Expect(Marker.Alpha is > 0.3f and < 0.7f);
        WalkTo(new Vector3(0, 0, -45), stopAt: 1.5f);
        Face(150);
        Shot("03 wall");
        // Turns outwards again after the slanted picture; W must push straight at the wall for the
        // distance below to measure where it stops the player.
        Face(180);
        Hold(Key.W, 2.5f);
        Expect(DistanceFromFire is > 50 and < 52.5f);
        Expect(Marker.Alpha == 1 && Marker.Owner.LocalScale.X > 1.3f);
        LookAt(new Vector3(0, 3, 0));
        Shot("04 marker");
    }

    private void FeedTheFire()
    {
        Step("fell an oak");
        var oak = Stage.FindAll<TreeView>().MinBy(tree => tree.Owner.Position.Length())!;
        // Kept before felling, since the tree is destroyed by the time its logs and seed are
        // looked for around this spot.
        var stump = oak.Owner.Position;
        Fell(oak, "05 timber");
        Expect(Stage.FindAll<BonfireFoodModule>().Count(log => Vector3.Distance(log.Owner.Position, stump) < 8) >= 3);
        Expect(Vector3.Distance(Nearest<PlantingSeedPropModule>().Owner.Position, stump) < 8);
        CardHighInView();
        CardAtTheSide();
        GaugeBesideACard();

        Step("drag a log into the fire");
        // Lets the fire burn down first, so that a log's 15 starts from under 75 and ends under
        // 90.
        Until(() => Fire.ActiveStrength < 75, within: 80);
        var (strength, fed) = (Fire.ActiveStrength, 0);
        // Counts feedings, so that one log taken twice would fail the check. The handler stays
        // attached, but the count is read only after this first log.
        Fire.OnEnterFood += (_, _) => fed++;
        Burn(Nearest<BonfireFoodModule>(IsLog));
        Expect(fed == 1 && Fire._strengthBoost.IsPlaying);
        Expect(Find<BonfireGUI>()._strenghtSlider.Value > strength && Shows("+15"));
        Shot("06 fed");

        Step("feed it to level 2");
        // Any fuel will do here, not only logs. The cap of eight trips makes a fire that does not
        // grow fail at the level check instead of looping on.
        for (var trips = 0; FireLevel == 1 && trips < 8; trips++)
        {
            Burn(Nearest<BonfireFoodModule>());
        }

        ExpectEqual(2, FireLevel);
        Expect(Shows("The fire grows: level 2") && IsHeard("Fire grows"));
        // The strength is measured against the new level's maximum, so a fire that has just grown
        // stands at a little over two fifths and not near full.
        Expect(Fire.ActiveStrength / Fire.ActiveConfig.maxStrength is > 0.42f and < 0.45f);
        ExpectEqual(97.5f, WallRadius);
        Hold(Key.S, 0.35f);
        LookAt(new Vector3(0, 1.6f, 0));
        Shot("07 level 2");
    }

    /// <summary>Looking down short of a log, from close by, lifts it and its card up the view; it stays under aim.</summary>
    private void CardHighInView()
    {
        Step("a card high in the view keeps below the day label and its banner");
        // One of the logs laid by the fire, flat on the camp's ground; a felled oak's may have come to rest on anything.
        var log = Approach(Nearest<BonfireFoodModule>(fuel => IsLog(fuel) && fuel.Owner.Position.Length() < 4));
        // Approach may have returned another prop that lay in the way; from here on that one is
        // the log under test.
        WalkTo(log.Owner, stopAt: 1.5f);
        AimAt(log);
        var view = Player.CameraController;
        // Adding to the pitch turns the view down, which moves the log and its card up the screen.
        Face(view.Yaw, view.Pitch + 15);
        Until(() => Aim.HighlightedProp == log, within: 1, "the log to stay under aim");
        Idle(0.6f);
        var card = PropBillboardPreviewsPool.Instance.Current!._nameLabels.Owner.Parent!;
        // The band is kept whether or not a banner shows under the day label just now.
        var floor = Screen.Height * (1 - (Theme.Margin + ForestHud.TopBand) / Theme.ScreenSize.Y);
        // Both heights count pixels up from the bottom of the screen, with the band scaled from
        // the theme's units. If margin and band took a tenth of the theme's height, the limit on a
        // screen 1080 high would be 972.
        var top = TopOf(card);
        Expect(
            top <= floor + 0.5f,
            $"the card's top below the day label and its banner, at {top} and not up to {floor}"
        );
        Shot("05 card under the day");
    }

    /// <summary>
    /// A tree's card stays where the aim first met the trunk. Close by, the view turns far along the trunk while still
    /// on it, and the card, at the side of the view, stays whole on the screen.
    /// </summary>
    private void CardAtTheSide()
    {
        Step("a card at the side of the view stays whole on the screen");
        // Only thick trunks 8 to 30 from the fire qualify, since a thin one would leave little
        // room to turn while still aiming at it. The nearest is taken.
        var trunk = Stage
            .FindAll<StandingTimber>()
            .SelectMany(timber => timber.Owner.FindAllInChildren<CapsuleCollider>())
            .Where(capsule => capsule.Radius > 0.45f && capsule.Bounds.Center.Flat.Length() is > 8 and < 30)
            .MinBy(capsule => Vector3.Distance(capsule.Bounds.Center.Flat, Feet.Flat))!;
        var axis = trunk.Bounds.Center.Flat;
        // Stands half a unit off the bark, on the side the player comes from, which makes the
        // trunk as wide in view as it can safely be approached.
        WalkTo(axis + (Feet - axis).Flat.Normalized * (trunk.Radius + 0.5f), stopAt: 0.15f);
        var eye = Player.CameraAnchor.Position;
        var toAxis = (axis - eye).Flat;

        // Degrees either side of the axis within which the aim stays on the trunk, with some to spare.
        var onTrunk = 0.8f * MathF.Asin(trunk.Radius / toAxis.Length()) * Maths.ToDegrees;
        // Twice the half angle crosses from one edge of the trunk to the other, so the turned view
        // stays on it. With radius 0.5 and the eye 1 from the axis, the half angle is 0.8 × 30 =
        // 24°, the turn is min(48, 45) = 45°, and the aim goes from 24° to -21°.
        var turn = MathF.Min(2 * onTrunk, 45);
        foreach (var side in (float[])[1, -1])
        {
            // Looking high above the fire takes the aim off the trunk, so that the card is set
            // anew where the aim next meets it.
            LookAt(Vector3.Up * 30);
            Face(toAxis.Yaw + side * onTrunk);
            Until(() => Shows(FellableTreeCard.TimberName), within: 1, "the tree's card");
            var card = PropBillboardPreviewsPool.Instance.Current!;
            Face(toAxis.Yaw + side * (onTrunk - turn));
            Idle(0.4f);
            var spot = Camera.Main!.WorldToScreenPoint(card.Owner.Position).X;
            // The same card must still be current: one set afresh under the turned aim would sit
            // mid-screen and prove nothing.
            Expect(
                PropBillboardPreviewsPool.Instance.Current == card && spot is > 0 && spot < Screen.Width,
                $"the card to stay on its spot on the trunk, in view, and not at {spot}"
            );
            Expect(
                card.ScreenArea() is { } area && area.X >= 0 && area.Max.X <= Screen.Width,
                $"the card whole on the screen with its spot {turn:0}° aside, not at {card.ScreenArea()}"
            );
        }

        Shot("05 card at the side");
    }

    /// <summary>The fire's gauge stays whole at the side of the view, leaves it with the fire, and gives way to a card.</summary>
    private void GaugeBesideACard()
    {
        Step("the fire's gauge stays whole on the screen, and no card shows over it");
        var plate = Find<BonfireGUI>()._plate.UiRect;
        WalkTo(new Vector3(0, 0, -6));
        LookAt(new Vector3(0, 1.5f, 0));
        var yaw = Player.CameraController.Yaw;
        var gain = Find<BonfireGUI>()._gain.Owner.UiRect;
        foreach (var turn in (float[])[-45, 45])
        {
            Face(yaw + turn);
            Idle(0.2f);
            // Called directly, so that the rising gain can be checked on both sides without
            // burning a log for each.
            Fire.ShowGain(15);
            Frames(1);
            Expect(
                plate.ScreenArea() is { } area && area.X >= 0 && area.Max.X <= Screen.Width,
                $"the gauge whole on the screen with the fire {turn}° aside, not at {plate.ScreenArea()}"
            );
            Expect(
                gain.ScreenArea() is { } rising && rising.X >= 0 && rising.Max.X <= Screen.Width,
                $"the gauge's gain whole on the screen with the fire {turn}° aside, not at {gain.ScreenArea()}"
            );
            LookAround($"05 gain with the fire {turn}° aside");
        }

        Shot("05 gauge at the side");
        Face(yaw + 75);
        Idle(0.2f);
        // Turning right moves the fire left, so the plate must either have no screen area or end
        // at or before the left edge.
        Expect(plate.ScreenArea() is not { } gone || gone.Max.X <= 0, "the gauge to leave the view with the fire");

        var carrot = Stage
            .FindAll<Carrot>()
            .Where(each => each.IsInGround)
            .MinBy(each => each.Owner.Position.Length())!;
        var ground = carrot.Owner.Position.Flat;
        // Stands beyond the carrot as seen from the fire, which puts carrot and fire in one line
        // and the card in front of the gauge.
        WalkTo(ground + ground.Normalized * 2.5f, stopAt: 0.3f);
        AimAt(carrot.Prop);
        Idle(0.5f);
        var gauge = Find<GivesWayToCard>()._group;
        // The overlap is proved first; without it, a hidden gauge would say nothing about giving
        // way to a card.
        Expect(
            PropBillboardPreviewsPool.Instance.Current?.ScreenArea() is { } card
                && plate.ScreenArea() is { } under
                && card.Overlaps(under),
            "the carrot's card to stand before the fire's gauge"
        );
        Expect(gauge.Alpha == 0, "the gauge to give way to the card before it");
        Shot("05 card before the gauge");
        LookAt(new Vector3(0, 3, 0));
        Idle(0.5f);
        Expect(gauge.Alpha == 1, "the gauge back once no card is before it");
    }

    private void PlantASeed()
    {
        Step("plant the seed");
        var seed = Nearest<PlantingSeedPropModule>();
        // Approach returns whatever is highlighted, so a log over the seed comes back instead. C
        // is pressed at each such prop, and a seed still covered after five presses fails the
        // step.
        for (var cleared = 0; Approach(seed) != seed; cleared++)
        {
            Expect(cleared < 5, "the seed to come to light under the logs");
            Press(Key.C);
        }

        Press(Key.E);
        Face(Player.CameraController.Yaw, pitch: -10);
        WalkTo(new Vector3(0, 0, -3.5f));

        Step("by the bench, the seed says why it is not planted");
        var bench = Stage.FindObject("Bench")!;
        // Aims at a point half a unit from the bench on the player's side: at a distance of 4, the
        // blend is 0.5 / 4 = 0.125 of the way back.
        LookAt(Vector3.Lerp(bench.Position, Feet, 0.5f / Vector3.Distance(bench.Position, Feet)));
        Press(Key.F);
        Expect(!seed.IsDeleted && Shows(ForestTerms.NoRoom), "no tree by the bench, and the screen to say why");
        Shot("07 no room by the bench");

        // A log may have rolled onto the first spot.
        for (var x = -1.5f; x <= 3 && !seed.IsDeleted; x += 1.5f)
        {
            // Tries x = -1.5, 0, 1.5 and 3 in turn, and stops at the first spot where planting
            // uses up the seed.
            LookAt(new Vector3(x, 0, -6.5f));
            Press(Key.F);
        }

        Expect(seed.IsDeleted);
        // Just planted in front of the player, the sprout is the nearest tree.
        var sprout = ByDistance<TreeView>().First();
        ExpectEqual(0, sprout.Stage);
        Idle(0.6f);
        Shot("08 sprout");
        Until(() => sprout.Stage == 1, within: 16);
    }

    private void PullACarrot()
    {
        Step("pull a carrot and eat it");
        var carrot = Nearest<Carrot>();
        Approach(carrot);
        // Built from the food's own gain and the translated pattern, so the check follows a change
        // to either.
        var gain = Translator.Format(FoodTerms.StaminaGain, carrot.Owner.Get<FoodItem>()._staminaGain);
        Expect(Shows(FoodTerms.PullUp) && Shows(gain), "the card to say how a carrot comes out, and what it gives");
        // Looking away between languages drops the card, so that approaching again writes it in
        // the language just set.
        LookAround("carrot", () =>
        {
            LookAt(Vector3.Up * 30);
            Approach(carrot);
        });
        var before = Stamina.Stamina;
        Eat(carrot);
        Expect(carrot.IsDeleted && Stamina.Stamina > before + 10);
    }

    private void SitOutTheDusk()
    {
        Step("night falls");
        WalkTo(new Vector3(0, 0, -5));
        Until(() => Cycle.Current == TimeOfDay.Night, within: 90);
        // Single also checks that exactly one deer has come.
        var deer = Stage.FindAll<Deer>().Single().Owner;
        Until(() => deer.Position.Length() < Fire.ActiveConfig.safeRadius + 2.5f, within: 20);
        Idle(2);
        Expect(Atmosphere.Current.Darkness == 1 && Atmosphere.Current.FogEnd > 60);
        LookAt(new Vector3(0, 1.7f, 0));
        Shot("09 night");
        Until(() => Fire._radius._lineRenderer.StartColor.A == 1);
        LookAt(deer.Position + Vector3.Up * 1.2f);
        Shot("10 deer");
        // Sampled each second over eight seconds, because a deer that crossed the ring and went
        // back would pass a single check at the end.
        for (var seconds = 0; seconds < 8; seconds++)
        {
            Idle(1);
            Expect(deer.Position.Length() > Fire.ActiveConfig.safeRadius);
        }

        ExpectEqual(Health.MaxHealth, Health.Health);
    }

    private void StepIntoTheDark()
    {
        Step("step out of the ring");
        var deer = Find<Deer>().Owner;
        var outwards = Feet.Flat.Normalized;
        // With the deer less than 45° off the way out, the way is laid 70° round from the deer
        // instead.
        if (Vector3.Angle(outwards, deer.Position.Flat) < 45)
        {
            // Past the deer, and not through it.
            outwards = Quaternion.Euler(0, 70, 0) * deer.Position.Flat.Normalized;
        }

        // Stopping 1 short of a goal 3 beyond the ring still leaves the player about 2 outside it.
        WalkTo(outwards * (Fire.ActiveConfig.safeRadius + 3), stopAt: 1);
        Until(() => deer.FindInChildren<Animator>()!.IsIn("Attack"));
        LookAt(deer.Position + Vector3.Up * 2.2f);
        Idle(0.15f);
        Shot("11 attack");
        Until(() => Health.Health < Health.MaxHealth, within: 1);
        Expect(Atmosphere.Current.FogEnd < 45);

        Step("dawn");
        // Returns to the spot where the night did no harm, to wait for dawn out of the deer's
        // reach.
        WalkTo(new Vector3(0, 0, -5));
        Until(() => Cycle.Current == TimeOfDay.Day, within: 45);
        Frames(1);
        Expect(deer.IsDestroyed && Shows("Day 1"));
    }

    private void Starve()
    {
        Step("let fire and stamina run out");
        WalkTo(new Vector3(0, 0, -35), stopAt: 1.5f);
        // Brings the strength to 2 whatever it was: at 60 it adds -58. The last bit, like the
        // single point of stamina, runs out by the game's own course.
        Fire.AddStrength(2 - Fire.ActiveStrength);
        Stamina.SetStamina(1);
        Until(() => !Fire.IsFireActive && Shows(PlayerTextNotifications.OutOfStaminaText));
        Frames(1);
        Span<Vector3> corners = stackalloc Vector3[4];
        Find<PlayerTextNotifications>()._outOfStaminaLabel.Owner.UiRect.GetWorldCorners(corners);
        // Corner 2 is read as the top right one, so when it lies in the lower left third the whole
        // label does.
        Expect(
            corners[2].X < Screen.Width / 3 && corners[2].Y < Screen.Height / 3,
            $"the hunger to be told low on the left, clear of the crosshair and the card, not up to {corners[2]}"
        );
        ExpectEqual(0, Marker.Alpha);
        Idle(4);
        Shot("12 hungry");
        Until(() => !Health.IsAlive, within: 25);
        Idle(1);
        ExpectKilledBy(DeathScreen.Starved);
        Shot("13 dead");

        Step("restart");
        // Fire is looked up on each use, so the old one is held here to tell when the scene has
        // really gone.
        var oldFire = Fire;
        Click(Find<ReviveScreen>()._playAgainButton);
        Until(() => oldFire.IsDestroyed);
        ArriveIn(LocationId.Gloamwood);
        Expect(FireLevel == 1 && Health.IsAlive && Shows("Day 0"));
    }

    /// <summary>
    /// Tells logs from other fuel by name; FeedTheFire needs one for its expected gain of 15.
    /// </summary>
    private static bool IsLog(BonfireFoodModule fuel) => fuel.Prop.PropData.Name == "Log";

    /// <summary>
    /// Gives the net loss, so stamina regained during the activity lowers the result.
    /// </summary>
    private float StaminaSpentIn(Action activity)
    {
        var before = Stamina.Stamina;
        activity();
        return before - Stamina.Stamina;
    }
}
