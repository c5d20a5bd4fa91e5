/*
 * Works the skin lists and the shop button with real clicks on widgets built from the content
 * recipes. Results are read from the widgets and from the skin and currency controllers, so a test
 * fails if what is shown and what is stored drift apart.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Players;
using Haven.Content.Shell;
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Skins;

namespace Haven.Game.Tests.Shell;

public sealed class SkinListTests : ScreenRig
{
    [Fact]
    public void ExactlyTheWornSkinIsOutlinedAndALockedOneCannotBeChosen()
    {
        var buttons = Show(canvas => canvas.SkinChoices(SkinCatalog.Collection))
            .Owner.FindAllInChildren<CatalogButtonView>();
        Assert.Equal([buttons[0]], buttons.FindAll(button => button._selectionOutline.ActiveSelf));

        Click(buttons[1]);
        // The third skin is locked. It is clicked last, so the outline staying on the second
        // proves that the click was refused.
        Click(buttons[2]);

        Assert.Equal([buttons[1]], buttons.FindAll(button => button._selectionOutline.ActiveSelf));
        Assert.Equal("BakoGirl", SkinController.Instance.GetSelectedSkin()!.Name);
    }

    [Fact]
    public void AnOfferUnlocksItsSkinWithoutCharging()
    {
        var offer = Show(canvas => canvas.SkinGifts(SkinCatalog.Collection)).Owner.FindAllInChildren<ShopButtonView>()[
            5
        ];
        // The balance is read before the click, because the offer must unlock its skin and leave
        // the amount unchanged.
        var money = Resolve<SoftCurrencyController>().Amount;

        Click(offer);

        Assert.True(SkinController.Instance.IsCharacterUnlocked(offer._skinData));
        Assert.Equal((true, money), (offer._unlockedObjects.ActiveSelf, Resolve<SoftCurrencyController>().Amount));
    }

    [Fact]
    public void VisitsToTheShopAreCountedAcrossLaunches()
    {
        Click(ShopButton());
        App.Relaunch();
        WaitOutLoadingScreen();
        var visits = new List<int>();
        // Subscribing after the relaunch ties the listener to the new container. The first visit
        // goes unheard, and the second must report 2 because the count was saved.
        Resolve<ISubscriber<ShopOpenedEvent>>().Subscribe(message => visits.Add(message.ShopOpenIndex));

        Click(ShopButton());

        Assert.Equal([2], visits);
    }

    private ShopEnterButton ShopButton() =>
        Show(canvas =>
        {
            var button = canvas.Button("Shop");
            return button.Owner.Add(new ShopEnterButton { _shopButton = button });
        });
}
