using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Tools;

namespace Haven.Game.Hub.Pets;

internal sealed partial class PetController
{
    /// <summary>Metres from its place within which a pet has arrived.</summary>
    private const float ArrivalDistance = 0.5f;
    private const float TurnDegreesPerSecond = 360;
    private const float LookAheadDistance = 10;
    private const float GroundRayHeight = 10;
    private const float GroundRayLength = 50;

    /// <summary>A pet closes in on a pile in this share of the time it takes to catch up with the player.</summary>
    private const float ChargeShare = 0.5f;

    private Vector3 _currentMoveVelocity;

    /// <summary>This pet's own smoothing time in seconds, so that no two move alike.</summary>
    private float _randPercent;
    private float _attackTimer;

    private static float PetsSpeed => PlayerStats.GetParameterMod(PlayerStatModParameter.PetsSpeed);

    private Vector3 AheadOfPlayer => _playerTransform.Position + _playerTransform.Forward * LookAheadDistance;

    public void TeleportToFollowPosition()
    {
        View.Position = _playerTransform.TransformPoint(_followPlayerLocalPosition);
        View.LookAt(AheadOfPlayer);
    }

    protected override void PhysicsStep()
    {
        if (_petState == PetViewState.Attack)
        {
            AttackStep();
        }
        else if (_petState == PetViewState.FollowPlayer && !TestFeatures.DisableRaycast)
        {
            FollowStep();
        }
    }

    private void FollowStep()
    {
        var place = _playerTransform.TransformPoint(_followPlayerLocalPosition);
        place.Y = GroundUnder(place);
        TurnTowards(Approach(place, _randPercent) ? AheadOfPlayer : place);
    }

    /// <summary>The height at which a following pet stands over a place: that of the default layer, or 0 without it.</summary>
    internal static float GroundUnder(Vector3 place) =>
        PhysicsQuery.Raycast(
            place + Vector3.Up * GroundRayHeight,
            Vector3.Down,
            out var ground,
            GroundRayLength,
            (LayerMask)Layer.Default
        )
            ? ground.Point.Y
            : 0;

    private void AttackStep()
    {
        var hasArrived = Approach(_attackPosition, _randPercent * ChargeShare);
        _petView.SetAttackSpeed(PetsSpeed);
        _attackTimer = Maths.MoveTowards(_attackTimer, 0, Time.Delta * PetsSpeed);
        if (!hasArrived)
        {
            TurnTowards(_attackPosition);
            _petView.StopAttacking();
            return;
        }

        _petView.StartAttacking();
        if (_currentTargetHarvestable is not { } target)
        {
            return;
        }

        TurnTowards(target.Owner.Position);
        if (_attackTimer == 0)
        {
            _attackTimer = _attackTime;
            _petView.Punch();
            target.Damage(DamageController.GetDamageFromPet(target, _petData!));
        }
    }

    /// <returns>Whether the pet has arrived.</returns>
    private bool Approach(Vector3 place, float seconds)
    {
        View.Position = Vector3.SmoothDamp(
            View.Position,
            place,
            ref _currentMoveVelocity,
            seconds / PetsSpeed,
            Time.Delta
        );
        _petView.SetFollowSpeed(_currentMoveVelocity.Length());
        return Vector3.Distance(View.Position, place) <= ArrivalDistance;
    }

    private void TurnTowards(Vector3 point) =>
        View.Rotation = Quaternion.RotateTowards(
            View.Rotation,
            Quaternion.LookRotation((point - View.Position).Flat),
            TurnDegreesPerSecond * Time.Delta
        );
}
