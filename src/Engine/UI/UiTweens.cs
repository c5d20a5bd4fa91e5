/*
 * Starts tweens over UI properties by handing Tween a target, a getter, a setter, an end value and
 * a length in seconds. Values are read and written through the live object, so a tween shares its
 * property with whatever else sets it. The returned tween is the caller's handle.
 */
namespace Haven.Engine.UI;

/// <summary>Tweens of rectangles, graphics and groups. A rectangle's tweens count as its object's, like those of the pose.</summary>
public static class UiTweens
{
    extension(UiRect r)
    {
        public ValueTween<Vector2> TweenAnchoredPosition(Vector2 end, float seconds) =>
            Tween.To(r.Owner, () => r.AnchoredPosition, value => r.AnchoredPosition = value, end, seconds);

        public ValueTween<Vector2> TweenAnchorMin(Vector2 end, float seconds) =>
            Tween.To(r.Owner, () => r.AnchorMin, value => r.AnchorMin = value, end, seconds);

        public ValueTween<Vector2> TweenAnchorMax(Vector2 end, float seconds) =>
            Tween.To(r.Owner, () => r.AnchorMax, value => r.AnchorMax = value, end, seconds);

        public ValueTween<Vector2> TweenPivot(Vector2 end, float seconds) =>
            Tween.To(r.Owner, () => r.Pivot, value => r.Pivot = value, end, seconds);

        // Where both anchors coincide, as At leaves them, SizeDelta is the size itself, so an end
        // of (160, 48) finishes at that width and height.
        public ValueTween<Vector2> TweenSizeDelta(Vector2 end, float seconds) =>
            Tween.To(r.Owner, () => r.SizeDelta, value => r.SizeDelta = value, end, seconds);

        // The shake works on a Vector3, so the position is lifted with a z of 0 and z is dropped
        // on the way back; shake along z has no visible effect.
        public Tween ShakeAnchoredPosition(Shake shake, float seconds) =>
            Tween.Shake(
                r.Owner,
                () => new Vector3(r.AnchoredPosition, 0),
                value => r.AnchoredPosition = new Vector2(value.X, value.Y),
                shake,
                seconds
            );
    }

    extension(Graphic g)
    {
        public ValueTween<Color> TweenColor(Color end, float seconds) =>
            Tween.To(g, () => g.Color, value => g.Color = value, end, seconds);

        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(g, () => g.Alpha, value => g.Alpha = value, end, seconds);
    }

    extension(CanvasGroup group)
    {
        public ValueTween<float> TweenAlpha(float end, float seconds) =>
            Tween.To(group, () => group.Alpha, value => group.Alpha = value, end, seconds);
    }
}
