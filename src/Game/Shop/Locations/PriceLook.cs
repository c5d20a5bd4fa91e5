using Haven.Game.Shop.Parameters;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Locations;

/// <summary>
/// Greys a location card's price while the shop's wallet cannot pay it. A label that counts down to an unlock keeps
/// the usual colour, and an owned location shows no price at all.
/// </summary>
internal sealed class PriceLook : Component
{
    internal required BaseLocationShopElement _card;
    internal required Label _price;
    internal Color _affordable = Color.White;
    internal Color _unaffordable = Color.Gray;

    [Inject]
    private readonly GameParameterFactory _parameters = null!;

    private GameParameter? _wallet;

    public bool IsOutOfReach =>
        _card.locationData is { purchasingType: PurchasingType.SoftValue, useTimerUnlock: false } data
        && (_wallet ??= _parameters.Wallet).Value < data.price;

    protected override void OnEnable() => _wallet = null;

    protected override void LateUpdate() => _price.Color = IsOutOfReach ? _unaffordable : _affordable;
}
