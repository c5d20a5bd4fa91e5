using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Haven.Engine.Navigation.Grid;

/// <summary>A round hole in a grid, seen from above.</summary>
internal readonly record struct Hole(Vector2 Center, float Radius);

/// <summary>The cells, both ends included, between which a region lies.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    public CellRange Including(int x, int z) =>
        new(Math.Min(MinX, x), Math.Min(MinZ, z), Math.Max(MaxX, x), Math.Max(MaxZ, z));
}

/// <summary>
/// Square cells with a ground height each, numbered row by row. The outermost cells are never walkable, so every
/// walkable cell has all its neighbours. Cells that can be walked between share a region.
/// </summary>
internal sealed class NavGrid
{
    public const int AnyRegion = 0;

    private readonly Vector2 _corner;
    private readonly float _stepHeight;
    private readonly float _agentRadius;
    private readonly float[] _heights;
    private readonly int[] _regions;
    private readonly List<CellRange> _ranges = [];
    private readonly List<Hole> _holes = [];

    /// <summary>Takes over the heights, which are NaN where nobody can stand.</summary>
    public NavGrid(Vector2 corner, int width, float[] heights, NavSurface settings)
    {
        (_corner, Width, _heights) = (corner, width, heights);
        (CellSize, _stepHeight, _agentRadius) = (settings.CellSize, settings.StepHeight, settings.AgentRadius);
        _regions = new int[heights.Length];
        _ranges.Add(new CellRange(0, 0, width - 1, heights.Length / width - 1));
        LabelRegions();
        Search = new PathSearch(this);
    }

    public int Width { get; }

    public int CellCount => _heights.Length;

    public float CellSize { get; }

    public PathSearch Search { get; }

    public ReadOnlySpan<Hole> Holes => CollectionsMarshal.AsSpan(_holes);

    public void Carve(List<NavObstacle> obstacles)
    {
        _holes.Clear();
        foreach (var obstacle in obstacles)
        {
            var position = obstacle.Owner.Position;
            _holes.Add(new Hole(new Vector2(position.X, position.Z), obstacle.Radius + _agentRadius));
        }
    }

    /// <summary>The column and row that a point is in, which may lie outside the grid.</summary>
    public (int X, int Z) Coordinates(Vector3 point) =>
        ((int)MathF.Floor((point.X - _corner.X) / CellSize), (int)MathF.Floor((point.Z - _corner.Y) / CellSize));

    public int CellAt(Vector3 pointOnGrid)
    {
        var (x, z) = Coordinates(pointOnGrid);
        return z * Width + x;
    }

    public Vector2 CenterOf(int x, int z) => _corner + new Vector2(x + 0.5f, z + 0.5f) * CellSize;

    public Vector3 CenterOf(int cell)
    {
        var center = CenterOf(cell % Width, cell / Width);
        return new Vector3(center.X, _heights[cell], center.Y);
    }

    public float HeightOf(int cell) => _heights[cell];

    public int RegionOf(int cell) => _regions[cell];

    public CellRange RangeOf(int region) => _ranges[region];

    /// <summary>Whether the ground allows a step between neighbouring cells, holes aside.</summary>
    public bool AreLevel(int cell, int neighbor) => MathF.Abs(_heights[cell] - _heights[neighbor]) <= _stepHeight;

    public bool IsInHole(int x, int z)
    {
        foreach (var hole in Holes)
        {
            if (Vector2.DistanceSquared(CenterOf(x, z), hole.Center) < hole.Radius * hole.Radius)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Follows a straight line from a walkable point, and returns whether it can be walked to its end.</summary>
    public bool Trace(Vector3 from, Vector3 to, out int cell)
    {
        var (x, z) = Coordinates(from);
        var (endX, endZ) = Coordinates(to);
        var (stepX, stepZ) = (to.X > from.X ? 1 : -1, to.Z > from.Z ? 1 : -1);

        // The fractions of the line at which it next crosses into another column and another row.
        var span = Vector2.Max(Vector2.Abs(new Vector2(to.X - from.X, to.Z - from.Z)), new Vector2(1e-9f));
        var border = CenterOf(x, z) + new Vector2(stepX, stepZ) * (CellSize / 2);
        var next = Vector2.Abs(border - new Vector2(from.X, from.Z)) / span;
        var pace = new Vector2(CellSize) / span;
        cell = z * Width + x;
        while (x != endX || z != endZ)
        {
            if (z == endZ || (x != endX && next.X < next.Y))
            {
                (x, next.X) = (x + stepX, next.X + pace.X);
            }
            else
            {
                (z, next.Y) = (z + stepZ, next.Y + pace.Y);
            }

            if (!AreLevel(cell, z * Width + x) || IsInHole(x, z))
            {
                return false;
            }

            cell = z * Width + x;
        }

        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LabelRegions()
    {
        var open = new Queue<int>();
        ReadOnlySpan<int> sides = [1, -1, Width, -Width];
        for (var seed = 0; seed < _heights.Length; seed++)
        {
            if (_regions[seed] != 0 || float.IsNaN(_heights[seed]))
            {
                continue;
            }

            var range = new CellRange(int.MaxValue, int.MaxValue, 0, 0);
            _regions[seed] = _ranges.Count;
            open.Enqueue(seed);
            while (open.TryDequeue(out var cell))
            {
                range = range.Including(cell % Width, cell / Width);
                foreach (var side in sides)
                {
                    if (_regions[cell + side] == 0 && AreLevel(cell, cell + side))
                    {
                        _regions[cell + side] = _ranges.Count;
                        open.Enqueue(cell + side);
                    }
                }
            }

            _ranges.Add(range);
        }
    }
}
