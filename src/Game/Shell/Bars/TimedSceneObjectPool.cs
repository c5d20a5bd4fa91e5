namespace Haven.Game.Shell.Bars;

/// <summary>A pool that takes each object back by itself after a time. Nothing else may release its objects.</summary>
internal class TimedSceneObjectPool<T> : DefaultSceneObjectPool<T>
    where T : Component
{
    internal float _defaultActiveTime = 1;

    // In step with the list of active items.
    private readonly List<float> _timers = [];

    public override T Get() => Get(_defaultActiveTime);

    public T Get(float activeTime)
    {
        _timers.Add(activeTime);
        return base.Get();
    }

    protected override void Update()
    {
        for (var i = 0; i < _timers.Count; i++)
        {
            if ((_timers[i] -= Time.Delta) <= 0)
            {
                Release(ActiveItemsList[i]);
                _timers.RemoveAt(i--);
            }
        }
    }
}
