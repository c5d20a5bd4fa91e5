namespace Haven.Engine.Mathematics;

/// <summary>A function through keys in rising order of time, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;
    private readonly bool _eased;

    private Curve((float, float)[] keys, bool eased)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
        _eased = eased;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    /// <summary>Slows to a stop at every key.</summary>
    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                var fraction = Maths.InverseLerp(from.Time, to.Time, time);
                return _eased
                    ? Maths.SmoothStep(from.Value, to.Value, fraction)
                    : Maths.Lerp(from.Value, to.Value, fraction);
            }
        }

        return _keys[^1].Value;
    }
}
