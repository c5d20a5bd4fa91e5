/*
 * Makes a template for a booth whose screen shows a model from all sides and whose pad is the
 * trigger of a portal to a link. The turning view is a clip of still renders, made on demand by a
 * local function and kept in an array that the clip and the screen's first picture both use.
 */
using Haven.Game.Hub;
using Haven.Game.Hub.Travel;

namespace Haven.Content.Hub.World;

/// <summary>The showcases before the last gate: a turning view of another place, over a pad that opens a link.</summary>
internal static class PromoWorlds
{
    private const int Frames = 24;

    /// <summary>
    /// The panel's front is at z 0.1, just behind the screen at 0.05, and the pad's centre at z -1
    /// matches the trigger zone's. Move them together.
    /// </summary>
    private static readonly Model Booth = new(m =>
        m.Block(new(0, 4.2f, 0.3f), new(5.2f, 5.6f, 0.4f), Palette.Navy)
            .Mirrored(side =>
                side.Rod(new(2.7f, 0, 0.3f), new(2.7f, 7, 0.3f), 0.22f, Palette.Gold)
                    .Ball(new(2.7f, 7.2f, 0.3f), 0.4f, Palette.Gold, 0)
            )
            .Lathe(new(0, 0, -1), [(1.7f, 0), (1.6f, 0.12f)], Palette.Gold, 12)
            .Glowing(pad => pad.Disc(new(0, 0.14f, -1), 1.3f, Palette.Purple))
    );

    /// <param name="link">The name of the setting that holds the address.</param>
    public static Template Of(string title, Model diorama, string link, Vector3 place, LocationBindObject area)
    {
        // Made outside the template's callback, so roots built from one template share the
        // renders.
        var frames = new Texture?[Frames];
        var clip = new VideoClip(Frames, 0.2f, Frame);
        return new($"{title} showcase", root =>
        {
            root.At(place).Show(Booth);
            var canvas = root.Sign("Screen", new(0, 4.2f, 0.05f), unitsPerMeter: 50).Rect.Sized(230, 250);
            canvas.Patch("Sky", Theme.Cool).Stretch();
            canvas.Text(title, Theme.Title).At(Alignment.Top, 0, -6).Outlined();
            var video = canvas.Picture(null, 210).At(Alignment.Bottom);
            video.Texture = Frame(0);
            root.Add(
                new CrossPromoPortal
                {
                    _playerTrigger = root.Zone("Pad", Vector3.Back, new(2, 2)),
                    _url = Outside.Link(link),
                    _videoCanvas = canvas.Owner,
                    _videoRenderer = video,
                    _videoPlayer = video.Owner.Add(new VideoPlayer { Clip = clip }),
                    _locationBindObject = area,
                }
            );
        });

        // Renders a view at its first request only. Steps are 15 degrees, so frame 6 is at 90; i
        // must stay within 0 to 23.
        Texture Frame(int i) =>
            frames[i] ??= IconRenderer.Render(diorama.Mesh, new IconView(360f * i / Frames, 22)).Texture;
    }
}
