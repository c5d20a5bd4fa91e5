/*
 * Plays a scale tween on the target each time the component is enabled, and another when Disappear
 * is called. Both go through Play, which adds the delay, the ease and the closing callback. With
 * useOriginPosition a separate position tween runs beside the scaling, between OriginPosition and
 * the resting place remembered in _finalPosition.
 */
namespace Haven.Game.Shell.Animations;

/// <summary>Scales a target in when enabled and out on request, optionally flying from and back to an origin.</summary>
internal sealed class OnEnableScaleAnimation : Component
{
    /// <summary>The component's own object when unset.</summary>
    internal SceneObject? _target;
    internal float _time = 0.5f;

    /// <summary>Grows from nothing to the target's present scale, and not to <see cref="_scaleTo"/>.</summary>
    internal bool _useFrom;
    internal bool useCustomStart = true;
    internal Vector3 customStart;
    internal bool useCustomEnd;
    internal Vector3 customEnd;
    internal Vector3 _scaleTo = Vector3.One;
    internal Ease _ease = Ease.InOutCirc;
    /// <summary>
    /// Seconds before the scaling in begins; Disappear uses its own parameter of the same name
    /// instead.
    /// </summary>
    internal float delay;
    internal Action? onStartAppearing;
    internal Action? onEndAppearing;
    internal Action? onStartDisappearing;
    internal Action? onEndDisappearing;
    internal bool useOriginPosition;
    private Vector3? _finalPosition;

    public Vector3 OriginPosition { get; set; }

    private SceneObject Target => _target ?? Owner;

    public void Disappear(float delay)
    {
        _finalPosition ??= Owner.Position;
        OnStartDisappearing();
        Play(Target.TweenScale(useCustomEnd ? customEnd : Vector3.Zero, _time), delay, () =>
            onEndDisappearing?.Invoke()
        );
        if (useOriginPosition)
        {
            Target.TweenPosition(OriginPosition, _time).WithEase(_ease);
        }
    }

    public void OnEndAppearing() => onEndAppearing?.Invoke();

    public void OnStartDisappearing() => onStartDisappearing?.Invoke();

    protected override void OnEnable()
    {
        // Stored once and then kept, because after a flight back the object stands at the origin,
        // and reading its position again would lose the resting place.
        _finalPosition ??= Owner.Position;
        onStartAppearing?.Invoke();
        if (useOriginPosition)
        {
            Owner.Position = OriginPosition;
            Target.TweenPosition(_finalPosition.Value, _time).WithEase(_ease);
        }

        // Read before the scale is overwritten below: with _useFrom a target at scale 2 is set to
        // 0 and grows back to 2.
        var end = _useFrom ? Target.LocalScale : _scaleTo;
        if (_useFrom || useCustomStart)
        {
            Target.LocalScale = _useFrom ? Vector3.Zero : customStart;
        }

        Play(Target.TweenScale(end, _time), delay, OnEndAppearing);
    }

    /// <summary>
    /// The callback waits for the interval and the scaling together: a delay of 0.2 and a time of
    /// 0.5 end after 0.7 seconds.
    /// </summary>
    private void Play(Tween scaling, float afterSeconds, Action onComplete) =>
        Tween
            .Sequence(this)
            .AppendInterval(afterSeconds)
            .Append(scaling.WithEase(_ease))
            .OnComplete(onComplete)
            .EvenWhilePaused();
}
