/*
 * Compares the wallet with the price of the uncommon rarity and switches the alert icon to match,
 * once at the start and again at each change of the wallet. Having exactly the price is enough.
 */
using Haven.Game.Players.Skins;
using Haven.Game.Shop.Parameters;

namespace Haven.Game.Shell.Skins;

/// <summary>Shows an alert on the shop's button while an uncommon skin can be afforded.</summary>
internal sealed class ShopGameplayButton : Component
{
    internal required SceneObject _alertIcon;

    [Inject]
    private readonly GameParameterFactory _gameParameterFactory = null!;

    [Inject]
    private readonly CharacterSkinRarityConfig _skinRarityConfig = null!;

    private int _uncommonRarityPrice;

    public void CheckAlert()
    {
        if (_gameParameterFactory.Wallet.Value >= _uncommonRarityPrice)
        {
            ShowAlert();
        }
        else
        {
            HideAlert();
        }
    }

    public void ShowAlert() => _alertIcon.SetActive(true);

    public void HideAlert() => _alertIcon.SetActive(false);

    public void OnAmountChanged() => CheckAlert();

    protected override void OnStart()
    {
        _gameParameterFactory.Wallet.OnValueChange += OnAmountChanged;
        // Must be read before the check below, which would otherwise compare with the field's
        // initial 0. A rarity without an entry also gives 0, which any wallet of zero or more
        // meets.
        _uncommonRarityPrice = _skinRarityConfig.GetRarity(SkinRarity.Uncommon)?.Price ?? 0;
        CheckAlert();
    }

    protected override void OnDestroy() => _gameParameterFactory.Wallet.OnValueChange -= OnAmountChanged;
}
