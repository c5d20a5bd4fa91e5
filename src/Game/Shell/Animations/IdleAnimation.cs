namespace Haven.Game.Shell.Animations;

/// <summary>The sizes of an <see cref="IdleAnimation"/>. Its eases and duration are carried but never used.</summary>
internal sealed record IdleAnimationData(
    Vector3 DefaultSize,
    Vector3 TransformFrom,
    Ease _startEase = Ease.InOutSine,
    Ease _endEase = Ease.InOutSine,
    float _animationDuration = 0
)
{
    public float AnimationDuration => 0.5f;
}

/// <summary>Pulses its object's scale for as long as it is enabled.</summary>
internal sealed class IdleAnimation : Component
{
    internal Vector3 _transformFrom = new(0.8f);
    internal Ease _startEase = Ease.OutSine;
    internal Ease _endEase = Ease.InSine;

    /// <summary>Seconds for each half of a pulse.</summary>
    internal float _animationDuration = 1;
    private Vector3 _defaultSize = Vector3.One;
    private Sequence? _animationSequence;

    /// <summary>Gives an object one pulse, or takes it away and leaves the object at its own size.</summary>
    public static void Switch(SceneObject target, IdleAnimationData data, bool isOn)
    {
        var animation = target.Find<IdleAnimation>();
        if (isOn && animation is null)
        {
            target.Add(new IdleAnimation()).SetData(data);
        }
        else if (!isOn && animation is not null)
        {
            animation.StopAnimation();
            target.Remove(animation);
            target.LocalScale = data.DefaultSize;
        }
    }

    public void StartAnimation()
    {
        StopAnimation();
        Owner.LocalScale = _defaultSize;
        _animationSequence = Tween
            .Sequence(this)
            .Append(Owner.TweenScale(_transformFrom, _animationDuration).WithEase(_startEase))
            .Append(Owner.TweenScale(_defaultSize, _animationDuration).WithEase(_endEase))
            .WithLoops(Tween.Endless, LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _animationSequence?.Kill();
        _animationSequence = null;
    }

    public void SetData(IdleAnimationData data)
    {
        _defaultSize = data.DefaultSize;
        _transformFrom = data.TransformFrom;
        _animationDuration = data.AnimationDuration;
        StartAnimation();
    }

    protected override void OnCreate() => _defaultSize = Owner.LocalScale;

    protected override void OnEnable() => StartAnimation();

    protected override void OnDisable() => StopAnimation();
}
