using Haven.Game.Forest.Map;

namespace Haven.Game.Forest;

/// <summary>Lays out the forest, and then the surface that the deer walk on.</summary>
internal sealed class MainSceneBootController : Component
{
    private const float RestingSpeed = 0.05f;

    internal required NavSurface _surface;

    [Inject]
    private readonly ITileMap _tileMap = null!;

    protected override void OnCreate()
    {
        _tileMap.GenerateMap();
        _surface.Build();
    }

    protected override void OnStart() => StartRoutine(SettleProps());

    /// <summary>A thousand waking props are a heavy load, so those that were put down well are not left to find out.</summary>
    private IEnumerable<Wait> SettleProps()
    {
        yield return Wait.PhysicsStep;
        yield return Wait.PhysicsStep;
        foreach (var body in Owner.FindAllInChildren<RigidBody>().Where(body => body.Velocity.Length() < RestingSpeed))
        {
            body.Sleep();
        }
    }
}
