using System.Globalization;

namespace Haven.Game.Props.Daylight;

/// <summary>A call that is due from an hour of the in-game day on.</summary>
internal sealed class InGameTimedEvent(float hour, Action callback)
{
    /// <summary>In seconds of the in-game day; filled when the event is planned.</summary>
    public float GameTime;

    public float Hour => hour;

    public Action Callback => callback;
}

// The clock is only shown and listened to: it does not move the light.
internal sealed partial class InGameTimeManager
{
    private const float HoursPerDay = 24;
    private const float MinutesPerHour = 60;

    internal float _dayTimeInSeconds = 60;
    internal int _startHours = 10;
    internal int _startMinutes = 30;

    private readonly List<InGameTimedEvent> _eventsSorted = [];
    private float _currentInGameTime;
    private bool _IsTimerOn;
    private ((int Hour, int Minute) Time, string Text) _formatted = ((0, 0), "00:00");

    private float Hours => _currentInGameTime / _dayTimeInSeconds * HoursPerDay;

    public void StartTimer()
    {
        _IsTimerOn = true;
        GrimlineThemeMusicPlayer.Instance?.PlayTrain();
    }

    public void StopTimer() => _IsTimerOn = false;

    public int GetHour() => Maths.FloorToInt(Hours);

    /// <summary>The same text is handed out until the minute changes, so it can be asked for in every frame.</summary>
    public string GetTimeFormatted()
    {
        var time = (Hour: GetHour(), Minute: Maths.FloorToInt((Hours - GetHour()) * MinutesPerHour));
        if (_formatted.Time != time)
        {
            _formatted = (time, string.Create(CultureInfo.InvariantCulture, $"{time.Hour:00}:{time.Minute:00}"));
        }

        return _formatted.Text;
    }

    public float HourToInGameTime(float hour) => hour / HoursPerDay * _dayTimeInSeconds;

    public void SetTime(int hours, int minutes) =>
        _currentInGameTime = HourToInGameTime(hours + minutes / MinutesPerHour);

    public void SetTimeHours(float hours)
    {
        var whole = Maths.FloorToInt(hours);
        SetTime(whole, Maths.RoundToInt((hours - whole) * MinutesPerHour));
    }

    /// <summary>The event fires once. If its hour has passed today it does so at once, even with the clock stopped.</summary>
    public void PlanEvent(InGameTimedEvent timedEvent)
    {
        timedEvent.GameTime = HourToInGameTime(timedEvent.Hour);
        var place = _eventsSorted.FindIndex(other => other.GameTime >= timedEvent.GameTime);
        _eventsSorted.Insert(place < 0 ? _eventsSorted.Count : place, timedEvent);
    }

    protected override void Update()
    {
        if (_IsTimerOn)
        {
            _currentInGameTime += Time.Delta;
        }

        while (_eventsSorted is [var next, ..] && next.GameTime <= _currentInGameTime)
        {
            _eventsSorted.RemoveAt(0);
            next.Callback();
        }

        _currentInGameTime %= _dayTimeInSeconds;
    }
}
