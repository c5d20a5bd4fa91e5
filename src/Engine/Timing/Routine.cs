/*
 * Drives iterators that yield waits. RoutineScheduler.Start runs a new routine up to its first
 * wait, and each later Resume offers the routines a phase; one whose wait has that phase and is
 * over advances to its next wait. Ended routines stay in the list until the close of a Resume
 * pass.
 */
namespace Haven.Engine.Timing;

/// <summary>Work spread over frames: a sequence of <see cref="Wait"/>s. An exception is logged and ends it.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost nested sequence is on top; an empty stack means the routine is over.
    /// </summary>
    private readonly Stack<IEnumerator<Wait>> _steps = [];
    /// <summary>
    /// Compared in IsRunning, so that a host switched off and on again does not revive the routine.
    /// </summary>
    private readonly int _hostDeactivations;
    private Wait _wait;
    private double _dueTime;
    private int _waitFrame;

    internal Routine(IEnumerable<Wait> steps, Component? host)
    {
        Host = host;
        _hostDeactivations = host?.Owner.Deactivations ?? 0;
        _steps.Push(steps.GetEnumerator());
    }

    public bool IsRunning =>
        _steps.Count > 0
        && (Host is null || (Host.IsAlive && Host.Owner.IsActive && Host.Owner.Deactivations == _hostDeactivations));

    internal Component? Host { get; }

    public void Stop() => _steps.Clear();

    internal void Resume(RoutinePhase phase, Clock clock)
    {
        // A frame wait begun in frame 10 is not over before frame 11, even if this phase is still
        // to come in frame 10.
        if (_wait.Phase == phase && IsRunning && (phase != RoutinePhase.Frame || clock.Frame > _waitFrame))
        {
            Run(clock);
        }
    }

    /// <summary>If the present wait is over, runs up to the next one.</summary>
    internal void Run(Clock clock)
    {
        try
        {
            if (clock.Read(_wait.IsRealTime) + Clock.Tolerance >= _dueTime && (_wait.Condition?.Invoke() ?? true))
            {
                Advance(clock);
            }
        }
        catch (Exception exception)
        {
            Stop();
            GameLog.Exception(exception, Host);
        }
    }

    private void Advance(Clock clock)
    {
        while (IsRunning)
        {
            var steps = _steps.Peek();
            if (!steps.MoveNext())
            {
                // The step may have called Stop and emptied the stack, on which Pop would throw.
                _steps.TryPop(out _);
            }
            else if (steps.Current.Nested is not { } nested)
            {
                _wait = steps.Current;
                _waitFrame = clock.Frame;
                // A wait of 0.5 seconds begun at 2.0 is due at 2.5; one without a duration is due
                // at once.
                _dueTime = _wait.Duration > 0 ? clock.Read(_wait.IsRealTime) + _wait.Duration : 0;
                return;
            }
            else if (IsRunning)
            {
                // Reached only if the step has not just stopped the routine, since a push would
                // set it going again.
                _steps.Push(nested.GetEnumerator());
            }
        }
    }
}

/// <summary>An application's running routines, resumed in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public int Count => _routines.Count;

    /// <summary>On an inactive host the routine does not run at all.</summary>
    public Routine Start(IEnumerable<Wait> steps, Component? host)
    {
        var routine = new Routine(steps, host);
        _routines.Add(routine);
        routine.Run(Application.Current.Clock);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in _routines)
        {
            if (routine.Host == host)
            {
                routine.Stop();
            }
        }
    }

    public void Resume(RoutinePhase phase)
    {
        var clock = Application.Current.Clock;
        // The count is taken first, so routines started during the pass are not resumed in it.
        // Removal waits until after the loop to keep the indexes valid.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            _routines[i].Resume(phase, clock);
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
