namespace Haven.Game.Debugging;

/// <summary>Shows the rate of a single frame, a few times every two seconds of game time.</summary>
internal sealed class FpsDisplay : Component
{
    private const float PeriodSeconds = 0.7f;

    internal required Label _fpsLabel;

    // A timed call, as a routine would end for good the first time the label is hidden.
    protected override void OnStart() => Every(PeriodSeconds, Refresh, firstAfter: 0);

    private void Refresh()
    {
        if (IsLive)
        {
            _fpsLabel.Text = $"{Maths.RoundToInt(1 / Time.RealDelta)} FPS";
        }
    }
}

/// <summary>Shows the mean frame rate of the last half second of game time.</summary>
internal sealed class FPSCounter : Component
{
    private const float WindowSeconds = 0.5f;

    internal required Label _fpsLabel;

    private float _deltasSum;
    private int _frames;

    protected override void Update()
    {
        _deltasSum += Time.Delta;
        _frames++;
        if (_deltasSum > WindowSeconds)
        {
            _fpsLabel.Text = $"FPS: {Maths.FloorToInt(_frames / _deltasSum)}";
            (_deltasSum, _frames) = (0, 0);
        }
    }
}

/// <summary>Shows and hides a frame-rate label.</summary>
internal sealed class FpsToggleDebug : Component
{
    internal required SceneObject _fpsLabel;

    public void ToggleLabel() => _fpsLabel.SetActive(!_fpsLabel.ActiveSelf);
}
