namespace Haven.Engine.Animation;

/// <summary>
/// The states of an <see cref="Animator"/> and the transitions between them; built once and then shared. The first
/// state is the one it starts in. States are added before the transitions that name them, and of the transitions open
/// in a frame the first added is taken.
/// </summary>
public sealed class AnimatorGraph
{
    private const float DefaultFadeSeconds = 0.15f;

    private readonly List<AnimatorState> _states = [];
    private readonly List<Transition> _transitions = [];

    internal AnimatorState Entry => _states[0];

    /// <param name="speed">The playback rate, read every frame; one when omitted.</param>
    public AnimatorGraph State(string name, AnimationClip clip, Func<Animator, float>? speed = null)
    {
        _states.Add(new AnimatorState(name, 0, [(0, clip)], speed));
        return this;
    }

    /// <summary>A state that blends between clips by a float parameter; they are listed by rising value.</summary>
    public AnimatorGraph Blend(string name, string parameter, params (float At, AnimationClip Clip)[] clips)
    {
        _states.Add(new AnimatorState(name, Animator.Hash(parameter), clips, null));
        return this;
    }

    /// <summary>A transition that uses up a trigger. It also restarts the state it leads to.</summary>
    /// <param name="to">The state to enter; by default the one named like the trigger.</param>
    /// <param name="from">The only state it may leave; by default any.</param>
    /// <param name="when">While this fails the trigger stays set.</param>
    public AnimatorGraph OnTrigger(
        string trigger,
        string? to = null,
        string? from = null,
        Func<Animator, bool>? when = null,
        float fade = DefaultFadeSeconds
    ) => With(from, to ?? trigger, Animator.Hash(trigger), when, fade);

    /// <summary>A transition that is taken as soon as a condition holds, from one state or from any other.</summary>
    public AnimatorGraph When(
        Func<Animator, bool> condition,
        string to,
        string? from = null,
        float fade = DefaultFadeSeconds
    ) => With(from, to, null, condition, fade);

    /// <summary>A transition that is taken once a state has played to its end.</summary>
    public AnimatorGraph After(string from, string to, float fade = DefaultFadeSeconds) =>
        With(from, to, null, animator => animator.NormalizedTime >= 1, fade);

    internal AnimatorState Named(string name) =>
        _states.Find(state => state.Name == name)
        ?? throw new ArgumentException($"The graph has no state \"{name}\".", nameof(name));

    internal Transition? OpenTransition(Animator animator, AnimatorState current)
    {
        foreach (var transition in _transitions)
        {
            var leavesHere = transition.From is null || transition.From == current;
            var isDue = transition.Trigger is { } trigger ? animator.IsTriggerSet(trigger) : transition.To != current;
            if (leavesHere && isDue && transition.Condition?.Invoke(animator) != false)
            {
                return transition;
            }
        }

        return null;
    }

    private AnimatorGraph With(string? from, string to, int? trigger, Func<Animator, bool>? condition, float fade)
    {
        _transitions.Add(new Transition(from is null ? null : Named(from), Named(to), trigger, condition, fade));
        return this;
    }

    internal sealed record Transition(
        AnimatorState? From,
        AnimatorState To,
        int? Trigger,
        Func<Animator, bool>? Condition,
        float FadeSeconds
    );
}
