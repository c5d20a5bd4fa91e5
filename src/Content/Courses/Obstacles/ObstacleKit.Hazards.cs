using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Obstacles;

// What kills, or pushes off. A swing or a stroke is given as the seconds that it takes one way.
internal sealed partial class ObstacleKit
{
    /// <summary>A lane with deadly bars to jump.</summary>
    public StageKind Hurdles(int count, float spacing, float height = 0.7f, float depth = 1) =>
        site =>
        {
            const float Width = 6;
            var start = Lane(site, Width, (count + 1) * spacing);
            for (var i = 1; i <= count; i++)
            {
                var foot = start + Vector3.Forward * spacing * i;
                site.AddHazard(look, foot, new(Width, height, depth));
                site.Route.Walk(foot + Vector3.Back * (depth / 2 + 2.6f))
                    .Jump(foot + Vector3.Forward * (depth / 2 + 2));
            }
        };

    /// <summary>A floor of deadly tiles with one winding way through.</summary>
    /// <param name="columns">The safe column, from -2 to 2, as the way leaves each row.</param>
    public StageKind Maze(params int[] columns) =>
        site =>
        {
            const float Tile = 2.6f;
            var start = Lane(site, 5 * Tile, (columns.Length + 2) * Tile);
            var entered = 0;
            foreach (var (row, left) in columns.Index())
            {
                Vector3 TileAt(int column) => start + new Vector3(column, 0, row + 1.5f) * Tile;
                foreach (
                    var column in Enumerable
                        .Range(-2, 5)
                        .Where(c => c < Math.Min(entered, left) || c > Math.Max(entered, left))
                )
                {
                    site.AddHazard(look, TileAt(column), new(Tile - 0.15f, 0.3f, Tile - 0.15f));
                }

                site.Route.Walk(TileAt(entered)).Walk(TileAt(left));
                entered = left;
            }

            site.Route.Walk(site.End + new Vector3(entered, 0, -0.5f) * Tile).Walk(site.End + Vector3.Back * Tile / 2);
        };

    /// <summary>A disc swept by a low bar, to be jumped or followed round.</summary>
    public StageKind Sweeper(float speed) =>
        site =>
        {
            const float Radius = 7;
            Rest(site);
            var middle = Advance(site, 1.5f, 2 * Radius);
            Round(site, middle, Radius);
            site.Fixed.Lathe(middle, [(1, 0), (0.9f, 1.2f), (0.5f, 1.6f), (0, 1.7f)], look.Frame);
            AddDrum(site.Core, middle + Vector3.Up * 1.6f, 0.9f, 1.6f);

            var size = new Vector3(0.6f, 0.6f, 2 * Radius);
            var bar = site.Part("Sweeper", middle + Vector3.Up * 0.25f, m => look.Hazard(m, size));
            bar.AddKillTrigger(default, size);
            bar.AddKinematicBody();
            bar.Add(Turning(speed));

            // Down the left side, where the bar runs the same way, just behind it.
            var yaw = 335 - speed * FlightSeconds;
            site.Route.Await(() => Heads(bar, yaw) || Heads(bar, yaw + 180))
                .Jump(middle + new Vector3(-2.2f, 0, -4.5f))
                .Walk(middle + new Vector3(-2.2f, 0, 4.5f));
            Rest(site, 1.5f);
        };

    /// <summary>A lane under swinging weights.</summary>
    public StageKind Pendulums(int count, float seconds, float width = 3.5f) =>
        Gauntlet(count, width, (site, foot, index) => site.AddPendulum(look, foot, seconds, index * 0.45f));

    /// <summary>A lane under deadly stamps.</summary>
    public StageKind Crushers(int count, float seconds) => Gauntlet(count, width: 4, (site, foot, index) =>
        {
            const float Stroke = 5;
            const float Spikes = 0.6f;
            var size = new Vector3(4.4f, 1.2f, 3);
            site.Fixed.At(foot, m => m.Gantry(3.1f, Stroke + 2.4f, look.Frame, look.ColorOf(index)));
            var stamp = site.Part("Crusher", foot, m =>
            {
                m.At(Vector3.Up * size.Y, new(180, 0, 0), underside => look.Hazard(underside, size));
                m.Rod(Vector3.Up, Vector3.Up * (Stroke + 2.8f), 0.3f, Palette.Steel);
                // With the spikes under it.
                m.CameraBox(Vector3.Up * (size.Y - Spikes) / 2, size + Vector3.UnitY * Spikes)
                    .CameraBox(Vector3.Up * (Stroke + 3.8f) / 2, new(0.8f, Stroke + 1.8f, 0.8f));
            });
            stamp.AddKillTrigger(default, size);
            Slide(stamp, Vector3.Up * Stroke, seconds, index * 0.4f);
            return () => MotionOf(stamp).Y > 0 && stamp.LocalPosition.Y - foot.Y is > 1.9f and < 2.8f;
        });

    /// <summary>A lane with rams that shove across it, from each side in turn.</summary>
    public StageKind Rams(int count, float seconds) => Gauntlet(count, width: 4, (site, foot, index) =>
        {
            const float Stroke = 5;
            var (side, size) = (Vector3.Right * (index % 2 * 2 - 1), new Vector3(Stroke, 2.6f, 3));
            var home = foot + side * Stroke + Vector3.Up * 1.35f;
            site.Fixed.Block(home + side * 0.9f, size + new Vector3(0, 0.7f, 0.7f), look.Frame, 0.3f);
            site.Fixed.At(home + side * 0.9f, housing =>
                housing
                    .Mirrored(end => end.Block(Vector3.Right * 1.7f, new(0.6f, 3.5f, 3.9f), look.ColorOf(index)))
                    .Rod(Vector3.Back * 2, Vector3.Forward * 2, 0.8f, Palette.Steel, 10, Palette.White)
                    .Glowing(lamp => lamp.Ball(Vector3.Up * 1.9f, 0.45f, Palette.Red, 0))
            );
            site.Backdrop.At(home + side * 0.9f + Vector3.Down, m => look.Support(m, 1.6f));
            site.Solid(home + side * 0.9f, size);
            var ram = site.Part("Ram", home, m =>
                m.Block(default, size - new Vector3(0, 0.5f, 0.5f), Palette.Steel)
                    .Block(-side * 2.2f, size with { X = 0.8f }, look.ColorOf(index), 0.2f)
            );
            ram.AddBox(size);
            Slide(ram, -side * (Stroke - 0.2f), seconds, index * 0.5f);
            return () => Nears(ram, home) && Vector3.Distance(ram.LocalPosition, home) is > 1.2f and < 2.2f;
        });

    private static void Slide(SceneObject part, Vector3 stroke, float seconds, float delay)
    {
        part.AddKinematicBody();
        part.Add(
            new ObjectLoopAnimatorRigidbody
            {
                _position = new()
                {
                    vector = stroke,
                    speed = seconds,
                    startDelay = delay,
                    shouldReset = true,
                },
            }
        );
    }

    /// <param name="menace">Builds one menace at a point of the lane, and tells when to dash past it.</param>
    private StageKind Gauntlet(int count, float width, Func<StageSite, Vector3, int, Func<bool>> menace) =>
        site =>
        {
            // Far enough apart that the camera stands clear of one while the player waits for the next.
            const float Spacing = 11.5f;
            var start = Lane(site, width, count * Spacing);
            for (var i = 0; i < count; i++)
            {
                var foot = start + Vector3.Forward * (6 + Spacing * i);
                site.Route.Walk(foot + Vector3.Back * 2.9f)
                    .Await(menace(site, foot, i))
                    .Walk(foot + Vector3.Forward * 3);
            }
        };
}
