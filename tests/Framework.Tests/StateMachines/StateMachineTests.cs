/*
 * Tests FiniteStateMachine, which picks transitions from a tree at each update, and
 * LiteStateMachine, which changes state on request. The sample states write their activation,
 * update and disposal into the shared list _calls, and TakeCalls turns it into one line. The
 * expected lines therefore pin the order of events as well as the input handed from state to
 * state.
 */
using Haven.Framework.StateMachines;

namespace Haven.Framework.Tests.StateMachines;

public sealed class StateMachineTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly FiniteStateMachine _machine = new();
    private readonly List<string> _calls = [];
    private readonly Step _a;
    private readonly Step _b;
    private readonly Step _c;

    /// <summary>
    /// The states are made here because a field initializer cannot read _calls, another instance
    /// field.
    /// </summary>
    public StateMachineTests()
    {
        (_a, _b, _c) = (new("a", _calls), new("b", _calls), new("c", _calls));
        _machine.Tree.AddState([_a, _b, _c]);
    }

    public void Dispose() => _app.Dispose();

    [Fact]
    public void EachUpdateFiresTheFirstTransitionOfTheHighestPriority()
    {
        // Three transitions lead out of a. Priority 5 beats the default, and of the two with
        // priority 5 the one added first wins.
        var chosen = new Next(_machine, _a, _b);
        _machine
            .Tree.AddTransition([new Entry(_machine, _a), new Next(_machine, _a, _c)])
            .AddTransition(chosen, 5)
            .AddTransition(new Next(_machine, _a, _c), 5);

        _machine.Update();
        _machine.Update();

        // In "b(go+a) after a", go+a is the result of a, passed on as input, and the last a shows
        // that ActiveState changes after b is activated.
        Assert.Equal("a(go) after , update a, exit a, b(go+a) after a", TakeCalls());
        Assert.Equal((_a, _b), (_machine.PreviousState, _machine.ActiveState));
        Assert.Same(chosen, _machine.Tree.GetTransition<Next>());
        // The machine is in b by now, so a transition out of a is refused and calls nothing.
        Assert.Throws<ArgumentException>(chosen.Transit);
        Assert.Empty(_calls);
    }

    [Fact]
    public void EachKindOfTransitionHandsOnItsOwnInput()
    {
        string Fire(BaseTransition transition)
        {
            // Puts the machine in b with input "x" and forgets the calls this made. The transition
            // is removed afterwards so that it cannot fire in the next case.
            _machine.ForceTransitTo(_b, "x");
            _calls.Clear();
            _machine.Tree.AddTransition(transition).UpdateTree();
            _machine.Tree.RemoveTransition(transition);
            return TakeCalls();
        }

        // Both source states are disposed, though just b was active. The input comes from a, the
        // first source, whose own input is still null, so it reads "+a".
        Assert.Equal("exit a, exit b, c(+a) after b", Fire(new Gather(_machine, [_a, _b], _c)));
        Assert.Equal("exit b, b() after b", Fire(new Restart(_machine, _b)));
        // A cycle feeds b its own result x+b, while the restart above activates it without input.
        Assert.Equal("exit b, b(x+b) after b", Fire(new Cycle(_machine, _b)));
        // CanDecide says yes, but the active b is not among the sources, so nothing happens.
        Assert.Equal("", Fire(new Gather(_machine, [_a], _c)));
    }

    [Fact]
    public void ForcingAndStoppingDisposeOnceLogAndUnlink()
    {
        _app.Application.IsEditor = _app.Application.IsBatchMode = true;
        _machine.EnableLogger().AddDebugger();
        Assert.Same(_machine, Stage.FindObject("FSM Linker")!.Get<FSMProfilerProvider>().stateMachine);
        // A state that was not added to the tree cannot be forced.
        Assert.Throws<ArgumentException>(() => _machine.ForceTransitTo(new Step("stranger", _calls), ""));

        _machine.ForceTransitTo(_a, "x");
        _machine.StopMachine();
        _app.Step();

        // Forcing sets ActiveState before the state is activated, so a already sees itself here,
        // unlike in an update.
        Assert.Equal("a(x) after a, exit a", TakeCalls());
        Assert.Equal(["[info] [1] Active state: Step", "[info] [2] Active state: Null_Or_Empty"], _app.TakeLines());
        Assert.Null(Stage.FindObject("FSM Linker"));
    }

    [Fact]
    public void TheLiteMachineChangesOnRequestAndAnnouncesBeforeItActivates()
    {
        var lite = new LiteStateMachine().AddState(_a).AddState(new Idle());
        lite.OnStateChange += state => _calls.Add($"now {state}");
        // States are kept by type, so a second Step is a duplicate.
        Assert.Throws<ArgumentException>("state", () => lite.AddState(_b));
        // Idle derives from QuiteState, but the lookup wants the exact type.
        Assert.Throws<ArgumentNullException>("TState", () => lite.GetState<QuiteState>());

        lite.TransitTo<Idle>().TransitTo<Step, string>("x");
        new Next(lite, _a, _b).Transit();
        lite.StopMachine();

        // TransitTo announces a before activating it. The transition object works the other way
        // round: b is activated while a is still active, a is disposed twice, and the announcement
        // comes last.
        Assert.Equal("now idle, now a, a(x) after a, exit a, b(x+a) after a, exit a, now b, exit b", TakeCalls());
        // Stopping clears ActiveState but leaves PreviousState at a.
        Assert.Equal((_a, null), (lite.PreviousState, lite.ActiveState));
    }

    private string TakeCalls()
    {
        var calls = string.Join(", ", _calls);
        _calls.Clear();
        return calls;
    }

    private sealed class Step(string name, List<string> calls) : State<string, string>
    {
        /// <summary>
        /// Appends the state's name to its input, so a result shows the path taken: "go" through a
        /// becomes "go+a".
        /// </summary>
        public override string ReturnStateProcessedResult() => $"{inputData}+{name}";

        public override void UpdateState() => calls.Add($"update {name}");

        public override void Dispose()
        {
            calls.Add($"exit {name}");
            base.Dispose();
        }

        public override string ToString() => name;

        protected override void OnStateActivated() =>
            calls.Add($"{name}({inputData}) after {stateMachine.ActiveState}");
    }

    private sealed class Idle : QuiteState
    {
        public override string ToString() => "idle";
    }

    private sealed class Entry(IStateMachine machine, Step to) : EntryTransition<string>(machine, "go", to);

    private sealed class Next(IStateMachine machine, Step from, Step to) : AliveTransition<string>(machine, from, to)
    {
        /// <summary>
        /// Always willing, which leaves the choice to the active state and the priorities.
        /// </summary>
        protected override bool CanDecide() => true;
    }

    private sealed class Gather(IStateMachine machine, Step[] from, Step to)
        : Many2OneTransition<string>(machine, from, to)
    {
        protected override bool CanDecide() => true;
    }

    private sealed class Restart(IStateMachine machine, Step state) : CircularTransition<string, string>(machine, state)
    {
        protected override bool CanDecide() => true;
    }

    private sealed class Cycle(IStateMachine machine, Step state) : CircularCycleTransition<string>(machine, state)
    {
        protected override bool CanDecide() => true;
    }
}
