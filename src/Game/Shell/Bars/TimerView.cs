/*
 * Loads the level's stored seconds when created, then adds one at once and one more each second,
 * saving every step to the player data before showing it. A first visit with nothing stored thus
 * opens at 00:01.
 */
using System.Globalization;
using Haven.Game.Courses;

namespace Haven.Game.Shell.Bars;

/// <summary>Counts the seconds spent in a level, over all visits, on the label of its object.</summary>
internal sealed class TimerView : Component
{
    [Inject]
    private readonly DataLoader _dataLoader = null!;

    [Inject]
    private readonly LevelName _levelName = null!;

    private int _seconds;
    private Label _timerLabel = null!;

    /// <summary>
    /// Minutes do not roll over into hours: 3725 seconds read 62:05.
    /// </summary>
    public void UpdateTimerLabel() =>
        _timerLabel.Text = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", _seconds / 60, _seconds % 60);

    protected override void OnCreate()
    {
        _timerLabel = Owner.Get<Label>();
        _seconds = _dataLoader.PlayerData.GetLevelTimer(_levelName.Name);
        CountSecond();
        Every(1, CountSecond);
    }

    private void CountSecond()
    {
        _dataLoader.PlayerData.SetLevelTimer(_levelName.Name, ++_seconds);
        UpdateTimerLabel();
    }
}
