/*
 * Plays the pet game in the hub from the first free eggs to a restart, checking the state and
 * taking screenshots on the way. Play runs the steps in one fixed order on one save, and each
 * relies on what earlier ones earned, opened or moved: the pets hatched first do the punching, and
 * the area opened midway unlocks the second stand. Most steps provide the money they need, act
 * through keys and clicks, then poll with Until for the result. DistanceTo, WalkToArea, ClickPile
 * and CloseWindow are shared by the steps.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Combining;
using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Hud;
using Haven.Game.Hub.Inventory;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Rewards;
using Haven.Game.Hub.Travel;
using Haven.Game.Shell.Bars;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Popups;
using Haven.Game.Shell.Slots;

namespace Haven.Pilot.Playthroughs;

internal sealed partial class PetsPlaythrough : HubScript
{
    /// <summary>
    /// Resolved at each use, so that it also gives the current inventory after a restart.
    /// </summary>
    private List<PetData> Owned => Resolve<PlayerPetsInventory>().PetsInventory;

    /// <summary>
    /// The order matters: HatchGiant needs the stand that OpenArea unlocks, GiantGift undoes the
    /// flag that ClaimReward sets, and QuitWhileHatching comes last because it ends the running
    /// game.
    /// </summary>
    [Playthrough("pets")]
    public void Play()
    {
        Visit(LocationId.FurvaleMain);
        HatchFreeEggs();
        LeadPets();
        PunchPiles();
        CollectCoins();
        LookAtStands();
        BuyBatch();
        AutoHatch();
        BuySlot();
        EatFruit();
        OpenArea();
        TeleportToEggs();
        HatchGiant();
        FindCombiner();
        Combine();
        ClaimReward();
        GiantGift();
        QuitWhileHatching();
        // Joined into one string, so that a failed comparison names the faults.
        ExpectEqual("", string.Join("; ", Faults()));
    }

    private void LeadPets()
    {
        Step("the pets pop in and follow in a row");
        // A short walk and a rest let the pets fall into their places behind the player.
        Hold(Key.W, 0.5f);
        Idle(3);
        // In the space of the player's model, positive x is to the right and negative z behind.
        // The pattern also demands exactly two pets, the first on the right and the second on the
        // left.
        var places = Pets.Select(pet => Player.ModelAnchor.InverseTransformPoint(pet._petView.Owner.Position)).ToList();
        Expect(
            places is [{ X: > 0, Z: < 0 }, { X: < 0, Z: < 0 }],
            $"a pet behind each shoulder, not at {string.Join(" and ", places)}"
        );
        Expect(Pets.All(pet => pet._petView.Owner.LocalScale == Vector3.One), "both pets at full size");
        Shot("following");
    }

    private void PunchPiles()
    {
        Step("on the field the pets punch, and a click sends both to another pile");
        var field = Areas.Locations[0].Field;
        WalkTo(field.Owner, stopAt: 7);
        Until(() => Pets.All(pet => pet.Target is not null));
        // Both have to exist in the same frame, as each may be there only briefly.
        Until(() => Stage.Find<Healthbar>() is not null && Stage.Find<DamagePopupParticle>() is not null);
        Idle(0.1f);
        Shot("punching");

        // Among the four nearest piles that no pet attacks, the one with the most health is the
        // least likely to break before the check that both pets have turned to it.
        var other = field
            .AliveHarvestables.Where(pile => pile.AttackingPets.Count == 0)
            .OrderBy(DistanceTo)
            .Take(4)
            .MaxBy(pile => pile.Health)!;
        ClickPile(other);
        Expect(Pets.All(pet => pet.Target == other), "both pets on the clicked pile");
    }

    private void CollectCoins()
    {
        Step("coins hop out and fly to the player");
        // Some progress views have no bar, so the first one that has is used.
        var bar = Stage
            .FindAll<NextLocationProgressView>()
            .Select(view => view._progressBar)
            .First(bar => bar is not null)!;
        // Both values are read before a coin is picked up, as the checks below look for a rise.
        var (before, filled) = (Money.SoftAmount, bar.Value);
        Until(() => Stage.FindAll<ValueParticle>().Exists(IsCoin));
        Idle(0.5f);
        Shot("coins");
        // A coin may be gone or elsewhere by the time the player gets there, so each round looks
        // for a new one until the balance changes.
        while (Money.SoftAmount == before)
        {
            Until(() => Stage.FindAll<ValueParticle>().Exists(IsCoin));
            WalkTo(Stage.FindAll<ValueParticle>().First(IsCoin).Owner.Position, stopAt: 2);
            Idle(0.4f);
        }

        ExpectEqual(1, Find<PickupIncomeDisplay>()._incomeDisplayCanvasGroup.Alpha);
        Shot("income");
        // The bar may fill later than the balance, so it is waited for and not read at once.
        Until(() => bar.Value > filled);

        static bool IsCoin(ValueParticle particle) => !particle.IsHard;
    }

    private void BuySlot()
    {
        Step("the inventory shows the team and stacks, and sells a slot");
        Press(Key.E);
        // Three slots, all filled, are the state in which a fourth can be bought.
        Until(() => Shows("3/3"));
        var page = Find<PetsInventoryView>();
        Expect(
            page._petInventorySlotsGridRoot.FindAllInChildren<PetSlotButton>().Exists(slot => slot.Quantity > 1),
            "a stack"
        );

        PointAt(page._petGridSlotsGridRoot.Children[0]);
        // Holding the button on a slot brings up its preview. It has to stay down until the checks
        // on the preview are done, since releasing it ends the hold.
        KeyDown(Key.MouseLeft);
        Idle(0.3f);
        var preview = Find<ItemPreviewPopup>();
        var stoodAt = preview.Owner.Position;
        // The preview should follow the pointer: 24 pixels to the right must move it by 23 to 25.
        // Two frames let it catch up.
        PointAt(Mouse.Position + new Vector2(24, 0));
        Frames(2);
        ExpectNear(24, preview.Owner.Position.X - stoodAt.X, 1);
        // The first slot of the grid shows the first pet of the inventory, so their names must
        // match.
        ExpectEqual(Owned[0].Template.LocalizedName, preview._nameLabel.Text);
        Money.AddHardValue(Resolve<PlayerPetsInventory>().PetSlotCost);
        Shot("inventory");
        ExpectNoClippedText();
        KeyUp(Key.MouseLeft);

        Click(page._addPetSlotButton);
        // The button goes away once the slot is bought; OpenArea later checks that a slot is for
        // sale again.
        Expect(Shows("4/4") && !page._addPetSlotButton.Owner.IsActive);
        ExpectEqual(4, Pets.Count);
        CloseWindow();
    }

    private void EatFruit()
    {
        Step("a dropped fruit flies to the inventory, and gives a buff when it is used");
        var fruit = ItemCatalog.Fruits[0];
        Face(180);
        // Thrown from 4 m above the feet towards +x. Pickup stays off for the first 0.5 s, so the
        // fruit can be photographed before the player collects it.
        var dropped = ItemsEmitter.EmitItemParticleDirectional(
            new(fruit),
            Feet + Vector3.Up * 4,
            Vector3.Right * 4,
            0,
            enablePickupTime: 0.5f
        )!;
        Idle(0.6f);
        LookAt(dropped.Owner);
        Shot("dropped fruit");
        WalkTo(dropped.Owner.Position, stopAt: 1);
        Until(() => Stage.Find<PickupItemSingleDisplay>()?.Item?.Template == fruit);
        Idle(0.6f);
        Shot("picked up");
        Until(() => Stage.Find<PickupItemSingleDisplay>() is null);

        Click(Find<OpenInventoryButton>());
        Click("Items");
        // Single throws unless exactly one slot holds the fruit, so a missing or split stack fails
        // here.
        PointAt(Stage.FindAll<InventoryItemSlotButton>().Single(slot => slot.Item?.Template == fruit).Owner);
        KeyDown(Key.MouseLeft);
        Idle(0.3f);
        Shot("items");
        // Holding showed the item, and letting go uses it. The buff's countdown below is the
        // proof.
        KeyUp(Key.MouseLeft);
        Frames(2);
        CloseWindow();
        // A label that changes within two seconds shows that the buff is running down, whatever
        // its length.
        var countdown = Find<ActiveBuffButton>().TimeLabel;
        var shown = countdown.Text;
        Until(() => countdown.Text != shown, within: 2);
    }

    private void OpenArea()
    {
        Step("opening the next area wakes its field, its stand and the sale of a slot");
        Money.AddSoftValue(Areas.NextLocationPrice);
        // The progress view also exists on canvases other than the screen's, so the one on a
        // screen canvas is picked for the click.
        Click(
            Stage
                .FindAll<NextLocationProgressView>()
                .First(view => view.Owner.UiRect.Canvas!.Mode == CanvasMode.Screen)
                ._openButton
        );
        // No key is held, so a change in the camera's local position comes from the opening of the
        // area and not from the player.
        var camera = Camera.Main!.Owner;
        var steady = camera.LocalPosition;
        Until(() => camera.LocalPosition != steady, within: 1);
        // Opening takes time: the gate has to be gone and the new field has to hold at least four
        // piles.
        Until(() =>
            !Areas.Locations[1].Barrier.GateRoot.ActiveSelf && Areas.Locations[1].Field.AliveHarvestables.Count > 3
        );
        ExpectEqual(LocationEggViewStatus.CanBeOpened, Stands[1].Status);
        Expect(
            Find<PetsInventoryView>(includeInactive: true)._addPetSlotButton.Owner.Parent!.ActiveSelf,
            "a slot for sale"
        );
    }

    private void TeleportToEggs()
    {
        Step("the eggs button brings the player and the pets back to the stands");
        // The player goes to the second area first, so that the teleport has a distance to cover.
        WalkToArea(1);
        Shot("second area");
        var teleporter = Find<TeleporterDisplay>();
        Click(teleporter._teleportToEggsButton);
        Idle(0.2f);
        // The black screen has to appear and then clear. Positions are read a second after that,
        // when the player and pets have settled.
        Expect(teleporter._cutBlackScreenImage.Owner.IsActive);
        Until(() => !teleporter._cutBlackScreenImage.Owner.IsActive);
        Idle(1);
        // Only the horizontal distance counts, so a difference in height does not matter.
        ExpectNear(0, (Feet - LocationsView.EggsTeleportPosition).Flat.Length(), 1);
        Expect(Pets.All(pet => DistanceTo(pet._petView) < 6), "the pets nearby");
        Shot("back at the stands");
    }

    private void FindCombiner()
    {
        Step("the combiner is found in a chest");
        // The machine's parent location tells which area hides it, and its index is the level that
        // has to be opened.
        var home = Find<ItemsCombinerMachineOpener>(includeInactive: true).Owner.FindInParents<FurvLocation>()!;
        var area = Areas.Locations.ToList().IndexOf(home);
        // Opens one area per round by publishing the event directly. The price is read anew each
        // time because it belongs to whichever area is next.
        while (Save.OpenedLocationLevel < area)
        {
            Money.AddSoftValue(Areas.NextLocationPrice);
            Resolve<IPublisher<ClickedOpenNextLocationEvent>>().Publish();
        }

        // A pet that is a match for the area.
        Resolve<PlayerPetsInventory>()
            .AddPets([new(PetCatalog.OfArea(area)[^1], isGiant: false, PetData.RainbowGrade)]);
        Idle(2);
        JumpTo(home.TeleportPosition);
        var pile = home.Field._hubOpenerHarvestable!;
        Until(() => pile.Owner.IsActive);
        WalkTo(pile.Owner, stopAt: 5);
        // The number of clicks needed depends on the pets' strength, so it clicks while health is
        // left and fails after 200.
        for (var clicks = 0; pile.HasHealth; clicks++)
        {
            Expect(clicks < 200, "the chest to break");
            ClickPile(pile);
        }

        Until(() => Stage.Find<HubUpgradeFoundDisplay>() is not null);
        Idle(1.2f);
        Shot("found");
        Click(Find<HubUpgradeFoundDisplay>()._closeScreenButton);
        Idle(1);
    }

    private void Combine()
    {
        Step("ten equal pets make a gold one");
        var inventory = Resolve<PlayerPetsInventory>();
        var kitten = PetCatalog.OfArea(0)[1];
        inventory.AddPets([.. Enumerable.Range(0, 20).Select(_ => new PetData(kitten, false, PetData.NormalGrade))]);
        // Taken from the inventory, as it may already have held such pets before the 20 were
        // added.
        var resource = Owned.First(pet => pet.Template == kitten);
        // Counted before combining, with older pets included. The division drops the remainder:
        // with ten required, 23 pets make two batches.
        var batches = inventory.GetItemsAmountOfType(resource) / PetsCombiner.Required;
        var machine = Find<ItemsCombineMachine>(includeInactive: true)._body._playerTrigger;
        // Starts 5 m in front of the trigger, facing it, so that the player walks in and sets it
        // off as in play.
        JumpTo(machine.Owner.Position + machine.Owner.Forward * 5, (-machine.Owner.Forward).Yaw);
        HoldUntil(Key.W, () => Stage.Find<ItemsCombinePopup>() is not null);

        var slot = Find<CombineItemsInventoryView>().GetItemSlotButton(resource)!;
        PointAt(slot.Owner);
        // Pets go in while the button is held. The icon's green falls below 0.5 when no more can
        // be added, and the meter must then be full.
        HoldUntil(Key.MouseLeft, () => slot.Icon!.Color.G < 0.5f);
        ExpectEqual(1, Find<ResourceSlotCombineMeter>()._combineLimitProgressBar.FillAmount);
        Idle(0.5f);
        Shot("combiner");
        ExpectNoClippedText();

        Click("Combine");
        Idle(1.9f);
        Shot("gold pets");
        // The gold pets appear on the egg opening screen, so the same clicks close it.
        Dismiss();
        ExpectEqual(batches, inventory.GetItemsAmountOfType(new(kitten, false, PetData.GoldGrade)));
    }

    private void ClaimReward()
    {
        Step("a playtime reward throws coins, diamonds and items");
        JumpTo(LocationsView.EggsTeleportPosition);
        // The first reward that gives items, diamonds and coins lets one claim show all three. Its
        // index serves the config, the save and the buttons alike.
        var (index, _) = Resolve<FreeTimedRewardsConfig>()
            .FreeTimedRewards.Index()
            .First(entry => entry.Item is { ItemsAmount: > 0, HardBaseAmount: > 0, MoneyPercent: > 0 });

        // Without the day's giant, whose egg would take over the screen.
        Save.FreeTimedRewardGiantPetDroppedToday = true;
        Save.RewardsData[index].TimeLeft = 0.1f;
        Click(Find<OpenFreeTimedRewardsButton>()._button);
        Idle(0.5f);
        Click(Stage.FindAll<FreeTimedRewardButton>()[index]);
        // The limit of 8 m leaves out coins that lie farther away, such as those from piles.
        Until(() => Stage.FindAll<ValueParticle>().Exists(particle => !particle.IsHard && DistanceTo(particle) < 8));
        Until(() => Stage.FindAll<ValueParticle>().Exists(particle => particle.IsHard));
        Until(() => Stage.FindAll<ItemParticle>().Exists(particle => DistanceTo(particle) < 8));
        CloseWindow();
        Idle(0.3f);
        Shot("reward");
        var item = Stage.FindAll<ItemParticle>().MinBy(DistanceTo)!;
        // Kept before walking, because the particle may be gone once the item is picked up.
        var prize = item.Item!;
        WalkTo(item.Owner.Position, stopAt: 1);
        Until(() => Save.ItemsInventory.Contains(prize));
    }

    /// <summary>
    /// Horizontal distance from the player's feet; height is left out.
    /// </summary>
    private float DistanceTo(Component thing) => (thing.Owner.Position - Feet).Flat.Length();

    /// <summary>Up the middle of the hub, where the gates are.</summary>
    private void WalkToArea(int index)
    {
        // Starting at the stands gives a straight way up the middle. The walk to the field gets 40
        // seconds because it may be long.
        WalkTo(LocationsView.EggsTeleportPosition, stopAt: 1);
        WalkTo(Areas.Locations[index].Field.Owner, stopAt: 10, within: 40);
    }

    /// <summary>
    /// Turns towards the pile with the camera tilted down by 30°, and gives it a moment to settle.
    /// The Tap used here clicks on the pile itself, not on the fixed point used for eggs.
    /// </summary>
    private void ClickPile(Harvestable pile)
    {
        Face((pile.Owner.Position - Feet).Yaw, 30);
        Idle(0.1f);
        Tap(pile);
    }

    /// <summary>
    /// Waits until no modal is open at all, so it suits only a window with no other beneath it.
    /// </summary>
    private void CloseWindow()
    {
        Press(Key.Escape);
        Until(() => !Modal.IsAnyOpen);
    }
}
