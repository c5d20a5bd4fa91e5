/*
 * Turns the posters into the screens that LocalAdsView is given: a full-screen placard for each
 * location, a banner and a debugger window. Each is a template whose function builds the canvas
 * and then returns a component holding the parts it has to drive. The look comes from Poster,
 * including the rendered picture, and the fixed words are keys of AdTerms. Nothing here counts
 * down or closes anything; that is left to the returned components.
 */
using Haven.Content.App;
using Haven.Game.Ads.Placards;
using Haven.Game.Shell.Buttons;

namespace Haven.Content.Ads;

/// <summary>What stands in for an ad network's ads: posters of the game's own locations.</summary>
internal static class Placards
{
    /// <summary>
    /// One placard per poster, in the order of Poster.All. The page itself is put together by the
    /// template's function, with the poster captured for it.
    /// </summary>
    public static readonly LocationPlacard[] FullScreen =
    [
        .. Poster.All.Select(poster => new LocationPlacard(
            poster.Location,
            new($"Placard {poster.Title}", root => Placard(root, poster))
        )),
    ];

    /// <summary>
    /// The poster is picked inside the function, so each banner built draws anew and may repeat the
    /// last one.
    /// </summary>
    public static readonly Template<AdBanner> Banner = new("Ad banner", root =>
    {
        var poster = Rng.Pick(Poster.All);

        // The very corner is the pause button's.
        var room = root.ScreenCanvas("Banner", ScreenOrder.Menu).Box("Room").Stretch(Insets.Symmetric(136, 20));
        // Of the height of 56, the padding takes 4 above and 4 below, which leaves exactly the 48
        // of the picture.
        var face = room.Patch("Face", Color.White).Sized(320, 56).Row(padding: new Insets(4, 4, 12, 4));
        face.Patch("Ground", poster.Sky, 8).Sized(48, 48).Picture(poster.Picture, 48);
        var words = face.Down("Words", 0, Alignment.Left).Grow();
        words.Text(poster.Title, Theme.Body, Theme.Ink);
        // Only the first feature fits here, so a poster needs at least one, and its order of
        // features decides what the banner says.
        words.Text(poster.Features[0].Term, Theme.Small, Theme.Ink);
        AdTag(face);
        return root.Add(new AdBanner { _face = face });
    });

    public static readonly Template<MediationDebuggerPanel> Debugger = new("Mediation debugger", root =>
    {
        var popup = root.ScreenCanvas("Debugger", ScreenOrder.Debug).Popup("Mediation debugger");
        return root.Add(
            new MediationDebuggerPanel
            {
                _lines = popup.Body.Paragraph(align: Alignment.TopLeft),
                _close = popup.Close!,
            }
        );
    });

    private const float ColumnWidth = 480;

    /// <summary>
    /// Children are drawn in the order they are added, so the picture goes in before the words: its
    /// glow reaches to -264 + 450 = 186, past the left edge of the words at 312 - 240 = 72, and
    /// would otherwise lie over them.
    /// </summary>
    private static AdPlacard Placard(SceneObject root, Poster poster)
    {
        var page = root.ScreenCanvas("Placard", ScreenOrder.Ad)
            .Panel("Sky", Color.White, 0)
            .Stretch()
            .With(new Modal());
        page.Gradient = CornerGradient.Vertical(poster.Sky, poster.Horizon);
        Picture(page, poster);
        AdTag(page).Pin(Alignment.TopLeft);

        var column = page.Panel("Words", radius: Theme.WindowRadius)
            .Column(16, 32, Alignment.Left, stretch: true)
            .Hug()
            .Wide(ColumnWidth)
            .At(Alignment.Center, 312);
        column.Text("Only in Vask Haven", Theme.Body, Theme.Accent, Alignment.Left);
        column.Text(poster.Title, Theme.Huge, align: Alignment.Left);
        column.Paragraph(poster.Pitch, Theme.Heading, Theme.Paper, Alignment.Left);
        foreach (var (icon, term) in poster.Features)
        {
            var feature = column.Across("Feature", 12, Alignment.Left);
            feature.Picture(icon);
            feature.Text(term);
        }

        column.Divider();
        // Both the countdown and the notice of no reward are built on every placard. AdPlacard
        // gets the object of each, so either can be shown or hidden as a whole.
        var countdown = column.Down("Countdown", stretch: true);
        var caption = countdown.Across("Caption", align: Alignment.Left);
        caption.Picture(Icons.Gift, 28, Theme.Accent);
        caption.Text("Reward in", Theme.Heading);
        var unrewarded = column.Text("This ad gives no reward", Theme.Body, Theme.Muted, Alignment.Left);
        // The calls in this initialiser also add children. They come after the statements above so
        // that the seconds follow "Reward in", the bar goes under the caption and the button ends
        // the column. The bar's width is the column's 480 less its padding of 32 on both sides,
        // 416.
        return root.Add(
            new AdPlacard
            {
                _countdown = countdown.Owner,
                _secondsLeft = caption.Text(size: Theme.Heading, color: Theme.Accent),
                _progress = countdown.Bar("Progress", Theme.Good, ColumnWidth - 64).Fill,
                _unrewarded = unrewarded.Owner,
                _continue = column
                    .Button(new Button(), "Back to the game", Theme.Good, Icons.Play, Key.Enter)
                    .With(new BaseButton()),
                _close = page.CloseButton().Pin(Alignment.TopRight),
            }
        );
    }

    /// <summary>
    /// The stage spans -544 to 16 from the centre, which leaves 56 free before the words. The glow
    /// is added first to lie behind the island.
    /// </summary>
    private static void Picture(Image page, Poster poster)
    {
        var stage = page.Box("Stage").At(Alignment.Center, -264, 0, 560, 560);
        stage.Picture(LoadingArt.Glow, 900, Color.White.WithAlpha(0.3f));
        stage.Picture(poster.Picture, 560).With(new Float());
    }

    private static Image AdTag(Component parent)
    {
        var tag = parent.Patch("Tag", Theme.Accent, 6).Row(padding: Insets.Symmetric(8, 0)).Hug().Tall(24);
        tag.Text("Ad", Theme.Small, Theme.Ink);
        return tag;
    }

    /// <summary>Lets the island drift in real time, since the game's stands still.</summary>
    private sealed class Float : Component
    {
        /// <summary>
        /// Moves from 10 below to 10 above in 1.8 seconds and then back again, so a full swing
        /// takes 3.6 seconds.
        /// </summary>
        protected override void OnStart() =>
            Owner
                .UiRect.TweenAnchoredPosition(new(0, 10), 1.8f)
                .From(new(0, -10))
                .WithEase(Ease.InOutSine)
                .WithLoops(Tween.Endless, LoopType.Yoyo)
                .InRealTime();
    }
}
