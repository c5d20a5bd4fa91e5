/*
 * Checks the money widgets: how amounts are split into texts, how the wallet and the next area
 * button react to messages, and how a coin shower begins and ends. Apart from the price display,
 * which is redrawn directly, the widgets are driven by published events, so they must be shown
 * before the event is sent.
 */
using System.Globalization;
using Haven.Content.Art.Widgets;
using Haven.Content.Shell;

namespace Haven.Game.Tests.Shell;

public sealed class CoinTests : ScreenRig
{
    [Theory]
    [InlineData("0", 0, true, "0")]
    [InlineData("0", 0, false, "")]
    [InlineData("5000000000123", 7, false, "7 5 123")]
    [InlineData("5000004000003000002000001", 0, true, "5 4 3 2")]
    public void ADisplayShowsHardMoneyAndTheFourHighestLimbs(string soft, int hard, bool zeroSoft, string shown)
    {
        var display = Show(canvas => canvas.CurrencyDisplay("Price", zeroSoft: zeroSoft));

        // Soft money is cut into groups of three digits and empty groups are skipped:
        // 5000000000123 gives 5 and 123, after the hard 7. In the last case five groups are
        // filled, so the lowest, 1, is dropped.
        display.RedrawMoney(new SoftValue(BigInteger.Parse(soft, CultureInfo.InvariantCulture)), hard, animate: false);

        Assert.Equal(shown, string.Join(' ', Texts(display)));
    }

    [Fact]
    public void TheWalletFollowsTheAccountsAndComesToRestAfterRefusing()
    {
        var wallet = Show(canvas => canvas.Wallet());
        var shaken = wallet._softValueDisplay._rootRectTransform;
        Publish(new PlayerHardMoneyAccountValueChangedEvent { AccountHardValue = 1050 });
        var rest = shaken.AnchoredPosition;

        Publish(new NotifyNotEnoughSoftValueEvent());
        App.Run(0.1);
        Assert.NotEqual(rest, shaken.AnchoredPosition);
        // The second refusal arrives while the display is still displaced by the first. It must
        // return to the original resting place, not to wherever it was when shaken again.
        Publish(new NotifyNotEnoughSoftValueEvent());
        App.Run(0.5);

        Assert.Equal(["0", "1K"], Texts(wallet));
        Assert.Equal(rest, shaken.AnchoredPosition);
    }

    [Theory]
    [InlineData(0.999f, false)]
    [InlineData(1f, true)]
    public void OnlyFullProgressOffersTheNextArea(float progress, bool isOffered)
    {
        var view = Show(canvas => canvas.NextLocationProgress());

        Publish(new NextLocationOpenProgressChangedEvent { Progress = progress });

        Assert.Equal(isOffered, view._openButton.Owner.ActiveSelf);
    }

    [Fact]
    public void PaidCoinsFallInTheMiddleReplaceTheButtonAndVanish()
    {
        var (button, shower) = Show(canvas => (canvas.DoubleCoins(), canvas.CoinShower()));

        // One event drives both widgets: it hides the button and drops the coins. They are still
        // there after two seconds, within 320 units sideways and 180 up or down of the anchor, and
        // gone three seconds later.
        Publish(new SpawnUICoinsEvent { CoinsAmount = CoinsAmount.High });
        App.Run(2);

        Assert.False(button.Owner.ActiveSelf);
        Assert.Equal(15, shower.Owner.Children.Count);
        Assert.All(shower.Owner.Children, coin =>
            Assert.True(new Rect(-320, -180, 640, 360).Contains(coin.UiRect.AnchoredPosition))
        );
        App.Run(3);
        Assert.Empty(shower.Owner.Children);
    }
}
