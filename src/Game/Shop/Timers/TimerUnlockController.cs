/*
 * Starting a timer stores its state and runs a routine that refreshes the label and takes one off
 * the remaining seconds each second. When the loop ends, the location is recorded as bought
 * through the timer and the data is saved. The remaining time is held in memory alone, so nothing
 * here resumes a countdown.
 */
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Shop.Timers;

/// <summary>Counts a location's unlock down on a label, in game time and only for as long as it lives.</summary>
internal sealed class TimerUnlockController : Component
{
    internal Label? _timerText;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    private float _remainingTime;
    private bool _timerActive;
    private bool _unlocked;
    private LocationId _locationId;

    public void StartTimer(LocationId locationId, float duration)
    {
        if (_timerText is null)
        {
            GameLog.Error("TimerUnlockController: timerText is not assigned.");
            return;
        }

        (_locationId, _remainingTime, _timerActive, _unlocked) = (locationId, duration, true, false);
        Log($"Starting timer for location {locationId} with duration {duration} sec.");
        // A restart must end the earlier routine, or both would count down the same field.
        StopAllRoutines();
        StartRoutine(CountDown());
    }

    public void UpdateTimerText() => _timerText?.Text = Countdown.Format(TimeSpan.FromSeconds(_remainingTime));

    public void UnlockLocation()
    {
        Log($"Timer finished for location {_locationId}. Unlocking location.");
        _timerText?.Text = Translator.Translate("Unlocked");
        (_timerActive, _unlocked) = (false, true);
        _dataLoader.PlayerData.BoughtLocationsStorage.BuyLocation(_locationId, PurchaseSourceType.Timer);
        _dataLoader.Save(true);
    }

    private static void Log(FormattableString line) =>
        GameLog.Info($"TimerUnlockController: {FormattableString.Invariant(line)}");

    private IEnumerable<Wait> CountDown()
    {
        // A duration of 2.5 shows 2.5, 1.5 and 0.5, so it unlocks after three waits; zero or less
        // unlocks without waiting.
        for (; _timerActive && _remainingTime > 0; _remainingTime--)
        {
            UpdateTimerText();
            Log($"For location {_locationId}, remaining time: {_remainingTime} sec.");
            yield return Wait.Seconds(1);
        }

        // Skips the second purchase when UnlockLocation was called during the countdown.
        if (!_unlocked)
        {
            UnlockLocation();
        }
    }
}
