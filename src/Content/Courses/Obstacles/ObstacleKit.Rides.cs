/*
 * Builds the stages whose floors move or carry the player, and holds the helpers that time a route
 * against moving parts. Each stage lays its still floors with Rest or Advance, adds a part driven
 * by a platform component, and gives the route conditions to await before it jumps. Those
 * conditions are closures that read the part's place, heading or velocity when they are called,
 * not when the stage is built. Most of them look ahead by FlightSeconds, so what counts is where a
 * part will be on landing. Turning and the motion helpers also serve the hazards.
 */
using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Obstacles;

namespace Haven.Content.Courses.Obstacles;

// Floors that move, or move whoever stands on them. Turning speeds are in degrees per second.
internal sealed partial class ObstacleKit
{
    /// <summary>About how long a jump lasts.</summary>
    private const float FlightSeconds = 0.9f;

    /// <summary>A raft that plies across a gulf; with a rise it is a lift.</summary>
    public StageKind Ferry(float distance, float speed, float rise = 0) =>
        site =>
        {
            const float Size = 5;
            Rest(site);
            // Both berths are counted into the site's end, though a single raft plies between
            // them. Taking Size off the second gap makes their middles just distance apart: for
            // 15, a gap of 10 and a raft of 5.
            var near = Advance(site, 1, Size);
            var far = Advance(site, distance - Size, Size, rise);
            var raft = Shuttle(site, near, far, Size, speed, rest: 1.2f);
            // Waits for a raft that is still coming in and less than a metre away, so that its
            // rest at the berth lies ahead of the jump. A raft at rest or leaving does not pass,
            // as its motion does not point to the berth.
            site.Route.Await(() => Vector3.Distance(raft.LocalPosition, near) is > 0.1f and < 1 && Nears(raft, near))
                .Jump(default, raft)
                .Await(() => Vector3.Distance(raft.LocalPosition, far) < 0.5f);
            Rest(site, gap: 1);
        };

    /// <summary>Rafts that slide from side to side, each against its neighbours.</summary>
    public StageKind Sliders(int count, float size, float speed, float sway = 4) =>
        site =>
        {
            const float Gap = 2;
            // A mark without a body in the middle of the rest. MotionOf gives zero for it, so the
            // first jump can be timed by the same test as those from raft to raft.
            var before = site.Core.Child("Lookout", Rest(site));
            for (var i = 0; i < count; i++)
            {
                // Even rafts start on the left and odd ones on the right, so neighbours begin at
                // opposite ends of their rails.
                var (middle, side) = (Advance(site, Gap, size), Vector3.Right * sway * (i % 2 * 2 - 1));
                var raft = Shuttle(site, middle + side, middle - side, size, speed, rest: 0.5f, index: i);
                // The test is handed the two objects as they are now, so changing before on the
                // next line does not affect it.
                site.Route.Await(WillLineUp(before, raft)).Jump(default, raft);
                before = raft;
            }

            site.Route.Await(WillLineUp(before, site.Core));
            Rest(site, Gap);
        };

    /// <summary>Discs that turn, each against the one before. Being round, only their faces need to move.</summary>
    public StageKind Turntables(int count, float size, float speed) =>
        Stones(count, size, ShortGap, 0, size / 4, (site, top, i) =>
        {
            var disc = site.Part("Turntable", top, m =>
            {
                look.Round(m, size / 2, site.Number + i);
                m.Pinwheel(size / 2 * 0.8f, Palette.White);
            });
            // This drum belongs to the core and does not turn; it is what bears the player. The
            // one below belongs to the disc and becomes the trigger.
            AddDrum(site.Core, top, size / 2);
            disc.AddKinematicBody();
            // Its top is LowestTrigger above the face and it reaches down into the still drum, so
            // it takes in whoever stands on the disc.
            AddDrum(disc, Vector3.Up * Menaces.LowestTrigger, size / 2);
            // AddDrum returns nothing, so the new drum is fetched as the last child. Nothing may
            // be added to the disc between these two lines.
            disc.Children[^1].Get<Collider>().AsTrigger().Owner.Add(new TriggerArea());
            disc.Add(Turning(i % 2 == 0 ? speed : -speed));
            disc.Add(new MovingTrigger());
        });

    /// <summary>A bridge that turns about its middle.</summary>
    public StageKind Spinner(float length, float width, float speed) =>
        site =>
        {
            Rest(site);
            var middle = Advance(site, 1.5f, length);
            var bridge = site.Part("Spinner", middle, m => look.Slab(m, new(width, length), site.Number + 1));
            site.Fixed.Rod(middle + Vector3.Down * 2.5f, middle + Vector3.Up * 0.06f, width * 0.35f, look.Frame, 8);
            site.Backdrop.At(middle + Vector3.Down * 1.5f, m => look.Support(m, width / 2));
            bridge.AddBox(new(width, Thickness, length), Vector3.Down * Thickness / 2);
            bridge.AddKinematicBody();
            bridge.Add(Turning(speed));

            // A point in the bridge's own space, 1.5 m in from one end. It turns with the bridge,
            // so the same point serves for boarding on the near side and leaving on the far side.
            var tip = Vector3.Back * (length / 2 - 1.5f);
            // The jump starts early by the angle turned in flight. At 40 degrees per second that
            // is 36, so the bridge is at -36 on take-off and lies in line, at 0, on landing. The
            // second wait does the same for 180, where the tip points onward.
            site.Route.Await(() => Heads(bridge, -speed * FlightSeconds))
                .Jump(tip, bridge)
                .Walk(default, bridge)
                .Await(() => Heads(bridge, 180 - speed * FlightSeconds))
                .Walk(tip, bridge);
            Rest(site, 1.5f);
        };

    /// <summary>A conveyor.</summary>
    /// <param name="yaw">Which way it runs: 0 is onward, 90 to the right and 180 back.</param>
    public StageKind Belt(float length, float speed, float yaw, float width = 6) =>
        site =>
        {
            var top = Advance(site, ShortGap, length);
            var size = new Vector2(width, length);
            site.Fixed.At(top, m => m.BeltBed(size, look.Frame, look.ColorOf(site.Number)));
            site.Backdrop.At(top, m => look.Support(m, width / 3));
            site.Solid(top + Vector3.Down * Thickness / 2, new(width, Thickness, length));

            var belt = site.Core.Child("Conveyor", top);
            // The sheet is turned with the running direction, so for a belt across the stage its
            // sides are swapped: a bed 6 wide and 20 long takes a sheet of 20 by 6, which covers
            // it once turned by 90. Other yaws than quarter turns would not fit the bed.
            belt.Child("Band", Vector3.Up * 0.01f)
                .Turned(yaw)
                .ShowTiled(ObstacleArt.Band(speed), yaw % 180 == 0 ? size : new(length, width));
            belt.AddBox(new(width, Menaces.LowestTrigger, length), Vector3.Up * Menaces.LowestTrigger / 2).AsTrigger();
            belt.Add(new TriggerArea());
            // The yaw is relative to the stage, so the direction is turned into the world's axes,
            // and this must come after the belt has its place under the core.
            belt.Add(new Conveyor { _moveDirection = belt.TransformDirection(Vector3.FromYaw(yaw)), _speed = speed });

            site.Route.Jump(top + Vector3.Back * (length / 2 - 2));
            // Here left is the distance to the far edge. A belt of 14 m gets points at 9, 6 and 3
            // m from it; one of 6 m or less gets none beyond the landing.
            for (var left = length - 5; left > 1; left -= 3)
            {
                site.Route.Walk(site.End + Vector3.Back * left);
            }
        };

    /// <summary>
    /// Makes a new component on each call, as every part needs its own. A negative speed turns the
    /// part the other way.
    /// </summary>
    private static RotatingPlatform Turning(float speed) => new() { rotationSpeedY = speed, rotationSpeedZ = 0 };

    /// <summary>
    /// Compares by the shortest way round, so callers may pass angles below 0 or above 360: a part
    /// at 324 heads for -36. The tolerance is 4 degrees to either side, which at 40 degrees per
    /// second is open for 0.2 seconds.
    /// </summary>
    private static bool Heads(SceneObject part, float yaw) =>
        MathF.Abs(Maths.DeltaAngle(part.LocalEulerAngles.Y, yaw)) < 4;

    /// <summary>How a part of the stage is moving, along the stage's axes.</summary>
    private static Vector3 MotionOf(SceneObject part) =>
        part.Parent!.InverseTransformDirection(part.Find<RigidBody>()?.Velocity ?? Vector3.Zero);

    /// <summary>
    /// True only while the part has some speed towards the place; at rest, or exactly there, the
    /// product is 0 and the answer is false. Both must be in the stage's axes, as MotionOf gives
    /// them.
    /// </summary>
    private static bool Nears(SceneObject part, Vector3 place) =>
        Vector3.Dot(MotionOf(part), place - part.LocalPosition) > 0;

    /// <summary>
    /// Tells whether two parts will be within 0.7 m of each other sideways when a jump begun now
    /// lands. One at -1 moving at 2 m/s comes to 0.8, another at 2 moving at -1.5 comes to 0.65, so
    /// the jump is on. Only X is compared; the distance onward is fixed by the layout.
    /// </summary>
    private static Func<bool> WillLineUp(SceneObject from, SceneObject to)
    {
        return () => MathF.Abs(SideAfterAJump(from) - SideAfterAJump(to)) < 0.7f;

        static float SideAfterAJump(SceneObject part) => part.LocalPosition.X + MotionOf(part).X * FlightSeconds;
    }

    /// <summary>
    /// Makes a raft that starts at from and plies to and fro, with a rail drawn 1.3 m below its
    /// path. The raft's origin is the middle of its top face, so its LocalPosition compares
    /// directly with from and to, as the waits in Ferry do.
    /// </summary>
    private SceneObject Shuttle(
        StageSite site,
        Vector3 from,
        Vector3 to,
        float size,
        float speed,
        float rest,
        int index = 0
    )
    {
        var rail = Vector3.Down * 1.3f;
        site.Backdrop.Rod(from + rail, to + rail, 0.12f, look.Frame)
            .Ball(from + rail, 0.3f, look.Frame, 0)
            .Ball(to + rail, 0.3f, look.Frame, 0);
        var raft = site.Part("Raft", from, m => look.Slab(m, new(size), site.Number + index + 1));
        raft.AddBox(new(size, Thickness, size), Vector3.Down * Thickness / 2);
        raft.AddKinematicBody();
        raft.Add(
            new MovingPlatform
            {
                waypoints = [site.Core.Child("Waypoint", from), site.Core.Child("Waypoint", to)],
                moveSpeed = speed,
                waitTime = rest,
            }
        );
        return raft;
    }
}
