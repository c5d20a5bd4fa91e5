/*
 * Pays for goods as they arrive: the trigger's event runs Sell, which leaves a money pack worth
 * the prop's trading value and deletes the prop.
 */
using Haven.Game.Props;

namespace Haven.Game.Train.Trade;

/// <summary>Swaps whatever sellable prop enters its sell area for a money pack.</summary>
internal sealed class TradingPostController : Component
{
    internal required InteractivePropTrigger _sellPropsTrigger;
    internal required Template<MoneyPack> _moneyPackTemplate;
    internal required Sound _sellSound;

    protected override void OnCreate() => _sellPropsTrigger.PropEnteredTriggerEvent += Sell;

    private void Sell(InteractiveProp prop)
    {
        // A prop already marked deleted, or one without a trading post module, pays nothing and is
        // left as it is.
        if (prop is { IsDeleted: false, IsTradingPostSellable: true } && prop.GetSellTradingPostModule() is { } worth)
        {
            var place = _sellPropsTrigger.Owner.Position + Vector3.Up;
            _moneyPackTemplate.Copy(place, Quaternion.Identity, Owner).SetValue(worth.Value);
            prop.Delete();
            AudioManager.PlaySound(_sellSound);
        }
    }
}
