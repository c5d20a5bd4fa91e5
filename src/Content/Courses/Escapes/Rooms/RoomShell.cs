using Haven.Content.Courses.Kit;

namespace Haven.Content.Courses.Escapes.Rooms;

/// <summary>The walls, ceiling and lamps of a room, which has a doorway in the middle of each end.</summary>
/// <param name="length">From the checkpoint to the far wall.</param>
internal sealed class RoomShell(StageSite site, RoomStyle style, EscapeLook look, float length)
{
    /// <summary>From the near wall to the checkpoint.</summary>
    public const float Lobby = 5;

    /// <summary>Of the wall between two rooms, each of which owns half.</summary>
    public const float WallThickness = 1;
    public const float DoorSize = 6;

    private const float Half = WallThickness / 2;
    private const float DadoHeight = 2.4f;
    private const float BayLength = 6;

    /// <summary>The wall to each side of a doorway is at least this high, to hide the door's open leaves.</summary>
    private const float PortalHeight = 8.6f;

    /// <summary>Walls reach this far below the floor, to line a pool.</summary>
    private const float Footing = 3.2f;
    private const float Countryside = 150;

    /// <summary>Above the floor, in metres: low enough that each bay's lamps throw a pool of their own on it.</summary>
    private const float PoolHeight = 3.6f;

    /// <summary>Metres at which a bay's light has faded; little of it gets past the end walls.</summary>
    private const float PoolReach = 10;

    /// <summary>Of <see cref="RoomStyle.Brightness"/>, for the light of each bay.</summary>
    private const float PoolShare = 3.2f;

    private float Side => style.Width / 2;

    private float Span => length + Lobby;

    private float Middle => (length - Lobby) / 2;

    /// <summary>Indoors the sun stands in for the lamps, so the walls must let it through.</summary>
    private MeshBuilder Walls => style.Ceiling is null ? site.Fixed : site.Backdrop;

    public void Build()
    {
        Walls
            .Mirrored(m => m.At(new(-Side, 0, Middle), new(0, 90, 0), SideWall))
            .At(Vector3.Back * Lobby, m => EndWall(m, isPierced: site.Number > 0))
            .At(Vector3.Forward * length, new(0, 180, 0), m => EndWall(m, isPierced: true));
        if (style.Ceiling is { } ceiling)
        {
            AddCeiling(ceiling);
        }

        site.Backdrop.Mirrored(m =>
            look.Ground.Pave(m, new(Side + Half, -Lobby - Half), new(Countryside, length + Half))
        );
        AddColliders();
        AddLights();
    }

    /// <summary>Lays solid floor across the room between two depths.</summary>
    public void Floor(float from, float to)
    {
        if (style.Aisle is var (aisle, width))
        {
            aisle.Pave(site.Backdrop, new(-width / 2, from), new(width / 2, to));
            site.Backdrop.Mirrored(side => style.Floor.Pave(side, new(width / 2, from), new(Side, to)));
        }
        else
        {
            style.Floor.Pave(site.Backdrop, new(-Side, from), new(Side, to));
        }

        site.Solid(new(0, -Footing / 2, (from + to) / 2), new(style.Width, Footing, to - from));
    }

    /// <summary>Faces the edge of a floor at a depth, where it drops into a pool that lies towards the yaw.</summary>
    public void Quay(float z, float yaw) => site.Backdrop.At(Vector3.Forward * z, new(0, yaw, 0), m =>
        {
            style.Dado.Cover(m, new(-Side, -Footing), new(Side, 0));
            m.Block(new(0, -0.17f, -0.2f), new(style.Width, 0.4f, 0.7f), style.Trim);
        });

    private void SideWall(MeshBuilder m)
    {
        Panel(m, -Span / 2, Span / 2, style.Height);
        var bays = Maths.RoundToInt(Span / BayLength);
        for (var i = 0; i <= bays; i++)
        {
            var x = Span * ((float)i / bays - 0.5f);
            m.At(Vector3.Right * x, pier => Pier(pier, style.Height));
            if (i < bays && style.Bay is { } bay)
            {
                m.Add(bay, new(x + Span / bays / 2, 0, 0.02f));
            }
        }
    }

    private void EndWall(MeshBuilder m, bool isPierced)
    {
        if (!isPierced)
        {
            Panel(m, -Side, Side, style.Height);
            return;
        }

        const float Jamb = DoorSize / 2;
        var top = MathF.Max(style.Height, PortalHeight);
        m.Mirrored(side =>
        {
            Panel(side, Jamb, DoorSize, top);
            Panel(side, DoorSize, Side, style.Height);
            side.At(Vector3.Right * (DoorSize + 0.2f), pier => Pier(pier, top))
                .Block(new(Jamb + 0.3f, Jamb, -0.15f), new(0.7f, DoorSize, 0.75f), look.Frame);
        });
        style.Wall.Cover(m, new(-Jamb, DoorSize), new(Jamb, top));
        Facade(m, -Jamb, Jamb, DoorSize, top);
        m.Block(new(0, DoorSize + 0.3f, -0.1f), new(DoorSize + 1.7f, 0.7f, 0.85f), look.Frame)
            .Box(new(0, top, -0.1f), new(DoorSize, 0.5f, 0.8f), style.Trim)
            .Box(new(0, -0.08f, -Half / 2), new(DoorSize, 0.2f, Half), look.Frame)
            .At(Vector3.Up * top, look.Gable);
    }

    /// <summary>A stretch of wall that faces +z, with its trim and its outer face.</summary>
    private void Panel(MeshBuilder m, float from, float to, float top)
    {
        var (middle, width) = ((from + to) / 2, to - from);
        style.Dado.Cover(m, new(from, -Footing), new(to, DadoHeight));
        style.Wall.Cover(m, new(from, DadoHeight), new(to, top));
        m.Box(new(middle, 0.18f, 0.05f), new(width, 0.36f, 0.14f), style.Trim)
            .Box(new(middle, DadoHeight, 0.05f), new(width, 0.2f, 0.2f), style.Trim)
            .Box(new(middle, top, -0.1f), new(width, 0.5f, 0.8f), style.Trim);
        Facade(m, from, to, 0, top);
    }

    private void Facade(MeshBuilder m, float from, float to, float bottom, float top) =>
        m.At(Vector3.Back * Half, new(0, 180, 0), outer => look.Facade.Cover(outer, new(-to, bottom), new(-from, top)));

    private void Pier(MeshBuilder m, float top) =>
        m.Box(new(0, (top - Footing) / 2, -0.12f), new(0.7f, top + Footing, 0.8f), style.Trim)
            .Block(new(0, 0.3f, -0.05f), new(0.95f, 0.6f, 0.95f), style.Trim.Shade(0.88f))
            .Block(new(0, top - 0.1f, 0), new(1.1f, 0.9f, 1.1f), style.Trim.Shade(1.08f));

    private void AddCeiling(Surface ceiling)
    {
        var bays = Maths.RoundToInt(Span / BayLength);
        site.Backdrop.At(new(0, style.Height, Middle), new(90, 0, 0), m =>
                ceiling.Cover(m, new(-Side, -Span / 2), new(Side, Span / 2))
            )
            .CameraBox(new(0, style.Height - 0.25f, Middle), new(style.Width, 0.5f, Span));
        for (var i = 0; i < bays; i++)
        {
            var z = Span * i / bays - Lobby;
            site.Backdrop.Box(new(0, style.Height - 0.25f, z), new(style.Width, 0.5f, 0.6f), style.Trim);
            if (style.Lamp is { } lamp)
            {
                var middle = z + Span / bays / 2;
                Hang(lamp, new(-Side / 2, style.Height, middle));
                Hang(lamp, new(Side / 2, style.Height, middle));
                site.Core.Child("Light", new(0, PoolHeight, middle))
                    .Add(
                        new Light
                        {
                            Color = style.Light,
                            Intensity = style.Brightness * PoolShare,
                            Range = PoolReach,
                        }
                    );
            }
        }
    }

    private void Hang(Model lamp, Vector3 hook)
    {
        site.Backdrop.Add(lamp, hook);
        site.Core.Child("Lamp", hook + Vector3.Down * Furniture.LampDrop)
            .Add(
                new Halo
                {
                    Color = style.Light.WithAlpha(0.35f),
                    Radius = 1.5f,
                    DrawDistance = 45,
                }
            );
    }

    /// <summary>Without lamps of its own a roofed room is lit from its middle.</summary>
    private void AddLights()
    {
        if (style.Ceiling is not null && style.Lamp is null)
        {
            site.Core.Child("Light", new(0, style.Height * 0.6f, Middle))
                .Add(
                    new Light
                    {
                        Color = style.Light,
                        Intensity = style.Brightness,
                        Range = Span * 0.62f,
                    }
                );
        }
    }

    private void AddColliders()
    {
        // Under the open sky the walls go on, unseen, above any jump from any furniture.
        var top = style.Ceiling is null ? 30 : style.Height;
        var (height, level) = (top + Footing, (top - Footing) / 2);
        var wing = Side - DoorSize / 2;
        site.Solid(new(0, top + Half, Middle), new(style.Width, WallThickness, Span));
        foreach (var z in new[] { -Lobby - Half / 2, length + Half / 2 })
        {
            site.Solid(new(0, -Half, z), new(DoorSize, WallThickness, Half));
            var lintel = z < 0 && site.Number == 0 ? 0 : DoorSize;
            site.Solid(new(0, (top + lintel) / 2, z), new(DoorSize, top - lintel, Half));
            site.Solid(new(Side - wing / 2, level, z), new(wing, height, Half));
            site.Solid(new(wing / 2 - Side, level, z), new(wing, height, Half));
        }

        site.Solid(new(Side + Half - 0.3f, level, Middle), new(WallThickness, height, Span));
        site.Solid(new(0.3f - Side - Half, level, Middle), new(WallThickness, height, Span));
    }
}
