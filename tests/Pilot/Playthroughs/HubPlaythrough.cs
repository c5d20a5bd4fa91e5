/*
 * Plays the hub's tutorial from a first start to a restart as one continuous session. Play runs
 * the scenes in a fixed order, and each builds on what the earlier ones left behind: the save, the
 * money, the pets, the player's place and the current Lesson. A scene acts through the steps
 * inherited from HubScript, waits with Until for the game to reach a state, and checks the outcome
 * with Expect. The helpers at the end cover what several scenes share: opening an area, breaking
 * its chest, walking up to a machine and using items.
 */
using System.Globalization;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Rewards;
using Haven.Game.Hub.Riding;
using Haven.Game.Hub.Spots;
using Haven.Game.Hub.Travel;
using Haven.Game.Hub.Tutorial;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Kit;

namespace Haven.Pilot.Playthroughs;

/// <summary>A newcomer's way through the hub, with every lesson of the tutorial.</summary>
internal sealed class HubPlaythrough : HubScript
{
    /// <summary>
    /// Inactive objects are included so that the arrow can still be found, and checked to be
    /// hidden, once it has been switched off.
    /// </summary>
    private DirectionArrow Arrow => Find<DirectionArrow>(includeInactive: true);
    private SceneObject Hand => Find<TutorialController>()._tutorialUICursor.Owner;
    /// <summary>
    /// Follows the newest area, so the same expression means another field after each gate that
    /// opens.
    /// </summary>
    private HarvestingField Field => Areas.LatestLocation.Field;
    /// <summary>
    /// Searched afresh on each read, so a value to be compared later has to be copied out first, as
    /// UseBuffs does with the icon.
    /// </summary>
    private List<ActiveBuffButton> BuffSlots => Find<ActiveBuffsDisplay>().Owner.FindAllInChildren<ActiveBuffButton>();
    private List<ItemData> Items => Resolve<PlayerItemsInventory>().ItemsInInventory;

    [Playthrough("hub")]
    public void Play()
    {
        HatchFreeEggs();
        HarvestFirstField();
        BuyFirstEgg();
        ClaimGift();
        OpenSecondArea();
        FindFruitMachine();
        UseBuffs();
        VisitSpots();
        BuySlot();
        FindHoverboard();
        FindTheOtherMachines();
        WinAtPortal();
        ComeBack();
        // Joining the faults puts the text of all of them into the comparison; with no faults the
        // join gives an empty string.
        ExpectEqual("", string.Join("; ", Faults()));
    }

    private void HatchFreeEggs()
    {
        Step("two free eggs");
        Boot();
        // Set between Boot and Visit, as in VisitHub, so that the hub loads with the rating
        // request already counted as shown.
        Resolve<DataLoader>().Snapshot.ShowedRateUs = true;
        Visit(LocationId.FurvaleMain);
        // Hatch does nothing when the screen is not up, so its presence is checked first.
        Expect(Stage.Find<EggOpenerScreen>() is not null);
        Hatch();
        Until(() => Lesson == TutorialStep.MovingAndHarvesting && Pets.Count == 2);
        Idle(1);
        Expect(Arrow.IsLive && Arrow.Target == Field.Owner);
        Picture("01 arrival");
    }

    private void HarvestFirstField()
    {
        Step("the first field");
        // Starts the budget of 60 s for the whole lesson, which the last step of this method works
        // out from it.
        var arrival = Time.Now;
        WalkTo(new Vector3(0, 0, -9));
        Until(() => Stage.Find<Healthbar>() is not null && Stage.Find<DamagePopupParticle>() is not null);
        Expect(!Arrow.IsLive && Field.AliveHarvestables.Count > 10);
        Picture("02 field");

        Step("clicking another pile");
        // Takes the money pile nearest to a point 3 m ahead of the player, among those that no pet
        // is attacking. Starting from zero attackers, the two counted after the tap must have been
        // sent by it.
        var pile = Field
            .AliveHarvestables.Where(pile => pile is MoneyPileHarvestable { AttackingPets.Count: 0 })
            .MinBy(pile => Vector3.Distance(pile.Owner.Position, Feet + Vector3.Forward * 3))!;
        var isBroken = false;
        // Subscribed before the tap, so that the break cannot come unnoticed.
        pile.DestroyedEvent += _ => isBroken = true;
        WalkTo(pile.Owner.Position + Vector3.Back * 1.5f);
        Face(0, pitch: 35);
        Tap(pile);
        ExpectEqual(2, pile.AttackingPets.Count);
        Face(0);
        Until(() => isBroken, within: 30);
        // What remains of the 60 s since arrival: if the chosen pile broke after 22 s, the harvest
        // has 38 s left.
        Harvest(Field, until: () => Lesson == TutorialStep.EggsPurchase, within: 60 - (Time.Now - arrival));
    }

    private void BuyFirstEgg()
    {
        Step("buying an egg");
        var stand = Find<LocationsEggsViewsController>().AllEggs[0].Owner;
        // The arrow has to point at this very stand before the player sets off, which shows that
        // the lesson leads there by itself.
        Until(() => Arrow.IsLive && Arrow.Target == stand);
        WalkTo(stand.Position + Vector3.Forward * 4);
        Face(180);
        Picture("03 stand");
        Press(Key.F);
        Until(() => Hand.IsActive);
        Picture("04 hand on egg");
        Click("Buy one");
        Idle(1);
        Hatch();
        Until(() => Lesson == TutorialStep.FreePlay && Pets.Count == 3);
    }

    private void ClaimGift()
    {
        Step("a playtime gift");
        WalkTo(LocationsView.EggsTeleportPosition);
        Until(() => Save.RewardsData[0].TimeLeft == 0, within: 60);
        Click("Gifts");
        var chance = Find<FreeTimedRewardsPopup>()._rareRewardChanceLabel;
        // Copied before the gift is taken, because the checks below compare against them: a
        // changed chance, at least 20 more diamonds and at least one more item.
        var (before, diamonds, items) = (chance.Text, Money.HardAmount, Items.Count);
        Picture("05 gifts");
        Click("Take it!");
        Idle(0.2f);
        // Shot is used instead of Picture, which would wait another half second and miss the
        // moment.
        Shot("06 gift taken");
        Expect(chance.Text != before && Save.RewardsData[0].IsClaimed);
        Press(Key.Escape);
        // Gather ends at once when nothing lies within reach, so the drops need time to come out
        // before it is called.
        Idle(1.5f);
        Gather<ValueParticle>();
        Gather<ItemParticle>();
        Until(() => Money.HardAmount >= diamonds + 20 && Items.Count > items);
    }

    private void OpenSecondArea()
    {
        Step("earning the gate");
        // Counts the slots lesson as done, which keeps it from cutting in on the scenes that
        // follow. BuySlot clears the flag again when its turn comes.
        Save.PetSlotsTutorialCompletedFlag = true;
        WalkTo(Field.Owner.Position);
        // The limit is second 300 of the clock, not 300 s from here: a harvest that starts at 180
        // has 120 s.
        Harvest(Field, until: () => Lesson == TutorialStep.LocationOpening, within: 300 - Time.Now);
        WalkTo(new Vector3(0, 0, 18));
        Face(0);
        Expect(Hand.IsActive);
        Picture("07 gate");
        Press(Key.Enter);
        Idle(0.3f);
        // Read 0.3 s after the key press, while the shake still holds the camera away from its
        // resting place at zero.
        Expect(Find<CameraShaker>().Owner.LocalPosition != Vector3.Zero, "the camera to shake");
        Idle(0.7f);
        Shot("08 gate sinks");
        // With the two waits above, the gate has about 2.1 s from the key press to be gone.
        Until(() => !Areas.LatestLocation.Barrier.GateRoot.IsActive, within: 1.1f);
        WalkTo(Areas.LatestLocation.TeleportPosition);
        Until(() => Lesson == TutorialStep.FreePlay && Save.OpenLocationTutorialCompletedFlag);
        Picture("09 shore");
    }

    private void FindFruitMachine()
    {
        Step("the fruit machine");
        OpenChest("Fruit machine", "10");
        Click("To the eggs");
        Idle(0.2f);
        Shot("12 teleport");
        Until(() => Feet.Z < 0, within: 1);
        Idle(1);
        // The pets must have followed the teleport: one left behind at the field would be further
        // than 8 m away.
        Expect(Pets.All(pet => Vector3.Distance(pet._petView.Owner.Position, Feet) < 8), "the pets to come along");
        Picture("13 eggs");

        var machine = Find<RandomFruitShopMachine>();
        Expect(Lesson == TutorialStep.BuffShopInteraction && Arrow.Target == machine.Owner);
        // The first fruit is free, so the coins must be unchanged after it while the number of
        // items grows.
        var (coins, fruits) = (Money.SoftAmount, Items.Count);
        Enter(machine, "14 machines");
        Picture("15 free fruit");
        Click("Fruit machine x1");
        Idle(2.5f);
        Gather<ItemParticle>();
        Until(() => Items.Count > fruits);
        Expect(Money.SoftAmount == coins && Save.BuffShopTutorialCompletedFlag);

        Money.AddSoftValue(new(3000));
        // Read again after the 3000 are added, so that the check measures the price alone: from
        // 3500 coins, a second fruit must leave 500.
        coins = Money.SoftAmount;
        Enter(machine);
        Click("Fruit machine x1");
        ExpectEqual(coins - new SoftValue(3000), Money.SoftAmount);
        Idle(2.5f);
        Gather<ItemParticle>();
    }

    private void UseBuffs()
    {
        Step("fruits and potions");
        var fruit = ItemCatalog.Fruits.Find(fruit =>
            fruit.Buff.ParameterBuffs[0].ModParameter == PlayerStatModParameter.PlayerSpeed
        )!;
        // All potions of one family, from which the lowest and the highest rarity are taken to see
        // how two strengths of the same buff combine.
        var potions = ItemCatalog.Potions.FindAll(potion =>
            potion.ItemFamilyName == ItemCatalog.Potions[0].ItemFamilyName
        );
        var (common, rare) = (potions.MinBy(potion => potion.Rarity)!, potions.MaxBy(potion => potion.Rarity)!);
        var walk = Player.WalkerController.MovementSpeed;
        // Three items fill only two slots, since the same fruit used twice stacks to a quantity of
        // 2.
        Use(fruit, fruit, common);
        Expect(BuffSlots is [{ Quantity: 2 }, _] && Player.WalkerController.MovementSpeed > walk);
        var icon = BuffSlots[1].Icon!.Sprite;
        // The stronger potion takes over the slot of the weaker one: the count stays at 2, the
        // icon changes and the two durations add up.
        Use(rare);
        Expect(BuffSlots.Count == 2 && BuffSlots[1].Icon!.Sprite != icon);
        var minutes = int.Parse(BuffSlots[1].TimeLabel.Text.Split(':')[0], CultureInfo.InvariantCulture);
        // Only the whole minutes are read from the label, so up to 59 s are lost, besides the time
        // that has passed since use. For 900 s in total, a label of 14:52 reads as 840, which is
        // 60 off and within the tolerance.
        ExpectNear(common.Buff.Time + rare.Buff.Time, minutes * 60, tolerance: 61);

        Step("a magnet flag");
        Press(Key.H);
        Idle(2);
        WalkTo(Field.Owner.Position + Vector3.Back * 7);
        Use(
            ItemCatalog.Flags.Find(flag =>
                flag.Buff.ParameterBuffs[0].ModParameter == PlayerStatModParameter.MagnetFlag
            )!
        );
        var coins = Money.SoftAmount;
        // The player stands still and gathers nothing here, so the coins have to come in by
        // themselves.
        Until(() => Money.SoftAmount > coins);
        Expect(BuffSlots.Count == 3 && Find<FieldBuffFlag>()._timerLabel.Text.Length > 0);
        PointAt(BuffSlots[0].Owner);
        // The button is held down during the picture, so that it shows the slot as it looks when
        // pressed.
        KeyDown(Key.MouseLeft);
        Picture("16 buffs");
        KeyUp(Key.MouseLeft);
        WalkTo(Field.Owner.Position + Vector3.Right * 14);
        // The flag works only near where it stands: 14 m to the side of the field, its slot is
        // gone and the fruit and the potion remain.
        ExpectEqual(2, BuffSlots.Count);
    }

    private void VisitSpots()
    {
        Step("a diamond spot");
        var spot = Areas.LatestLocation.Owner.FindInChildren<LocationDiamondsGiveawaySpot>()!;
        var diamonds = Money.HardAmount;
        WalkTo(spot.Owner, stopAt: 0.5f);
        Idle(0.7f);
        Shot("17 gem rain");
        Until(() => Money.HardAmount >= diamonds + 50);
        Expect(spot.LocationGiveawayPopup._timerView.IsActive);
        // Moves the wall clock on by the spot's whole timer, so the next reward must be offered
        // within a second instead of after the real wait.
        WallClock.Advance(TimeSpan.FromSeconds(spot.timerSeconds));
        Until(() => spot.LocationGiveawayPopup._rewardView.IsActive, within: 1);

        Step("an upgrade stand");
        var stand = Areas.LatestLocation.Owner.FindInChildren<ConstantUpgradeSpot>()!;
        // Adds the full price, so the upgrade can be paid for whatever the earlier scenes left.
        Money.AddHardValue(stand._priceHard);
        WalkTo(stand.Owner.Position + Vector3.Right * 4);
        Face(-70);
        Picture("18 upgrade");
        Click("Upgrade");
        Idle(1);
        Expect(stand.IsBought && PlayerStats.GetParameterMod(PlayerStatModParameter.PetsSpeed) > 1);
    }

    private void BuySlot()
    {
        Step("a fourth pet and its slot");
        // Undoes the flag set in OpenSecondArea; the lesson could not start while it counts as
        // completed.
        Save.PetSlotsTutorialCompletedFlag = false;
        Resolve<PlayerPetsInventory>().AddPets([new PetData(PetCatalog.OfArea(4)[0], isGiant: false, grade: 1)]);
        Money.AddHardValue(Resolve<PlayerPetsInventory>().PetSlotCost);
        Until(() => Lesson == TutorialStep.SlotsPurchase && Hand.IsActive);
        Picture("19 hand on inventory");
        Click("Inventory");
        Click("Pets");
        Picture("20 hand on slot");
        Click("Add slot");
        // Adding the slot is enough for the fourth pet to come out, with no click on the pet
        // itself.
        Until(() => Save.PetSlotsTutorialCompletedFlag && Pets.Count == 4);
        Press(Key.Escape);
        Idle(0.5f);
    }

    private void FindHoverboard()
    {
        Step("the hoverboard");
        BuyNextArea("21 candy");
        OpenChest("Hoverboard", "22");
        Expect(Lesson == TutorialStep.Hoverboard && Hand.IsActive);
        Picture("24 hand on board");
        Press(Key.Q);
        Until(() => Save.HoverboardTutorialCompletedFlag);
        Face(180);
        // Stays down through the speed check, the turn and the shot, since the board has to be
        // moving for each of them.
        KeyDown(Key.W);
        Idle(0.8f);
        Expect(Player.Mover.Velocity.Length() > Player.WalkerController.MovementSpeed, "the board to outrun a walker");
        Hold(Key.A, 0.25f);
        // Either direction of lean counts, and it is read straight after the key is let go, before
        // the rider straightens up.
        Expect(
            MathF.Abs(Find<HoverboardModelRootAnimator>()._modelAnimatorRoot.LocalRotation.Z) > 0.01f,
            "the rider to lean"
        );
        Shot("25 riding");
        KeyUp(Key.W);
        Hold(Key.Space, 0.25f);
        Expect(Feet.Y > 1);
        // Lets the jump end before the board is put away.
        Idle(1.5f);
        Click("Hoverboard");
        Expect(Player.WalkerController.IsLive);
    }

    private void FindTheOtherMachines()
    {
        Step("the combiner");
        BuyNextArea("26 frost");
        OpenChest("Combining machine", "27");
        JumpTo(new(-14, 0, -43));
        Enter(Find<ItemsCombineMachine>());
        // Opening the machine completes this lesson; nothing has to be combined.
        Until(() => Save.ItemsCombineTutorialCompletedFlag);
        Press(Key.Escape);
        Idle(0.5f);

        Step("the potions machine");
        BuyNextArea("29 crater");
        OpenChest("Potion machine", "30");
        WalkTo(Field.Owner.Position + Vector3.Forward * 14);
        Face(0);
        Expect(Stage.FindAll<CrossPromoPortal>().Count == 2 && Shows("Every area is open"));
        Picture("32 last gate");
        JumpTo(new(-17, 0, -30));
        Enter(Find<RandomPotionsShopMachine>());
        Click("Potion machine x1");
        Until(() => Save.PotionsShopTutorialCompletedFlag);
        Idle(2.5f);
        Gather<ItemParticle>();
    }

    private void WinAtPortal()
    {
        Step("a portal");
        JumpTo(new(14, 0, -54), yaw: 165);
        Picture("33 shop");
        JumpTo(new(8, 0, -29), yaw: 100);
        Picture("34 portals");
        WalkTo(Portal().Doorstep);
        Face(90);
        Picture("35 prizes");
        Hold(Key.W, 0.6f);
        ArriveIn(LocationId.RainbowVask);
        CrossStages(upTo: Course.Checkpoints.Count - 1);
        Until(() => HasWon);
        Click("Menu");

        Step("the portal's rewards");
        // The stage that is active right after the click, kept so that it can be checked to be
        // gone once the rewards have dropped.
        var hub = Stage.Active;
        Until(() => Location == LocationId.FurvaleMain);
        Until(() => Log.Exists(entry => entry.Message == "drop rewards: 5"));
        Idle(1.7f);
        // The player must come back to the doorstep of the portal that was entered, with its timer
        // now showing.
        Expect(!hub.IsAlive && Vector3.Distance(Feet, Portal().Doorstep) < 0.5f && Portal()._timerLabel.IsLive);
        Shot("36 rewards");
        Idle(2);
        Hatch();
    }

    private void ComeBack()
    {
        Step("after a restart");
        // Boots again, so what is checked from here on has to come out of the save.
        Boot();
        Visit(LocationId.FurvaleMain);
        Expect(
            Save
                is {
                    // The level counts the gates opened: one in OpenSecondArea and three through
                    // BuyNextArea.
                    IsHoverboardFound: true,
                    IsRandomBuffShopFound: true,
                    IsItemsCombinerFound: true,
                    IsRandomPotionsShopFound: true,
                    OpenedLocationLevel: 4
                }
        );
        // No chest with a hub upgrade may stand in the hub again once all four have been found.
        Expect(
            Save.RewardsData[0].IsClaimed && Portal()._timerLabel.IsLive && Stage.Find<HubUpgradeHarvestable>() is null
        );
        Expect(PlayerStats.GetParameterMod(PlayerStatModParameter.PetsSpeed) > 1 && BuffSlots.Count == 0);
        // A modifier of 1 means no effect: the fruit's speed ends with the session, while the
        // upgrade bought for the pets stays above 1.
        ExpectEqual(1, PlayerStats.GetParameterMod(PlayerStatModParameter.PlayerSpeed));
    }

    /// <summary>
    /// Looked up on each call, because the hub's stage is replaced by the trip through the portal
    /// and by the restart.
    /// </summary>
    private MinigamePortal Portal() => Find<MinigamePortal>();

    /// <summary>
    /// Pays for the next area and opens it from the HUD, without harvesting for it or going to the
    /// gate. The wait has to come before the jump, which reads the newest area's position only
    /// after the opening.
    /// </summary>
    private void BuyNextArea(string picture)
    {
        Money.AddSoftValue(Areas.NextLocationPrice);
        // Searched under the main canvas, because the scene holds other views of this type outside
        // the HUD.
        Click(Find<MainCanvasTag>().Owner.FindInChildren<NextLocationProgressView>()!._openButton);
        Idle(3);
        JumpTo(Areas.LatestLocation.TeleportPosition);
        Picture(picture);
    }

    /// <summary>
    /// Breaks the chest on the newest field and checks which feature it announces. The name is
    /// given in English and translated for the comparison, and the picture's prefix makes two
    /// files, such as "10 chest" and "10 found".
    /// </summary>
    private void OpenChest(string feature, string picture)
    {
        BreakChest(Field._hubOpenerHarvestable!);
        Idle(0.7f);
        Shot($"{picture} chest");
        // While no display exists, the left side is null and differs from the text, so the wait
        // simply goes on.
        Until(
            () => Stage.Find<HubUpgradeFoundDisplay>()?._upgradeNameLabel.Text == Translator.Translate(feature),
            within: 0.4f
        );
        Idle(1);
        Picture($"{picture} found");
        Click("Hooray!");
        Idle(1.2f);
    }

    /// <summary>
    /// Stops 7 m in front of the machine and then walks at it until a popup opens, so the approach
    /// itself is tested and not a click.
    /// </summary>
    private void Enter(Component machine, string? picture = null)
    {
        WalkTo(machine.Owner.Position + machine.Owner.Forward * 7);
        LookAt(machine.Owner.Position + Vector3.Up * 2);
        if (picture is not null)
        {
            Picture(picture);
        }

        HoldUntil(Key.W, () => Modal.IsAnyOpen);
        Idle(0.4f);
    }

    /// <summary>Gives the player these items, and uses them from the inventory.</summary>
    private void Use(params ItemTemplate[] items)
    {
        Resolve<PlayerItemsInventory>().AddItems([.. items.Select(item => new ItemData(item))]);
        Click("Inventory");
        Click("Items");
        foreach (var item in items)
        {
            // Finds the slot anew for each item by its template, so the same fruit given twice is
            // used twice.
            Click(
                Find<ItemsInventoryView>()
                    .Owner.FindAllInChildren<InventoryItemSlotButton>()
                    .Find(slot => slot.ItemTemplateGuid == item.Guid)!
            );
        }

        Press(Key.Escape);
        Idle(0.5f);
    }

    /// <summary>
    /// For states that last: it waits half a second for movement to settle and checks the text for
    /// clipping. Short-lived moments call Shot directly.
    /// </summary>
    private void Picture(string name)
    {
        Idle(0.5f);
        ExpectNoClippedText();
        Shot(name);
    }
}
