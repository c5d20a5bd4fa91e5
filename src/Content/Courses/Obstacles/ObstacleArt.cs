using Haven.Content.Courses.Kit;

namespace Haven.Content.Courses.Obstacles;

/// <summary>The machinery that looks the same on every course.</summary>
internal static class ObstacleArt
{
    public static readonly ParticleStyle Updraught = new()
    {
        Shape = ParticleShape.Star,
        Glows = true,
        Colors = [Color.White, Color.Hex(0xb9a4ff), Color.Hex(0x8fe6ff)],
        Rate = 36,
        Prewarm = true,
        Lifetime = (2.5f, 4),
        Speed = (1.5f, 2.5f),
        Size = (0.3f, 0.55f),
        FadeIn = 0.25f,
        Spread = 4,
        Spin = 90,
    };

    /// <summary>Three hoops over a row of arrows.</summary>
    public static readonly Model BoostGate = new(m =>
        m.Glowing(g =>
            g.Row(3, Vector3.Forward * 1.6f, hoop =>
                    hoop.Ring(Vector3.Up * 1.4f, Vector3.Forward, 3.7f, 0.2f, Palette.Yellow, 16, 4)
                        .CameraArc(Vector3.Up * 1.4f, 3.5f, 3.9f, 0.4f, 0, 180, 8)
                )
                .Row(6, Vector3.Forward * 3, arrow => arrow.Chevron(1.6f, Palette.Yellow))
        )
    );

    private const float BandRepeat = 2;

    private static readonly Lazy<Texture> Chevrons = new(() =>
        Texture.Paint("Chevrons", 64, 64, uv =>
            MathF.Abs(uv.X - 0.5f) is < 0.32f and var across && uv.Y + across is > 0.5f and < 0.74f
                ? Palette.Yellow
                : Palette.Iron.Shade(0.8f)
        )
    );

    /// <summary>The face of a conveyor that runs along +z at so many metres a second.</summary>
    public static Material Band(float speed) =>
        new("Band")
        {
            // Tiled copies are shared by texture, colour and size, so bands of different speeds must differ in one.
            Color = Color.White.Shade(0.9f + speed / 100),
            Texture = Chevrons.Value,
            Tiling = new(1 / BandRepeat),
            Scroll = new(0, -speed / BandRepeat),
        };

    extension(MeshBuilder m)
    {
        /// <summary>An arrowhead painted on the floor, pointing along +z.</summary>
        public MeshBuilder Chevron(float halfWidth, Color color) =>
            m.At(Vector3.Up * 0.05f, default, new(halfWidth), a =>
                a.Mirrored(half => half.Face(color, new(0, 0, 0), new(0, 0, 0.5f), new(1, 0, -0.2f), new(1, 0, -0.7f)))
            );

        /// <summary>Draws at the middle of each square of a floor that is cut into squares of about this side.</summary>
        public MeshBuilder Tiled(Vector2 size, float side, Action<Vector2, int> draw)
        {
            var (across, along) = (
                Math.Max(Maths.RoundToInt(size.X / side), 1),
                Math.Max(Maths.RoundToInt(size.Y / side), 1)
            );
            var tile = size / new Vector2(across, along);
            return m.Repeat(across * along, i =>
            {
                var middle = tile * new Vector2(i % across + 0.5f, i / across + 0.5f) - size / 2;
                m.At(new(middle.X, 0, middle.Y), _ => draw(tile, i % across + i / across));
            });
        }

        /// <summary>A bed of spikes over the top of a box that stands on the origin.</summary>
        public MeshBuilder Spikes(Vector3 size, float height, Color color)
        {
            var (across, along) = (Maths.CeilToInt(size.X / 1.1f), Maths.CeilToInt(size.Z / 1.1f));
            return m.Repeat(across * along, i =>
            {
                var foot =
                    size * new Vector3((i % across + 0.5f) / across - 0.5f, 1, (i / across + 0.5f) / along - 0.5f);
                m.Cone(foot, foot + Vector3.Up * height, 0.28f, color, 4);
            });
        }

        /// <summary>Spikes all round a ball about the origin.</summary>
        public MeshBuilder Prickles(float radius, Color color) => m.Repeat(18, i =>
            {
                var way = Quaternion.Euler(i % 3 * 50 - 50, i * 20, 0) * Vector3.Forward;
                m.Cone(way * radius * 0.8f, way * radius * 1.35f, radius * 0.22f, color, 4);
            });

        /// <summary>Blades painted on a disc, by which its turning shows.</summary>
        public MeshBuilder Pinwheel(float radius, Color color) =>
            m.At(Vector3.Up * 0.05f, default, new(radius), hub =>
                hub.Around(6, blade => blade.Face(color, default, new(0, 0, 1), new(0.38f, 0, 0.7f)))
            );

        /// <summary>Two posts and a beam over the way, tied together beneath it.</summary>
        public MeshBuilder Gantry(float halfWidth, float height, Color frame, Color trim) =>
            m.CameraBox(Vector3.Up * height, new(2 * halfWidth + 1, 1, 1.1f))
                .Mirrored(side => side.CameraBox(new(halfWidth, height / 2, 0), new(0.9f, height + 2.4f, 0.9f)))
                .Block(Vector3.Up * height, new(2 * halfWidth + 1, 0.6f, 0.7f), frame)
                .Block(Vector3.Down * 1.1f, new(2 * halfWidth + 1, 0.5f, 0.7f), frame)
                .Block(Vector3.Up * height, new(1.3f, 1, 1.1f), trim)
                .Mirrored(side =>
                    side.Rod(new(halfWidth, -1, 0), new(halfWidth, height, 0), 0.26f, frame)
                        .Beam(new(halfWidth, height - 1.6f, 0), new(halfWidth - 1.6f, height, 0), 0.25f, 0.25f, frame)
                        .Ball(new(halfWidth, height + 0.65f, 0), 0.45f, trim, 0)
                );

        /// <summary>The frame and rollers under a conveyor.</summary>
        public MeshBuilder BeltBed(Vector2 size, Color frame, Color trim) =>
            m.Box(Vector3.Down * 0.4f, new(size.X, 0.78f, size.Y), Palette.Iron)
                .Mirrored(side =>
                    side.Block(new(size.X / 2 + 0.15f, -0.4f, 0), new(0.4f, 1, size.Y + 0.3f), frame)
                        .Row((int)(size.Y / 2), Vector3.Forward * 2, roller =>
                            roller.Rod(
                                new(size.X / 2, -0.4f, 1 - size.Y / 2),
                                new(size.X / 2 + 0.5f, -0.4f, 1 - size.Y / 2),
                                0.3f,
                                trim
                            )
                        )
                );

        /// <summary>The arch under which a course ends.</summary>
        public MeshBuilder FinishArch(float halfWidth, Color frame) =>
            m.Gantry(halfWidth, 8, frame, Palette.Gold)
                .Repeat(24, i =>
                    m.Box(
                        new((i / 2 - 5.5f) * 0.8f, 6.5f + i % 2 * 0.8f, 0),
                        new(0.8f, 0.8f, 0.1f),
                        (i / 2 + i) % 2 == 0 ? Palette.White : Palette.Black
                    )
                )
                .Glowing(g =>
                    g.Prism(Vector3.Up * 9.8f, MarkerModels.Star(1.5f), 0.5f, Palette.Yellow, Palette.Orange)
                );
    }
}
