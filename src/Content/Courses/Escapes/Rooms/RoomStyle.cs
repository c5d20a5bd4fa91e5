namespace Haven.Content.Courses.Escapes.Rooms;

/// <summary>How a room is built and lit, before it is furnished.</summary>
/// <param name="Dado">The lower part of the walls.</param>
/// <param name="Trim">The colour of skirting, rails, piers and beams.</param>
internal sealed record RoomStyle(Surface Floor, Surface Dado, Surface Wall, Color Trim)
{
    public float Width { get; init; } = 20;

    /// <summary>Laid down the middle of the floor in place of <see cref="Floor"/>, so wide.</summary>
    public (Surface Surface, float Width)? Aisle { get; init; }

    public float Height { get; init; } = 9.5f;

    /// <summary>Without one the room lies open to the sky.</summary>
    public Surface? Ceiling { get; init; }

    /// <summary>Hangs on the side walls between each two piers, with its origin on the floor.</summary>
    public Model? Bay { get; init; }

    /// <summary>Hangs from the ceiling in two rows, with its bulb <see cref="Furniture.LampDrop"/> below its origin.</summary>
    public Model? Lamp { get; init; }

    public Color Light { get; init; } = Color.Hex(0xffdca8);

    /// <summary>Of the light under each bay's lamps, or, in a room without lamps, from its middle.</summary>
    public float Brightness { get; init; } = 4;
}
