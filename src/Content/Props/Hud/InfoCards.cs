using Haven.Game.Props;
using Haven.Game.Shell.Kit;

namespace Haven.Content.Props.Hud;

/// <summary>The card over the prop under aim. It is the same size on screen however far away the prop is.</summary>
internal static class InfoCards
{
    private const int Lines = 5;

    /// <summary>Pixels from the prop's middle up to the card, which keeps it clear of the crosshair.</summary>
    private const float Lift = 72;

    private static readonly Template<PropBillboardPreview> Card = new("Info card", root =>
    {
        var canvas = root.WorldCanvas("Canvas", default, 0, 0, unitsPerMeter: 1);
        (canvas.ShowsThroughWalls, canvas.ReceivesPointer) = (true, false);
        var popup = canvas.Box("Popup");
        var face = popup
            .Patch("Card", Theme.Panel)
            .Column(0, Insets.Symmetric(16, 8))
            .Hug()
            .At(Alignment.Bottom, 0, Lift);
        var card = root.Add(
            new PropBillboardPreview
            {
                _nameLabels = face.Text(),
                _moduleLabels =
                [
                    .. Enumerable.Range(0, Lines).Select(_ => face.Text(size: Theme.Small, color: Theme.Accent)),
                ],
                _popup = popup.Add(new AnimatedPopup()),
            }
        );
        root.Add(new Billboard { UnitsPerView = Theme.ScreenSize.Y });
        return card;
    });

    public static void AddTo(SceneObject location) =>
        location.Child("Info cards").Add(new PropBillboardPreviewsPool { _template = Card, _startCapacity = 2 });
}
