namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>A piece of the avalanche: it is pulled down the course up to a top speed, and vanishes in the end.</summary>
internal sealed class AvalancheObjectBehavior : Component
{
    private const float SpawnScale = 0.1f;
    private const float SpawnSeconds = 0.5f;
    private const float VanishSeconds = 0.25f;

    internal required RigidBody _rigidBody;

    /// <summary>In metres per second.</summary>
    internal float _maxMoveSpeed = 25;

    /// <summary>In seconds.</summary>
    internal float _autoDestroyTime = 15;

    private Vector3 _moveDirection;
    private float _speed;
    private bool _canMove;

    /// <param name="speed">The pull, in metres per second squared.</param>
    public void Initialize(Vector3 moveDirection, float speed)
    {
        (_moveDirection, _speed) = (moveDirection.Normalized, speed);
        Owner.RandomizeRotation();
        Owner.TweenScale(Owner.LocalScale, SpawnSeconds).From(new Vector3(SpawnScale)).WithEase(Ease.OutBounce);
        StartMoving();
        After(_autoDestroyTime, AnimateDestroy);
    }

    public void StartMoving() => _canMove = true;

    public void ApplyForce(Vector3 force, ForceMode mode) => _rigidBody.AddForce(force, mode);

    public void AnimateDestroy() =>
        Owner.TweenScale(0, VanishSeconds).WithEase(Ease.OutBounce).OnComplete(Owner.Destroy);

    // The pull goes straight into the velocity: as a force it would act after the cap, and exceed it.
    protected override void PhysicsStep()
    {
        if (_canMove)
        {
            var pulled = _rigidBody.Velocity + _moveDirection * _speed * Time.Delta;
            _rigidBody.Velocity = pulled.ClampLength(_maxMoveSpeed);
        }
    }
}

/// <summary>The trigger at the foot of the course in which the avalanche ends.</summary>
internal sealed class AvalancheDestroyArea : Component, ITriggerEnterHandler
{
    public void OnTriggerEnter(Collider other) => other.Owner.Find<AvalancheObjectBehavior>()?.AnimateDestroy();
}
