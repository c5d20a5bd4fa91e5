using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Tracks;

/// <summary>A line across a road, from its left edge to its right.</summary>
internal readonly record struct RoadSection(Vector3 Left, Vector3 Right)
{
    public Vector3 Middle => (Left + Right) / 2;

    public float HalfWidth => Vector3.Distance(Left, Right) / 2;

    /// <summary>The point so many metres to the right of the middle.</summary>
    public Vector3 At(float offset) => Middle + (Right - Left).Normalized * offset;
}

/// <summary>A few metres of road.</summary>
internal readonly record struct RoadSpan(RoadSection Near, RoadSection Far)
{
    /// <summary>Paints a band between two offsets from the middle.</summary>
    public void Band(MeshBuilder m, float left, float right, Color color, float lift = 0)
    {
        var up = Vector3.Up * lift;
        m.Face(color, Near.At(left) + up, Far.At(left) + up, Far.At(right) + up, Near.At(right) + up);
    }

    /// <summary>The sides, ends and underside of a deck of this depth.</summary>
    public void Deck(MeshBuilder m, float depth, Color color)
    {
        Vector3[] top = [Near.Left, Far.Left, Far.Right, Near.Right];
        var bottom = Array.ConvertAll(top, corner => corner + Vector3.Down * depth);
        m.Skin([bottom, top], color).Face(color, [.. Enumerable.Reverse(bottom)]);
    }
}

/// <summary>The look of a course that is ridden.</summary>
internal abstract class TrackLook : LevelLook
{
    /// <param name="index">Counts along the road, for stripes.</param>
    public abstract void Road(MeshBuilder m, RoadSpan span, int index);

    /// <summary>What stands over the road at a checkpoint.</summary>
    public abstract void Gate(MeshBuilder m, float halfWidth, int index);
}
