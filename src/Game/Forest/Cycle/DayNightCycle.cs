namespace Haven.Game.Forest.Cycle;

internal enum TimeOfDay : byte
{
    Day = 1,
    Night = 2,
}

/// <summary>Alternates day and night. Time beyond the end of a phase is dropped.</summary>
internal sealed class DayNightCycle(float daySeconds, float nightSeconds, TimeOfDay start)
{
    private const int PhasesPerDay = 2;

    private float _currentTime;

    public event Action<TimeOfDay>? OnTimeOfDayChanged;

    public TimeOfDay Current { get; private set; } = start;

    public int TimeShifts { get; set; }

    /// <summary>How much of the running phase has passed, from 0 to 1.</summary>
    public float Progress => _currentTime / Duration;

    /// <summary>Seconds until the running phase gives way to the next.</summary>
    public float SecondsLeft => Duration - _currentTime;

    private float Duration => Current == TimeOfDay.Day ? daySeconds : nightSeconds;

    public void Update(float deltaTime)
    {
        _currentTime += deltaTime;
        if (_currentTime >= Duration)
        {
            SwitchToNewTimeOfDay(Current == TimeOfDay.Day ? TimeOfDay.Night : TimeOfDay.Day);
        }
    }

    public void SwitchToNewTimeOfDay(TimeOfDay phase)
    {
        Current = phase;
        TimeShifts++;
        _currentTime = 0;
        OnTimeOfDayChanged?.Invoke(phase);
    }

    /// <summary>The day number, which starts at 0.</summary>
    public int GetTimeCycle() => TimeShifts / PhasesPerDay;
}
