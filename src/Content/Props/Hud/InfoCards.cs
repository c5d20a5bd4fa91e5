using Haven.Game.Props;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Props.Hud;

/// <summary>
/// The card over the prop under aim. It is the same size on screen however far away the prop is, keeps below the
/// location's top band, and stays whole at the side of the view.
/// </summary>
internal static class InfoCards
{
    private const int Lines = 5;

    /// <summary>Pixels from the prop's middle up to the card, which keeps it clear of the crosshair.</summary>
    private const float Lift = 72;

    /// <param name="ceiling">The highest share of the view's height, from the bottom, that the card's top reaches.</param>
    private static Template<PropBillboardPreview> Card(float ceiling) => new("Info card", root =>
        {
            var canvas = root.WorldCanvas("Canvas", default, 0, 0, unitsPerMeter: 1);
            // On the canvas rather than on the card, which is put at its prop each frame: the canvas alone is lowered.
            var billboard = canvas.Owner.Add(new Billboard { UnitsPerView = Theme.ScreenSize.Y, Ceiling = ceiling });
            (canvas.ShowsThroughWalls, canvas.ReceivesPointer) = (true, false);
            var popup = canvas.Box("Popup");
            var face = popup
                .Patch("Card", Theme.Panel)
                .Column(0, Insets.Symmetric(16, 8))
                .Hug()
                .At(Alignment.Bottom, 0, Lift);
            // A prop, or the spot on a trunk, at the side of the view keeps its card whole on the screen, with a margin.
            face.Rect.SizeChanged += () =>
                (billboard.TopReach, billboard.SideReach) = (
                    Lift + face.Rect.Size.Y,
                    face.Rect.Size.X / 2 + Theme.Margin
                );
            return root.Add(
                new PropBillboardPreview
                {
                    _nameLabels = face.Text(),
                    _moduleLabels =
                    [
                        .. Enumerable.Range(0, Lines).Select(_ => face.Text(size: Theme.Small, color: Theme.Accent)),
                    ],
                    _popup = popup.Add(new AnimatedPopup()),
                    _face = face.Rect,
                }
            );
        });

    /// <param name="topBand">
    /// Units of the 720-unit-tall screen, below its top margin, that the location keeps for its labels and banners.
    /// </param>
    public static void AddTo(SceneObject location, float topBand) =>
        location
            .Child("Info cards")
            .Add(
                new PropBillboardPreviewsPool
                {
                    _template = Card(Theme.CeilingUnder(Theme.Margin + topBand)),
                    _startCapacity = 2,
                }
            );
}
