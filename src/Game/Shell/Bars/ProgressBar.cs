/*
 * Draws a share by moving the right anchors of two fills, one behind the other. SetValue ends any
 * running tween, then sets both fills at once, raises them together, or drops the front one and
 * lets the back one follow.
 */
namespace Haven.Game.Shell.Bars;

/// <summary>A bar from 0 to 1 with a second fill behind it, which trails a drop to show what was lost.</summary>
internal sealed class ProgressBar : Component, IFillBar
{
    public const float TweenSeconds = 0.2f;

    internal required Image _fillingImage;
    internal required UiRect _fillingRectTransform;
    internal required UiRect _fillBackRectTransform;
    internal float _currentValue;

    public float Value
    {
        get => _currentValue;
        set => SetValue(value, animate: false);
    }

    public void SetValue(float v, bool animate)
    {
        Tween.KillAll(this);
        if (!animate)
        {
            SetBoth(v);
        }
        else if (v < _currentValue)
        {
            // On a drop from 0.8 to 0.5 the front jumps to 0.5 while the back slides there over
            // 0.2 seconds, leaving the lost part in view.
            SetFill(_fillingRectTransform, v);
            Tween.To(
                this,
                () => _fillBackRectTransform.AnchorMax.X,
                x => SetFill(_fillBackRectTransform, x),
                v,
                TweenSeconds
            );
        }
        else
        {
            Tween.To(this, () => _fillingRectTransform.AnchorMax.X, SetBoth, v, TweenSeconds);
        }

        // Holds the target at once, even while the fills are still moving, so the next call
        // compares with the target and not with the picture.
        _currentValue = v;
    }

    public void SetFillSprite(Sprite? sprite) => _fillingImage.Sprite = sprite;

    private static void SetFill(UiRect fill, float v)
    {
        fill.AnchorMax = new Vector2(v, 1);
        fill.SizeDelta = Vector2.One;
    }

    private void SetBoth(float v)
    {
        SetFill(_fillingRectTransform, v);
        SetFill(_fillBackRectTransform, v);
    }
}
