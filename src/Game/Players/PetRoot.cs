/*
 * Moves and turns the anchor once per frame from a pose in world space that it keeps itself. Move
 * first decides between waiting and following, then changes the speed and steps towards the
 * target. Turn eases towards the direction the player last moved in.
 */
using Haven.Game.Players.Movement;

namespace Haven.Game.Players;

/// <summary>Trails the anchor of the player's pets after a point near the player, with inertia.</summary>
internal sealed class PetRoot : Component
{
    internal required SceneObject _petAnchor;
    internal required SceneObject _targetPosition;
    internal required PlayerWalkerController _playerWalkerController;
    internal float _speedLosingMultiplier;
    internal float _speedGainingMultiplier;
    internal float _maxSpeed;
    internal float _rotationSpeedMultiplier;

    /// <summary>A waiting anchor sets off once the target is further away than this.</summary>
    internal float _targetPositionTriggerRadius;

    /// <summary>A following anchor stops this near to the target.</summary>
    internal float _targetPositionStopMoveRadius;
    internal float _startLoseSpeedAtDistance;
    internal float _speedLosingAtDistanceMultiplier;

    /// <summary>
    /// Carried from frame to frame and written over the anchor's own pose, so whatever else moves
    /// the anchor in between has no lasting effect.
    /// </summary>
    private Vector3 _petPositionW;
    private Quaternion _petRotationW;
    private Quaternion _petTargetRotationW;
    private float _speed;
    private bool _stopMoving = true;

    private float Distance => Vector3.Distance(_petPositionW, _targetPosition.Position);

    private bool IsPlayerStanding => _playerWalkerController.Direction == Vector3.Zero;

    protected override void OnCreate()
    {
        _petPositionW = _petAnchor.Position;
        _petRotationW = _petTargetRotationW = _petAnchor.Rotation;
    }

    protected override void LateUpdate()
    {
        Move();
        Turn();
    }

    private void Move()
    {
        // Two radii keep the anchor from flickering between states: with a trigger of 3 and a stop
        // of 1, at distance 2 a waiting anchor waits and a following one goes on.
        _stopMoving = _stopMoving ? Distance <= _targetPositionTriggerRadius : Distance < _targetPositionStopMoveRadius;
        _speed = Math.Clamp(_speed + Acceleration() * Time.Delta, 0f, _maxSpeed);
        if (!_stopMoving)
        {
            _petPositionW = Vector3.MoveTowards(_petPositionW, _targetPosition.Position, _speed * Time.Delta);
        }

        _petAnchor.Position = _petPositionW;
    }

    private float Acceleration()
    {
        if (_stopMoving)
        {
            return -_speedLosingMultiplier;
        }

        var braking = _speedLosingAtDistanceMultiplier * MathF.Max(_startLoseSpeedAtDistance - Distance, 0f);
        // Brakes harder the nearer it gets: starting at 4 with multiplier 2, a distance of 1 gives
        // -6. A moving player, or a target beyond that range, means speeding up.
        return IsPlayerStanding && braking != 0f ? -braking : _speedGainingMultiplier;
    }

    private void Turn()
    {
        // A zero direction gives nothing to look along, so the last target stays and the turn can
        // finish.
        if (!IsPlayerStanding)
        {
            _petTargetRotationW = Quaternion.LookRotation(_playerWalkerController.Direction);
        }

        // Capped at 1 so that a long frame ends on the target rotation.
        var share = MathF.Min(_rotationSpeedMultiplier * Time.Delta, 1f);
        _petAnchor.Rotation = _petRotationW = Quaternion.Slerp(_petRotationW, _petTargetRotationW, share);
    }
}
