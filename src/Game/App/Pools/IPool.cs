namespace Haven.Game.App.Pools;

/// <summary>Lends things out and takes them back.</summary>
internal interface IPool<T>
{
    void Release(T item);

    T Get();
}
