/*
 * Fills the panel from the card selected on the skins screen and handles its buy button. A
 * CatalogItemSelectedEvent leads through SetData to the base class, which stores the item, calls
 * UpdateUI and then OnCharacterUnlocked or OnCharacterLocked. A buy message starts a purchase,
 * whose completion in the base class equips the item and calls UpdateUIAfterPurchase. Equipping
 * goes through CharacterEquipper.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Skins;

/// <summary>The skins screen's panel for the selected card: its name and, until it is owned, its cost.</summary>
internal sealed class CharacterDetailsView : CharacterDetailsViewBase
{
    internal required Label _characterNameText;
    internal required Label _characterCostText;
    internal required Label _rarenessText;
    internal required Image _icon;
    internal required SceneObject _purchaseButton;

    /// <summary>Takes the buy button's place once an item that nothing puts to use is owned.</summary>
    internal SceneObject? _collectedNote;

    /// <summary>
    /// While off, the errors passed to Report are dropped.
    /// </summary>
    internal bool _isDebug;

    [Inject]
    private readonly ISubscriber<BuyCurrentSkinButtonInteractionEvent> _buyCurrentSkinSubscriber = null!;

    [Inject]
    private readonly ISubscriber<CatalogItemSelectedEvent> _catalogItemSelectedSubscriber = null!;

    [Inject]
    private readonly CharacterEquipper _equipper = null!;

    [Inject]
    private readonly PriceTextService _priceTextService = null!;

    [Inject]
    private readonly CardRarityConfig _rarities = null!;

    public override void SetData(CatalogShopElementData? data)
    {
        base.SetData(data);
        // Matches Weapon and values above Accessory. The item is still shown; the match only
        // causes a report.
        if (data?.itemScriptableData?.itemType is (ItemType.Weapon or > ItemType.Accessory) and var type)
        {
            Report($"Unsupported item type: {type}");
        }

        UpdateUI();
    }

    public void OnCatalogItemSelected(CatalogItemSelectedEvent evt) => SetData(evt.CatalogData);

    public void OnClickBuyCurrentSkin(BuyCurrentSkinButtonInteractionEvent message)
    {
        if (characterData is null)
        {
            Report(NoDataError);
        }
        else if (message.IsClick && !IsOwned)
        {
            // Passes the record itself, where OnPurchaseButtonClicked passes a copy. The check
            // above ignores messages that are not clicks and items already owned.
            purchaseService.ExecutePurchase(characterData, OnPurchaseCompleted, overrideAutoBuy: true);
        }
    }

    protected override void OnCreate()
    {
        // Both subscriptions are tied to this component through DisposeWith.
        _catalogItemSelectedSubscriber.Subscribe(OnCatalogItemSelected).DisposeWith(this);
        _buyCurrentSkinSubscriber.Subscribe(OnClickBuyCurrentSkin).DisposeWith(this);
    }

    protected override void UpdateUI()
    {
        if (characterData is { } data)
        {
            _characterNameText.Text = data.Title;
            _rarenessText.Text = Translator.Translate(_rarities.GetNameForRarity(data.GetRareness()));
            _rarenessText.Color = _rarities.GetColorForRarity(data.GetRareness());
            _icon.Sprite = data.GetIcon(IconSize.Square);
        }
    }

    /// <summary>
    /// Runs whenever an owned item is shown, not only after a purchase, so selecting an owned
    /// character also puts it on.
    /// </summary>
    protected override void OnCharacterUnlocked()
    {
        UpdateUIAfterPurchase();
        EquipCharacter();
    }

    protected override void OnCharacterLocked()
    {
        // characterData is set by now, because the base SetData stores it before it calls this.
        _characterCostText.Text = _priceTextService.GetPriceText(characterData!.purchasingType, characterData);
        _purchaseButton.SetActive(true);
        _collectedNote?.SetActive(false);
    }

    protected override void UpdateUIAfterPurchase()
    {
        _purchaseButton.SetActive(false);
        // Only an item marked IsCollectible shows the note; for others the button's place stays
        // empty.
        _collectedNote?.SetActive(characterData?.itemScriptableData is { IsCollectible: true });
    }

    protected override void EquipItem()
    {
        if (characterData is null)
        {
            GameLog.Error("No item data available to equip.");
            return;
        }

        EquipCharacter();
    }

    protected override void EquipCharacter()
    {
        if (characterData is null)
        {
            Report("No character data available to equip.");
            return;
        }

        // Items other than characters are ignored there, so buying one equips nothing.
        _equipper.Equip(characterData.itemScriptableData);
    }

    private void Report(string error)
    {
        if (_isDebug)
        {
            GameLog.Error(error);
        }
    }
}
