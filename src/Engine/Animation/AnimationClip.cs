namespace Haven.Engine.Animation;

/// <summary>
/// A movement of named joints, given as departures from their rest pose, so one clip fits every model that has those
/// joints. Times inside a clip are phases: 0 at its start and 1 at its end. A clip is built once and then shared.
/// </summary>
public sealed class AnimationClip(float seconds, bool loops = false)
{
    /// <summary>The joint name that stands for the animated object itself.</summary>
    public const string Self = "";

    private readonly List<Track> _tracks = [];
    private readonly List<(float Phase, string Name)> _signals = [];
    private Func<float, Vector3>? _rootOffset;
    private Func<float, Vector3>? _rootAngles;

    public float Seconds { get; } = seconds > 0 ? seconds : throw new ArgumentOutOfRangeException(nameof(seconds));

    public bool Loops => loops;

    internal IReadOnlyList<Track> Tracks => _tracks;

    /// <summary>Turns a joint by Euler angles in degrees. Several tracks on one joint add up.</summary>
    public AnimationClip Turn(string joint, Func<float, Vector3> angles) => With(joint, Channel.Angles, angles);

    public AnimationClip Turn(string joint, Vector3 angles) => Turn(joint, _ => angles);

    public AnimationClip Turn(string joint, params (float Phase, Vector3 Angles)[] keys) => Turn(joint, Eased(keys));

    /// <summary>Moves a joint, in metres along its parent's axes.</summary>
    public AnimationClip Move(string joint, Func<float, Vector3> offset) => With(joint, Channel.Offset, offset);

    public AnimationClip Move(string joint, Vector3 offset) => Move(joint, _ => offset);

    public AnimationClip Move(string joint, params (float Phase, Vector3 Offset)[] keys) => Move(joint, Eased(keys));

    /// <summary>Scales a joint; one is its rest size.</summary>
    public AnimationClip Scale(string joint, Func<float, Vector3> factor) =>
        With(joint, Channel.Growth, phase => factor(phase) - Vector3.One);

    public AnimationClip Scale(string joint, params (float Phase, Vector3 Factor)[] keys) => Scale(joint, Eased(keys));

    /// <summary>Travel of the whole model, which is reported through <see cref="Animator.RootMoved"/>, not applied.</summary>
    public AnimationClip RootMotion(Func<float, Vector3>? offset = null, Func<float, Vector3>? angles = null)
    {
        _rootOffset = offset;
        _rootAngles = angles;
        return this;
    }

    /// <summary>Raises a named event whenever playback passes the phase; see <see cref="Animator.On"/>.</summary>
    public AnimationClip Signal(float phase, string name)
    {
        _signals.Add((phase, name));
        return this;
    }

    /// <summary>The phase after so many lengths of playback: it wraps in a loop and otherwise holds at the end.</summary>
    internal float PhaseAt(float time) => loops ? time - MathF.Floor(time) : Math.Clamp(time, 0, 1);

    /// <summary>Reports every signal from one playback time up to, but not including, another.</summary>
    internal void ReportSignals(float from, float to, Action<string> report)
    {
        var lastLap = loops ? (int)to : 0;
        for (var lap = loops ? (int)from : 0; lap <= lastLap; lap++)
        {
            foreach (var (phase, name) in _signals)
            {
                if (lap + phase >= from && lap + phase < to)
                {
                    report(name);
                }
            }
        }
    }

    internal (Vector3 Offset, Quaternion Turn) RootTravel(float from, float to) =>
        (Travel(_rootOffset, from, to), Quaternion.Euler(Travel(_rootAngles, from, to)));

    private Vector3 Travel(Func<float, Vector3>? path, float from, float to)
    {
        if (path is null)
        {
            return Vector3.Zero;
        }

        var laps = loops ? MathF.Floor(to) - MathF.Floor(from) : 0;
        return path(PhaseAt(to)) - path(PhaseAt(from)) + laps * (path(1) - path(0));
    }

    private AnimationClip With(string joint, Channel channel, Func<float, Vector3> value)
    {
        _tracks.Add(new Track(joint, channel, value));
        return this;
    }

    private static Func<float, Vector3> Eased((float Phase, Vector3 Value)[] keys) =>
        phase =>
        {
            for (var i = 0; i < keys.Length; i++)
            {
                if (phase < keys[i].Phase)
                {
                    var before = keys[Math.Max(i - 1, 0)];
                    var t = i == 0 ? 0 : (phase - before.Phase) / (keys[i].Phase - before.Phase);
                    return Vector3.Lerp(before.Value, keys[i].Value, t * t * (3 - 2 * t));
                }
            }

            return keys[^1].Value;
        };

    internal enum Channel
    {
        Offset,
        Angles,
        Growth,
    }

    internal sealed record Track(string Joint, Channel Channel, Func<float, Vector3> Value);
}
