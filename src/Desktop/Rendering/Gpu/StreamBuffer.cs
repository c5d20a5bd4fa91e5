using Rlgl = Raylib_cs.Rlgl;

namespace Haven.Desktop.Rendering.Gpu;

/// <summary>
/// A vertex buffer for data that lasts one draw. Each write goes behind the last, so the card is never asked to
/// overwrite what it is still reading.
/// </summary>
internal sealed unsafe class StreamBuffer<T>(int capacity) : IDisposable
    where T : unmanaged
{
    private int _next;

    public uint Id { get; } = Rlgl.LoadVertexBuffer(null, capacity * sizeof(T), true);

    /// <summary>Binds the buffer and returns the index at which the items now lie.</summary>
    public int Write(ReadOnlySpan<T> items)
    {
        var first = _next + items.Length > capacity ? 0 : _next;
        fixed (T* data = items)
        {
            Rlgl.UpdateVertexBuffer(Id, data, items.Length * sizeof(T), first * sizeof(T));
        }

        _next = first + items.Length;
        return first;
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
