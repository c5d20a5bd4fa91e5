using Haven.Game.Combat;
using Haven.Game.Players;

namespace Haven.Game.Forest.Cycle;

/// <summary>
/// Points the way back to the fire with its distance while the player is out of its light from the warning of the night
/// to the dawn, by day once they have wandered far from it, and while a revived player is shielded, saying for how
/// long: the deer that struck them down is still at hand.
/// </summary>
internal sealed class FireGuide : WayGuide
{
    public const string ShieldedFormat = "Shielded for {0} s: the fire is {1} m away";
    public const string DarkFormat = "The fire is {0} m away";

    internal required SceneObject _shieldIcon;

    /// <summary>Tells when the night is coming, from which on the way back is shown.</summary>
    internal required ForestAdvice _advice;

    /// <summary>The badge that holds <see cref="_arrow"/>; it is hidden while the fire is plainly there.</summary>
    internal required SceneObject _way;

    /// <summary>
    /// Metres within which a fire in view needs no arrow: so near, a bearing along the ground swings far from where the
    /// fire lies on the screen, below the eye, as soon as the player looks a little aside.
    /// </summary>
    internal float _plainWithin = 6;

    /// <summary>Metres above its base at which the fire is looked for in the view: about the middle of its flames.</summary>
    internal float _flamesHeight = 0.6f;

    /// <summary>
    /// Metres beyond the ring of light from which the way shows by day: about where the camp drops out of sight among
    /// the trees, and the marker over the fire is still faint.
    /// </summary>
    internal float _farByDay = 20;

    [Inject]
    private readonly ISubscriber<PlayerRespawnedEvent> _playerRespawnedSub = null!;

    private GameGloamwoodLifeCycle _cycle = null!;
    private float _shieldEnds = float.NegativeInfinity;

    [Inject]
    public void Construct(GameGloamwoodLifeCycle cycle) => _cycle = cycle;

    protected override void OnCreate() =>
        _playerRespawnedSub
            .Subscribe(_ => _shieldEnds = Time.Now + PlayerHealth.RespawnShieldSeconds)
            .DisposeWith(this);

    protected override float FarHysteresis => 2;

    protected override void LateUpdate()
    {
        var health = _cycle._playerHealth;
        var secondsLeft = _shieldEnds - Time.Now;
        var isShielded = secondsLeft > 0 && health.IsShielded;
        var way = (_cycle.Bonfire.Owner.Position - _cycle._player.Owner.Position).Flat;
        var isNightNear = _cycle.TimeOfDay.Current == TimeOfDay.Night || _advice.IsNightComing;
        var isOutOfTheLight = isNightNear && !_cycle.IsPlayerInFirelight;
        var isFar = IsFar(way.Length(), _cycle.Bonfire.ActiveConfig.safeRadius + _farByDay);
        if (!health.IsAlive || !(isShielded || isOutOfTheLight || isFar))
        {
            Hide();
            return;
        }

        var metres = Maths.RoundToInt(way.Length());
        _shieldIcon.SetActive(isShielded);
        Show(
            isShielded
                ? Translator.Format(ShieldedFormat, Maths.CeilToInt(secondsLeft), metres)
                : Translator.Format(DarkFormat, metres),
            way
        );
        _way.SetActive(way.Length() > _plainWithin || Camera.Main is not { } camera || !IsInView(camera));
    }

    private bool IsInView(Camera camera)
    {
        var flames = camera.WorldToScreenPoint(_cycle.Bonfire.Owner.Position + Vector3.Up * _flamesHeight);
        return flames.Z > camera.Near && new Rect(Vector2.Zero, camera.PixelSize).Contains(new(flames.X, flames.Y));
    }
}
