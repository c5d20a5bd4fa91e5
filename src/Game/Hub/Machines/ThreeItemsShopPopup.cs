/*
 * Passes clicks on three offers and a close button on as events, and shows the prices and
 * availability it is given. It decides nothing about money: the controller listens to the events,
 * charges the player and calls Hide after a purchase. It starts hidden and waits for Show.
 */
using Haven.Game.Hub.Eggs;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Machines;

/// <summary>The offers of a machine that sells one, three or five random items.</summary>
internal abstract class ThreeItemsShopPopup : Component
{
    internal BuyEggsNumberButton _buy1FruitsButton = null!;
    internal BuyEggsNumberButton _buy3FruitsButton = null!;
    internal BuyEggsNumberButton _buy5FruitsButton = null!;
    internal Button _closeButton = null!;
    internal AnimatedPopup _animatedPopup = null!;

    public event Action? PopupClosedEvent;
    public event Action? ClickedBuy1FruitButtonEvent;
    public event Action? ClickedBuy3FruitsButtonEvent;
    public event Action? ClickedBuy5FruitsButtonEvent;

    public void Show() => _animatedPopup.Show(null, animate: true);

    public void Hide() => _animatedPopup.Hide(null, animate: true);

    /// <summary>
    /// Takes one value for each button, in the order one, three, five; SetButtonsPrices keeps the
    /// same order. A shorter array throws.
    /// </summary>
    public void SetButtonsAvailable(bool[] available)
    {
        _buy1FruitsButton.SetAvailable(available[0]);
        _buy3FruitsButton.SetAvailable(available[1]);
        _buy5FruitsButton.SetAvailable(available[2]);
    }

    public void SetButtonsPrices(SoftValue[] prices)
    {
        _buy1FruitsButton.SetPrice(prices[0]);
        _buy3FruitsButton.SetPrice(prices[1]);
        _buy5FruitsButton.SetPrice(prices[2]);
    }

    protected override void OnCreate()
    {
        // The event is read at the time of the click, so listeners that subscribe after OnCreate
        // are reached too.
        _buy1FruitsButton.BuyButton.Clicked += () => ClickedBuy1FruitButtonEvent?.Invoke();
        _buy3FruitsButton.BuyButton.Clicked += () => ClickedBuy3FruitsButtonEvent?.Invoke();
        _buy5FruitsButton.BuyButton.Clicked += () => ClickedBuy5FruitsButtonEvent?.Invoke();
        _closeButton.Clicked += () =>
        {
            // Only the close button raises this event. Code that calls Hide itself must do its own
            // work of closing.
            PopupClosedEvent?.Invoke();
            Hide();
        };
    }

    protected override void OnStart() => _animatedPopup.Hide(null, animate: false);
}

/// <summary>The fruit machine's popup.</summary>
internal sealed class RandomFruitsShopPopup : ThreeItemsShopPopup;

/// <summary>The potions machine's popup.</summary>
internal sealed class RandomPotionsShopPopup : ThreeItemsShopPopup;
