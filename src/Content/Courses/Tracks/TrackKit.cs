using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Game.Courses;
using Haven.Game.Courses.Editing;

namespace Haven.Content.Courses.Tracks;

/// <summary>
/// The kinds of stage that are ridden, in the manner of one look. Each carries the road on from where the last left
/// it. Lengths are in metres.
/// </summary>
internal sealed class TrackKit(TrackLook look)
{
    public const float Width = 12;

    /// <summary>Enough to gather speed for a jump after a respawn.</summary>
    private const float RunUp = 24;

    private const float SpanLength = 3;
    private const int SpansToASupport = 5;

    /// <summary>The straight that starts at a checkpoint; the first also has room behind it.</summary>
    public void Gate(StageSite site)
    {
        if (site.Number == 0)
        {
            site.End = Vector3.Back * 12;
            Lay(site, 12, t => Vector3.Forward * 12 * t);
            Barrier(site, Vector3.Back * 12);
        }

        site.Fixed.At(Vector3.Forward * 7, m => look.Gate(m, Width / 2, site.Number));
        site.CheckpointReach = new(Width, 10, 4);
        Road(RunUp)(site);
    }

    /// <summary>A few straight metres up to the next checkpoint, unless the stage ends in a corner.</summary>
    public void Link(StageSite site)
    {
        if (site.Turn == StageDirectionType.Forward)
        {
            Road(9)(site);
        }
    }

    /// <summary>Where the rider comes to rest after the finish.</summary>
    public void RunOut(StageSite site)
    {
        site.CheckpointReach = new(Width, 10, 4);
        Road(36)(site);
        Barrier(site, site.End);
    }

    /// <summary>A road that may bend away to the side and back into line, climb or fall.</summary>
    public StageKind Road(float length, float shift = 0, float rise = 0, float width = Width) =>
        site =>
            Ride(
                site,
                Lay(
                    site,
                    length,
                    t => new Vector3(shift, rise, 0) * Maths.SmoothStep(0, 1, t) + Vector3.Forward * length * t,
                    width
                )
            );

    public StageKind Humps(int count, float height) =>
        site =>
            Ride(
                site,
                Lay(site, count * 21, t => new(0, height * (1 - Maths.Cos(360 * count * t)) / 2, count * 21 * t))
            );

    /// <summary>A quarter circle, which must be the last of its stage.</summary>
    public StageKind Corner(StageDirectionType turn, float radius = 30) =>
        site =>
        {
            var side = MathF.Sign((int)turn);
            Ride(
                site,
                Lay(site, radius * MathF.PI / 2, t =>
                    radius * new Vector3(side * (1 - Maths.Cos(90 * t)), 0, Maths.Sin(90 * t))
                )
            );
            site.Turn = turn;
        };

    /// <summary>Two narrow ways round a hole.</summary>
    public StageKind Fork(float length) =>
        site =>
        {
            var start = site.End;
            foreach (var side in new[] { -1, 1 })
            {
                site.End = start;
                var way = Lay(
                    site,
                    length,
                    t => new(side * (Width / 4 + 2 * (1 - Maths.Cos(360 * t))), 0, length * t),
                    Width / 2
                );
                Ride(site, side > 0 ? way : []);
            }

            site.End = start + Vector3.Forward * length;
        };

    /// <summary>A ramp that throws a fast rider over a gap, onto a road that lies lower than its lip.</summary>
    public StageKind Ramp(float gap, float height = 2) =>
        site =>
        {
            const float Length = 12;
            Warn(site);
            Lay(site, Length, t => new(0, height * t * (1 + t) / 2, Length * t));
            site.Route.Walk(site.End);
            Cross(site, new(0, -height - 1, gap), Width);
            Road(27, rise: 1)(site);
        };

    /// <summary>A break in the road, to be jumped.</summary>
    public StageKind Gap(float gap, float rise = 0, float width = Width) =>
        site =>
        {
            Warn(site);
            site.Route.Walk(site.End + Vector3.Back);
            Cross(site, new(0, rise, gap), width);
            site.Route.Leap(site.End + Vector3.Forward * 20);
            Lay(site, 27, t => Vector3.Forward * 27 * t, width);
        };

    /// <summary>Deadly bars across the road, to be jumped.</summary>
    public StageKind Bars(int count, float spacing) => Straight(count, spacing, (site, foot, _) =>
        {
            site.AddHazard(look, foot, new(Width, 0.6f, 0.8f));
            site.Route.Walk(foot + Vector3.Back * 5).Leap(foot + Vector3.Forward * 16);
        });

    /// <summary>Deadly blocks that close each side of the road in turn.</summary>
    /// <param name="reach">How far each juts in from its edge.</param>
    public StageKind Slalom(int count, float spacing, float reach) => Straight(count, spacing, (site, foot, index) =>
        {
            var side = Vector3.Right * (index % 2 * 2 - 1);
            site.AddHazard(look, foot + side * (Width - reach) / 2, new(reach, 1.8f, 1.4f));
            site.Route.Walk(foot - side * reach / 2 + Vector3.Back * 2);
        });

    /// <summary>Weights that swing across the road, and pass high over its edges.</summary>
    public StageKind Pendulums(int count, float seconds) =>
        site =>
        {
            const float Spacing = 16;
            const float Wide = 14.4f;
            var (start, length, verge) = (site.End, (count + 2.5f) * Spacing, Vector3.Right * (Wide / 2 - 1.6f));
            Lay(site, length, t => Vector3.Forward * length * t, Wide);
            site.Route.Walk(start + verge * 0.75f + Vector3.Forward * Spacing * 0.8f);
            for (var i = 0; i < count; i++)
            {
                var foot = start + Vector3.Forward * Spacing * (i + 1.7f);
                site.AddPendulum(look, foot, seconds, i * 0.6f);
                site.Route.Walk(foot + verge);
            }
        };

    private static void Ride(StageSite site, IEnumerable<RoadSection> road)
    {
        foreach (var section in road.SkipLast(1).Where((_, index) => index % 3 == 2))
        {
            site.Route.Walk(section.Middle);
        }
    }

    private static void Warn(StageSite site) =>
        site.Backdrop.At(site.End + Vector3.Back * 8, m =>
            m.Glowing(g => g.Row(3, Vector3.Forward * 3, arrow => arrow.Chevron(2, Palette.Yellow)))
        );

    /// <summary>Leaves a gap, with a bright lip where the road goes on.</summary>
    private static void Cross(StageSite site, Vector3 gap, float width)
    {
        site.End += gap;
        site.Backdrop.Glowing(m =>
            m.Box(site.End + new Vector3(0, -0.25f, 0.2f), new(width + 0.1f, 0.6f, 0.6f), Palette.Yellow)
        );
    }

    private void Barrier(StageSite site, Vector3 foot)
    {
        site.Fixed.Repeat(6, i =>
            site.Fixed.Block(foot + new Vector3(i * 2 - 5, 0.6f, 0), new(2, 1.2f, 0.8f), look.ColorOf(i % 2))
        );
        site.Solid(foot + Vector3.Up * 0.6f, new(Width, 1.2f, 0.8f));
    }

    private StageKind Straight(int count, float spacing, Action<StageSite, Vector3, int> obstruct) =>
        site =>
        {
            var (start, length) = (site.End, (count + 0.5f) * spacing);
            Lay(site, length, t => Vector3.Forward * length * t);
            for (var i = 0; i < count; i++)
            {
                obstruct(site, start + Vector3.Forward * spacing * (i + 0.6f), i);
            }
        };

    /// <param name="path">The middle of the road, from the site's end, as a share from 0 to 1 of the way is covered.</param>
    private RoadSection[] Lay(StageSite site, float length, Func<float, Vector3> path, float width = Width)
    {
        const float Nearby = 0.001f;
        var (start, count) = (site.End, Maths.CeilToInt(length / SpanLength));
        var sections = Enumerable.Range(0, count + 1).Select(i => SectionAt((float)i / count)).ToArray();
        var surface = new MeshBuilder(0);
        for (var i = 0; i < count; i++)
        {
            var span = new RoadSpan(sections[i], sections[i + 1]);
            look.Road(site.Backdrop, span, i);
            span.Band(surface, -width / 2, width / 2, Color.White);
            if (i % SpansToASupport == 1)
            {
                var heading = new Vector3(0, (span.Far.Middle - span.Near.Middle).Yaw, 0);
                site.Backdrop.At(span.Near.Middle, heading, m => look.Support(m, width / 2));
            }
        }

        site.Core.Child("Road")
            .Add(new MeshCollider { Mesh = surface.ToMesh("Road") })
            .Owner.Add(new InclindedSurface());
        site.End = start + path(1);
        return sections;

        RoadSection SectionAt(float share)
        {
            var side = Vector3.FromYaw((path(share + Nearby) - path(share - Nearby)).Yaw + 90) * width / 2;
            return new(start + path(share) - side, start + path(share) + side);
        }
    }
}
