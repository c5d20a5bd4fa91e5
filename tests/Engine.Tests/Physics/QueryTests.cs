/*
 * Checks ray casts, sphere casts and overlap queries against shapes placed at known distances, and
 * lets one mesh body land on another. The queries go through the static PhysicsQuery, so a TestApp
 * must exist first; several run without any step after the scene is built or changed. Mesa
 * supplies the mesh wherever a test needs one.
 */
using static Haven.Engine.Tests.Physics.Props;

namespace Haven.Engine.Tests.Physics;

public sealed class QueryTests
{
    /// <summary>
    /// The shapes all reach 1 m up in their own space, so a scale of 2 puts their tops at height 2,
    /// 8 m below the start. A radius of 0 makes the cast a plain ray; 0.4 touches after 7.6 m.
    /// </summary>
    [Theory]
    [InlineData("box", 0)]
    [InlineData("box", 0.4f)]
    [InlineData("sphere", 0)]
    [InlineData("sphere", 0.4f)]
    [InlineData("capsule", 0)]
    [InlineData("capsule", 0.4f)]
    [InlineData("mesh", 0)]
    [InlineData("mesh", 0.4f)]
    [InlineData("hull", 0)]
    [InlineData("hull", 0.4f)]
    public void Casts_find_the_top_of_a_turned_and_scaled_shape_far_from_the_origin(string shape, float radius)
    {
        using var app = new TestApp();
        var thing = At(new(3, 0, 20_000));
        (thing.EulerAngles, thing.LocalScale) = (new(0, 30, 0), new(2));
        var collider = thing.Add<Collider>(
            shape switch
            {
                "box" => new BoxCollider { Size = new(5, 2, 1) },
                "sphere" => new SphereCollider { Radius = 1 },
                "capsule" => new CapsuleCollider
                {
                    Radius = 1,
                    Height = 6,
                    Axis = CapsuleAxis.X,
                },
                _ => new MeshCollider { Mesh = Mesa(), Convex = shape == "hull" },
            }
        );

        var above = new Vector3(3, 10, 20_000);
        // The direction has length 3 on purpose: the distance must still come out in metres.
        Assert.True(PhysicsQuery.SphereCast(above, radius, Vector3.Down * 3, out var hit));
        Assert.Same(collider, hit.Collider);
        Assert.Equal(8 - radius, hit.Distance, 0.01f);
        AssertNear(above with { Y = 2 }, hit.Point, 0.01f);
        AssertNear(Vector3.Up, hit.Normal, 0.01f);
        // 7.5 m falls short of both 8 and 7.6.
        Assert.False(PhysicsQuery.SphereCast(above, radius, Vector3.Down, out _, 7.5f));
        Assert.False(PhysicsQuery.SphereCast(above, radius, Vector3.Up, out _));
    }

    [Fact]
    public void Casts_pass_over_what_they_start_inside_and_what_the_filter_leaves_out()
    {
        using var app = new TestApp();
        var own = Crate(Vector3.Zero, name: "Own");
        At(new(0, 0, 3), "Trigger").AddSphere(1).AsTrigger();
        At(new(0, 0, 6), "Sign").AddBox(Vector3.One).Owner.Layer = Layer.UI;
        At(new(0, 0, 9), "Wall").AddBox(Vector3.One);
        At(new(0, 0, 12), "Arch").AddBox(Vector3.One).Owner.Layer = Layer.CameraOnly;

        // The ray starts inside Own and passes the trigger, so Sign is first. Arch lies on a layer
        // that the default filter leaves out.
        Assert.Equal("Sign", First(default));
        Assert.Equal("Arch", First((LayerMask)Layer.CameraOnly));
        Assert.Equal("Wall", First(~Layer.UI));
        Assert.Equal("Trigger", First(new(IncludeTriggers: true)));
        Assert.Equal("Sign Wall", Names(PhysicsQuery.RaycastAll(Vector3.Zero, Vector3.Forward)));
        // Unlike the ray, the sphere sweep does list the body it starts in. Its 7 m end before
        // Wall, whose near face is at 8.5.
        Assert.Equal("Own Sign", Names(PhysicsQuery.SphereCastAll(Vector3.Zero, 0.3f, Vector3.Forward, 7)));
        // Starting at z = -1, outside Own, the ray would hit it if the filter did not ignore that
        // body.
        Assert.Equal("Sign", Names(PhysicsQuery.RaycastAll(Vector3.Back, Vector3.Forward, 8, new(IgnoredBody: own))));

        static string? First(QueryFilter filter) =>
            PhysicsQuery.Raycast(Vector3.Zero, Vector3.Forward, out var hit, 20, filter)
                ? hit.Collider.Owner.Name
                : null;

        // Keeps the order of the hits, so the expected texts also demand nearest first.
        static string Names(List<RayHit> hits) => string.Join(' ', hits.Select(hit => hit.Collider.Owner.Name));
    }

    [Fact]
    public void Overlaps_see_what_was_made_and_moved_in_the_same_frame_and_stop_at_a_full_buffer()
    {
        using var app = new TestApp();
        var tree = At(Vector3.Zero).Add(new MeshCollider { Mesh = Mesa() });
        var frozen = Crate(new(0, 0, 3));
        frozen.IsKinematic = true;
        Assert.Empty(PhysicsQuery.OverlapSphere(new(3, 1, 3), 1));

        // No step runs between the move and the queries, so they must pick up new positions by
        // themselves, both for plain scenery and for a kinematic body.
        tree.Owner.Position = frozen.Owner.Position = new(3, 0, 3);
        Assert.Equal(2, PhysicsQuery.OverlapSphere(new(3, 1, 3), 1, new Collider[10]));
        Assert.Equal(1, PhysicsQuery.OverlapSphere(new(3, 1, 3), 1, new Collider[1]));
    }

    [Fact]
    public void A_hull_thrown_at_a_mesh_comes_to_rest_on_it()
    {
        using var app = new TestApp();
        var ground = At(new(0, -1, 0));
        ground.LocalScale = new(40, 1, 40);
        ground.Add(new MeshCollider { Mesh = Mesa() });
        var rock = At(new(-3, 5, 0));
        rock.Add(new MeshCollider { Mesh = Mesa() });
        var body = rock.Add(new RigidBody { Velocity = new(7, -30, 0) });
        app.Run(4);
        // The ground's top is at -1 + 1 = 0 and the rock's origin lies in its base, so a rock
        // lying on its base has a height near 0; one that fell through or landed upside down would
        // not.
        Assert.InRange(rock.Position.Y, -0.03f, 0.03f);
        Assert.True(body.IsSleeping);
    }

    /// <summary>A square top one metre up, over a wider square base.</summary>
    private static Mesh Mesa()
    {
        // Two triangles wound to face up. The top uses them shrunk to 0.6 and raised; the base
        // takes them in reverse order, which turns the winding so that it faces down. The mesh has
        // no sides, though its convex hull closes them.
        Vector3[] square = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, 1), new(1, 0, -1)];
        // AsEnumerable selects the LINQ Reverse, which yields a new sequence; reversing the array
        // in place would return nothing to append and would disturb the lazily read top.
        var corners = square.Select(corner => corner * 0.6f + Vector3.Up).Concat(square.AsEnumerable().Reverse());
        return new Mesh("Mesa", [.. corners.Select(corner => new Vertex(corner, Vector3.Up, default))]);
    }
}
