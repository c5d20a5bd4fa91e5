using Haven.Content.Props.Effects;
using Haven.Game.Forest.Trees;

namespace Haven.Content.Forest.Map;

/// <summary>
/// One arrangement of a <see cref="TileKind"/>, merged into three meshes that every tile of the arrangement shares:
/// the ground, what stands on it, and the cover of grass and flowers that is drawn only near at hand.
/// </summary>
internal sealed class TileScenery
{
    /// <summary>Nothing solid stands this near the middle of a tile, where its props are put.</summary>
    private const float GladeRadius = 4.8f;
    private const float TrunkSpacing = 3.4f;
    private const float SlabDepth = 5;
    private const float TrunkHeight = 7;
    private const float PlainFrom = 28;
    private const float CoverDistance = 24;
    private const float Half = GroundModels.Pitch / 2f;

    private static readonly Material Grass = new("Grass") { Sway = 0.12f };

    /// <summary>Redder and paler than an oak's, so that the two trunks are told apart up close.</summary>
    private static readonly Color PineBark = Color.Hex(0x9a6443);

    private readonly RandomSource _random;
    private readonly List<Standing> _standing = [];
    private readonly Model _ground;
    private readonly Model _growth;
    private readonly Model _cover;

    public TileScenery(TileKind kind, int seed)
    {
        _random = new(seed);
        Name = $"{kind.Name} {seed}";
        var birchLeaves = seed % 2 == 0 ? Palette.LeafAutumn : Palette.LeafYellow;
        Stand(kind.Boulders, 1.6f, (0.7f, 1.1f), (m, _, _) => m.Add(NatureModels.Boulder));
        Stand(kind.Pines, 0.4f, (0.95f, 1.45f), (m, shade, detail) =>
            m.Pine(Palette.Pine.Shade(shade), detail, PineBark)
        );
        Stand(kind.Birches, 0.22f, (0.85f, 1.2f), (m, _, detail) => m.Birch(birchLeaves, detail));
        Stand(kind.DeadTrees, 0.38f, (0.9f, 1.3f), (m, _, _) => m.Add(TreeModels.DeadTree));
        Stand(kind.Bushes, 0, (0.8f, 1.5f), (m, shade, detail) => m.Bush(Palette.Leaf.Shade(shade * 0.85f), detail));
        Stand(kind.Rocks, 0, (0.5f, 0.9f), (m, _, detail) => m.Repeat(detail, _ => m.Rock(Palette.Stone)));

        _ground = new(m => DrawGround(m, kind), $"{Name} ground");
        _growth = new(m => DrawGrowth(m, 1), $"{Name} growth")
        {
            Distant = (new(m => DrawGrowth(m, 0), $"{Name} far"), PlainFrom),
        };
        _cover = new(m => DrawCover(m, kind, _ => true), $"{Name} cover");
    }

    private delegate void Growth(MeshBuilder mesh, float shade, int detail);

    public string Name { get; }

    /// <summary>Scatters grass, flowers, ferns and toadstools over a tile, wherever they are let grow.</summary>
    public static void DrawCover(MeshBuilder m, TileKind kind, Func<Vector3, bool> mayGrow)
    {
        void Scatter(int count, params Model[] models) => m.Repeat(count, _ =>
            {
                var place = Anywhere(m.Random, Half);
                if (mayGrow(place))
                {
                    m.Add(m.Random.Pick(models), place, m.Random.Range(0f, 360f), m.Random.Range(0.8f, 1.35f));
                }
            });

        Scatter(kind.Tufts, NatureModels.GrassTufts);
        Scatter(kind.Flowers, NatureModels.Flowers);
        Scatter(kind.Ferns, NatureModels.Fern);
        Scatter(kind.Toadstools, NatureModels.Toadstool);
    }

    /// <summary>Adds a tile's floor, which is solid and can be planted on, and its cover.</summary>
    public static void AddFloor(SceneObject root, Model ground, Model cover)
    {
        var floor = root.Child("Ground").OnLayer(ForestLayers.Soil);

        // The hull alone would do, but the navigation surface samples a box many times faster, and takes it first.
        floor.AddBox(new(GroundModels.Pitch, SlabDepth, GroundModels.Pitch), new(0, -SlabDepth / 2, 0));
        floor.Add(
            new MeshCollider
            {
                Mesh = GroundModels.Solid,
                Convex = true,
                Center = new(0, -0.01f, 0),
            }
        );
        floor.Show(ground).CastsShadows = false;
        floor.Add(
            new MeshRenderer
            {
                Mesh = cover,
                Material = Grass,
                CastsShadows = false,
                DrawDistance = CoverDistance,
            }
        );
    }

    public void Build(SceneObject root)
    {
        AddFloor(root, _ground, _cover);
        root.Show(_growth);

        // Only oaks are felled: the pines, birches and dead trees of the scenery answer an axe as standing timber.
        var trunks = root.Child("Trunks");
        trunks.Add(new SolidStuff(PropStuff.Timber));
        trunks.Add(new StandingTimber());
        foreach (var solid in _standing.Where(thing => thing.Radius > 0))
        {
            var radius = solid.Radius * solid.Scale;
            var isTrunk = solid.Radius < 1;
            var height = isTrunk ? TrunkHeight : radius * 2.2f;
            (isTrunk ? trunks : root).AddCapsule(radius, height, solid.Place + Vector3.Up * (height / 2 - radius / 2));
        }
    }

    private static Vector3 Anywhere(RandomSource random, float half) =>
        new(random.Range(-half, half), 0, random.Range(-half, half));

    private static void DrawGround(MeshBuilder m, TileKind kind)
    {
        m.Ground(Palette.Grass, kind.Patch);
        if (kind.BareSpot is { } earth)
        {
            m.Clearing(Anywhere(m.Random, 3.5f), m.Random.Range(1.6f, 2.6f), earth);
        }
    }

    private void Stand(int count, float radius, (float Min, float Max) scale, Growth draw)
    {
        const int Attempts = 60;
        var spacing = radius > 0 ? TrunkSpacing : TrunkSpacing / 2;
        var places = Enumerable
            .Range(0, Attempts * count)
            .Select(_ => Anywhere(_random, Half - 0.7f))
            .Where(place =>
                place.Length() > GladeRadius && _standing.All(other => Vector3.Distance(other.Place, place) > spacing)
            );
        foreach (var place in places.Take(count))
        {
            _standing.Add(
                new(
                    place,
                    _random.Range(0f, 360f),
                    _random.Range(scale.Min, scale.Max),
                    _random.Range(0.88f, 1.2f),
                    radius,
                    draw
                )
            );
        }
    }

    private void DrawGrowth(MeshBuilder m, int detail)
    {
        foreach (var thing in _standing)
        {
            m.At(thing.Place, new(0, thing.Yaw, 0), new(thing.Scale), placed =>
                thing.Draw(placed, thing.Shade, detail)
            );
        }
    }

    /// <param name="Radius">Of its solid part before scaling; zero for what the player walks through.</param>
    private sealed record Standing(Vector3 Place, float Yaw, float Scale, float Shade, float Radius, Growth Draw);
}
