/*
 * Describes how each area of the hub looks, as colours, models and particle styles, and lists the
 * areas in the order they are laid out. HubAreas walks AreaThemes.All and hands each theme to
 * Grounds and Gates, which draw floor, fence, wall and door from it. A theme's index in that list
 * also fixes its distance along z, its upgrade offer and the number in its stand's save tag. The
 * static fields build on one another from top to bottom: Drift feeds Meadow, and both feed All, so
 * they must keep that order or the later ones would read null.
 */
namespace Haven.Content.Hub.World;

/// <summary>The look of one area of the hub.</summary>
/// <param name="Name">The term on its arch.</param>
internal sealed record AreaTheme(string Name)
{
    /// <summary>
    /// Floor triangles and hills are a random blend between this and Patch; the floor leans towards
    /// this one.
    /// </summary>
    public required Color Ground { get; init; }
    /// <summary>
    /// Besides speckling the floor, this is the base of the field's lawn and colours the discs that
    /// round off a shore.
    /// </summary>
    public required Color Patch { get; init; }
    /// <summary>
    /// Colours the road, tints the lawn by 12 percent, and is the colour of the dust when the gate
    /// opens.
    /// </summary>
    public required Color Path { get; init; }
    /// <summary>
    /// Fence rails and posts take this colour too, not just the wall and its towers.
    /// </summary>
    public required Color Wall { get; init; }

    /// <summary>Roofs, banners and presents.</summary>
    public required Color Trim { get; init; }

    /// <summary>Water or lava that lies beyond the fence, in place of hills.</summary>
    public Color? Sea { get; init; }
    /// <summary>
    /// Planted on both sides of the fence. Those inside it get a collider from HubAreas, while
    /// those outside stand behind the barrier and need none.
    /// </summary>
    public required Model[] Trees { get; init; }
    /// <summary>
    /// One is picked at random for each spot, so a repeated entry takes more of the slots: ice
    /// crystals hold two of the three in Frost Peaks.
    /// </summary>
    public required Model[] Shrubs { get; init; }

    /// <summary>Draws one of the small things that cover the ground.</summary>
    public required Action<MeshBuilder> Sprig { get; init; }

    /// <summary>Stands beyond the fence, on either side.</summary>
    public required Model Landmark { get; init; }

    /// <summary>What drifts in the air.</summary>
    public required ParticleStyle Air { get; init; }
}

/// <summary>The areas, in order. The last is only ever seen over its gate.</summary>
internal static class AreaThemes
{
    /// <summary>
    /// The base that each theme varies through "with". It sets no colours, so a theme that names
    /// none keeps the default of ParticleStyle. A flake travels its speed times its lifetime, from
    /// 0.6 × 5 = 3 to 1.1 × 7 = 7.7, and Grounds.Dress hangs the emitter 6 above the ground.
    /// </summary>
    private static readonly ParticleStyle Drift = new()
    {
        Shape = ParticleShape.Flake,
        Rate = 8,
        Prewarm = true,
        Lifetime = (5, 7),
        Speed = (0.6f, 1.1f),
        Size = (0.12f, 0.2f),
        Direction = Vector3.Down,
        Spread = 30,
        FadeIn = 0.1f,
        Area = new(24, 2, 24),
        Wander = 0.5f,
        Spin = 160,
    };

    /// <summary>
    /// Kept apart from the list because it is used twice: as the first area, and as the base of the
    /// last, which keeps its path, shrubs, sprigs, landmark and air. Its sprigs are flowers 35
    /// percent of the time and grass otherwise.
    /// </summary>
    public static readonly AreaTheme Meadow = new("Clover Meadow")
    {
        Ground = Color.Hex(0x7cbf4a),
        Patch = Color.Hex(0x9ad158),
        Path = Color.Hex(0xe8d3a2),
        Wall = Color.Hex(0xf0e6d2),
        Trim = Color.Hex(0xe8564f),
        Trees = [.. SceneryModels.Oaks, SceneryModels.Birch, SceneryModels.Blossom],
        Shrubs = [NatureModels.Bushes[2], NatureModels.BerryBush, NatureModels.Rocks[0]],
        Sprig = m =>
            m.Add(m.Random.Pick(m.Random.Chance(0.35f) ? NatureModels.Flowers : NatureModels.GrassTufts), scale: 1.3f),
        Landmark = LandmarkSights.Windmill,
        Air = Drift with { Colors = [Palette.Pink, Palette.White] },
    };

    /// <summary>
    /// Inserting or moving an entry shifts the index of those after it, and with that their offers,
    /// giveaways and save tags. HubAreas needs at least two entries, as it ties the last gate's
    /// promotions to the area before it.
    /// </summary>
    public static readonly AreaTheme[] All =
    [
        Meadow,
        new("Sunny Shore")
        {
            Ground = Color.Hex(0xecd08e),
            Patch = Color.Hex(0xf7e3ae),
            Path = Color.Hex(0xc4955c),
            Wall = Color.Hex(0xe6bd78),
            Trim = Palette.Teal,
            Sea = Color.Hex(0x35b6dd),
            Trees = SceneryModels.Palms,
            Shrubs = [SceneryModels.Parasol, SceneryModels.Sandcastle, NatureModels.Rocks[1]],
            Sprig = SceneryModels.Seashell,
            Landmark = LandmarkSights.Lighthouse,
            Air = Drift with { Shape = ParticleShape.Star, Glows = true, Rate = 3, Twinkle = 1 },
        },
        new("Candy Hills")
        {
            Ground = Color.Hex(0xf29fc4),
            Patch = Color.Hex(0xfbc0da),
            Path = Color.Hex(0x8a5a3c),
            Wall = Color.Hex(0xfbeedd),
            Trim = Palette.Purple,
            Trees = [.. SceneryModels.Lollipops, SceneryModels.CandyCane],
            Shrubs = SceneryModels.Cupcakes,
            Sprig = SceneryModels.Sprinkle,
            Landmark = LandmarkSights.Cake,
            Air = Drift with { Colors = Palette.Rainbow },
        },
        new("Frost Peaks")
        {
            Ground = Color.Hex(0xd3e3f3),
            Patch = Color.Hex(0xeef5fc),
            Path = Color.Hex(0x93c9ee),
            Wall = Color.Hex(0xa9d4f2),
            Trim = Palette.Blue,
            Trees = [SceneryModels.SnowyPine],
            Shrubs = [SceneryModels.Snowman, SceneryModels.IceCrystals, SceneryModels.IceCrystals],
            Sprig = m => m.Cone(default, new(0.05f, 0.4f, 0), 0.1f, Color.Hex(0xaee0fb), 4),
            Landmark = NatureModels.Mountains[0],
            Air = Drift with { Shape = ParticleShape.Disc, Rate = 40 },
        },
        new("Ember Crater")
        {
            Ground = Color.Hex(0x6b5254),
            Patch = Color.Hex(0x8a6256),
            Path = Color.Hex(0xb4764e),
            Wall = Color.Hex(0x585062),
            Trim = Palette.FlameRed,
            Sea = Color.Hex(0xff7a22),
            Trees = [SceneryModels.Spire, SceneryModels.DeadTree],
            Shrubs = [SceneryModels.Vent, SceneryModels.FireCrystals],
            Sprig = m =>
                m.Glowing(ember =>
                    ember.Disc(new(0, 0.03f, 0), m.Random.Range(0.1f, 0.3f), Palette.FlameOrange, 5, 0.4f)
                ),
            Landmark = LandmarkSights.Volcano,
            Air = Drift with
            {
                Shape = ParticleShape.Disc,
                Glows = true,
                Colors = [Palette.FlameOrange],
                Direction = Vector3.Up,
                Rate = 20,
            },
        },
        Meadow with
        {
            Name = "Cloud Gardens",
            Ground = Color.Hex(0xd9d2f7),
            Patch = Palette.Snow,
            Wall = Palette.White,
            Trim = Palette.Gold,
            Trees = [SceneryModels.Blossom],
        },
    ];
}
