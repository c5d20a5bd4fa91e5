namespace Haven.Game.Shell.Bars;

/// <summary>A bar made of two-half fills, whose picture keeps both of its ends at any length. Only a rise is animated.</summary>
internal sealed class ProgressBarPlus : Component, IFillBar
{
    internal required ProgressBarSlicedFancySingle _fill;
    internal required ProgressBarSlicedFancySingle _fillBack;
    private float _currentValue;

    public float Value
    {
        get => _currentValue;
        set => SetValue(value, animate: false);
    }

    public void SetValue(float v, bool animate)
    {
        var isAnimated = animate && v >= _currentValue;
        _fill.SetValue(v, isAnimated, Ease.OutQuad);
        _fillBack.SetValue(v, isAnimated, Ease.OutQuad);
        _currentValue = v;
    }

    public void SetFillSprite(Sprite? sprite) => _fill.FillingLImage.Sprite = _fill.FillingRImage.Sprite = sprite;
}
