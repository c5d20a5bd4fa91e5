using System.Globalization;
using Haven.Game.Props;

namespace Haven.Game.Train.Trade;

/// <summary>Marks the object of a store.</summary>
internal sealed class PropsStore : Component;

/// <summary>
/// Adds up the goods in the buy area, and sells all of them or none when the cashier is used. The cashier offers to be
/// paid only when that would buy something: with goods in the area, and money enough for all of them.
/// </summary>
internal sealed class StoreController : Component
{
    private const int HighestShownTotal = 999;

    internal required InteractivePropTrigger _buyPropsTrigger;
    internal required PropInteractionModule _buyCashier;

    /// <summary>Hundreds, tens and units.</summary>
    internal required Label[] _totalPriceLabels;
    internal required Sound _buySound;
    internal required List<StoreLayer> _layers;

    /// <summary>Left out, it is one of the layouts at random.</summary>
    internal StoreLayer? _currentLayer;

    private readonly List<InteractiveProp> _propsInBuyTrigger = [];
    private int _totalPrice;
    private string? _payText;

    /// <summary>Whether a prop that burns in the furnace is on offer.</summary>
    public bool SellsFuel
    {
        get
        {
            var slots = _currentLayer?.Slots ?? [];
            for (var i = 0; i < slots.Count; i++)
            {
                if (slots[i].CurrentProp.TryGetFuelModule().IsAlive)
                {
                    return true;
                }
            }

            return false;
        }
    }

    private bool CanPay => _totalPrice > 0 && SessionMoneyController.Instance?.HasEnough(_totalPrice) == true;

    protected override void OnCreate()
    {
        _payText = _buyCashier.InteractionText;
        _buyPropsTrigger.PropEnteredTriggerEvent += OnPropEntered;
        _buyPropsTrigger.PropLeftTriggerEvent += OnPropLeft;
        _buyCashier.InteractedEvent += TryBuy;
        if (_currentLayer is null)
        {
            _layers.ForEach(static layer => layer.Owner.SetActive(false));
            _currentLayer = _layers[Rng.Range(0, _layers.Count)];
            _currentLayer.Owner.SetActive(true);
        }

        SetTotalPriceLabel();
    }

    protected override void Update() => _buyCashier.SetText(CanPay ? _payText : null);

    private void OnPropEntered(InteractiveProp prop)
    {
        if (prop.TryGetBuyModule() is not null)
        {
            _propsInBuyTrigger.Add(prop);
            Recount();
        }
    }

    /// <summary>Goods that were destroyed in the area leave it without their price, so the rest are counted afresh.</summary>
    private void OnPropLeft(InteractiveProp prop)
    {
        if (_propsInBuyTrigger.Remove(prop))
        {
            Recount();
        }
    }

    private void Recount()
    {
        _totalPrice = _propsInBuyTrigger.Sum(static prop => prop.TryGetBuyModule()?.Price ?? 0);
        SetTotalPriceLabel();
    }

    private void SetTotalPriceLabel()
    {
        var digits = Math.Min(_totalPrice, HighestShownTotal).ToString("D3", CultureInfo.InvariantCulture);
        foreach (var (place, label) in _totalPriceLabels.Index())
        {
            label.Text = digits[place].ToString();
        }
    }

    private void TryBuy()
    {
        if (SessionMoneyController.Instance is not { } money || !money.HasEnough(_totalPrice))
        {
            return;
        }

        money.Remove(_totalPrice);
        foreach (var prop in _propsInBuyTrigger)
        {
            if (prop.TryGetBuyModule() is { } tag)
            {
                prop.Owner.Remove(tag);
                prop.SetBuyModule(null);
            }
        }

        foreach (var slot in _currentLayer!.Slots)
        {
            slot.UpdateStatus();
        }

        _propsInBuyTrigger.Clear();
        Recount();
        AudioManager.PlaySound(_buySound);
    }
}
