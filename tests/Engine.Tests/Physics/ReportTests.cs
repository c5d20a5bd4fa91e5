/*
 * Checks which trigger and contact reports objects receive, in what order and how often. Tests put
 * a Witness on an object, change the scene, step the simulation so that the change is noticed, and
 * compare the text from Take. As Take empties the record, an expected text covers just the time
 * since the previous one, and a repeated or missing report fails the test.
 */
using static Haven.Engine.Tests.Physics.Props;

namespace Haven.Engine.Tests.Physics;

public sealed class ReportTests
{
    [Fact]
    public void Every_enter_is_paired_with_an_exit()
    {
        using var app = new TestApp();
        Ground();
        // The ground overlaps the zone as well, but the first expected text names just the crate:
        // scenery without a body is not reported here.
        var zone = At(Vector3.Zero, "Zone").AddSphere(2).AsTrigger();
        var heard = zone.Owner.Add(new Witness());
        var crate = Crate(new(5, 0.5f, 0));
        app.Run(2);
        Assert.True(crate.IsSleeping);

        (Action Change, string Expected)[] script =
        [
            (() => zone.Radius = 6, "enter Crate"),
            (() => zone.Enabled = false, "exit Crate"),
            (() => zone.Enabled = true, "enter Crate"),
            (() => zone.Owner.Position = new(-20, 0, 0), "exit Crate"),
            (() => crate.Position = new(-20, 0.5f, 0), "enter Crate"),
            (() => crate.IsKinematic = true, ""),
            (() => crate.Owner.Layer = Layer.UI, ""),
            (() => crate.Owner.SetActive(false), "exit Crate"),
            (() => crate.Owner.SetActive(true), "enter Crate"),
            (() => crate.Owner.Get<Collider>().IsTrigger = true, ""),
            (() => zone.Owner.LocalScale = new(1.5f), ""),
            (crate.Owner.Destroy, "exit Crate"),
        ];
        // The entries build on one another, so their order matters. The crate's near face is at
        // 4.5, outside radius 2 but inside 6; an empty text means the change must not end or
        // repeat the overlap.
        foreach (var (change, expected) in script)
        {
            change();
            app.Step(3);
            Assert.Equal(expected, heard.Take());
        }

        Assert.True(heard.CouldInspectLeaver);
    }

    [Fact]
    public void A_teleport_reports_exits_before_enters_to_the_collider_and_its_body()
    {
        using var app = new TestApp();
        // Made before "Here", so reporting in order of creation would put the enter ahead of the
        // exit.
        At(new(50, 0, 0), "There").AddBox(new(4)).AsTrigger();
        At(Vector3.Zero, "Here").AddBox(new(4)).AsTrigger();
        var player = At(Vector3.Zero);
        var body = player.Add(new RigidBody { UseGravity = false });
        var (onBody, onCollider) = (player.Add(new Witness()), player.Child("Hull").Add(new Witness()));
        onCollider.Owner.AddCapsule(0.5f, 2);
        app.Run(2);
        // Two seconds hold 100 steps of 0.02 s; the first reports the enter and the other 99 a
        // stay.
        Assert.Equal(99, onCollider.Stays);

        body.Position = new(50, 0, 0);
        app.Step();
        Assert.Equal("enter Here, exit Here, enter There", onBody.Take());
        Assert.Equal("enter Here, exit Here, enter There", onCollider.Take());
    }

    [Fact]
    public void Contacts_last_through_sliding_sleep_and_scaling_and_end_with_the_partner()
    {
        using var app = new TestApp();
        var ground = Ground();
        var crate = Crate(new(0, 2, 0));
        var heard = crate.Owner.Add(new Witness());
        crate.Velocity = new(0, 0, 5);
        app.Run(4);
        Assert.Equal("begin Block", heard.Take());
        AssertNear(Vector3.Up, heard.LastContact.Normal, 0.02f);

        // Halves the width but keeps the thickness, so the surface under the crate stays at height
        // zero and the contact must go on without a new begin.
        ground.Owner.LocalScale = new(0.5f, 1, 0.5f);
        crate.Owner.Layer = Layer.UI;
        var top = Crate(crate.Position + Vector3.Up * 1.1f, name: "Top");
        app.Run(2);
        Assert.Equal("begin Top", heard.Take());

        top.Owner.SetActive(false);
        // This step lets the end be noticed before the crate returns; switching off and on with no
        // step between could hide it.
        app.Step();
        top.Owner.SetActive(true);
        app.Run(1);
        top.Owner.Destroy();
        app.Step();
        Assert.Equal("end Top, begin Top, end Top", heard.Take());
        Assert.True(heard.CouldInspectLeaver);

        ground.IsTrigger = true;
        // The contact ends and an overlap begins in its place. Two steps are too short to fall
        // through the 1 m slab, so no exit follows.
        app.Step(2);
        Assert.Equal("end Block, enter Block", heard.Take());
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_collide_nor_trigger()
    {
        using var app = new TestApp();
        PhysicsWorld.Current.IgnoreCollisions(Layer.UI, Layer.Default);
        Ground();
        // Lies in the path of the fall, so an "enter Thing" would show up if the ignored layers
        // still triggered.
        At(new(0, -3, 0)).AddSphere(1).AsTrigger();
        var crate = Crate(new(0, 0.5f, 0));
        var heard = crate.Owner.Add(new Witness());
        app.Run(2);

        crate.Owner.Layer = Layer.UI;
        app.Run(2);
        Assert.True(crate.Position.Y < -10);
        Assert.Equal("begin Block, end Block", heard.Take());
    }

    [Fact]
    public void Unloading_a_scene_reports_nothing_to_what_goes_with_it()
    {
        using var app = new TestApp();
        var heard = At(Vector3.Zero).AddSphere(2).AsTrigger().Owner.Add(new Witness());
        Crate(Vector3.Zero);
        app.Step();
        app.Load(_ => { });
        app.Step();
        // The zone is gone by now, but its Witness can still be read as a plain object; an "exit
        // Crate" here would mean that unloading was reported.
        Assert.Equal("enter Crate", heard.Take());
    }
}
