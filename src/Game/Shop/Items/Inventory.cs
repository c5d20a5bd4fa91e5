/*
 * Holds two tables under the same guids: the assets of the catalogue, and the player's records of
 * them with their purchases. Initialize must run first: it loads the catalogue, restores the saved
 * records or makes new ones, saves them and raises InitializedEvent. Afterwards
 * GetItemByScriptableGuid leads from an asset to its record, and BuyItem and RefundItem change the
 * purchases on that record and write the file.
 */
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Items;

/// <summary>Which of the shop's items the player owns. It keeps its own file, and writes it at every change.</summary>
internal sealed partial class Inventory : Component, IInitializable
{
    public const string IconFolder = "Images/UI/";

    internal bool _isDebug;

    [Inject]
    private readonly IItemFactory _itemFactory = null!;

    public event Action? InitializedEvent;

    /// <summary>
    /// Set before the event is raised, so a listener that comes too late for InitializedEvent can
    /// check this instead.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public InventoryData InventoryData { get; private set; } = new();

    public OrderedDictionary<Guid, ItemScriptableData> ItemsScriptables { get; } = [];

    public OrderedDictionary<Guid, Item> Items { get; } = [];

    private static string FilePath => DataFolder.PathOf(ItemListJson.FileName);

    public void Initialize()
    {
        Items.Clear();
        InventoryData = BuiltInResources.Load<InventoryData>(InventoryData.ResourcePath) ?? new();
        // The assets must be indexed before the records are restored, since Restore looks up the
        // asset behind each saved record.
        IndexAssets();
        if (SafeFile.TryRead(FilePath, ItemListJson.Parse, out var saved))
        {
            Restore(saved);
        }
        else
        {
            GameLog.Info("Creating Inventory File");
            GetAllItems().ForEach(asset => AddRecord(asset));
        }

        // Also stores what Restore added or migrated, and not only a newly made list.
        TrySave();
        foreach (var item in Items.Values)
        {
            item.TakeIconFrom(IconFolder + item.ItemName);
        }

        IsInitialized = true;
        InitializedEvent?.Invoke();
    }

    /// <summary>Makes and saves the record of a known item that has none yet.</summary>
    public Item? GetItemByScriptableGuid(Guid guid)
    {
        if (Items.TryGetValue(guid, out var item))
        {
            return item;
        }

        if (GetScriptableByScriptableGuid(guid) is not { } asset)
        {
            GameLog.Warning($"Item with GUID {guid} not found in items or itemsScriptables.");
            return null;
        }

        // Reached only for a guid without a record, so AddRecord overwrites nothing here. The save
        // makes this lookup write to disk the first time.
        item = AddRecord(asset);
        TrySave();
        return item;
    }

    /// <summary>
    /// Goes through the lookup that makes missing records, so asking about an item can add one to
    /// the file.
    /// </summary>
    public bool Owns(ItemScriptableData asset) =>
        GetItemByScriptableGuid(asset.scriptableGuid) is { IsAvailable: true };

    public bool BuyItem(Item item, PurchaseSourceType source)
    {
        if (_isDebug)
        {
            GameLog.Info($"Attempting to buy {item.ItemName} ({item.GetType().Name}) with source {source}.");
        }

        // An item can be bought once from each source. A second purchase from the same source
        // returns false and saves nothing, but one from another source is still accepted.
        if (item.Purchases.ContainsKey(source))
        {
            GameLog.Warning($"Item '{item.ItemName}' has already been purchased with source '{source}'.");
            return false;
        }

        try
        {
            item.AddPurchase(source);

            // Before the listeners run, so that none of them can cost the player what was paid for.
            SaveJson();
            item.OnGetBought();
            return true;
        }
        catch (Exception failure)
        {
            GameLog.Error($"Error buying item: {failure.Message} \nStack Trace: {failure.StackTrace}");
            return false;
        }
    }

    /// <summary>Takes back a purchase made in the shop; an item that came another way stays.</summary>
    public bool RefundItem(Item item)
    {
        // Only the purchase under the Inventory source is taken away. An item that has just a
        // DailyReward purchase has nothing to remove, so this returns false before anything is
        // saved.
        if (!item.RemovePurchase(PurchaseSourceType.Inventory))
        {
            return false;
        }

        try
        {
            SaveJson();
            GameLog.Info($"Successfully sold {item.ItemName}");
            item.OnRefunded();
            return true;
        }
        catch (Exception failure)
        {
            GameLog.Error(failure.Message);
            return false;
        }
    }

    /// <summary>
    /// Lets a failed write through as an exception, which BuyItem and RefundItem catch and turn
    /// into false.
    /// </summary>
    public void SaveJson() => SafeFile.Write(FilePath, Serialize());

    /// <summary>For changes that the next start would make again, so that a full disk does not stop the game.</summary>
    private void TrySave() => SafeFile.TryWrite(FilePath, Serialize());

    private byte[] Serialize() => new ItemListJson { Items = [.. Items.Values] }.ToBytes();

    private void IndexAssets()
    {
        foreach (var category in InventoryData.categories)
        {
            foreach (var asset in category.itemsInCategory)
            {
                if (asset is null)
                {
                    GameLog.Error(
                        $"Item in category '{category.categoryName}' at GUID '{Guid.Empty}' is null or failed to load."
                    );
                    GameLog.Error("Consider load all items in inventory using Load All Items In All Categories");
                    continue;
                }

                // An asset listed in several categories is indexed once, at its first place.
                ItemsScriptables.TryAdd(asset.scriptableGuid, asset);
            }
        }
    }

    private void Restore(ItemListJson saved)
    {
        ItemFileCheck.WarnAbsurd(saved.Items);
        // If the file holds two records with one guid, the first wins and the later one is dropped
        // at the next save.
        foreach (var item in saved.Items.DistinctBy(item => item.Guid))
        {
            Items[item.Guid] = item;
            SyncWithAsset(item);
        }

        // New items that stand behind a known one get their record when they are first looked up.
        foreach (var category in InventoryData.categories)
        {
            // Stops at the first asset that has a record. In a category of new A, new B, known C
            // and new D, this adds A and B but not D.
            foreach (var asset in category.Items.TakeWhile(asset => !Items.ContainsKey(asset.scriptableGuid)))
            {
                AddRecord(asset);
            }
        }

        // A record whose asset is gone from the catalogue can't be migrated, but it stays in the
        // list and is saved again, so its purchases are kept.
        foreach (var item in Items.Values.Where(item => !item.IsUpToDate()))
        {
            if (GetScriptableByScriptableGuid(item.Guid) is { } asset)
            {
                item.Migrate(asset);
            }
        }
    }

    private void SyncWithAsset(Item item)
    {
        if (GetScriptableByScriptableGuid(item.Guid) is not { } asset)
        {
            GameLog.Warning($"__{item} is null, corresponding ItemScriptableData not found.");
            return;
        }

        // A saved name stays even if the asset was renamed, and only an empty one is filled in.
        // Visibility in the inventory, by contrast, is taken from the asset at each start.
        item.ItemName = string.IsNullOrEmpty(item.ItemName) ? asset.itemName : item.ItemName;
        item.ToShowInInventory = asset.toShowInInventory;
        // Runs for each restored record, so an item that becomes available by default later also
        // reaches players with an older file.
        if (asset.defaultAvailable)
        {
            item.AddPurchase(PurchaseSourceType.Inventory);
        }
    }

    /// <summary>
    /// Stores the record under the asset's guid and would replace one already there, purchases
    /// included. Callers use it only when the guid has no record.
    /// </summary>
    private Item AddRecord(ItemScriptableData asset) =>
        Items[asset.scriptableGuid] = _itemFactory.Create(
            asset.scriptableGuid,
            asset.defaultAvailable,
            asset.itemName,
            asset.toShowInInventory,
            wasViewed: false,
            asset.toShowInMainShop,
            asset.shopCardRareness
        );
}
