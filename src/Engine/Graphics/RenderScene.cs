namespace Haven.Engine.Graphics;

/// <summary>
/// Everything there is to draw in the running application. Renderables are filed by place and looked at again only
/// when they move, so idle ones cost nothing, and without a window nothing is ever filed.
/// </summary>
public sealed class RenderScene
{
    private const float CellSize = 16;

    private readonly Dictionary<(int X, int Z), RenderCell> _cellsBySquare = [];
    private readonly List<RenderCell> _cells = [];
    private readonly Stack<RenderCell> _spareCells = [];
    private readonly RenderCell _moved = new();

    public static RenderScene Current => Slot.Of<RenderScene>();

    /// <summary>The cells that hold anything, as of the last <see cref="Refresh"/>.</summary>
    public IReadOnlyList<RenderCell> Cells => _cells;

    /// <summary>The running cameras in drawing order, as of the last <see cref="Refresh"/>.</summary>
    public IReadOnlyList<Camera> Cameras => RunningCameras;
    public IReadOnlyList<Light> Lights => RunningLights;
    public IReadOnlyList<Outline> Outlines => RunningOutlines;

    /// <summary>The screen's areas that billboards keep clear of, while they are shown.</summary>
    public IReadOnlyList<ScreenKeepOut> KeepOuts => RunningKeepOuts;

    internal List<Camera> RunningCameras { get; } = [];
    internal List<Light> RunningLights { get; } = [];
    internal List<Outline> RunningOutlines { get; } = [];
    internal List<ScreenKeepOut> RunningKeepOuts { get; } = [];

    /// <summary>The models that billboards which keep clear of models slide off, while they are shown.</summary>
    internal List<ModelKeepOut> RunningModelKeepOuts { get; } = [];

    /// <summary>Where the billboards that keep clear have been put on the screen so far in the frame of that number.</summary>
    internal (int Frame, List<Rect> Areas) Placed { get; set; } = (-1, []);
    internal List<Atmosphere> RunningAtmospheres { get; } = [];
    internal List<PostProcessVolume> RunningVolumes { get; } = [];
    internal Atmosphere DefaultAtmosphere => field ??= new Atmosphere();

    /// <summary>Brings the cells and the order of the cameras up to date; call it before drawing.</summary>
    public void Refresh()
    {
        while (_moved.Entries is [.., var last])
        {
            _moved.Remove(last.Renderable);
            File(last.Renderable);
        }

        for (var i = _cells.Count - 1; i >= 0; i--)
        {
            var cell = _cells[i];
            if (cell.Entries.IsEmpty)
            {
                _cellsBySquare.Remove(cell.Square);
                _cells.RemoveAt(i);
                _spareCells.Push(cell);
            }
            else if (cell.HasChanged)
            {
                cell.Measure();
            }
        }

        RunningCameras.Sort(static (a, b) => (a.Target is null, a.Order).CompareTo((b.Target is null, b.Order)));
    }

    internal void MarkMoved(Renderable renderable)
    {
        if (renderable.Cell != _moved)
        {
            renderable.Cell?.Remove(renderable);
            _moved.Add(new RenderEntry(renderable, default, default));
        }
    }

    private void File(Renderable renderable)
    {
        var bounds = renderable.Bounds;
        var square = ((int)MathF.Floor(bounds.Center.X / CellSize), (int)MathF.Floor(bounds.Center.Z / CellSize));
        if (!_cellsBySquare.TryGetValue(square, out var cell))
        {
            cell = _spareCells.Count > 0 ? _spareCells.Pop() : new RenderCell();
            cell.Square = square;
            _cellsBySquare[square] = cell;
            _cells.Add(cell);
        }

        renderable.IsForeground = renderable.Owner.FindInParents<Foreground>() is not null;
        cell.Add(new RenderEntry(renderable, bounds.Center, bounds.Extents));
    }
}
