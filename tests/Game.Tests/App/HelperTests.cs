/*
 * Checks the game's small general helpers: the state machine, name sorting, object pools, chance
 * tables, guid lists, singletons, timed effects and the time service. The tests are independent of
 * each other and share just the app, which gives them a scene, a clock and a log to look at. Where
 * a helper reports a problem instead of throwing, the test compares the log message too. The
 * private types at the end are minimal subclasses that make the generic helpers usable.
 */
using Haven.Engine.Tests;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Tests.App;

public sealed class HelperTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so every case has its own app
    /// and log.
    /// </summary>
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void TheFirstPlainTransitionBeatsLaterAndGuardedOnes()
    {
        var machine = new StateMachine<GameState, GameTrigger>(GameState.Boot);
        var steps = new List<string>();
        machine.OnStateChanged += state => steps.Add(state.ToString());
        // The guard would throw if it were called, so this also shows that a plain transition wins
        // without a look at the guards. Of the two plain ones, the first is taken.
        machine
            .Configure(GameState.Boot)
            .PermitIf(GameTrigger.EnterGame, GameState.Boot, () => throw new InvalidOperationException())
            .Permit(GameTrigger.EnterGame, GameState.InGame)
            .Permit(GameTrigger.EnterGame, GameState.MainMenu);
        // Both transitions are guarded here, and the first whose guard returns true leads back
        // into the same state.
        machine
            .Configure(GameState.InGame)
            .PermitIf(GameTrigger.EnterGame, GameState.Boot, () => false)
            .PermitIf(GameTrigger.EnterGame, GameState.InGame, () => true)
            .SetOnEnterAction(() => steps.Add("enter"))
            .SetOnExitAction(() => steps.Add("exit"));

        machine.Fire(GameTrigger.EnterGame);
        // No transition exists for this trigger, so it is ignored and adds no step.
        machine.Fire(GameTrigger.EnterBoot);
        machine.Fire(GameTrigger.EnterGame);

        // The change is announced after the enter action, and re-entering a state runs its exit
        // and enter actions again.
        Assert.Equal(["enter", "InGame", "exit", "enter", "InGame"], steps);
    }

    /// <summary>
    /// Digit runs compare as numbers, so a9 comes before a10 and leading zeros don't matter.
    /// Letters compare by character code, which puts B before a, and null comes before an empty
    /// name. The last pair exceeds the range of an int, and there the order is that of the
    /// characters, 9 after 1.
    /// </summary>
    [Theory]
    [InlineData("a9", "a10", -1)]
    [InlineData("a", "a1", -1)]
    [InlineData("a01", "a1", 0)]
    [InlineData("a", "B", 1)]
    [InlineData(null, "", -1)]
    [InlineData("99999999999", "100000000000", 1)]
    public void NamesSortByTheirNumbers(string? x, string y, int order) =>
        Assert.Equal(order, Math.Sign(new NaturalComparer().Compare(x, y)));

    [Fact]
    public void APoolReusesGrowsAndStopsLookingAtADestroyedItem()
    {
        var pool = _app.Add(new DefaultSceneObjectPool<Thing> { _template = Thing.Named("Spark"), _startCapacity = 2 });
        var (first, second) = (pool.Get(), pool.Get());
        Assert.Equal([first, second], pool.ItemsList);

        pool.Release(second);
        // A second release of the same item changes nothing but the log.
        pool.Release(second);
        Assert.Equal("Object Spark isn't presented in the pool Test", Assert.Single(_app.Log).Message);

        first.Owner.Destroy();
        _app.Step();
        // The search meets the destroyed item first, drops it and makes a new one, although the
        // second item is free. The next call finds that free item.
        var third = pool.Get();
        Assert.Equal([second, third], pool.ItemsList);
        Assert.Same(second, pool.Get());

        // Switching an item off without releasing it also makes it available, and taking it again
        // puts it at the end of the active list.
        second.SetActive(false);
        Assert.Same(second, pool.Get());
        Assert.Equal([third, second], pool.ActiveItemsList);
    }

    [Fact]
    public void ARandomPoolDrawsNewItemsFromItsCurrentTable()
    {
        // A chance of zero against one makes the draw certain, so the test needs no fixed random
        // seed.
        var pool = _app.Add(new RandomPool { _chancesSpread = new(("oak", 0f), ("pine", 1f)) });
        pool.Init();
        var pine = pool.Get();
        // The new table applies to items made from now on; the pine already handed out keeps its
        // entry.
        pool.ChancesSpread = new(("birch", 1f));

        Assert.Equal(("pine", "pine", "birch"), (pine.Owner.Name, pine.Entry, pool.Get().Entry));
    }

    [Fact]
    public void WhatAChanceTableLacksGoesToItsFirstEntry()
    {
        // The chances add up to 0.3. The missing 0.7 goes to the first entry, so a is expected in
        // 0.1 + 0.7 = 0.8 of the draws, and the range below allows for chance.
        var table = new ChancesSpread<char>(('a', 0.1f), ('b', 0.2f));

        var share = Enumerable.Range(0, 2000).Count(draw => table.GetRandom(out _) == 'a') / 2000f;

        Assert.InRange(share, 0.77f, 0.83f);
    }

    [Fact]
    public void TheAuthoringOperationsReshapeAChanceTable()
    {
        var table = new ChancesSpread<char>(('a', 0.2f), ('b', 0.3f));
        Assert.True(table.IsChancesEqualOne);
        // The first entry takes what the others leave: 1 - 0.3 = 0.7.
        table.NormalizeFirst();
        table.AfterChancesChanged();
        Assert.Equal([0.7f, 0.3f], table.ChanceResultPair.Select(entry => entry.Chance));
        Assert.False(table.IsChancesEqualOne);

        var sorted = new ChancesSpread<char>(('a', 0.1f), ('b', 0.5f), ('c', 0.4f));
        // The first call sorts from the highest chance down, and calling it again turns the order
        // round.
        sorted.SortByChance();
        Assert.Equal("bca", string.Concat(sorted.ChanceResultPair.Select(entry => entry.Result)));
        sorted.SortByChance();
        Assert.Equal("acb", string.Concat(sorted.ChanceResultPair.Select(entry => entry.Result)));

        var byWorth = new ChancesSpread<Worth>((new(10), 1), (new(20), 1), (new(40), 1));
        // Cheaper results get the larger share. The expected numerators equal 40 less three
        // quarters of the worth: 32.5 for 10, 25 for 20 and 10 for 40.
        byWorth.NormalizeValuable();
        Assert.Equal([32.5f / 67, 25f / 67, 10f / 67], byWorth.ChanceResultPair.Select(entry => entry.Chance), (a, b) =>
            Math.Abs(a - b) < 1e-6f
        );

        // A table without entries is given one, with the whole chance.
        var empty = new ChancesSpread<char>();
        empty.NormalizeFirst();
        Assert.Equal((1, 1f), (empty.ChanceResultPair.Length, empty.ChanceResultPair[0].Chance));
    }

    [Fact]
    public void AGuidListKeepsTheFirstOfTwinsAndLeavesOutAnEmptyGuid()
    {
        var guid = Guid.NewGuid();
        var (first, twin, blank) = (
            new Tagged { Name = "first", Guid = guid },
            new Tagged { Name = "twin", Guid = guid },
            new Tagged { Name = "blank" }
        );
        // Of three assets one is indexed: the twin repeats a guid and the blank has none. Both are
        // logged and mark the list as faulty, but the first asset can still be found.
        var list = new TaggedList { _guidIndexedAssets = [first, twin, blank] };
        list.Enable();

        Assert.Equal(
            (first, 1, true),
            (list.GetObjectBySerializableGuid(guid.ToByteArray()), list.ObjectsByGuid.Count, list.InitError)
        );
        Assert.Contains(_app.Log, entry => entry.Message == "Duplicate guids in first and twin");
        Assert.Contains(_app.Log, entry => entry.Message == "Empty guid in blank");

        var sound = new TaggedList { _guidIndexedAssets = [first, new Tagged { Guid = Guid.NewGuid() }] };
        sound.Enable();
        Assert.Equal((2, false), (sound.ObjectsByGuid.Count, sound.InitError));
    }

    [Fact]
    public void TheHubsEnumerationsKeepTheNumbersThatSavesAndAssetsHold()
    {
        // Saves and assets hold these numbers, so reordering the members or inserting one before
        // them would change what stored data means.
        Assert.Equal(
            [5, 3, 2, 4, 8, 7],
            [
                (int)InventoryItemCategory.Pet,
                (int)InventoryItemRarity.Epic,
                (int)PetRarity.Rare,
                (int)ItemPreviewPropertyType.PetGradeRainbow,
                (int)PlayerStatModParameter.TapDamage,
                (int)PlayerStatModParameter.MagnetFlag,
            ]
        );
    }

    [Fact]
    public void ASecondSingletonDestroysItselfAndALostOneIsReplaced()
    {
        var (first, second) = (_app.Add(new Lonely()), _app.Add(new Lonely()));
        // The duplicate is gone only after a frame has run.
        _app.Step();
        Assert.Equal((first, false), (Lonely.Instance, second.IsAlive));

        _app.Load(_ => { });
        // Checked before Instance is read, because reading it creates a replacement, named after
        // its type.
        Assert.False(Lonely.IsInstanceAlive);
        Assert.Equal(typeof(Lonely).FullName, Lonely.Instance.Owner.Name);
    }

    [Fact]
    public void AReusedEffectLastsItsWholeDelayAgain()
    {
        var effect = _app.Add(new DelayDisable()).Owner;
        _app.Run(0.8);
        effect.SetActive(false);
        // Switching the effect on again restarts its delay. It is still active after 1.7 seconds
        // in all, and gone 1.1 seconds after the restart.
        effect.SetActive(true);

        _app.Run(0.9);
        Assert.True(effect.ActiveSelf);
        _app.Run(0.2);
        Assert.False(effect.ActiveSelf);
    }

    [Fact]
    public void TimeCanBeMovedOnlyWhileItIsSimulated()
    {
        var settings = new TimeServiceSettings { simulatedTime = new(2030, 1, 1) };
        var time = new TimeService(settings);
        // Simulation is not enabled yet, so the call is refused with a log entry and the service
        // keeps to the wall clock.
        time.AdvanceTime(TimeSpan.FromDays(1));
        Assert.Equal(WallClock.UtcNow, time.UtcNow);
        Assert.Equal("TimeService: Cannot advance time when debug mode is disabled.", Assert.Single(_app.Log).Message);

        settings.enableDebugTime = true;
        time.Initialize();
        time.AdvanceTime(TimeSpan.FromDays(1));
        // This frame time is an exact binary fraction, so the sum can be compared without a
        // tolerance.
        _app.Step(frameTime: 0.0625);
        time.Tick();
        time.ResetTime();
        Assert.Equal(new DateTime(2030, 1, 2).AddSeconds(0.0625), time.UtcNow);
    }

    private sealed class Lonely : ComponentSingleton<Lonely>;

    private sealed class Thing : Component, IChanceEntryDataPassable<string>
    {
        public string? Entry { get; private set; }

        /// <summary>
        /// The template's name becomes the name of the object made from it, which the pool tests
        /// check.
        /// </summary>
        public static Template<Thing> Named(string name) => new(name, root => root.Add(new Thing()));

        public void PassChanceEntryData(string entry) => Entry = entry;
    }

    private sealed class RandomPool : RandomSceneObjectPool<string, Thing>
    {
        protected override Template<Thing> GetTemplateFromChanceEntry(string entry) => Thing.Named(entry);
    }

    private sealed record Worth(int Value) : IValuable;

    private sealed class Tagged : GuidIndexedSettingsAsset;

    private sealed class TaggedList : GuidIndexList<Tagged>;
}
