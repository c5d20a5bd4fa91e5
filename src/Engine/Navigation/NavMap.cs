using Haven.Engine.Navigation.Grid;

namespace Haven.Engine.Navigation;

/// <summary>The application's built surfaces and running obstacles.</summary>
internal sealed class NavMap
{
    public static NavMap Current => Slot.Of<NavMap>();

    public List<NavGrid> Grids { get; } = [];

    public List<NavObstacle> Obstacles { get; } = [];

    /// <summary>Finds the surface nearest to a point, with the obstacles carved out of it, and the place on it.</summary>
    public NavGrid? Locate(Vector3 point, float maxDistance, out Vector3 place)
    {
        NavGrid? nearest = null;
        place = point;
        foreach (var grid in Grids)
        {
            grid.Carve(Obstacles);
            if (NearestPlace.TryFind(grid, point, maxDistance, NavGrid.AnyRegion, out var found))
            {
                (nearest, place, maxDistance) = (grid, found, Vector3.Distance(point, found));
            }
        }

        return nearest;
    }
}
