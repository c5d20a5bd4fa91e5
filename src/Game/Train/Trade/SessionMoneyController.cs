using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Train.Trade;

/// <summary>The money of one journey. It is never saved, and every remote update puts it back to the start amount.</summary>
internal sealed class SessionMoneyController : IDisposable
{
    private const int MaxStartAmount = 10_000;

    private readonly DataLoader _dataLoader;
    private int _amount;

    public SessionMoneyController(DataLoader dataLoader)
    {
        _dataLoader = dataLoader;
        Slot.Set(this);
        ApplyRemoteConfig();
        GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyRemoteConfig;
    }

    public event Action? OnAmountChanged;

    /// <summary>Null in a location without such money.</summary>
    public static SessionMoneyController? Instance => Slot.Get<SessionMoneyController>();

    public int Amount => _amount;

    public bool HasEnough(int amount) => _amount >= amount;

    public void Add(int amount)
    {
        _amount += amount;
        OnAmountChanged?.Invoke();
    }

    /// <summary>Takes all of the amount or nothing.</summary>
    public void Remove(int amount)
    {
        if (HasEnough(amount))
        {
            Add(-amount);
        }
    }

    public void ApplyRemoteConfig() =>
        _amount = Math.Clamp(
            GameAnalyticsRemoteConfigHandler.StartParametersFor(_dataLoader.PlayerData).StartSoftMoney,
            0,
            MaxStartAmount
        );

    public void Dispose()
    {
        GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyRemoteConfig;
        if (Instance == this)
        {
            Slot.Set<SessionMoneyController>(null);
        }
    }
}
