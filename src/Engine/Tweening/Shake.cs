namespace Haven.Engine.Tweening;

/// <summary>How the next jolt of a shake finds its direction.</summary>
public enum ShakeRandomness
{
    /// <summary>Back across the rest point, turned aside either way.</summary>
    Full,

    /// <summary>Back across the rest point, always turned aside the same way, which looks rounder.</summary>
    Harmonic,
}

/// <summary>The feel of a shake.</summary>
/// <param name="Strength">The furthest that each axis is moved.</param>
/// <param name="Vibrato">Jolts per second.</param>
/// <param name="Randomness">Degrees by which a jolt may miss the straight way back.</param>
/// <param name="Snapping">Keeps the value to whole numbers.</param>
public readonly record struct Shake(
    Vector3 Strength,
    int Vibrato = 10,
    float Randomness = 90,
    bool FadeOut = true,
    ShakeRandomness Mode = ShakeRandomness.Full,
    bool Snapping = false
);

internal sealed class ShakeTween : Tween
{
    private readonly Func<Vector3> _get;
    private readonly Action<Vector3> _set;
    private readonly Vector3[] _offsets;
    private readonly bool _isSnapping;
    private Vector3 _rest;

    public ShakeTween(object? target, Func<Vector3> get, Action<Vector3> set, Shake shake, float seconds)
        : base(target, seconds, Ease.Linear)
    {
        _get = get;
        _set = set;
        _isSnapping = shake.Snapping;
        _offsets = DrawOffsets(shake, jolts: Math.Max(2, (int)(shake.Vibrato * seconds)));
    }

    private protected override void Begin() => _rest = _get();

    private protected override void Apply(float fraction)
    {
        var along = Math.Clamp(fraction, 0, 1) * (_offsets.Length - 1);
        var jolt = Math.Min((int)along, _offsets.Length - 2);
        var value = _rest + Vector3.Lerp(_offsets[jolt], _offsets[jolt + 1], Ease.OutQuad.Evaluate(along - jolt));
        _set(_isSnapping ? Vector3.Round(value) : value);
    }

    /// <summary>The first and the last offset are zero.</summary>
    private static Vector3[] DrawOffsets(Shake shake, int jolts)
    {
        var offsets = new Vector3[jolts + 1];
        var axes = Vector3.Abs(shake.Strength);
        var direction = axes == Vector3.Zero ? axes : Vector3.Normalize(axes);
        var leastTurn = shake.Mode == ShakeRandomness.Harmonic ? 0 : -shake.Randomness;
        for (var i = 1; i < jolts; i++)
        {
            var fade = shake.FadeOut ? 1 - (i - 1f) / jolts : 1;
            var turn = Quaternion.Euler(
                0,
                Rng.Range(leastTurn, shake.Randomness),
                Rng.Range(leastTurn, shake.Randomness)
            );
            offsets[i] = turn * direction * shake.Strength * (i % 2 == 0 ? -fade : fade);
        }

        return offsets;
    }
}
