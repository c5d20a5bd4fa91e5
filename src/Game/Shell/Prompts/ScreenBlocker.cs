/*
 * Polls the connection about ten times a second and opens or closes the no-internet popup when the
 * answer changes. The first load of the menu scene starts the poll, which then runs through later
 * scenes until Dispose stops it. _isBlocked carries the last answer from one round to the next.
 */
using Haven.Game.Shell.Popups;

namespace Haven.Game.Shell.Prompts;

/// <summary>Says that the connection is lost.</summary>
internal sealed class NoInternetPopup : BasePopup;

/// <summary>Covers the game while there is no connection, from the first visit to the hub on. Holding I fakes that.</summary>
internal sealed class ScreenBlocker : IDisposable
{
    private const float PollSeconds = 0.1f;

    private readonly PopupService _popupService;
    private readonly IRoutineRunner _routineRunner;
    private bool _isBlocked;
    private Routine? _checkInternetRoutine;

    public ScreenBlocker(PopupService popupService, IRoutineRunner routineRunner)
    {
        _popupService = popupService;
        _routineRunner = routineRunner;
        Stage.SceneLoaded += OnSceneLoaded;
    }

    /// <summary>
    /// The ??= keeps the first routine, so later loads of the menu start no second poll beside it.
    /// </summary>
    public void TryBlock() => _checkInternetRoutine ??= _routineRunner.StartRoutine(TryShowPopup());

    public bool CheckNetwork() => Outside.IsInternetReachable;

    public void Dispose()
    {
        _checkInternetRoutine?.Stop();
        Stage.SceneLoaded -= OnSceneLoaded;
    }

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.BuildIndex == MenuScene.BuildIndex)
        {
            TryBlock();
        }
    }

    private IEnumerable<Wait> TryShowPopup()
    {
        while (true)
        {
            yield return Wait.Seconds(PollSeconds);
            var isOffline = !CheckNetwork() || Keyboard.IsHeld(Key.I);
            if (isOffline && !_isBlocked)
            {
                _popupService.GetPopup<NoInternetPopup>(PopupType.NoInternet);
            }
            else if (!isOffline && _isBlocked)
            {
                _popupService.CloseAllPopups<NoInternetPopup>();
            }

            // Stored after the comparison, so that the popup service is called only on a round
            // whose answer differs from the previous one.
            _isBlocked = isOffline;
        }
    }
}
