/*
 * Exercises behaviour trees by stepping a test app and comparing a log of what their tasks did.
 * Deed tasks write to the shared _done list when they wake, begin and are aborted, so the order of
 * entries shows the path taken through sequences and selectors. Wake entries come first, and the
 * tests slice them off before comparing later steps.
 */
namespace Haven.Engine.Tests.Agents;

public sealed class BehaviorTreeTests
{
    private readonly List<string> _done = [];

    [Fact]
    public void A_sequence_resumes_its_running_task_and_starts_over_when_it_ends()
    {
        using var app = new TestApp();
        app.Add(new BehaviorTree { Root = new SequenceTask(Do("aim"), new WaitTask(0.09f), Do("fire")) });
        app.Step(4);
        Assert.Equal(["wake aim", "wake fire", "aim"], _done);
        app.Step(2);
        Assert.Equal(["fire", "aim"], _done[3..]);
    }

    [Theory]
    [InlineData(Aborts.None, false, "roam")]
    [InlineData(Aborts.None, true, "chase")]
    [InlineData(Aborts.LowerPriority, false, "roam, abort roam, chase")]
    [InlineData(Aborts.Self, true, "chase, abort chase, roam")]
    [InlineData(Aborts.Both, false, "roam, abort roam, chase, abort chase, roam")]
    public void Conditions_abort_as_their_composite_says_and_see_replaced_variables(
        Aborts aborts,
        bool atFirst,
        string expected
    )
    {
        // With LowerPriority and a target hidden at first, roam runs; once it is seen, chase
        // aborts roam; hidden again, chase carries on, since Self is not set.
        using var app = new TestApp();
        var tree = app.Add(new BehaviorTree());
        var isHidden = tree.Declare<TreeVariable<bool>>("hidden");
        var chase = new SequenceTask(new NotTask(new IsSet(isHidden)), Do("chase", forever: true)) { Aborts = aborts };
        tree.Root = new SelectorTask(chase, Do("roam", forever: true));
        foreach (var isSeen in new[] { atFirst, !atFirst, atFirst })
        {
            // A new variable object replaces the declared one, while IsSet still holds the first,
            // so the condition must see the new value through it.
            tree.SetVariable("hidden", new TreeVariable<bool> { Value = !isSeen });
            app.Step(3);
        }

        Assert.Equal(expected, string.Join(", ", _done[2..]));
    }

    private Deed Do(string name, bool forever = false) => new(name, forever, _done);

    private sealed class IsSet(TreeVariable<bool> flag) : ConditionTask
    {
        protected override bool IsMet() => flag.Value;
    }

    private sealed class Deed(string name, bool forever, List<string> done) : TreeTask
    {
        protected override void OnWake() => done.Add($"wake {name}");

        protected override void OnBegin() => done.Add(name);

        protected override TaskResult Tick() => forever ? TaskResult.Running : TaskResult.Success;

        /// <summary>
        /// A forever deed never finishes by itself, so its end can only be an abort.
        /// </summary>
        protected override void OnEnd() => done.AddRange(forever ? [$"abort {name}"] : []);
    }
}
