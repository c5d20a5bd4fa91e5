/*
 * Follows purchases from an offer through the service, its handlers, buttons and confirmation
 * popup to the wallet and inventory. A purchase is granted before its callback runs, and a refused
 * one changes neither balance nor item. Coins are taken at once or after a confirmation, while an
 * ad pays only when it has run, which is why those tests run the app for AdSeconds. Further tests
 * turn to the starting balances, the double coins button and the shop alert.
 */
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;
using Haven.Engine.Tests;
using Haven.Game.Ads;
using Haven.Game.Shell.Coins;
using Haven.Game.Shell.Skins;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Tests.Shop;

public sealed class PurchaseTests : ShopRig
{
    private const float AdSeconds = 4;

    private PurchaseService Service => App.Resolve<PurchaseService>();

    /// <summary>
    /// A price equal to the balance succeeds and leaves 0, one coin more is refused, and Free
    /// ignores its price of 9000. The other two types grant nothing through the service here.
    /// </summary>
    [Theory]
    [InlineData(nameof(PurchasingType.SoftValue), StartCoins, true, 0)]
    [InlineData(nameof(PurchasingType.SoftValue), StartCoins + 1, false, StartCoins)]
    [InlineData(nameof(PurchasingType.Free), 9000, true, StartCoins)]
    [InlineData(nameof(PurchasingType.RewardedAds), 0, false, StartCoins)]
    [InlineData(nameof(PurchasingType.HardValue), 0, false, StartCoins)]
    public void APurchaseIsGrantedBeforeItsCallbackOrNotAtAll(string type, int price, bool succeeds, int left)
    {
        var grantedFirst = false;
        Service.ExecutePurchase(Offer("Ninja", price, Enum.Parse<PurchasingType>(type)), () =>
            grantedFirst = Record("Ninja").IsAvailable
        );

        // Record and wallet are read after a restart, so the check covers what was saved;
        // grantedFirst was taken inside the callback.
        Relaunch();

        Assert.Equal((succeeds, succeeds, left), (grantedFirst, Record("Ninja").IsAvailable, Wallet.ValueInt));
    }

    [Fact]
    public void ARefusedGrantIsNotLoggedAsAPurchase()
    {
        Service.PublishPurchaseEvent(Offer("Ninja", 0));
        // Ninja is owned by now, so this second event is refused and must not add a log line.
        Service.PublishPurchaseEvent(Offer("Ninja", 0));

        Assert.Equal(1, Logged("InventoryPurchaseHandler: Purchased item Ninja"));
    }

    [Fact]
    public void AConfirmationPaysOnceAndOnlyWhatCanBePaid()
    {
        // With overrideAutoBuy false the service asks first; a price beyond the balance still
        // opens the popup, but with its buy button disabled.
        Service.ExecutePurchase(Offer("Monarch", 9000), overrideAutoBuy: false);
        Assert.False(Stage.Find<ConfirmPaymentPopupUI>()!.buyButton.IsInteractable);

        Service.ExecutePurchase(Offer("Ninja", 120), () => Heard.Add("bought"), overrideAutoBuy: false);
        App.Step(2);
        Assert.Equal(StartCoins, Wallet.Value);
        Stage.Find<ConfirmPaymentPopupUI>()!.buyButton.Owner.Get<Button>().RaiseClick();
        App.Step();

        AssertHeard("bought");
        Assert.Equal(StartCoins - 120, Wallet.Value);
        Assert.Null(Stage.Find<ConfirmPaymentPopupUI>());
    }

    [Fact]
    public void APurchaseButtonDoesNotChargeForAnOwnedItem()
    {
        var button = Show(screen =>
        {
            var face = screen.Button(new Button(), "Buy", icon: Icons.Video);
            return face.Owner.Add(new PurchaseButton { buttonText = face.Caption, adsIcon = face.Emblem });
        });
        button.SetData(Offer("Ninja", 120), null);
        // The second SetData must replace the first, so the first tap calls one callback and pays
        // 120 once; the further tap finds the item owned.
        button.SetData(Offer("Ninja", 120), () => Heard.Add("bought"));
        Tap();
        Tap();

        AssertHeard("bought");
        Assert.Equal((StartCoins - 120, "120<sprite index=FFFE>"), (Wallet.ValueInt, button.buttonText.Text));

        button.SetData(Offer("Robot", 0, PurchasingType.RewardedAds), null);
        Assert.False(button.Owner.ActiveSelf);
    }

    [Fact]
    public void AWatchedAdCanPayForAnItem()
    {
        var handler = new RewardedAdPurchaseHandler(App.Resolve<AbstractAdsManager>(), Inventory);
        handler.SetShopElementData(Offer("Ninja", 0, PurchasingType.RewardedAds));
        handler.Purchase(() => Heard.Add("paid"));
        // Purchase returns before the ad has ended, so nothing is granted yet.
        Assert.False(Record("Ninja").IsAvailable);

        App.Run(AdSeconds);

        AssertHeard("paid");
        Assert.True(Record("Ninja").IsAvailable);
    }

    [Fact]
    public void AMoneyCardPaysEveryTime()
    {
        var pack = new MoneyShopElementData
        {
            moneyAmount = 250,
            price = 100,
            purchasingType = PurchasingType.SoftValue,
            moneyPackAmount = MoneyPackAmount.Size3,
        };
        var card = Card<MoneyShopElement>(new(ShopCardSize.Portrait, pack));
        Tap();
        Tap();

        // Each tap costs 100 and pays 250, a gain of 150, so two taps add 300; a money pack can be
        // bought again.
        Assert.Equal(StartCoins + 300, Wallet.Value);
        Assert.Equal(("Money size of 250", "250"), (card.titleText!.Text, card.amountMoney.Text));
        Assert.Same(card.moneyPacks[MoneyPackAmount.Size3], card.shopElementIcon!.Sprite);
    }

    [Fact]
    public void PresetsFillOnlyAnEmptySaveAndEachTypeOnce()
    {
        Assert.Equal(StartCoins, Start().Wallet.Value);

        Save.GameParamData.GameParams = [];
        var fresh = Start();

        // 99.2 reads as 100 when taken as a whole number, and the second SoftValue preset is
        // skipped with a log entry instead of overwriting the first.
        Assert.Equal((100, 5), (fresh.Wallet.ValueInt, fresh.GetParam(ParameterType.HardValue)!.ValueInt));
        Assert.Equal(1, Logged("GameParameter type of SoftValue already created"));

        GameParameterFactory Start()
        {
            var factory = App.Add(
                new GameParameterFactory
                {
                    _startParams =
                    [
                        new(ParameterType.SoftValue, 99.2f),
                        new(ParameterType.SoftValue, 50),
                        new(ParameterType.HardValue, 5),
                    ],
                }
            );
            factory.Initialize();
            return factory;
        }
    }

    [Theory]
    [InlineData(Key.MouseLeft)]
    [InlineData(Key.C)]
    public void OnePressOnDoubleCoinsAsksForOneAdAndPaysOnce(Key press)
    {
        App.Load(
            root =>
                root.Add(
                    TestApp.Installer(container => container.Bind<DoubleCoinsRewarded>().WithInterfaces().Eager())
                ),
            Free.ToString()
        );
        Show(screen => screen.DoubleCoins());
        MoveTo(Middle);
        // Holding pays nothing even for the length of an ad; after the release, three ad lengths
        // leave room for a second payment that must not come.
        Set(press, isDown: true);
        App.Run(AdSeconds);
        Assert.Equal(StartCoins, Wallet.Value);

        Set(press, isDown: false);
        App.Run(3 * AdSeconds);

        Assert.Equal(StartCoins + 100, Wallet.Value);
    }

    [Fact]
    public void TheShopAlertShowsFromThePriceOfAnUncommonSkin()
    {
        var button = Show(screen => screen.Owner.Add(new ShopGameplayButton { _alertIcon = screen.Badge("!").Owner }));
        // 249 is one short of the threshold; adding 1 reaches 250 and the icon shows without a
        // step.
        Wallet.SetValue(249);
        Assert.False(button._alertIcon.ActiveSelf);

        Wallet.ChangeValue(1);
        Assert.True(button._alertIcon.ActiveSelf);
    }
}
