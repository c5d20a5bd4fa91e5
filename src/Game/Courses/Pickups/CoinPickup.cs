using Haven.Game.Players;

namespace Haven.Game.Courses.Pickups;

/// <summary>A coin.</summary>
internal sealed class CoinPickup : Pickup
{
    public static event Action? CoinPickedUp
    {
        add => Slot.Of<Listeners>().PickedUp += value;
        remove => Slot.Of<Listeners>().PickedUp -= value;
    }

    protected override void OnPickup(Player player) => Slot.Of<Listeners>().PickedUp?.Invoke();

    private sealed class Listeners
    {
        public Action? PickedUp;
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
