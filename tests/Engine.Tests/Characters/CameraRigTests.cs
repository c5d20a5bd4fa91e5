/*
 * Tests a view controller, a camera boom and a position smoother in small scenes built from boxes.
 * AddRig sets up a character at the origin with its pivot 1.6 m up and a camera resting 6 m behind
 * it; the tests then turn the pivot, place walls, roofs and floors, and step the app so that the
 * boom moves the camera. They look at where the camera stands, how far down it looks, what it
 * fades, and whether its culling mask still holds the Model layer, which tells whether the
 * character is drawn. Bounds are mostly ranges derived from the faces of the boxes.
 */
namespace Haven.Engine.Tests.Characters;

public sealed class CameraRigTests : IDisposable
{
    /// <summary>
    /// The boom takes this layer out of the camera's culling mask to hide the character when the
    /// camera is too close.
    /// </summary>
    private static readonly Layer Model = Layer.Named("Model");

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_view_turns_within_its_limits_whatever_its_parent_does_and_takes_over_a_written_rotation()
    {
        var body = _app.Build(_ => { });
        var view = body.Child("View").Add(new CameraController { Input = new Look(0.3f, 2) });

        _app.Run(0.5);
        // Turning the body halfway through must not add to the view: one second of steady input
        // gives a yaw of 30° in the world, not 120°.
        body.Turned(90);
        _app.Run(0.5);
        Assert.Equal(30, view.Owner.Forward.Yaw, 0.01f);
        Assert.Equal(view.MaxPitch, view.Pitch);

        // Without input only the written rotation acts. The yaw of −100° reads back as 260°, while
        // the pitch keeps its sign.
        view.Input = null;
        view.Owner.Rotation = Quaternion.Euler(-20, -100, 0);
        _app.Step();
        Assert.Equal(260, view.Yaw, 0.01f);
        Assert.Equal(-20, view.Pitch, 0.01f);
    }

    [Fact]
    public void The_boom_keeps_the_camera_out_of_a_wall_and_lets_it_back_out_slowly()
    {
        var (root, pivot, camera, boom) = AddRig();
        // The box is 1 m deep about z = −1.5, so its near face is at −1. The camera has to stop
        // 0.2 to 0.3 m short of it, and makes up for the lost distance by climbing and looking
        // down.
        var wall = _app.Build(root => root.At(0, 2, -1.5f).AddBox(new(10, 4, 1)));

        _app.Step();
        Assert.InRange(camera.Owner.Position.Z, -0.8f, -0.7f);
        Assert.InRange(camera.Owner.Position.Y, 3.5f, 3.9f);
        Assert.InRange(camera.Owner.Forward.Y, -0.96f, -0.8f);
        Assert.InRange(LooksAtPivot(), 0.9f, 1);
        Assert.True(camera.CullingMask.Contains(Model));

        wall.SetActive(false);
        // After a tenth of a second the camera may only be part of the way back to its rest at −6,
        // which it reaches within the next two seconds.
        _app.Run(0.1);
        Assert.InRange(camera.Owner.Position.Z, -4, -2);
        _app.Run(2);
        Assert.Equal(-6, camera.Owner.Position.Z, 0.01f);
        Assert.Equal(1.6f, camera.Owner.Position.Y, 0.01f);
        Assert.Equal(15, LookingDown(), 0.01f);
        Assert.True(camera.CullingMask.Contains(Model));

        var rolling = Layer.Named("Rolling");
        // The boom passes over what the character's own layer does not collide with, so this box
        // at first leaves the camera at rest. Naming the layer in AlsoAvoids brings the camera in
        // front of the box's near face at −2.5.
        PhysicsWorld.Current.IgnoreCollisions(rolling, root.Layer);
        _app.Build(root => root.OnLayer(rolling).At(0, 2, -3).AddBox(new(10, 4, 1)));
        _app.Step();
        Assert.Equal(-6, camera.Owner.Position.Z, 0.01f);
        boom.AlsoAvoids = rolling;
        _app.Step();
        Assert.InRange(camera.Owner.Position.Z, -2.3f, -2.2f);

        float LooksAtPivot() =>
            Vector3.Dot(camera.Owner.Forward, Vector3.Normalize(pivot.Position - camera.Owner.Position));

        float LookingDown() => LookingDownOf(camera);
    }

    [Fact]
    public void A_pushed_in_camera_still_tilts_up_with_the_view_and_tips_no_more_once_it_looks_up()
    {
        var (_, pivot, camera, _) = AddRig();
        _app.Build(root => root.At(0, 2, -1.5f).AddBox(new(10, 4, 1)));

        // Starts above any angle, so the first tilt has nothing to beat. Each further 10° of tilt
        // must then lower the view by more than 5°.
        var lastLook = float.MaxValue;
        foreach (var tilt in (ReadOnlySpan<float>)[0, -10, -20, -30, -40, -50])
        {
            pivot.LocalRotation = Quaternion.Euler(tilt, 0, 0);
            _app.Step();
            var look = LookingDownOf(camera);
            Assert.True(look < lastLook - 5, $"Tilted {tilt}°, the view looks {look}° down, after {lastLook}°.");
            var toPivot = Vector3.Normalize(pivot.Position - camera.Owner.Position);
            // The angle down to the pivot less the angle of the view tells how far below the
            // middle of the screen the pivot appears.
            var belowTheMiddle = float.RadiansToDegrees(MathF.Asin(-toPivot.Y)) - look;
            Assert.True(belowTheMiddle < 16, $"Tilted {tilt}°, the pivot lies {belowTheMiddle}° below the middle.");
            lastLook = look;
            if (tilt <= -40)
            {
                // From here on the camera no longer tips down to make up for the wall: its own 15°
                // and the pivot's tilt simply add up, so −40° gives −25°.
                Assert.Equal(15 + tilt, look, 0.01f);
            }
        }
    }

    [Fact]
    public void Under_a_roof_a_pushed_in_camera_stays_at_the_head_unless_the_view_looks_well_down()
    {
        var (_, pivot, camera, _) = AddRig();
        _app.Build(root => root.At(0, 2, -1.5f).AddBox(new(10, 4, 1)));
        // The underside of the roof is at 3.5 m, too low for the climb that the wall alone would
        // bring about. The camera then stays at the pivot's height, with the character hidden.
        var roof = _app.Build(root => root.At(0, 3.6f, 0).AddBox(new(10, 0.2f, 10)));

        foreach (var tilt in (ReadOnlySpan<float>)[0, -40])
        {
            pivot.LocalRotation = Quaternion.Euler(tilt, 0, 0);
            _app.Step();
            Assert.Equal(15 + tilt, LookingDownOf(camera), 0.01f);
            Assert.InRange(camera.Owner.Position.Y, 1, pivot.Position.Y + 0.01f);
            Assert.False(camera.CullingMask.Contains(Model));
        }

        // Looking well down, the camera does climb, up to 0.2 to 0.4 m beneath the roof.
        pivot.LocalRotation = Quaternion.Euler(35, 0, 0);
        _app.Step();
        Assert.InRange(camera.Owner.Position.Y, 3.1f, 3.3f);
        Assert.InRange(LookingDownOf(camera), 60, 85);

        // Held close over the head by a lower roof, well above it, the camera shows the character from above rather
        // than only its shadow; lower down it leaves it out, and the character does not come and go as the view tilts
        // a little about where that changes.
        roof.Position = new(0, 3, 0);
        // Collects, over 21 tilts, whether the character was drawn and at what angle above the
        // pivot the camera stood when it was.
        var (drawn, states) = (new List<float>(), new List<bool>());
        for (var tilt = 20; tilt <= 60; tilt += 2)
        {
            pivot.LocalRotation = Quaternion.Euler(tilt, 0, 0);
            _app.Step();
            var (distance, above) = OverThePivot();
            if (camera.CullingMask.Contains(Model))
            {
                drawn.Add(above);
                Assert.InRange(distance, 1, 1.5f);
            }

            states.Add(camera.CullingMask.Contains(Model));
        }

        Assert.NotEmpty(drawn);
        Assert.InRange(drawn.Min(), 50, 90);
        Assert.False(states[0]);
        // The first tilt at which the character appears. Going back and forth by 1° below it must
        // not hide the character again, so hiding needs a lower angle than showing. The check that
        // something was drawn rules out an index of −1 here.
        var change = states.IndexOf(true);
        foreach (var tilt in (ReadOnlySpan<int>)[0, -1, 0, -1, 0, -1])
        {
            pivot.LocalRotation = Quaternion.Euler(20 + 2 * change + tilt, 0, 0);
            _app.Step();
            Assert.True(camera.CullingMask.Contains(Model));
        }

        roof.Position = new(0, 3.6f, 0);

        // A head inside what the character passes through and the camera does not, such as a hanging decoration,
        // still has the camera climb out of it.
        pivot.LocalRotation = Quaternion.Identity;
        var decoration = _app.Build(bunch => bunch.OnLayer(Layer.CameraOnly).At(0, 1.7f, 0).AddBox(new(0.2f)));
        _app.Step();
        Assert.InRange(camera.Owner.Position.Y, 3.1f, 3.3f);

        // In the open a view tilted up looks up from below the head rather than from over it, past the character.
        decoration.SetActive(false);
        roof.SetActive(false);
        pivot.LocalRotation = Quaternion.Euler(-40, 0, 0);
        _app.Step();
        Assert.InRange(camera.Owner.Position.Y, 0, pivot.Position.Y);
        Assert.Equal(-25, LookingDownOf(camera), 0.01f);

        (float Distance, float Above) OverThePivot()
        {
            var fromPivot = camera.Owner.Position - pivot.Position;
            // The angle is measured from the horizontal, so 90° is straight above the pivot.
            return (fromPivot.Length(), float.RadiansToDegrees(MathF.Asin(fromPivot.Y / fromPivot.Length())));
        }
    }

    [Fact]
    public void Looking_up_the_camera_slides_back_along_the_ground_and_keeps_the_character_on_screen()
    {
        var (_, pivot, camera, _) = AddRig();
        // The top of this floor is at height 0. A 6 m arm tilted by −40° would end at 1.6 − 6 ·
        // sin 40°, about 2.3 m below it, so the camera cannot keep to the arm.
        _app.Build(root => root.At(0, -0.5f, 0).AddBox(new(40, 1, 40)));
        var wall = _app.Build(root => root.At(0, 2, -7f).AddBox(new(10, 4, 1)));

        foreach (var (tilt, wallAt) in (ReadOnlySpan<(float, float)>)[(-40, -7), (-40, -4), (-25, -2.5f), (-40, -2.5f)])
        {
            wall.Position = new(0, 2, wallAt);
            pivot.LocalRotation = Quaternion.Euler(tilt, 0, 0);
            // Two seconds let the camera settle, since it backs out slowly when a wall moves away
            // from it.
            _app.Run(2);
            var (eye, toPivot) = (camera.Owner.Position, pivot.Position - camera.Owner.Position);
            var place =
                $"Tilted {tilt}° with a wall {-wallAt} m behind, at {eye} looking {LookingDownOf(camera)}° down";
            Assert.True(eye.Y > 0.2f && eye.Y < pivot.Position.Y, place);
            Assert.True(camera.CullingMask.Contains(Model), place);
            Assert.True(LookingDownOf(camera) < -5, place);
            // Positive when the pivot appears above the middle of the view and negative when
            // below; either way it may be no more than 16° off.
            var belowTheMiddle = LookingDownOf(camera) - float.RadiansToDegrees(MathF.Asin(-toPivot.Normalized.Y));
            Assert.True(MathF.Abs(belowTheMiddle) < 16, $"{place}, with the pivot {belowTheMiddle}° off the middle.");
        }
    }

    [Fact]
    public void A_wall_met_at_a_glancing_angle_swings_the_camera_round_beside_it_and_a_corner_still_has_it_climb()
    {
        // A wall along the character's left, which the arm runs into as the character turns a little from it.
        var (_, pivot, camera, _) = AddRig();
        // The wall's face is at x = −0.5. Turned by 20°, the arm would end near x = −2, inside or
        // behind the wall; turned by −20° it swings to the open side and meets nothing.
        _app.Build(root => root.At(-1, 2, 0).AddBox(new(1, 4, 40)));
        var behind = _app.Build(root => root.At(0, 2, -1.5f).AddBox(new(10, 4, 1)));
        behind.SetActive(false);

        foreach (var (yaw, corner) in (ReadOnlySpan<(float, bool)>)[(20, false), (35, false), (-20, false), (20, true)])
        {
            behind.SetActive(corner);
            pivot.LocalRotation = Quaternion.Euler(15, yaw, 0);
            _app.Run(2);
            var (eye, toPivot) = (camera.Owner.Position, pivot.Position - camera.Owner.Position);
            var place =
                $"Turned {yaw}°{(corner ? " in a corner" : "")}, at {eye} looking {LookingDownOf(camera)}° down";
            Assert.True(eye.X > -0.5f, place);
            // With a second wall behind there is no room to swing round, so the camera has to
            // climb, and the checks for a full arm below do not apply.
            if (corner)
            {
                Assert.True(eye.Y > pivot.Position.Y + 1, place);
                continue;
            }

            Assert.True(toPivot.Length() > 5.5f, place);
            // Swinging round must keep the height that the arm has when tilted by 15°, 1.6 + 6 ·
            // sin 15° or about 3.15 m, and with it a view 15 + 15 = 30° down.
            Assert.Equal(pivot.Position.Y + 6 * MathF.Sin(float.DegreesToRadians(15)), eye.Y, 0.05f);
            Assert.Equal(30, LookingDownOf(camera), 1);
            Assert.True(Vector3.Dot(camera.Owner.Forward, toPivot.Normalized) > 0.95f, place);
            Assert.True(camera.CullingMask.Contains(Model), place);
        }
    }

    [Fact]
    public void Under_a_roof_and_facing_a_wall_close_by_a_pushed_in_camera_climbs_and_looks_down_on_the_character()
    {
        // Under a tree's crown, with a wall just ahead and a clump's block behind, as in a corner of a garden.
        var (_, pivot, camera, _) = AddRig();
        _app.Build(root => root.At(0, 2, -1.5f).AddBox(new(10, 4, 1)));
        _app.Build(root => root.At(0, 3.5f, 0).AddBox(new(20, 0.2f, 20)));
        // The near face of this wall is 0.4 m ahead of the pivot, which is what makes the camera
        // climb where a roof would otherwise keep it at the head.
        var ahead = _app.Build(root => root.At(0, 2, 0.9f).AddBox(new(10, 4, 1)));

        // Checked after a single step and again two seconds later, so that the camera neither
        // needs time to get there nor drifts away afterwards.
        foreach (var seconds in (ReadOnlySpan<double>)[0, 2])
        {
            _app.Run(seconds);
            _app.Step();
            var eye = camera.Owner.Position;
            Assert.True(eye.Y > pivot.Position.Y + 1, $"At {eye}, after {seconds} s.");
            // The roof's underside is at 3.4 m, and the camera keeps 0.2 m clear of it.
            Assert.InRange(eye.Y, 0, 3.4f - 0.2f);
            Assert.True(camera.CullingMask.Contains(Model));
            Assert.True(LookingDownOf(camera) > 45, $"Looking {LookingDownOf(camera)}° down.");
        }

        // With the way ahead open again, it comes back down to the head and shows what the character faces.
        ahead.SetActive(false);
        _app.Step();
        Assert.InRange(camera.Owner.Position.Y, 1, pivot.Position.Y + 0.01f);
        Assert.Equal(15, LookingDownOf(camera), 0.01f);
    }

    [Fact]
    public void Under_a_low_ceiling_or_a_lamp_the_camera_slides_back_beneath_it_with_the_character_in_view()
    {
        var (_, pivot, camera, _) = AddRig();
        pivot.LocalRotation = Quaternion.Euler(20, 0, 0);
        // Tilted by 20°, the arm would lift the camera to about 3.65 m, but the underside of this
        // ceiling is at 2.5 m.
        var ceiling = _app.Build(root => root.At(0, 2.6f, 0).AddBox(new(20, 0.2f, 20)));

        _app.Step();
        ExpectInView(maxHeight: 2.5f - 0.2f);

        // A lamp hanging behind the head, and nothing else overhead.
        ceiling.SetActive(false);
        var lamp = _app.Build(lamp => lamp.OnLayer(Layer.CameraOnly).At(0, 3.2f, -2).AddBox(new(1.2f)));
        _app.Run(2);
        ExpectInView(maxHeight: 2.6f - 0.2f);

        // Out from under it, the camera rises back slowly, as it backs out from a wall, rather than at once.
        var (under, rest) = (camera.Owner.Position.Y, camera.Owner.Parent!.Position.Y);
        lamp.SetActive(false);
        _app.Run(0.1);
        Assert.InRange(camera.Owner.Position.Y, under + 0.1f, rest - 0.3f);
        _app.Run(2);
        Assert.Equal(rest, camera.Owner.Position.Y, 0.02f);

        void ExpectInView(float maxHeight)
        {
            var (eye, toPivot) = (camera.Owner.Position, pivot.Position - camera.Owner.Position);
            Assert.InRange(toPivot.Length(), 4, 6.5f);
            Assert.InRange(eye.Y, pivot.Position.Y, maxHeight);
            Assert.True(camera.CullingMask.Contains(Model));
            // The angle between the view and the way to the pivot, in whichever direction the
            // pivot is off the centre.
            var offCentre = float.RadiansToDegrees(MathF.Acos(Vector3.Dot(camera.Owner.Forward, toPivot.Normalized)));
            Assert.InRange(offCentre, 0, 20);
        }
    }

    [Fact]
    public void The_camera_keeps_its_pivot_in_sight_fading_what_lies_between_or_about_it_and_nothing_beyond()
    {
        var (root, pivot, camera, boom) = AddRig(tilt: 0);
        _app.Step();
        Assert.Equal(new Sight(pivot.Position), camera.Sight);

        var (eye, head) = (camera.Owner.Position, pivot.Position);
        var way = Vector3.Normalize(head - eye);
        // Opacity depends on where a point lies: 0 close about the camera, partly faded near the
        // line to the pivot, and 1 just before the pivot, beyond it, 2 m above the line and at the
        // character's feet.
        foreach (
            var (point, opacity) in (ReadOnlySpan<(Vector3, float)>)
                [
                    (eye + way * 3, Sight.InTheWay),
                    (Vector3.Lerp(eye, head, 0.8f) + Vector3.Up * 0.5f, Sight.InTheWay),
                    (eye + Vector3.Right * 0.3f, 0),
                    (eye + Vector3.Back * 0.3f, 0),
                    (head - way * 0.3f, 1),
                    (head + way * 2, 1),
                    (eye + way * 3 + Vector3.Up * 2, 1),
                    (root.Position, 1),
                ]
        )
        {
            Assert.True(
                MathF.Abs(camera.OpacityAt(point) - opacity) < 0.01f,
                $"At {point}: {camera.OpacityAt(point)}."
            );
        }

        // Disabling the boom has to clear the sight, or things would stay faded with nothing
        // keeping it up to date.
        boom.Enabled = false;
        Assert.Null(camera.Sight);
        Assert.Equal(1, camera.OpacityAt(eye + way * 3));
    }

    /// <summary>
    /// Where passedTo is given, the camera should stand at that z behind the thing; NaN means that
    /// it must stay in front. A value in wallAt is the near face of a second wall, so in the second
    /// row the camera stops at −4.75, 0.25 m short of the wall at −5.
    /// </summary>
    [Theory]
    [InlineData("a post", 0.6f, 3, 0.6f, -1.2f, -6f)]
    [InlineData("a post with a wall beyond the camera's place", 0.6f, 3, 0.6f, -1.2f, -4.75f, -5f)]
    [InlineData("something long but low, such as an animal", 8, 2.2f, 1, -1.2f, -6f)]
    [InlineData("a post too tall to be scenery", 0.6f, 8, 0.6f, -1.2f)]
    [InlineData("a block too deep to stand behind", 4, 3, 4, -3)]
    [InlineData("a post with a wall close behind it", 0.6f, 3, 0.6f, -1.2f, float.NaN, -2.8f)]
    [InlineData("a wall", 10, 4, 1, -1.5f)]
    [InlineData("a door in a wall", 2, 3, 0.3f, -1.2f, float.NaN, float.NaN, true)]
    public void The_camera_stands_behind_something_narrow_that_it_fades_and_keeps_in_front_of_anything_else(
        string what,
        float width,
        float height,
        float depth,
        float at,
        float passedTo = float.NaN,
        float wallAt = float.NaN,
        bool inAWall = false
    )
    {
        var (_, pivot, camera, _) = AddRig(tilt: 0);
        _app.Build(thing => thing.At(0, height / 2, at).AddBox(new(width, height, depth)));
        foreach (var side in inAWall ? [-1, 1] : Array.Empty<int>())
        {
            // The panels are 4 m wide and begin exactly at the thing's edges, so the door is part
            // of an unbroken wall and cannot count as narrow.
            _app.Build(wall => wall.At(side * (width / 2 + 2), 2, at).AddBox(new(4, 4, depth)));
        }

        if (!float.IsNaN(wallAt))
        {
            _app.Build(wall => wall.At(0, 2, wallAt - 0.5f).AddBox(new(10, 4, 1)));
        }

        _app.Step();
        // For a post 0.6 m deep at −1.2 the side towards the character is at −0.9.
        var (eye, nearSide) = (camera.Owner.Position, at + depth / 2);
        if (float.IsNaN(passedTo))
        {
            Assert.True(eye.Z > nearSide, $"Beside {what}: at {eye}.");
            return;
        }

        Assert.True(MathF.Abs(eye.Z - passedTo) < 0.05f, $"Beside {what}: at {eye}.");
        Assert.True(camera.CullingMask.Contains(Model));
        // Finds the point inside the thing on the line of sight. With the eye at −6 and a post at
        // −1.2 it lies 4.8 / 6 = 0.8 of the way to the pivot, and must be faded there.
        var inTheMiddle = Vector3.Lerp(eye, pivot.Position, (eye.Z - at) / (eye.Z - pivot.Position.Z));
        Assert.Equal(Sight.InTheWay, camera.OpacityAt(inTheMiddle), 0.01f);
    }

    [Fact]
    public void The_camera_stands_behind_a_trunk_planted_deep_as_behind_one_that_stands_on_the_ground()
    {
        var (_, _, camera, _) = AddRig(tilt: 0);
        // The capsule is centred on the ground, so of its 8.6 m only 4.3 m stand above it. Judged
        // by its whole length it would be too tall to pass behind, as the 8 m post is.
        _app.Build(tree => tree.At(0, 0, -1.5f).AddCapsule(0.5f, 8.6f, Vector3.Zero));

        _app.Step();
        Assert.Equal(-6, camera.Owner.Position.Z, 0.05f);
    }

    /// <summary>
    /// The walls are thin, and in several cases they end close to the line of sight, so they could
    /// be mistaken for something narrow to stand behind. Passing one would put the camera in
    /// another room or inside a house.
    /// </summary>
    [Theory]
    [InlineData("a room's corner 1 m to the side")]
    [InlineData("a house's corner 1 m to the side")]
    [InlineData("a house 5 m across")]
    [InlineData("a piece of wall between two doorways")]
    [InlineData("a wall that the character stands over")]
    [InlineData("a piece of a house's front between a doorway and a corner")]
    public void The_camera_keeps_to_its_own_side_of_a_thin_wall_wherever_it_is_met(string where)
    {
        var (root, _, camera, _) = AddRig(tilt: 0);
        // Each wall is 0.3 m thick and 4 m high, and the one behind has its near face 1.05 m behind the pivot.
        void Wall(float x, float z, float width, float depth, float y = 2, float height = 4) =>
            _app.Build(wall => wall.At(x, y, z).AddBox(new(width, height, depth)));
        switch (where)
        {
            // The back wall ends at x = 1.15, where the side wall comes forward along the
            // character.
            case "a room's corner 1 m to the side":
                Wall(-2.5f, -1.2f, 7.3f, 0.3f);
                Wall(1.15f, 2, 0.3f, 6.3f);
                break;
            // The back wall ends at x = −1.15, and the side wall runs away from the character, so
            // open space lies just past the corner.
            case "a house's corner 1 m to the side":
                Wall(2.5f, -1.2f, 7.3f, 0.3f);
                Wall(-1.15f, -4.35f, 0.3f, 6.3f);
                break;
            case "a house 5 m across":
                Wall(0, -1.2f, 5, 0.3f);
                Wall(0, -6.2f, 5, 0.3f);
                Wall(-2.35f, -3.7f, 0.3f, 4.7f);
                Wall(2.35f, -3.7f, 0.3f, 4.7f);
                break;
            // The piece is 2 m wide and 2.5 m high, with openings of 2.5 m on both sides, but the
            // strip above it joins it to the rest of the wall.
            case "a piece of wall between two doorways":
                Wall(0, -1.2f, 2, 0.3f, y: 1.25f, height: 2.5f);
                Wall(0, -1.2f, 7, 0.3f, y: 3.25f, height: 1.5f);
                Wall(-5.5f, -1.2f, 4, 0.3f);
                Wall(5.5f, -1.2f, 4, 0.3f);
                break;
            // The piece reaches from x = −1.9 to 1, between the house's side wall and an opening
            // 1.1 m wide.
            case "a piece of a house's front between a doorway and a corner":
                Wall(-0.45f, -1.2f, 2.9f, 0.3f);
                Wall(3.1f, -1.2f, 2, 0.3f);
                Wall(-2.05f, -4.35f, 0.3f, 6.3f);
                break;
            case "a wall that the character stands over":
                // Raises the pivot to 3.1 m, so that only 0.9 m of the wall rises above it.
                root.Position += Vector3.Up * 1.5f;
                Wall(0, -1.2f, 20, 0.3f);
                break;
        }

        _app.Step();
        Assert.True(camera.Owner.Position.Z > -1.05f, $"By {where}: at {camera.Owner.Position}.");
    }

    /// <summary>A character with a camera 6 m behind its pivot, by default looking down on it a little, as the players' do.</summary>
    private (SceneObject Root, SceneObject Pivot, Camera Camera, CameraBoom Boom) AddRig(float tilt = 15)
    {
        var root = _app.Build(root => root.AddMover());
        var pivot = root.Child("Pivot", new(0, 1.6f, 0));
        // The tilt is on the camera and not on the pivot, so a test can turn the pivot and have
        // the two angles add up. The holder marks the resting place, which the boom leaves alone.
        var camera = pivot.Child("Holder", new(0, 0, -6)).Child("Camera").Turned(tilt, 0, 0).Add(new Camera());
        var boom = camera.Owner.Add(new CameraBoom(camera, pivot, root.Get<RigidBody>()) { ModelLayer = Model });
        return (root, pivot, camera, boom);
    }

    /// <summary>
    /// Degrees below the horizontal: positive when looking down, negative when looking up.
    /// </summary>
    private static float LookingDownOf(Camera camera) => float.RadiansToDegrees(MathF.Asin(-camera.Owner.Forward.Y));

    [Fact]
    public void A_solid_for_cameras_alone_keeps_the_camera_out_and_lets_every_body_through()
    {
        var (_, _, camera, _) = AddRig(tilt: 0);
        _app.Build(arch => arch.OnLayer(Layer.CameraOnly).At(0, 2, -3).AddBox(new(10, 4, 1)));
        // The crate starts above the solid with no floor anywhere beneath, so it falls past −2
        // unless the solid stops it.
        var crate = _app.Build(crate => crate.At(0, 6, -3).AddBox(Vector3.One).Owner.AddBody());

        _app.Step();
        Assert.InRange(camera.Owner.Position.Z, -2.3f, -2.2f);
        _app.Run(1.5);
        Assert.True(crate.Position.Y < -2, $"The crate stopped at {crate.Position}.");
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_smoothed_object_moves_evenly_and_trails_alike_at_any_frame_rate(int framesPerSecond)
    {
        var root = _app.Build(root => root.Add(new RigidBody { UseGravity = false, Velocity = new(0, 0, 10) }));
        var smoothed = root.Child("Smoothed").Add(new PositionSmoother()).Owner;
        // Runs one full second at each frame rate, so that the smoothing has settled before the
        // movement is measured.
        _app.Step(framesPerSecond, 1.0 / framesPerSecond);

        for (var frame = 0; frame < 20; frame++)
        {
            var before = smoothed.Position.Z;
            _app.Step(1, 1.0 / framesPerSecond);
            Assert.Equal(10, (smoothed.Position.Z - before) * framesPerSecond, 0.05f);
            // A lag of 0.5 m at 10 m/s is 0.05 s behind, and has to be the same at 30, 60 and 144
            // frames a second.
            Assert.Equal(-0.5f, smoothed.LocalPosition.Z, 0.01f);
        }
    }

    /// <summary>
    /// Steady input that gives the same two values at each reading, as from a stick held still.
    /// </summary>
    private sealed record Look(float Right, float Down) : ILookInput
    {
        public float GetHorizontalCameraInput() => Right;

        public float GetVerticalCameraInput() => Down;
    }
}
