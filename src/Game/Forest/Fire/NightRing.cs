using Haven.Game.Props.Daylight;

namespace Haven.Game.Forest.Fire;

/// <summary>
/// Marks the edge of the firelight on the ground all night while the fire burns, so that a player sees where its
/// safety ends before a deer comes to it.
/// </summary>
internal sealed class NightRing : Component
{
    internal required Bonfire _bonfire;
    internal required LineRenderer _line;
    internal int _segments = 72;

    /// <summary>Seconds of the fade in or out.</summary>
    internal float _fadeSeconds = 1.5f;

    private float _drawnRadius;
    private float _opacity;

    /// <summary>How much of the ring shows, from 0 to 1.</summary>
    public float Opacity => _opacity;

    protected override void OnStart()
    {
        _line.InWorldSpace = false;
        _line.Loop = true;
        Apply();
    }

    protected override void LateUpdate()
    {
        var radius = _bonfire.ActiveConfig.safeRadius;
        if (radius != _drawnRadius)
        {
            _drawnRadius = radius;
            _line.SetPoints(RadiusDrawer.Circle(radius, _segments));
        }

        var shows = _bonfire.IsFireActive && Slot.Get<InGameTimeManager>() is { IsNight: true };
        _opacity = Maths.MoveTowards(_opacity, shows ? 1 : 0, Time.Delta / _fadeSeconds);
        Apply();
    }

    private void Apply()
    {
        _line.Enabled = _opacity > 0;
        _line.StartColor = _line.EndColor = Color.White.WithAlpha(_opacity);
    }
}
