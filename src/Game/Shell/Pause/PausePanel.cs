using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Pause;

/// <summary>A window that stops game time and the keys of play for as long as it shows.</summary>
internal sealed class PausePanel : BaseWindow
{
    private GameHold? _hold;

    protected override void OnEnable() => _hold = GameHold.Begin();

    protected override void OnDisable() => _hold?.Dispose();
}
