/*
 * Supplies the shotgun's part of the shared gun cycle: ShootFromPlayer casts a burst of rays from
 * the player's view when the base class finds a shot due, and LoadAction adds one shell for each
 * step of a reload.
 */
using Haven.Game.Props;

namespace Haven.Game.Combat.Guns;

/// <summary>Throws a tight handful of pellets straight along the view, and loads one shell at a time.</summary>
internal sealed class Shotgun : Gun
{
    private const int Pellets = 8;
    private const float SpreadDegrees = 2;

    internal required string _shootingSoundName;

    public override void InterruptReloadingSequence()
    {
        GameLog.Info("Interrupt reloading sequence");
        base.InterruptReloadingSequence();
    }

    public override void LoadAction() => LoadRound();

    protected override void OnReloadEntered() => GameLog.Info($"Is interrupted reloading: {IsReloadInterrupted}");

    protected override void ShootFromPlayer()
    {
        GameLog.Info("Shoot!");
        _shotgunMuzzleFlash.Play();
        _animator.SetTrigger(_shootId);
        var aim = PlayerWorldInteraction.Instance.Owner;
        for (var i = 0; i < Pellets; i++)
        {
            // Each pellet is its own ray carrying the full _damage, so a burst that lands whole on
            // one hurt box deals 8 × _damage, in eight separate blows.
            var ray = Scatter(aim.Forward, SpreadDegrees);
            if (HitScanShooting.ShootProjectile(aim.Position, ray, _damage, true, _damageType) is { IsHit: true } hit)
            {
                ShowHit(hit, parent: null);
            }
        }

        AudioManager.PlaySound(_shootingSoundName);
    }

    private void LoadRound()
    {
        Load(1);
        GameLog.Info(FormattableString.Invariant($"Loading Round {RoundsInMag}/{_maxRoundsInMag}"));
    }
}
