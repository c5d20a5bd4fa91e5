namespace Haven.Engine.Navigation.Grid;

/// <summary>A best-first search over a grid's cells, whose result is pulled straight into a few legs.</summary>
internal sealed class PathSearch(NavGrid grid)
{
    /// <summary>Overrating what is left keeps the search narrow; straightening wins back most of what that costs.</summary>
    private const float Greed = 1.6f;

    /// <summary>
    /// Regions know nothing of holes, so one may cut the goal off unseen. The search gives up after this many cells
    /// without getting nearer, and as many again for every ten metres that are left.
    /// </summary>
    private const int Patience = 2000;

    private readonly Node[] _nodes = new Node[grid.CellCount];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<int> _trail = [];
    private int _search;
    private Vector2 _goal;

    /// <summary>Adds the corners between two places of one region, and returns whether they reach the second.</summary>
    public bool Find(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        corners.Add(start);
        if (grid.Trace(start, goal, out _))
        {
            corners.Add(goal);
            return true;
        }

        var (startCell, goalCell) = (grid.CellAt(start), grid.CellAt(goal));
        var endCell = Explore(startCell, goalCell);
        _trail.Clear();
        for (var cell = endCell; cell != startCell; cell = _nodes[cell].Parent)
        {
            _trail.Add(cell);
        }

        _trail.Reverse();
        Straighten(corners, endCell == goalCell ? goal : grid.CenterOf(endCell));
        return endCell == goalCell;
    }

    /// <summary>Returns the goal, or else the cell that came nearest to it.</summary>
    private int Explore(int start, int goal)
    {
        _search++;
        _goal = grid.CenterOf(goal % grid.Width, goal / grid.Width);
        _open.Clear();
        Reach(start % grid.Width, start / grid.Width, start, 0);
        var (nearest, leastLeft, stalled) = (start, float.MaxValue, 0);
        while (nearest != goal && _open.TryDequeue(out var cell, out var priority))
        {
            var left = (priority - _nodes[cell].Cost) / Greed;
            if (left < leastLeft || cell == goal)
            {
                (nearest, leastLeft, stalled) = (cell, left, 0);
            }
            else if (!grid.Holes.IsEmpty && ++stalled > Patience * (1 + leastLeft / 10))
            {
                break;
            }

            Expand(cell);
        }

        return nearest;
    }

    private void Expand(int cell)
    {
        var (z, x) = Math.DivRem(cell, grid.Width);
        var (east, west, north, south) = (Step(1, 0), Step(-1, 0), Step(0, 1), Step(0, -1));
        StepDiagonally(east && north, 1, 1);
        StepDiagonally(east && south, 1, -1);
        StepDiagonally(west && north, -1, 1);
        StepDiagonally(west && south, -1, -1);

        bool Step(int dx, int dz)
        {
            var isOpen = grid.AreLevel(cell, cell + dz * grid.Width + dx) && !grid.IsInHole(x + dx, z + dz);
            if (isOpen)
            {
                Reach(x + dx, z + dz, cell, _nodes[cell].Cost + grid.CellSize);
            }

            return isOpen;
        }

        void StepDiagonally(bool areSidesOpen, int dx, int dz)
        {
            var next = cell + dz * grid.Width + dx;
            if (
                areSidesOpen
                && grid.AreLevel(cell + dx, next)
                && grid.AreLevel(next - dx, next)
                && !grid.IsInHole(x + dx, z + dz)
            )
            {
                Reach(x + dx, z + dz, cell, _nodes[cell].Cost + grid.CellSize * 1.4142f);
            }
        }
    }

    private void Reach(int x, int z, int parent, float cost)
    {
        var cell = z * grid.Width + x;
        if (_nodes[cell].Search != _search)
        {
            _nodes[cell] = new Node(_search, parent, cost);
            _open.Enqueue(cell, cost + Greed * Estimate(grid.CenterOf(x, z)));
        }
    }

    /// <summary>The distance left, going round a hole that is in the way; otherwise a large one would be felt out cell by cell.</summary>
    private float Estimate(Vector2 point)
    {
        var straight = Vector2.Distance(point, _goal);
        var longest = straight;
        foreach (var (center, radius) in grid.Holes)
        {
            var (from, to) = (point - center, _goal - center);
            var fromTangent = MathF.Sqrt(MathF.Max(0, from.LengthSquared() - radius * radius));
            var toTangent = MathF.Sqrt(MathF.Max(0, to.LengthSquared() - radius * radius));
            if (straight > fromTangent + toTangent)
            {
                // The angle between the two points, less what each one's tangent covers.
                var turn = new Complex(Vector2.Dot(from, to), MathF.Abs(from.X * to.Y - from.Y * to.X));
                turn *= new Complex(radius, -fromTangent) * new Complex(radius, -toTangent);
                longest = MathF.Max(longest, fromTangent + toTangent + radius * (float)turn.Phase);
            }
        }

        return longest;
    }

    /// <summary>From each corner, finds by doubling and halving a far cell of the trail that is in plain sight.</summary>
    private void Straighten(List<Vector3> corners, Vector3 end)
    {
        for (var seen = 0; seen < _trail.Count; seen++)
        {
            var stride = 1;
            for (; IsInSight(seen + stride); stride *= 2)
            {
                seen += stride;
            }

            for (stride /= 2; stride > 0; stride /= 2)
            {
                seen += IsInSight(seen + stride) ? stride : 0;
            }

            corners.Add(PointAt(seen));
        }

        Vector3 PointAt(int index) => index == _trail.Count - 1 ? end : grid.CenterOf(_trail[index]);

        bool IsInSight(int index) => index < _trail.Count && grid.Trace(corners[^1], PointAt(index), out _);
    }

    /// <summary>How a cell was first reached, by the search of that number.</summary>
    private readonly record struct Node(int Search, int Parent, float Cost);
}
