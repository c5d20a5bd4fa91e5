/*
 * Gives item cards their shared link to the inventory, the shop's configuration and analytics.
 * Follow has to run first: it stores the record and finds the inventory item. Until then IsBought
 * is false, Config is null, and UpdateText and SendAnalyticsEvent do nothing. Pictures are
 * switched by ShowFlatView and filled by LoadIcon, whose sprites are held by the card's
 * KeyedSprites until OnDestroy releases them.
 */
using Haven.Game.Analytics;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;
using Haven.Game.Shop.Screens;

namespace Haven.Game.Shop.Cards;

/// <summary>What the two cards of an item share: they picture it, follow its record, and report to analytics.</summary>
internal abstract class ItemShopElement(PurchaseSource purchaseSource, KeyedSprites.Wording wording) : ShopElementBase
{
    private const string AnalyticsCategory = "CharacterSkin";

    /// <summary>A picture for each type of item, all inside <see cref="_icons"/>.</summary>
    internal required Dictionary<ItemType, Image> images;
    internal required SceneObject _icons;
    internal ViewType _viewType;
    internal Image? _characterRawImage;

    [Inject]
    protected readonly Inventory _inventory = null!;

    /// <summary>
    /// Stays null when the record has no asset or the inventory finds no item for it, and the card
    /// then counts as not bought.
    /// </summary>
    protected Item? _item;

    [Inject]
    private readonly AddressablesRoutineBuilder _addressablesRoutineBuilder = null!;

    [Inject]
    private readonly ShopConfig _shopConfig = null!;

    private readonly KeyedSprites _keyedIcons = new(wording);
    private BaseItemShopElementData? _record;

    /// <summary>The first row of the shop that offers the card's item.</summary>
    protected ShopElementConfig? Config =>
        _record?.itemScriptableData is { } asset ? _shopConfig.GetShopElementConfigByGuid(asset.guid) : null;

    public override bool IsBought() => _item is { IsAvailable: true };

    public override void UpdateText()
    {
        if (_record is not null)
        {
            titleText?.Text = _record.Title;
        }
    }

    /// <summary>Shows the picture of one type and hides the rest.</summary>
    public Image? EnableSingleElement(ItemType itemType)
    {
        // A type without a picture hides them all and yields null, which callers must expect.
        foreach (var (type, image) in images)
        {
            image.Owner.SetActive(type == itemType);
        }

        return images.GetValueOrDefault(itemType);
    }

    public void SendAnalyticsEvent(bool isPurchaseEvent)
    {
        // Only a missing record or asset stops the event; the var pattern accepts a null name.
        if (_record?.itemScriptableData is not { itemName: var name })
        {
            return;
        }

        // The currency comes from the shop row's active offer, not from this card's own record,
        // and anything but SoftValue is reported as an empty type.
        var isForCoins = Config?.GetActiveElementData()?.purchasingType == PurchasingType.SoftValue;
        var type = isForCoins ? nameof(PurchasingType.SoftValue) : "";
        if (isPurchaseEvent)
        {
            AnalyticsEventsHandler.SendProductBuyEvent(type, AnalyticsCategory, name, purchaseSource);
        }
        else
        {
            AnalyticsEventsHandler.SendProductClickEvent(type, AnalyticsCategory, name);
        }
    }

    /// <summary>Titles the card, and listens for its item being bought and refunded anywhere.</summary>
    protected void Follow(BaseItemShopElementData record, Action onBought, Action onRefund)
    {
        _record = record;
        // A missing label is only logged, because the card must still follow its item.
        if (titleText is null)
        {
            GameLog.Error("TitleText is not assigned in the inspector.");
        }

        UpdateText();
        if (record.itemScriptableData is { } asset)
        {
            _item = _inventory.GetItemByScriptableGuid(asset.scriptableGuid);
            // Tying the subscription to the card's lifetime keeps later purchases from calling
            // back into a destroyed card.
            _item?.Follow(onBought, onRefund).DisposeWith(this);
        }
    }

    protected Image? ShowFlatView(ItemType itemType)
    {
        _characterRawImage?.Owner.SetActive(false);
        // The pictures sit inside this object, so activating one of them would show nothing while
        // it is off.
        _icons.SetActive(true);
        return EnableSingleElement(itemType);
    }

    protected Task LoadIcon(Image image, string key, bool showScreen) =>
        _keyedIcons.Load(_addressablesRoutineBuilder, key, showScreen, sprite => image.Sprite = sprite);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _keyedIcons.Release();
    }
}
