/*
 * Keeps one loading screen up across overlapping loads. RequestLoadingScreen and HideLoadingScreen
 * must be called in pairs, since they move a shared count. The last hide starts a delayed routine
 * that checks the count again.
 */
namespace Haven.Game.App.Downloads;

/// <summary>Counts the loads that want the loading screen, and hides it shortly after the last is done.</summary>
internal sealed class AddressableLoadingScreenManager(
    IPublisher<SetAddressableLoadingScreenEvent> setLoadingScreenEventPublisher,
    IRoutineRunner routineRunner
)
{
    private const float HideDelaySeconds = 0.5f;

    private int _requests;
    /// <summary>
    /// Allows one pending hide at a time.
    /// </summary>
    private bool _isGoingToHide;

    public event Action<bool>? Changed;

    public bool ScreenActive => _requests > 0;

    public void RequestLoadingScreen()
    {
        _requests++;
        if (ScreenActive)
        {
            setLoadingScreenEventPublisher.Publish(new() { Active = true });
        }
        Changed?.Invoke(ScreenActive);
    }

    public void HideLoadingScreen()
    {
        if (--_requests == 0 && !_isGoingToHide)
        {
            _isGoingToHide = true;
            routineRunner.StartRoutine(HideAfterDelay());
        }
        Changed?.Invoke(ScreenActive);
    }

    private IEnumerable<Wait> HideAfterDelay()
    {
        yield return Wait.RealSeconds(HideDelaySeconds);
        _isGoingToHide = false;
        // A request made during the half second keeps the screen up.
        if (!ScreenActive)
        {
            setLoadingScreenEventPublisher.Publish(new() { Active = false });
        }
    }
}
