/*
 * Moves a thrown object through a hop, a wait and a chase. Jump starts the hop and, at the same
 * time, the wait after which the pickup trigger is switched on. A player touching the trigger, a
 * preset collector or a derived class then starts the chase, which ends with ReachedTargetEvent.
 * Derived classes supply the resting height, and the pickup time must be set before Jump.
 * Disabling resets the state for the next throw.
 */
using Haven.Game.Players;

namespace Haven.Game.Hub.Drops;

/// <summary>Something thrown into the world: it hops away, waits, and flies into whoever collects it.</summary>
internal abstract class ThrownParticle<TSelf> : Component, ITriggerEnterHandler
    where TSelf : ThrownParticle<TSelf>
{
    public const float DefaultPickupTime = 0.1f;

    /// <summary>The part of a throw spent rising.</summary>
    private const float RiseShare = 0.4f;

    internal required SphereCollider _pickupTrigger;
    internal required TrailRenderer _trail;

    /// <summary>Seconds that a chase takes.</summary>
    internal float _moveTime = 0.3f;
    internal float _jumpDistance = 6;
    internal float _jumpHeight = 3;
    internal float _jumpTime = 0.4f;

    private float _enablePickupTime = DefaultPickupTime;
    private bool _isMoving;
    private Sequence? _jumpSequence;
    private SceneObject? _collector;

    public event Action<TSelf>? ReachedTargetEvent;
    public event Action<TSelf>? StartedChasingTargetEvent;
    public event Action<TSelf>? LandedEvent;

    protected bool IsMoving => _isMoving;

    /// <summary>The world height at which a throw from here ends.</summary>
    protected abstract float RestHeight { get; }

    public void SetEnablePickupTime(float seconds) => _enablePickupTime = seconds;

    /// <summary>Once it can be collected, it flies to the collector by itself, wherever it landed.</summary>
    public void SetCollector(SceneObject collector) => _collector = collector;

    public void Jump() => Jump(Vector3.Zero, _jumpDistance);

    public void Jump(Vector3 landingOffset, float spreadRadius)
    {
        var spread = Rng.InsideUnitCircle * spreadRadius;
        // Signed: thrown from height 3 with a rest height of 1.25, climb is -1.75. With a rise of
        // 3 the particle goes up to 6 and then falls 4.75, ending at 1.25.
        var climb = RestHeight - Owner.Position.Y;
        var rise = RiseHeight;
        // With the default 0.4 seconds, the rise takes 0.16 and the bouncing fall 0.24, while the
        // sideways move spans the whole time. The moves are relative and act on different axes, so
        // they add up.
        _jumpSequence = Tween
            .Sequence(this)
            .Append(Owner.TweenMoveBy(Vector3.Up * rise, _jumpTime * RiseShare))
            .Append(
                Owner.TweenMoveBy(Vector3.Up * (climb - rise), _jumpTime * (1 - RiseShare)).WithEase(Ease.OutBounce)
            )
            .Insert(
                0,
                Owner
                    .TweenMoveBy(landingOffset.Flat + new Vector3(spread.X, 0, spread.Y), _jumpTime)
                    .WithEase(Ease.Linear)
            )
            .OnComplete(() => LandedEvent?.Invoke((TSelf)this));
        // The wait counts from the throw, not from the landing, so the default 0.1 seconds allows
        // a pickup in mid-air.
        StartRoutine(EnablePickup());
    }

    public virtual void OnTriggerEnter(Collider other)
    {
        if (!_isMoving && other.Owner.Find<PlayerReference>() is { } player)
        {
            StartChasing(player.Owner);
        }
    }

    protected virtual float RiseHeight => _jumpHeight;

    protected override void OnDisable()
    {
        // The trigger stays off until the next throw's wait is over, so a reused particle can't be
        // picked up by touch before that.
        _isMoving = _pickupTrigger.Enabled = _trail.Enabled = false;
        _enablePickupTime = DefaultPickupTime;
        _collector = null;
        _jumpSequence?.Kill();
    }

    protected void StartChasing(SceneObject target)
    {
        _isMoving = true;
        // The hop would otherwise keep moving the particle against the chase.
        _jumpSequence?.Kill();
        StartedChasingTargetEvent?.Invoke((TSelf)this);
        StartRoutine(Chase(target));
    }

    private IEnumerable<Wait> EnablePickup()
    {
        yield return Wait.Seconds(_enablePickupTime);
        _pickupTrigger.Enabled = true;
        // The collector may have been destroyed during the wait.
        if (!_isMoving && _collector is { } collector && collector.IsAlive)
        {
            StartChasing(collector);
        }
    }

    private IEnumerable<Wait> Chase(SceneObject target)
    {
        var start = Owner.Position;
        _trail.Enabled = true;
        for (var seconds = 0f; seconds < _moveTime; )
        {
            // MoveTowards stops exactly at _moveTime, so the last step evaluates the ease at 1 and
            // puts the particle on the target. The target's position is read again at each step,
            // so a moving one is still reached.
            seconds = Maths.MoveTowards(seconds, _moveTime, Time.FixedDelta);
            Owner.Position = Vector3.Lerp(start, target.Position, Ease.InQuad.Evaluate(seconds / _moveTime));
            yield return Wait.PhysicsStep;
        }

        ReachedTargetEvent?.Invoke((TSelf)this);
    }
}
