/*
 * Tests two kinds of singleton: one that lives in a scene and one that is a plain object. Both are
 * made by the first read of Instance, and the samples below record which hooks ran.
 */
using Haven.Framework.Singletons;

namespace Haven.Framework.Tests.Singletons;

public sealed class SingletonTests
{
    [Fact]
    public void ASceneSingletonIsMadeOnceAndLaterCopiesDestroyThemselves()
    {
        using var app = new TestApp();
        var first = Director.Instance;
        var second = app.Add(new Director());
        app.Step();

        // No frame runs between this call and the next line, where Instance still gives the same
        // object.
        Director.DestroyInstance();
        Assert.Same(first, Director.Instance);
        Assert.Equal(["initializing", "initialized", "created"], first.Calls);
        Assert.Equal(("Director", true), (first.Owner.Name, second.IsDestroyed));

        // Loading an empty scene drops the old instance, so the next read makes another.
        app.Load(_ => { });
        Assert.NotSame(first, Director.Instance);
    }

    [Fact]
    public void APlainSingletonIsMadeOnceAcrossThreadsUntilItIsReplaced()
    {
        // Sixteen reads may run in parallel; if two of them built an object, Distinct would leave
        // more than one.
        var first = Assert.Single(Enumerable.Range(0, 16).AsParallel().Select(_ => Registry.Instance).Distinct());

        Registry.CreateInstance();

        Assert.NotSame(first, Registry.Instance);
        Assert.True(first.WasCleared && Registry.Instance.IsInitialized);
    }

    private sealed class Director : SceneSingleton<Director>
    {
        public List<string> Calls { get; } = [];

        protected override void OnInitializing()
        {
            Calls.Add("initializing");
            // Reads Instance in the middle of its own initialization. The expected calls hold
            // "initializing" once, so this must not start over.
            Instance.InitializeSingleton();
        }

        protected override void OnInitialized() => Calls.Add("initialized");

        protected override void OnSceneSingletonCreated() => Calls.Add("created");
    }

    private sealed class Registry : Singleton<Registry>
    {
        // Slow enough for the threads to meet.
        public Registry() => Thread.Sleep(20);

        public bool WasCleared { get; private set; }

        public override void ClearSingleton() => WasCleared = true;
    }
}
