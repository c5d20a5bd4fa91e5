namespace Haven.Content.Courses.Obstacles;

/// <summary>
/// The look of a course on foot. Floors are drawn with the middle of their top at the origin; an index tells
/// neighbours apart.
/// </summary>
internal abstract class CourseLook : LevelLook
{
    /// <summary>The side of the square on which a checkpoint stands.</summary>
    public const float PlazaSize = 10;

    /// <summary>The corners of a plaza that the flag leaves free; the last is the one ahead of the player.</summary>
    public static readonly IReadOnlyList<Vector3> DecoratedCorners =
    [
        new(4.1f, 0, -4.1f),
        new(-4.1f, 0, -4.1f),
        new(-4.1f, 0, 4.1f),
    ];

    /// <summary>Leaves a cross through the middle clear, and the far right corner to the flag.</summary>
    public abstract void Plaza(MeshBuilder m, int index);

    public abstract void Slab(MeshBuilder m, Vector2 size, int index);

    public abstract void Round(MeshBuilder m, float radius, int index);

    protected static void InCorners(MeshBuilder m, Action<int> draw) =>
        m.Repeat(DecoratedCorners.Count, i => m.At(DecoratedCorners[i], _ => draw(i)));
}
