using System.Text.Json.Serialization;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Items;

/// <summary>The player's record of one item. The properties' names and order are the format of the items file.</summary>
internal class Item
{
    public const int CurrentVersion = 3;

    private IPublisher<ItemGotBoughtEvent>? _publisher;
    private string? _iconPath;

    public event Action? onBought;

    public event Action? onRefund;

    public Dictionary<PurchaseSourceType, PurchaseInfo> Purchases { get; set; } = [];

    public Guid Guid { get; set; }

    public bool IsAvailable => HasPurchases();

    public bool IsFavorite { get; set; }

    public string? ItemName { get; set; }

    public int DataVersion { get; set; } = 1;

    public ShopCardRareness ShopCardRareness { get; set; }

    public bool ToShowInInventory { get; set; }

    public bool ToShowInMainShop { get; set; }

    public bool WasViewed { get; set; }

    public int RewardedWatches { get; set; }

    /// <summary>Only the records that were there when the inventory started have one.</summary>
    [JsonIgnore]
    public Sprite? Icon => _iconPath is null ? null : BuiltInResources.Load<Sprite>(_iconPath);

    public void TakeIconFrom(string resourcePath) => _iconPath = resourcePath;

    public void AddPurchase(PurchaseSourceType source) => Purchases[source] = new(source, WallClock.UtcNow);

    public bool RemovePurchase(PurchaseSourceType source) => Purchases.Remove(source);

    public bool HasPurchases() => Purchases.Count > 0;

    public bool IsUpToDate() => DataVersion == CurrentVersion;

    public virtual void Migrate(ItemScriptableData asset)
    {
        GameLog.Warning($"Migrate ItemData{ItemName}");
        if (!asset.defaultAvailable)
        {
            RemovePurchase(PurchaseSourceType.Default);
        }
        else if (!Purchases.ContainsKey(PurchaseSourceType.Default))
        {
            AddPurchase(PurchaseSourceType.Default);
        }

        DataVersion = CurrentVersion;
    }

    /// <summary>Listens to both events until the result is disposed.</summary>
    public IDisposable Follow(Action bought, Action refunded)
    {
        onBought += bought;
        onRefund += refunded;
        return R3.Disposable.Create(() =>
        {
            onBought -= bought;
            onRefund -= refunded;
        });
    }

    public void OnGetBought()
    {
        onBought?.Invoke();
        _publisher ??= DiContainerRef.Container.Resolve<IPublisher<ItemGotBoughtEvent>>();
        _publisher.Publish(new ItemGotBoughtEvent { item = this });
    }

    public void OnRefunded() => onRefund?.Invoke();

    public void OnAfterLoaded()
    {
        if (HasPurchases())
        {
            RemovePurchase(PurchaseSourceType.Default);
            GameLog.Info($"{ItemName} RemovePurchase(PurchaseSourceType.Default);");
        }
    }

    public override string ToString() => $"{ItemName} ({Guid})";
}

/// <summary>The record of a character.</summary>
internal sealed class CharacterItem : Item;

/// <summary>The record of a pet.</summary>
internal sealed class PetItem : Item;

/// <summary>An item became the player's.</summary>
internal sealed class ItemGotBoughtEvent
{
    public required Item item;
}

/// <summary>An item was added to a category while the game ran.</summary>
internal sealed class AddedInventoryItemInRuntineEvent
{
    public int CategoryId;
    public required Item Item;
}
