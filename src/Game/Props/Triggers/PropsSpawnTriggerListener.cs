namespace Haven.Game.Props.Triggers;

/// <summary>Bursts a few injected props out of a point, each time its listener fires.</summary>
internal sealed class PropsSpawnTriggerListener : Component
{
    /// <summary>Metres per second for each metre from the centre.</summary>
    private const float BurstSpeed = 5;

    internal required TriggerListener _triggerListener;
    internal required ChancesSpread<PropData> _spawnPropsPool;
    internal int _spawnPropsMin;
    internal int _spawnPropsMax;
    internal Vector3 _spawnRadiusLocalCenter;
    internal float _spawnRadius;

    [Inject]
    private readonly Container? _diContainer = null;

    public void SpawnProps()
    {
        ArgumentNullException.ThrowIfNull(_diContainer);
        var center = Owner.TransformPoint(_spawnRadiusLocalCenter);
        for (var left = Rng.Range(_spawnPropsMin, _spawnPropsMax + 1); left > 0; left--)
        {
            var offset = Owner.TransformDirection(Rng.InsideUnitSphere * _spawnRadius * Owner.WorldScale);
            var template = _spawnPropsPool.GetRandom(out _).PropTemplate;
            _diContainer.Copy(template, center + offset, Rng.Rotation, Owner.Parent).Rigidbody.Velocity =
                offset * BurstSpeed;
        }
    }

    protected override void OnCreate() => _triggerListener.TriggeredEvent += SpawnProps;
}
