using Haven.Game.Shell.Popups;

namespace Haven.Game.Courses.Flow;

/// <summary>Shows the win popup, and takes the player back to the hub after a win or an early exit.</summary>
internal sealed class WinController : IDisposable
{
    private readonly ScenesManager _scenesManager;
    private readonly WinPopup _winPopup;
    private readonly IDisposable _disposable;

    public WinController(
        ISubscriber<LevelWinEvent> levelWon,
        ISubscriber<ExitedMinigameEvent> exitedMinigame,
        ScenesManager scenesManager,
        WinPopup winPopup
    )
    {
        _scenesManager = scenesManager;
        _winPopup = winPopup;
        _disposable = R3.Disposable.Combine(levelWon.Subscribe(OnLevelWin), exitedMinigame.Subscribe(OnExitMinigame));
    }

    public void OnLevelWin(LevelWinEvent message)
    {
        if (_winPopup.IsAlive && !_winPopup.Owner.ActiveSelf)
        {
            _winPopup.Owner.SetActive(true);
            _winPopup.MenuButton.Clicked += OnMenuClicked;
        }
    }

    public void OnExitMinigame(ExitedMinigameEvent message) => ReturnToHub();

    public void Dispose() => _disposable.Dispose();

    private void OnMenuClicked()
    {
        ReturnToHub();
        _winPopup.Owner.Destroy();
    }

    private void ReturnToHub() => _scenesManager.LoadScene(LocationId.FurvaleMain);
}
