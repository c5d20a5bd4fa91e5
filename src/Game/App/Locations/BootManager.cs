namespace Haven.Game.App.Locations;

/// <summary>Sends the player from the boot scene into the forest.</summary>
internal sealed class BootManager : Component
{
    [Inject]
    private readonly ScenesManager _scenesManager = null!;

    [Inject]
    private readonly BootInfo _bootInfo = null!;

    protected override void OnCreate() =>
        _scenesManager.LoadScene(LocationId.Gloamwood, () => _bootInfo.GameLoaded = true);
}
