using System.Runtime.CompilerServices;

namespace Haven.Content.Art;

/// <summary>A mesh described in code. It is made on first use, the same on every run, and shared.</summary>
internal sealed class Model
{
    private readonly Lazy<(Mesh Mesh, IReadOnlyList<CameraBlock> CameraBlocks)> _built;
    private readonly Lazy<Sprite> _icon;

    /// <param name="name">Also seeds the model's randomness; by default the name of the field that holds it.</param>
    public Model(Action<MeshBuilder> draw, [CallerMemberName] string name = "")
    {
        Name = name;
        _built = new(() => Build(draw));
        _icon = new(() => IconRenderer.Render(Mesh, IconView));
    }

    public string Name { get; }

    public Mesh Mesh => _built.Value.Mesh;

    /// <summary>Where the third-person camera must not go, in the model's space.</summary>
    public IReadOnlyList<CameraBlock> CameraBlocks => _built.Value.CameraBlocks;

    public Sprite Icon => _icon.Value;

    public IconView IconView { get; init; } = IconView.ThreeQuarter;

    /// <summary>A plainer model that is drawn in this one's place from so many metres away.</summary>
    public (Model Model, float From)? Distant { get; init; }

    public static implicit operator Mesh(Model model) => model.Mesh;

    /// <summary>Several models from one description, each with its own randomness and told its number.</summary>
    public static Model[] Variants(int count, Action<MeshBuilder, int> draw, [CallerMemberName] string name = "") =>
        [.. Enumerable.Range(0, count).Select(i => new Model(mesh => draw(mesh, i), $"{name} {i + 1}"))];

    private (Mesh, IReadOnlyList<CameraBlock>) Build(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder(Name.Aggregate(17, (seed, letter) => seed * 31 + letter));
        draw(builder);
        var mesh = builder.ToMesh(Name);
        return (Distant is var (plainer, distance) ? mesh.WithDistant(plainer, distance) : mesh, builder.CameraBlocks);
    }
}
