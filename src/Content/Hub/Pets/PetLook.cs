using System.Runtime.CompilerServices;

namespace Haven.Content.Hub.Pets;

/// <summary>The model of a pet, about a metre tall and facing +z. Gold and rainbow change its body and spare its face.</summary>
internal sealed class PetLook
{
    public static readonly Color Gold = Color.Hex(0xffc83d);

    private static readonly IconView Portrait = new(20, 10) { Size = 160 };

    private readonly Model _body;
    private readonly Model _face;
    private readonly Lazy<Mesh> _mesh;

    public PetLook(Action<MeshBuilder> body, Action<MeshBuilder> face, [CallerMemberName] string name = "")
    {
        Name = name;
        _body = new(body, name);
        _face = new(face, name);
        _mesh = new(() => Mesh.FromSlots(name, _body, _face));
        Whole = new(m => m.Add(_body).Add(_face), name) { IconView = Portrait };
        Gilded = new(m => m.Add(_body).Paint(Gild).Add(_face), name) { IconView = Portrait };
    }

    public string Name { get; }

    /// <summary>The body is its first slot and the face its second.</summary>
    public Mesh Mesh => _mesh.Value;

    public Model Whole { get; }

    public Model Gilded { get; }

    private static Color Gild(Facet facet) =>
        Gold.Shade(0.62f + 0.15f * (facet.Color.R + facet.Color.G + facet.Color.B));
}
