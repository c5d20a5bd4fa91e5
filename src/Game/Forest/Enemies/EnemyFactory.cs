/*
 * Supplies deer through a pool and binds each one to its night's data before handing it out.
 */
using Haven.Framework.Pools;

namespace Haven.Game.Forest.Enemies;

/// <summary>Makes and removes deer.</summary>
internal sealed class EnemyFactory
{
    public const string Key = "DeerEnemy";

    private readonly ComponentObjectPool<Deer> _pool;
    private Template<Deer>? _template;

    /// <summary>
    /// The template is loaded when the pool first needs a new deer, and kept for later copies.
    /// </summary>
    public EnemyFactory(SceneObject idleRoot) =>
        _pool = new(capacity: 8, idleRoot, () => (_template ??= KeyedTemplates.Load<Deer>(Key)).Copy());

    public Deer CreateDeer(DeerComponentBinder.Components components, Vector3 position, Quaternion rotation)
    {
        var deer = _pool.Get(position, rotation);
        deer.ConfigureBT(components);
        return deer;
    }

    public void DestroyDeer(Deer deer) => deer.Owner.Destroy();
}
