using Haven.Content.Courses.Escapes.Rooms;
using Haven.Content.Courses.Obstacles;

namespace Haven.Content.Courses.Escapes;

/// <summary>
/// What the rooms of one building share. The floors and hazards of its course look stand in its flooded rooms, and its
/// plaza is the place outside where the escape ends.
/// </summary>
internal abstract class EscapeLook : CourseLook
{
    /// <summary>The land outside.</summary>
    public abstract Surface Ground { get; }

    /// <summary>The outer face of the walls.</summary>
    public abstract Surface Facade { get; }

    /// <summary>The right half of a door, from its middle on the floor: 3 m wide, 6 m high and at most 0.3 m thick.</summary>
    public abstract Model DoorLeaf { get; }

    public abstract BossModel Boss { get; }

    /// <summary>What crowns the wall above each doorway.</summary>
    public virtual void Gable(MeshBuilder m) { }
}
