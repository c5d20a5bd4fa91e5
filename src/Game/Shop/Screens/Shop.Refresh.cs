using System.Globalization;
using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Screens;

// The rotating selection, which all screens share, and the countdown to the next one.
internal sealed partial class Shop
{
    internal bool _refreshShopPeriodically;
    internal Label? _refreshTimerText;

    private ShopState _shopState = new();
    private bool _hasCountdown;

    /// <summary>Tells the selection that the cards show from one that another screen has drawn since.</summary>
    private long _shownRefresh;

    private static DateTimeOffset Now => WallClock.UtcNow;

    private TimeSpan TimeToRefresh => StoredDate.FromUnixSeconds(_shopState.nextRefreshTimestamp) - Now;

    public static long ParseRefreshIntervalToSeconds(string text)
    {
        if (text.Split(':') is not [var days, var hours, var minutes, var seconds])
        {
            GameLog.Error("Неверный формат времени. Ожидается 'DD:HH:MM:SS'.");
            return 0;
        }

        return (long)new TimeSpan(Parse(days), Parse(hours), Parse(minutes), Parse(seconds)).TotalSeconds;

        static int Parse(string part) => int.Parse(part, CultureInfo.InvariantCulture);
    }

    /// <summary>Starts at the largest unit that is not zero.</summary>
    public static string FormatTimeSpan(TimeSpan span)
    {
        int[] larger = [span.Days, span.Hours, span.Minutes];
        var parts = larger.SkipWhile(part => part <= 0).Append(span.Seconds);
        return string.Join(':', parts.Select(part => part.ToString("D2", CultureInfo.InvariantCulture)));
    }

    public void CheckAndRefreshShop()
    {
        if (TimeToRefresh <= TimeSpan.Zero)
        {
            RefreshShopItems();
            _shopState.nextRefreshTimestamp =
                Now.ToUnixTimeSeconds() + ParseRefreshIntervalToSeconds(_shopConfig.refreshIntervalString);
            SaveShopState();
        }
    }

    /// <summary>Draws for the sections of every screen, because they all wait for the same next refresh.</summary>
    public void RefreshShopItems()
    {
        SerializableDictionary<string, List<string>> selections = [];
        foreach (var section in _shopConfig.shopSections.Where(section => section.maxCardsToDisplay >= 1))
        {
            selections[section.name] = Draw(section);
        }

        _shopState.sectionItemGuids = selections;
    }

    public void RefreshShopItemsAndUI()
    {
        RefreshShopItems();
        RebuildCards();
    }

    private void LoadShopState() => _shopState = _dataLoader.Snapshot.ShopState;

    private void SaveShopState()
    {
        _dataLoader.Snapshot.ShopState = _shopState;
        _dataLoader.Save(true);
    }

    private List<string> SelectionOf(ShopSectionConfig section) =>
        _shopState.sectionItemGuids.GetValueOrDefault(section.name) ?? [];

    /// <summary>Prefers what was not offered last time. Cards of other kinds take places, but are always shown.</summary>
    private List<string> Draw(ShopSectionConfig section)
    {
        var previous = SelectionOf(section);
        var candidates = section.shopElementConfigs.FindAll(config =>
            config is not { shopElementType: ShopElementType.PurchasingItem, buyItemShopElementData: not null }
            || (config.ItemOnSale is { } asset && !_inventory.Owns(asset))
        );
        var fresh = candidates.FindAll(config =>
            config.shopElementType != ShopElementType.PurchasingItem
            || (config.ItemOnSale is { } asset && !previous.Contains(asset.guid))
        );
        var pool = fresh.Count >= section.maxCardsToDisplay ? fresh : candidates;
        var drawn = pool.OrderBy(_ => Rng.Value).Take(section.maxCardsToDisplay);
        return [.. drawn.Select(config => config.ItemOnSale?.guid).OfType<string>()];
    }

    // Hiding the screen ends the routine, so it is started at every showing.
    private void StartCountdown()
    {
        if (_hasCountdown)
        {
            StartRoutine(CountDownToRefresh());
        }
    }

    private IEnumerable<Wait> CountDownToRefresh()
    {
        while (true)
        {
            CheckAndRefreshShop();
            if (_shownRefresh != _shopState.nextRefreshTimestamp)
            {
                RebuildCards();
            }

            _refreshTimerText?.Text = FormatTimeSpan(TimeToRefresh);
            yield return Wait.Seconds(1);
        }
    }
}
