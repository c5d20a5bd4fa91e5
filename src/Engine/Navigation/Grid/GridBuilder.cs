using System.Runtime.CompilerServices;
using Haven.Engine.Physics.Simulation;

namespace Haven.Engine.Navigation.Grid;

/// <summary>Samples colliders into a grid: first the ground under every cell, then what stands too close to it.</summary>
/// <remarks>It runs once for a level, too briefly for its loops to be optimised unasked.</remarks>
internal sealed class GridBuilder
{
    private const int MaxCells = 16_000_000;
    private const int BandRows = 32;

    private readonly NavSurface _settings;
    private readonly Vector2 _corner;
    private readonly int _width;
    private readonly int _depth;
    private readonly float[] _heights;
    private readonly bool[] _blocked;

    private GridBuilder(NavSurface settings, BoxRegion area)
    {
        _settings = settings;
        _corner = new Vector2(area.Min.X, area.Min.Z) - new Vector2(settings.CellSize);
        _width = (int)MathF.Ceiling((area.Max.X - area.Min.X) / settings.CellSize) + 2;
        _depth = (int)MathF.Ceiling((area.Max.Z - area.Min.Z) / settings.CellSize) + 2;
        if ((long)_width * _depth > MaxCells)
        {
            throw new InvalidOperationException($"The surface on {settings.Owner.Name} is too large; give it a size.");
        }

        _heights = new float[_width * _depth];
        _blocked = new bool[_heights.Length];
        Array.Fill(_heights, float.NaN);
    }

    /// <summary>Null when there is nothing to stand on.</summary>
    public static NavGrid? Build(NavSurface settings)
    {
        var half = settings.Size / 2 ?? new Vector3(float.PositiveInfinity);
        var (min, max) = (settings.Owner.Position - half, settings.Owner.Position + half);
        var pieces = PhysicsWorld
            .Current.ShapesIn(min, max, includeTriggers: false)
            .Where(shape => shape.IsFirm && settings.Layers.Contains(shape.Collider.Owner.Layer))
            .Select(shape => (Shape: shape, Box: shape.BoxIn(shape.Collider.Frame)))
            .Where(piece => piece.Box.Touches(min, max))
            .OrderBy(piece => piece.Box.Min.Y)
            .ToList();
        if (pieces.Count == 0)
        {
            return null;
        }

        min = Vector3.Max(min, pieces.Select(piece => piece.Box.Min).Aggregate(Vector3.Min));
        max = Vector3.Min(max, pieces.Select(piece => piece.Box.Max).Aggregate(Vector3.Max));
        var builder = new GridBuilder(settings, new BoxRegion(min, max));

        // No cell depends on another and shapes are only read, so bands of rows can be sampled side by side.
        Parallel.For(0, builder._depth / BandRows + 1, band =>
        {
            pieces.ForEach(piece => builder.LayGround(piece.Shape, piece.Box, band));
            pieces.ForEach(piece => builder.KeepClearOf(piece.Shape, piece.Box, band));
        });
        return builder.Finish();
    }

    private static bool TryFindTop(IShape shape, Vector3 above, out RayHit top) =>
        new Sweep(above, 0, Vector3.Down, float.MaxValue).Meets(shape, out top) == SweepResult.Hit;

    /// <summary>Whether a shape fills the top of its box, as most ground does; that needs no ray for every cell.</summary>
    private static bool IsSlab(IShape shape, BoxRegion box)
    {
        var (min, max) = (box.Min + new Vector3(0.01f), box.Max - new Vector3(0.01f));
        return ReachesTop(min.X, min.Z)
            && ReachesTop(min.X, max.Z)
            && ReachesTop(max.X, min.Z)
            && ReachesTop(max.X, max.Z);

        bool ReachesTop(float x, float z) =>
            TryFindTop(shape, new(x, box.Max.Y + 1, z), out var top) && top.Point.Y > max.Y;
    }

    private NavGrid Finish()
    {
        for (var cell = 0; cell < _heights.Length; cell++)
        {
            _heights[cell] = _blocked[cell] ? float.NaN : _heights[cell];
        }

        return new NavGrid(_corner, _width, _heights, _settings);
    }

    /// <summary>Raises the ground to the top of a shape, except where one can walk underneath. Lower shapes come first.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void LayGround(IShape shape, BoxRegion box, int band)
    {
        var cells = CellsUnder(box, margin: 0, band);
        var isSlab = cells.MinZ <= cells.MaxZ && IsSlab(shape, box);
        var leastUp = Maths.Cos(_settings.MaxSlope) - 0.001f;
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var cell = z * _width + x;
                var ground = _heights[cell];
                if (box.Max.Y <= ground || box.Min.Y >= ground + _settings.AgentHeight)
                {
                    continue;
                }

                if (isSlab)
                {
                    (_heights[cell], _blocked[cell]) = (box.Max.Y, false);
                }
                else if (
                    TryFindTop(shape, PointIn(x, z, box.Max.Y + 1), out var top)
                    && Covers(shape, box, top.Point, ground)
                )
                {
                    (_heights[cell], _blocked[cell]) = (top.Point.Y, top.Normal.Y < leastUp);
                }
            }
        }
    }

    private bool Covers(IShape shape, BoxRegion box, Vector3 top, float ground)
    {
        if (float.IsNaN(ground) || top.Y <= ground + _settings.StepHeight)
        {
            return float.IsNaN(ground) || top.Y > ground;
        }

        var up = new Sweep(top with { Y = box.Min.Y - 1 }, 0, Vector3.Up, float.MaxValue);
        var underside = up.Meets(shape, out var bottom) == SweepResult.Hit ? bottom.Point.Y : top.Y;
        return underside < ground + _settings.AgentHeight;
    }

    /// <summary>Blocks the cells where an agent would brush a shape above the height that it can step onto.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void KeepClearOf(IShape shape, BoxRegion box, int band)
    {
        // With less than half a cell's diagonal, a thin wall could slip between two cells.
        var radius = MathF.Max(_settings.AgentRadius, _settings.CellSize * 0.71f);
        var cells = CellsUnder(box, radius, band);
        var frame = shape.Collider.Frame;
        for (var z = cells.MinZ; z <= cells.MaxZ; z++)
        {
            for (var x = cells.MinX; x <= cells.MaxX; x++)
            {
                var cell = z * _width + x;
                var (knee, head) = (_heights[cell] + _settings.StepHeight, _heights[cell] + _settings.AgentHeight);
                if (box.Max.Y > knee && box.Min.Y < head && !_blocked[cell])
                {
                    _blocked[cell] =
                        Brushes(PointIn(x, z, knee + 0.05f), knee, head)
                        || Brushes(PointIn(x, z, head - 0.05f), knee, head);
                }
            }
        }

        bool Brushes(Vector3 point, float knee, float head)
        {
            var nearest = frame.ToWorld(shape.ClosestPoint(frame.ToLocal(point)));
            return nearest.Y > knee
                && nearest.Y < head
                && Vector3.Distance(nearest with { Y = point.Y }, point) < radius;
        }
    }

    private Vector3 PointIn(int x, int z, float height) =>
        new(_corner.X + (x + 0.5f) * _settings.CellSize, height, _corner.Y + (z + 0.5f) * _settings.CellSize);

    /// <summary>The cells of a band whose centres lie under a box or within a margin of it.</summary>
    private CellRange CellsUnder(BoxRegion box, float margin, int band)
    {
        var min = (new Vector2(box.Min.X - margin, box.Min.Z - margin) - _corner) / _settings.CellSize;
        var max = (new Vector2(box.Max.X + margin, box.Max.Z + margin) - _corner) / _settings.CellSize;
        return new CellRange(
            Math.Max(1, (int)MathF.Ceiling(min.X - 0.501f)),
            Math.Max(Math.Max(1, band * BandRows), (int)MathF.Ceiling(min.Y - 0.501f)),
            Math.Min(_width - 2, (int)MathF.Floor(max.X - 0.499f)),
            Math.Min(Math.Min(_depth - 2, (band + 1) * BandRows - 1), (int)MathF.Floor(max.Y - 0.499f))
        );
    }
}
