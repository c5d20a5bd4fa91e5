namespace Haven.Game.Forest.Map;

/// <summary>A cell of the map, or a size in cells. Its second index runs along the world's z.</summary>
internal readonly record struct GridIndex(int X, int Y)
{
    public static GridIndex operator +(GridIndex a, GridIndex b) => new(a.X + b.X, a.Y + b.Y);

    public static GridIndex operator -(GridIndex a, GridIndex b) => new(a.X - b.X, a.Y - b.Y);

    /// <summary>Rounds a point on the ground; halves go to the even neighbour.</summary>
    public static GridIndex Nearest(Vector3 point) => new(Maths.RoundToInt(point.X), Maths.RoundToInt(point.Z));

    public override string ToString() => $"({X}, {Y})";
}
