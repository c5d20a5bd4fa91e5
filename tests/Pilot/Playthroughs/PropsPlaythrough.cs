/*
 * Plays the forest's prop mechanics from start to death with simulated keys, clicks and camera
 * moves, checking the game's state and taking screenshots along the way. Play runs the scenes in
 * one session and their order matters: the logs felled in Chop are handed to CarryToTheFire, and
 * the two logs Weld leaves in the backpack are counted by UseTheBackpack. Most scenes put their
 * own props on the ground near Clearing and walk back there first, so positions are relative to
 * that point. Loose lists the props lying about, and comparing two such lists tells which ones a
 * step has produced.
 */
using Haven.Content.Forest;
using Haven.Content.Props;
using Haven.Content.Props.Hud;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Game.Props.Backpack;
using Haven.Game.Props.Daylight;
using Haven.Game.Props.Hotbar;

namespace Haven.Pilot.Playthroughs;

internal sealed class PropsPlaythrough : ForestScript
{
    /// <summary>Open ground south of the fire.</summary>
    private static readonly Vector3 Clearing = new(0, 0, -6.5f);

    private Vignette DarkEdges => Find<PostProcessVolume>().Vignette;

    [Playthrough("props")]
    public void Play()
    {
        // Start has to come first, since it boots the game that the later scenes go on playing.
        Start();
        CarryToTheFire(Chop());
        Weld();
        UseTheBackpack();
        EmptyTheBackpackAtTheFire();
        Heal();
        BreakThings();
        DieAtNight();
        // The faults are joined into one text, so a failure here prints what went wrong and not
        // just a count.
        ExpectEqual("", string.Join("; ", Faults()));
    }

    private void Start()
    {
        Step("start with the axe in hand");
        Boot();
        ExpectEqual("Axe", Hotbar.SelectedProp?.PropData.Name);
        Expect(Find<PlayerEquipmentSlotsUI>().Slots is [{ _selectedView.IsActive: true }], "one selected slot");
        Expect(Shows("100/100"));
        Shot("start");
    }

    private List<InteractiveProp> Chop()
    {
        Step("fell a tree");
        var tree = ByDistance<TreeView>().First();
        // Logs already lying about are noted before the first blow, so that subtracting them later
        // leaves just those of this tree.
        var (health, before) = (tree.Health, Loose(ForestProps.Log));
        WalkTo(tree.Owner, stopAt: 2.6f);
        LookAt(tree.Owner.Position + Vector3.Up * 1.6f);
        KeyDown(Key.MouseLeft);
        // The first loss of health marks a blow that has landed; the short idle after it puts the
        // screenshot in the middle of the chopping.
        Until(() => health.Health < health.MaxHealth, within: 0.5f);
        Idle(0.08f);
        Shot("chop");
        HoldUntil(Key.MouseLeft, () => tree.IsDestroyed);
        Idle(0.5f);
        Shot("timber");
        Idle(2);
        var logs = Loose(ForestProps.Log).Except(before).ToList();
        Expect(logs.Count > 0, "the tree to leave logs");
        return logs;
    }

    private void CarryToTheFire(List<InteractiveProp> logs)
    {
        Step("aim at a log");
        // Approach returns the prop that ended up under the aim, which may be a neighbour of
        // logs[0], as felled logs lie close together. The check below therefore accepts any log of
        // this tree, and the rest of the scene uses the returned one.
        var log = Approach(logs[0]);
        Idle(0.3f);
        Expect(logs.Contains(log));
        Expect(log.Owner.Get<Outline>().IsLive && Shows("Log") && Shows("Grab") && Shows("Collect"));
        ExpectNoClippedText();
        Shot("log under aim");

        Step("carry it to the fire");
        Press(Key.E);
        ExpectEqual(log, Aim.DraggedProp);
        Face(Player.CameraController.Yaw, pitch: -5);
        Idle(0.4f);
        Shot("carrying");
        // The fire stands at the world's origin, so this target is a point 0.8 above it. The log
        // has to be consumed there and the drag ended with it.
        CarryTo(Vector3.Up * 0.8f);
        Expect(log.IsDeleted && Aim.DraggedProp is null);
    }

    private void Weld()
    {
        Step("weld two logs");
        WalkTo(Clearing);
        // The logs start 1.2 apart on the x axis, too far to weld at once; the held one is swung
        // towards the other until the prompt appears.
        var first = Put(ForestProps.Log, Clearing + new Vector3(-0.6f, 0.1f, 2.2f));
        var second = Put(ForestProps.Log, Clearing + new Vector3(0.6f, 0.1f, 2.2f));
        Grab(second);
        Sweep(new(-1, 0), until: () => Shows("Weld"));
        Press(Key.V);
        Idle(0.5f);
        // The height is taken after the weld and before the lift, so the rise of more than 0.5
        // checked below comes from raising the second log alone.
        var start = MiddleOf(first);
        Grab(second);
        // Pitch is negative when looking up, so stepping it down by 1 a frame until it passes -15
        // raises the held log.
        Sweep(new(0, -1), until: () => Player.CameraController.Pitch < -15);
        Idle(0.5f);
        Expect(first.IsWelded && MiddleOf(first).Y > start.Y + 0.5f, "one log to be lifted with the other");
        Shot("welded");

        Step("part them");
        Press(Key.V);
        Until(() => MiddleOf(first).Y < 0.5f, within: 2);
        Expect(!second.IsWelded && MiddleOf(second).Y > 1, "the held log to stay in the air alone");
        // Both logs must be in the backpack when this scene ends: the next one collects a single
        // log and then expects the count to read x3.
        Press(Key.C);
        Collect(first);
    }

    private void UseTheBackpack()
    {
        Step("collect a third log");
        Collect(Put(ForestProps.Log, Clearing + new Vector3(0, 0.1f, 2.2f)));
        Expect(Find<PlayerStorageUI>().Slots.Count == 1 && Shows("x3") && Shows(PropSlots.TakeOutHint));

        Step("take one out");
        Face(-60, pitch: 20);
        // Taken before the backpack is opened, so the log that the click puts into the world is
        // the one difference; Single below fails on none and on two.
        var before = Loose(ForestProps.Log);
        Press(Key.Tab);
        Click(Find<PlayerStorageUI>().Slots[ForestProps.Log]);
        Idle(0.6f);
        Expect(Shows("x2"));
        Shot("backpack");
        Press(Key.Tab);

        Step("burn it");
        var log = Loose(ForestProps.Log).Except(before).Single();
        Grab(log);
        CarryTo(Vector3.Up * 0.8f);
        Expect(log.IsDeleted && Shows("x2"));
    }

    private void EmptyTheBackpackAtTheFire()
    {
        Step("take branches out of the backpack facing the fire, from the stones");
        WalkTo(Clearing);
        for (var i = -1; i <= 1; i++)
        {
            Collect(Put(ForestProps.Branches, Clearing + new Vector3(i * 0.7f, 0.1f, 2.2f)));
        }

        // Near enough that a prop put out between the eye and the hearth lies in the fire's intake.
        WalkTo(Vector3.Zero, stopAt: 2.1f);
        LookAt(Vector3.Up * 0.8f);
        // The handler counts props entering the fire, and the old frame rate is kept to be put
        // back after the loop.
        var (fed, frameRate) = (0, FrameRate);
        Fire.OnEnterFood += (_, _) => fed++;
        Press(Key.Tab);

        // On a fast screen most frames run no physics step, and the fire may take a branch before the aim sees it.
        FrameRate = 144;
        var slot = Find<PlayerStorageUI>().Slots[ForestProps.Branches];
        for (var taken = 1; taken <= 3; taken++)
        {
            Click(slot);
            // Three frames are enough for the branch to appear but not to settle, which is the
            // moment the first screenshot is after.
            Frames(3);
            if (taken == 1)
            {
                Shot("branches into the fire");
            }

            Idle(0.6f);
            // Counts must match after each click: 1, 2, 3. A branch that missed the fire would
            // leave fed behind, and one counted twice would put it ahead.
            ExpectEqual(taken, fed);
            Expect(
                Stage.FindAll<PropBillboardPreview>().Count == 0,
                $"no card left floating where branch {taken} burnt"
            );
        }

        FrameRate = frameRate;
        Expect(Fire._strengthBoost.IsPlaying, "the fire to flare");
        Press(Key.Tab);
        Hold(Key.S, 0.5f);
        LookAt(Vector3.Up * 1.6f);
        Shot("branches burnt");
    }

    private void Heal()
    {
        Step("equip, draw and drop a remedy");
        WalkTo(Clearing);
        var kit = Put(Remedies.Bandage, Clearing + new Vector3(0, 0.1f, 2));
        Equip(kit);
        Draw(kit);
        Shot("remedy in hand");
        Press(Key.G);
        Idle(1);
        // Dropping the bandage empties the hand without selecting another prop, while the axe
        // stays equipped as the one remaining entry.
        Expect(Hotbar is { SelectedProp: null, EquippedProps.Count: 1 } && kit.Owner.Position.Y < 0.5f);

        Step("use it where it lies");
        Health.Damage(70, EntityHealthType.Alive);
        // Recorded after the damage, as the state to improve on: 70 off a full 100 leaves 30, so
        // the bandage has to bring health to at least 70 and lighten the dark edges.
        var hurt = (Health.Health, DarkEdges.Intensity);
        Reach(kit);
        Idle(0.3f);
        Shot("hurt");
        Press(Key.F);
        Idle(0.2f);
        Expect(kit.IsDeleted && Health.Health >= hurt.Health + 40 && DarkEdges.Intensity < hurt.Intensity);
        Shot("healed");
    }

    private void BreakThings()
    {
        Step("break a stone pile and bag what is left");
        var (pickaxe, sack) = (
            Put(Tools.Pickaxe, Clearing + new Vector3(-1, 0.1f, 2)),
            Put(Tools.Sack, Clearing + new Vector3(1, 0.1f, 2))
        );
        Idle(1);
        Equip(pickaxe);
        Equip(sack);
        Draw(pickaxe);
        // The pile is put out once the tools are equipped and the pickaxe is in hand, so it is not
        // in the way while they are picked up.
        var pile = Put(Breakables.StonePile, Clearing + Vector3.Forward * 2.5f);
        AimAt(pile);
        HoldUntil(Key.MouseLeft, () => pile.IsDeleted, within: 3);
        Idle(0.2f);
        Shot("stone pile broken");
        Idle(1.5f);
        Draw(sack);
        // A broken pile may leave stones or charcoal, so the nearest of either kind is taken. With
        // neither on the ground MinBy gives null and the scene fails here.
        var rubble = Approach(
            Loose(Breakables.Stone)
                .Concat(Loose(ForestProps.Charcoal))
                .MinBy(prop => Vector3.Distance(prop.Owner.Position, Feet))!
        );
        Press(Key.MouseLeft);
        Expect(Find<PlayerStorageUI>().Slots.ContainsKey(rubble.PropData));
    }

    private void DieAtNight()
    {
        Step("night falls");
        WalkTo(Clearing);
        Face(0);
        Resolve<GraphicsQualityService>().UserSelectedGraphics(ManualGraphicsQualityLevel.High);
        var lamp = ByDistance<ExtraLightSource>().First()._light;
        // The lamp must be off by day, or finding it on after nightfall would prove nothing.
        Expect(!lamp.Enabled);
        Cycle.SwitchToNewTimeOfDay(TimeOfDay.Night);
        Idle(2.5f);
        Expect(lamp.Enabled && Atmosphere.Current.Darkness == 1);
        Shot("night");

        Step("die, and revive by an ad");
        Health.Damage(1000, EntityHealthType.Alive);
        Idle(0.5f);
        ExpectNoClippedText();
        Shot("dead");
        Click("Revive");
        Until(() => Health.IsAlive);
        Idle(4.5f);
        Health.Damage(10, EntityHealthType.Alive);
        // Damage straight after the 4.5 s wait leaves health at 100, so a revived player is still
        // protected then. One second later the same 10 points count and leave 90.
        Expect(Health.Health == 100 && Cursor.IsLocked);
        Idle(1);
        Health.Damage(10, EntityHealthType.Alive);
        ExpectEqual(90, Health.Health);

        Step("die again, and start afresh");
        var forest = Stage.Active;
        Health.Damage(1000, EntityHealthType.Alive);
        Idle(0.5f);
        Click("Play again");
        // Waiting for the old stage to go keeps the checks below from reading the forest in which
        // the player died.
        Until(() => !forest.IsAlive);
        ArriveIn(LocationId.Gloamwood);
        // A fresh start has one equipped prop again, although the pickaxe and the sack had joined
        // the axe before the death.
        Expect(Shows("100/100") && Cursor.IsLocked && Hotbar.EquippedProps.Count == 1);
    }

    /// <summary>Turns the view by so many degrees of yaw and pitch a frame, as a hand would, and not in one jump.</summary>
    private void Sweep(Vector2 step, Func<bool> until) =>
        Until(
            () =>
            {
                // Dividing degrees by DegreesPerPixel gives the mouse travel for one step. The
                // vertical part is negated, so a step of (0, -1) moves the pointer by a positive
                // amount and lowers the pitch.
                Nudge(new Vector2(step.X, -step.Y) / DegreesPerPixel);
                return until();
            },
            within: 3,
            "a sweep of the view to end"
        );

    /// <summary>The props of a kind that lie in the world, nearest first.</summary>
    private List<InteractiveProp> Loose(PropKind kind) =>
        [.. ByDistance<InteractiveProp>().Where(prop => prop.PropData == kind.Data)];
}
