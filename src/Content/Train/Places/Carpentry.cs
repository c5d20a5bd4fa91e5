/*
 * Supplies the parts from which the buildings are put together, as extension methods of Site that
 * return a Site and so can be chained. Sizes give the width, the wall height above the floor and
 * the depth, and the same size has to go to Room and to the roof, awning or false front around it,
 * since each works out the eaves and the front from it. Shapes drawn through Draw or Mesh get
 * their solid box separately, through Solid, where they need one. Heights count from the ground,
 * so things indoors add Floor.
 */
namespace Haven.Content.Train.Places;

/// <summary>The parts that the frontier's buildings share. A building is centred on its origin, with its door towards +z.</summary>
internal static class Carpentry
{
    /// <summary>The height of every floor and boardwalk: one step above the ground.</summary>
    public const float Floor = 0.38f;

    /// <summary>
    /// Walls are centred on the outline that a size gives, so half of this lies outside it and half
    /// inside.
    /// </summary>
    private const float Wall = 0.2f;
    /// <summary>
    /// Counted from the floor. Room fills what is left above the door, so its walls have to be
    /// higher than this.
    /// </summary>
    private const float DoorHeight = 3;

    private static readonly Color Glass = Color.Hex(0x41607a);

    extension(Site site)
    {
        /// <summary>A floor and four walls, with windows and an open doorway.</summary>
        public Site Room(Vector3 size, Color paint, float doorWidth = 2.2f)
        {
            // A pier is the piece of front wall beside the door. For a size of 11 by 4.4 by 9 and
            // a door of 2.2, the middle is at 2.58, the front at 4.5 and each pier is 4.4 wide.
            var (middle, front, pier) = (Floor + size.Y / 2, size.Z / 2, (size.X - doorWidth) / 2);
            // The front is made of three pieces around the doorway. With those numbers the piers
            // are centred at 3.3 and run from 1.1, the door's edge, to 5.5, and the piece above
            // the door runs from 3.38 to 4.78. Front windows are drawn only where a pier is wider
            // than 2, because a sill takes 1.6. No hole is cut for a window; it is thicker than
            // the wall and shows on both faces.
            return site.Decking(default, size.X, size.Z)
                .Boards(new(0, middle, -front), size with { Z = Wall }, Vector3.Up, paint)
                .Boards(
                    new(0, middle + DoorHeight / 2, front),
                    new(doorWidth, size.Y - DoorHeight, Wall),
                    Vector3.Up,
                    paint
                )
                .BothSides(side =>
                    site.Boards(new(side * size.X / 2, middle, 0), size with { X = Wall }, Vector3.Up, paint)
                        .Boards(
                            new(side * (size.X - pier) / 2, middle, front),
                            new(pier, size.Y, Wall),
                            Vector3.Up,
                            paint
                        )
                )
                .Draw(m =>
                    m.Box(
                            new(0, Floor + DoorHeight + 0.08f, front),
                            new(doorWidth + 0.4f, 0.2f, 0.3f),
                            Frontier.Whitewash
                        )
                        .Mirrored(side =>
                            side.Box(
                                    new(doorWidth / 2 + 0.06f, Floor + DoorHeight / 2, front),
                                    new(0.16f, DoorHeight, 0.28f),
                                    Frontier.Whitewash
                                )
                                .Row(2, new(0, 0, -size.Z), corner =>
                                    corner.Box(
                                        new(size.X / 2, middle, front),
                                        new(0.3f, size.Y, 0.3f),
                                        Frontier.Whitewash
                                    )
                                )
                                .Repeat(pier > 2 ? 1 : 0, _ =>
                                    side.At(new((size.X - pier) / 2, Floor + 1.9f, front), Window)
                                )
                                .At(new(size.X / 2, Floor + 1.9f, -size.Z / 5), new(0, 90, 0), Window)
                        )
                );
        }

        // The center's own Y is ignored: the deck is always as thick as Floor is high, from the
        // ground up.
        public Site Decking(Vector3 center, float width, float depth) =>
            site.Boards(center with { Y = Floor / 2 }, new(width, Floor, depth), Vector3.Forward, Frontier.Plank);

        /// <summary>A ridge that runs from the front to the back.</summary>
        public Site Gable(Vector3 size, Color paint, Color roof)
        {
            // A width of 8 and walls of 3.8 give eaves at 4.18 and a rise of 2.4, so the ridge is
            // at 6.58. The rise follows the width, and the pitch is the same for every building,
            // about 31 degrees.
            var (eaves, half, rise) = (Floor + size.Y, size.X / 2, size.X * 0.3f);
            // The prism closes the gable ends flush with the outer faces of the walls. On each
            // slope five rows of roofing run down from the ridge, each slightly wider than its
            // step so that they overlap, and each 0.01 lower than the last so that their faces
            // don't coincide. For a width of 8 they reach 5.4 along a slope of 4.66, which makes
            // the overhang.
            return site.Draw(m =>
                m.Prism(
                        new(0, eaves, 0),
                        [new(-half, 0), new(0, rise), new(half, 0)],
                        size.Z + Wall,
                        paint.Shade(0.92f),
                        Frontier.Plank
                    )
                    .Mirrored(side =>
                        side.At(
                            new(0, eaves + rise + 0.1f, 0),
                            new(0, 0, -MathF.Atan2(rise, half) * Maths.ToDegrees),
                            slope =>
                                slope.Repeat(5, row =>
                                    slope.Box(
                                        new((row + 0.5f) * size.X * 0.135f, 0.04f - row * 0.01f, 0),
                                        new(size.X * 0.14f, 0.14f, size.Z + 1.1f),
                                        roof.Shade(1 - row % 2 * 0.1f)
                                    )
                                )
                        )
                    )
            );
        }

        /// <summary>A flat roof behind a stepped front, with a board for <see cref="Furnishing.AddSign"/> at <see cref="SignOf"/>.</summary>
        public Site FalseFront(Vector3 size, Color paint)
        {
            // The parts stack up from the eaves: the lower step ends at 1.68, where the upper one
            // begins, and that ends at 2.52. The two white ledges cover these edges, so a change
            // of one height must be carried through the rest.
            var (eaves, front) = (Floor + size.Y, size.Z / 2);
            // The roof is moved back by 0.2 and is 0.4 deeper than the room, so it ends inside the
            // false front and overhangs only at the back.
            return site.Block(new(0, eaves + 0.1f, -0.2f), new(size.X + 0.6f, 0.2f, size.Z + 0.4f), Frontier.Plank)
                .Boards(new(0, eaves + 0.84f, front), new(size.X + 0.3f, 1.68f, 0.3f), Vector3.Up, paint)
                .Boards(new(0, eaves + 2.1f, front), new(size.X * 0.55f, 0.84f, 0.3f), Vector3.Up, paint)
                .Draw(m =>
                    m.Block(new(0, eaves + 2.58f, front), new(size.X * 0.55f + 0.4f, 0.18f, 0.55f), Frontier.Whitewash)
                        .Block(new(0, eaves + 1.74f, front), new(size.X + 0.7f, 0.16f, 0.55f), Frontier.Whitewash)
                        .Block(
                            SignOf(size) + Vector3.Back * 0.08f,
                            new(6.3f, 1.25f, 0.12f),
                            Frontier.Timber.Shade(0.7f)
                        )
                );
        }

        /// <summary>A striped awning on two posts, along the front.</summary>
        public Site Awning(Vector3 size, Color stripe)
        {
            // One stripe for each whole metre of width. Their width is then worked out from the
            // count, so a broken width such as 7.5 is still filled, by 7 stripes of 1.07.
            var (top, front, stripes) = (Floor + size.Y - 0.1f, size.Z / 2, (int)size.X);
            return site.BothSides(side =>
                    site.Block(
                        new(side * (size.X / 2 - 0.2f), (top - 0.6f) / 2, front + 2.1f),
                        new(0.18f, top - 0.6f, 0.18f),
                        Frontier.Timber
                    )
                )
                .Draw(m => m.Repeat(stripes, i =>
                    {
                        // The half step centres each stripe in its share: with 8 stripes over 8
                        // metres, x goes from -3.5 to 3.5. Even stripes are coloured, so both ends
                        // match only when the count is odd.
                        var (x, width, color) = (
                            ((i + 0.5f) / stripes - 0.5f) * size.X,
                            size.X / stripes,
                            i % 2 == 0 ? stripe : Frontier.Whitewash
                        );
                        // The cloth drops 0.6 on its way out, and the flap hangs from that lower
                        // edge in the same colour.
                        m.Beam(new(x, top, front), new(x, top - 0.6f, front + 2.3f), width, 0.05f, color)
                            .Box(new(x, top - 0.74f, front + 2.3f), new(width, 0.28f, 0.03f), color);
                    }));
        }

        /// <summary>A metre high.</summary>
        public Site Counter(Vector3 center, float width, float depth) =>
            site.Block(center with { Y = Floor + 0.45f }, new(width - 0.16f, 0.9f, depth - 0.16f), Frontier.Timber)
                .Block(center with { Y = Floor + 0.95f }, new(width, 0.1f, depth), Palette.CutWood);

        // The foot is where it stands, so pass Floor as its Y indoors and zero on the ground. The
        // solid box is 0.8 wide, a little less than the belly. The hoops sit at 0.25 and 0.85,
        // where the staves are equally wide, so one radius just clears them at both.
        public Site Barrel(Vector3 foot) =>
            site.Solid(foot + Vector3.Up * 0.55f, new(0.8f, 1.1f, 0.8f))
                .Draw(m =>
                    m.Lathe(
                            foot,
                            [(0.38f, 0), (0.47f, 0.4f), (0.47f, 0.7f), (0.38f, 1.1f)],
                            Palette.Wood,
                            9,
                            Palette.CutWood
                        )
                        .Row(2, new(0, 0.6f, 0), hoop =>
                            hoop.Rod(foot + Vector3.Up * 0.21f, foot + Vector3.Up * 0.29f, 0.455f, Palette.Iron, 9)
                        )
                );

        /// <summary>Posts and two rails, solid but where a rail has rotted and sagged, which can be stepped through.</summary>
        public Site Fence(Vector3 from, Vector3 to)
        {
            // Rounded up, so that no span is longer than 2.5 metres: 6 metres make 3 spans of 2.
            var (spans, m) = (Maths.CeilToInt(Vector3.Distance(from, to) / 2.5f), site.Mesh);
            // One post more than there are spans. The last post has no rails, hence the checks of
            // i against spans below.
            for (var i = 0; i <= spans; i++)
            {
                var (post, next) = (Vector3.Lerp(from, to, (float)i / spans), Vector3.Lerp(from, to, (i + 1f) / spans));
                m.Rod(post, post + new Vector3(m.Random.Range(-0.1f, 0.1f), 1.35f, 0), 0.1f, Frontier.Driftwood, 4);
                var isWhole = true;
                for (var rail = 0; i < spans && rail < 2; rail++)
                {
                    var height = 0.55f + rail * 0.5f;
                    // Each rail has one chance in five to sag, so about 0.8 * 0.8 = 64 per cent of
                    // the spans stay whole.
                    var sags = m.Random.Chance(0.2f);
                    // One sagging rail is enough to open the span, whichever of the two it is.
                    isWhole &= !sags;
                    // A sagging rail keeps its height at this post and drops almost to the ground
                    // at the next.
                    m.Rod(
                        post + Vector3.Up * height,
                        next + Vector3.Up * (sags ? 0.05f : height),
                        0.06f,
                        Frontier.Driftwood.Shade(1.1f),
                        4
                    );
                }

                if (i < spans && isWhole)
                {
                    // The box lies along the axes and covers the rectangle between two posts, so
                    // it fits the rails only when the fence runs along x or z. On a slant, a span
                    // of 1.5 by 2 would be solid over 1.7 by 2.2.
                    site.Solid(
                        (post + next) / 2 + Vector3.Up * 0.7f,
                        Vector3.Abs(next - post) + new Vector3(0.2f, 1.4f, 0.2f)
                    );
                }
            }

            return site;
        }

        /// <summary>Four braced legs under a solid platform.</summary>
        public Site Trestle(float width, float height)
        {
            // Brings the legs in from the edge; being 0.3 thick, they stand 0.15 inside it.
            var leg = width / 2 - 0.3f;
            // The height is that of the platform's top, so callers can use it for whatever stands
            // there. The legs end 0.2 lower, at its underside. The braces start at 0.42 of the
            // height, which for 6 metres is 2.5 above the ground and leaves room to walk below;
            // they are only drawn.
            return site.Boards(new(0, height - 0.1f, 0), new(width, 0.2f, width), Vector3.Forward, Frontier.Plank)
                .BothSides(x =>
                    site.BothSides(z =>
                        site.Block(
                            new(x * leg, height / 2 - 0.1f, z * leg),
                            new(0.3f, height - 0.2f, 0.3f),
                            Frontier.Timber
                        )
                    )
                )
                .Draw(m =>
                    m.Around(4, face =>
                        face.Mirrored(side =>
                            side.Beam(
                                new(-leg, height * 0.42f, leg),
                                new(leg, height - 0.4f, leg),
                                0.1f,
                                0.18f,
                                Frontier.Timber
                            )
                        )
                    )
                );
        }
    }

    /// <summary>
    /// The middle of the sign, for both the board in FalseFront and the callers that hang the
    /// lettering. The board is drawn 0.08 further back, so its face ends 0.02 behind this point;
    /// bringing it forward would cover the sign.
    /// </summary>
    public static Vector3 SignOf(Vector3 size) => new(0, Floor + size.Y + 0.85f, size.Z / 2 + 0.26f);

    /// <summary>
    /// Frame, glass and bars share one centre and grow thicker by 0.02 each, so each stands 0.01
    /// proud of the one before on both faces. With equal thickness their surfaces would coincide
    /// and flicker.
    /// </summary>
    private static void Window(MeshBuilder m) =>
        m.Box(default, new(1.4f, 1.5f, 0.26f), Frontier.Whitewash)
            .Box(default, new(1.16f, 1.26f, 0.28f), Glass)
            .Box(default, new(0.07f, 1.3f, 0.3f), Frontier.Whitewash)
            .Box(default, new(1.2f, 0.07f, 0.3f), Frontier.Whitewash)
            .Box(new(0, -0.78f, 0), new(1.6f, 0.1f, 0.42f), Frontier.Timber);
}
