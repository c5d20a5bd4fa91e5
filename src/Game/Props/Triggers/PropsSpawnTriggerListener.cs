using Haven.Game.Props.Modules;

namespace Haven.Game.Props.Triggers;

/// <summary>Bursts a few injected props out of a point, each time its listener fires.</summary>
internal sealed class PropsSpawnTriggerListener : Component
{
    internal required TriggerListener _triggerListener;
    internal required ChancesSpread<PropData> _spawnPropsPool;
    internal int _spawnPropsMin;
    internal int _spawnPropsMax;
    internal Vector3 _spawnRadiusLocalCenter;
    internal float _spawnRadius;

    [Inject]
    private readonly Container? _diContainer = null;

    /// <summary>The sphere grows with the object that holds it.</summary>
    public void SpawnProps()
    {
        ArgumentNullException.ThrowIfNull(_diContainer);
        PropBurst.Throw(
            Owner,
            _spawnPropsPool,
            _spawnPropsMin,
            _spawnPropsMax,
            _spawnRadiusLocalCenter,
            _spawnRadius * Owner.WorldScale,
            _diContainer.Copy
        );
    }

    protected override void OnCreate() => _triggerListener.TriggeredEvent += SpawnProps;
}
