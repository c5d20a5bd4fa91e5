using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Props;

namespace Haven.Game.Combat.Aiming;

/// <summary>Picks the hurt box that a gun's shots go to. It does nothing unless the remote configuration says so.</summary>
internal sealed class AutoAim
{
    private const float _autoAimMaxDistance = 40;
    private const float _autoAimMaxAngle = 20;

    private readonly List<EntityHealth> _healthEntities = [];
    private HurtBox? _mostFittingHurtBox;

    public static AutoAim Instance
    {
        get => Slot.Get<AutoAim>() ?? throw new InvalidOperationException("This scene has no prop rig.");
        set => Slot.Set(value);
    }

    private static bool IsOn => GameAnalyticsRemoteConfigHandler.autoAimOn;

    public void AddTarget(EntityHealth health) => _healthEntities.Add(health);

    public void RemoveTarget(EntityHealth health) => _healthEntities.Remove(health);

    public void Start()
    {
        if (IsOn)
        {
            AimCrosshair.Instance.SetAutoAim();
        }
    }

    public void Stop()
    {
        if (IsOn)
        {
            AimCrosshair.Instance.SetDefault();
            AimCrosshair.Instance.SetAutoAimTarget(null);
        }
    }

    /// <summary>
    /// Nearer is better, and so is closer to the line of aim. Of two that fit alike, the later arrival wins. One that
    /// cover hides from the eye is passed over, since every shot at it would hit the cover.
    /// </summary>
    public void FindMostFitting()
    {
        if (!IsOn)
        {
            return;
        }

        _mostFittingHurtBox = null;
        var best = 0f;
        var aim = PlayerWorldInteraction.Instance.Owner;
        _healthEntities.RemoveAll(static health => health.IsDestroyed);
        foreach (var health in _healthEntities)
        {
            var distance = Vector3.Distance(health.Owner.Position, aim.Position);
            for (var i = 0; i < health.HurtBoxes.Count; i++)
            {
                var hurtBox = health.HurtBoxes[i];
                var angle = Vector3.Angle(aim.Forward, hurtBox.AimPoint - aim.Position);
                var score = _autoAimMaxDistance / distance * (_autoAimMaxAngle / angle);
                if (
                    hurtBox.IsAlive
                    && distance < _autoAimMaxDistance
                    && angle < _autoAimMaxAngle
                    && score >= best
                    && !Cover.HidesFromPlayer(hurtBox.AimPoint, health.Owner)
                )
                {
                    (_mostFittingHurtBox, best) = (hurtBox, score);
                }
            }
        }

        AimCrosshair.Instance.SetAutoAimTarget(_mostFittingHurtBox);
    }
}
