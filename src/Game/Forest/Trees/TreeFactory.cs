/*
 * Supplies trees through CreateTree and takes them back through Destroy, reusing them from a pool
 * that is made when a kind is first asked for. When a pool needs a new tree, InstantiateTree
 * builds it with all its stages hidden, and showing one is left to the caller.
 */
using Haven.Framework.Pools;

namespace Haven.Game.Forest.Trees;

/// <summary>Hands out trees from one pool for each kind.</summary>
internal sealed class TreeFactory(TreeConfigData config, SceneObject poolRoot, Container container)
{
    private const int InitialRoom = 4;

    private readonly Dictionary<TreeType, ComponentObjectPool<TreeView>> _pools = new(InitialRoom);

    public TreeView CreateTree(TreeType type, Vector3 position, Quaternion rotation, SceneObject? parent) =>
        PoolOf(type).Get(position, rotation, parent);

    public void Destroy(TreeView tree)
    {
        // Stops the tree's tweens and hides its stages before the pool can hand it out again.
        tree.OnRelease();
        PoolOf(tree.Data.type).Release(tree);
    }

    public void PrepareTrees(int count)
    {
        var pool = PoolOf(TreeType.Oak);
        // The list makes all the trees be taken before the first goes back; otherwise one tree
        // could be fetched and released over and over.
        Enumerable.Range(0, count).Select(_ => pool.Get()).ToList().ForEach(pool.Release);
    }

    private ComponentObjectPool<TreeView> PoolOf(TreeType type)
    {
        if (!_pools.TryGetValue(type, out var pool))
        {
            _pools[type] = pool = new(InitialRoom, poolRoot, () => InstantiateTree(type));
        }

        return pool;
    }

    private TreeView InstantiateTree(TreeType type)
    {
        var tree = container.Copy(config.treeView);
        var data = config.GetData(type);
        // The stages are built before Initialize runs, which records their scales as full size. A
        // missing template throws.
        tree.Initialize(data, Array.ConvertAll(data.evolutionist, AddStage));
        return tree;

        Planting AddStage(Template<Planting>? template)
        {
            var stage = container.Copy(template ?? throw new ArgumentNullException(type.ToString()), tree.PlantRoot);
            if (stage.HurtBox is { } box)
            {
                // Every stage that can be hit works on the tree's one health, so damage carries
                // over as it grows.
                box.SetHealth(tree.Health);
                tree.Health.SetupDamageEvent(box);
            }

            stage.Hide();
            return stage;
        }
    }
}
