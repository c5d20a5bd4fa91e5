/*
 * Plays small animation graphs on a one-armed figure and reads the result from the arm's position.
 * Animate builds the figure and sets _arm, so it has to run before Reach is read. Holding makes
 * clips that keep the arm a fixed distance to the right, which turns blends and fades into plain
 * numbers.
 */
namespace Haven.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private static readonly Vector3 Rest = new(0, 5, 0);

    private readonly TestApp _app = new();
    private SceneObject _arm = null!;

    /// <summary>
    /// Clips move the arm relative to its rest pose, so Rest is taken off to leave the clip's own
    /// share.
    /// </summary>
    private float Reach => (_arm.LocalPosition - Rest).X;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_trigger_cross_fades_to_its_state_and_is_used_up()
    {
        var animator = Animate(
            new AnimatorGraph()
                .State("Idle", Holding(0))
                .State("Wave", Holding(10))
                .OnTrigger("Wave", fade: 0.2f)
                .After("Wave", "Idle", 0)
        );

        animator.SetTrigger("Wave");
        // Halfway through the 0.2 s fade the arm is halfway from 0 to 10, though the state already
        // reads as Wave.
        _app.Run(0.1);
        Assert.Equal(Animator.Hash("Wave"), animator.StateHash);
        Assert.Equal(5, Reach, 0.01f);

        _app.Run(0.2);
        Assert.Equal(10, Reach, 0.01f);

        // The one-second Wave clip has run out and hands over to Idle without a fade. A trigger
        // still set would start Wave again.
        _app.Run(1);
        Assert.True(animator.IsIn("Idle"));
        Assert.Equal(0, Reach, 0.01f);
    }

    [Fact]
    public void A_trigger_waits_for_its_condition_unless_it_is_reset()
    {
        var animator = Animate(
            new AnimatorGraph()
                .State("Idle", Holding(0))
                .State("Dance", Holding(1))
                .OnTrigger("Go", "Dance", when: a => a.GetInteger("Index") == 2)
                .When(a => a.GetBool("Tired"), "Idle", from: "Dance")
        );

        animator.SetTrigger("Go");
        // The trigger stays pending through these steps, because Index is not yet 2.
        _app.Step(5);
        Assert.True(animator.IsIn("Idle"));
        animator.SetInteger("Index", 2);
        _app.Step();
        Assert.True(animator.IsIn("Dance"));

        animator.SetBool("Tired", true);
        _app.Step();
        animator.SetTrigger("Go");
        // Index is still 2, so the trigger would lead back to Dance if it were not reset before
        // the step.
        animator.ResetTrigger("Go");
        _app.Step();
        Assert.True(animator.IsIn("Idle"));
    }

    [Fact]
    public void A_loop_counts_beyond_one_and_misses_no_signal_or_root_motion_in_a_long_frame()
    {
        var clip = new AnimationClip(0.01f, loops: true).Signal(0.25f, "Step").RootMotion(t => new(0, t, 0));
        var animator = Animate(new AnimatorGraph().State("Run", clip));
        var (steps, risen) = (0, 0f);
        animator.On("Step", () => steps++);
        animator.RootMoved += (offset, _) => risen += offset.Y;

        // One frame of 0.031 s covers 3.1 rounds of the 0.01 s clip. The signal at a quarter is
        // passed at 0.25, 1.25 and 2.25, and the root rises by 1 a round.
        _app.Step(1, 0.031);

        Assert.Equal(3.1f, animator.NormalizedTime, 0.001f);
        Assert.Equal(3, steps);
        Assert.Equal(3.1f, risen, 0.001f);
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 5)]
    [InlineData(2, 20)]
    [InlineData(9, 30)]
    public void A_blend_mixes_the_clips_either_side_of_its_parameter(float speed, float reach)
    {
        // A speed of 2 lies midway between the clips at 1 and 3, giving (10 + 30) / 2 = 20. Speeds
        // outside 0 to 3 take the nearest end clip.
        var animator = Animate(
            new AnimatorGraph().Blend("Move", "Speed", (0, Holding(0)), (1, Holding(10)), (3, Holding(30)))
        );

        animator.SetFloat("Speed", speed);
        _app.Step();

        Assert.Equal(reach, Reach, 0.001f);
    }

    [Fact]
    public void A_disabled_animator_lets_go_and_another_graph_starts_from_the_rest_pose()
    {
        var animator = Animate(new AnimatorGraph().State("First", Holding(3)));
        _app.Step();

        animator.Enabled = false;
        _arm.LocalPosition = Rest + Vector3.Right * 99;
        _app.Step();
        Assert.Equal(99, Reach);

        animator.Graph = new AnimatorGraph().State("Second", Holding(7));
        animator.Enabled = true;
        _app.Step();
        // Had the written position been taken for the rest pose, the arm would be at 99 + 7.
        Assert.Equal(7, Reach, 0.001f);
    }

    [Fact]
    public void A_clip_player_ends_in_the_last_pose_and_leaves_other_channels_alone()
    {
        var player = _app.Add(
            new ClipPlayer { Clip = new AnimationClip(0.5f).Turn(AnimationClip.Self, (0, default), (1, new(0, 90, 0))) }
        );

        player.Play();
        _app.Step();
        // The clip only turns its object, so a position written while it plays has to survive.
        player.Owner.Position = Rest;
        _app.Run(1);

        Assert.False(player.IsPlaying);
        Assert.Equal(90, player.Owner.EulerAngles.Y, 0.01f);
        Assert.Equal(Rest, player.Owner.Position);
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5, 2)]
    public void A_limb_reaches_as_far_as_it_can_with_its_elbow_towards_the_hint(float distance, float reached)
    {
        var animator = Animate(new AnimatorGraph().State("Idle", Holding(0)));
        var elbow = _arm.Child("Elbow", Vector3.Down);
        var hand = elbow.Child("Hand", Vector3.Down);
        var target = animator.Owner.Child("Target", Rest + Vector3.Forward * distance);
        animator.Rig = new IKRig(new TwoBoneIK(hand, target, animator.Owner.Child("Hint", Rest + Vector3.Right)))
        {
            Weight = 1,
        };

        _app.Step();

        Assert.Equal(0, Vector3.Distance(hand.Position, Rest + Vector3.Forward * reached), 0.001f);
        // Both bones are 1 m long, so the elbow stands off the middle of the line by the
        // triangle's height: a reach of 1.2 gives √(1 − 0.36) = 0.8, and a straight arm of 2 gives
        // 0.
        Assert.Equal(MathF.Sqrt(1 - reached * reached / 4), elbow.Position.X, 0.001f);
    }

    private static AnimationClip Holding(float reach) => new AnimationClip(1).Move("Arm", Vector3.Right * reach);

    private Animator Animate(AnimatorGraph graph)
    {
        var animator = _app.Add(new Animator { Graph = graph });
        _arm = animator.Owner.Child("Body").Child("Arm", Rest);
        return animator;
    }
}
