namespace Haven.Engine.Tweening;

/// <summary>Takes one property from the value it has when the tween starts to an end value.</summary>
public sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _get;
    private readonly Action<T> _set;
    private readonly Func<T, T, float, T> _blend;
    private readonly T _end;
    private T? _start;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float seconds, Func<T, T, float, T> blend)
        : base(target, seconds, Ease.OutQuad)
    {
        _get = get;
        _set = set;
        _end = end;
        _blend = blend;
    }

    /// <summary>Starts from this value instead, and shows it at once, also during a delay.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    private protected override void Begin() => _start ??= _get();

    private protected override void Apply(float fraction) =>
        _set(fraction == 1 ? _end : _blend(_start.GetValueOrDefault(), _end, fraction));
}
