using System.Runtime.CompilerServices;

namespace Haven.Engine.Timing;

/// <summary>What a routine yields, or an asynchronous method awaits.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Resumes right after the next step of the simulation.</summary>
    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>Resumes after this frame is drawn.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Nested { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps in place, at once: this waits only as long as they do.</summary>
    public static Wait For(IEnumerable<Wait> steps) => new() { Nested = steps };

    public static Wait For(Task task) => Until(() => task.IsCompleted);

    public static Wait For(SceneLoad load) => For(load.Task);

    public TaskAwaiter GetAwaiter() => AsTask(CancellationToken.None).GetAwaiter();

    /// <summary>The task is cancelled along with the token.</summary>
    public Task AsTask(CancellationToken cancellation)
    {
        var done = new TaskCompletionSource();
        var wait = this;
        var registration = default(CancellationTokenRegistration);
        var routine = Application.Current.Routines.Start(Steps(), null);
        registration = cancellation.Register(() =>
        {
            routine.Stop();
            done.TrySetCanceled(cancellation);
        });
        return done.Task;

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            registration.Dispose();
            done.TrySetResult();
        }
    }
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}
