/*
 * Shakes the owner once for each opened area: the injected event leads to Shake, which replaces a
 * shake still under way.
 */
namespace Haven.Game.Hub.Areas;

/// <summary>Shakes its object when an area opens.</summary>
internal sealed class CameraShaker : Component
{
    internal float _duration = 1;
    internal float _strength = 0.5f;
    internal int _vibrato = 10;
    internal float _randomness = 90;
    internal ShakeRandomness _randomnessMode = ShakeRandomness.Full;
    internal bool _fadeOut = true;
    internal bool _snapping;

    [Inject]
    private readonly ISubscriber<NextLocationOpenedEvent> _nextLocationOpenedEvent = null!;

    private Tween? _shake;

    public void Shake()
    {
        _shake?.Kill();
        // A killed tween leaves the object where the shake had moved it, so without this reset an
        // interrupted shake would make the next one start off centre.
        Owner.LocalPosition = Vector3.Zero;
        _shake = Owner.ShakePosition(
            new(new Vector3(_strength), _vibrato, _randomness, _fadeOut, _randomnessMode, _snapping),
            _duration
        );
    }

    protected override void OnCreate() => _nextLocationOpenedEvent.Subscribe(_ => Shake()).DisposeWith(this);
}
