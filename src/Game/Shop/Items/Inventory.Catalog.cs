/*
 * Answers lookups by type, name, guid and category from the asset index and the category list that
 * Initialize fills; before that they find nothing.
 */
namespace Haven.Game.Shop.Items;

// Questions about the catalogue, which do not depend on what is owned.
internal sealed partial class Inventory
{
    /// <summary>
    /// A new list at each call, in the order the assets were indexed, so callers may filter or
    /// change it without touching the index.
    /// </summary>
    public List<ItemScriptableData> GetAllItems() => [.. ItemsScriptables.Values];

    public List<ItemScriptableData> GetCharacterItems() => GetItems(ItemType.Character);

    public List<ItemScriptableData> GetWeaponItems() => GetItems(ItemType.Weapon);

    public List<ItemScriptableData> GetPetItems() => GetItems(ItemType.Pet);

    public List<ItemScriptableData> GetFaceItems() => GetItems(ItemType.Face);

    public List<ItemScriptableData> GetAccessoryItems() => GetItems(ItemType.Accessory);

    public List<ItemScriptableData> GetItems(ItemType type) => GetAllItems().FindAll(asset => asset.itemType == type);

    public ItemScriptableData? GetItemScriptableDataByName(string name) =>
        ItemsScriptables.Values.FirstOrDefault(asset => asset.itemName == name);

    public ItemScriptableData? GetScriptableByScriptableGuid(Guid guid) => ItemsScriptables.GetValueOrDefault(guid);

    public Template? GetTemplateByScriptableGuid(Guid guid) => GetScriptableByScriptableGuid(guid)?.template;

    /// <summary>
    /// The id is a position in the category array, so one outside it throws. The overload by name
    /// instead treats an unknown category as having no limit.
    /// </summary>
    public int GetCategoryItemsLimit(int categoryId) => InventoryData.categories[categoryId].spawnLimit;

    public int GetCategoryItemsLimit(string categoryName) =>
        Array.Find(InventoryData.categories, category => category.categoryName == categoryName)?.spawnLimit
        ?? InventoryCategoryData.NoLimit;

    /// <returns>The item's name. For an unknown item both names are "null".</returns>
    public string GetCategoryNameFromScriptableGuid(Guid guid, out string categoryName)
    {
        // The first category that holds the item decides, if it is listed in more than one.
        var category = Array.Find(InventoryData.categories, category => category.GetItemByGuid(guid) is not null);
        categoryName = category?.categoryName ?? "null";
        return category?.GetItemByGuid(guid)?.itemName ?? "null";
    }
}
