namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>The avalanche's time limit, and what comes down how fast. It binds itself in its scene.</summary>
internal sealed class AvalancheConfig : Installer
{
    internal int _roundDuration = 50;
    internal int _fallSpeed = 50;
    internal float _spawnRate = 2;
    internal int _spawnForcePower = 20;
    internal required List<Template<AvalancheObjectBehavior>> _objects;

    /// <summary>In seconds.</summary>
    public int RoundDuration => _roundDuration;

    /// <summary>An acceleration, in metres per second squared.</summary>
    public int FallSpeed => _fallSpeed;

    /// <summary>Seconds from one object to the next.</summary>
    public float SpawnRate => _spawnRate;

    /// <summary>The impulse with which an object sets off.</summary>
    public int SpawnForcePower => _spawnForcePower;

    public IReadOnlyList<Template<AvalancheObjectBehavior>> Objects => _objects;

    public override void InstallBindings() => Container.BindInstance(this);
}
