namespace Haven.Game.App.Money;

/// <summary>The coins of the menus, skins and courses. Every change is saved at once.</summary>
internal sealed partial class SoftCurrencyController
{
    private readonly DataLoader _dataLoader;

    public SoftCurrencyController(DataLoader dataLoader)
    {
        _dataLoader = dataLoader;
        Slot.Set(this);
    }

    public event Action? OnAmountChanged;

    public static SoftCurrencyController? Instance => Slot.Get<SoftCurrencyController>();

    public int Amount => _dataLoader.PlayerData.SoftMoney;

    public bool HasEnough(int amount) => Amount >= amount;

    /// <summary>The amount may be negative, and so may the balance that results.</summary>
    public void Add(int amount) => SetAmount((long)Amount + amount);

    /// <summary>Does nothing unless the balance covers the amount.</summary>
    public void Remove(int amount)
    {
        if (HasEnough(amount))
        {
            SetAmount((long)Amount - amount);
        }
    }

    private void SetAmount(long amount)
    {
        _dataLoader.PlayerData.SoftMoney = int.CreateSaturating(amount);
        _dataLoader.Save(true);
        OnAmountChanged?.Invoke();
    }
}
