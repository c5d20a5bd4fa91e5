/*
 * Tests buying at the store and selling at the trading post, through the real terminus scene and
 * the session's money, which starts at 70. Most tests put gold bars with a chosen price into the
 * buy area through Priced, then pay at the cashier and compare the balance, the displayed total or
 * the prompt. Priced waits briefly after placing a prop, so the store has noticed it before a test
 * reads anything. The last two card tests compare the post's printed prices and wording with what
 * it does.
 */
using Haven.Content.Combat.Enemies;
using Haven.Content.Props;
using Haven.Content.Train.Goods;
using Haven.Content.Train.Places;
using Haven.Game.Props;
using Haven.Game.Train.Trade;
using Haven.Pilot;

namespace Haven.Game.Tests.Train;

public sealed class TradeTests : IDisposable
{
    private readonly Script _game = new();
    private readonly StoreController _store;
    private readonly SessionMoneyController _money;

    public TradeTests()
    {
        // The visit comes first, because the store is looked up in the scene it loads.
        _game.Visit(LocationId.GrimlineMain);
        (_store, _money) = (_game.Find<StoreController>(), _game.Resolve<SessionMoneyController>());
    }

    /// <summary>
    /// Joins the digit labels in order, so leading zeros stay: 75 reads "075".
    /// </summary>
    private string Total => string.Concat(_store._totalPriceLabels.Select(digit => digit.Text));

    /// <summary>
    /// With 70 in hand, 30 + 45 is refused and 30 + 40 leaves 0. A total of 1250 is also refused,
    /// and shows as "999" because the display stops there.
    /// </summary>
    [Theory]
    [InlineData(30, 45, "075", 70)]
    [InlineData(30, 40, "070", 0)]
    [InlineData(1200, 50, "999", 70)]
    public void TheWholeTotalIsPaidOrNothing(int first, int second, string shown, int left)
    {
        InteractiveProp[] goods = [Priced(first, BuyArea(-0.6f)), Priced(second, BuyArea(0.6f))];
        Assert.Equal(shown, Total);

        _store._buyCashier.Interact();

        Assert.Equal(left, _money.Amount);
        // Nothing left means the sale went through, and only then may the post buy the goods.
        Assert.All(goods, prop => Assert.Equal(left == 0, prop.IsTradingPostSellable));
    }

    [Fact]
    public void GoodsThatArePaidForOrDestroyedNoLongerCount()
    {
        var paid = Priced(10, BuyArea(-0.8f));
        _store._buyCashier.Interact();
        var doomed = Priced(20, BuyArea(0));
        Priced(5, BuyArea(0.8f));

        // The 10 is paid for and carried out, and the 20 is deleted while still unpaid, so only
        // the 5 remains in the total.
        paid.Owner.Position += Vector3.Left * 8;
        doomed.Delete();
        _game.Idle(0.2f);

        Assert.Equal("005", Total);
    }

    [Fact]
    public void TheTradingPostLeavesUnpaidGoodsAloneAndPaysOnceForTheRest()
    {
        var post = _game.Find<TradingPostController>();
        var area = post._sellPropsTrigger.Owner.Position + Vector3.Up * 0.1f;
        // These bars carry a price still owed, so the post must not take them; the plain bars put
        // down below have none and are taken.
        Assert.False(Priced(10, area + Vector3.Right * 0.8f).IsDeleted);
        Assert.Empty(post.Owner.FindAllInChildren<MoneyPack>());

        Assert.True(_game.Put(FrontierProps.GoldBars, area).IsDeleted);
        Assert.Single(post.Owner.FindAllInChildren<MoneyPack>())._interactionModule.Interact();
        _game.Frames(1);

        // The bars bring 50 on top of the 70, and the collected pack is gone, so it cannot pay
        // twice.
        Assert.Equal(120, _money.Amount);
        Assert.Empty(post.Owner.FindAllInChildren<MoneyPack>());
    }

    [Fact]
    public void GoodsSayHowTheyAreBoughtUntilTheyArePaidFor()
    {
        var goods = Priced(10, BuyArea(0));
        _game.Player.View.Position = goods.Owner.Position + Vector3.Left * 2;
        _game.AimAt(goods);
        _game.Idle(0.3f);
        Assert.True(_game.Shows(BuyModule.ForSale));
        _game.ExpectNoClippedTextInEveryLanguage();

        _store._buyCashier.Interact();
        // Looking away first makes the next aim a fresh one, so the prompt is not left over from
        // before the payment.
        _game.LookAt(goods.Owner.Position + Vector3.Up * 5);
        _game.Idle(0.5f);
        _game.AimAt(goods);
        _game.Idle(0.3f);
        Assert.False(_game.Shows(BuyModule.ForSale));
    }

    /// <summary>The post's card lists every prop that the post pays for, at what it pays, and no other prop.</summary>
    [Fact]
    public void ThePricesOfThePostAreWhatItPays()
    {
        var far = _game.Feet + Vector3.Down * 200;
        // A live copy of each kind is needed to ask for its sell module; kinds without one are not
        // bought and drop out.
        var paidFor = PropCatalog
            .Kinds.Select(kind => kind.Template.Copy(far, Quaternion.Identity))
            .Select(prop => (prop.PropData.PropName, prop.GetSellTradingPostModule()))
            .Where(pair => pair.Item2 is not null)
            .Select(pair => (pair.PropName, pair.Item2!.Value));

        // Sorting both sides ignores the card's order, but a missing, extra or wrongly priced
        // entry still fails.
        Assert.Equal(paidFor.Order(), PostPrices.ValuablesBought.Order());
    }

    /// <summary>A dynamite zombie's body is bought only while its fuse is unlit, and the card says so just under its price.</summary>
    [Fact]
    public void TheCardSaysUnderTheBombersPriceThatALitOneIsNotBought()
    {
        var post = _game.Find<TradingPostController>();
        _game.Player.View.Position = post._sellPropsTrigger.Owner.Position + Vector3.Up * 0.1f;
        _game.Idle(0.3f);

        var shown = Stage.FindAll<Label>().Where(label => label.IsLive).ToList();
        var bomber = shown.Single(label => label.Text == EnemyKinds.DynamiteZombie.Data.PropName);
        var proviso = shown.Single(label => label.Text == PostPrices.LitFuse);
        // The difference is positive only if the proviso sits lower: bottoms at 200 and 180 give
        // 20, within range.
        Assert.InRange(Script.BottomOf(bomber.Owner) - Script.BottomOf(proviso.Owner), 10, 30);
        _game.ExpectNoClippedTextInEveryLanguage();
    }

    /// <summary>"F Pay" with nothing to pay for, or too little money, would do nothing.</summary>
    [Fact]
    public void TheCashierOffersToBePaidOnlyWhenThatBuysSomething()
    {
        var cashier = _store._buyCashier.Prop;
        _game.Player.View.Position = new Vector3(14.3f, 0, 1.5f);
        _game.AimAt(cashier);
        // Waits before looking, so the prompt has caught up with the goods just added, deleted or
        // paid for.
        bool OffersPay()
        {
            _game.Idle(0.2f);
            return _game.Shows("Pay");
        }

        Assert.False(OffersPay());
        // Five more than the balance must bring no offer; the later goods at five less do, and
        // paying for them leaves 5.
        var dear = Priced(_money.Amount + 5, BuyArea(0.6f));
        Assert.False(OffersPay());
        dear.Delete();
        Priced(_money.Amount - 5, BuyArea(-0.6f));
        Assert.True(OffersPay());

        _game.Press(Key.F);
        Assert.Equal(5, _money.Amount);
        Assert.False(OffersPay());
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The offset along z lets a test set several goods side by side within the same trigger.
    /// </summary>
    private Vector3 BuyArea(float z) => _store._buyPropsTrigger.Owner.Position + new Vector3(0, 0.1f, z);

    private InteractiveProp Priced(int price, Vector3 place)
    {
        var prop = FrontierProps.GoldBars.Template.Copy(place, Quaternion.Identity);
        // The added module is what makes the bars unpaid shop goods at the given price.
        prop.Owner.Add(new BuyModule { _price = price });
        _game.Idle(0.2f);
        return prop;
    }
}
