namespace Haven.Content.Props.Hud;

/// <summary>The pill under the banners that points the way back to a place: its words, then an arrow on a badge.</summary>
internal static class WayPill
{
    /// <param name="top">Where the pill's top lies below the screen's top margin.</param>
    /// <param name="lead">An icon before the words, shown while the guide has it on.</param>
    public static (Image Pill, Image? Lead, Label Text, Image Badge, SceneObject Arrow) Add(
        Canvas hud,
        string name,
        float height,
        float top,
        (Sprite Icon, Color Tint)? lead = null
    )
    {
        var pill = hud.Patch(name, Theme.Panel, Image.Round)
            .Row(10, new Insets(12, 0, 14, 0))
            .Hug()
            .Tall(height)
            .Pin(Alignment.Top, 0, -top);
        var icon = lead is var (sprite, tint) ? pill.Picture(sprite, 28, tint) : null;
        var text = pill.Text("", Theme.Body);
        var badge = pill.Patch("Way", Theme.Accent, Image.Round).Sized(32, 32);
        return (pill, icon, text, badge, badge.Picture(Icons.Up, 26, Theme.Ink).At(Alignment.Center).Owner);
    }
}
