namespace Haven.Engine.Timing;

/// <summary>
/// A call that waits for its time. It is never made inside the request, even with no delay, and it ends silently with
/// its owner; without an owner it lasts as long as the application.
/// </summary>
public sealed class TimedCall
{
    private readonly Action _call;
    private readonly bool _isRealTime;
    private readonly double? _period;
    private double _dueTime;
    private bool _isOver;

    private TimedCall(Action call, IMortal? owner, double delay, double? period, bool isRealTime)
    {
        var application = Application.Current;
        _call = call;
        _period = period;
        _isRealTime = isRealTime;
        _dueTime = application.Clock.Read(isRealTime) + delay;
        Owner = owner;
        application.Timers.Add(this);
    }

    public bool IsPending => !_isOver && Owner is not { IsDestroyed: true };

    internal IMortal? Owner { get; }

    public static TimedCall After(float seconds, Action call, IMortal? owner = null) =>
        new(call, owner, seconds, null, isRealTime: false);

    public static TimedCall AfterRealTime(float seconds, Action call, IMortal? owner = null) =>
        new(call, owner, seconds, null, isRealTime: true);

    /// <summary>At most once a frame; the first call comes after one period unless stated otherwise.</summary>
    public static TimedCall Every(float period, Action call, IMortal? owner = null, float? firstAfter = null) =>
        new(call, owner, firstAfter ?? period, period, isRealTime: false);

    public void Cancel() => _isOver = true;

    internal void FireIfDue(Clock clock)
    {
        var now = clock.Read(_isRealTime);
        if (IsPending && now + Clock.Tolerance >= _dueTime)
        {
            _isOver = _period is null;
            _dueTime = Math.Max(_dueTime + (_period ?? 0), now);
            GameLog.Guard(_call, Owner);
        }
    }
}

/// <summary>An application's pending timed calls.</summary>
internal sealed class TimerQueue
{
    private readonly List<TimedCall> _calls = [];

    public int Count => _calls.Count;

    public void Add(TimedCall call) => _calls.Add(call);

    public void CancelAll(IMortal owner)
    {
        foreach (var call in _calls)
        {
            if (call.Owner == owner)
            {
                call.Cancel();
            }
        }
    }

    public void Fire()
    {
        var clock = Application.Current.Clock;
        for (int i = 0, count = _calls.Count; i < count; i++)
        {
            _calls[i].FireIfDue(clock);
        }

        _calls.RemoveAll(static call => !call.IsPending);
    }
}
