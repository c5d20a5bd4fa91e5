/*
 * Builds the stages whose floors keep their place: stones, stairs, zigzags, a spiral, a
 * low-gravity crossing and a boosted runway. Each method returns a StageKind, a delegate that does
 * nothing until it is run on a site. Once run, it moves site.End onward floor by floor, lays what
 * is seen and what is solid around the points it gets back, and adds the same points to site.Route
 * in the order of play. Steps, Discs and Fading share the loop in Stones and differ only in the
 * stone they lay. As each floor is measured from site.End, calls that advance it cannot be
 * reordered without moving the stage.
 */
using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Editing;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Obstacles;

// Floors that stay where they are.
internal sealed partial class ObstacleKit
{
    /// <summary>
    /// The block's centre lies 0.4 m down and it is 0.8 m high, so its top face is at the origin
    /// and a tread can be placed by the point where feet land. Its 1.5 m depth must match Run in
    /// Stairs, or the treads would overlap or leave gaps.
    /// </summary>
    private static readonly Model Tread = new(m => m.Block(new(0, -0.4f, 0), new(6, 0.8f, 1.5f), Color.White));

    /// <summary>Square stepping stones.</summary>
    /// <param name="sway">How far they lie to the left and the right in turn.</param>
    public StageKind Steps(int count, float size, float gap, float rise = 0, float sway = 0) =>
        Stones(count, size, gap, rise, sway, (site, top, i) => Slab(site, top, new(size), i));

    /// <summary>Round stepping stones.</summary>
    public StageKind Discs(int count, float size, float gap, float rise = 0, float sway = 0) =>
        Stones(count, size, gap, rise, sway, (site, top, i) => Round(site, top, size / 2, i));

    /// <summary>Glassy stones that fade away under the feet.</summary>
    public StageKind Fading(int count, float size, float gap, float seconds, float sway = 0) =>
        Stones(count, size, gap, 0, sway, (site, top, i) =>
        {
            // Half of the 0.6 m height lies below the origin for the top to be level with the
            // point that was asked for.
            var (middle, box) = (Vector3.Down * 0.3f, new Vector3(size, 0.6f, size));
            var glass = new Material { Color = Color.White.WithAlpha(0.78f), Blend = Blend.Transparent };
            var color = look.ColorOf(site.Number + i);
            var stone = site.Part(
                "Fading",
                top,
                m => m.Block(middle, box, color, 0.25f, Color.Lerp(color, Color.White, 0.45f)),
                glass
            );
            stone.AddBox(box, middle);
            // The trigger stands on the stone, its underside level with the top face, so it is met
            // by whoever stands there and not by the stone's own box.
            stone.AddBox(box with { Y = Menaces.LowestTrigger }, Vector3.Up * Menaces.LowestTrigger / 2).AsTrigger();
            stone.Add(new FadingPart { fadeSpeed = seconds, unfadeDelay = 1.5f });
        });

    /// <summary>A flight in the look's colours, low enough to be run up.</summary>
    public StageKind Stairs(int count) =>
        site =>
        {
            const float Rise = 0.35f;
            const float Run = 1.5f;
            var flight = site.Core.Child("Stairs");
            for (var i = 0; i < count; i++)
            {
                // With no gap, each tread begins where the last one ended and 0.35 m higher: four
                // treads lead 6 m on and 1.4 m up. Advance must run once for each tread, since it
                // moves the site's end.
                var tread = flight.Child("Tread", Advance(site, 0, Run, Rise)).Show(Tread).Owner;
                tread.AddBox(Tread.Mesh.Bounds.Size, Tread.Mesh.Bounds.Center);
            }

            // The treads must all be in place by now, because Color is called at once on the
            // flight. The optimizer afterwards takes its materials from the same palette.
            var palette = new PartsColorPalette();
            palette.SetMaterials(look.Colors.Select(color => new Material { Color = color }));
            flight.Add(new PartColorer { _colorPalette = palette }).Color();
            flight.Add(
                new MaterialOptimizer
                {
                    _targetTransform = flight,
                    _universalMaterial = new("Tread") { Emission = Color.White.Shade(0.12f) },
                    _materials = [.. palette.Colors],
                }
            );
            // The end is the far edge of the top tread, so one Run back is that tread's near edge,
            // at its full height.
            site.Route.Walk(site.End + Vector3.Back * Run);
        };

    /// <summary>A narrow walk that steps to the right and the left in turn.</summary>
    public StageKind Zigzag(int bends, float width, float leg = 7) =>
        site =>
        {
            // The corner is kept half a width short of the floor's far edge. With a width of 2 it
            // lies 1.5 m past the middle of the 5 m rest, and the first slab then starts exactly
            // at the edge.
            var corner = Rest(site) + Vector3.Forward * (RestSize - width) / 2;
            for (var i = 0; i <= bends; i++)
            {
                Walk(Vector3.Forward * leg, i);
                if (i < bends)
                {
                    // A place across the stage, not a distance: with a leg of 7 and three bends it
                    // is 4.2, -4.2 and then 0, so the walks across are 4.2, -8.4 and 4.2 m. The
                    // last bend returns to the middle line, where the next stage begins.
                    var x = i == bends - 1 ? 0 : (i % 2 == 0 ? leg : -leg) * 0.6f;
                    Walk(Vector3.Right * (x - corner.X), i);
                }
            }

            // Walk moves only the corner, so the site's end is still at the rest until it is set
            // here, to the far edge of the last slab.
            site.End = corner + Vector3.Forward * width / 2;

            // Lays one leg and moves the corner to its end. The slab is shifted half a width along
            // the way, so it starts at the side of the slab before and reaches half a width past
            // the new corner. A 7 m leg of width 2 covers 1 to 8 m from the old corner, which
            // joins the legs without overlap.
            void Walk(Vector3 way, int index)
            {
                var size = Vector2.Max(Vector2.Abs(way.XZ), new(width));
                Slab(site, corner + way / 2 + way.Normalized * width / 2, size, index);
                corner += way;
                site.Route.Walk(corner);
            }
        };

    /// <summary>Stones that climb half way round a tower, to end high on its far side.</summary>
    public StageKind Spiral(float size, float rise) =>
        site =>
        {
            const float Radius = 13;
            const float TowerRadius = 5;
            const int Count = 7;
            // The length takes in the whole circle and half a stone at either end, so the first
            // stone's near edge is just ShortGap away from the floor before.
            var axis = Advance(site, ShortGap, 2 * Radius + size);
            // The crown stands rise + 3 above the last stone, and the courses go down from it a
            // metre at a time. With a rise of 1 the crown is 10 m up and 14 courses end 4 m below
            // the first stone.
            var (crown, courses) = (axis + Vector3.Up * (rise * Count + 3), Maths.CeilToInt(rise * Count + 7));
            site.Backdrop.Repeat(courses, i =>
                site.Backdrop.At(crown + Vector3.Down * i, m => look.Round(m, TowerRadius, i))
            );
            site.Backdrop.At(crown + Vector3.Down * (courses - 1), m => look.Support(m, TowerRadius));
            site.Backdrop.At(crown + Vector3.Up * 0.7f, default, new(0.7f), m => look.Plaza(m, site.Number));
            AddDrum(site.Core, crown, TowerRadius, courses);
            for (var i = 0; i < Count; i++)
            {
                // Seven stones share 180 degrees in steps of 30: from yaw 180, the near side, by
                // 90 on the right, to 0 on the far side.
                var top = axis + Vector3.FromYaw(180 - i * 180f / (Count - 1)) * Radius + Vector3.Up * rise * i;
                Round(site, top, size / 2, i);
                site.Route.Jump(top);
            }

            // Advance was given no rise, so the climb is added here: six rises for seven stones,
            // as the first lies at the starting height. Without it the next stage would begin too
            // low.
            site.End += Vector3.Up * rise * (Count - 1);
        };

    /// <summary>Far-flung stones in a zone where a jump goes three times as far.</summary>
    public StageKind LowGravity(int count, float gap, float rise) =>
        site =>
        {
            const float Size = 7;
            var start = Rest(site) + Vector3.Back * RestSize / 2;
            for (var i = 0; i < count; i++)
            {
                var top = Advance(site, gap, Size, rise) + Vector3.Right * Sway(i, count, 3);
                // The middles of neighbouring stones are gap + 7 apart, so half of that back and
                // half the rise down is midway between them, and the ring hangs 6 m above. A gap
                // of 13 and a rise of 2 give an offset of 5 up and 10 back.
                var hoop = top + new Vector3(0, 6 - rise / 2, -(gap + Size) / 2);
                Round(site, top, Size / 2, i);
                site.Backdrop.Glowing(m => m.Ring(hoop, Vector3.Forward, 5.5f, 0.22f, look.ColorOf(i + 4), 20, 4));
                site.Route.Jump(top);
            }

            // The zone runs from the near edge of the rest to the far edge of the last stone, and
            // 15 m to either side. Raised by 5 m, it reaches 8 m below the lowest floor and 18 m
            // above the highest.
            var size = Vector3.Abs(site.End - start) + new Vector3(30, 26, 0);
            var zone = site.Core.Child("Low gravity", (start + site.End) / 2 + Vector3.Up * 5);
            zone.AddBox(size).AsTrigger().Owner.Add(new GravityZone { _gravity = 9 });
            zone.Add(new ParticleEffect(ObstacleArt.Updraught with { Area = size * new Vector3(0.25f, 0.3f, 0.5f) }));
        };

    /// <summary>A runway whose gate speeds the player up for good, so it belongs near the end of a course.</summary>
    public StageKind Booster(float gap) =>
        site =>
        {
            const float Width = 6;
            var start = Lane(site, Width, 28);
            var gate = site.Core.Child("Booster", start + Vector3.Forward * 7).Show(ObstacleArt.BoostGate).Owner;
            // The trigger is a metre wider than the runway on each side and stands on its floor,
            // so a player who keeps to the runway cannot go round it.
            gate.AddBox(new(Width + 2, 9, 1), Vector3.Up * 4.5f).AsTrigger();
            gate.Add(new SpeedBooster { _speedMultiplier = 1.25f });
            var landing = Advance(site, gap, 12, -1);
            Slab(site, landing, new(Width + 2, 12));
            site.Route.Jump(landing + Vector3.Back * 2);
        };

    /// <summary>To each side in turn, but for the last, which is back in line.</summary>
    private static float Sway(int index, int count, float metres) =>
        index == count - 1 ? 0 : metres * (index % 2 * 2 - 1);

    /// <summary>
    /// Lays a row of stones and a jump to each. The sway is added to the stone's place but not to
    /// the site's end, so shifts do not build up and the row keeps to its line. A sway of 2 over
    /// four stones gives -2, 2, -2 and 0. The lay callback only builds; the route is added here.
    /// </summary>
    private static StageKind Stones(
        int count,
        float size,
        float gap,
        float rise,
        float sway,
        Action<StageSite, Vector3, int> lay
    ) =>
        site =>
        {
            for (var i = 0; i < count; i++)
            {
                var top = Advance(site, gap, size, rise) + Vector3.Right * Sway(i, count, sway);
                lay(site, top, i);
                site.Route.Jump(top);
            }
        };
}
