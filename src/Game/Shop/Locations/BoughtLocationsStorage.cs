using Haven.Game.App.Saves;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Locations;

/// <summary>The locations that the player owns, and how each was come by. Whoever changes it saves.</summary>
[Serializable]
internal sealed class BoughtLocationsStorage
{
    [Saved]
    private readonly SerializableDictionary<
        LocationId,
        SerializableDictionary<PurchaseSourceType, PurchaseInfo>
    > _purchases = [];

    public event Action<LocationId>? onBought;
    public event Action<LocationId>? onRefund;

    public void BuyLocation(LocationId locationId, PurchaseSourceType source)
    {
        _purchases.TryAdd(locationId, []);
        _purchases[locationId][source] = new PurchaseInfo(source, WallClock.UtcNow);
        GameLog.Info($"Bought location {locationId}");
        onBought?.Invoke(locationId);
    }

    /// <summary>A free location counts as bought.</summary>
    public bool IsLocationBought(LocationId locationId) =>
        _purchases.GetValueOrDefault(locationId) is { Count: > 0 }
        || DiContainerRef.Container.Resolve<ScenesConfig>().GetSceneData(locationId)
            is { LocationShopElementData.purchasingType: PurchasingType.Free };

    public void LockLocation(LocationId locationId, PurchaseSourceType source)
    {
        if (!_purchases.TryGetValue(locationId, out var records) || !records.Remove(source))
        {
            return;
        }

        if (records.Count == 0)
        {
            _purchases.Remove(locationId);
        }
        onRefund?.Invoke(locationId);
    }

    public HashSet<LocationId> GetBoughtLocations() => [.. _purchases.Keys];

    public void ClearBoughtLocations() => _purchases.Clear();

    /// <summary>Names in the log a purchase dated more than a year ahead of now; nothing is changed.</summary>
    public void CheckPurchaseTimes()
    {
        foreach (var purchase in _purchases.Values.SelectMany(records => records.Values))
        {
            SaveRange.CheckPastDate(nameof(PurchaseInfo.PurchaseTime), purchase.PurchaseTime);
        }
    }
}
