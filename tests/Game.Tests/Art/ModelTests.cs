using Haven.Content.Art;

namespace Haven.Game.Tests.Art;

public sealed class ModelTests
{
    private static readonly Vector3 Off = new(3, 4, 5);
    private static readonly Color Paint = Color.Red;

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

        Assert.Equal(volume, facets.Sum(f => Vector3.Dot(f.A, Vector3.Cross(f.B, f.C))) / 6, volume * 0.02f);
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
        Assert.True(pixels[64 * 128 + 64] is [> 150, 0, 0, 255]);
        Assert.True(pixels[64 * 128 + 16] is [0, 0, > 150, 255]);
        Assert.Contains(pixels, pixel => pixel is [0, 0, > 150, > 0 and < 255]);
    }
}
