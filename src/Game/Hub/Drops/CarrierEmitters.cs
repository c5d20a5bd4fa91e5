/*
 * Sends pooled particles through the world, each carrying one item, and delivers the item when its
 * particle reaches the target. Callers use the static emit methods, which find the scene's emitter
 * through Slot; a particle is taken from the pool, subscribed to and loaded, and then jumps. On
 * arrival the subclass's Deliver publishes the event for its kind, and the particle is
 * unsubscribed and released to the pool.
 */
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Drops;

/// <summary>Throws one kind of thing into the world, and delivers it when it is collected. A scene has one of each kind.</summary>
internal abstract class CarrierEmitter<TParticle, TItem> : Component
    where TParticle : CarrierParticle<TParticle, TItem>
    where TItem : class
{
    internal required DefaultSceneObjectPool<TParticle> _itemsParticlesPool;

    /// <summary>
    /// Valid only after the emitter's OnCreate has run; before that, emitting an item throws.
    /// </summary>
    private static CarrierEmitter<TParticle, TItem> Instance =>
        Slot.Get<CarrierEmitter<TParticle, TItem>>()
        ?? throw new InvalidOperationException($"This scene has no emitter of {typeof(TItem).Name}.");

    public static TParticle? EmitItemParticle(
        TItem? item,
        Vector3 position,
        float enablePickupTime = ItemParticle.DefaultPickupTime
    )
    {
        var particle = Take(item, position, enablePickupTime);
        particle?.Jump();
        return particle;
    }

    public static TParticle? EmitItemParticleDirectional(
        TItem? item,
        Vector3 position,
        Vector3 landingOffset,
        float spreadRadius,
        float enablePickupTime = ItemParticle.DefaultPickupTime
    )
    {
        var particle = Take(item, position, enablePickupTime);
        particle?.Jump(landingOffset, spreadRadius);
        return particle;
    }

    public static void SetItem(TParticle particle, TItem item) => particle.SetItem(item);

    /// <summary>Takes a particle out of the world without delivering it.</summary>
    public static void ReleaseParticle(TParticle particle)
    {
        // Pooled particles are used again and Take subscribes each time, so a handler left on
        // would deliver the next item twice.
        particle.ReachedTargetEvent -= Instance.OnParticleReachedTarget;
        Instance._itemsParticlesPool.Release(particle);
    }

    protected abstract void Deliver(TItem item, Vector3 position);

    /// <summary>
    /// The argument has the type of the generic base here, so a subclass is stored under the same
    /// type that Instance asks for.
    /// </summary>
    protected override void OnCreate() => Slot.Set(this);

    private static TParticle? Take(TItem? item, Vector3 position, float enablePickupTime)
    {
        // No item means no particle, and the emit methods pass the null on instead of jumping.
        if (item is null)
        {
            return null;
        }

        var particle = Instance._itemsParticlesPool.Get();
        particle.ReachedTargetEvent += Instance.OnParticleReachedTarget;
        particle.Owner.Position = position;
        SetItem(particle, item);
        particle.SetEnablePickupTime(enablePickupTime);
        return particle;
    }

    private void OnParticleReachedTarget(TParticle particle)
    {
        // The item is read on arrival, so one exchanged through SetItem in flight is the one
        // delivered. The release comes last, while nothing needs the particle's item or position
        // any more.
        Deliver(particle.Item!, particle.Owner.Position);
        WorldParticlesPlayer.PlayParticle(WorldParticlesPlayer.ParticleType.PickupItem, particle.Owner.Position);
        ReleaseParticle(particle);
    }
}

/// <summary>Throws items, which go into the inventory.</summary>
internal sealed class ItemsEmitter : CarrierEmitter<ItemParticle, ItemData>
{
    [Inject]
    private readonly IPublisher<AddItemsToInventoryCallEvent> _addItemsToInventoryCall = null!;

    protected override void Deliver(ItemData item, Vector3 position) =>
        _addItemsToInventoryCall.Publish(new() { AddedItems = [item] });
}

/// <summary>Throws eggs, which hatch as soon as they are collected.</summary>
internal sealed class EggsEmitter : CarrierEmitter<EggParticle, LocationEgg>
{
    [Inject]
    private readonly IPublisher<OpenEggsEvent> _displayEggOpenPub = null!;

    /// <summary>
    /// The place of collection is passed on, so that the opening can start from there.
    /// </summary>
    protected override void Deliver(LocationEgg item, Vector3 position) =>
        _displayEggOpenPub.Publish(
            new()
            {
                Eggs = [item],
                IsSpecial = true,
                SpecialEggStartingPosition = position,
            }
        );
}
