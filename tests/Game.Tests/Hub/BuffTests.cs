/*
 * Applies fruits, potions, flags and upgrades by publishing their events, then reads the outcome
 * from the player's stats, the slots of the buff display and the result callbacks. The constructor
 * opens a hub with one extra area at 20 frames a second, so a second field exists for the flag
 * test. Tests set short durations on the catalogue templates before publishing and let Game.Idle
 * run them down.
 */
using Haven.Content.Courses.Kit;
using Haven.Content.Hub.Items;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Items;

namespace Haven.Game.Tests.Hub;

public sealed class BuffTests : HubTest
{
    private const PlayerStatModParameter Coins = PlayerStatModParameter.CoinsGain;

    public BuffTests()
    {
        Game.FrameRate = 20;
        Game.VisitHub(openedAreas: 1);
    }

    /// <summary>
    /// Searched anew on every read, so it reflects the slots at that moment.
    /// </summary>
    private List<ActiveBuffButton> Slots => Game.Find<ActiveBuffsDisplay>().Owner.FindAllInChildren<ActiveBuffButton>();

    [Fact]
    public void Fruits_stack_with_falling_returns_and_run_out_one_by_one()
    {
        var fruit = Lasting(ItemCatalog.Fruits[0], seconds: 4);
        var heard = new List<float>();
        PlayerStats.ParameterModChangedEvent[Coins] += heard.Add;

        Publish(new StackableTimedBuffApplyCalledEvent { BuffItemTemplate = fruit });
        Game.Idle(2);
        Publish(new StackableTimedBuffApplyCalledEvent { BuffItemTemplate = fruit });
        Assert.Equal(2, Assert.Single(Slots).Quantity);
        Assert.Contains("15%", Game.Resolve<PowerStackableTimedBuffsProvider>().GetBuffDescription(fruit.Guid));

        Game.Idle(4.5f);
        // The first fruit adds 0.1 and the second 0.05. Applied at 0 and 2 seconds and lasting 4
        // each, they end at 4 and 6, which gives two rises and two falls within the 6.5 seconds.
        // Rounding removes float noise.
        Assert.Equal([1.1f, 1.15f, 1.1f, 1f], heard.Select(value => MathF.Round(value, 3)));
        Assert.Empty(Slots);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_rarer_potion_counts_for_the_time_of_both_and_adds_to_an_upgrade(bool rareFirst)
    {
        var family = ItemCatalog.Potions.FindAll(potion => potion.Buff.ParameterBuffs[0].ModParameter == Coins);
        // The two times add up to 5 seconds: the rare increase must still hold at 4.8 and be gone
        // at 5.2, whichever potion came first. The upgrade's 0.5 remains after that.
        var (common, rare) = (family.MinBy(potion => potion.Rarity)!, family.MaxBy(potion => potion.Rarity)!);
        (common.Buff.Time, rare.Buff.Time) = (3, 2);
        Publish(new ConstantUpgradeBuffApplyCalledEvent { BuffItem = new() { ParameterBuffs = [new(Coins, 0.5f)] } });

        Publish(new TimeStackableBuffApplyCalledEvent { BuffItemTemplate = rareFirst ? rare : common });
        Publish(new TimeStackableBuffApplyCalledEvent { BuffItemTemplate = rareFirst ? common : rare });
        Game.Idle(4.8f);
        Assert.Equal(1.5f + rare.Buff.ParameterBuffs[0].ModIncrease, Stat(Coins), 3);
        Assert.Equal(1, Assert.Single(Slots).Quantity);

        Game.Idle(0.4f);
        Assert.Equal(1.5f, Stat(Coins));
        Assert.Empty(Slots);
    }

    [Fact]
    public void A_flag_needs_a_free_field_and_its_slot_shows_that_fields_time()
    {
        var flag = ItemCatalog.Flags.Find(flag => flag.Buff.ParameterBuffs[0].ModParameter == Coins)!;
        flag.Buff.Time = 20;
        var results = new List<bool>();
        void Plant() => Publish(new FlagBuffApplyCalledEvent { FlagTemplate = flag, ResultCallback = results.Add });
        void GoToField(int area) => Game.JumpTo(Game.Areas.Locations[area].Field.Owner.Position);

        Plant();
        GoToField(0);
        Plant();
        Plant();
        Game.Idle(10);
        GoToField(1);
        // The flag planted on field 0 does not raise the stat while the player is on field 1.
        Assert.Equal(1, Stat(Coins));
        Plant();
        GoToField(0);
        // In order: refused away from a field, accepted on field 0, refused there because a flag
        // already stands, accepted on field 1.
        Assert.Equal([false, true, false, true], results);
        // Field 0's flag has used a little over 10 of its 20 seconds, hence 9 whole seconds. The
        // one just planted on field 1 would show nearly 20.
        Assert.Equal(("0:9", 1.5f), (Assert.Single(Slots).TimeLabel.Text, Stat(Coins)));

        // By now field 0's flag has run out, and the single one left is that of field 1.
        Game.Idle(10);
        Assert.Equal(1, Stat(Coins));
        Assert.Single(Stage.FindAll<FieldBuffFlag>());
    }

    [Fact]
    public void An_upgrade_is_paid_for_and_counted_once()
    {
        var results = new List<bool>();
        var request = new ConstantUpgradeBuffApplyCalledEvent
        {
            BuffItem = new() { ParameterBuffs = [new(Coins, 0.25f)] },
            PriceHard = 10,
            ResultCallback = results.Add,
        };

        Publish(request);
        Game.Money.AddHardValue(25);
        Publish(request);
        Publish(request);

        // The first request fails for lack of money and does not count as a purchase. The second
        // takes 10 of 25. The third is refused although the remaining 15 would pay for it, so an
        // upgrade is not sold twice.
        Assert.Equal([false, true, false], results);
        Assert.Equal((15, 1.25f), (Game.Money.HardAmount, Stat(Coins)));
    }

    private static BuffTimedStackableItemTemplate Lasting(BuffTimedStackableItemTemplate fruit, float seconds)
    {
        // Changes the given template in place and returns the same object, so the event carries
        // the new time.
        fruit.Buff.Time = seconds;
        return fruit;
    }
}
