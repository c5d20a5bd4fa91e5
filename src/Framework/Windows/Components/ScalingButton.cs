namespace Haven.Framework.Windows.Components;

/// <summary>Dips its object under a press, and lets it spring back on release.</summary>
public sealed class ScalingButton : Component, IPointerDownHandler, IPointerUpHandler
{
    private const float DownSeconds = 0.04f;
    private const float UpSeconds = 0.08f;
    private const float SettleSeconds = 0.06f;

    public float normalScale = 1;
    public float downScale = 0.96f;
    public float upScale = 1.04f;

    private bool resaveOnDown;
    private Tween? _scaleTween;

    /// <summary>Has the next press take the object's scale as the normal one, and shift the other two along.</summary>
    public bool ResaveOnDown
    {
        get => resaveOnDown;
        set => resaveOnDown = value;
    }

    public void OnPointerDown(PointerEvent eventData)
    {
        if (resaveOnDown)
        {
            var shift = Owner.LocalScale.X - normalScale;
            (normalScale, downScale, upScale) = (Owner.LocalScale.X, downScale + shift, upScale + shift);
            resaveOnDown = false;
        }

        ScaleTo(downScale, DownSeconds);
    }

    public void OnPointerUp(PointerEvent eventData) =>
        ScaleTo(upScale, UpSeconds).OnComplete(() => ScaleTo(normalScale, SettleSeconds));

    protected override void OnDestroy() => _scaleTween?.Kill();

    private Tween ScaleTo(float scale, float seconds)
    {
        _scaleTween?.Kill();
        return _scaleTween = Owner.TweenScale(scale, seconds).WithEase(Ease.InOutCubic);
    }
}
