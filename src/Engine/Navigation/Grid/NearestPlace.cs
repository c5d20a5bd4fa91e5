/*
 * Snaps a point to walkable ground of one region, or of any. A point in a hole is first pushed
 * out, then kept at ground height if its cell is open and close in height. Otherwise square rings
 * of cells grow around the nearest cell of the region's range, until no further ring can beat the
 * best centre found. The grid's holes must be carved beforehand.
 */
namespace Haven.Engine.Navigation.Grid;

/// <summary>Finds the walkable place nearest to a point, by looking at ever larger rings of cells.</summary>
internal static class NearestPlace
{
    /// <summary>A point no further than this above or below walkable ground, in metres, belongs to that ground.</summary>
    private const float StandingRoom = 2;

    public static bool TryFind(NavGrid grid, Vector3 point, float maxDistance, int region, out Vector3 place)
    {
        var range = grid.RangeOf(region);
        var origin = OutOfHoles(grid, point);
        var (column, row) = grid.Coordinates(origin);
        var (x, z) = (Math.Clamp(column, range.MinX, range.MaxX), Math.Clamp(row, range.MinZ, range.MaxZ));
        var height = grid.HeightOf(z * grid.Width + x);
        if ((x, z) == (column, row) && IsOpen(grid, x, z, region) && MathF.Abs(height - origin.Y) <= StandingRoom)
        {
            place = origin with { Y = height };
            return Vector3.Distance(place, point) <= maxDistance;
        }

        // A lower bound on the gap between the origin and the range; the one cell taken off allows
        // for where in its cell the origin lies.
        var outside = MathF.Max(0, new Vector2((float)column - x, (float)row - z).Length() - 1) * grid.CellSize;
        // Rings are measured from the origin but the caller's limit from the point, so the shift
        // between them is added here and the true distance checked at the end.
        var limit = maxDistance + Vector3.Distance(origin, point);
        var best = (Cell: -1, DistanceSquared: limit * limit);
        var rings = Math.Max(Math.Max(x - range.MinX, range.MaxX - x), Math.Max(z - range.MinZ, range.MaxZ - z));
        for (var ring = 0; ring <= rings; ring++)
        {
            // Ring 3 is at least 2 cells off, which is 1 metre for cells of 0.5.
            var inside = MathF.Max(0, ring - 1) * grid.CellSize;
            if (outside * outside + inside * inside > best.DistanceSquared)
            {
                break;
            }

            for (var along = -ring; along <= ring; along++)
            {
                Consider(x + along, z - ring);
                Consider(x + along, z + ring);
                Consider(x - ring, z + along);
                Consider(x + ring, z + along);
            }
        }

        place = best.Cell < 0 ? point : grid.CenterOf(best.Cell);
        return best.Cell >= 0 && Vector3.Distance(place, point) <= maxDistance;

        void Consider(int x, int z)
        {
            if (x >= range.MinX && x <= range.MaxX && z >= range.MinZ && z <= range.MaxZ && IsOpen(grid, x, z, region))
            {
                var cell = z * grid.Width + x;
                var distanceSquared = Vector3.DistanceSquared(grid.CenterOf(cell), origin);
                best = distanceSquared < best.DistanceSquared ? (cell, distanceSquared) : best;
            }
        }
    }

    private static bool IsOpen(NavGrid grid, int x, int z, int region)
    {
        // Region 0 marks cells nobody can stand on, so they fail even when any region will do.
        var own = grid.RegionOf(z * grid.Width + x);
        return own != 0 && (region == NavGrid.AnyRegion || own == region) && !grid.IsInHole(x, z);
    }

    /// <summary>Moves a point in a hole to just beyond its rim, which saves searching all of a large one.</summary>
    private static Vector3 OutOfHoles(NavGrid grid, Vector3 point)
    {
        var (x, z) = grid.Coordinates(point);
        foreach (var hole in grid.Holes)
        {
            if (Vector2.Distance(grid.CenterOf(x, z), hole.Center) < hole.Radius)
            {
                var away = new Vector2(point.X, point.Z) - hole.Center;
                var direction = away.Length() > 0.001f ? Vector2.Normalize(away) : Vector2.UnitX;
                // 0.71 of a cell is just over half its diagonal, so the centre of the cell reached
                // lies outside this hole, though perhaps inside another.
                var rim = hole.Center + direction * (hole.Radius + grid.CellSize * 0.71f);
                return new Vector3(rim.X, point.Y, rim.Y);
            }
        }

        return point;
    }
}
