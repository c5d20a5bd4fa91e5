/*
 * Checks how the hub's areas open, what they cost and earn, and how teleporting and the shop
 * lessons follow the player's progress. Each test starts from a save set up through VisitHub, then
 * drives the game by published events, money or button clicks. Outcomes are read from the live
 * areas, the save and lists of recorded messages. Those lists hold only what is published after
 * Record or Subscribe, so they are set up before the action they observe.
 */
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Rewards;
using Haven.Game.Hub.Tutorial;

namespace Haven.Game.Tests.Hub;

public sealed class ProgressionTests : HubTest
{
    [Fact]
    public void A_save_opens_its_areas_shuts_the_next_and_switches_off_the_rest()
    {
        Game.VisitHub(openedAreas: 1);
        var areas = Game.Areas.Locations;

        // Opened areas count from index 0, so a level of 1 means areas 0 and 1 are in play. Area 2
        // is active but gated and has nothing to harvest; areas 3 to 5 are switched off.
        Assert.Equal(
            [true, true, false, false, false, false],
            areas.Select(area => area.Field.AliveHarvestables.Count > 0)
        );
        Assert.Equal([false, false, true, false, false, false], areas.Select(area => area.Barrier.GateRoot.IsActive));
        Assert.Equal([true, true, true, false, false, false], areas.Select(area => area.Owner.IsActive));
        Assert.Equal(areas[2].TemplateData.DiscoverValue, Game.Areas.NextLocationPrice);
        Assert.Contains(areas[1].Field._hubOpenerHarvestable, areas[1].Field.AliveHarvestables);
        Assert.Equal("Area 3", areas[2].Barrier._areaNameLabel.Text);
    }

    [Fact]
    public void An_area_opens_only_when_paid_for_and_the_last_never()
    {
        Game.VisitHub(openedAreas: 3);
        var (progress, opened) = (Record<NextLocationOpenProgressChangedEvent>(), Record<NextLocationOpenedEvent>());
        var prices = Record<NextLocationPriceChangedEvent>();

        Game.Money.AddSoftValue(Game.Areas.NextLocationPrice - new SoftValue(1));
        Publish(new ClickedOpenNextLocationEvent());
        // BitDecrement(1) is the largest float below 1, so being a single coin short must never
        // round up to a full bar.
        Assert.InRange(progress[^1].Progress, 0.9f, MathF.BitDecrement(1));
        Assert.Empty(opened);

        Game.Money.AddSoftValue(new(1));
        Assert.Equal(1, progress[^1].Progress);
        Publish(new ClickedOpenNextLocationEvent());
        Assert.True(
            Game.Money.SoftAmount.IsZero() && prices[^1].IsLastLocation && Game.Areas.LatestLocation.Field.IsActive
        );

        // The player can now afford the price still quoted, so only the last-area rule can refuse.
        // The opened list must keep its single entry, for index 4, and the money must stay
        // unspent.
        Game.Money.AddSoftValue(Game.Areas.NextLocationPrice);
        Publish(new ClickedOpenNextLocationEvent());
        Assert.Equal(4, Assert.Single(opened).NewLocationIndex);
        Assert.Equal(Game.Areas.NextLocationPrice, Game.Money.SoftAmount);
    }

    [Fact]
    public void The_forest_has_no_areas_whatever_the_save_has_opened()
    {
        Game.VisitHub(openedAreas: 2);
        Game.Visit(LocationId.Gloamwood);
        // Plenty of money rules out the price as the reason why nothing opens.
        Game.Money.AddSoftValue(new(1_000_000_000));
        Publish(new ClickedOpenNextLocationEvent());

        Assert.Equal(2, Game.Save.OpenedLocationLevel);
        Assert.Null(Stage.Find<OpenFreeTimedRewardsButton>());
    }

    [Fact]
    public void Remote_values_scale_the_income_once_and_clear_the_shop_corner()
    {
        Game.VisitHub();
        ServiceSettings.Current.RemoteValues["location_mods"] = """{"Mods":[1,2]}""";
        ServiceSettings.Current.RemoteValues["shop_design"] = "1";
        GameAnalyticsRemoteConfigHandler.ApplyAbTestConfigs();
        Game.Find<LocationsView>().ApplyRemoteConfigValues();
        Game.Find<ShopLocationDesignAb>().ApplyAb();

        var factors = Game.Areas.Locations.Select(area =>
            area.TemplateData.SoftMoneyMultiplier / area.TemplateData.CachedSoftMoneyMultiplier
        );
        // The list has two factors for three areas compared: area 1 doubles, and area 2, which has
        // no entry, keeps a factor of 1. Dividing by the cached multiplier exposes compounding,
        // since doubling twice would give 4.
        Assert.Equal([1f, 2f, 1f], factors.Take(3));
        Assert.All(Game.Find<ShopLocationDesignAb>()._objectsToDisable, thing => Assert.False(thing.IsActive));
    }

    [Fact]
    public void The_teleport_button_on_offer_leads_away_from_where_the_player_is()
    {
        Game.VisitHub(openedAreas: 2);
        Game.Click("To the newest area");
        Game.Idle(1.5f);
        Assert.True(Vector3.Distance(Game.Areas.LatestLocation.TeleportPosition, Game.Feet) < 0.2f);
        Assert.False(Game.Shows("To the newest area"));

        Game.Click("To the eggs");
        Game.Idle(1.5f);
        Assert.True(Vector3.Distance(LocationsView.EggsTeleportPosition, Game.Feet) < 0.2f);
        // A forward Z below -0.99 puts the camera within about 8 degrees of straight down the
        // negative Z axis, so the teleport must turn the view as well as move the feet.
        Assert.True(Game.Shows("To the newest area") && Game.Player.CameraAnchor.Forward.Z < -0.99f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_interrupted_lesson_does_not_leave_the_machine_free(bool isPotions)
    {
        var lesson = isPotions ? TutorialStep.PotionsShopInteraction : TutorialStep.BuffShopInteraction;
        // The save stops in the middle of the lesson, with both machines found; loading it must
        // drop the player into free play, not resume the lesson.
        Game.VisitHub(prepare: save =>
            (save.IsRandomBuffShopFound, save.IsRandomPotionsShopFound, save.TutorialStep) = (true, true, (int)lesson)
        );
        Assert.Equal(TutorialStep.FreePlay, Game.Lesson);
        // One list takes the purchases of both machines, so a purchase from the wrong one would
        // count too.
        var bought = new List<object>();
        Game.Resolve<ISubscriber<BoughtRandomFruitsEvent>>().Subscribe(bought.Add);
        Game.Resolve<ISubscriber<BoughtRandomPotionsEvent>>().Subscribe(bought.Add);

        // The same machine is visited and clicked twice, yet just one purchase may result, and the
        // flag that its lesson is complete must be in the save afterwards.
        for (var visit = 0; visit < 2; visit++)
        {
            if (isPotions)
            {
                Publish(new RandomPotionsShopMachineTriggerEnteredEvent());
            }
            else
            {
                Publish(new RandomFruitShopMachineTriggerEnteredEvent());
            }

            Game.Click(isPotions ? "Potion machine x1" : "Fruit machine x1");
            Game.Idle(0.5f);
        }

        Assert.Single(bought);
        Assert.True(isPotions ? Game.Save.PotionsShopTutorialCompletedFlag : Game.Save.BuffShopTutorialCompletedFlag);
    }
}
