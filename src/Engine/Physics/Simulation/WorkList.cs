using System.Runtime.InteropServices;

namespace Haven.Engine.Physics.Simulation;

/// <summary>Things waiting for the same job, each once, in the order they first asked.</summary>
internal sealed class WorkList<T>
    where T : class
{
    private readonly HashSet<T> _members = new(ReferenceEqualityComparer.Instance);
    private List<T> _waiting = [];
    private List<T> _taken = [];

    public ReadOnlySpan<T> Items => CollectionsMarshal.AsSpan(_waiting);

    public void Add(T item)
    {
        if (_members.Add(item))
        {
            _waiting.Add(item);
        }
    }

    /// <summary>Empties the list. What is added while the result is worked through waits for the next call.</summary>
    public ReadOnlySpan<T> Take()
    {
        if (_waiting.Count == 0)
        {
            return [];
        }

        // Clearing the set would cost as much as it once held, and a level's load fills it.
        foreach (var item in _waiting)
        {
            _members.Remove(item);
        }

        (_taken, _waiting) = (_waiting, _taken);
        _waiting.Clear();
        return CollectionsMarshal.AsSpan(_taken);
    }
}
