namespace Haven.Game.Shell.Pause;

/// <summary>Opens the location's pause panel from a popup that lies over the pause button.</summary>
internal sealed class PauseOpener : Component
{
    internal required Button _button;

    protected override void OnCreate() => _button.Clicked += Open;

    protected override void OnDestroy() => _button.Clicked -= Open;

    private static void Open() => Stage.Find<PausePanel>(includeInactive: true)?.Open();
}
