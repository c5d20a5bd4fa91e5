using System.Collections.Concurrent;

namespace Haven.Engine.Timing;

/// <summary>Brings the continuations of awaited tasks back into the frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = [];

    public override void Post(SendOrPostCallback d, object? state) => _posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>What is posted meanwhile waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var work); left--)
        {
            GameLog.Guard(work, static posted => posted.Callback(posted.State));
        }
    }
}

public static class BackgroundTasks
{
    /// <summary>Lets a task run on unawaited. Its failure is logged; its cancellation is not.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException) { }
        catch (Exception exception)
        {
            GameLog.Exception(exception);
        }
    }
}
