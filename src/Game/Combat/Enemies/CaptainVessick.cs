namespace Haven.Game.Combat.Enemies;

/// <summary>
/// The boss, who raises waves of the dead round him while he chases. A wave is never cut short, and each new chase
/// brings one more, so the count may pass the maximum.
/// </summary>
internal sealed class CaptainVessick : Component
{
    internal required EnemyZombieBehaviour _behaviour;
    internal required ChancesSpread<Template<EnemyZombieBehaviour>> _zombiesTemplatesPool;
    internal float _spawnDistance;
    internal float _spawnWaveCooldown;
    internal int _spawnWaveCount;
    internal int _maxZombiesToSpawn = 12;

    private bool _IsSpawning;
    private float _waveTimer;
    private int _zombiesSpawned;

    public event Action? WaveCalled;

    public void SpawnWave()
    {
        for (var i = 0; i < _spawnWaveCount; i++)
        {
            var offset = Rng.InsideUnitCircle.Normalized * _spawnDistance;

            // His heading alone: after a stroll his view may be pitched, and a walker must stand upright.
            var heading = Quaternion.Euler(0, _behaviour.CameraRoot.Forward.Yaw, 0);
            _zombiesTemplatesPool.GetRandom(out _).Copy(Owner.Position + new Vector3(offset.X, 0, offset.Y), heading);
            _zombiesSpawned++;
        }

        _IsSpawning &= _zombiesSpawned < _maxZombiesToSpawn;
        WaveCalled?.Invoke();
    }

    protected override void OnCreate()
    {
        _behaviour.EnteredChasingModeEvent += () => _IsSpawning = true;
        _behaviour.LeftChasingModeEvent += () => _IsSpawning = false;
        _behaviour.Health.DiedEvent += _ => _IsSpawning = false;
    }

    protected override void Update()
    {
        _waveTimer = Maths.MoveTowards(_waveTimer, 0, Time.Delta);
        if (_IsSpawning && _waveTimer == 0)
        {
            _waveTimer = _spawnWaveCooldown;
            SpawnWave();
        }
    }
}
