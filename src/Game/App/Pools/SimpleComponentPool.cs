namespace Haven.Game.App.Pools;

/// <summary>A pool of components under its own object. An item is free whenever its object is inactive.</summary>
internal abstract class SimpleComponentPool<T> : Component, IPool<T>
    where T : Component
{
    internal int _startCapacity;

    protected Func<SceneObject, T>? factory;
    protected bool isInitialized;

    public int StartCapacity => _startCapacity;

    /// <summary>Every item, oldest first.</summary>
    public List<T> ItemsList { get; } = [];

    /// <summary>The items that are out, in the order they went.</summary>
    public List<T> ActiveItemsList { get; } = [];

    /// <summary>The search ends at a destroyed item, which is dropped and made up for with a new one.</summary>
    public virtual T Get()
    {
        for (var i = 0; i < ItemsList.Count; i++)
        {
            var item = ItemsList[i];
            if (!item.IsAlive)
            {
                ItemsList.RemoveAt(i);
                ActiveItemsList.Remove(item);
                break;
            }

            if (!item.Owner.ActiveSelf)
            {
                // An effect that switched itself off is still listed as out.
                ActiveItemsList.Remove(item);
                item.Owner.SetActive(true);
                ActiveItemsList.Add(item);
                return item;
            }
        }
        return Expand();
    }

    public virtual void Release(T item)
    {
        if (!ActiveItemsList.Contains(item))
        {
            GameLog.Warning($"Object {item.Owner.Name} isn't presented in the pool {Owner.Name}");
            return;
        }

        item.Owner.SetActive(false);
        ActiveItemsList.Remove(item);
    }

    /// <summary>Makes the first items; only the first call does anything.</summary>
    public virtual void Init()
    {
        if (isInitialized)
        {
            return;
        }

        factory = GetFactory();
        Dispose();
        for (var i = 0; i < StartCapacity; i++)
        {
            Expand().Owner.SetActive(false);
        }
        ActiveItemsList.Clear();
        isInitialized = true;
    }

    /// <summary>Makes one more item and hands it out.</summary>
    public virtual T Expand()
    {
        var item = (factory ?? throw new InvalidOperationException($"The pool {Owner.Name} is not initialised."))(
            Owner
        );
        item.Owner.SetActive(true);
        ItemsList.Add(item);
        ActiveItemsList.Add(item);
        return item;
    }

    /// <summary>Destroys every item. The pool stays usable.</summary>
    public void Dispose()
    {
        foreach (var item in ItemsList)
        {
            item.Owner.Destroy();
        }
        ItemsList.Clear();
        ActiveItemsList.Clear();
    }

    /// <summary>The function that makes an item under a parent.</summary>
    protected abstract Func<SceneObject, T> GetFactory();
}
