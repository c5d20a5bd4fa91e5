namespace Haven.Engine.Mathematics;

/// <summary>A function through keys in rising order of time, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly (float Time, float Value)[] _keys;

    private Curve((float, float)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys);

    public float Evaluate(float time)
    {
        for (var i = 1; i < _keys.Length; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (time < to.Time)
            {
                return Maths.Lerp(from.Value, to.Value, Maths.InverseLerp(from.Time, to.Time, time));
            }
        }

        return _keys[^1].Value;
    }
}
