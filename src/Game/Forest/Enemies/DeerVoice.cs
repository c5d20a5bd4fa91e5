namespace Haven.Game.Forest.Enemies;

/// <summary>
/// Lets the deer be heard from where it is before it is seen: it calls as it comes out of the dark and now and then
/// after, and snorts as it breaks into a charge.
/// </summary>
internal sealed class DeerVoice : Component
{
    internal required NavAgent _agent;
    internal Sound? _call;
    internal Sound? _snort;

    /// <summary>Seconds between calls, after the first.</summary>
    internal float _callEvery = 14;

    /// <summary>In metres per second: faster than this is a charge.</summary>
    internal float _chargeSpeed = 8;

    /// <summary>Seconds that must pass before another charge is snorted at.</summary>
    internal float _snortRest = 4;

    private TimedCall? _calls;
    private bool _isCharging;
    private float _lastSnort = float.NegativeInfinity;

    /// <summary>In game time; negative infinity before the first.</summary>
    public float LastSnort => _lastSnort;

    public void FallSilent() => _calls?.Cancel();

    protected override void OnEnable()
    {
        _calls?.Cancel();
        _calls = Every(_callEvery, () => AudioManager.PlaySound(_call, Owner), firstAfter: 0);
    }

    protected override void OnDisable() => _calls?.Cancel();

    protected override void Update()
    {
        var wasCharging = _isCharging;
        _isCharging = _agent.Velocity.Flat.Length() > _chargeSpeed;
        if (_isCharging && !wasCharging && Time.Now - _lastSnort > _snortRest)
        {
            Snort();
        }
    }

    /// <summary>Also the wind-up of a strike.</summary>
    public void Snort()
    {
        _lastSnort = Time.Now;
        AudioManager.PlaySound(_snort, Owner);
    }
}
