/*
 * Puts damage numbers into the world by reusing pooled objects. SpawnDamageParticle finds the
 * manager that OnCreate has put in its slot, takes a particle from the pool, then writes and
 * places it. The particle animates itself from OnEnable, and the pool takes it back when its time
 * is up.
 */
namespace Haven.Game.Shell.Bars;

/// <summary>Shows damage numbers in the world, through the scene's one pool.</summary>
internal sealed class DamagePopupManager : Component
{
    internal required DamagePopupParticlePool _damagePopupParticlesPool;

    public static void SpawnDamageParticle(BigInteger damage, Vector3 position)
    {
        var manager = Slot.Get<DamagePopupManager>()
            ?? throw new InvalidOperationException("The scene shows no damage.");
        var particle = manager._damagePopupParticlesPool.Get();
        particle.SetValue(damage);
        particle.Owner.Position = position;
    }

    protected override void OnCreate() => Slot.Set(this);
}

/// <summary>The pool of damage numbers.</summary>
internal sealed class DamagePopupParticlePool : TimedSceneObjectPool<DamagePopupParticle>;

/// <summary>A number that pops up, slides to one side and drifts upwards.</summary>
internal sealed class DamagePopupParticle : Component
{
    private const float PopSeconds = 0.4f;
    private const float SlideSeconds = 1;
    private const float SlideReach = 100;
    private const float RiseMetersPerSecond = 1;

    internal required Label _damageLabel;

    public void SetValue(BigInteger damage) => _damageLabel.Text = SoftCurrencyController.FormatForUI(damage);

    protected override void OnEnable()
    {
        var label = _damageLabel.Owner;
        // Alpha is tweened on the label and scale and position on its object, so both targets are
        // cleared. A reused particle could otherwise still be driven by its last slide, which
        // lasts as long as the pool's default time of one second.
        Tween.KillAll(_damageLabel);
        Tween.KillAll(label);
        _damageLabel.Alpha = 0;
        label.LocalScale = label.LocalPosition = Vector3.Zero;
        label.TweenScale(1, PopSeconds).WithEase(Ease.OutBack);
        _damageLabel.TweenAlpha(1, PopSeconds).WithEase(Ease.Linear);
        label.TweenLocalX(Rng.Range(-SlideReach, SlideReach), SlideSeconds);
    }

    protected override void Update()
    {
        Owner.Position += Owner.Up * (RiseMetersPerSecond * Time.Delta);
        if (Camera.Main is { } camera)
        {
            // Taking the camera's direction, rather than turning towards its position, keeps the
            // numbers parallel to the screen. It also tilts Owner.Up, along which the next frame's
            // rise goes.
            Owner.Forward = camera.Owner.Forward;
        }
    }
}
