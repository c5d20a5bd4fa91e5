/*
 * Plugs R3 into the engine: Install makes this class its default time provider and Frames its
 * default frame provider. Timers become TimedCalls on game time, and frame work becomes a routine
 * without a host. Timestamps follow game time as well, but GetUtcNow gives the host's wall clock.
 */
using R3;

namespace Haven.Engine.Timing;

/// <summary>Runs reactive timers and frame streams on the game clock of whichever application asks.</summary>
internal sealed class ReactiveClock : TimeProvider
{
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public static void Install()
    {
        ObservableSystem.DefaultTimeProvider = new ReactiveClock();
        ObservableSystem.DefaultFrameProvider = new Frames();
        ObservableSystem.RegisterUnhandledExceptionHandler(exception => GameLog.Exception(exception));
    }

    /// <summary>
    /// The unit must match TimestampFrequency, or elapsed times come out wrong: 1.5 game seconds
    /// give 15,000,000.
    /// </summary>
    public override long GetTimestamp() => (long)(Application.Current.Clock.Now * TimeSpan.TicksPerSecond);

    public override DateTimeOffset GetUtcNow() => WallClock.UtcNow;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new GameTimer(() => callback(state));
        timer.Change(dueTime, period);
        return timer;
    }

    private sealed class GameTimer(Action callback) : ITimer
    {
        private TimedCall? _call;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            _call?.Cancel();
            // An infinite due time only cancels, leaving the timer idle until the next Change.
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                var delay = (float)dueTime.TotalSeconds;
                // A period of zero, or the negative infinite one, makes a single call.
                _call =
                    period > TimeSpan.Zero
                        ? TimedCall.Every((float)period.TotalSeconds, callback, firstAfter: delay)
                        : TimedCall.After(delay, callback);
            }

            return true;
        }

        public void Dispose() => _call?.Cancel();

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }

    private sealed class Frames : FrameProvider
    {
        public override long GetFrameCount() => Time.Frame;

        public override void Register(IFrameRunnerWorkItem callback) =>
            Application.Current.Routines.Start(Run(callback), null);

        private static IEnumerable<Wait> Run(IFrameRunnerWorkItem work)
        {
            // Waits before the first MoveNext, because starting a routine runs it at once and the
            // work would otherwise run inside Register.
            do
            {
                yield return Wait.NextFrame;
            } while (work.MoveNext(Time.Frame));
        }
    }
}
