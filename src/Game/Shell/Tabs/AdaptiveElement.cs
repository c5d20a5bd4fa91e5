/*
 * Holds the looks of one part of the interface and moves the part from one to another. ToState
 * finds the record for the wanted state and hands it to Animate, which starts tweens and timers,
 * or to Apply, which sets the same values at once. A look can take its layout from a model
 * rectangle, recolour graphics, fade the target's own graphic and switch the target on or off. The
 * end of an animation is a timer of the same length, not a signal from the tweens.
 */
namespace Haven.Game.Shell.Tabs;

/// <summary>The three looks of an <see cref="AdaptiveUI"/>.</summary>
internal enum AdaptiveElementState
{
    Normal,
    Highlighted,
    Pressed,
}

/// <summary>The colour that a graphic takes in one look.</summary>
internal sealed record GraphicColorPair(Graphic graphic, Color color);

/// <summary>One look of an <see cref="AdaptiveElement"/>, and how it is reached.</summary>
internal sealed class AdaptiveUiElementData
{
    public AdaptiveElementState adaptiveElementState;
    public bool useTransformToMoveAnimation = true;

    /// <summary>The rectangle whose layout the element takes on.</summary>
    public UiRect? transformToMove;
    public float duration = 0.3f;
    public float delay;
    public Ease ease = Ease.InOutSine;
    /// <summary>
    /// Chooses whether the model's position is copied relative to its parent or in world space.
    /// </summary>
    public bool useLocal;
    public bool useFade;
    public float fade;
    public bool enableAtBeginning;
    public bool enableAtEnd;
    public bool disableAtBeginning;
    public bool disableAtEnd;
    public Action? onStart;

    /// <summary>Only an animated change has an end.</summary>
    public Action? onEnd;
    public GraphicColorPair[] graphicColorPairs = [];

    public UiRect? LayoutModel => useTransformToMoveAnimation ? transformToMove : null;
}

/// <summary>One part of an <see cref="AdaptiveUI"/>. In a state that it has no record for, it keeps its look.</summary>
internal sealed class AdaptiveElement : Component
{
    /// <summary>
    /// Read by AdaptiveUI when it collects its elements; as it keeps that list, a later change here
    /// has no effect on it.
    /// </summary>
    internal bool isActiveElement = true;
    internal required SceneObject targetTransform;
    internal required AdaptiveUiElementData[] adaptiveUiElementDatas;

    public void ToState(AdaptiveElementState state, bool useTween)
    {
        // Takes the first match, so a second record for the same state is not used.
        if (Array.Find(adaptiveUiElementDatas, data => data.adaptiveElementState == state) is not { } look)
        {
            return;
        }

        if (useTween)
        {
            Animate(look);
        }
        else
        {
            Apply(look);
        }
    }

    private void Animate(AdaptiveUiElementData look)
    {
        // TweensTo is lazy: this loop is what creates the tweens, and each gets its ease and delay
        // as soon as it exists. Going through the sequence twice would start them twice.
        foreach (var tween in TweensTo(look))
        {
            tween.WithEase(look.ease).WithDelay(look.delay);
        }

        AtEnd(look, look.disableAtEnd ? () => targetTransform.SetActive(false) : null);
        // Runs right away, as does the switch at the end of this method; look.delay holds back
        // only the tweens and the end actions.
        look.onStart?.Invoke();
        AtEnd(look, look.onEnd);
        AtEnd(look, look.enableAtEnd ? () => targetTransform.SetActive(true) : null);
        Switch(look.enableAtBeginning, look.disableAtBeginning);
    }

    private IEnumerable<Tween> TweensTo(AdaptiveUiElementData look)
    {
        var seconds = look.duration;
        if (look.LayoutModel is { } model)
        {
            var rect = targetTransform.UiRect;
            yield return rect.TweenAnchorMin(model.AnchorMin, seconds);
            yield return rect.TweenAnchorMax(model.AnchorMax, seconds);
            yield return rect.TweenPivot(model.Pivot, seconds);
            yield return look.useLocal
                ? targetTransform.TweenLocalPosition(model.Owner.LocalPosition, seconds)
                : targetTransform.TweenPosition(model.Owner.Position, seconds);
            yield return targetTransform.TweenScale(model.Owner.LocalScale, seconds);
            yield return rect.TweenSizeDelta(model.SizeDelta, seconds);
        }

        foreach (var (graphic, color) in look.graphicColorPairs)
        {
            yield return graphic.TweenColor(color, seconds);
        }

        if (look.useFade)
        {
            var own = targetTransform.Get<Graphic>();
            // Only the alpha is given a new goal; the rest is the colour that the graphic has when
            // the tween is made.
            yield return own.TweenColor(own.Color.WithAlpha(look.fade), seconds);
        }
    }

    private void Apply(AdaptiveUiElementData look)
    {
        if (look.LayoutModel is { } model)
        {
            var rect = targetTransform.UiRect;
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (model.AnchorMin, model.AnchorMax, model.Pivot);
            if (look.useLocal)
            {
                targetTransform.LocalPosition = model.Owner.LocalPosition;
            }
            else
            {
                targetTransform.Position = model.Owner.Position;
            }

            targetTransform.LocalScale = model.Owner.LocalScale;
            rect.SizeDelta = model.SizeDelta;
        }

        if (look.useFade)
        {
            targetTransform.Get<Graphic>().Alpha = look.fade;
        }

        look.onStart?.Invoke();
        Switch(look.enableAtBeginning, look.disableAtBeginning);
        // Comes after the beginning flags, so the end flags decide: enableAtBeginning with
        // disableAtEnd leaves the target off, as the animation would.
        Switch(look.enableAtEnd, look.disableAtEnd);
        // Comes after the fade, so a pair that names the target's own graphic also replaces the
        // alpha set there.
        foreach (var (graphic, color) in look.graphicColorPairs)
        {
            graphic.Color = color;
        }
    }

    private void AtEnd(AdaptiveUiElementData look, Action? action)
    {
        if (action is not null)
        {
            // With the default delay of 0 and duration of 0.3 the action runs 0.3 s after the
            // call.
            AfterRealTime(look.delay + look.duration, action);
        }
    }

    private void Switch(bool enable, bool disable)
    {
        // With neither flag the target keeps its state; with both, disable wins.
        if (enable || disable)
        {
            targetTransform.SetActive(!disable);
        }
    }
}
