namespace Haven.Game.Shell.Bars;

/// <summary>One fill, shown as the left end of one picture and the right end of another, which meet in its middle.</summary>
internal sealed class ProgressBarSlicedFancySingle : Component
{
    internal required UiRect _rootRect;
    internal required UiRect _fillingRectRTransform;
    internal required Image _fillingRectRImage;
    internal required RectMask _fillingRectRMask;
    internal required Image _fillingRectLImage;
    internal required RectMask _fillingRectLMask;
    internal required SceneObject _scaleRoot;
    private float _maskPaddingBase;

    public Image FillingRImage => _fillingRectRImage;

    public Image FillingLImage => _fillingRectLImage;

    public void SetValue(float v, bool animate, Ease ease)
    {
        Tween.KillAll(this);
        if (animate)
        {
            Tween
                .To(this, () => _fillingRectLImage.FillAmount, SetHalf, v / 2, ProgressBar.TweenSeconds)
                .WithEase(ease);
        }
        else
        {
            SetHalf(v / 2);
        }
    }

    /// <summary>Shows the share that the fill amounts hold, so that a bar never set is as empty as they say.</summary>
    protected override void OnCreate() => SetHalf(_fillingRectLImage.FillAmount);

    protected override void Update()
    {
        var padding = _maskPaddingBase * _scaleRoot.LocalScale.X;
        _fillingRectRMask.Padding = new Insets(Left: padding);
        _fillingRectLMask.Padding = new Insets(Right: padding);
    }

    private void SetHalf(float half)
    {
        _fillingRectLImage.FillAmount = _fillingRectRImage.FillAmount = half;
        _fillingRectRTransform.Pivot = new Vector2(1 - half, 0.5f);
        _fillingRectRTransform.AnchorMin = new Vector2(half, 0);
        _fillingRectRTransform.AnchorMax = new Vector2(half, 1);
        _maskPaddingBase = (1 - half) * _rootRect.Size.X;
    }
}
