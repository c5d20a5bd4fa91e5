using Haven.Framework.Logging;

namespace Haven.Game.Forest.Trees;

/// <summary>Plants trees where there is room for them, and has them grow.</summary>
internal sealed class PlantingGrowingController : IDisposable
{
    private const int PreparedOaks = 10;

    private readonly LayerMask _criticalObstacleToGrow;
    private readonly TreeFactory _factory;
    private readonly TreeGrowingController _growingController = new();
    private readonly Collider[] _collidersBuffer = new Collider[255];

    public PlantingGrowingController(SceneObject poolRoot, Container container)
    {
        var config = Catalog.Load<TreeConfigData>(TreeConfigData.Key).WaitForCompletion()
            ?? throw new InvalidOperationException($"There is no {TreeConfigData.Key}.");
        _criticalObstacleToGrow = ~config.layerMask;
        _growingController.OnTreeGrowComplete += tree => OnTreeGrowComplete?.Invoke(tree);
        _factory = new TreeFactory(config, poolRoot, container);
        _factory.PrepareTrees(PreparedOaks);
    }

    public event Action<TreeView>? OnTreeGrowComplete;

    public LayerMask PlantMask => ~_criticalObstacleToGrow;

    /// <summary>Why the player's last try at planting a seed failed, for the screen to say.</summary>
    public PlantRefusal LastRefusal { get; private set; }

    /// <summary>When that was, in seconds of the game's clock.</summary>
    public float RefusedAt { get; private set; } = float.NegativeInfinity;

    public void NoteRefusal(PlantRefusal reason) => (LastRefusal, RefusedAt) = (reason, Time.Now);

    /// <param name="plantSize">The radius, in metres, that must be free.</param>
    public bool IsCanPlant(Vector3 point, float plantSize)
    {
        var count = PhysicsQuery.OverlapSphere(point, plantSize, _collidersBuffer, _criticalObstacleToGrow);
        if (count > 0)
        {
            var names = string.Join(", ", _collidersBuffer.Take(count).Select(collider => collider.Owner.Name));
            Log.Errored($"Count={count}; Obstacles={names}", _collidersBuffer[0]);
        }

        return count == 0;
    }

    public TreeView? Plant(
        TreeType type,
        float plantSize,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        int initialStage
    ) => IsCanPlant(position, plantSize) ? PlantForce(type, position, rotation, parent, initialStage) : null;

    public TreeView PlantForce(
        TreeType type,
        Vector3 position,
        Quaternion rotation,
        SceneObject? parent,
        int initialStage
    )
    {
        var tree = _factory.CreateTree(type, position, rotation, parent);
        _growingController.RegisterToGrow(tree, initialStage);
        return tree;
    }

    /// <summary>Returns the tree to its pool, where it grows no further.</summary>
    public void Destroy(TreeView tree)
    {
        _growingController.UnRegister(tree);
        _factory.Destroy(tree);
    }

    public void Dispose() => _growingController.Dispose();
}
