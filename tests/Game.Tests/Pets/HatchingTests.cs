/*
 * Runs eggs through buying, hatching and showing, and checks that pets arrive once and that taps,
 * hints and pages keep their timing. Tests send request events to a PetHub and follow the hatching
 * screen, the inventory or the egg stands. ChooseEgg comes before buying or auto-hatching, since
 * without a chosen egg auto-hatch does not start. IsAutoHatchOn is static, so it outlives a scene
 * and must be switched off on leaving.
 */
using Haven.Game.Hub.Eggs;
using Haven.Game.Shell.Prompts;

namespace Haven.Game.Tests.Pets;

public sealed class HatchingTests
{
    [Fact]
    public void EveryPetArrivesOnceThoughItsPresentationWasReplaced()
    {
        using var hub = new PetHub();
        hub.ChooseEgg(affordable: 2);
        hub.Send(new BuyEggsRequestEvent { EggsNumber = 2 });
        // Three sources come in before a single tap, so later eggs replace the show of earlier
        // ones: 2 bought, 7 added and 1 opened make 10. None counts as owned until the taps have
        // run through.
        hub.Items.AddItems([.. PetHub.Many(7, () => PetHub.Pet(0, grade: 3))]);
        hub.Send(new OpenEggsEvent { Eggs = [hub.Stands[0].EggData] });
        Assert.Empty(hub.Pets.PetsInventory);

        hub.TapThroughHatching();
        Assert.Equal(10, hub.Pets.PetsInventory.Count);

        hub.Items.AddItems([PetHub.Pet(1)]);
        hub.TapThroughHatching();
        hub.Visit(LocationId.FurvaleMain);
        Assert.Equal(11, hub.Pets.PetsInventory.Count);
    }

    [Fact]
    public void LeavingDuringAutoHatchKeepsThePetsAndEndsIt()
    {
        using var hub = new PetHub();
        hub.ChooseEgg(affordable: 20);
        hub.Send(new StartAutoHatchEvent());
        hub.Frames(2);

        hub.Visit(LocationId.FurvaleMain);
        Assert.False(EggsOpener.IsAutoHatchOn);
        var owned = hub.Pets.PetsInventory.Count;
        // The money started at 20 prices, so what is left must match the pets owned: 5 pets leave
        // 15 prices.
        Assert.Equal(hub.Stands[0].EggData.Price * (20 - owned), hub.Money.SoftAmount);
        Assert.NotEqual(0, owned);

        // No egg has been chosen in this scene.
        hub.Send(new StartAutoHatchEvent());
        hub.Frames(2);
        Assert.False(EggsOpener.IsAutoHatchOn);
    }

    [Fact]
    public void AutoHatchBuysInFivesUntilTheMoneyRunsOut()
    {
        using var hub = new PetHub();
        var batches = hub.Watch<DisplayEggsOpenerScreenEvent>();
        hub.ChooseEgg(affordable: 7);

        hub.Send(new StartAutoHatchEvent());
        hub.Until(() => !EggsOpener.IsAutoHatchOn, within: 20);

        Assert.Equal([5, 2], batches.Select(batch => batch.Pets.Count));
        Assert.Equal(7, hub.Pets.PetsInventory.Count);
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 4)]
    public void AGiantTakesMoreTapsAndOneMoreAmongOthers(int eggs, int extraTaps)
    {
        using var hub = new PetHub();
        hub.Send(new CustomDebugEvent { Message = CustomDebugEvent.GuaranteeNextGiant });
        hub.Send(new OpenEggsEvent { Eggs = PetHub.Many(eggs, () => hub.Stands[0].EggData) });

        // A lone giant takes 3 + 3 = 6 taps here and one among two eggs 3 + 4 = 7; before each of
        // them the showcase must not have begun.
        for (var tap = 0; tap < 3 + extraTaps; tap++)
        {
            Assert.NotEqual(EggOpenerScreen.State.GiantPetsShowcase, hub.Hatching.CurrentState);
            hub.TapAfter(1.1f);
        }

        hub.TapAfter(1.5f);
        Assert.Equal(EggOpenerScreen.State.GiantPetsShowcase, hub.Hatching.CurrentState);
        hub.TapAfter(0.6f);
        Assert.Equal(PetHub.Pet(3, isGiant: true), hub.Pets.PetsInventory[0]);
    }

    [Fact]
    public void TheHintComesBackOnceAPopupOverTappedEggsHasGoneAndTheTapsCountOn()
    {
        using var hub = TwoEggsTappedOnce();
        var hint = hub.Hatching._tapToOpenLabel;

        hub.Send(new ShowRateUsEvent());
        hub.Idle(1);
        Assert.NotNull(Stage.Find<RateUsPopup>());
        Assert.False(hint.Owner.IsActive);

        hub.Press(Key.Escape);
        hub.Idle(1);
        Assert.Null(Stage.Find<RateUsPopup>());
        Assert.True(hint.Owner.IsActive && hint.Enabled, "the hint to be back, and moving");
        Assert.Equal(1, hint.Owner.LocalScale.X, 0.01f);

        // With the tap made before the popup, these two make three, which opens ordinary eggs; had
        // the popup reset the count, the showcase would not follow.
        hub.TapAfter(0.3f);
        Assert.False(hint.Owner.IsActive);
        hub.TapAfter(0.3f);
        Assert.Equal(EggOpenerScreen.State.PetsShowcase, hub.Hatching.CurrentState);
        hub.Idle(1);
        Assert.False(hint.Owner.IsActive);
    }

    [Fact]
    public void TheHintComesBackAfterAFewSecondsWithoutATapAndGoesAtTheNext()
    {
        using var hub = TwoEggsTappedOnce();
        var hint = hub.Hatching._tapToOpenLabel;
        hub.Idle(3);
        Assert.False(hint.Owner.IsActive, "the hint to stay away while the player may still be tapping");
        hub.TapAfter(0.5f);
        // This ends 6.5 seconds after the first tap but 3 after the latest: a wait that was not
        // restarted would have shown the hint by now.
        hub.Idle(3);
        Assert.False(hint.Owner.IsActive, "each tap to start the wait again");

        hub.Idle(1.5f);
        Assert.True(hint.Owner.IsActive && hint.Enabled, "the hint to be back after four seconds without a tap");
        hub.TapAfter(0.3f);
        Assert.Equal(EggOpenerScreen.State.PetsShowcase, hub.Hatching.CurrentState);
        Assert.False(hint.Owner.IsActive);
    }

    /// <summary>A hub with two eggs on the hatching screen, tapped once, which hides the hint.</summary>
    private static PetHub TwoEggsTappedOnce()
    {
        var hub = new PetHub();
        // The caller disposes the hub it is given; if the setup fails no caller has it, so it is
        // disposed here.
        try
        {
            hub.Send(new OpenEggsEvent { Eggs = PetHub.Many(2, () => hub.Stands[0].EggData) });
            hub.TapAfter(1);
            Assert.False(hub.Hatching._tapToOpenLabel.Owner.IsActive);
            return hub;
        }
        catch
        {
            hub.Dispose();
            throw;
        }
    }

    [Fact]
    public void StandsOpenInACascadeAndListTheirChancesOnce()
    {
        using var hub = new PetHub();
        foreach (var area in (int[])[1, 2, 3])
        {
            hub.Send(new NextLocationOpenedEvent { NewLocationIndex = area });
        }

        hub.Stands[2]._eggOpenButton.RaiseClick();
        // A second click must not fill the lists twice, which the entry counts below would reveal.
        hub.Stands[2]._eggOpenButton.RaiseClick();
        // Only stand 2 was clicked; stand 3 has yet to open and does so within the half second.
        Assert.Equal(LocationEggViewStatus.CanBeOpened, hub.Stands[3].Status);
        hub.Idle(0.5f);

        Assert.All(hub.Stands.Take(4), stand =>
            Assert.Equal(stand.EggData.PetsDrops.ChanceResultPair.Length, stand._petsChancesDisplay.Entries.Count)
        );
        Assert.Equal(LocationEggViewStatus.Closed, hub.Stands[4].Status);
    }

    [Fact]
    public void SixChancesMakeAPageAndThirteenMakeTwoThatTakeTurns()
    {
        using var hub = new PetHub(save => save.OpenedLocationLevel = 4);
        var displays = hub.Stands.Select(stand => stand._petsChancesDisplay).ToList();
        Assert.Equal([false, false, true, false, true], displays.Select(display => display._pagesRoot.ActiveSelf));

        hub.Stands[4].ShowEggPopup(animate: false);
        hub.Idle(2);
        // Of 13 entries 12 fill the first page, and the last one has the second to itself.
        Assert.Equal(12, EntriesOnShow());
        hub.Idle(4);
        Assert.Equal(1, EntriesOnShow());

        // The page in view sits at zero; Single fails if none or more than one does, as midway
        // through a turn.
        int EntriesOnShow() =>
            displays[4]._pages.Single(page => page.Rect.AnchoredPosition == Vector2.Zero).Owner.Children.Count;
    }
}
