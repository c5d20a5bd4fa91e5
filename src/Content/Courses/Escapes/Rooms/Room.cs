using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Escapes.Rooms;

/// <summary>A wall of a room, as seen on coming in.</summary>
internal enum Wall
{
    Left,
    Right,
    Near,
    Far,
}

/// <summary>
/// A room while it is furnished. x runs from its middle and z from its checkpoint; furniture faces +z and stands on
/// its origin.
/// </summary>
/// <param name="length">From the checkpoint to the far wall.</param>
internal sealed class Room(StageSite site, float width, float length)
{
    public SceneObject Core => site.Core;

    public Route Route => site.Route;

    /// <summary>For what is drawn once, casts no shadow and is not solid.</summary>
    public MeshBuilder Decor => site.Backdrop;

    public float Length => length;

    /// <summary>Stands something solid on the floor, or at a height.</summary>
    public Room Put(Model model, float x, float z, float yaw = 0, float y = 0)
    {
        var (place, bounds) = (new Vector3(x, y, z), model.Mesh.Bounds);
        site.Fixed.Add(model, place, yaw);
        site.Core.Child(model.Name, place).Turned(yaw).AddBox(bounds.Size, bounds.Center);
        return this;
    }

    /// <summary>Sets down something that the player passes through.</summary>
    public Room Dress(Model model, float x, float z, float yaw = 0, float y = 0, float scale = 1)
    {
        site.Fixed.Add(model, new(x, y, z), yaw, scale);
        return this;
    }

    /// <summary>Stands solid copies with their backs to a wall, at these values of x or z.</summary>
    public Room Line(Wall wall, Model model, params float[] places)
    {
        foreach (var along in places)
        {
            var (place, yaw) = Against(wall, along, 0.15f - model.Mesh.Bounds.Min.Z);
            Put(model, place.X, place.Z, yaw);
        }

        return this;
    }

    /// <summary>Hangs copies on a wall by their origin.</summary>
    public Room Hang(Wall wall, Model model, float height, params float[] places)
    {
        foreach (var along in places)
        {
            var (place, yaw) = Against(wall, along, 0.03f);
            Decor.Add(model, place with { Y = height }, yaw);
        }

        return this;
    }

    /// <summary>Stands a figure that breathes and looks about.</summary>
    public Room Extra(Figure figure, float x, float z, float yaw, float y = 0)
    {
        figure.Build(site.Core.Child("Extra", new(x, y, z)).Turned(yaw));
        return this;
    }

    public Room Effect(ParticleStyle style, Vector3 place)
    {
        site.Core.Child("Effect", place).Add(new ParticleEffect(style with { Prewarm = true }) { DrawDistance = 45 });
        return this;
    }

    public Room Glow(Color color, Vector3 place, float radius = 1.6f)
    {
        site.Core.Child("Glow", place).Add(new Halo { Color = color.WithAlpha(0.45f), Radius = radius });
        return this;
    }

    /// <summary>Makes a box that stands on a point deadly.</summary>
    public Room Deadly(Vector3 foot, Vector3 size)
    {
        site.Core.Child("Hazard", foot).AddBox(size, Vector3.Up * size.Y / 2).AsTrigger().Owner.Add(new KillPart());
        return this;
    }

    private (Vector3 Place, float Yaw) Against(Wall wall, float along, float gap) =>
        wall switch
        {
            Wall.Left => (new(gap - width / 2, 0, along), 90),
            Wall.Right => (new(width / 2 - gap, 0, along), -90),
            Wall.Near => (new(along, 0, gap - RoomShell.Lobby), 0),
            _ => (new(along, 0, length - gap), 180),
        };
}
