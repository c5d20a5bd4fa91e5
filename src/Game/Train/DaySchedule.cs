using Haven.Game.Props.Daylight;

namespace Haven.Game.Train;

/// <summary>Lets the in-game clock bring the night and the morning, day after day, and tells of each night beforehand.</summary>
internal sealed class DaySchedule : Component
{
    private const float Midnight = 24;

    internal required InGameTimeManager _time;
    internal float _duskHour;
    internal float _dawnHour;

    /// <summary>In-game hours before dusk from which the coming night is told.</summary>
    internal float _warningHours;

    /// <summary>From the warning until dusk.</summary>
    public bool IsNightComing { get; private set; }

    protected override void OnStart() => PlanDusk();

    private void Plan(float hour, Action callback) => _time.PlanEvent(new InGameTimedEvent(hour, callback));

    private void PlanDusk()
    {
        Plan(_duskHour - _warningHours, () => IsNightComing = true);
        Plan(_duskHour, OnDusk);
    }

    private void OnDusk()
    {
        IsNightComing = false;
        _time.SwitchToNight();
        _time.SwitchFogToNight(1);
        GrimlineThemeMusicPlayer.Instance?.PlayNightTheme();

        // An hour that has passed today is due at once, so the dawn is planned only when the clock has wrapped round.
        Plan(Midnight, () => After(0, () => Plan(_dawnHour, OnDawn)));
    }

    private void OnDawn()
    {
        _time.SwitchToDay();
        _time.SwitchFogToDay(1);
        GrimlineThemeMusicPlayer.Instance?.PlayTrain();
        PlanDusk();
    }
}
