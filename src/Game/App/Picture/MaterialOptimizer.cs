/*
 * Walks the renderers under the target once at start and swaps each listed first material for a
 * shared copy in the same colour, so that ten objects in two colours need only two copies.
 */
namespace Haven.Game.App.Picture;

/// <summary>Replaces the listed materials under a target with one copy of a universal material for each colour.</summary>
internal sealed class MaterialOptimizer : Component
{
    public const string BaseColor = Material.BaseColorProperty;

    internal required SceneObject? _targetTransform;
    internal required Material _universalMaterial;
    internal required List<Material> _materials;

    private readonly Dictionary<Color, Material> _materialInstances = [];

    protected override void OnStart()
    {
        if (_targetTransform is null)
        {
            GameLog.Error("Target Transform is not assigned!", this);
            return;
        }

        foreach (var renderer in _targetTransform.FindAllInChildren<Renderable>())
        {
            // Only the first material is tested and replaced; the rest keep their slots. A
            // renderer without materials does not match and is skipped.
            if (renderer.Materials is [var first, .. var rest] && _materials.Contains(first))
            {
                renderer.Materials = [CopyFor(first.GetColor(BaseColor)), .. rest];
            }
        }
    }

    private Material CopyFor(Color color)
    {
        if (!_materialInstances.TryGetValue(color, out var copy))
        {
            // Stored at once, so that later renderers of this colour get the same copy.
            _materialInstances[color] = copy = _universalMaterial.Copy();
            copy.SetColor(BaseColor, color);
        }
        return copy;
    }
}
