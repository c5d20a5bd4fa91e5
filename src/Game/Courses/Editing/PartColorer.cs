namespace Haven.Game.Courses.Editing;

/// <summary>The materials that a row of parts takes in turn.</summary>
internal sealed class PartsColorPalette : Asset
{
    private List<Material> _colors = [];

    public IReadOnlyList<Material> Colors => _colors;

    public void SetMaterials(IEnumerable<Material> materials) => _colors = [.. materials];
}

/// <summary>Paints its object's children from a palette.</summary>
internal sealed class PartColorer : Component
{
    internal required PartsColorPalette _colorPalette;

    /// <summary>A child without a renderer still uses up its colour.</summary>
    public static void Color(IReadOnlyList<SceneObject> children, PartsColorPalette palette)
    {
        ArgumentOutOfRangeException.ThrowIfZero(palette.Colors.Count);
        foreach (var (index, child) in children.Index())
        {
            child.Find<MeshRenderer>()?.Material = palette.Colors[index % palette.Colors.Count];
        }
    }

    public void Color() => Color(Owner.Children, _colorPalette);
}
