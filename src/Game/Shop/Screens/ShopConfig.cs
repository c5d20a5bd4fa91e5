/*
 * Holds the configured sections with their rows, answers lookups by GUID, and can fill a section
 * from the built-in items. The lookups walk Rows, which flattens the sections in order, and return
 * the first match or null. FillSectionWithItems picks a folder by SelectedItemType, loads its
 * assets, finds or creates the section named after the type, and adds or updates a row for each
 * asset. OnEnable copies the names of the active offers onto their rows.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Screens;

/// <summary>The sections of every shop screen, in display order. An item's first row speaks for all of its rows.</summary>
internal sealed class ShopConfig : ConfigBase
{
    public const string ResourcesPathFaces = "Assets/Resources/Inventory/Faces/Items";
    public const string ResourcesPathPets = "Assets/Resources/Inventory/Pets/Items";
    public const string ResourcesPathAccessories = "Assets/Resources/Inventory/Accessories/Items";
    public const string ResourcesPathDummies = "Assets/Resources/Inventory/Dummies/Items";

    /// <summary>Days, hours, minutes and seconds.</summary>
    internal string refreshIntervalString = "00:04:00:00";
    internal ShopSectionConfig[] shopSections = [];

    // What FillSectionWithItems adds, and whether it replaces the rows that are there.
    internal ItemType SelectedItemType;
    internal bool overrideExistingElements;

    private IEnumerable<ShopElementConfig> Rows => shopSections.SelectMany(section => section.shopElementConfigs);

    /// <summary>
    /// Items are compared by itemName, not by GUID, and only a row's buyItemShopElementData is
    /// looked at.
    /// </summary>
    public static ShopElementConfig? FindExistingElement(ShopSectionConfig section, ItemScriptableData asset) =>
        section.shopElementConfigs.Find(row =>
            row.buyItemShopElementData?.itemScriptableData?.itemName == asset.itemName
        );

    /// <summary>
    /// Appends without looking for a duplicate; FillSectionWithItems checks with
    /// FindExistingElement first.
    /// </summary>
    public static ShopElementConfig CreateNewElement(ShopSectionConfig section, ItemScriptableData asset)
    {
        GameLog.Info($"Creating new element for item: {asset.itemName}");
        section.shopElementConfigs.Add(
            new(ShopCardSize.Portrait, new BuyItemShopElementData { itemScriptableData = asset })
        );
        return section.shopElementConfigs[^1];
    }

    public ShopElementConfig? GetShopElementConfigByGuid(string guid) =>
        Rows.FirstOrDefault(row => row.GetActiveElementData()?.ItemScriptableData?.guid == guid);

    /// <summary>
    /// Looks only at buy offers, whereas GetShopElementConfigByGuid goes by the active data. A row
    /// without an item gives null here, which equals no Guid.
    /// </summary>
    public BuyItemShopElementData? GetBuyItemShopElementByGuid(Guid guid) =>
        Rows.Select(row => row.buyItemShopElementData)
            .FirstOrDefault(offer => offer?.itemScriptableData?.scriptableGuid == guid);

    public ShopSectionConfig FindOrCreateSection(string name)
    {
        if (Array.Find(shopSections, section => section.name == name) is { } existing)
        {
            return existing;
        }

        GameLog.Info($"Creating new section: {name}");
        // The array is replaced, so a reference taken earlier lacks the new section. Its
        // shopsDisplayedIn starts as None, which keeps it off the shop and skins screens until it
        // is set.
        shopSections = [.. shopSections, new ShopSectionConfig { name = name }];
        return shopSections[^1];
    }

    /// <summary>An aid to authoring: lists the built-in items of the selected type in the section named after it.</summary>
    public void FillSectionWithItems()
    {
        if (FolderOf(SelectedItemType) is not { } folder)
        {
            GameLog.Error("Unknown ItemType selected");
            return;
        }

        var assets = BuiltInResources.LoadAll<ItemScriptableData>(folder);
        // Returning here keeps an empty folder from leaving an empty section behind.
        if (assets.Count == 0)
        {
            GameLog.Warning("No items found for the selected item type!");
            return;
        }

        var section = FindOrCreateSection(SelectedItemType.ToString());
        foreach (var asset in assets)
        {
            // With three assets of which one is listed, two rows are added; the listed one changes
            // only under overrideExistingElements, and then only its asset is replaced, not the
            // rest of the offer.
            if (FindExistingElement(section, asset) is not { buyItemShopElementData: { } offer })
            {
                CreateNewElement(section, asset);
            }
            else if (overrideExistingElements)
            {
                offer.itemScriptableData = asset;
            }
        }
    }

    protected override void OnEnable()
    {
        foreach (var row in Rows)
        {
            row.name = row.GetActiveElementData()?.Name ?? row.name;
        }
    }

    private static string? FolderOf(ItemType type) =>
        type switch
        {
            ItemType.Character => ResourcesPathDummies,
            ItemType.Pet => ResourcesPathPets,
            ItemType.Face => ResourcesPathFaces,
            ItemType.Accessory => ResourcesPathAccessories,
            _ => null,
        };
}
