namespace Haven.Game.Props.Modules;

/// <summary>Bursts a few props out of its own when that is broken. One that is only used up leaves nothing.</summary>
internal sealed class PropsSpawnOnDeleteModule : PropModule
{
    internal required ChancesSpread<PropData> _spawnPropsPool;
    internal int _spawnPropsMin;
    internal int _spawnPropsMax;
    internal Vector3 _spawnRadiusLocalCenter;
    internal float _spawnRadius;

    protected override void OnCreate() => Prop.DestroyedEvent += _ => Spawn();

    // The sphere turns with the prop, but keeps its size in metres however the prop is scaled.
    private void Spawn() =>
        PropBurst.Throw(
            Owner,
            _spawnPropsPool,
            _spawnPropsMin,
            _spawnPropsMax,
            _spawnRadiusLocalCenter,
            new(_spawnRadius),
            static (template, position, rotation, parent) => template.Copy(position, rotation, parent)
        );
}
