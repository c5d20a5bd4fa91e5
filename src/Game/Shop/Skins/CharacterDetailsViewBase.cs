/*
 * Carries one item through showing, buying and equipping, and leaves the display to subclasses.
 * SetData stores the record, looks up its inventory item, and calls the hooks in order: UpdateUI,
 * then the unlocked or locked one. A completed purchase arrives at OnPurchaseCompleted, which
 * records it and calls EquipItem and UpdateUIAfterPurchase.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Skins;

/// <summary>The steps of a panel that shows one item, sells it, and puts it on once it is owned.</summary>
internal abstract class CharacterDetailsViewBase : Component
{
    protected const string NoDataError = "No character data available for purchase.";

    [Inject]
    protected readonly PurchaseService purchaseService = null!;

    protected CatalogShopElementData? characterData;

    [Inject]
    private readonly Inventory inventory = null!;

    private Item? item;

    /// <summary>
    /// False as well when item is null, as it is for a record without an asset.
    /// </summary>
    protected bool IsOwned => item is { IsAvailable: true };

    public virtual void SetData(CatalogShopElementData? data)
    {
        if (data is null)
        {
            GameLog.Error("Character data is null.");
            return;
        }

        characterData = data;
        // Both fields are set before the hooks run, since subclasses read characterData and
        // IsOwned in them.
        item = data.itemScriptableData is { } asset ? inventory.GetItemByScriptableGuid(asset.scriptableGuid) : null;
        UpdateUI();
        if (IsOwned)
        {
            OnCharacterUnlocked();
        }
        else
        {
            OnCharacterLocked();
        }
    }

    public virtual void OnPurchaseButtonClicked()
    {
        if (characterData is null)
        {
            GameLog.Error(NoDataError);
        }
        else if (!IsOwned)
        {
            // The copy carries only the price, purchasing type and item.
            var copy = new ShopElementData
            {
                price = characterData.price,
                purchasingType = characterData.purchasingType,
                ItemScriptableData = characterData.itemScriptableData,
            };
            purchaseService.ExecutePurchase(copy, OnPurchaseCompleted);
        }
    }

    protected abstract void UpdateUI();

    protected abstract void OnCharacterUnlocked();

    protected abstract void OnCharacterLocked();

    protected abstract void EquipItem();

    protected abstract void UpdateUIAfterPurchase();

    protected abstract void EquipCharacter();

    protected virtual void OnPurchaseCompleted()
    {
        if (item is not null)
        {
            // Bought first, because CharacterEquipper equips only what the inventory owns.
            inventory.BuyItem(item, PurchaseSourceType.Inventory);
            EquipItem();
            UpdateUIAfterPurchase();
        }
    }
}
