/*
 * Takes the pets playthrough through hatching: free eggs, a stand's chances, a batch, auto-hatch,
 * a giant and a quit before an egg is done. Each step starts from the coins, pets and position
 * that earlier steps left, so the exact pet counts hold only in the order in which Play calls
 * them. BreakEggs waits for the opening screen and clicks the eggs through, Dismiss clicks on
 * until that screen has closed, and both click through Tap.
 */
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Hud;
using Haven.Game.Shell.Currency;
using Haven.Game.Shell.Popups;

namespace Haven.Pilot.Playthroughs;

internal sealed partial class PetsPlaythrough
{
    /// <summary>
    /// Inactive objects are included because the screen's owner is inactive between hatchings, when
    /// callers still poll it.
    /// </summary>
    private EggOpenerScreen Hatching => Find<EggOpenerScreen>(includeInactive: true);

    /// <summary>
    /// With alphas from 0 to 1, the average is 0 only if each group is hidden and 1 only if each is
    /// fully shown. Average throws if there is no group.
    /// </summary>
    private float HudAlpha => Stage.FindAll<GameplayHudCanvasGroup>().Average(part => part._canvasGroup.Alpha);

    private void HatchFreeEggs()
    {
        Step("two free eggs hatch on the third click");
        Until(() => Hatching.CurrentState == EggOpenerScreen.State.EggsOpening && HudAlpha == 0);
        ExpectEqual(2, Stage.FindAll<OpeningScreenEggView>().Count);
        Shot("free eggs");
        Tap();
        Tap();
        // Two clicks have landed, so two cracks show; the third click bursts the egg.
        ExpectEqual(2, Find<OpeningScreenEggView>()._cracks.Count(crack => crack.IsActive));
        Shot("cracked");
        Tap(0.2f);
        Shot("burst");
        Idle(1.7f);
        Expect(Shows("NEW!") && (Shows("common") || Shows("uncommon") || Shows("rare")));
        Shot("first pets");
        Dismiss();
        ExpectEqual(2, Owned.Count);
        Until(() => HudAlpha == 1);
    }

    private void LookAtStands()
    {
        Step("the first stand shows its chances, with unknown pets in black; the second is locked");
        WalkTo(LocationsView.EggsTeleportPosition, stopAt: 1);
        WalkToStand(0);
        ExpectOwnedPetsRevealed();
        Expect(Stands[0]._eggCostDisplay._openedContent.IsActive, "the price on show");
        Expect(Stands[1]._eggLock.IsActive);
        Shot("stand");
    }

    private void BuyBatch()
    {
        Step("a batch hatches and lifts its silhouettes");
        SetCoins(Stands[0].EggData.Price * 5);
        Click("Buy eggs");
        Idle(0.4f);
        Shot("how many");
        Click("Buy 5");
        BreakEggs();
        Shot("five pets");
        Dismiss();
        // The two free pets and this batch of five make seven.
        ExpectEqual(7, Owned.Count);
        ExpectOwnedPetsRevealed();

        Step("without money the wallet shakes and the popup stays");
        SetCoins(SoftValue.Zero);
        Click("Buy eggs");
        Click("Buy 1");
        // The balance is read soon after the refused purchase, while it is still tinted. White has
        // a green of 1, so less than 0.6 tells the red apart.
        Idle(0.15f);
        Expect(
            Find<FurvSoftValueAccountView>()._softValueDisplay.Owner.FindInChildren<Label>()!.Color.G < 0.6f,
            "a red balance"
        );
        Shot("no money");
        Idle(0.5f);
        Expect(Stage.Find<BuyEggsNumberPopup>() is not null);
        CloseWindow();
    }

    private void AutoHatch()
    {
        Step("auto-hatch goes on until a click stops it");
        SetCoins(Stands[0].EggData.Price * 30);
        Press(Key.F);
        Click("Auto-hatch");
        // From seven pets, 17 means that ten have come out. The click then has to let the batch on
        // screen finish and start no other: its five pets make 22.
        Until(() => Owned.Count >= 17, within: 20);
        Until(() => Hatching.CurrentState == EggOpenerScreen.State.EggsOpening);
        Shot("auto-hatch");
        Tap();
        Expect(!EggsOpener.IsAutoHatchOn);
        Dismiss();
        Idle(2);
        ExpectEqual(22, Owned.Count);
        // Half of the 30 eggs' price is left after 15 eggs, and would otherwise carry over into
        // later steps.
        SetCoins(SoftValue.Zero);
    }

    private void HatchGiant()
    {
        Step("the second stand is unlocked, and a giant hatches from its egg");
        WalkToStand(1);
        Shot("ready to unlock");
        Click("Unlock");
        Idle(0.6f);
        Shot("unlocked");
        Money.AddSoftValue(Stands[1].EggData.Price);
        // Has to be published before the purchase, as it decides the next egg.
        Resolve<IPublisher<CustomDebugEvent>>().Publish(new() { Message = CustomDebugEvent.GuaranteeNextGiant });
        Click("Buy eggs");
        Click("Buy 1");
        BreakEggs();
        // A giant takes three clicks more than the three in BreakEggs, and longer waits.
        Tap();
        Tap();
        Tap(1.2f);
        Shot("giant egg");
        Idle(2.7f);
        Shot("giant");
        Dismiss();
        // The giant is expected at the head of the inventory, although it came last.
        Expect(Owned[0].IsGiant);
    }

    private void QuitWhileHatching()
    {
        Step("a pet that was paid for survives a quit on the opening screen");
        WalkToStand(0);
        Money.AddSoftValue(Stands[0].EggData.Price);
        Click("Buy eggs");
        Click("Buy 1");
        Until(() => Hatching.Owner.IsActive);
        // The pet is paid for but not yet in Owned, hence the 1 added to the count. After the
        // restart, the bought slots are compared with the pets that follow the player, so the team
        // has to fill each slot again.
        var expected = (Owned.Count + 1, Save.SlotsBought, Save.ItemsInventory.Count, Save.OpenedLocationLevel);

        Quit();
        Visit(LocationId.FurvaleMain);
        ExpectEqual(expected, (Owned.Count, Pets.Count, Save.ItemsInventory.Count, Save.OpenedLocationLevel));
        Idle(2);
        Shot("the team after a restart");
    }

    /// <summary>
    /// Pairs drops with icons by position, so both lists must be in the same order; Zip ignores
    /// what the longer one has left over. A giant and a normal pet of one template count as
    /// different pets, while the grade is ignored.
    /// </summary>
    private void ExpectOwnedPetsRevealed()
    {
        foreach (
            var (drop, entry) in Stands[0].EggData.PetsDrops.ChanceResultPair.Zip(Stands[0]._petsChancesDisplay.Entries)
        )
        {
            var isOwned = Owned.Exists(pet => pet.Template == drop.Result && pet.IsGiant == drop.IsGiant);
            ExpectEqual(isOwned ? Color.White : Color.Black, entry.Icon.Color);
        }
    }

    /// <summary>
    /// AddSoftValue only adds, so the whole balance is spent first.
    /// </summary>
    private void SetCoins(SoftValue amount)
    {
        Money.TrySpend(Money.SoftAmount);
        Money.AddSoftValue(amount);
    }

    /// <summary>
    /// Clicks a fixed point at 40% of the width and height, such as (768, 432) on a 1920 by 1080
    /// screen. The wait keeps one click apart from the next.
    /// </summary>
    private void Tap(float thenWait = 0.35f)
    {
        PointAt(Screen.Size * 0.4f);
        Press(Key.MouseLeft);
        Idle(thenWait);
    }

    /// <summary>
    /// Leaves the screen open on the revealed pets, so the caller has to go on with Dismiss.
    /// </summary>
    private void BreakEggs()
    {
        Until(() => Hatching.CurrentState == EggOpenerScreen.State.EggsOpening);
        ExpectNothingOverHatching();
        Tap();
        Tap();
        Tap(1.9f);
    }

    /// <summary>Clicks until the screen closes, however far it has got.</summary>
    private void Dismiss()
    {
        // The state is checked before each click, so none is made once the screen is closing. At
        // 0.35 s a click, 30 clicks give it about 10 seconds.
        for (var taps = 0; Hatching.CurrentState != EggOpenerScreen.State.Closing; taps++)
        {
            Expect(taps < 30, "the opening screen to close");
            Tap();
        }

        Until(() => !Hatching.Owner.IsActive);
    }
}
