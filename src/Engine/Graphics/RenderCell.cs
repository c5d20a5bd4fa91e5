namespace Haven.Engine.Graphics;

/// <summary>A renderable with the box it had when it was last filed.</summary>
public readonly record struct RenderEntry(Renderable Renderable, Vector3 Center, Vector3 Extents);

/// <summary>The renderables whose centres lie over one square of ground, so that they can be culled together.</summary>
public sealed class RenderCell
{
    private RenderEntry[] _entries = new RenderEntry[8];
    private int _count;

    public ReadOnlySpan<RenderEntry> Entries => _entries.AsSpan(0, _count);

    /// <summary>With <see cref="Extents"/>, the box around every entry.</summary>
    public Vector3 Center { get; private set; }
    public Vector3 Extents { get; private set; }

    internal (int X, int Z) Square { get; set; }
    internal bool HasChanged { get; private set; }

    internal void Add(in RenderEntry entry)
    {
        if (_count == _entries.Length)
        {
            Array.Resize(ref _entries, _count * 2);
        }

        entry.Renderable.Cell = this;
        entry.Renderable.IndexInCell = _count;
        _entries[_count++] = entry;
        HasChanged = true;
    }

    internal void Remove(Renderable renderable)
    {
        var last = _entries[--_count];
        last.Renderable.IndexInCell = renderable.IndexInCell;
        _entries[renderable.IndexInCell] = last;
        _entries[_count] = default;
        renderable.Cell = null;
        HasChanged = true;
    }

    internal void Measure()
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (ref readonly var entry in Entries)
        {
            min = Vector3.MinNumber(min, entry.Center - entry.Extents);
            max = Vector3.MaxNumber(max, entry.Center + entry.Extents);
        }

        Center = (min + max) / 2;
        Extents = (max - min) / 2;
        HasChanged = false;
    }
}
