/*
 * Checks when routines, timed calls and awaited work resume, and what ends them. The tests start
 * work on a host component, advance the application by whole frames of 0.02 seconds, and compare
 * the words logged in _calls; Take also empties that list, so successive checks see just what is
 * new. Hosts get a throwaway list, which keeps their own lifecycle calls out of the results.
 */
using R3;

namespace Haven.Engine.Tests;

public sealed class RoutineTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void ARoutineRunsToItsFirstWaitAtOnceAndThroughNestedOnes()
    {
        using var app = new TestApp();
        var isOpen = false;

        app.Add(new Probe("host", [])).StartRoutine(Outer());
        Assert.Equal("outer inner", _calls.Take());
        // 49 frames, one short of the inner wait's full second.
        app.Run(0.98);
        Assert.Empty(_calls);
        app.Run(1);
        Assert.Equal("waited", _calls.Take());
        isOpen = true;
        app.Step();
        Assert.Equal("open", _calls.Take());

        IEnumerable<Wait> Outer()
        {
            _calls.Add("outer");
            yield return Wait.For(Inner());
            _calls.Add("waited");
            yield return Wait.Until(() => isOpen);
            _calls.Add("open");
        }

        IEnumerable<Wait> Inner()
        {
            _calls.Add("inner");
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void DeactivationEndsRoutinesButOnlyDestructionEndsTimedCalls()
    {
        using var app = new TestApp();
        var host = app.Add(new Probe("host", []));
        host.StartRoutine(Note(Wait.Seconds(1), "routine"));
        host.After(1, () => _calls.Add("kept"));
        host.After(1, () => _calls.Add("cancelled")).Cancel();
        host.After(3, () => _calls.Add("too late"));

        // Ends the routine for good: activating the object again does not resume it. The timed
        // calls carry on until the object is destroyed at 2 seconds, so the one due at 1 runs and
        // the one due at 3 does not.
        host.Owner.SetActive(false);
        host.Owner.SetActive(true);
        host.Owner.Destroy(2);
        app.Run(4);

        Assert.Equal("kept", _calls.Take());
    }

    [Fact]
    public void OnlyRealTimeWaitsEndWhileTheGameIsStopped()
    {
        using var app = new TestApp();
        var host = app.Add(new Probe("host", []));
        host.StartRoutine(Note(Wait.Seconds(1), "game"));
        host.StartRoutine(Note(Wait.RealSeconds(1), "real"));
        host.AfterRealTime(1, () => _calls.Add("call"));
        Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ => _calls.Add("interval")).DisposeWith(host);

        // At scale 0 the real-time waits finish while the routine on game time and the interval
        // stand still. At scale 2, 1.1 seconds of frames make 2.2 game seconds: enough for the
        // wait of 1 and for two intervals.
        Time.Scale = 0;
        app.Run(2);
        Assert.Equal("real call", _calls.Take());
        Time.Scale = 2;
        app.Run(1.1);
        Assert.Equal("game interval interval", _calls.Take());
    }

    [Fact]
    public void OneRealTimeWaitServesEveryPeriodAndALoadCanBeWaitedFor()
    {
        using var app = new TestApp();
        Catalog.Add("slow", () => "content");
        var host = app.Add(new Probe("host", []));
        host.StartRoutine(Periods());
        host.StartRoutine(Loading());
        Time.Scale = 0;

        app.Run(1.1);

        Assert.Equal("period loaded period period", _calls.Take());

        IEnumerable<Wait> Periods()
        {
            // One Wait object is yielded again and again, so it must start counting afresh each
            // time. "period" is logged at 0, 0.5 and 1 second within the 1.1 that are run.
            var period = Wait.RealSeconds(0.5f);
            while (true)
            {
                _calls.Add("period");
                yield return period;
            }
        }

        IEnumerable<Wait> Loading()
        {
            var load = Catalog.Load<string>("slow");
            yield return Wait.For(load.Task);
            _calls.Add(load.Result == "content" ? "loaded" : "failed");
        }
    }

    [Fact]
    public void AwaitedWorkResumesOnTheMainThread()
    {
        using var app = new TestApp();
        using var cancellation = new CancellationTokenSource();
        var worker = new TaskCompletionSource();
        var mainThread = Environment.CurrentManagedThreadId;
        Work().Forget();

        var thread = new Thread(worker.SetResult);
        thread.Start();
        thread.Join();
        // The worker has finished, yet nothing is logged: the continuation waits for the main
        // thread to step instead of running on the worker.
        Assert.Empty(_calls);
        app.Run(1.1);
        // The second wait began at about 1 second and is still pending. Its cancellation must end
        // Work before the last line, and must not be logged as an exception, which would fail the
        // test.
        cancellation.Cancel();
        app.Run(2);

        Assert.Equal("True waited", _calls.Take());

        async Task Work()
        {
            await worker.Task;
            _calls.Add($"{Environment.CurrentManagedThreadId == mainThread}");
            await Wait.Seconds(1);
            _calls.Add("waited");
            await Wait.Seconds(1).AsTask(cancellation.Token);
            _calls.Add("not cancelled");
        }
    }

    private IEnumerable<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }
}
