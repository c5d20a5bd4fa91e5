/*
 * Calls DataLoader.Save from a repeating routine and from the focus, pause and quit callbacks. The
 * routine lives from OnEnable to OnDisable, and the data loader must be injected before any of
 * these run.
 */
namespace Haven.Game.App.Saves;

/// <summary>Saves on a timer, and when the player leaves the game or comes back to it.</summary>
internal sealed class SnapshotManager : Component
{
    public const float SaveCooldownSeconds = 30;

    public DataLoader DataLoader { get; private set; } = null!;
    public PlayerData PlayerData => DataLoader.PlayerData;

    [Inject]
    public void Construct(DataLoader dataLoader) => DataLoader = dataLoader;

    protected override void OnEnable() => StartRoutine(Autosave());

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
        {
            DataLoader.Save(true);
        }
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        // Only the return from a pause saves here; losing focus and quitting have callbacks of
        // their own.
        if (!isPaused)
        {
            DataLoader.Save(true);
        }
    }

    protected override void OnQuit() => DataLoader.Save(true);

    private IEnumerable<Wait> Autosave()
    {
        while (true)
        {
            // Saving comes before the wait, so enabling the component writes at once and then
            // again after each 30 seconds.
            DataLoader.Save(true);
            yield return Wait.RealSeconds(SaveCooldownSeconds);
        }
    }
}
