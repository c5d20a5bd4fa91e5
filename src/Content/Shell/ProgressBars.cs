using Haven.Game.Shell.Bars;

namespace Haven.Content.Shell;

/// <summary>The bar whose pale second fill trails a drop, as for health and stamina.</summary>
internal static class ProgressBars
{
    private const float Rim = 3;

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
    }

    // The pill starts left of the mask, so that a nearly empty bar shows a sliver of its round end and an empty one nothing.
    private static Image Fill(UiRect room, string name, Color color, float value) =>
        room.Box(name)
            .Between(Vector2.Zero, new Vector2(value, 1), -0.5f)
            .Patch("Pill", color, Image.Round)
            .Stretch(new Insets(-room.Size.Y, 0.5f, 0.5f, 0.5f));
}
