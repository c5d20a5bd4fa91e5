/*
 * Gives its object's renderer a material copy that carries the object's scale. OnStart takes the
 * copy from a cache kept in a slot, or makes and stores one, then writes the scale to it. The
 * cache empties itself when a scene is unloaded.
 */
namespace Haven.Game.App.Picture;

/// <summary>
/// Makes a scaled object's texture repeat instead of stretching. Objects of one scale, texture and colour share a
/// copy of the material until their scene is unloaded.
/// </summary>
internal sealed class TextureTiler : Component
{
    public const string ObjectScale = Material.ObjectScaleProperty;

    internal required Material? _material;

    private Material? _materialInstance;

    private static Cache MaterialCache => Slot.Of<Cache>();

    public static void ResetMaterialCache()
    {
        foreach (var material in MaterialCache.Values)
        {
            material.Destroy();
        }
        // Destroyed copies must leave the cache, or a later OnStart would hand one out.
        MaterialCache.Clear();
    }

    public static void ClearCacheBeforePlay() => ResetMaterialCache();

    /// <summary>
    /// Writes to the shared copy, so the scale reaches every renderer that uses it; does nothing
    /// before OnStart has set one.
    /// </summary>
    public void UpdateMaterialTiling() => _materialInstance?.SetVector(ObjectScale, Owner.LocalScale);

    protected override void OnStart()
    {
        if (_material is null)
        {
            return;
        }

        var key = (Owner.LocalScale, _material.Texture?.Name ?? "null", _material.Color);
        if (!MaterialCache.TryGetValue(key, out _materialInstance))
        {
            MaterialCache[key] = _materialInstance = _material.Copy();
        }

        var renderer = Owner.Get<Renderable>();
        // With two or more materials the copy replaces the second and the others stay; with one or
        // none it becomes the only material.
        renderer.Materials = renderer.Materials is [var first, _, .. var rest]
            ? [first, _materialInstance, .. rest]
            : [_materialInstance];
        UpdateMaterialTiling();
    }

    private sealed class Cache : Dictionary<(Vector3 Scale, string Texture, Color Color), Material>
    {
        public Cache() => Stage.SceneUnloaded += _ => ResetMaterialCache();
    }
}
