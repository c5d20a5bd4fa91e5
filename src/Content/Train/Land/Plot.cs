namespace Haven.Content.Train.Land;

/// <summary>
/// One arrangement of a square of desert, merged into three meshes that all of its copies share: the ground, what
/// stands on it, and the low cover that is drawn only near at hand.
/// </summary>
internal sealed class Plot
{
    /// <summary>The length of its edge, in metres.</summary>
    public const float Size = 50;

    private const float Half = Size / 2;
    private const int Patches = 9;
    private const float PlainFrom = 42;
    private const float CoverDistance = 26;

    private static readonly Material DryGrass = new("Dry grass") { Sway = 0.1f };

    private readonly RandomSource _random;
    private readonly float _keptClear;
    private readonly List<Standing> _standing = [];
    private readonly Model _ground;
    private readonly Model _growth;
    private readonly Model _cover;

    /// <param name="keptClear">Metres to each side of its middle that are left free for the line.</param>
    public Plot(int seed, float keptClear = 0)
    {
        (_random, _keptClear) = (new(seed), keptClear);
        Stand(seed % 2, 1.5f, (0.8f, 1.4f), (m, _) => m.Hoodoo(2.6f, 9));
        Stand(1, 1.6f, (0.7f, 1.3f), (m, _) => m.Outcrop());
        Stand(3, 0.42f, (0.75f, 1.35f), (m, detail) => m.Saguaro(detail));
        Stand(4, 0.3f, (0.9f, 1.5f), (m, detail) => m.Repeat(detail, _ => m.PricklyPear()), isLow: true);
        Stand(5, 0.45f, (0.8f, 1.4f), (m, detail) => m.Repeat(detail, _ => m.Agave()), isLow: true);
        Stand(12, 0, (0.7f, 1.5f), (m, _) => m.Sagebrush());
        Stand(6, 0, (0.6f, 1.3f), (m, detail) => m.Repeat(detail, _ => m.Rock(Frontier.Redrock)));
        Stand(seed % 3 / 2, 0, (1, 1.2f), (m, detail) => m.Repeat(detail, _ => m.Bones()));

        _ground = new(DrawGround, $"Desert {seed} ground");
        _cover = new(DrawCover, $"Desert {seed} cover");
        _growth = new(m => DrawGrowth(m, 1), $"Desert {seed} growth")
        {
            Distant = (new(m => DrawGrowth(m, 0), $"Desert {seed} far"), PlainFrom),
        };
    }

    /// <param name="isNearTheLine">Whether the player gets down here, for whom its small plants are solid too.</param>
    public void Build(SceneObject root, bool isNearTheLine)
    {
        root.Show(_ground).CastsShadows = false;
        root.Add(
            new MeshRenderer
            {
                Mesh = _cover,
                Material = DryGrass,
                CastsShadows = false,
                DrawDistance = CoverDistance,
            }
        );

        var growth = root.Child("Growth").Add(new Thicket(Half)).Owner;
        growth.Show(_growth);
        // Hundreds of low plants to a chunk would cost frames where nobody walks.
        foreach (var solid in _standing.Where(thing => thing.Radius > 0 && (isNearTheLine || !thing.IsLow)))
        {
            var radius = solid.Radius * solid.Scale;
            growth.AddCapsule(radius, 3 + 2 * radius, solid.Place + Vector3.Up * (1.5f - radius / 2));
        }
    }

    private static Vector3 Anywhere(RandomSource random, float half, float keptClear) =>
        new((random.Chance(0.5f) ? -1 : 1) * random.Range(keptClear, half), 0, random.Range(-half, half));

    private static void DrawGround(MeshBuilder m)
    {
        // Inner grid lines wander; those on the edge stay there.
        float Across(int line) =>
            (line + (line is 0 or Patches ? 0 : m.Random.Range(-0.33f, 0.33f))) * Size / Patches - Half;
        Color Shade() =>
            Color.Lerp(
                Frontier.Sand,
                m.Random.Chance(0.6f) ? Frontier.Clay : Frontier.Salt,
                m.Random.Value * m.Random.Value * 0.8f
            );

        var corners = new Vector3[Patches + 1, Patches + 1];
        for (var x = 0; x <= Patches; x++)
        {
            for (var z = 0; z <= Patches; z++)
            {
                corners[x, z] = new(Across(x), 0, Across(z));
            }
        }

        m.Mottle = 0.015f;
        for (var x = 0; x < Patches; x++)
        {
            for (var z = 0; z < Patches; z++)
            {
                m.Face(Shade(), corners[x, z], corners[x, z + 1], corners[x + 1, z + 1])
                    .Face(Shade(), corners[x, z], corners[x + 1, z + 1], corners[x + 1, z]);
            }
        }
    }

    /// <summary>All of it is lower than the floor of a house.</summary>
    private void DrawCover(MeshBuilder m)
    {
        void Scatter(int count, Action<MeshBuilder> draw) =>
            m.Repeat(count, _ =>
                m.At(
                    Anywhere(m.Random, Half, _keptClear / 2),
                    new(0, m.Random.Range(0f, 360f), 0),
                    new Vector3(1.4f, 0.8f, 1.4f) * m.Random.Range(0.7f, 1),
                    draw
                )
            );

        Scatter(420, tuft => tuft.Tuft(Color.Lerp(Frontier.Straw, Frontier.Sage, m.Random.Value)));
        Scatter(180, pebble => pebble.Cone(default, new(0.03f, 0.14f, 0), 0.16f, m.Random.Pick(Frontier.Strata), 5));
        Scatter(14, barrel =>
            barrel
                .Blob(new(0, 0.15f, 0), new(0.19f, 0.26f, 0.19f), Frontier.Cactus, 0, 0)
                .Cone(new(0, 0.45f, 0), new(0, 0.3f, 0), 0.07f, Palette.Yellow, 4)
        );
    }

    private void DrawGrowth(MeshBuilder m, int detail)
    {
        foreach (var thing in _standing)
        {
            m.At(thing.Place, new(0, thing.Yaw, 0), new(thing.Scale), placed => thing.Draw(placed, detail));
        }
    }

    /// <param name="isLow">Solid only near the line.</param>
    private void Stand(
        int count,
        float radius,
        (float Min, float Max) scale,
        Action<MeshBuilder, int> draw,
        bool isLow = false
    )
    {
        const float Spacing = 4;
        var places = Enumerable
            .Range(0, 40 * count)
            .Select(_ => Anywhere(_random, Half - 2, _keptClear + 3 * radius))
            .Where(place => _standing.All(other => Vector3.Distance(other.Place, place) > Spacing));
        foreach (var place in places.Take(count))
        {
            _standing.Add(
                new(place, _random.Range(0f, 360f), _random.Range(scale.Min, scale.Max), radius, isLow, draw)
            );
        }
    }

    /// <param name="Radius">Of its solid part before scaling; zero for what the player walks through: brush, rocks and bones.</param>
    private sealed record Standing(
        Vector3 Place,
        float Yaw,
        float Scale,
        float Radius,
        bool IsLow,
        Action<MeshBuilder, int> Draw
    );
}
