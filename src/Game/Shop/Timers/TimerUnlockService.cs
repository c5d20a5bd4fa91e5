/*
 * Holds each timer twice: as text in the save, and parsed in a dictionary of those still running.
 * Initialize fills the dictionary from the save once, whichever of update, registration or query
 * comes first. Each update takes expired timers out of the dictionary and publishes an event for
 * them, while the saved entry remains for IsFinished to find until Collect removes it.
 */
using System.Globalization;

namespace Haven.Game.Shop.Timers;

/// <summary>
/// Keeps the unlock timers as end times on the wall clock. One that has run out stays in the save until a card has
/// unlocked from it, so it does not matter who is listening at that moment.
/// </summary>
internal sealed class TimerUnlockService : Component
{
    private const string TimeFormat = "O";

    internal bool _isDebug;

    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly IPublisher<TimerExpiredEvent> _timerExpiredPublisher = null!;

    private readonly Dictionary<Guid, RunningTimer> _timers = [];
    private bool _isInitialized;

    private Dictionary<Guid, string> Saved => _dataLoader.Snapshot.TimerUnlockData.unlockEndTimes;

    public void Initialize()
    {
        if (!_isInitialized)
        {
            _isInitialized = true;
            RestoreTimers();
        }
    }

    public void RestoreTimers()
    {
        _timers.Clear();
        // A timer that ran out before the restore is left out of the dictionary, so no event is
        // published for it, but IsFinished still reports it from the save. Text that does not
        // parse is logged and stays in the save.
        foreach (var (key, text) in Saved)
        {
            if (Parse(text) is not { } timer)
            {
                GameLog.Warning($"TimerUnlockService: Failed to parse target time for key {key}: {text}");
            }
            else if (timer.SecondsLeft is > 0 and var left)
            {
                _timers[key] = timer;
                Trace($"Restored timer for key {key} with target time {timer.TargetTime} (remaining {left} sec).");
            }
        }
    }

    /// <summary>Starts the key's timer, or starts it again.</summary>
    public void RegisterTimerUnlock(Guid key, float duration)
    {
        Initialize();
        if (key == Guid.Empty)
        {
            GameLog.Warning("TimerUnlockService: Attempted to register timer with empty key.");
            return;
        }

        // A duration of zero or less gives an end already reached, which the next update treats as
        // expired.
        var end = WallClock.UtcNow.AddSeconds(duration);
        if (_timers.ContainsKey(key))
        {
            Trace($"Timer for key {key} already exists. Updating target time to {end}.");
        }
        else
        {
            Trace($"Registering timer for key {key} with target time {end}.");
        }

        _timers[key] = new RunningTimer(end);
        Saved[key] = end.ToString(TimeFormat, CultureInfo.InvariantCulture);
        _dataLoader.Save(true);
    }

    public IEnumerable<Wait> DelayedRegister(Guid key, float duration)
    {
        yield return Wait.Until(() => _isInitialized);
        RegisterTimerUnlock(key, duration);
    }

    /// <summary>In seconds; 0 for an unknown key too.</summary>
    public float GetRemainingTime(Guid key)
    {
        Initialize();
        return _timers.TryGetValue(key, out var timer) ? timer.SecondsLeft : 0;
    }

    /// <summary>Whether the key's timer has run out and nothing has been unlocked from it yet.</summary>
    public bool IsFinished(Guid key) => Parse(Saved.GetValueOrDefault(key)) is { SecondsLeft: 0 };

    /// <summary>Forgets a timer that has done its work.</summary>
    public void Collect(Guid key)
    {
        // Also drops a timer that is still running, in which case no event follows.
        _timers.Remove(key);
        if (Saved.Remove(key))
        {
            _dataLoader.Save(true);
        }
    }

    protected override void Update()
    {
        Initialize();
        // The search returns before the key is removed, as the dictionary must not change while it
        // is enumerated. Removal comes before publishing, so a handler that registers the key
        // again keeps its new timer.
        while (FindExpired() is { } key)
        {
            _timers.Remove(key);
            Trace($"Timer expired for key {key}. Publishing TimerExpiredEvent.");
            _timerExpiredPublisher.Publish(new TimerExpiredEvent { TimerKey = key });
        }
    }

    /// <summary>
    /// Null or malformed text gives null. The round-trip style keeps a UTC time as UTC; converted
    /// to local time, it would skew the subtraction in SecondsLeft by the zone's offset.
    /// </summary>
    private static RunningTimer? Parse(string? text) =>
        DateTime.TryParseExact(
            text,
            TimeFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var end
        )
            ? new RunningTimer(end)
            : null;

    private Guid? FindExpired()
    {
        foreach (var (key, timer) in _timers)
        {
            if (timer.SecondsLeft == 0)
            {
                return key;
            }
        }

        return null;
    }

    private void Trace(FormattableString line)
    {
        if (_isDebug)
        {
            GameLog.Info($"TimerUnlockService: {FormattableString.Invariant(line)}");
        }
    }

    private readonly record struct RunningTimer(DateTime TargetTime)
    {
        /// <summary>
        /// Clamped, so that comparing with exactly 0 finds expired timers: an end 3 seconds ago
        /// gives 0, one 1.5 seconds ahead gives 1.5.
        /// </summary>
        public float SecondsLeft => (float)Math.Max(0, (TargetTime - WallClock.UtcNow).TotalSeconds);
    }
}
