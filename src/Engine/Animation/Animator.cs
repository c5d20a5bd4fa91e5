namespace Haven.Engine.Animation;

/// <summary>
/// Poses the joints under its object from a graph of states, after every update of the frame. Parameters need no
/// declaring and start at zero. While it is disabled it keeps its state and leaves the joints alone.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<int, float> _values = [];
    private readonly HashSet<int> _triggers = [];
    private readonly Dictionary<string, Action?> _listeners = [];
    private readonly Action<string> _raiseSignal;
    private Skeleton? _skeleton;
    private AnimatorState? _state;
    private float _fadeSeconds;
    private float _secondsInState;

    public Animator()
    {
        _raiseSignal = name => _listeners.GetValueOrDefault(name)?.Invoke();
    }

    /// <summary>Raised every frame with the clip's root motion: a world-space offset and a local turn.</summary>
    public event Action<Vector3, Quaternion>? RootMoved;

    /// <summary>Another graph starts from its first state; parameters keep their values.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            field = value;
            Enter(value?.Entry, 0);
        }
    }

    /// <summary>Limbs that are bent to their targets on top of the clips.</summary>
    public IKRig? Rig { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The <see cref="Hash"/> of the current state's name; during a cross-fade, of the state faded to.</summary>
    public int StateHash => _state?.Hash ?? 0;

    /// <summary>How many times the current state has played through. It goes on counting beyond one.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The identifier of a state or parameter name: the same in every run, and never zero.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
        {
            hash = (hash ^ letter) * 16777619;
        }

        return hash == 0 ? 1 : (int)hash;
    }

    public bool IsIn(string state) => _state?.Name == state;

    public void SetFloat(int id, float value) => _values[id] = value;

    public void SetFloat(string name, float value) => SetFloat(Hash(name), value);

    public float GetFloat(int id) => _values.GetValueOrDefault(id);

    public float GetFloat(string name) => GetFloat(Hash(name));

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public int GetInteger(string name) => (int)GetFloat(name);

    public void SetBool(int id, bool value) => SetFloat(id, value ? 1 : 0);

    public void SetBool(string name, bool value) => SetBool(Hash(name), value);

    public bool GetBool(string name) => GetFloat(name) != 0;

    /// <summary>A trigger stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(int id) => _triggers.Add(id);

    public void SetTrigger(string name) => SetTrigger(Hash(name));

    public void ResetTrigger(int id) => _triggers.Remove(id);

    public void ResetTrigger(string name) => ResetTrigger(Hash(name));

    public bool IsTriggerSet(int id) => _triggers.Contains(id);

    /// <summary>Calls the listener whenever a clip passes the signal of that name.</summary>
    public void On(string signal, Action listener) =>
        _listeners[signal] = _listeners.GetValueOrDefault(signal) + listener;

    /// <summary>Enters a state without a transition.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        Enter(Graph?.Named(state), 0);
        NormalizedTime = normalizedTime;
    }

    /// <summary>Poses the joints now, without moving time on: for portraits, and for models not yet in a scene.</summary>
    public void Pose()
    {
        if (_state is null)
        {
            return;
        }

        _skeleton ??= new Skeleton(Owner);
        var (lower, upper, share) = _state.Clips(this);
        _skeleton.Mix(lower, lower.PhaseAt(NormalizedTime), 1 - share);
        if (share > 0)
        {
            _skeleton.Mix(upper, upper.PhaseAt(NormalizedTime), share);
        }

        _skeleton.Apply(_secondsInState < _fadeSeconds ? _secondsInState / _fadeSeconds : 1);
        Rig?.Solve();
    }

    private protected override void Animate()
    {
        if (Graph is null || _state is null)
        {
            return;
        }

        var state = _state;
        if (Graph.OpenTransition(this, state) is { } transition)
        {
            ResetTrigger(transition.Trigger ?? 0);
            Enter(state = transition.To, transition.FadeSeconds);
        }

        var (lower, upper, share) = state.Clips(this);
        var seconds = Time.Delta * Speed;
        var from = NormalizedTime;
        var to = from + seconds * state.Speed(this) / float.Lerp(lower.Seconds, upper.Seconds, share);
        NormalizedTime = to;
        _secondsInState += seconds;
        Pose();

        var leading = share < 0.5f ? lower : upper;
        if (RootMoved is not null)
        {
            var (offset, turn) = leading.RootTravel(from, to);
            RootMoved(Owner.Rotation * offset, turn);
        }

        leading.ReportSignals(from, to, _raiseSignal);
    }

    private void Enter(AnimatorState? state, float fadeSeconds)
    {
        _skeleton?.Hold();
        _state = state;
        _fadeSeconds = fadeSeconds;
        _secondsInState = 0;
        NormalizedTime = 0;
    }
}
