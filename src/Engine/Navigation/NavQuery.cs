using Haven.Engine.Navigation.Grid;

namespace Haven.Engine.Navigation;

/// <summary>Questions to the navigation surfaces. With none built, nothing is found and every way is blocked.</summary>
public static class NavQuery
{
    /// <summary>How far from a surface, in metres, the end of a path or the start of a ray may lie.</summary>
    private const float Reach = 3;

    /// <summary>Finds the nearest point of a surface. When there is none in range, it gives the point itself.</summary>
    public static bool TrySample(Vector3 point, float maxDistance, out Vector3 nearest) =>
        NavMap.Current.Locate(point, maxDistance, out nearest) is not null;

    /// <summary>Fills a path, and returns whether it is complete or partial rather than invalid.</summary>
    public static bool CalculatePath(Vector3 from, Vector3 to, NavPath path)
    {
        path.Clear();
        if (NavMap.Current.Locate(from, Reach, out var start) is not { } grid || !TrySample(to, Reach, out var goal))
        {
            return false;
        }

        var region = grid.RegionOf(grid.CellAt(start));
        var end = NearestPlace.TryFind(grid, goal, float.PositiveInfinity, region, out var reachable)
            ? reachable
            : start;
        var arrives = grid.Search.Find(start, end, path.Points) && Vector3.Distance(end, goal) < grid.CellSize / 4;
        path.Status = arrives ? NavPathStatus.Complete : NavPathStatus.Partial;
        return true;
    }

    /// <summary>Walks straight towards a point, and returns whether an edge is in the way and where the walk ends.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 end)
    {
        if (NavMap.Current.Locate(from, Reach, out end) is not { } grid)
        {
            return true;
        }

        var isClear = grid.Trace(end, to, out var lastCell);
        end = isClear ? to with { Y = grid.HeightOf(lastCell) } : grid.CenterOf(lastCell);
        return !isClear;
    }
}
