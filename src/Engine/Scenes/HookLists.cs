namespace Haven.Engine.Scenes;

/// <summary>For each recurring hook, the live components that override it, in the order they came alive.</summary>
internal sealed class HookLists
{
    private const int ListCount = (int)Hook.OnQuit + 1;

    private readonly List<Component?>[] _lists =
    [
        .. Enumerable.Range(0, ListCount).Select(_ => new List<Component?>()),
    ];
    private readonly Queue<Component> _unstarted = [];

    /// <summary>Components on at least one list.</summary>
    public int Count =>
        _lists.SelectMany(static list => list).Where(static component => component is not null).Distinct().Count();

    public void Join(Component component)
    {
        if (!component.HasStarted && component.Overrides.Has(Hook.OnStart))
        {
            _unstarted.Enqueue(component);
        }

        for (var hook = 0; hook < ListCount; hook++)
        {
            if (component.Overrides.Has((Hook)hook))
            {
                (component.ListPlaces ??= new int[ListCount])[hook] = _lists[hook].Count;
                _lists[hook].Add(component);
            }
        }
    }

    /// <summary>Leaves a gap, so that a component can leave while its list is being run.</summary>
    public void Leave(Component component)
    {
        for (var hook = 0; hook < ListCount; hook++)
        {
            if (component.Overrides.Has((Hook)hook))
            {
                _lists[hook][component.ListPlaces![hook]] = null;
            }
        }
    }

    public void StartPending()
    {
        while (_unstarted.TryDequeue(out var component))
        {
            if (component is { IsLive: true, HasStarted: false })
            {
                component.HasStarted = true;
                component.Call(Hook.OnStart);
            }
        }
    }

    /// <summary>Components that join meanwhile wait for the next run.</summary>
    public void Run(Hook hook)
    {
        StartPending();
        var list = _lists[(int)hook];
        for (int i = 0, count = list.Count; i < count; i++)
        {
            list[i]?.Call(hook);
        }

        // The rare hooks are tidied along with a frequent one, or their gaps would pile up.
        CloseGaps(hook);
        if (hook == Hook.LateUpdate)
        {
            CloseGaps(Hook.OnFocusChanged);
            CloseGaps(Hook.OnPauseChanged);
            CloseGaps(Hook.OnQuit);
        }
    }

    private void CloseGaps(Hook hook)
    {
        var list = _lists[(int)hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } component)
            {
                component.ListPlaces![(int)hook] = kept;
                list[kept++] = component;
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }
}
