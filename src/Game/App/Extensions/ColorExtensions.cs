namespace Haven.Game.App.Extensions;

/// <summary>Small edits of colours.</summary>
internal static class ColorExtensions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
