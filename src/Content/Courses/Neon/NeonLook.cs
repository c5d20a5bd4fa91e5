/*
 * Dresses a track as a skyway at night, by overriding what TrackLook asks for: colors, scenery,
 * surroundings, and the meshes of road, gates, supports and obstacles. The mesh methods draw solid
 * parts on the builder and put whatever should shine inside Glowing. Models and the tube colors
 * come from NeonModels.
 */
using Haven.Content.Courses.Obstacles;
using Haven.Content.Courses.Tracks;

namespace Haven.Content.Courses.Neon;

/// <summary>A skyway edged with light, between the towers of a city at night.</summary>
internal sealed class NeonLook : TrackLook
{
    private static readonly Color Asphalt = Color.Hex(0x4f4c80);

    /// <summary>
    /// Painted on first use. The lesser of the two coordinates decides the color, so lines run
    /// along two edges of the tile and join into a grid when it repeats: (0.5, 0.01) is pink, (0.5,
    /// 0.05) purple and (0.5, 0.5) dark.
    /// </summary>
    private static readonly Lazy<Texture> Streets = new(() =>
        Texture.Paint("Streets", 128, 128, uv => MathF.Min(uv.X, uv.Y) switch
            {
                < 0.02f => Color.Hex(0xff4fd0),
                < 0.12f => Color.Hex(0x35205e),
                _ => Color.Hex(0x171336),
            })
    );

    public override IReadOnlyList<Color> Colors => NeonModels.Tubes;

    public override Color Frame => Palette.Steel;

    /// <summary>
    /// Builds a new list with new entries on every read, so a caller that needs the same objects
    /// again should keep the result.
    /// </summary>
    public override IReadOnlyList<Scenery> Scenery =>
        [
            new(NeonModels.Towers, 10, (24, 90), (0.8f, 1.3f)) { IsSquare = true },
            new(NeonModels.Shops, 5, (14, 60), (0.8f, 1.1f)) { IsSquare = true },
            new(NeonModels.Hoardings, 2.2f, (11, 24), (0.9f, 1.1f)),
            new(NeonModels.Skyline, 3, (100, 160), (0.9f, 1.4f)) { IsSquare = true },
            new([NeonModels.Moon], 0.4f, (130, 150), (1, 1.2f)) { Height = (40, 55) },
            new([NeonModels.Airship], 0.7f, (20, 50), (1, 1.3f))
            {
                Height = (18, 26),
                Liven = (copy, _) => copy.Bob(2, 5),
            },
        ];

    public override void AddSurroundings(SceneObject location, SceneObject player)
    {
        var air = new Atmosphere
        {
            SkyColor = Color.Hex(0x0d0a30),
            FogColor = Color.Hex(0x52287a),
            FogStart = 30,
            FogEnd = 170,
            Cloudiness = 0.2f,
            AmbientSky = Color.Hex(0xa8acdc),
            AmbientEquator = Color.Hex(0xd0bcdc),
            AmbientGround = Color.Hex(0xa04f9c),
            MoonIntensity = 0.7f,
            MoonColor = Color.Hex(0xc4d0ff),
        };
        // The floor below reads Streets.Value, which paints the texture if nothing has asked for
        // it yet.
        location.Add(air);
        location.AddFloor(
            new("Streets")
            {
                Texture = Streets.Value,
                Tiling = new(1 / 22f),
                Unlit = true,
            }
        );
    }

    /// <summary>
    /// Draws one span of road. The patterns depend on the index alone, so they line up along the
    /// road only if neighboring spans have consecutive indices.
    /// </summary>
    public override void Road(MeshBuilder m, RoadSpan span, int index)
    {
        // The half width is taken at the near end and places every strip across the span.
        var half = span.Near.HalfWidth;
        // Odd spans are 8% darker, which gives the surface a rhythm by which speed can be judged.
        span.Band(m, -half, half, Asphalt.Shade(1 - index % 2 * 0.08f));
        span.Deck(m, 0.8f, NeonModels.Concrete);
        m.Glowing(g =>
        {
            // The strips are lifted 0.03 and the markings 0.02, so that they don't flicker against
            // the asphalt they lie on.
            span.Band(g, -half, 0.3f - half, ColorOf(0), lift: 0.03f);
            span.Band(g, half - 0.3f, half, ColorOf(1), lift: 0.03f);
            // Drawing on even spans only turns the middle line into dashes.
            if (index % 2 == 0)
            {
                span.Band(g, -0.1f, 0.1f, Palette.White, lift: 0.02f);
            }

            // Spans 5, 17, 29 and so on carry a crossing of stripes. These are odd, so the middle
            // dash is never drawn among them.
            if (index % 12 == 5)
            {
                // With a half width of 5 the stripes start at -3.8 and the sixth and last at 3.2.
                // A stripe ends at least 0.5 from the road's edge, clear of the 0.3 edge strip; a
                // half width of 1.2 or less gets none.
                for (var stripe = -half + 1.2f; stripe < half - 1.2f; stripe += 1.4f)
                {
                    span.Band(g, stripe, stripe + 0.7f, ColorOf(1).Shade(0.6f), lift: 0.02f);
                }
            }
            else if (index % 3 != 2)
            {
                // Lane lines halfway between the middle and each edge, on two spans out of three.
                span.Band(g, -half / 2 - 0.06f, -half / 2 + 0.06f, ColorOf(2).Shade(0.55f), lift: 0.02f);
                span.Band(g, half / 2 - 0.06f, half / 2 + 0.06f, ColorOf(2).Shade(0.55f), lift: 0.02f);
            }
        });
    }

    /// <summary>A short tunnel of six-sided hoops.</summary>
    public override void Gate(MeshBuilder m, float halfWidth, int index) =>
        m.Glowing(g =>
            g.Repeat(4, i =>
                g.Ring(new(0, 2, i * 4), Vector3.Forward, halfWidth + 2.2f, 0.2f, ColorOf(index + i % 2), 6, 4)
            )
        );

    /// <summary>
    /// The profile runs upward from the foot to a flare under the deck, so SupportDepth must be
    /// greater than 3. A lamp post on each side bends out 0.7 beyond the radius and ends in a lit
    /// rod.
    /// </summary>
    public override void Support(MeshBuilder m, float radius) =>
        m.Lathe(default, [(1, -SupportDepth), (1, -3), (radius * 0.6f, -0.9f)], NeonModels.Concrete, 4)
            .Mirrored(side =>
                side.Tube(
                        [new(radius, -0.6f, 0), new(radius + 0.7f, 0, 0), new(radius + 0.7f, 3, 0)],
                        0.12f,
                        0.08f,
                        Palette.Steel,
                        4
                    )
                    .Glowing(g => g.Rod(new(radius + 0.7f, 3, 0), new(radius + 0.7f, 4.2f, 0), 0.16f, Palette.White, 4))
            );

    /// <summary>A fence of red beams.</summary>
    public override void Hazard(MeshBuilder m, Vector3 size)
    {
        // Rounding up keeps the beams no more than 0.4 apart. A height of 1 gives three, at 0.23,
        // 0.57 and 0.9; the offset of 0.7 keeps the topmost below the full height.
        var beams = Maths.CeilToInt(size.Y / 0.4f);
        m.Mirrored(side =>
                side.Block(new(size.X / 2, size.Y / 2 + 0.1f, 0), new(0.5f, size.Y + 0.2f, size.Z), Palette.Steel)
            )
            .Glowing(g =>
                g.Repeat(beams, i =>
                    g.Box(
                        Vector3.Up * size.Y * (i + 0.7f) / beams,
                        new(size.X, 0.18f, size.Z * 0.5f),
                        Color.Hex(0xff3040)
                    )
                )
            );
    }

    /// <summary>
    /// The ball takes nine tenths of the radius, and the glowing spikes are given the whole of it.
    /// </summary>
    public override void Weight(MeshBuilder m, float radius) =>
        m.Ball(default, radius * 0.9f, Palette.Steel).Glowing(g => g.Prickles(radius, Color.Hex(0xff3040)));
}
