/*
 * Shows one offer as a card that a click selects but does not buy. SetData turns the offer into a
 * catalog record, follows its bought and refund events, refreshes the lock state and draws the
 * icon. Select publishes a CatalogItemSelectedEvent, which CatalogSelection answers by calling
 * SetState on its cards, and CharacterDetailsView by showing the item.
 */
using Haven.Game.Shell.Skins;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Skins;

/// <summary>A card of the skins screen was clicked.</summary>
internal sealed record CatalogItemSelectedEvent(
    CatalogItemElement SelectedItem,
    CatalogShopElementData? CatalogData,
    Item? Item
);

/// <summary>An item on the skins screen. A click only selects it.</summary>
internal sealed class CatalogItemElement() : ItemShopElement(PurchaseSource.Skins, Wording)
{
    /// <summary>
    /// Static because it is passed to the base constructor, where instance members cannot be used.
    /// </summary>
    private static readonly KeyedSprites.Wording Wording = new(
        "Failed to load sprite for key {0}. Status: {1}",
        "Exception while loading sprite for key"
    );

    internal required SceneObject _selectionOutline;

    [Inject]
    private readonly IPublisher<CatalogItemSelectedEvent> _catalogItemSelectedPublisher = null!;

    private CatalogShopElementData? _catalogShopElementData;

    public CatalogShopElementData? CatalogData => _catalogShopElementData;

    public override void SetData(ShopElementData? data, Sprite? background, CardPlacement cardPlacement)
    {
        base.SetData(data, background, cardPlacement);
        if (data is not BaseItemShopElementData offer)
        {
            GameLog.Error(
                data is null
                    ? "Data passed to SetData is null."
                    : $"CatalogItemElement: Data passed is not compatible: {data.GetType().Name}"
            );
            return;
        }

        // A plain item offer is wrapped in a catalog record, so later steps and subscribers get
        // one type.
        _catalogShopElementData = offer as CatalogShopElementData ?? new CatalogShopElementData(offer);
        Follow(_catalogShopElementData, OnBoughtEvent, OnRefundEvent);
        UpdateLockState();
        if (offer.itemScriptableData is { } asset)
        {
            UpdateView(_catalogShopElementData, asset.itemType, background);
        }
    }

    public void UpdateView(CatalogShopElementData record, ItemType itemType, Sprite? background)
    {
        // Only the flat view draws an icon and background here. Projection passes silently, and
        // other types are logged.
        if (_viewType == ViewType.Flat)
        {
            ShowIcon(record, ShowFlatView(itemType));
            shopElementBackground?.Sprite = background;
        }
        else if (_viewType != ViewType.Projection)
        {
            GameLog.Error($"Unsupported view type: {_viewType}");
        }
    }

    public Task LoadAndSetIconAsync(Image image, string key) => LoadIcon(image, key, showScreen: true);

    public override void UpdateLockState()
    {
        base.UpdateLockState();
        // Set after the base call, so the card stays clickable whatever the lock state, and both
        // owned and locked items can be selected.
        baseButton?.IsInteractable = true;
    }

    public override void OnClick()
    {
        Select();
        SendAnalyticsEvent(isPurchaseEvent: false);
    }

    /// <summary>
    /// Sends no analytics, unlike OnClick, so CatalogSelection can select the worn character's card
    /// without it counting as a click.
    /// </summary>
    public void Select() => _catalogItemSelectedPublisher.Publish(new(this, _catalogShopElementData, _item));

    public void OnBoughtEvent()
    {
        UpdateLockState();
        SendAnalyticsEvent(isPurchaseEvent: true);
    }

    public void OnRefundEvent() => UpdateLockState();

    /// <summary>
    /// Unlocked and Locked look the same here: both hide the outline.
    /// </summary>
    public void SetState(CatalogButtonView.ButtonState state) =>
        _selectionOutline.SetActive(state == CatalogButtonView.ButtonState.Selected);

    private void ShowIcon(CatalogShopElementData record, Image? image)
    {
        if (image is null || record.itemScriptableData is not { } asset)
        {
            return;
        }

        if (record.IsAddressableAsset(IconSize.Square))
        {
            // Not awaited, so the sprite may arrive later, while the other branch sets it at once
            // and logs if there is none.
            LoadAndSetIconAsync(image, asset.iconAddressableName).Forget();
        }
        else if ((image.Sprite = record.GetIcon(IconSize.Square)) is null)
        {
            GameLog.Error($"Icon not found for {asset.Name}");
        }
    }
}
