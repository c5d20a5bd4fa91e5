namespace Haven.Game.Courses.Pickups;

/// <summary>A coin.</summary>
internal sealed class CoinPickup : AnnouncingPickup<CoinPickup>
{
    public static event Action? CoinPickedUp
    {
        add => PickedUp += value;
        remove => PickedUp -= value;
    }
}

/// <summary>Pays for every coin. There is one in the application: a second would pay twice.</summary>
internal sealed class PickupController : Component
{
    public const int CoinValue = 5;

    [Inject]
    private readonly SoftCurrencyController _softCurrencyController = null!;

    protected override void OnCreate() => CoinPickup.CoinPickedUp += Pay;

    protected override void OnDestroy() => CoinPickup.CoinPickedUp -= Pay;

    private void Pay() => _softCurrencyController.Add(CoinValue);
}
