/*
 * Records each press of the shop button in the player's data, saves, and then tells subscribers
 * how many visits there have been. The handler is attached for the component's lifetime, from
 * OnCreate to OnDestroy.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Shell.Skins;

/// <summary>Counts and announces visits to the shop.</summary>
internal sealed class ShopEnterButton : Component
{
    internal required Button _shopButton;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly IPublisher<ShopOpenedEvent> _shopOpenedPublisher = null!;

    public void OnClick()
    {
        _dataLoader.Snapshot.HasEnteredShop = true;
        _dataLoader.PlayerData.ShopOpenCount++;
        _dataLoader.Save(true);
        // Comes after the increment, so the event carries the new count: 1 when the stored count
        // was 0.
        _shopOpenedPublisher.Publish(new ShopOpenedEvent(_dataLoader.PlayerData.ShopOpenCount));
    }

    protected override void OnCreate() => _shopButton.Clicked += OnClick;

    protected override void OnDestroy() => _shopButton.Clicked -= OnClick;
}

/// <summary>The skins screen's buy button.</summary>
internal sealed class BuySkinInSkinsButton : InteractableUIElement<BuyCurrentSkinButtonInteractionEvent>;
