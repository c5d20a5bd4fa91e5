/*
 * Dresses the bike course as a plank road through a desert, on top of what TrackLook provides. It
 * supplies the colours, scenery, sky and floor, and draws the road span by span along with its
 * gates, trestles and hazards. Road is given two cross-sections and fills the space between them,
 * so bends, slopes and changes of width come from the span and not from this class. Rocks and
 * cacti are drawn with the models and extension methods of CanyonModels, and the wind pump gets
 * its turning wheel here.
 */
using Haven.Content.Courses.Obstacles;
using Haven.Content.Courses.Tracks;

namespace Haven.Content.Courses.Canyon;

/// <summary>A plank road on trestles, through red rock under a low sun.</summary>
internal sealed class CanyonLook : TrackLook
{
    /// <summary>
    /// Road divides by this with a float counter; with an integer counter the shares would all
    /// round down to 0.
    /// </summary>
    private const int PlanksToASpan = 3;

    /// <summary>
    /// Points with an edge below 0.05 become dark cracks at 0.86 of the sand colour, and the rest
    /// vary slightly with the cell. The base is CanyonModels.Sand, which also caps the rocks, so
    /// changing that colour changes both.
    /// </summary>
    private static readonly Lazy<Texture> Pan = new(() =>
        Surroundings.Cells("Dry pan", 256, (cell, edge) =>
            CanyonModels.Sand.Shade(edge < 0.05f ? 0.86f : 0.95f + cell * 0.09f)
        )
    );

    public override IReadOnlyList<Color> Colors { get; } = [Palette.Red, Palette.White, Palette.Teal, Palette.Yellow];

    public override Color Frame => Palette.Bark;

    /// <summary>
    /// The mesas appear twice: once in the nearer range, and again in a sparser entry with larger
    /// scales and a range of 130 to 190.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new(CanyonModels.Mesas, 3.4f, (44, 110), (0.9f, 1.6f)),
            new(CanyonModels.Hoodoos, 4, (17, 55), (0.7f, 1.4f)),
            new(CanyonModels.Saguaros, 9, (12, 60), (1.2f, 2.2f)),
            new([CanyonModels.WaterTower], 0.6f, (16, 30), (1, 1.1f)),
            new(CanyonModels.Scrub, 10, (9, 50), (1.2f, 2)),
            new([CanyonModels.Windpump], 0.5f, (22, 45), (1, 1.2f))
            {
                Liven = (copy, random) =>
                {
                    // The wheel is a child of its own, so it can spin while the tower stands
                    // still. At z = 0.9 it clears the pump's head, which ends at 0.8, while its
                    // hub reaches back 0.3 into that head.
                    var wheel = copy.Child("Wheel", new(0, CanyonModels.PumpHeight, 0.9f));
                    wheel.Show(CanyonModels.PumpWheel).CastsShadows = false;
                    // Thirty degrees is the step between two of the twelve blades, so after each
                    // such turn the wheel covers the same outline again.
                    wheel.Spin(new(0, 0, 30), random.Range(0.5f, 0.9f));
                },
            },
            new(CanyonModels.Mesas, 1.5f, (130, 190), (1.8f, 2.8f)),
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x6a8fdc),
            FogColor = Color.Hex(0xffcf9c),
            FogStart = 45,
            FogEnd = 200,
            Cloudiness = 0.4f,
            AmbientSky = Color.Hex(0xb0a4c4),
            AmbientEquator = Color.Hex(0xb09490),
            AmbientGround = Color.Hex(0xb08860),
        };
        // The pitch of 32 sets the sun low, and its warm colour matches the orange fog.
        location.AddSky(air, Color.Hex(0xffd9a6), 1.5f, pitch: 32, yaw: -60);
        location.AddFloor(
            new("Dry pan")
            {
                Texture = Pan.Value,
                Tiling = new(1 / 50f),
                Unlit = true,
            }
        );
    }

    public override void Road(MeshBuilder m, RoadSpan span, int index)
    {
        // Read at the near end and used for the bands of the whole span.
        var half = span.Near.HalfWidth;
        // Blends the left and right edges separately, so a plank follows a span that bends, climbs
        // or narrows.
        RoadSection Across(float share) =>
            new(
                Vector3.Lerp(span.Near.Left, span.Far.Left, share),
                Vector3.Lerp(span.Near.Right, span.Far.Right, share)
            );
        // Each third of the span is 93 % plank and 7 % dark joint: for i = 1 the plank runs from
        // 0.333 to 0.643 and the joint on to 0.667. The last joint ends at exactly 1, where the
        // next span can begin.
        for (var i = 0f; i < PlanksToASpan; i++)
        {
            // Drawn once per plank, so neighbouring planks differ in tone.
            var wood = Color.Lerp(Palette.Wood, Palette.CutWood, m.Random.Range(0.15f, 0.6f));
            new RoadSpan(Across(i / PlanksToASpan), Across((i + 0.93f) / PlanksToASpan)).Band(m, -half, half, wood);
            new RoadSpan(Across((i + 0.93f) / PlanksToASpan), Across((i + 1) / PlanksToASpan)).Band(
                m,
                -half,
                half,
                Palette.Bark
            );
        }

        span.Deck(m, 0.6f, Palette.Bark);
        // Strips 0.5 wide along both edges, lifted 0.03 so that they do not flicker against the
        // planks at the same height. Their colour alternates from span to span.
        span.Band(m, -half, 0.5f - half, ColorOf(index % 2), lift: 0.03f);
        span.Band(m, half - 0.5f, half, ColorOf(index % 2), lift: 0.03f);
    }

    /// <summary>A ranch gate with bunting, between two shelves of rock.</summary>
    public override void Gate(MeshBuilder m, float halfWidth, int index) =>
        m.Mirrored(side =>
                side.Rod(
                        new(halfWidth + 0.5f, -1, 0),
                        new(halfWidth + 0.5f, 8, 0),
                        0.35f,
                        Palette.Bark,
                        7,
                        Palette.CutWood
                    )
                    .At(new(halfWidth + 3.6f, -32, 0), shelf =>
                        shelf.Layered([7, 5, 4, 4.4f, 3.4f, 3, 3.4f, 2.8f, 3.4f], 4)
                    )
                    .At(new(halfWidth + 4, 0, 0), new(0, index * 50, 0), new(0.7f), cactus => cactus.Saguaro(index))
            )
            .Rod(
                new(-halfWidth - 1.6f, 7.2f, 0),
                new(halfWidth + 1.6f, 7.2f, 0),
                0.3f,
                Palette.Bark,
                7,
                Palette.CutWood
            )
            .Repeat(12, i =>
                m.At(new(i - 5.5f, 6.9f, 0), flag =>
                    flag.Triangle(new(-0.45f, 0, 0), new(0.45f, 0, 0), Vector3.Down, ColorOf(i))
                )
            );

    /// <summary>A trestle, with a lantern on a post at each side of the road.</summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Mirrored(side =>
            side.Rod(new(radius * 0.8f, -0.5f, 0), new(radius * 1.4f, -SupportDepth, 0), 0.35f, Palette.Bark, 4)
                .Row(5, Vector3.Down * 6, bay =>
                    bay.Rod(new(radius * 0.85f, -0.8f, 0), new(-radius * 0.9f, -6.8f, 0), 0.18f, Palette.Wood, 3)
                )
                .Rod(
                    new(radius + 0.35f, -0.6f, 0),
                    new(radius + 0.35f, 2.6f, 0),
                    0.13f,
                    Palette.Bark,
                    5,
                    Palette.CutWood
                )
                .Beam(new(radius + 0.35f, 2.45f, 0), new(radius + 1.1f, 2.45f, 0), 0.1f, 0.1f, Palette.Bark)
                .Block(new(radius + 1.05f, 2.05f, 0), new(0.36f, 0.12f, 0.36f), Palette.Iron)
                .Block(new(radius + 1.05f, 1.55f, 0), new(0.36f, 0.1f, 0.36f), Palette.Iron)
                .Glowing(g => g.Box(new(radius + 1.05f, 1.8f, 0), new(0.26f, 0.4f, 0.26f), Color.Hex(0xffc46a)))
        );

    /// <summary>A hedge of barrel cacti in a red trough.</summary>
    public override void Hazard(MeshBuilder m, Vector3 size)
    {
        // Rounding up keeps the spacing at 1.2 or less, the width of one cactus, so the hedge has
        // no holes. A width of 5 gives five plants at -2, -1, 0, 1 and 2; a width of 0 gives none.
        var count = Maths.CeilToInt(size.X / 1.2f);
        // The trough fills the lowest 30 % of the height. The cacti are centred at 0.6 of it with
        // a half height of 0.55, so they start inside the trough and rise to 1.15 of size.Y.
        m.Block(Vector3.Up * size.Y * 0.15f, size with { Y = size.Y * 0.3f }, Palette.Red)
            .Repeat(count, i =>
                m.At(
                    new(size.X * ((i + 0.5f) / count - 0.5f), size.Y * 0.6f, 0),
                    default,
                    new(0.6f, size.Y * 0.55f, size.Z / 2),
                    plant => plant.Ball(default, 1, CanyonModels.Cactus, 0).Prickles(0.95f, Palette.Bone)
                )
            );
    }

    /// <summary>
    /// Uses the same cactus and bone colours as the hedge, so that hanging or rolling weights read
    /// as the same danger.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Ball(default, radius * 0.95f, CanyonModels.Cactus).Prickles(radius, Palette.Bone);
}
