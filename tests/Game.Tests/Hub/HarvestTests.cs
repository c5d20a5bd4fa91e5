/*
 * Tests the piles of a harvesting field: their health and pay, how taps and the camera treat them,
 * and how a field fills, empties and restarts. Tests of exact amounts build one pile with known
 * area data through the Pile helper and hit it directly. The others visit the hub and use the
 * piles that the field itself produces. Pay is read from the value particles lying in the scene,
 * so it is checked before or after merging as the test requires.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Hub;
using Haven.Game.Hub.Composition;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Tools;
using Haven.Game.Shell.Bars;

namespace Haven.Game.Tests.Hub;

public sealed class HarvestTests : HubTest
{
    private HarvestingField Field => Game.Areas.LatestLocation.Field;

    /// <summary>
    /// Health is 6 * level * multiplier in both rows: 6 * 2 * 1 = 12, and 6 * 20,000 * 10^12 = 1.2
    /// * 10^17. Coins follow the level alone, 20 a hit and ten times that on breaking, so the huge
    /// multiplier does not inflate them.
    /// </summary>
    [Theory]
    [InlineData(2, "1", 12, 40, 400)]
    [InlineData(20_000, "1000000000000", 120_000_000_000_000_000, 400_000, 4_000_000)]
    public void A_coin_pile_pays_for_a_hit_and_for_breaking(
        int petLevel,
        string numbers,
        long health,
        int perHit,
        int onBreaking
    )
    {
        var pile = Pile(Piles.Coins, petLevel, numbers, stages: 3);
        Assert.Equal(health, pile.MaxHealth);

        pile.Damage(pile.NumbersMultiplier);
        Assert.Equal(perHit, CoinsLyingAbout());

        pile.Damage(pile.MaxHealth);
        // The second blow lands on a pile that is already broken and must pay nothing more.
        pile.Damage(pile.MaxHealth);
        Assert.Equal(perHit + onBreaking, CoinsLyingAbout());
    }

    /// <summary>
    /// A level 2 hit pays 40 in the test above, so 40,000,000 stands for a factor held at one
    /// million. Two million is cut to that, and so is 4 * 500,000. A negative income ends at zero,
    /// not at a negative payment.
    /// </summary>
    [Theory]
    [InlineData("2000000", 1, 40_000_000)]
    [InlineData("4", 500_000, 40_000_000)]
    [InlineData("-3", 1, 0)]
    public void An_absurd_remote_income_is_held_to_what_an_amount_can_be_multiplied_by(
        string moneyIncome,
        float locationMod,
        long perHit
    )
    {
        var pile = Pile(Piles.Coins, 2, "1", stages: 3, softMoneyMultiplier: locationMod);
        // The income is applied after the pile has been made, so this also shows that the pay is
        // worked out when the hit lands.
        ServiceSettings.Current.RemoteValues["money_income"] = moneyIncome;
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();

        pile.Damage(pile.NumbersMultiplier);

        Assert.Equal(perHit, CoinsLyingAbout());
    }

    [Theory]
    [InlineData(2, 0, true)]
    [InlineData(5, 0, true)]
    [InlineData(5, 4, false)]
    public void A_pile_near_the_camera_or_in_front_of_the_player_is_seen_through(float ahead, float aside, bool isFaded)
    {
        Game.VisitHub();
        Game.WalkTo(new Vector3(0, 0, -9));
        Game.Until(() => Field.AliveHarvestables.Count > 10);
        // The tallest pile is the one used for the fading check.
        var pile = Field.AliveHarvestables.OfType<MoneyPileHarvestable>().MaxBy(pile => pile._visualHeight)!;
        Game.Idle(1);
        var arm = (Game.Feet - Camera.Main!.Owner.Position).Flat.Length();

        // The camera follows at the same distance behind, so the pile stands so far ahead of it.
        Game.JumpTo(pile.Owner.Position + Vector3.Forward * (arm - ahead) + Vector3.Right * aside);
        Game.Idle(1);
        // Single also asserts that exactly one health stage is shown.
        var model = pile._healthStagesVisuals.Single(stage => stage.IsActive).Get<MeshRenderer>();
        Assert.True(isFaded ? model.Tint.A < 0.5f : model.Tint.A == 1, $"the pile at an alpha of {model.Tint.A}");
    }

    [Fact]
    public void A_press_taps_the_pile_under_the_pointer_once_and_none_without_damage_or_while_the_ray_is_off()
    {
        Game.VisitHub();
        Game.WalkTo(new Vector3(0, 0, -9));
        Game.Until(() => Field.AliveHarvestables.Count > 10);
        // Picks the pile closest to a point 3 ahead of the player.
        var pile = Field
            .AliveHarvestables.OfType<MoneyPileHarvestable>()
            .MinBy(pile => Vector3.Distance(pile.Owner.Position, Game.Feet + Vector3.Forward * 3))!;
        Game.WalkTo(pile.Owner.Position + Vector3.Back * 1.5f);
        Game.Face(0, pitch: 35);
        var taps = 0;
        pile.TappedEvent += _ => taps++;

        // Tap damage comes from the best pet, and there is none yet.
        Game.Tap(pile);
        Game.Frames(1);
        Assert.Equal(0, taps);

        Game.Resolve<PlayerPetsInventory>().AddPets([new PetData(PetCatalog.OfArea(0)[0], isGiant: false, grade: 1)]);
        // The button stays down for five frames, and the whole press must count as one tap.
        Game.KeyDown(Key.MouseLeft);
        Game.Frames(5);
        Game.KeyUp(Key.MouseLeft);
        Game.Frames(1);
        Assert.Equal(1, taps);

        var switches = Game.Player.Owner.Add(new TestFeatures { _disableRaycast = true });
        Game.Tap(pile);
        Game.Frames(1);
        Assert.Equal(1, taps);
        Assert.False(Camera.Main!.SortsOpaque);

        // Clearing the switch on the live component is enough to make taps count again.
        switches._disableRaycast = false;
        Game.Tap(pile);
        Game.Frames(1);
        Assert.Equal(2, taps);
    }

    [Fact]
    public void The_stage_follows_the_health_and_a_sliver_breaks_the_pile()
    {
        var pile = Pile(Piles.Coins, 100, "1000000000000", stages: 3);
        // Index 2 is the visual of a nearly full pile, and the index falls with the health.
        int Shown() => Array.FindIndex(pile._healthStagesVisuals, visual => visual.ActiveSelf);

        pile.Damage(1);
        Assert.Equal(2, Shown());
        pile.Damage(pile.MaxHealth / 2);
        Assert.Equal(1, Shown());
        // Five points are left of a health in the hundreds of trillions; so small a rest counts as
        // broken.
        pile.Damage(pile.Health - 5);
        Assert.False(pile.HasHealth);
    }

    [Fact]
    public void A_diamond_pile_pays_three_shares_only_when_it_breaks()
    {
        var pile = Pile(Piles.Diamonds, 2, "1", stages: 2);
        pile.Damage(1);
        // Unlike a coin pile, this one leaves no particle for a hit that does not break it.
        Assert.Empty(Stage.FindAll<ValueParticle>());

        pile.Damage(pile.Health);
        Assert.Equal([13, 13, 13], Stage.FindAll<ValueParticle>().Select(particle => particle.HardValue));
    }

    [Fact]
    public void Piles_keep_their_distance_and_landed_coins_merge_without_loss()
    {
        Game.VisitHub();
        Field.InstantGenerateHarvestablePiles();
        // Breaking piles changes the field's own collection, so the test works on a copy.
        var piles = Field.AliveHarvestables.ToList();
        // The required gap is the mean of the two attacking distances plus 1; 0.999 leaves room
        // for float rounding.
        Assert.All(from a in piles from b in piles where a != b select (a, b), pair =>
            Assert.True(
                Vector3.Distance(pair.a.Owner.Position, pair.b.Owner.Position)
                    >= (pair.a.PetsAttackingDistance + pair.b.PetsAttackingDistance) / 2 + 0.999f
            )
        );

        piles.ForEach(pile => pile.Damage(1));
        piles.ForEach(pile => pile.Damage(pile.Health));
        // Both figures are taken before time passes. Merging must then lower the number of
        // particles while their total stays equal.
        var (thrown, coins) = (Stage.FindAll<ValueParticle>().Count, CoinsLyingAbout());
        Game.Idle(3);
        Assert.InRange(Stage.FindAll<ValueParticle>().Count, 1, thrown - 1);
        Assert.Equal(coins, CoinsLyingAbout());
        // Every pile of the copy has been broken, so those found here have grown since.
        Assert.NotEmpty(Field.AliveHarvestables);
    }

    [Fact]
    public void A_field_switched_off_and_on_again_finds_its_chest_once()
    {
        Game.VisitHub(openedAreas: 1);
        var found = Record<RandomFruitShopMachineFoundEvent>();
        var chest = Field._hubOpenerHarvestable!;

        // A second activation that subscribed to the chest again would report the find twice.
        Field.Deactivate();
        Field.Activate();
        chest.Damage(chest.Health);

        Assert.Single(found);
        Assert.DoesNotContain(chest, Field.AliveHarvestables);
    }

    [Fact]
    public void An_idle_field_clears_itself_then_drops_its_pools_and_can_start_again()
    {
        Game.FrameRate = 20;
        Game.VisitHub(openedAreas: 1);
        Game.Areas.LatestLocation.ActivateFields(false);
        // Clearing goes in two steps: after 10 seconds the piles are gone but the pool still holds
        // its items, and after 121 in all the pool is empty too. Reactivation must then work
        // without pooled piles.
        Game.Idle(10);
        Assert.Empty(Field.Owner.FindAllInChildren<Harvestable>());
        Assert.NotEmpty(Field._softHarvestablePiles.ItemsList);

        Game.Idle(111);
        Assert.Empty(Field._softHarvestablePiles.ItemsList);
        Game.Areas.LatestLocation.ActivateFields(true);
        Game.Idle(1);
        Assert.True(Field.AliveHarvestables.Count > 3);
    }

    /// <summary>
    /// Makes a pile under the latest location's field without waiting for the field to produce one.
    /// The area data is built here, so level, multiplier and income factor are known and the
    /// expected amounts can be calculated.
    /// </summary>
    private Harvestable Pile(
        Template<Harvestable> kind,
        int petLevel,
        string numbers,
        int stages,
        float softMoneyMultiplier = 1
    )
    {
        Game.VisitHub();
        var area = new LocationTemplateData
        {
            AveragePetLevel = petLevel,
            NumbersMultiplierString = numbers,
            SoftPilesChances = new(),
            HardPilesChances = new(),
            LocationEgg = EggCatalog.ForArea(0, new(1)),
            SoftMoneyMultiplier = softMoneyMultiplier,
        };
        // The area is enabled before the pile receives it through SetData.
        area.Enable();
        var pile = Game.Resolve<Container>().Create<ComponentFactory<Harvestable>>().Create(kind, Field.Owner);
        // With a cap of 3 the stage visuals in use run from index 0 to 2.
        pile.SetStageCap(stages);
        pile.SetData(
            area,
            Game.Resolve<HealthbarPool>(),
            Game.Resolve<FurvaleGameConfig>(),
            null,
            ItemCatalog.List,
            Field
        );
        return pile;
    }
}
