/*
 * Checks the order in which the application calls hooks, routines, timers and drawing, and how it
 * copes with failures, stalls and quitting. Probes write their hooks into one shared list, the
 * test advances frames, and Take returns the calls as one text and empties the list. TestApp.Step
 * serves plain frames, while Application.Step is called directly where a test supplies its own
 * draw action.
 */
namespace Haven.Engine.Tests;

public sealed class FrameTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for every test case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Fact]
    public void AFrameRunsInItsFixedOrder()
    {
        using var app = new TestApp(context => context.Add(TestApp.Installer(Bind)));
        var probe = app.Add(new Probe("a", _calls));
        probe.StartRoutine(Note(Wait.NextFrame, "routine"));
        probe.StartRoutine(Note(Wait.PhysicsStep, "afterStep"));
        probe.StartRoutine(Note(Wait.EndOfFrame, "afterDraw"));
        probe.After(0, () => _calls.Add("timer"));
        // Destroying takes effect at the end of the frame, so the whole frame still runs and
        // Disable and Destroy come last.
        probe.Owner.Destroy();

        // 0.04 s holds two physics steps of 0.02 s. The routine waiting for a step resumes after
        // the first, hence "afterStep" between the two.
        app.Application.Step(0.04, () => _calls.Add("draw"));

        Assert.Equal(
            "a.Create a.Enable a.Start a.Step afterStep a.Step tick a.Update routine timer a.Late draw afterDraw "
                + "a.Disable a.Destroy",
            _calls.Take()
        );
        Assert.False(probe.IsAlive);

        // WithInterfaces makes the ticker available as ITickable, which is how its Tick gets into
        // the frame.
        void Bind(Container container) => container.BindInstance(new Ticker(_calls)).WithInterfaces();
    }

    [Fact]
    public void ComponentsAreCreatedInTheOrderAddedAndInactiveOnesWait()
    {
        using var app = new TestApp();
        var tree = app.Build(root =>
        {
            root.Child("Part").Add(new Probe("part", _calls));
            root.Child("Hidden").Inactive().Add(new Probe("hidden", _calls));
            root.Add(new Probe("off", _calls) { Enabled = false });
            _calls.Add("built");
        });
        // Creation waits until the build function has returned, so "built" comes first. A disabled
        // component is still created but not enabled; one on an inactive object is not even
        // created.
        Assert.Equal("built part.Create part.Enable off.Create", _calls.Take());

        tree.FindChild("Hidden")!.SetActive(true);
        tree.SetActive(false);
        app.Step();
        // Both probes were switched off before the step, so neither gets Start.
        Assert.Equal("hidden.Create hidden.Enable part.Disable hidden.Disable", _calls.Take());
    }

    [Fact]
    public void AnObjectThatSwitchesItselfOffWhileBeingCreatedWaitsUntilItIsSwitchedOn()
    {
        using var app = new TestApp();
        var shy = app.Build(root =>
        {
            root.Add(new Probe("shy", _calls)).During = hook =>
            {
                if (hook == "Create")
                {
                    root.SetActive(false);
                }
            };
            root.Add(new Probe("later", _calls));
        });
        app.Step();
        // Switching the object off inside Create holds back the probe's own Enable and also the
        // creation of the next component. Switching it on resumes from there, without a second
        // Create.
        Assert.Equal("shy.Create", _calls.Take());

        shy.SetActive(true);

        Assert.Equal("shy.Enable later.Create later.Enable", _calls.Take());
        app.Step();
        Assert.StartsWith("shy.Start later.Start", _calls.Take());
    }

    [Fact]
    public void AComponentMadeInMidFrameStartsBeforeItsFirstHook()
    {
        using var app = new TestApp();
        var maker = app.Add(new Probe("maker", []));
        maker.During = hook =>
        {
            if (hook == "Update")
            {
                maker.Enabled = false;
                app.Add(new Probe("new", _calls));
            }
        };

        app.Step();

        // The component arrives during Update, so it misses this frame's Step and Update but must
        // get Start before LateUpdate.
        Assert.Equal("new.Create new.Enable new.Start new.Late", _calls.Take());
    }

    [Fact]
    public void ACopyMadeInACreationHookStartsBeforeAnyoneUpdates()
    {
        var part = new Template("Part", root => root.Add(new Probe("copy", _calls)));
        using var app = new TestApp();
        // During is set in the initializer because Create runs before Load returns. The copy is
        // created and enabled while the maker is still in Create, so it is enabled first and goes
        // ahead of the maker in the later hooks.
        app.Load(root =>
            root.Add(new Probe("maker", _calls) { During = hook => _ = hook == "Create" ? part.Copy(root) : null })
        );

        Assert.Equal(
            "maker.Create copy.Create copy.Enable maker.Enable copy.Start maker.Start copy.Step maker.Step "
                + "copy.Update maker.Update copy.Late maker.Late",
            _calls.Take()
        );
    }

    [Fact]
    public void FocusAndPauseReachTheLiveComponentsOnceForEachChange()
    {
        using var app = new TestApp();
        app.Add(new Watcher(_calls));
        app.Add(new Watcher(_calls) { Enabled = false });

        app.Application.SetFocus(false);
        app.Application.SetFocus(false);
        app.Application.SetPaused(true);
        app.Application.SetFocus(true);
        app.Application.SetPaused(true);

        // Repeating the current state reports nothing, and the disabled watcher adds no second set
        // of entries.
        Assert.Equal("focus False pause True focus True", _calls.Take());
    }

    [Fact]
    public void AFailingHookIsLoggedWithItsComponentAndTheFrameGoesOn()
    {
        using var app = new TestApp();
        var broken = app.Add(new Probe("broken", []));
        // Throws in Update alone, leaving the probe's other hooks to run normally.
        broken.During = hook => ArgumentOutOfRangeException.ThrowIfEqual(hook, "Update");
        app.Add(new Probe("next", _calls));

        app.Step();

        Assert.Contains("next.Update", _calls);
        Assert.Same(broken, Assert.Single(app.Log).Context);
        Assert.Single(app.TakeExceptions());
    }

    /// <summary>The first failure of a run is logged; a picture that never comes back quits, so the game saves.</summary>
    [Fact]
    public void AFailingDrawIsLoggedOnceAndTheGameGoesOnOrQuits()
    {
        using var app = new TestApp();
        app.Add(new Probe("a", _calls));
        var fails = true;
        void Draw()
        {
            // Noted before the throw, so failed draws are counted as well.
            _calls.Add("draw");
            ObjectDisposedException.ThrowIf(fails, this);
        }

        app.Application.Step(0.04, Draw);
        app.Application.Step(0.04, Draw);
        // One good draw ends the run of failures: the next failure is logged afresh and the count
        // towards quitting starts again.
        fails = false;
        app.Application.Step(0.04, Draw);

        Assert.Equal(3, _calls.Count(call => call == "a.Update"));
        Assert.Equal(3, _calls.Count(call => call == "draw"));
        Assert.Single(app.TakeExceptions());
        Assert.False(app.Application.IsQuitRequested);

        fails = true;
        // Starts at 1 to fail one time fewer than the limit; the single frame after the loop
        // reaches it.
        for (var frame = 1; frame < Application.MostFailedDraws; frame++)
        {
            app.Application.Step(0.04, Draw);
        }

        Assert.Single(app.TakeExceptions());
        Assert.False(app.Application.IsQuitRequested);
        app.Application.Step(0.04, Draw);
        Assert.True(app.Application.IsQuitRequested);
        Assert.Contains(app.Log, entry => entry.Type == LogType.Error && entry.Message.Contains("quits"));
    }

    [Fact]
    public void AStallIsClampedAndAStoppedClockTakesNoSteps()
    {
        using var app = new TestApp();
        app.Add(new Probe("a", _calls));

        app.Step(frameTime: 30);
        Time.Scale = 0;
        app.Step(10);

        // The 30 s frame counts as 0.1 s, which is five steps of 0.02 s. The ten frames at scale 0
        // add neither steps nor time.
        Assert.Equal(5, _calls.Count(call => call == "a.Step"));
        Assert.Equal(0.1f, Time.Now);
    }

    [Fact]
    public void QuitComesBeforeAnythingIsDestroyed()
    {
        using var app = new TestApp(context => context.Add(new Probe("context", _calls)));
        app.Add(new Probe("scene", _calls));
        app.Step();
        _calls.Clear();

        app.Application.Dispose();

        // Quit reaches everyone while all components are still alive; then the scene is taken down
        // before the context.
        Assert.Equal(
            "context.Quit scene.Quit scene.Disable scene.Destroy context.Disable context.Destroy",
            _calls.Take()
        );
    }

    [Fact]
    public void ASteadyFrameAllocatesNothing()
    {
        using var app = new TestApp();
        var spinner = app.Add(new Spinner());
        spinner.Every(0.1f, () => { });
        app.Devices.SetKey(Key.W, isDown: true);
        // Warm-up: starting the routine and other first-time work may allocate, and must be over
        // before measuring.
        app.Step(10);

        // Counts this thread's allocations alone, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// As an iterator it runs nothing until the routine is started, and it records the call only
    /// once the wait is over.
    /// </summary>
    private IEnumerable<Wait> Note(Wait wait, string call)
    {
        yield return wait;
        _calls.Add(call);
    }

    private sealed class Ticker(List<string> calls) : ITickable
    {
        public void Tick() => calls.Add("tick");
    }

    private sealed class Watcher(List<string> calls) : Component
    {
        protected override void OnFocusChanged(bool hasFocus) => calls.Add($"focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => calls.Add($"pause {isPaused}");
    }

    /// <summary>
    /// Keeps movement, a routine and switching an object on and off busy during the measured
    /// frames, so none of these may allocate.
    /// </summary>
    private sealed class Spinner : Component
    {
        protected override void OnStart() => StartRoutine(Blink(Owner.Child("Lamp")));

        protected override void Update() => Owner.Position += Owner.Forward;

        private static IEnumerable<Wait> Blink(SceneObject lamp)
        {
            while (true)
            {
                lamp.SetActive(!lamp.ActiveSelf);
                yield return Wait.Seconds(0.04f);
            }
        }
    }
}
