namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Sounds each phase and the last seconds of a countdown, for a player whose eyes are on the floor.</summary>
internal sealed class ColorRunAnnouncer : Component
{
    private const int TickingSeconds = 3;

    internal required Sound _runSound;
    internal required Sound _tickSound;
    internal required Sound _stopSound;

    [Inject]
    private void Construct(ISubscriber<ColorRunRoundEvent> rounds, ISubscriber<ColorRunTimerEvent> timer)
    {
        rounds.Subscribe(Announce).DisposeWith(this);
        timer.Subscribe(Tick).DisposeWith(this);
    }

    private void Announce(ColorRunRoundEvent round) =>
        AudioManager.PlaySound(round.ColorRunRoundType == ColorRunRoundType.Run ? _runSound : _stopSound);

    private void Tick(ColorRunTimerEvent timer)
    {
        if (timer.Value is > 0 and <= TickingSeconds)
        {
            AudioManager.PlaySound(_tickSound);
        }
    }
}
