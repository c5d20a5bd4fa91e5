/*
 * Puts shop cards, the skins screen and the single card window on the stage and drives them with
 * taps, clicks and published button events. A card for an unowned item charges the wallet and
 * records a purchase; what it shows next depends on whether the item can be put on, and it also
 * follows purchases and refunds made directly on the inventory. Other tests cover how icons and
 * backgrounds are picked and when the factory returns null.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shop.Cards;
using Haven.Content.Shop.Screens;
using Haven.Game.Shell.Popups;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Skins;

namespace Haven.Game.Tests.Shop;

public sealed class ItemCardTests : ShopRig
{
    private const string Coin = PriceTextService.CoinTag;

    [Fact]
    public void AClickBuysACharacterAndTheNextPutsItOn()
    {
        var card = ItemCard(Offer("Pirate", 75));
        // The figures belong together: 75 is 93.75 less 20 percent.
        Assert.Equal(
            ($"{Coin} 75.00", $"{Coin} 93.75", "-20%"),
            (card.priceLabel!.Text, card._originalPriceText.Text, card._discountPercentageText.Text)
        );

        // The first tap only buys, so Bako is still worn.
        Tap();
        Assert.Equal((ShopElementState.EquipButtonShown, "Bako"), (card.State, Save.PlayerData.SelectedSkin));
        Assert.False(card._discountPercentage.ActiveSelf);

        // One tap puts the character on and the extra one must change nothing; the wallet is
        // charged 75 once.
        Tap();
        Tap();
        Assert.Equal((ShopElementState.Purchased, "Pirate"), (card.State, Save.PlayerData.SelectedSkin));
        Assert.Equal(StartCoins - 75, Wallet.Value);
    }

    [Theory]
    [InlineData("Ball cap", true)]
    [InlineData("Pip the chick", true)]
    [InlineData("Pirate", false)]
    public void AnItemThatNothingPutsToUseIsSaidToBeInTheCollectionOnceOwned(string name, bool isCollectible)
    {
        var card = ItemCard(Offer(name, 10));
        Assert.False(card._collectedLayer!.ActiveSelf);

        Tap();
        // A character still has to be put on, so it gets the equip button; the other items go
        // straight to Purchased and light the collected layer.
        var expected = isCollectible ? ShopElementState.Purchased : ShopElementState.EquipButtonShown;
        Assert.Equal((isCollectible, expected), (card._collectedLayer.ActiveSelf, card.State));

        Inventory.RefundItem(Record(name));
        Assert.False(card._collectedLayer.ActiveSelf);
    }

    [Fact]
    public void ACardFollowsWhatIsBoughtAndRefundedElsewhere()
    {
        var card = ItemCard(Offer("Top hat", 100));
        // Buying on the inventory does not touch the wallet, so the tap that follows must leave it
        // at StartCoins; after the refund a tap charges again.
        Inventory.BuyItem(Record("Top hat"), PurchaseSourceType.Inventory);
        Tap();
        Assert.Equal((true, StartCoins), (card.boughtLayer!.ActiveSelf, Wallet.ValueInt));

        Inventory.RefundItem(Record("Top hat"));
        Assert.False(card.boughtLayer.ActiveSelf);
        Tap();
        Assert.Equal(StartCoins - 100, Wallet.Value);
    }

    [Fact]
    public void ACountdownGrantsTheItemAndNoneRunsForAnOwnedOne()
    {
        var offer = Offer("Top hat", 100);
        (offer.useTimerUnlock, offer.unlockDuration) = (true, 10);
        var card = ItemCard(offer);
        // The count has already begun when the card is up, so ten seconds read as nine.
        Assert.Equal("00:00:09", card.priceLabel!.Text);

        App.Run(10);
        // A second card made from the same offer once the item is owned must not register a new
        // timer, which would leave an entry in unlockEndTimes.
        ItemCard(offer);

        Assert.Equal([PurchaseSourceType.Timer], Record("Top hat").Purchases.Keys);
        Assert.Equal(ShopElementState.Purchased, card.State);
        Assert.Empty(Save.TimerUnlockData.unlockEndTimes);
    }

    [Fact]
    public void AKeyedIconIsLoadedOrItsFailureLogged()
    {
        // Only Hat is registered, so the key Lost cannot be loaded.
        Catalog.Add("Hat", () => Icons.Star.Sprite);
        (Asset("Top hat").largeIconAddressableAsset, Asset("Top hat").largeIconAddressableName) = (true, "Hat");
        (Asset("Satchel").largeIconAddressableAsset, Asset("Satchel").largeIconAddressableName) = (true, "Lost");
        var (hat, satchel) = (ItemCard(Offer("Top hat", 1)), ItemCard(Offer("Satchel", 1)));
        App.Run(0.2);

        Assert.Same(Icons.Star.Sprite, hat.images[ItemType.Accessory].Sprite);
        Assert.Null(satchel.images[ItemType.Accessory].Sprite);
        Assert.Equal(1, Logged("Failed to load asset Lost: Failed"));
    }

    [Fact]
    public void TheBackgroundFollowsTheRarenessUnlessTheRowOverridesIt()
    {
        var face = ItemCard(Offer("Smitten", 1));
        var pack = Card<MoneyShopElement>(
            new(ShopCardSize.Portrait, new MoneyShopElementData())
            {
                overrideRareness = true,
                shopCardRareness = ShopCardRareness.Legend,
            }
        );

        // A Face has no supported picture on this card, but that must not stop its rareness from
        // choosing the background.
        Assert.Equal(1, Logged("Unsupported item type: Face"));
        Assert.Same(CardTable.BackgroundOf(ShopCardRareness.Epic), face.shopElementBackground!.Sprite);
        Assert.Same(CardTable.BackgroundOf(ShopCardRareness.Legend), pack.shopElementBackground!.Sprite);
    }

    [Fact]
    public void TheFactoryMakesNoCardOfWhatItCannotShow()
    {
        var (factory, parent) = (App.Resolve<CardFactory>(), Show(screen => screen.Owner));
        // With a template in place, the Location row below cannot be refused merely for lack of
        // one.
        factory.slotElementTemplates[ShopElementType.Location] = new()
        {
            [ShopCardSize.Portrait] = LocationCards.DualButton,
        };
        ShopElementConfig?[] configs =
        [
            null,
            new() { shopElementType = ShopElementType.MiniSection },
            new() { shopElementType = ShopElementType.Money, shopCardSize = ShopCardSize.Portrait },
            new(ShopCardSize.Portrait, new LocationShopElementData(Priced)),
        ];

        Assert.All(configs, config => Assert.Null(factory.Create(config, parent, CardPlacement.Shop)));
        Assert.Equal(1, Logged("Unhandled ShopElementType"));
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void TheSkinsScreenChargesOnAClickAndOnlyOnce()
    {
        ShowSkins();
        Stage.FindAll<CatalogItemElement>().Single(card => card.CatalogData!.Name == "Ranger").OnClick();

        // Only the Click state buys; pressing and releasing leave the wallet alone. Of the two
        // clicks that follow, the second finds Ranger owned, so 100 is charged once.
        Send(ButtonInteractionState.PointerDown);
        Send(ButtonInteractionState.PointerUp);
        Assert.Equal(StartCoins, Wallet.Value);

        Send(ButtonInteractionState.Click);
        Send(ButtonInteractionState.Click);
        Assert.Equal((StartCoins - 100, "Ranger"), (Wallet.ValueInt, Save.PlayerData.SelectedSkin));

        void Send(ButtonInteractionState state) =>
            Publish(new BuyCurrentSkinButtonInteractionEvent { InteractionState = state, PointerEventData = new() });
    }

    [Fact]
    public void TheSkinsScreenSaysAnOwnedCollectibleIsInTheCollectionAndNoCharacterIs()
    {
        ShowSkins();
        var details = Stage.Find<CharacterDetailsView>()!;

        Select("Top hat");
        // The button goes with unowned items and the note with owned ones that cannot be put on.
        // Bako is an owned character and shows neither, and selecting Smitten must bring the
        // button back.
        Assert.Equal((true, false), (details._purchaseButton.ActiveSelf, details._collectedNote!.ActiveSelf));

        Publish(
            new BuyCurrentSkinButtonInteractionEvent
            {
                InteractionState = ButtonInteractionState.Click,
                PointerEventData = new(),
            }
        );
        Assert.Equal((false, true), (details._purchaseButton.ActiveSelf, details._collectedNote.ActiveSelf));
        Assert.Equal(StartCoins - 240, Wallet.ValueInt);

        Select("Bako");
        Assert.Equal((false, false), (details._purchaseButton.ActiveSelf, details._collectedNote.ActiveSelf));
        Select("Smitten");
        Assert.Equal((true, false), (details._purchaseButton.ActiveSelf, details._collectedNote.ActiveSelf));

        static void Select(string name) =>
            Stage.FindAll<CatalogItemElement>().Single(card => card.CatalogData!.Name == name).OnClick();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACatalogueCardTakesAShopOfferAsItsOwn(bool isFlat)
    {
        var view = isFlat ? ViewType.Flat : ViewType.Projection;
        var (offer, background) = (Offer("Sunglasses", 45), CardTable.BackgroundOf(ShopCardRareness.Rare));
        var wrapped = Card<CatalogItemElement>(
            new(ShopCardSize.Catalog, new CatalogShopElementData(Offer("Pirate", 1)))
        );
        // The view type is set and the sprites are cleared before SetData, so whatever they hold
        // afterwards was put there by that call.
        wrapped._viewType = view;
        wrapped.images[ItemType.Accessory].Sprite = wrapped.shopElementBackground!.Sprite = null;
        wrapped.SetData(offer, background, CardPlacement.Shop);

        Assert.Equal((45f, "Sunglasses"), (wrapped.CatalogData!.price, wrapped.titleText!.Text));
        Assert.Equal(offer.GetRareness(), wrapped.CatalogData.GetRareness());
        // In the projection view the icon and background stay empty, while price, title and
        // placement are taken over in both views.
        Assert.Equal(
            isFlat ? Asset("Sunglasses").GetIcon(IconSize.Square) : null,
            wrapped.images[ItemType.Accessory].Sprite
        );
        Assert.Equal(isFlat, wrapped.shopElementBackground.Sprite == background);
        Assert.Equal(CardPlacement.Shop, wrapped.cardPlacement);
    }

    [Fact]
    public void TheSingleCardWindowKeepsOneCardAndItsCardOpensTheLink()
    {
        ServiceSettings.Current.Links["social"] = "https://example.org/haven";
        var window = App.Resolve<PopupService>().GetPopup<SingleCardWindow>(PopupType.SingleCard)!;
        window.CreateSingleCard(new(ShopCardSize.Portrait, OfferCards.SocialOffer()));
        // The second call replaces the first card; the steps below come before the count so that
        // the old one is gone.
        window.CreateSingleCard(new(ShopCardSize.Portrait, OfferCards.SocialOffer()));
        App.Step(2);

        var card = Assert.Single(window.Owner.FindAllInChildren<SocialShopElement>());
        Assert.Equal("News, tips and other players", card.titleText!.Text);
        // The English text is its own key, and the label must change with the language without
        // another SetData.
        Translator.Add([new("News, tips and other players", "News, tips and other players", "Noticias", "Новости")]);
        Translator.Language = Languages.Spanish;
        Assert.Equal("Noticias", card.titleText.Text);
        card.OnClick();
        Assert.Equal(1, Logged("Opening https://example.org/haven"));

        // The factory refuses this location row, so the window ends up empty, without the earlier
        // card, and logs the failure.
        window.CreateSingleCard(new(ShopCardSize.Portrait, new LocationShopElementData(Priced)));
        App.Step();
        Assert.Empty(window.Owner.FindAllInChildren<ShopElementBase>());
        Assert.Equal(1, Logged("Не удалось создать карточку из singleCardConfig."));
    }

    private BuyItemShopElement ItemCard(BuyItemShopElementData offer) =>
        Card<BuyItemShopElement>(new(ShopCardSize.Portrait, offer));

    private void ShowSkins() =>
        Show(screen =>
        {
            var page = screen.Box("Page");
            ShopPages.FillSkins(page, page.Box("List"), page.Box("Details"));
            return page;
        });
}
