using Haven.Game.Shell.Bars;

namespace Haven.Content.Shell;

/// <summary>Bars: one whose pale second fill trails a drop, as for health and stamina, and one for a count that grows.</summary>
internal static class ProgressBars
{
    private const float Rim = 3;

    /// <summary>How far the lip of a two-half bar shows below its fill, and how dark it is.</summary>
    private const float LipDrop = 2;

    private const float LipShade = 0.6f;

    private const float Seam = 1;

    /// <summary>A picture for <see cref="Game.Shell.Bars.ProgressBar.SetFillSprite"/>, on a bar that was made white.</summary>
    public static Sprite FillOf(Color color) => new(Texture.Paint("Fill", 1, 1, _ => color));

    extension(Component parent)
    {
        public ProgressBar ProgressBar(string name, Color color, float width = 240, float height = 20, float value = 1)
        {
            var track = parent.Patch(name, Theme.Panel, Image.Round).Sized(width, height);
            var room = track.Box("Room").Stretch(Rim).With(new RectMask { Radius = Image.Round });
            var trail = Fill(room, "Trail", Theme.Paper.WithAlpha(0.8f), value);
            var fill = Fill(room, "Fill", color, value);
            fill.Gradient = Theme.Sheen;
            return track.Owner.Add(
                new ProgressBar
                {
                    _fillingImage = fill,
                    _fillingRectTransform = fill.Rect.Parent!,
                    _fillBackRectTransform = trail.Rect.Parent!,
                    _currentValue = value,
                }
            );
        }

        /// <summary>
        /// A bar for a count that only grows: its fill keeps both round ends at any length, over a darker lip that
        /// rises with it. Empty when made.
        /// </summary>
        public ProgressBarPlus TwoHalfBar(string name, Color color, float width = 240, float height = 20)
        {
            var track = parent.Patch(name, Theme.Panel, Image.Round).Sized(width, height);
            var room = track.Box("Room").Stretch(Rim);
            return track.Owner.Add(
                new ProgressBarPlus
                {
                    _fillBack = Halves(room, "Lip", color.Shade(LipShade), track.Owner, LipDrop),
                    _fill = Halves(room, "Fill", color, track.Owner, 0),
                }
            );
        }
    }

    /// <summary>
    /// The left end of one pill and the right end of another, both as wide as the room. The right one is moved by its
    /// anchors, so each shows half of the fill.
    /// </summary>
    private static ProgressBarSlicedFancySingle Halves(
        UiRect room,
        string name,
        Color color,
        SceneObject scaleRoot,
        float drop
    )
    {
        var root = room.Box(name).Stretch(new Insets(Top: drop, Bottom: -drop));
        // The left half reaches a unit into the right one, so that no hairline of the lip shows at the seam.
        var leftMask = root.Box("Left").Stretch(new Insets(Right: -Seam)).With(new RectMask());
        var left = Pill(leftMask, color);
        left.Stretch(new Insets(Right: Seam));
        var rightMask = root.Box("Right").With(new RectMask());
        (rightMask.AnchorMin, rightMask.AnchorMax, rightMask.Pivot) = (Vector2.Zero, Vector2.UnitY, new(1, 0.5f));
        rightMask.SizeDelta = new Vector2(root.Size.X, 0);
        return root.Owner.Add(
            new ProgressBarSlicedFancySingle
            {
                _rootRect = root,
                _fillingRectRTransform = rightMask,
                _fillingRectRImage = Pill(rightMask, color),
                _fillingRectRMask = rightMask.Owner.Get<RectMask>(),
                _fillingRectLImage = left,
                _fillingRectLMask = leftMask.Owner.Get<RectMask>(),
                _scaleRoot = scaleRoot,
            }
        );
    }

    // Drawn whole: a filled share of a round image would be a shorter pill, round at the seam too. The masks cut it, and
    // the fill amount only holds the half that is shown.
    private static Image Pill(UiRect mask, Color color)
    {
        var pill = mask.Patch("Pill", color, Image.Round).Stretch();
        (pill.Gradient, pill.FillAmount) = (Theme.Sheen, 0);
        return pill;
    }

    // The pill starts left of the mask, so that a nearly empty bar shows a sliver of its round end and an empty one nothing.
    private static Image Fill(UiRect room, string name, Color color, float value) =>
        room.Box(name)
            .Between(Vector2.Zero, new Vector2(value, 1), -0.5f)
            .Patch("Pill", color, Image.Round)
            .Stretch(new Insets(-room.Size.Y, 0.5f, 0.5f, 0.5f));
}
