namespace Haven.Content.Courses.Obstacles;

/// <summary>
/// What a course is made of and what lies around it. Floors are drawn with the middle of their top at the origin;
/// an index tells neighbours apart.
/// </summary>
internal abstract class CourseLook
{
    /// <summary>The side of the square on which a checkpoint stands.</summary>
    public const float PlazaSize = 10;

    /// <summary>The height of the ground, sea or cloud that a fall ends in.</summary>
    public const float FloorHeight = -14;

    public abstract IReadOnlyList<Color> Colors { get; }

    /// <summary>The colour of posts, frames and axles.</summary>
    public abstract Color Frame { get; }

    public abstract IReadOnlyList<Scenery> Scenery { get; }

    public Color ColorOf(int index) => Colors[index % Colors.Count];

    /// <summary>Adds the sky, the sun, the floor and whatever drifts round the player.</summary>
    public abstract void AddSurroundings(SceneObject location, SceneObject player);

    /// <summary>Leaves a cross through the middle clear, and the far right corner to the flag.</summary>
    public abstract void Plaza(MeshBuilder m, int index);

    public abstract void Slab(MeshBuilder m, Vector2 size, int index);

    public abstract void Round(MeshBuilder m, float radius, int index);

    /// <summary>Something deadly that fills a box standing on the origin.</summary>
    public abstract void Hazard(MeshBuilder m, Vector3 size);

    /// <summary>The deadly weight of a pendulum, about the origin.</summary>
    public abstract void Weight(MeshBuilder m, float radius);

    /// <summary>What holds up a floor that does not move.</summary>
    public virtual void Support(MeshBuilder m, float radius) { }
}
