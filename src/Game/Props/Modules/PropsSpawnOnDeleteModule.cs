namespace Haven.Game.Props.Modules;

/// <summary>Bursts a few props out of its own when that is broken. One that is only used up leaves nothing.</summary>
internal sealed class PropsSpawnOnDeleteModule : PropModule
{
    /// <summary>Metres per second for each metre from the centre.</summary>
    private const float BurstSpeed = 5;

    internal required ChancesSpread<PropData> _spawnPropsPool;
    internal int _spawnPropsMin;
    internal int _spawnPropsMax;
    internal Vector3 _spawnRadiusLocalCenter;
    internal float _spawnRadius;

    protected override void OnCreate() => Prop.DestroyedEvent += _ => Spawn();

    private void Spawn()
    {
        var center = Owner.TransformPoint(_spawnRadiusLocalCenter);
        for (var left = Rng.Range(_spawnPropsMin, _spawnPropsMax + 1); left > 0; left--)
        {
            var offset = Owner.TransformDirection(Rng.InsideUnitSphere * _spawnRadius);
            var prop = _spawnPropsPool.GetRandom(out _).PropTemplate.Copy(center + offset, Rng.Rotation, Owner.Parent);
            prop.Rigidbody.Velocity = offset * BurstSpeed;
        }
    }
}
