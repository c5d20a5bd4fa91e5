/*
 * Plays the hub's timed gifts, giveaway spots and mini-game portal and checks what they pay and
 * what survives a change of scene. A test boots or visits the hub, bends the save, the config or
 * the clock, acts, and reads back the save, the money or the stage. Gifts are taken through Claim,
 * which clicks the card that Card finds by index; this works only while cards, saved rewards and
 * configured rewards share one order. Waits in between let payouts finish before amounts are
 * compared.
 */
using System.Runtime.CompilerServices;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Rewards;
using Haven.Game.Hub.Spots;
using Haven.Game.Hub.Travel;

namespace Haven.Game.Tests.Hub;

public sealed class RewardTests : HubTest
{
    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a month", false)]
    [InlineData("a shorter list", false)]
    [InlineData("an unknown pet", false)]
    public void Claims_are_kept_only_with_a_sound_list_of_today(string change, bool isKept)
    {
        Game.Boot();
        // The save is changed after the boot and before the hub is visited, so that entering the
        // hub is what judges the list. Entry 0 carries the claim and stays in place in all four
        // cases; "nothing" matches no case below and serves as the control.
        Game.Save.RewardsData[0].IsClaimed = true;
        switch (change)
        {
            case "a month":
                Game.WallClock.Advance(TimeSpan.FromDays(31));
                break;
            case "a shorter list":
                Game.Save.RewardsData.RemoveAt(1);
                break;
            case "an unknown pet":
                // Three bytes cannot make a 16-byte Guid, so they match no pet.
                Game.Save.FreeTimedRewardGiantPetGuid = [1, 2, 3];
                break;
        }

        Game.Visit(LocationId.FurvaleMain);
        Assert.Equal(isKept, Game.Save.RewardsData[0].IsClaimed);
    }

    [Fact]
    public void The_last_gift_has_double_the_chance_and_brings_the_days_giant()
    {
        Game.VisitHub();
        var eggs = Record<OpenEggsEvent>();
        // At full progress the curve gives 0.5, and only doubling makes that 1: without it the
        // giant would turn up about half the time.
        Game.Resolve<FreeTimedRewardsConfig>().MinToMaxChanceFromProgress = Curve.Linear((0, 0), (1, 0.5f));
        Game.Save.RewardsData[..^1].ForEach(reward => reward.IsClaimed = true);
        Game.Save.RewardsData[^1].TimeLeft = 25;
        Game.Resolve<FreeTimedRewardsController>().BoostRewardsDebug();

        Claim(^1);
        Assert.Empty(eggs);
        Game.Idle(0.6f);
        Assert.True(Game.Shows("!"));
        Claim(^1);
        // The gift is clicked twice once it is ready, yet a single opening may follow: the second
        // click must pay nothing.
        Claim(^1);

        var pet = Assert.Single(eggs).Eggs[0].GetRandomPet();
        Assert.True(pet.IsGiant);
        Assert.Equal(Game.Save.FreeTimedRewardGiantPetGuid, pet.TemplateSerializableGuid);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_pays_all_it_shows_to_a_player_who_stands_still_or_leaves_at_once(bool leaves)
    {
        Game.VisitHub();
        Game.Save.FreeTimedRewardGiantPetDroppedToday = true;
        Game.Save.RewardsData[^1].TimeLeft = 0;
        var (coins, diamonds, items) = (Game.Money.SoftAmount, Game.Money.HardAmount, Game.Save.ItemsInventory.Count);
        var price = Game.Areas.NextLocationPrice;
        var gift = Game.Resolve<FreeTimedRewardsConfig>().FreeTimedRewards[^1];
        Claim(^1);

        if (leaves)
        {
            Game.Frames(2);
            Game.Visit(LocationId.FurvaleMain);
        }

        Game.Idle(6);
        var count = Game.Save.RewardsData.Count;
        Assert.Equal(coins + price * gift.MoneyPercent / count * count, Game.Money.SoftAmount);
        // Diamonds fall in amount / 100 + 1 equal pieces, and whole-number division drops the
        // rest: 250 gives 3 pieces of 83, so 249 are paid.
        Assert.Equal(
            diamonds + gift.HardBaseAmount / (gift.HardBaseAmount / 100 + 1) * (gift.HardBaseAmount / 100 + 1),
            Game.Money.HardAmount
        );
        Assert.Equal(items + gift.ItemsAmount, Game.Save.ItemsInventory.Count);
        Assert.Empty(Stage.FindAll<ValueParticle>());
    }

    [Fact]
    public void A_taken_gift_shows_a_picture_of_each_kind_of_item_it_paid_beside_their_count()
    {
        Game.VisitHub();
        Game.Save.FreeTimedRewardGiantPetDroppedToday = true;
        Game.Save.RewardsData[^1].TimeLeft = 0;
        var icons = Card(^1)._givenItemIcons;
        // Both are taken before the claim: the sprite is the general picture that must give way,
        // and ToList copies the inventory, which the claim goes on to change.
        var (general, owned) = (icons[0].Sprite, Game.Save.ItemsInventory.ToList());
        Claim(^1);
        Game.Idle(6);

        var paid = Game.Save.ItemsInventory.Except(owned).Select(item => item.Template).Distinct().ToList();
        var shown = icons.Where(icon => icon.Owner.ActiveSelf).Select(icon => icon.Sprite).ToList();
        Assert.True(paid.Count > 1, "the gift to have paid more than one kind");
        // Kinds beyond the number of icons get no picture: five kinds on three icons would show
        // three.
        Assert.Equal(Math.Min(paid.Count, icons.Length), shown.Count);
        Assert.DoesNotContain(general, shown);
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void A_gift_that_paid_several_of_one_kind_shows_one_picture_and_their_count()
    {
        Game.VisitHub();
        var card = Card(0);
        var kinds = Game.Resolve<InventoryItemsList>().List;
        card.ShowGiven(SoftValue.Zero, 0, [new(kinds[^1]), new(kinds[^1]), new(kinds[0])]);
        // The first call lights icons for two kinds, so the second, with one kind, must also put
        // the spare one out.
        card.ShowGiven(SoftValue.Zero, 0, [new(kinds[^1]), new(kinds[^1])]);
        Game.Frames(2);
        Assert.Single(card._givenItemIcons, icon => icon.Owner.ActiveSelf);
        Assert.Contains(card._givenLabels, label => label.Text == "+2");
    }

    [Fact]
    public void A_payout_ends_with_its_scene()
    {
        Game.VisitHub();
        Game.Save.FreeTimedRewardGiantPetDroppedToday = true;
        Game.Save.RewardsData[^1].TimeLeft = 0;
        Claim(^1);
        // Coins must already be out when the scene is left, or the empty stage below would prove
        // nothing.
        Assert.True(CoinsLyingAbout() > 0);

        Game.Visit(LocationId.FurvaleMain);
        Game.Idle(3);
        Assert.Empty(Stage.FindAll<ValueParticle>());
        Assert.Empty(Stage.FindAll<ItemParticle>());
    }

    [Fact]
    public void A_cooldown_outlasts_a_reload_and_its_end_reaches_only_the_new_spot()
    {
        Game.VisitHub();
        var rains = Record<EmitGemRainParticlesEvent>();
        var old = Game.Find<LocationDiamondsGiveawaySpot>();
        Game.JumpTo(old.Owner.Position);
        Game.Visit(LocationId.FurvaleMain);
        var spot = Game.Find<LocationDiamondsGiveawaySpot>();
        Game.JumpTo(spot.Owner.Position);
        // One rain after two visits: the first spot paid, and its reloaded twin is still cooling
        // down.
        Assert.Single(rains);

        // A mark on the old popup: if the end of the cooldown still reached it, the text would be
        // overwritten.
        old.LocationGiveawayPopup._rewardLabel.Text = "gone";
        Game.WallClock.Advance(TimeSpan.FromSeconds(spot.timerSeconds));
        Game.Frames(1);
        Assert.True(spot.LocationGiveawayPopup._rewardView.IsActive);
        Assert.Equal("gone", old.LocationGiveawayPopup._rewardLabel.Text);
    }

    [Fact]
    public void A_portal_let_go_with_its_scene_is_not_held_by_its_saved_cooldown()
    {
        Game.VisitHub();
        Game.Save.TimersSaveData[Game.Find<MinigamePortal>()._guidSerializedTag.Guid].Launch(TimeSpan.FromMinutes(1));
        var old = WeakPortal();
        Game.Visit(LocationId.FurvaleMain);
        Game.Frames(2);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection takes what was held only until the finalizers had run.
        GC.Collect();
        Assert.False(old.TryGetTarget(out _));

        Game.WallClock.Advance(TimeSpan.FromMinutes(1.1));
        Game.Frames(1);
        Assert.True(Game.Find<MinigamePortal>()._enterParticles.Owner.ActiveSelf);
    }

    [Fact]
    public void An_item_spot_throws_its_items()
    {
        Game.VisitHub(openedAreas: 2);
        var spot = Game.Areas.LatestLocation.Owner.FindInChildren<LocationItemsGiveawaySpot>(includeInactive: true)!;
        Game.JumpTo(spot.Owner.Position);
        Game.Idle(2);
        Game.Gather<ItemParticle>();
        Game.Idle(2);
        Assert.Equal(2, Game.Save.ItemsInventory.Count);
    }

    [Fact]
    public void Leaving_a_mini_game_early_leads_back_to_an_open_portal_with_nothing()
    {
        Game.VisitHub();
        Game.JumpTo(Game.Find<MinigamePortal>().Owner.Position);
        Game.ArriveIn(LocationId.RainbowVask);
        Publish(new ExitedMinigameEvent());
        Game.ArriveIn(LocationId.FurvaleMain);
        Game.Idle(2);

        var portal = Game.Find<MinigamePortal>();
        // The entry particles show that an early exit starts no cooldown, and the distance that
        // the player is put back at the doorstep.
        Assert.True(Vector3.Distance(portal.Doorstep, Game.Feet) < 0.2f && portal._enterParticles.IsLive);
        Assert.Null(MinigamesController.CurrentMinigameData);
        Assert.Empty(Stage.FindAll<ItemParticle>());
    }

    /// <summary>Kept out of line, so that no local holds the portal.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<MinigamePortal> WeakPortal() => new(Game.Find<MinigamePortal>());

    private void Claim(Index gift) => Card(gift).Button.RaiseClick();

    /// <summary>
    /// Inactive objects are searched as well, since the popup need not be open; an Index lets ^1
    /// stand for the last card.
    /// </summary>
    private FreeTimedRewardButton Card(Index gift) =>
        Game.Find<FreeTimedRewardsPopup>(includeInactive: true)
            .Owner.FindAllInChildren<FreeTimedRewardButton>(includeInactive: true)[gift];
}
