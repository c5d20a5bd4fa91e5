namespace Haven.Game.App.Pools;

/// <summary>An item that wants to know the entry of the chance table that it was made for.</summary>
internal interface IChanceEntryDataPassable<in TEntry>
{
    void PassChanceEntryData(TEntry entry);
}

/// <summary>A pool that draws the template of each new item from a chance table. Its owner calls <c>Init</c>.</summary>
internal abstract class RandomSceneObjectPool<TEntry, T> : SimpleComponentPool<T>
    where T : Component, IChanceEntryDataPassable<TEntry>
{
    internal ChancesSpread<TEntry> _chancesSpread = new();

    /// <summary>A new table holds for the items made from then on.</summary>
    public ChancesSpread<TEntry> ChancesSpread
    {
        get => _chancesSpread;
        set => _chancesSpread = value;
    }

    protected abstract Template<T> GetTemplateFromChanceEntry(TEntry entry);

    protected override Func<SceneObject, T> GetFactory() =>
        parent =>
        {
            var entry = _chancesSpread.GetRandom(out _);
            var item = GetTemplateFromChanceEntry(entry).Copy(parent);
            item.PassChanceEntryData(entry);
            return item;
        };
}
