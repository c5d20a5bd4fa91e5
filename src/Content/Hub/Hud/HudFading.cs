using Haven.Game.Hub.Hud;

namespace Haven.Content.Hub.Hud;

/// <summary>For the pieces of the HUD that have a canvas of their own.</summary>
internal static class HudFading
{
    /// <summary>Makes a canvas fade with the HUD while a hatch or a find is presented.</summary>
    public static Canvas FadingWithHud(this Canvas canvas) =>
        canvas.With(new GameplayHudCanvasGroup { _canvasGroup = canvas.Owner.Add(new CanvasGroup()) });
}
