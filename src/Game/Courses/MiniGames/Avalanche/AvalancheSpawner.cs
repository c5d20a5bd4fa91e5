/*
 * Spawns once on start and then from a timer that Update fills with frame time. Each spawn picks a
 * template and a point in the spawn area, has the factory make the copy under _objectsParent, and
 * gives the piece its pull and a first push. From there on the piece moves and removes itself.
 */
namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>Sends one object after another down the course, for as long as the scene lives.</summary>
internal sealed class AvalancheSpawner : Component
{
    private const float DirectionJitter = 0.3f;

    internal required AvalancheObjectFactory _factory;
    internal required AvalancheSpawnArea _spawnArea;
    internal required SceneObject _objectsParent;
    internal Vector3 _fallDirection = Vector3.Back;

    [Inject]
    private readonly AvalancheConfig _config = null!;

    private float _spawnTimer;

    protected override void OnStart() => Spawn();

    protected override void Update()
    {
        _spawnTimer += Time.Delta;
        // At a rate of 2 an object follows about every 2 seconds. One check spawns one object at
        // most, and the time beyond the rate is dropped, not carried over.
        if (_spawnTimer >= _config.SpawnRate)
        {
            Spawn();
            _spawnTimer = 0;
        }
    }

    private void Spawn()
    {
        var direction = (_fallDirection + Vector3.Forward * Rng.Range(-DirectionJitter, DirectionJitter)).Normalized;
        var template = _config.Objects.RandomElement();
        var falling = _factory.Create(template, _spawnArea.GetRandomPosition(), Quaternion.Identity, _objectsParent);
        falling.Initialize(direction, _config.FallSpeed);
        falling.ApplyForce(Vector3.Back * _config.SpawnForcePower, ForceMode.Impulse);
    }
}

/// <summary>A box as large as its object's scale, whatever its rotation.</summary>
internal sealed class AvalancheSpawnArea : Component
{
    /// <summary>
    /// Each axis is drawn on its own, within half the scale either side of the centre: a scale of
    /// 10 gives offsets from -5 to 5.
    /// </summary>
    public Vector3 GetRandomPosition() =>
        Owner.Position
        + Owner.LocalScale * new Vector3(Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f), Rng.Range(-0.5f, 0.5f));
}

/// <summary>Copies the avalanche's objects through the scene's container.</summary>
internal sealed class AvalancheObjectFactory : Component
{
    [Inject]
    private readonly Container _container = null!;

    public AvalancheObjectBehavior Create(
        Template<AvalancheObjectBehavior> template,
        Vector3 position,
        Quaternion rotation,
        SceneObject parent
    ) => _container.Copy(template, position, rotation, parent);
}
