using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Controls;

/// <summary>Keeps the cursor free while any popup or panel is open; the location's own state returns afterwards.</summary>
internal sealed class CursorRule : Component
{
    private int _openPanels;

    [Inject]
    private readonly PopupService _popupService = null!;

    [Inject]
    public void Construct(ISubscriber<AdjustCursorVisibilityEvent> adjustments) =>
        adjustments.Subscribe(message => _openPanels = Math.Max(0, _openPanels + message.Value)).DisposeWith(this);

    // Deciding once a frame keeps the cursor still when one panel closes and the next opens.
    protected override void LateUpdate() =>
        Cursor.IsLent = _openPanels > 0 || _popupService.PopupsCount > 0 || Modal.IsAnyOpen;
}

/// <summary>Says whether its location is played with a locked cursor.</summary>
internal sealed class LocationCursor : Component
{
    internal bool _isLocked = true;

    protected override void OnCreate() => Cursor.IsLocked = _isLocked;
}
