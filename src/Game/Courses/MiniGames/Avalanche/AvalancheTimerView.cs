using System.Globalization;

namespace Haven.Game.Courses.MiniGames.Avalanche;

/// <summary>Counts the round's seconds down. It runs one second ahead of the limit, and on through a win.</summary>
internal sealed class AvalancheTimerView : Component
{
    internal required Label _timerLabel;

    [Inject]
    private readonly AvalancheConfig _config = null!;

    private int _roundTime;

    protected override void OnStart()
    {
        if (Stage.Active.Name != nameof(LocationId.Avalanche))
        {
            Owner.SetActive(false);
            return;
        }

        _roundTime = _config.RoundDuration;
        CountSecond();
        Every(1, CountSecond);
    }

    private void CountSecond()
    {
        _roundTime = Math.Max(_roundTime - 1, 0);
        _timerLabel.Text = _roundTime.ToString(CultureInfo.InvariantCulture);
    }
}
