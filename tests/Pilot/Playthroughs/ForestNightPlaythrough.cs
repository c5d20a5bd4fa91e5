/*
 * Plays the forest from its first day through a night and a dawn to the next nightfall's warning,
 * checking what the HUD says at each point. The fire stands at the origin, so spots are given as
 * offsets from it and compared with its safe radius. Play's order matters: the steps share one
 * running clock, fire and player, and the deer's kill in MeetTheDeer is what ReviveAndRun revives
 * from. Waiting is cut short by advancing Cycle, draining Stamina or putting the fire out. The
 * guide's arrow is read through ArrowDegrees.
 */
using Haven.Content.Forest;
using Haven.Content.Props;
using Haven.Content.Props.Hud;
using Haven.Content.Props.Kinds;
using Haven.Content.Train.Goods;
using Haven.Game.Combat;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Enemies;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;
using Haven.Game.Props.Backpack;
using Haven.Game.Shell.Pause;

namespace Haven.Pilot.Playthroughs;

/// <summary>What a newcomer is told of the forest's goal and its night, and how they are shown the way after a revival.</summary>
internal sealed class ForestNightPlaythrough : ForestScript
{
    private NightRing NightRing => Find<NightRing>();

    private FireGuide Guide => Find<FireGuide>();

    /// <summary>
    /// Three inside the edge of the light, so that a walk stopping a little short still ends in it:
    /// with a radius of 20 the player would be sent to z -17.
    /// </summary>
    private float StandIn => Fire.ActiveConfig.safeRadius - 3;

    [Playthrough("forest-night")]
    public void Play()
    {
        ReadTheGoal();
        WanderByDay();
        HearTheNightComing();
        SeeTheEdgeOfTheLight();
        MeetTheDeer();
        ReviveAndRun();
        SeeTheDawn();
        ReviveHungry();
        RekindleTheFire();
        FillTheBackpack();
    }

    private void ReadTheGoal()
    {
        Step("the goal is said as the forest opens, and stays until the fire is fed");
        Boot();
        Idle(1);
        Expect(Shows(ForestNightTerms.Goal));
        LookAround("goal");

        // The backpack's panel shows once something is in it, and its slots are clicked with the cursor free. The apple
        // stays in it, so that each look about the night below has the panel on the screen too.
        Collect(Nearest<FoodItem>(food => food.Owner.Find<Carrot>() is null));
        Press(Key.Tab);
        LookAround("goal over the backpack");
        Press(Key.Tab);
        // With the second at the start, the goal has been up for at least fifteen seconds when it
        // is checked again.
        Idle(14);
        Expect(Shows(ForestNightTerms.Goal), "the goal to wait for a slow newcomer to read it");
        Burn(Nearest<BonfireFoodModule>());
        Frames(1);
        Expect(!Shows(ForestNightTerms.Goal), "the goal to go once the first wood is in the fire");
    }

    /// <summary>A wanderer far from the camp is shown the way back by day too, long before the night is told of.</summary>
    private void WanderByDay()
    {
        Step("by day the way back shows far from the fire, and not near it");
        // The direction's length is about 0.998, so multiplying it by a distance gives a spot
        // almost exactly that far from the fire.
        var (far, outwards) = (Fire.ActiveConfig.safeRadius + Guide._farByDay, new Vector3(0.67f, 0, -0.74f));
        WalkTo(outwards * (far - 6), stopAt: 1);
        Frames(1);
        Expect(
            DistanceFromFire < far && !Guide._panel.IsActive,
            "no way to the fire by day for a player a few steps out of its light"
        );
        // Stopping up to 1 short still leaves the player about 2 past the limit. The walks before
        // and after it end short of the limit by more than their own stopping distance, so no
        // check falls on the boundary.
        WalkTo(outwards * (far + 3), stopAt: 1);
        Frames(1);
        Expect(Cycle.Current == TimeOfDay.Day && !Shows(ForestNightTerms.NightComing));
        Expect(
            Guide._panel.IsActive
                && !Guide._shieldIcon.IsActive
                && Shows(Translator.Format(FireGuide.DarkFormat, Maths.RoundToInt(DistanceFromFire))),
            $"the way to the fire for a player far from it by day, not '{Guide._text.Text}'"
        );
        // With the fire at the origin, twice the player's position is a point straight away from
        // it. The arrow may then read close to 180 or to -180, hence the absolute value.
        LookAt(Feet * 2 + Vector3.Up * 1.5f);
        Frames(1);
        Expect(MathF.Abs(ArrowDegrees()) > 170, "the arrow to point down, to a fire behind");
        LookAround("way by day");
        WalkTo(outwards * (far - 3), stopAt: 0.5f);
        Frames(1);
        Expect(!Guide._panel.IsActive, "the way to go again by day once the player is back near the camp");
    }

    private void HearTheNightComing()
    {
        Step("night is announced before it falls");
        WalkTo(new Vector3(0, 0, -StandIn));
        // Advances the clock by all but 30 seconds: with 100 left it moves 70. More than 30 must
        // be left, or the step would be negative.
        Cycle.Update(Cycle.SecondsLeft - 30);
        Idle(1);
        Expect(!Shows(ForestNightTerms.NightComing) && NightRing.Opacity == 0);
        // About 29 seconds remain after the idle, with no warning yet. It has to come within six
        // more, which leaves the check for over 20 seconds some room.
        Until(() => Shows(ForestNightTerms.NightComing), within: 6);
        Expect(Cycle.Current == TimeOfDay.Day && Cycle.SecondsLeft > 20 && IsHeard("Night coming"));
        Expect(!Guide._panel.IsActive, "no way to the fire for a player in its light");
        LookAround("dusk");
        FindTheWayAtDusk();
        WalkTo(new Vector3(0, 0, -2.4f));
        // Taken as a point, this is one unit above the fire's foot.
        LookAt(Vector3.Up);
        Idle(0.5f);
        Shot("dusk at the stones");
        WalkTo(new Vector3(0, 0, -StandIn));
    }

    /// <summary>A wanderer is shown the way back as soon as the night is told of, with the whole warning to walk it.</summary>
    private void FindTheWayAtDusk()
    {
        // About 45.6 from the fire, the root of 28² + 36², which has to be outside the safe radius
        // for the guide to show.
        WalkTo(new Vector3(28, 0, -36), stopAt: 1);
        Frames(1);
        Expect(Cycle.Current == TimeOfDay.Day && Shows(ForestNightTerms.NightComing));
        Expect(
            Guide._panel.IsActive
                && !Guide._shieldIcon.IsActive
                && Shows(Translator.Format(FireGuide.DarkFormat, Maths.RoundToInt(DistanceFromFire))),
            $"the way to the fire for a player out of its light at dusk, not '{Guide._text.Text}'"
        );
        LookAt(new Vector3(0, 1.5f, 0));
        Frames(1);
        Expect(MathF.Abs(ArrowDegrees()) < 10, "the arrow to point ahead at the fire");
        // Turned away for the pictures, so that they show the guide with the fire behind the
        // player.
        Face(Player.CameraController.Yaw + 180);
        LookAround("way at dusk");

        // Coming from outside, the player stops between 0.4 and 0.6 beyond the edge: still out of
        // the light, so the guide is up, yet near enough for the fire's gauge to be on the screen
        // with it.
        WalkTo(new Vector3(0, 0, -(Fire.ActiveConfig.safeRadius + 0.4f)), stopAt: 0.2f);
        LookAt(new Vector3(0, 0.5f, 0));
        Idle(0.5f);
        Span<Vector3> corners = stackalloc Vector3[4];
        Guide._panel.UiRect.GetWorldCorners(corners);
        // The first corner serves as the panel's lower edge. The gauge's top may reach half a unit
        // over it before the two count as overlapping.
        var gauge = TopOf(Find<BonfireGUI>()._plate);
        Expect(
            Guide._panel.IsActive && gauge <= corners[0].Y + 0.5f,
            $"the fire's gauge below the way to it, at {gauge} and not up to {corners[0].Y}"
        );
        Shot("gauge under the way");
    }

    private void SeeTheEdgeOfTheLight()
    {
        Step("the ring shows all night, deer or none");
        Until(() => Cycle.Current == TimeOfDay.Night, within: 30);
        Until(() => IsHeard("Deer call"), within: 0.5f);
        Expect(!Shows(ForestNightTerms.NightComing) && !Shows(ForestNightTerms.OutInTheDark));
        var deer = Find<Deer>().Owner;
        // Six samples are taken at least, and up to twelve while none has been free of the deer.
        // The fire's own ring being fully transparent is what counts as no deer there. The counter
        // is raised after it is compared, so the pictures are taken at the first such sample and
        // not again.
        var (samples, withoutDeer) = (0, 0);
        // The deer may stand at the ring for a while before it moves on along it.
        for (Idle(2); samples < 6 || withoutDeer == 0 && samples < 12; samples++, Idle(1))
        {
            Expect(NightRing.Opacity == 1 && NightRing._line.Enabled, "the night ring to show");
            if (Fire._radius._lineRenderer.StartColor.A == 0 && withoutDeer++ == 0)
            {
                // The point of the ring nearest to the player: their own direction from the fire,
                // stretched to the safe radius.
                LookAt(Feet.Flat.Normalized * Fire.ActiveConfig.safeRadius);
                LookAround("ring");
            }
        }

        Expect(withoutDeer > 0, "the night ring to show while no deer is at the ring");
        LookAt(deer.Position + Vector3.Up * 1.5f);
        Shot("deer at the ring");
    }

    private void MeetTheDeer()
    {
        Step("the deer is heard, and rears, before it strikes");
        var deer = Find<Deer>().Owner;
        var voice = deer.Get<DeerVoice>();
        // Keeps the time of a blow together with the last snort known at that moment, since by the
        // time the list is read the voice may have snorted again.
        var strikes = new List<(float At, float Snorted)>();
        Health.HealthChangedEvent += pool =>
        {
            // Changes that leave the health full are not blows. Four entries are the most that are
            // kept, and the first is the one checked.
            if (pool.Health < pool.MaxHealth && strikes.Count < 4)
            {
                strikes.Add((Time.Now, voice.LastSnort));
            }
        };
        // The deer's own direction turned by 110 degrees, so the player leaves the light well to
        // one side of it and has time to see the banner and the guide first.
        var outwards = Quaternion.Euler(0, 110, 0) * deer.Position.Flat.Normalized;
        WalkTo(outwards * (Fire.ActiveConfig.safeRadius + 4), stopAt: 1);
        Until(() => Shows(ForestNightTerms.OutInTheDark), within: 1);
        Expect(
            Guide._panel.IsActive
                && !Guide._shieldIcon.IsActive
                && Shows(Translator.Format(FireGuide.DarkFormat, Maths.RoundToInt(DistanceFromFire))),
            "the way to the fire for a player out in the dark"
        );
        Until(() => deer.FindInChildren<Animator>()!.IsIn("Attack"), within: 10);
        LookAt(deer.Position + Vector3.Up * 2.2f);
        // Inside the half second that must pass between snort and blow, so the health has to be
        // full still. The blow itself is then due 0.5 to 0.7 seconds after the snort.
        Idle(0.45f);
        Expect(Health.Health == Health.MaxHealth, "the blow to come after the deer has reared");
        LookAround("rearing");
        Until(() => strikes.Count > 0, within: 1);
        Expect(strikes[0].At - strikes[0].Snorted is > 0.5f and < 0.7f, "a snort as the deer rears");
        // The player stands still in the dark here, so that the deer finishes the kill the next
        // step needs.
        Until(() => !Health.IsAlive, within: 20);
        Idle(0.5f);
        ExpectKilledBy(ForestNightTerms.DeerGotYou);
        Expect(!Shows(ForestNightTerms.OutInTheDark), "no banner of the night over the revive screen");
        LookAround("killed by the deer");
    }

    /// <summary>The revive screen covers the HUD's pause button, and offers the pause itself; time stands under it.</summary>
    private void PauseWhileDead()
    {
        Step("pause over the revive screen, and come back to it");
        // The panel is inactive until Escape opens it, so it has to be searched for among inactive
        // objects too.
        var panel = Find<PausePanel>(includeInactive: true);
        Press(Key.Escape);
        // Read after the press has paused the game; equal readings after the idle show that
        // neither the game's time nor the day's phase moved.
        var (pausedAt, phaseLeft) = (Time.Now, Cycle.SecondsLeft);
        Idle(1);
        Expect(panel.IsOpen && Shows("Back to the hub"), "the pause panel over the revive screen");
        ExpectEqual(pausedAt, Time.Now);
        ExpectEqual(phaseLeft, Cycle.SecondsLeft);
        ExpectNoClippedText();
        Shot("paused while dead");
        // Escape must close the pause alone and leave the player dead, with the revive screen up
        // as before.
        Press(Key.Escape);
        Idle(0.5f);
        Expect(!panel.IsOpen && !Health.IsAlive && Shows(ForestNightTerms.DeerGotYou), "the revive screen again");
        Click("Pause");
        Expect(panel.IsOpen, "its own pause button to pause as Esc does");
        Press(Key.Escape);
        Idle(0.2f);
    }

    private void ReviveAndRun()
    {
        // Starts from the revive screen that the deer's kill left up, and returns to it with the
        // pause closed, so that Revive can be clicked.
        PauseWhileDead();
        Step("a revived player sees the shield and the way to the fire");
        Expect(!Guide._panel.IsActive);
        Idle(0.5f);
        Click("Revive");
        Until(() => Health.IsAlive, within: 15);
        // Checked one frame after the revival, while the shield's countdown still reads the 5
        // expected in the text.
        Frames(1);
        Expect(Guide._panel.IsActive && Guide._shieldIcon.IsActive && Health.IsShielded);
        Expect(
            Shows(Translator.Format(FireGuide.ShieldedFormat, 5, Maths.RoundToInt(DistanceFromFire))),
            $"the shield's seconds and the fire's distance, not '{Guide._text.Text}'"
        );
        LookAt(new Vector3(0, 1.5f, 0));
        Frames(1);
        Expect(MathF.Abs(ArrowDegrees()) < 10, "the arrow to point ahead at the fire");
        // A quarter turn to the right puts the fire on the left, and as ArrowDegrees counts
        // counterclockwise, the arrow should read about 90.
        Face(Player.CameraController.Yaw + 90);
        Frames(1);
        Expect(ArrowDegrees() is > 80 and < 100, "the arrow to point left, to a fire on the left");
        Idle(0.6f);
        LookAround("shield");

        // In the light the guide would normally be hidden, so seeing it here shows that the shield
        // keeps it up. The walk has to end before the shield does.
        WalkTo(new Vector3(0, 0, -StandIn));
        Expect(Guide._panel.IsActive, "the guide to last while the shield does");
        Until(() => !Health.IsShielded, within: 5);
        Frames(1);
        Expect(!Guide._panel.IsActive && !Shows(ForestNightTerms.OutInTheDark));
    }

    private void SeeTheDawn()
    {
        Step("dawn is announced");
        Until(() => Cycle.Current == TimeOfDay.Day, within: 45);
        Idle(0.5f);
        // The player died in this night, so dawn comes with the line for a fall, and the ordinary
        // one must be absent.
        Expect(Shows(ForestNightTerms.DawnAfterFall) && !Shows(ForestNightTerms.Dawn) && Health.IsAlive);
        LookAround("dawn");
        Until(() => !Shows(ForestNightTerms.DawnAfterFall), within: 5);
        Expect(NightRing.Opacity < 1);
    }

    /// <summary>A revival paid for is not undone by the hunger that caused the death, as soon as its shield is off.</summary>
    private void ReviveHungry()
    {
        Step("a player revived after starving gets up with enough in them to reach food");
        // Emptying the stamina starts the starvation at once; the death it leads to is waited for,
        // not forced.
        Stamina.SetStamina(0);
        Until(() => !Health.IsAlive, within: 25);
        Idle(0.5f);
        ExpectKilledBy(DeathScreen.Starved);
        Click("Revive");
        Until(() => Health.IsAlive, within: 15);
        Frames(2);
        Expect(
            !Stamina.IsOutOfStamina && !Shows(PlayerTextNotifications.OutOfStaminaText),
            "a revived player not to starve"
        );
        Until(() => !Health.IsShielded, within: 5);
        // Long enough after the shield for hunger to have hurt a player revived with nothing: full
        // health here shows that the revival gave some stamina, though still a low amount.
        Idle(1.5f);
        Expect(
            Health.Health == Health.MaxHealth && Stamina.IsLowOnStamina,
            "no pang of hunger once the shield is off, and the stamina bar to show that food is wanted"
        );
        LookAround("revived hungry");
        var revived = Stamina.Stamina;
        Eat(Nearest<FoodItem>());
        Frames(1);
        Expect(Stamina.Stamina > revived, "food to be near enough to eat");
        WalkTo(new Vector3(0, 0, -StandIn));
    }

    private void RekindleTheFire()
    {
        Step("a fire gone out is called for");
        Expect(!Shows(ForestNightTerms.FireOut));
        // Taking away exactly what the fire has brings its strength to zero.
        Fire.AddStrength(-Fire.ActiveStrength);
        Frames(2);
        Expect(Shows(ForestNightTerms.FireOut));
        LookAround("fire out");
        // Leaves 20 seconds of the day, already inside the warning of the night, so that both
        // messages are due at once and the night's has to win.
        Cycle.Update(Cycle.SecondsLeft - 20);
        Frames(2);
        Expect(Shows(ForestNightTerms.NightComing) && !Shows(ForestNightTerms.FireOut), "the night told of first");
        // The night's warning gives way within this wait, with nearly 14 seconds of the day left,
        // and the call for the fire takes its place.
        Idle(6.2f);
        Expect(Shows(ForestNightTerms.FireOut) && !Shows(ForestNightTerms.NightComing), "then the fire called for");
        // Has to come before the wood is burnt, as it looks at the guide beside a fire that is
        // out.
        AtTheColdStones();
        Burn(Nearest<BonfireFoodModule>());
        Frames(1);
        Expect(Fire.IsFireActive && !Shows(ForestNightTerms.FireOut));
    }

    /// <summary>A backpack of many kinds, with the cursor free, keeps its panel and its hint off the on-screen stick.</summary>
    private void FillTheBackpack()
    {
        Step("a full backpack keeps clear of the stick");
        var (storage, stick) = (Find<PlayerStorageUI>(), Find<Joystick>());
        PropKind[] kinds =
        [
            ForestProps.Apple,
            ForestProps.Branches,
            ForestProps.Charcoal,
            ForestProps.LampOil,
            ForestProps.Berries,
            ForestProps.Stew,
            ForestProps.Seed,
            Breakables.Stone,
            Remedies.Bandage,
            Remedies.Tonic,
            ForestProps.Log,
            FrontierProps.Nugget,
        ];
        WalkTo(new Vector3(0, 0, -StandIn), stopAt: 0.3f);
        // The filter runs as the loop goes, against the slots held at that moment, so a kind
        // already carried, such as the apple from the first step, is not put down again. A kind
        // outside the list would break the final count of twelve.
        foreach (var kind in kinds.Where(kind => !storage.Slots.ContainsKey(kind.Data)))
        {
            // A yaw of 180 looks along negative Z, where the prop is put 1.6 ahead of the feet.
            Face(180, pitch: -20);
            Collect(Put(kind, Feet + new Vector3(0, 0.3f, -1.6f)));
            // The panel is measured at 10, 11 and 12 kinds, and the smaller loads are passed over.
            if (storage.Slots.Count < 10)
            {
                continue;
            }

            Press(Key.Tab);
            Idle(0.6f);
            var panel = storage._panel.UiRect.ScreenArea()!.Value;
            // The pattern also demands that the stick has an area on the screen, so a hidden stick
            // fails the check instead of passing as clear.
            Expect(
                !Cursor.IsLocked && stick.Base.ScreenArea() is { } ring && !ring.Overlaps(panel),
                $"the backpack of {storage.Slots.Count} kinds at {panel} clear of the stick at {stick.Base.ScreenArea()}"
            );
            if (storage.Slots.Count == kinds.Length)
            {
                LookAround("a full backpack");
            }
            else
            {
                ExpectNoOverlappingText();
            }

            // Closes the backpack again before the next prop is collected.
            Press(Key.Tab);
        }

        Expect(storage.Slots.Count == kinds.Length, $"{kinds.Length} kinds in the backpack, not {storage.Slots.Count}");
    }

    /// <summary>
    /// At the stones of a fire gone out, the way to it shows without an arrow wherever the fire is in view, as a bearing
    /// so near would swing far from where the fire lies on the screen; with the fire behind, the arrow points down.
    /// </summary>
    private void AtTheColdStones()
    {
        WalkTo(new Vector3(0, 0, -2), stopAt: 0.2f);
        // From 2 away, a point 1.6 to the side turns the view by about 39 degrees, which must
        // still leave the fire in sight and the arrow hidden.
        foreach (var (target, seen) in ((Vector3, string)[])[(new(0, 0.6f, 0), "fire"), (new(1.6f, 0, 0), "beside")])
        {
            LookAt(target);
            Frames(1);
            Expect(
                Guide._panel.IsActive && !Guide._way.IsActive,
                $"no arrow looking at the {seen} from the stones, but one turned {ArrowDegrees():0}°"
            );
        }

        LookAround("way at the stones");
        // The player stands on the negative Z side, so this yaw puts the fire straight behind.
        Face(180);
        Frames(1);
        Expect(Guide._way.IsActive && MathF.Abs(ArrowDegrees()) > 170, "the arrow to point down, to the fire behind");
    }

    /// <summary>The arrow's turn on the screen, counterclockwise, from -180 to 180 degrees.</summary>
    private float ArrowDegrees()
    {
        // The arrow's up vector after its turn gives the angle: unturned it is (0, 1) and reads 0,
        // pointing left it is (-1, 0) and reads 90, and to the right -90. Pointing down lies where
        // 180 and -180 meet, so callers compare the absolute value there.
        var up = Vector3.Transform(Vector3.Up, Guide._arrow.LocalRotation);
        return MathF.Atan2(-up.X, up.Y) * Maths.ToDegrees;
    }
}
