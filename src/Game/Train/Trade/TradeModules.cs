using Haven.Game.Props;

namespace Haven.Game.Train.Trade;

/// <summary>Marks its prop as a store's goods, until it is paid for; its card says how it is bought.</summary>
internal sealed class BuyModule : PropModule
{
    public const string ForSale = "For sale: carry it onto the mat, then press F at the till";

    internal int _price;

    public int Price => _price;

    protected override void OnCreate()
    {
        Prop.SetBuyModule(this);
        Prop.FillingPreviewEvent += OnFillingPreview;
    }

    protected override void OnDestroy() => Prop.FillingPreviewEvent -= OnFillingPreview;

    private static void OnFillingPreview(PropBillboardPreview card) => card.SetProperty(ForSale);
}

/// <summary>What a trading post pays for its prop.</summary>
internal sealed class SellTradingPostModule : PropModule
{
    internal int _value;
    internal bool _IsValuable;

    public int Value => _value;

    public void SetValue(int value, bool isValuable) => (_value, _IsValuable) = (value, isValuable);

    protected override void OnCreate()
    {
        Prop.SetSellTradingPostModule(this);
        Prop.FillingPreviewEvent += OnFillingPreview;
    }

    private void OnFillingPreview(PropBillboardPreview card)
    {
        if (_IsValuable)
        {
            card.SetProperty("Valuable");
        }
    }
}

/// <summary>The bounty on its prop.</summary>
internal sealed class SellSheriffModule : PropModule
{
    internal int _value;

    public int Value => _value;

    protected override void OnCreate() => Prop.SetSellSheriffModule(this);
}
