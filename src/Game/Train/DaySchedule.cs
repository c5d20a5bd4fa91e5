using Haven.Game.Props.Daylight;

namespace Haven.Game.Train;

/// <summary>Lets the in-game clock bring the night and the morning, day after day.</summary>
internal sealed class DaySchedule : Component
{
    private const float Midnight = 24;

    internal required InGameTimeManager _time;
    internal float _duskHour;
    internal float _dawnHour;

    protected override void OnStart() => Plan(_duskHour, OnDusk);

    private void Plan(float hour, Action callback) => _time.PlanEvent(new InGameTimedEvent(hour, callback));

    private void OnDusk()
    {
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
        Plan(_duskHour, OnDusk);
    }
}
