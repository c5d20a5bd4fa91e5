using System.Runtime.CompilerServices;

namespace Haven.Content.Train;

/// <summary>Something built: one mesh, and the boxes that make it solid, from one description.</summary>
internal sealed class Structure
{
    private readonly List<Bounds> _solids = [];

    public Structure(Action<Site> draw, [CallerMemberName] string name = "") =>
        Model = new(m => draw(new Site(m, _solids)), name);

    public Model Model { get; }

    public SceneObject AddTo(SceneObject parent, Vector3 position = default, float yaw = 0)
    {
        var root = parent.Child(Model.Name, position).Turned(yaw);

        // Making the mesh is what lists the solids.
        root.Show(Model);
        _solids.ForEach(solid => root.AddBox(solid.Size, solid.Center));
        return root;
    }
}

/// <summary>Where a <see cref="Structure"/> is drawn. Solids ignore any placement of the mesh.</summary>
internal sealed class Site(MeshBuilder mesh, List<Bounds> solids)
{
    private const float BoardWidth = 0.42f;

    public MeshBuilder Mesh => mesh;

    public Site Draw(Action<MeshBuilder> draw)
    {
        draw(mesh);
        return this;
    }

    /// <summary>Unseen.</summary>
    public Site Solid(Vector3 center, Vector3 size)
    {
        solids.Add(new(center, size));
        return this;
    }

    public Site Block(Vector3 center, Vector3 size, Color color)
    {
        mesh.Block(center, size, color);
        return Solid(center, size);
    }

    /// <summary>A solid block, cut into weathered boards that follow one another along an axis.</summary>
    public Site Boards(Vector3 center, Vector3 size, Vector3 axis, Color color)
    {
        var length = Vector3.Dot(size, axis);
        var count = Math.Max(1, Maths.RoundToInt(length / BoardWidth));
        var board = size - axis * (length - length / count);
        mesh.Repeat(count, i =>
            mesh.Box(
                center + axis * length * ((i + 0.5f) / count - 0.5f),
                board,
                color.Shade(mesh.Random.Range(0.95f, 1.05f) - i % 2 * 0.06f)
            )
        );
        return Solid(center, size);
    }

    /// <summary>Builds something on the right (1) and again on the left (-1).</summary>
    public Site BothSides(Action<int> build)
    {
        build(1);
        build(-1);
        return this;
    }
}
