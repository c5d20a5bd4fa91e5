namespace Haven.Game.Debugging;

/// <summary>Shows and hides the testers' canvas, on a key or on a run of quick taps on a hidden button.</summary>
internal sealed class GameDebuggerOpener : Component
{
    internal required SceneObject _debugMenu;
    internal int _clicksRequired = 10;

    /// <summary>The seconds from the first tap in which the rest must follow.</summary>
    internal float _cooldown = 3;
    internal Key _openKey = Key.T;

    private int _clicks;
    private float _timeLeft;

    private static bool IsTyping =>
        EventSystem.Current?.Selected is { IsActive: true } selected && selected.Find<TextField>() is not null;

    public void OnClick()
    {
        if (_timeLeft == 0)
        {
            _timeLeft = _cooldown;
        }

        if (++_clicks >= _clicksRequired)
        {
            ToggleDebuggerMenu();
        }
    }

    public void ToggleDebuggerMenu() => _debugMenu.SetActive(!_debugMenu.ActiveSelf);

    protected override void OnStart() => Owner.Get<Button>().Clicked += OnClick;

    protected override void Update()
    {
        if (Keyboard.WasPressed(_openKey) && !IsTyping)
        {
            ToggleDebuggerMenu();
        }

        _timeLeft = MathF.Max(_timeLeft - Time.Delta, 0);
        if (_timeLeft == 0)
        {
            _clicks = 0;
        }
    }
}
