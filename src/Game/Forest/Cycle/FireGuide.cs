using Haven.Game.Combat;

namespace Haven.Game.Forest.Cycle;

/// <summary>
/// While a revived player is shielded, says for how long, and points the way back to the fire with its distance: the
/// deer that struck them down is still at hand.
/// </summary>
internal sealed class ShieldGuide : Component
{
    public const string Format = "Shielded for {0} s: the fire is {1} m away";

    internal required SceneObject _panel;
    internal required Label _text;

    /// <summary>Turns in the plane of the screen; it points up when the fire is straight ahead.</summary>
    internal required SceneObject _arrow;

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

    protected override void OnStart() => _panel.SetActive(false);

    protected override void LateUpdate()
    {
        var secondsLeft = _shieldEnds - Time.Now;
        var shows = secondsLeft > 0 && _cycle._playerHealth.IsShielded;
        _panel.SetActive(shows);
        if (!shows)
        {
            return;
        }

        var player = _cycle._player.Owner.Position;
        var way = (_cycle.Bonfire.Owner.Position - player).Flat;
        _text.Text = Translator.Format(Format, Maths.CeilToInt(secondsLeft), Maths.RoundToInt(way.Length()));
        var facing = (Camera.Main?.Owner.Forward ?? Vector3.Forward).Flat;
        _arrow.LocalRotation = Quaternion.Euler(0, 0, -Vector3.SignedAngle(facing, way, Vector3.Up));
    }
}
