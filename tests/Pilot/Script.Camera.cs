using Haven.Content.Courses.Obstacles;
using Haven.Content.Players;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>The most opaque that a model near the camera may be drawn and still count as seen through.</summary>
    private const float SeenThrough = 0.5f;

    /// <summary>Metres from the camera within which a face that it looks at fills the view.</summary>
    private const float FillsView = 0.2f;

    /// <summary>Metres short of the player's head, along the line to it, within which what stands there is at its side.</summary>
    private const float AtTheSide = Sight.ShortOf + Sight.Edge;

    /// <summary>Seconds for which the camera has so far left the player out with room behind it.</summary>
    private float _leftOutFor;

    /// <summary>Seconds for which the camera has so far looked past the player, whose head lies off the screen.</summary>
    private float _offScreenFor;

    /// <summary>Seconds for which the camera has so far looked steeply down on the player's head.</summary>
    private float _steepFor;

    /// <summary>Degrees more than the player tilted the view down by which it may look down on the head, as on a climb.</summary>
    private const float SteeperThanAsked = 5;

    /// <summary>
    /// Degrees to either side of the camera's arm, and metres along it, at least and further back than the camera stands,
    /// of the room that a camera finds there.
    /// </summary>
    private const float MostAside = 50;

    private static readonly (float Least, float Further) RoomAside = (4, 1);

    /// <summary>Degrees below the horizon past which a view of the head from above shows little but the hair.</summary>
    private const float MostLookingDown = 60;

    /// <summary>Seconds for which the camera may leave the player out, as it may on passing a lamp in a jump.</summary>
    private const float MostLeftOut = 0.3f;

    /// <summary>Metres of a ball, and how far it goes, that find room for the camera behind the head.</summary>
    private static readonly (float Radius, float Reach) RoomBehind = (0.25f, 2);

    /// <summary>Metres before a camera that has left the player out within which a wall fills the view.</summary>
    private const float WallAhead = 1.5f;

    /// <summary>Metres above the player's feet of the chest, which must stay in sight.</summary>
    private const float ChestHeight = 1;

    /// <summary>Metres from a checkpoint along each axis of its square, where its corners are near.</summary>
    private const float NearCorner = 3;

    /// <summary>Degrees that the view turns at a time, in which the camera moves about a metre.</summary>
    private const int LookStep = 8;

    /// <summary>
    /// Fails while a drawn face of the level's course cuts into the near plane of the third-person camera, which then
    /// shows the inside of what it has entered as a flat wall of colour.
    /// </summary>
    public void ExpectCameraOutOfScenery() => ExpectCameraOutOf(Stage.FindObject("Course")!);

    /// <summary>
    /// Fails while a drawn face under the object cuts into the near plane of the third-person camera, or, for closed
    /// models, while the camera is inside one: what is drawn see-through is left out.
    /// </summary>
    public void ExpectCameraOutOf(SceneObject root, bool closed = false)
    {
        if (
            Player.CameraAnchor.FindInChildren<Camera>() is not { IsLive: true } camera
            || camera.Owner == Player.CameraAnchor
        )
        {
            return;
        }

        var eye = camera.Owner.Position;
        var reach = NearPlaneReach(camera);
        foreach (var renderer in root.Tree().Select(part => part.Find<MeshRenderer>()))
        {
            if (
                renderer is { IsLive: true, Mesh: { } mesh, Tint.A: > SeenThrough }
                && Near(renderer.Bounds, eye, reach)
            )
            {
                var placement = renderer.Owner.WorldMatrix;
                var (inside, first) = (false, float.MaxValue);
                for (var i = 0; i < mesh.TriangleCount * 3; i += 3)
                {
                    var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                    // What the camera's sight leaves out about the eye is not drawn, and cuts into nothing.
                    if (
                        ClosestPoint(eye, a, b, c) is var nearest
                        && Vector3.Distance(nearest, eye) < reach
                        && camera.OpacityAt(nearest) > SeenThrough
                    )
                    {
                        throw Failure($"The camera at {eye} cuts into {renderer.Owner.Path}, {reach:F2} m away.");
                    }

                    // The first face that a ray from the eye meets is one seen from behind when the eye is inside.
                    if (closed && Along(eye, camera.Owner.Forward, a, b, c) is > 0 and var distance && distance < first)
                    {
                        (inside, first) = (
                            Vector3.Dot(Vector3.Cross(b - a, c - a), camera.Owner.Forward) > 0,
                            distance
                        );
                    }
                }

                if (inside)
                {
                    throw Failure($"The camera at {eye} is inside {renderer.Owner.Path}.");
                }

                Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[index].Position, placement);
            }
        }
    }

    /// <summary>
    /// Fails while a drawn face in the location that the third-person camera draws more than faintly lies across the
    /// line from the camera to the player's head or chest, short of what stands at the player's side, or so close to
    /// the camera that it fills the view; while the camera has come so near the head that it leaves the player out; and
    /// while it looks steeply down on the head, more than the player tilted the view, where it had room to stand back.
    /// </summary>
    public void ExpectPlayerInSight()
    {
        if (
            Player.CameraAnchor.FindInChildren<Camera>() is not { IsLive: true } camera
            || camera.Owner == Player.CameraAnchor
        )
        {
            return;
        }

        var eye = camera.Owner.Position;
        var drawn = camera.CullingMask.Contains(PlayerLayers.Model);
        _leftOutFor = !drawn && (HasRoomBehind(camera) || FacesAWall(camera)) ? _leftOutFor + Time.Delta : 0;
        if (_leftOutFor > MostLeftOut)
        {
            throw Failure(
                $"At {eye}, {Vector3.Distance(eye, Player.CameraAnchor.Position):F2} m from the head, the camera "
                    + $"has left the player out for {_leftOutFor:F2} s with room behind it or a wall just ahead."
            );
        }

        _offScreenFor = drawn && !OnScreen(camera, Player.CameraAnchor.Position) ? _offScreenFor + Time.Delta : 0;
        if (_offScreenFor > MostLeftOut)
        {
            throw Failure(
                $"At {eye}, looking {float.RadiansToDegrees(MathF.Asin(camera.Owner.Forward.Y)):F0}° up, the camera "
                    + $"has had the player's head off the screen for {_offScreenFor:F2} s."
            );
        }

        // Steeper, that is, than the player asked for by tilting the view down.
        var (down, asked) = (LookingDownOn(eye), LookingDownOn(camera.Owner.Parent!.Position));
        _steepFor =
            drawn && down > MathF.Max(MostLookingDown, asked + SteeperThanAsked) && HasRoomBeside(camera)
                ? _steepFor + Time.Delta
                : 0;
        if (_steepFor > MostLeftOut)
        {
            throw Failure(
                $"At {eye}, {Vector3.Distance(eye, Player.CameraAnchor.Position):F2} m from the head, the camera has "
                    + $"looked {down:F0}° down on it for {_steepFor:F2} s, with room for it beside the wall."
            );
        }

        var (head, chest) = (Player.CameraAnchor.Position, Player.ModelAnchor.Position + Vector3.Up * ChestHeight);
        var reach = new Vector3(FillsView);
        var (low, high) = (
            Vector3.Min(eye, Vector3.Min(head, chest)) - reach,
            Vector3.Max(eye, Vector3.Max(head, chest)) + reach
        );
        foreach (var renderer in Stage.FindAll<MeshRenderer>())
        {
            if (
                renderer is not { IsLive: true, Mesh: { } mesh, Tint.A: > SeenThrough }
                || !camera.CullingMask.Contains(renderer.Owner.Layer)
                || renderer.Owner.IsWithin(Player.PlayerRigidbody.Owner)
                || !Overlaps(renderer.Bounds, low, high)
            )
            {
                continue;
            }

            var placement = renderer.Owner.WorldMatrix;
            for (var i = 0; i < mesh.TriangleCount * 3; i += 3)
            {
                var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
                var nearest = ClosestPoint(eye, a, b, c);
                if (Vector3.Distance(nearest, eye) < FillsView && camera.OpacityAt(nearest) > SeenThrough)
                {
                    throw Failure(
                        $"At {eye}, {renderer.Owner.Path} fills the view, {Vector3.Distance(nearest, eye):F2} m away."
                    );
                }

                foreach (var mark in (ReadOnlySpan<Vector3>)[head, chest])
                {
                    var way = mark - eye;
                    if (
                        Along(eye, way.Normalized, a, b, c) is > 0 and var distance
                        && eye + way.Normalized * distance is var crossing
                        && Vector3.Dot(crossing - eye, (head - eye).Normalized)
                            < Vector3.Distance(head, eye) - AtTheSide
                        && camera.OpacityAt(crossing) > SeenThrough
                    )
                    {
                        throw Failure(
                            $"At {eye}, {renderer.Owner.Path} hides the player's {(mark == head ? "head" : "chest")}, "
                                + $"{distance:F2} m away."
                        );
                    }
                }
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[index].Position, placement);
        }
    }

    /// <summary>Degrees below the horizon at which the player's head lies from a point.</summary>
    private float LookingDownOn(Vector3 point) =>
        float.RadiansToDegrees(MathF.Asin(-Vector3.Normalize(Player.CameraAnchor.Position - point).Y));

    /// <summary>Whether the point lies before the camera and inside the edges of the screen.</summary>
    private static bool OnScreen(Camera camera, Vector3 point)
    {
        var pixel = camera.WorldToScreenPoint(point);
        var size = camera.PixelSize;
        return pixel.Z > 0 && pixel.X >= 0 && pixel.X <= size.X && pixel.Y >= 0 && pixel.Y <= size.Y;
    }

    /// <summary>Whether what the camera looks at lies so close that it fills the view, as a wall before the head does.</summary>
    private bool FacesAWall(Camera camera)
    {
        var body = Player.PlayerRigidbody;
        var layers = PhysicsWorld.Current.CollisionMask(body.Owner.Layer) | Layer.CameraOnly;
        return PhysicsQuery.Raycast(
            camera.Owner.Position,
            camera.Owner.Forward,
            out _,
            WallAhead,
            new(layers, IgnoredBody: body)
        );
    }

    /// <summary>
    /// Whether, with the camera's arm swung round the head up to <see cref="MostAside"/> to either side, a few metres
    /// along it, and more than where the camera stands, are clear for the camera, which can then stand back there beside
    /// a wall rather than look down from over the head.
    /// </summary>
    private bool HasRoomBeside(Camera camera)
    {
        var (head, body) = (Player.CameraAnchor.Position, Player.PlayerRigidbody);
        var back = camera.Owner.Parent!.Position - head;
        var reach = MathF.Max(RoomAside.Least, Vector3.Distance(camera.Owner.Position, head) + RoomAside.Further);
        var layers = PhysicsWorld.Current.CollisionMask(body.Owner.Layer) | Layer.CameraOnly;
        for (var angle = -MostAside; angle <= MostAside && back != Vector3.Zero; angle += MostAside / 5)
        {
            var way = Vector3.Transform(back, Quaternion.AngleAxis(angle, Vector3.Up));
            if (!PhysicsQuery.SphereCast(head, RoomBehind.Radius, way, out _, reach, new(layers, IgnoredBody: body)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// Whether a couple of metres behind the head, level with it, are clear for the camera. One pushed in by a wall
    /// there may stay at the head under a roof, or while the view looks up, and show what the player faces.
    /// </summary>
    private bool HasRoomBehind(Camera camera)
    {
        var (head, body) = (Player.CameraAnchor.Position, Player.PlayerRigidbody);
        var back = (camera.Owner.Parent!.Position - head) with { Y = 0 };
        var layers = PhysicsWorld.Current.CollisionMask(body.Owner.Layer) | Layer.CameraOnly;
        return back != Vector3.Zero
            && !PhysicsQuery.SphereCast(
                head,
                RoomBehind.Radius,
                back,
                out _,
                RoomBehind.Reach,
                new(layers, IgnoredBody: body)
            );
    }

    /// <summary>
    /// Stands near each corner of the checkpoint's square in turn and turns the view all round there, level and looking
    /// further and further up, while the camera is watched: it then swings past what stands on the other corners.
    /// Ends back at the checkpoint.
    /// </summary>
    public void LookRoundTheSquare()
    {
        Step($"look round square {Course.CurrentCheckpointIndex} of {Location}");
        var checkpoint = Course.CurrentCheckpoint.Owner;
        using (Watch(ExpectCameraOutOfScenery))
        {
            foreach (var (x, z) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
            {
                WalkTo(checkpoint.TransformPoint(new Vector3(x, 0, z) * NearCorner));
                LookAllRound(checkpoint.Forward.Yaw, [0, -15, -30, -45]);
            }
        }

        WalkTo(checkpoint.Position, stopAt: 0.3f);
    }

    /// <summary>
    /// At the far edge of the checkpoint's square, where an arch may span the way out: walks along under it and beside
    /// it, turns the view all round standing and jumping there, while the camera is watched. Ends back at the
    /// checkpoint.
    /// </summary>
    public void LookUnderTheFarEdge()
    {
        Step($"look under the far edge of square {Course.CurrentCheckpointIndex} of {Location}");
        var checkpoint = Course.CurrentCheckpoint.Owner;
        var edge = CourseLook.PlazaSize / 2;
        using (Watch(ExpectCameraOutOfScenery))
        {
            foreach (var z in (ReadOnlySpan<float>)[edge - 0.3f, edge - 1.5f])
            {
                WalkTo(checkpoint.TransformPoint(new(-edge + 0.6f, 0, z)));
                WalkTo(checkpoint.TransformPoint(new(edge - 0.6f, 0, z)));
                foreach (var x in (ReadOnlySpan<float>)[edge - 0.6f, 0, -edge + 0.6f])
                {
                    WalkTo(checkpoint.TransformPoint(new(x, 0, z)));
                    foreach (var pitch in (ReadOnlySpan<float>)[0, -25, -50])
                    {
                        for (var turn = 0; turn < 360; turn += LookStep)
                        {
                            if (turn % (LookStep * 8) == 0 && pitch == 0)
                            {
                                Press(Key.Space);
                            }

                            Face(checkpoint.Forward.Yaw + turn, pitch);
                        }
                    }
                }
            }
        }

        WalkTo(checkpoint.Position, stopAt: 0.3f);
    }

    /// <summary>
    /// Turns the view all round from a yaw, in degrees, and at each step tilts it from level to as far up as it goes:
    /// fails unless the third-person camera tilts with it, to well above the horizon, whatever walls press it in, and,
    /// tilted fully up, stays below the head, from where the view leaves the player out.
    /// </summary>
    public void ExpectViewTiltsUpAllRound(float yaw)
    {
        const float LooksUpAtLeast = 20;
        const float TiltsAtLeast = 5;
        var camera = Player.CameraAnchor.FindInChildren<Camera>()!;
        var highest = Player.CameraController.MinPitch;
        for (var turn = 0; turn < 360; turn += LookStep)
        {
            var lastLook = float.MaxValue;
            foreach (var pitch in (ReadOnlySpan<float>)[0, highest / 2, highest])
            {
                Face(yaw + turn, pitch);
                var look = float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y));
                var overHead = camera.Owner.Position.Y > Player.CameraAnchor.Position.Y + 0.1f;
                if (look > lastLook - TiltsAtLeast || pitch == highest && (look > -LooksUpAtLeast || overHead))
                {
                    throw Failure(
                        $"Facing {yaw + turn}° with the view tilted to {pitch}°, the camera at {camera.Owner.Position} "
                            + $"looks {look:F1}° down, after {lastLook:F1}°."
                    );
                }

                lastLook = look;
            }
        }
    }

    /// <summary>Turns the view all round from a yaw, in degrees, at each pitch in turn.</summary>
    public void LookAllRound(float yaw, ReadOnlySpan<float> pitches)
    {
        foreach (var pitch in pitches)
        {
            for (var turn = 0; turn < 360; turn += LookStep)
            {
                Face(yaw + turn, pitch);
            }
        }
    }

    /// <summary>Metres along a ray at which it meets a triangle, from either side; not above 0 when it misses.</summary>
    private static float Along(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
        {
            return 0;
        }

        var t = origin - a;
        var u = Vector3.Dot(t, p) / determinant;
        var q = Vector3.Cross(t, ab);
        var v = Vector3.Dot(direction, q) / determinant;
        return u < 0 || v < 0 || u + v > 1 ? 0 : Vector3.Dot(ac, q) / determinant;
    }

    /// <summary>Metres from the eye to the corners of the near plane.</summary>
    private static float NearPlaneReach(Camera camera)
    {
        var tangent = MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
        var aspect = Screen.Size.X / Screen.Size.Y;
        return camera.Near * MathF.Sqrt(1 + tangent * tangent * (1 + aspect * aspect));
    }

    private static bool Overlaps(Bounds bounds, Vector3 low, Vector3 high)
    {
        var (from, to) = (Vector3.Max(bounds.Min, low), Vector3.Min(bounds.Max, high));
        return from.X <= to.X && from.Y <= to.Y && from.Z <= to.Z;
    }

    private static bool Near(Bounds bounds, Vector3 point, float reach) =>
        Vector3.Clamp(point, bounds.Min - new Vector3(reach), bounds.Max + new Vector3(reach)) == point;

    /// <summary>The point of a triangle nearest to a point, found by which of its regions the point lies in.</summary>
    private static Vector3 ClosestPoint(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac, ap) = (b - a, c - a, point - a);
        var (d1, d2) = (Vector3.Dot(ab, ap), Vector3.Dot(ac, ap));
        if (d1 <= 0 && d2 <= 0)
        {
            return a;
        }

        var bp = point - b;
        var (d3, d4) = (Vector3.Dot(ab, bp), Vector3.Dot(ac, bp));
        if (d3 >= 0 && d4 <= d3)
        {
            return b;
        }

        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
        {
            return a + ab * (d1 / (d1 - d3));
        }

        var cp = point - c;
        var (d5, d6) = (Vector3.Dot(ab, cp), Vector3.Dot(ac, cp));
        if (d6 >= 0 && d5 <= d6)
        {
            return c;
        }

        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
        {
            return a + ac * (d2 / (d2 - d6));
        }

        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
        {
            return b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)));
        }

        var scale = 1 / (va + vb + vc);
        return a + ab * (vb * scale) + ac * (vc * scale);
    }
}
