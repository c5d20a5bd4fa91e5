using Haven.Game.Hub.Drops;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Rewards;

/// <summary>
/// What claimed gifts still owe the player. Their pickups fly to the player by themselves once they can be collected,
/// and whatever has not arrived when the scene ends (thrown or not) is paid straight in, so that no part of a gift the
/// popup has shown is lost to where it landed or to leaving early.
/// </summary>
internal sealed class GiftDelivery(FurvMoneyController money, DataLoader dataLoader)
{
    private readonly List<ItemData> _items = [];
    private SoftValue _coins;
    private int _diamonds;

    public void Owe(SoftValue coins, int diamonds, IEnumerable<ItemData> items)
    {
        _coins += coins;
        _diamonds += diamonds;
        _items.AddRange(items);
    }

    public void Send(ValueParticle? particle, SceneObject player)
    {
        if (particle is not null)
        {
            var (coins, diamonds) = (particle.SoftValue, particle.HardValue);
            Send(particle, player, () => (_coins, _diamonds) = (_coins - coins, _diamonds - diamonds));
        }
    }

    public void Send(ItemParticle? particle, SceneObject player)
    {
        if (particle?.Item is { } item)
        {
            Send(particle, player, () => _items.Remove(item));
        }
    }

    /// <summary>Pays what is still owed, as the scene ends.</summary>
    public void Settle()
    {
        money.AddSoftValue(_coins);
        money.AddHardValue(_diamonds);
        if (_items.Count > 0)
        {
            dataLoader.FurvaleData.ItemsInventory.AddRange(_items);
            dataLoader.Save(true);
        }

        (_coins, _diamonds) = (SoftValue.Zero, 0);
        _items.Clear();
    }

    private static void Send<T>(T particle, SceneObject player, Action arrived)
        where T : ThrownParticle<T>
    {
        particle.SetCollector(player);
        particle.ReachedTargetEvent += OnReached;

        // Particles are pooled: the handler leaves with the gift's own arrival.
        void OnReached(T reached)
        {
            reached.ReachedTargetEvent -= OnReached;
            arrived();
        }
    }
}
