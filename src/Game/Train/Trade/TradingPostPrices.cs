using Haven.Game.Players;

namespace Haven.Game.Train.Trade;

/// <summary>Shows what the trading post buys, and what it pays, while the player stands where they sell.</summary>
internal sealed class TradingPostPrices : Component
{
    /// <summary>The room before the counter: the sell area and the place at the trader.</summary>
    internal required PlayerTrigger _sellingPlace;

    internal required SceneObject _priceList;

    protected override void OnCreate()
    {
        _priceList.SetActive(false);
        _sellingPlace.PlayerEnteredTriggerEvent += Show;
        _sellingPlace.PlayerExitTriggerEvent += Hide;
    }

    protected override void OnDestroy()
    {
        _sellingPlace.PlayerEnteredTriggerEvent -= Show;
        _sellingPlace.PlayerExitTriggerEvent -= Hide;
    }

    private void Show(PlayerReference player) => _priceList.SetActive(true);

    private void Hide(PlayerReference player) => _priceList.SetActive(false);
}
