/*
 * Checks the render scene's sorting of renderers into cells, the foreground flag, per-renderer
 * materials and mesh combining. Changes to objects show up in the scene's cells and flags after
 * RenderScene.Current.Refresh, so the tests refresh between a change and the assertion, either
 * directly or through FiledXs. The tests share one immovable triangle mesh, while each has its own
 * app.
 */
namespace Haven.Engine.Tests;

public sealed class RenderSceneTests : IDisposable
{
    /// <summary>
    /// Wound so that the cross product of its edges, (1, 0, 2) and (2, 0, 0), is (0, 4, 0) and
    /// points along the normals. The combining test relies on that.
    /// </summary>
    private static readonly Mesh Triangle = new(
        "Triangle",
        [
            new(new(-1, 0, -1), Vector3.Up, Color.White),
            new(new(0, 0, 1), Vector3.Up, Color.White),
            new(new(1, 0, -1), Vector3.Up, Color.White),
        ]
    );

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void RenderersAreFiledWhereTheyStandUntilTheyGo()
    {
        var cart = _app.Build(root => root.Child("Load").Show(Triangle));
        var others = Enumerable
            .Range(0, 3)
            .Select(i => _app.Build(root => root.At(new(i, 0, 0)).Show(Triangle)))
            .ToList();
        Assert.Equal([0, 0, 1, 2], FiledXs());

        // Only the root is moved; the renderer sits on its child, so the new place has to come
        // down through the hierarchy.
        cart.Position = new(100, 0, 0);
        Assert.Equal([0, 1, 2, 100], FiledXs());

        cart.Position = new(-40, 0, 0);
        others[0].SetActive(false);
        others[1].Destroy();
        // Of the three others, which stand at 0, 1 and 2, the first is now inactive and the second
        // destroyed, which leaves the cart and the one at 2.
        _app.Step();
        Assert.Equal([-40, 2], FiledXs());

        _app.Load(_ => { });
        RenderScene.Current.Refresh();
        Assert.Empty(RenderScene.Current.Cells);
    }

    [Fact]
    public void WhatIsPutIntoTheHandsIsForegroundUntilItIsDropped()
    {
        var hands = _app.Add(new Foreground()).Owner;
        var axe = _app.Build(root => root.Child("Head").Show(Triangle));
        var head = axe.FindInChildren<MeshRenderer>()!;
        RenderScene.Current.Refresh();

        // The renderer is on a child of the axe, so the flag must be worked out from ancestors
        // further up than its direct parent.
        axe.SetParent(hands);
        RenderScene.Current.Refresh();
        Assert.True(head.IsForeground);

        axe.SetParent(null);
        RenderScene.Current.Refresh();
        Assert.False(head.IsForeground);
    }

    [Fact]
    public void AnOwnMaterialLeavesTheSharedOneAndTheOtherSlotsAlone()
    {
        Material shared = new() { Color = Color.Red },
            trim = new();
        shared.SetFloat("_Gloss", 2);
        var renderer = _app.Add(new MeshRenderer { Materials = [shared, trim] });

        // The tween takes 0.1 seconds and the run 0.2, so the alpha has reached 0 when the colours
        // are compared. The gloss of 2 shows that the own material began as a copy of the shared
        // one.
        renderer.OwnMaterial.TweenAlpha(0, 0.1f);
        _app.Run(0.2);

        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Red.WithAlpha(0), renderer.OwnMaterial.GetColor(Material.BaseColorProperty));
        Assert.Equal(2, renderer.OwnMaterial.GetFloat("_Gloss"));
        Assert.Same(trim, renderer.MaterialOfSlot(1));
    }

    [Fact]
    public void CombiningKeepsFacesOutwardsEvenWhenMirrored()
    {
        // The negative Y scale turns the normals down but leaves the flat triangle's corners in
        // place, apart from the shift by 10. With the old corner order its face would still point
        // up, so the order must be reversed. In X the two meshes reach from -1 to 11, hence the
        // width of 12.
        var mirrored = Matrix4x4.CreateScale(1, -2, 1) * Matrix4x4.CreateTranslation(10, 0, 0);

        var mesh = Mesh.Combine("Both", (Triangle, Matrix4x4.Identity), (Triangle, mirrored));

        Assert.Equal(new Vector3(12, 0, 2), mesh.Bounds.Size);
        Assert.Equal(Vector3.Down, mesh.Vertices[3].Normal);
        foreach (var face in mesh.Vertices.ToArray().Chunk(3))
        {
            var outwards = Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position);
            Assert.Equal(face[0].Normal, outwards.Normalized);
        }
    }

    /// <summary>
    /// Refreshes the scene and returns the X of each filed entry, sorted so that the order of the
    /// cells does not matter. On the way it checks that an entry's upper corner lies inside its
    /// cell; Bounds takes a full size, hence the doubled extents.
    /// </summary>
    private static List<float> FiledXs()
    {
        RenderScene.Current.Refresh();
        var xs = new List<float>();
        foreach (var cell in RenderScene.Current.Cells)
        {
            foreach (var entry in cell.Entries)
            {
                Assert.True(new Bounds(cell.Center, cell.Extents * 2).Contains(entry.Center + entry.Extents));
                xs.Add(entry.Center.X);
            }
        }

        return [.. xs.Order()];
    }
}
