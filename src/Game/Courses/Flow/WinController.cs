using Haven.Game.Hub.Travel;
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

    public void OnExitMinigame(ExitedMinigameEvent message) => ReturnToHub(isCompleted: false);

    public void Dispose() => _disposable.Dispose();

    private void OnMenuClicked()
    {
        ReturnToHub(isCompleted: true);
        _winPopup.Owner.Destroy();
    }

    /// <summary>A level that was chosen from a menu has no record, which only a portal leaves.</summary>
    private void ReturnToHub(bool isCompleted)
    {
        var record = MinigamesController.CurrentMinigameData;
        record?.IsCompleted = isCompleted;
        if (record is not null && isCompleted)
        {
            GameLog.Warning(record.ToString());
        }

        _scenesManager.LoadScene(LocationId.FurvaleMain);
    }
}
