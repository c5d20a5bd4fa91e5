/*
 * Opens the ad mediation debugger and flips the log console, which OnStart looks up even if
 * hidden; without a console the toggle does nothing.
 */
using Haven.Services;

namespace Haven.Game.Debugging;

/// <summary>Opens the testers' consoles.</summary>
internal sealed class GameDebugMenu : Component
{
    private SceneObject? _inGameConsole;

    public void OpenMaxDebugger() => Outside.Ads.ShowMediationDebugger();

    public void ToggleInGameConsole() => _inGameConsole?.SetActive(!_inGameConsole.ActiveSelf);

    protected override void OnStart() => _inGameConsole = Stage.Find<InGameConsole>(includeInactive: true)?.Owner;
}
