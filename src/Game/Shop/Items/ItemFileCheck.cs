using System.Text.Json;
using Haven.Game.App.Saves;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Items;

/// <summary>
/// Names in the log the values of the items file that no game wrote: one line for each field, however many records
/// hold such a value. The values are kept as they are, and the items that use them read them safely.
/// </summary>
internal static class ItemFileCheck
{
    public static void WarnAbsurd(List<Item> items)
    {
        Warn<int>(items, nameof(Item.DataVersion), item => [item.DataVersion], OutOfRange(1, Item.CurrentVersion));
        Warn<int>(items, nameof(Item.RewardedWatches), item => [item.RewardedWatches], OutOfRange(0, int.MaxValue));
        Warn<ShopCardRareness>(items, nameof(Item.ShopCardRareness), item => [item.ShopCardRareness], Undefined);
        Warn(items, nameof(Item.Purchases), item => item.Purchases.Keys, Undefined);
        Warn(
            items,
            nameof(PurchaseInfo.sourceType),
            item => item.Purchases.Values.Select(purchase => purchase.sourceType),
            Undefined
        );
        Warn(
            items,
            nameof(PurchaseInfo.PurchaseTime),
            item => item.Purchases.Values.Select(purchase => purchase.PurchaseTime),
            time => SaveRange.IsFarAhead(time.ToUniversalTime()) ? "is more than a year ahead of now" : null
        );
    }

    /// <param name="fault">What is wrong with a value, or null when it is sound.</param>
    private static void Warn<T>(List<Item> items, string field, Func<Item, IEnumerable<T>> read, Func<T, string?> fault)
    {
        var absurd = items
            .SelectMany(item => read(item).Select(value => (Item: item, Value: value, Fault: fault(value))))
            .Where(found => found.Fault is not null)
            .ToList();
        if (absurd.Count > 0)
        {
            var (item, value, what) = absurd[0];
            GameLog.Warning(
                $"{ItemListJson.FileName}: \"{field}\" of {JsonSerializer.Serialize(value)} in {item} {what}"
                    + $" ({absurd.DistinctBy(found => found.Item).Count()} items)."
            );
        }
    }

    private static Func<int, string?> OutOfRange(int least, int most) =>
        value => value < least || value > most ? "is out of range" : null;

    private static string? Undefined<T>(T value)
        where T : struct, Enum => Enum.IsDefined(value) ? null : "is not a known value";
}
