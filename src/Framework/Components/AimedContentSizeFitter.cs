using Haven.Framework.DynamicData;

namespace Haven.Framework.Components;

/// <summary>Sizes its own rectangle to what another one asks of the layout.</summary>
public sealed class AimedContentSizeFitter : UiComponent, ILayoutController, IValidatable
{
    public UiRect? _aimedRect;

    private FitMode _horizontalFit;
    private FitMode _verticalFit;

    /// <summary>Which of the aimed rectangle's sizes an axis takes.</summary>
    public enum FitMode
    {
        Unconstrained,
        MinSize,
        PreferredSize,
    }

    public FitMode horizontalFit
    {
        get => _horizontalFit;
        set => SetAndLayOut(ref _horizontalFit, value);
    }

    public FitMode verticalFit
    {
        get => _verticalFit;
        set => SetAndLayOut(ref _verticalFit, value);
    }

    public UiRect RectTransform => Rect;

    public void SetLayoutHorizontal() => HandleSelfFittingAlongAxis(UiAxis.Horizontal, _horizontalFit);

    public void SetLayoutVertical() => HandleSelfFittingAlongAxis(UiAxis.Vertical, _verticalFit);

    /// <summary>
    /// Asks for a new fit, as after a change to an aimed rectangle that is no part of this one's layout.
    /// </summary>
    public void SetDirty()
    {
        if (IsLive)
        {
            Layout.MarkChanged(Rect);
        }
    }

    public void OnValidate() => SetDirty();

    protected override void OnEnable() => SetDirty();

    protected override void OnDisable() => Layout.MarkChanged(Rect);

    private void HandleSelfFittingAlongAxis(UiAxis axis, FitMode mode)
    {
        if (_aimedRect.IsAlive && mode != FitMode.Unconstrained)
        {
            Rect.SetSize(
                axis,
                mode == FitMode.MinSize ? Layout.MinSize(_aimedRect, axis) : Layout.PreferredSize(_aimedRect, axis)
            );
        }
    }
}
