namespace Haven.Game.Shop.Items;

/// <summary>The shop's catalogue.</summary>
internal sealed class InventoryData : Asset
{
    public const string ResourcePath = "Inventory/InventoryData";

    internal InventoryCategoryData[] categories = [];

    public ItemScriptableData? this[int category, int index] => categories[category].itemsInCategory[index];

    public ItemScriptableData? this[int category, Guid guid] => categories[category].GetItemByGuid(guid);
}

/// <summary>One category of the catalogue.</summary>
internal sealed class InventoryCategoryData : Asset
{
    public const int NoLimit = -1;

    internal Sprite? icon;
    internal string categoryName = "";
    internal CategoryType categoryType;
    internal bool showInCatalogue;
    internal int spawnLimit = NoLimit;

    /// <summary>In display order; an item that failed to load leaves a gap.</summary>
    internal ItemScriptableData?[] itemsInCategory = [];

    public IEnumerable<ItemScriptableData> Items => itemsInCategory.OfType<ItemScriptableData>();

    public ItemScriptableData? GetItemByGuid(Guid guid) => Items.FirstOrDefault(item => item.scriptableGuid == guid);

    public void SortItemsByRareness() => itemsInCategory = [.. itemsInCategory.OrderBy(item => item?.shopCardRareness)];

    /// <summary>Has nothing to do: a category's items come with it.</summary>
    public void LoadAllItemsInCategory() { }
}
