/*
 * Checks what a MeshBuilder draws: closed shapes, solids that stop just the camera, airy faces and
 * rendered icons. Geometry is read back as facets whose signed volumes are summed, and camera
 * solids are probed with raycasts in a TestApp, so the expected numbers can be worked out by hand
 * from the sizes drawn.
 */
using Haven.Content.Art;
using Haven.Engine.Tests;

namespace Haven.Game.Tests.Art;

public sealed class ModelTests
{
    private static readonly Vector3 Off = new(3, 4, 5);
    private static readonly Color Paint = Color.Red;

    /// <summary>
    /// Four sides at radius 1 make a square section of area 2, so the rod of length 1 holds 2 and
    /// the cone of height 3 holds 2 * 3 / 3 = 2. The ring's section of 0.5 along a path of 4π gives
    /// 2π. The prism's L covers 3, and scale 2 turns the merged unit box into 8.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (m => m.Box(Off, new(1, 2, 3), Paint), 6),
        ["block"] = (m => m.Block(Off, new(1, 2, 3), Paint, 0.01f), 6),
        ["beam"] = (m => m.Beam(Off, Off + new Vector3(3, 4, 0), 1, 1, Paint), 4.8f),
        ["wedge"] = (m => m.Wedge(Off, new(1, 2, 3), Paint), 3),
        ["downward rod"] = (m => m.Rod(Off, Off + Vector3.Down, 1, Paint, 4), 2),
        ["cone"] = (m => m.Cone(Off, Off + Vector3.Right * 3, 1, Paint, 4), 2),
        ["ball"] = (m => m.Ball(Off, 1, Paint, 2), 4.05f),
        ["ring"] = (m => m.Ring(Off, Vector3.Forward, 2, 0.5f, Paint, 48, 4), MathF.Tau),
        ["concave prism"] = (
            m => m.Prism(Off, [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)], 1, Paint),
            3
        ),
        ["mirrored"] = (m => m.Mirrored(side => side.Box(Off, Vector3.One, Paint)), 2),
        ["merged"] = (m => m.Add(new Model(inner => inner.Box(Off, Vector3.One, Paint)), Off, 30, 2), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing or inward face, away from the origin, throws the signed volume far out.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_shape_is_closed_and_faces_outwards(string name)
    {
        var (draw, volume) = Solids[name];

        var facets = Facet.Of(new Model(draw), Matrix4x4.Identity);

        // Each triangle spans a tetrahedron with the origin, of signed volume A·(B×C)/6. Over a
        // closed surface facing outwards these add up to the volume; a face turned inwards counts
        // with the wrong sign.
        Assert.Equal(volume, facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C))) / 6, volume * 0.02f);
    }

    [Fact]
    public void Camera_blocks_become_solids_for_the_camera_alone_where_they_were_drawn_turned_mirrored_and_merged()
    {
        using var app = new TestApp();
        var posts = new Model(m =>
            m.Box(default, Vector3.One, Paint).Mirrored(side => side.CameraBox(new(2, 1, 0), new(1, 2, 0.4f)))
        );
        // The posts at x = ±2 turn by 90 degrees and move to z = 5, so they end at z = 3 and z =
        // 7, 1 deep and 0.4 wide. The first ray below therefore meets a face at 3 - 0.5 = 2.5.
        var arch = new Model(m =>
            m.Add(posts, new(0, 0, 5), yaw: 90)
                .CameraArc(default, 3, 4, 0.5f, 0, 180, 8)
                .At(new(0, 0, -5), new(0, 45, 0), turned =>
                    turned.CameraBoxAround(b => b.Box(default, new(2, 1, 1), Paint))
                )
                .At(new(0, 0, 10), crown => crown.CameraBoxAround(b => b.Box(Vector3.Up * 2, new(2, 4, 2), Paint), 3))
        );
        app.Build(root => root.At(100, 0, 0).Show(arch));

        Assert.Equal(2.5f, Distance(new(100, 1, 0), Vector3.Forward), 0.01f);
        Assert.Equal(1.5f, Distance(new(100, 1, 5), Vector3.Forward), 0.01f);
        Assert.Equal(0.8f, Distance(new(99, 1, 3), Vector3.Right), 0.01f);
        // The ray crosses the box at 45 degrees to its sides and leaves the middle through the
        // half depth of 0.5, at 0.5 / cos 45° = √0.5.
        Assert.Equal(3 - MathF.Sqrt(0.5f), Distance(new(103, 0, -5), Vector3.Left), 0.01f);
        foreach (var angle in (float[])[0, 10, 45, 90, 170])
        {
            var way = new Vector3(Maths.Cos(angle), Maths.Sin(angle), 0);
            // Eight flat pieces over 180 degrees span 22.5 each, so the surface lies between 3 *
            // cos 11.25° ≈ 2.94 at the middle of a piece and 3 at its ends.
            Assert.InRange(Distance(new(100, 0, 0), way), 3 * Maths.Cos(180f / 8 / 2), 3);
        }

        // The same ray hit at 2.5 with the camera's layer mask, so under the default mask these
        // solids must not count.
        Assert.False(PhysicsQuery.Raycast(new(100, 1, 0), Vector3.Forward, out _));

        // Cut off below a height, the box still spans what is drawn above it, and no more.
        Assert.Equal(3, Distance(new(100, 0, 10), Vector3.Up), 0.01f);
        Assert.Equal(2, Distance(new(100, 3.5f, 7), Vector3.Forward), 0.01f);
        // At height 2.5 the ray passes under the box, which is cut off below 3; -1 is the helper's
        // answer for a miss.
        Assert.Equal(-1, Distance(new(100, 2.5f, 7), Vector3.Forward));

        static float Distance(Vector3 from, Vector3 way) =>
            PhysicsQuery.Raycast(from, way, out var hit, 20, (LayerMask)Layer.CameraOnly) ? hit.Distance : -1;
    }

    [Fact]
    public void Airy_faces_keep_a_slot_of_their_own_when_merged_mirrored_and_combined()
    {
        var cloud = new Model(m => m.Airy(air => air.Box(Off, Vector3.One, Paint)));
        var pair = new Model(m => m.Box(default, Vector3.One, Paint).Mirrored(side => side.Add(cloud))).Mesh;
        // A scale of -1 reverses the winding of the triangles, so Combine has to turn them back
        // for the volumes below to stay positive.
        var combined = Mesh.Combine("Both", (pair, Matrix4x4.CreateScale(-1, 1, 1)), (cloud.Mesh, Matrix4x4.Identity));

        Assert.Equal((1, true), (cloud.Mesh.SlotCount, cloud.Mesh.IsAirySlot(0)));
        foreach (var (mesh, clouds) in (ReadOnlySpan<(Mesh, int)>)[(pair, 2), (combined, 3)])
        {
            Assert.Equal((2, false, true), (mesh.SlotCount, mesh.IsAirySlot(0), mesh.IsAirySlot(1)));
            var facets = Facet.Of(mesh, Matrix4x4.Identity).ToList();
            // A box has 12 triangles. The solid group sorts first, as false comes before true, and
            // then come 24 airy ones for the pair or 36 for the combined mesh.
            Assert.Equal([12, 12 * clouds], facets.GroupBy(f => f.IsAiry).OrderBy(g => g.Key).Select(g => g.Count()));
            Assert.All(facets.Where(f => f.IsAiry).Chunk(12), box =>
                Assert.Equal(1, box.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C))) / 6, 0.01f)
            );
        }
    }

    [Fact]
    public void An_icon_shows_the_near_side_with_smooth_edges_on_a_clear_ground()
    {
        var model = new Model(m => m.Ball(new(0, 0, 2), 0.5f, Color.Red).Ball(default, 1, Color.Blue))
        {
            IconView = new(0, 0),
        };

        var pixels = model.Icon.Texture.Pixels.Chunk(4).ToList();

        Assert.Equal(0, pixels[0][3]);
        // Row 64, column 64 of an icon 128 pixels wide: the middle, where the small red ball hides
        // the blue one behind it.
        Assert.True(pixels[64 * 128 + 64] is [> 150, 0, 0, 255]);
        Assert.True(pixels[64 * 128 + 16] is [0, 0, > 150, 255]);
        // Partly clear blue pixels can come only from a smoothed outline.
        Assert.Contains(pixels, pixel => pixel is [0, 0, > 150, > 0 and < 255]);
    }
}
