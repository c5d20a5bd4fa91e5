/*
 * Builds the rating, lost connection, coffee break and video popups, and holds the translations of
 * their texts. Each template fills the root it is given with a window, then returns the popup
 * component wired to the labels and buttons made there. The rating popup gets its stars from Star,
 * while the connection and break popups share Notice, which makes a window without a close button.
 * PopupTable lists the four templates by type.
 */
using Haven.Game.Ads;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Prompts;

namespace Haven.Content.Shell;

/// <summary>The popups that the game raises by itself.</summary>
internal static class PromptPopups
{
    private const int StarCount = 5;

    /// <summary>
    /// A row of three strings uses its English text as the key, followed by Spanish and Russian. A
    /// row of four starts with a separate key, as "UI/AdIn" does. Reword a three-string row
    /// together with the code that passes the text, or the two no longer match. Keep {0} in every
    /// translation.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Enjoying Vask Haven?", "¿Te gusta Vask Haven?", "Нравится Vask Haven?" },
        {
            "Pick a star to tell us how we are doing.",
            "Elige una estrella y dinos qué te parece.",
            "Выберите звезду и оцените нашу игру."
        },
        { "Rate us", "Valóranos", "Оценить" },
        { "No connection", "Sin conexión", "Нет соединения" },
        {
            "Check your internet connection. The game goes on as soon as it is back.",
            "Comprueba tu conexión a internet. El juego seguirá en cuanto vuelva.",
            "Проверьте подключение к интернету. Игра продолжится, как только оно появится."
        },
        { "Coffee break", "Pausa para el café", "Перерыв на кофе" },
        { "UI/AdIn", "Ad in {0}", "Anuncio en {0}", "Реклама через {0}" },
        { "Try Brindlepop!", "¡Prueba Brindlepop!", "Попробуйте Brindlepop!" },
    };

    /// <summary>
    /// Shared by both star icons, so swapping one for the other never shifts the outline. Each icon
    /// paints a copy grown by 0.8 first, which shows as a rim around the star. It has to be
    /// declared above them, as static fields are set in textual order.
    /// </summary>
    private static readonly Shape StarShape = Shape.Star(12, 12.8f, 9.6f, 4.7f).Grown(1);
    private static readonly Icon LitStar = new(
        (StarShape.Grown(0.8f), Theme.Warm.Shade(0.85f)),
        (StarShape, Theme.Accent)
    );
    private static readonly Icon DimStar = new(
        (StarShape.Grown(0.8f), Theme.Muted.Shade(0.7f)),
        (StarShape, Theme.Raised)
    );

    /// <summary>
    /// Layers are painted in order. The cup's body covers the inner half of the handle ring, whose
    /// centre lies on the body's right edge at 4 + 14 = 18. Intersecting the rounded body with a
    /// box that starts at 9.5 gives it a flat top and leaves the lower corners round. The steam
    /// ends at 7, above that rim.
    /// </summary>
    private static readonly Icon Cup = new(
        (Shape.Circle(18, 14, 3).Outline(1.8f) + Shape.Line(1.8f, 3, 22, 19, 22), Theme.Muted),
        (Shape.Box(4, 2, 14, 18.5f, 5) & Shape.Box(0, 9.5f, 24, 14), Theme.Paper),
        (Shape.Box(4, 12, 14, 2.5f), Theme.Warm),
        (
            Shape.Line(1.3f, 8.5f, 7, 7.7f, 5.3f, 9.3f, 3.7f, 8.5f, 2)
                + Shape.Line(1.3f, 13.5f, 7, 12.7f, 5.3f, 14.3f, 3.7f, 13.5f, 2),
            Theme.Muted
        )
    );

    public static readonly Template<RateUsPopup> RateUs = new("Rate us", root =>
    {
        var frame = root.AsPopup("Enjoying Vask Haven?");
        frame.Body.Paragraph("Pick a star to tell us how we are doing.", color: Theme.Muted);
        // Made before the rate button, so it comes first in the body. Five cells of 84 with gaps
        // of 4 take 436 units of width.
        var stars = frame.Body.Across("Stars", 4).Tall(104);
        return root.Add(
                new RateUsPopup
                {
                    _stars = [.. Enumerable.Range(1, StarCount).Select(rating => Star(stars, rating))],
                    _rateButton = frame.Body.Button("Rate us", Theme.Good, Icons.Heart),
                    _closeButtons = frame.CloseButtons,
                }
            )
            .With(new RateUsPopupEventsSender());
    });

    public static readonly Template<NoInternetPopup> NoInternet = new("No internet", root =>
    {
        // The popup component receives no references, and the window has no close button, so
        // nothing built here lets the player dismiss it.
        var notice = Notice(root, "No connection", Icons.Offline, Theme.Bad);
        notice.Paragraph("Check your internet connection. The game goes on as soon as it is back.", color: Theme.Muted);
        return root.Add(new NoInternetPopup());
    });

    /// <summary>
    /// Notice runs while the initializer is evaluated, so the window exists before the popup is
    /// added. The timer label starts without text, below the cup. The white tint lets the cup keep
    /// its own colours.
    /// </summary>
    public static readonly Template<CoffeeBreakPopup> CoffeeBreak = new("Coffee break", root =>
        root.Add(
            new CoffeeBreakPopup
            {
                _timerText = Notice(root, "Coffee break", Cup, Color.White)
                    .Text(size: Theme.Title, color: Theme.Accent),
            }
        )
    );

    public static readonly Template<BrindlepopPopup> Brindlepop = new("Brindlepop", root =>
    {
        var frame = root.AsPopup("Try Brindlepop!", 688);
        var screen = frame.Body.Panel("Screen", Color.Black).Tall(360);
        // Has no picture of its own; the video player is added to this same object below.
        var video = screen.Picture(null).Stretch();
        video.Radius = Theme.Radius;
        var button = screen.Clickable(new Button());
        // Checked once, when the popup is built: with an empty store link the video still shows,
        // but pressing it does nothing.
        button.Enabled = Outside.Link(BrindlepopPopupManager.StoreLinkName).Length > 0;
        return root.Add(
            new BrindlepopPopup
            {
                _videoPlayer = video.Owner.Add(new VideoPlayer()),
                _canvasGroup = frame.Window.Owner.Add(new CanvasGroup()),
                _videoButton = button,
                _closeButtons = frame.CloseButtons,
            }
        );
    });

    /// <summary>A popup without buttons, headed by a large sign.</summary>
    private static UiRect Notice(SceneObject root, string title, Icon sign, Color tint)
    {
        // Without a close button beside it, the title can stand in the middle.
        var frame = root.AsPopup(title, 440, closable: false);
        frame.Title.Alignment = Alignment.Center;
        frame.Body.Picture(sign, 112, tint);
        return frame.Body;
    }

    /// <summary>
    /// Ratings run from 1 to StarCount, not from 0, and are stored as the button's index. The whole
    /// cell of 84 is clickable, a little more than the star of 72. A star starts dim and carries
    /// both icons.
    /// </summary>
    private static RateUsStarButton Star(UiRect row, int rating)
    {
        var cell = row.Panel($"Star {rating}", Color.Clear, 16).Sized(84, 84);
        return cell.Owner.Add(
            new RateUsStarButton
            {
                _index = rating,
                _image = cell.Picture(DimStar, 72),
                _button = cell.Clickable(new AnimatedButton()),
                _activeSprite = LitStar,
                _nonactiveSprite = DimStar,
            }
        );
    }
}
