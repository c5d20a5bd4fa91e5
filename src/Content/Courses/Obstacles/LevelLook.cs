namespace Haven.Content.Courses.Obstacles;

/// <summary>The colours, dangers and surroundings of a course.</summary>
internal abstract class LevelLook
{
    /// <summary>The height of the ground, sea or cloud that a fall ends in.</summary>
    public const float FloorHeight = -14;

    /// <summary>How far down a support reaches, which is through the floor from anywhere on a course.</summary>
    protected const float SupportDepth = 40;

    public abstract IReadOnlyList<Color> Colors { get; }

    /// <summary>The colour of posts, frames and axles.</summary>
    public abstract Color Frame { get; }

    public abstract IReadOnlyList<Scenery> Scenery { get; }

    public Color ColorOf(int index) => Colors[index % Colors.Count];

    /// <summary>Adds the sky, the sun, the floor and whatever drifts round the player.</summary>
    public abstract void AddSurroundings(SceneObject location, SceneObject player);

    /// <summary>Something deadly that fills a box standing on the origin.</summary>
    public abstract void Hazard(MeshBuilder m, Vector3 size);

    /// <summary>The deadly weight of a pendulum, about the origin.</summary>
    public abstract void Weight(MeshBuilder m, float radius);

    /// <summary>What holds up a floor that does not move, whose top is at the origin.</summary>
    public virtual void Support(MeshBuilder m, float radius) { }
}
