/*
 * Moves, spins and fades a screen marker a little each frame, according to a target and an on/off
 * flag that AutoAim sets from outside. The owner's position is the marker's home, while the
 * separate root object is what moves. OnCreate registers the component in its slot, so Instance
 * throws before that.
 */
namespace Haven.Game.Combat.Aiming;

/// <summary>The marker that fades in over the locked target and spins there. Without one it drifts home and fades.</summary>
internal sealed class AimCrosshair : Component
{
    private const float FadeSeconds = 0.5f;
    private const float SpinDegreesPerSecond = 80;
    private const float FollowPerSecond = 10;

    internal required SceneObject _autoAimRoot;
    internal required CanvasGroup _autoAimCrosshairCanvasGroup;

    private HurtBox? _target;
    private bool _IsAutoAimOn;

    public static AimCrosshair Instance =>
        Slot.Get<AimCrosshair>() ?? throw new InvalidOperationException("This scene has no aim marker.");

    public HurtBox? Target => _target;

    public void SetAutoAimTarget(HurtBox? target) => _target = target;

    public void SetAutoAim() => _IsAutoAimOn = true;

    /// <summary>
    /// Clears only the flag. With a living target still set, the marker drifts home but stays
    /// visible, which is why AutoAim.Stop clears the target too.
    /// </summary>
    public void SetDefault() => _IsAutoAimOn = false;

    public void SetPosition(Vector3 worldPosition) => _autoAimRoot.Position = OnScreen(worldPosition);

    protected override void OnCreate() => Slot.Set(this);

    protected override void Update()
    {
        var group = _autoAimCrosshairCanvasGroup;
        // The fade depends on the target alone, not on the flag. A full fade takes half a second:
        // a frame of 0.05 s changes alpha by 0.1.
        group.Alpha = Maths.MoveTowards(group.Alpha, _target.IsAlive ? 1 : 0, Time.Delta / FadeSeconds);

        // The share of the remaining way covered this frame: 0.2 for a frame of 0.02 s. From 0.1 s
        // upwards it reaches 1, and the clamped interpolation lands on the goal without
        // overshooting.
        var share = Time.Delta * FollowPerSecond;
        var goal = Owner.Position;
        if (_IsAutoAimOn && _target.IsAlive)
        {
            goal = OnScreen(_target.AimPoint);
            _autoAimRoot.Rotate(Vector3.Forward * SpinDegreesPerSecond * Time.Delta);
        }
        else
        {
            _autoAimRoot.Rotation = Quaternion.SlerpClamped(_autoAimRoot.Rotation, Quaternion.Identity, share);
        }

        _autoAimRoot.Position = Vector3.LerpClamped(_autoAimRoot.Position, goal, share);
    }

    /// <summary>
    /// Drops the depth that the projection returns, keeping the marker in the screen plane. Without
    /// a main camera the marker's home stands in.
    /// </summary>
    private Vector3 OnScreen(Vector3 point) =>
        (Camera.Main?.WorldToScreenPoint(point) ?? Owner.Position) with
        {
            Z = 0,
        };
}
