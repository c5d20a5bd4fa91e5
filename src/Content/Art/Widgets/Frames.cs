/*
 * Builds the compound widgets out of panels, images and labels, and returns for each a face
 * component that holds the pieces a rule has to change later. The methods on a parent make a named
 * child and, except for the bar, hand it to the matching As method, which dresses a scene object
 * that already exists. Pieces are made from back to front and in reading order, since siblings are
 * laid out and drawn in the order they are added. Selection marks are made hidden, and their scene
 * object is handed out for the caller to switch on.
 */
using Haven.Game.Shell.Animations;

namespace Haven.Content.Art.Widgets;

/// <summary>The widgets that are made of several pieces: bars, slots, cards, tabs and popups.</summary>
internal static class Frames
{
    private const float HeaderHeight = 72;

    /// <summary>Far enough that the veil covers the screen even while the popup is scaled in from nothing.</summary>
    private const float VeilOverhang = 8000;

    extension(Component parent)
    {
        public BarFace Bar(string name, Color color, float width = 240, float height = 20)
        {
            var track = parent.Patch(name, Theme.Panel, Image.Round).Sized(width, height);
            // Made before the real fill so that it lies behind it; it shows only where its amount
            // is the larger of the two.
            var trail = Fill(track, "Trail", Theme.Paper.WithAlpha(0.8f), 0);
            return track.Owner.Add(new BarFace { Trail = trail, Fill = Fill(track, "Fill", color, 1) });
        }

        public SlotFace Slot(string name, Sprite? icon = null, float size = 64, Color? color = null) =>
            parent.Owner.UiChild(name).Owner.AsSlot(icon, size, color);

        // The term names the child object as well as filling the title, as it does for tabs and
        // popups.
        public CardFace Card(
            string term,
            Sprite? picture = null,
            Color? tint = null,
            float width = 176,
            float height = 224
        ) => parent.Owner.UiChild(term).Owner.AsCard(term, picture, tint, width, height);

        public TabFace Tab(string term, Sprite? icon = null) => parent.Owner.UiChild(term).Owner.AsTab(term, icon);

        public PopupFrame Popup(string title, float width = 520, float? height = null, bool closable = true) =>
            parent.Owner.UiChild(title).Owner.AsPopup(title, width, height, closable);
    }

    extension(SceneObject owner)
    {
        /// <summary>Dark, to lie over the world; inside a window give it <see cref="Theme.Raised"/>.</summary>
        public SlotFace AsSlot(Sprite? icon = null, float size = 64, Color? color = null)
        {
            var face = owner.AsPanel(color, 10).Sized(size, size);
            // The icon's inset follows the size, 6.4 on each side for a slot of 64, while the
            // count keeps its offset from the corner at any size.
            return owner.Add(
                new SlotFace
                {
                    Face = face,
                    Icon = face.Picture(icon).Stretch(size / 10),
                    Count = face.Text(size: Theme.Small).At(Alignment.BottomRight, -6, 2),
                    Selection = face.Outline(Theme.Accent).Hidden().Owner,
                }
            );
        }

        public CardFace AsCard(
            string term = "",
            Sprite? picture = null,
            Color? tint = null,
            float width = 176,
            float height = 224
        )
        {
            var face = owner.AsPanel(Theme.Raised, 16).Sized(width, height).Column(4, 8, stretch: true);
            face.Gradient = Theme.Sheen;
            // Grows into the height that the title and footer leave, so a footer that gets content
            // takes its room from the picture and the card keeps its size.
            var backdrop = face.Patch("Backdrop", tint ?? Theme.Cool, 10).Grow();
            backdrop.Gradient = CornerGradient.Vertical(Color.White.Shade(0.55f), Color.White);
            // The initializers run in the order written, which puts the title and then the footer
            // below the backdrop. Reordering them would reorder the card.
            return owner.Add(
                new CardFace
                {
                    Face = face,
                    Backdrop = backdrop,
                    Picture = backdrop.Picture(picture).Stretch(8),
                    Title = face.Paragraph(term, 18).Tall(40),
                    Footer = face.Across("Footer", 6),
                    Selection = face.Outline(Theme.Accent).Hidden().Owner,
                }
            );
        }

        public TabFace AsTab(string term = "", Sprite? icon = null)
        {
            var face = owner.AsPanel(Theme.Raised).Row(padding: Insets.Symmetric(12, 0)).Hug().Tall(Theme.ButtonHeight);
            // The icon has to be made before the title to stand in front of it in the row. The
            // accent line floats, so it takes no place in that row and does not widen the tab.
            return owner.Add(
                new TabFace
                {
                    Face = face,
                    Icon = icon is null ? null : face.Picture(icon, 24),
                    Title = face.Text(term),
                    Selection = face.Patch("Selection", Theme.Accent, 2)
                        .Floating()
                        .Dock(Alignment.Bottom, 4, Insets.Symmetric(12, 0))
                        .Hidden()
                        .Owner,
                }
            );
        }

        /// <summary>A titled window in the middle of a dimmed screen. Without a height it is as tall as its body.</summary>
        public PopupFrame AsPopup(string title, float width = 520, float? height = null, bool closable = true)
        {
            var root = owner.UiRect.Stretch().With(new Modal());
            // The negative inset pushes each edge outwards. The veil is a child of the root and
            // not of the window, and comes first so that the window is drawn over it.
            root.Panel("Veil", Theme.Veil, 0).Stretch(-VeilOverhang);

            // Only the window carries the animation: one 520 wide starts at about 478 and swells
            // past its full size before it settles.
            var window = root.Panel("Window", Theme.Window, Theme.WindowRadius).Column(0, stretch: true).With(PopIn());
            (window.BorderWidth, window.BorderColor) = (2, Theme.Edge);
            window.Shadow = new DropShadow(Color.Black.WithAlpha(0.45f), new Vector2(0, -8), Blur: 24);

            var header = window.Box("Header").Tall(HeaderHeight).Row(12, new Insets(Theme.Margin, 4, 16, 0));
            // Growing takes up the spare width of the header, which pushes the close button to the
            // right end.
            var label = header.Text(title, 28, align: Alignment.Left).Grow();
            // The button also brings the Esc binding, so a popup that is not closable has neither,
            // and its CloseButtons are empty.
            var close = closable ? header.CloseButton() : null;
            var body = window
                .Box("Body")
                .Column(12, new Insets(Theme.Margin, 4, Theme.Margin, Theme.Margin), Alignment.Top, stretch: true);
            // With a fixed height the body fills what the header leaves: about 328 of 400.
            if (height is { } fixedHeight)
            {
                window.Sized(width, fixedHeight);
                body.Grow();
            }
            else
            {
                // Here the height comes from the content instead. Wide follows Hug to set the
                // width again, and the body hugs only its height because the window's column
                // stretches it sideways.
                window.Hug().Wide(width);
                body.Hug(width: false);
            }

            // A window smaller than the screens' reference size has less room, since nothing is scaled below it.
            window.With(new FitInParent { Margin = Theme.Margin });

            return owner.Add(
                new PopupFrame
                {
                    Window = window,
                    Header = header,
                    Title = label,
                    Body = body,
                    Close = close,
                }
            );
        }
    }

    /// <summary>
    /// The inset of 3 leaves a rim of the track showing. The amount is the share shown, from 0 to
    /// 1: in a bar 240 wide the fill spans 234, and 0.5 shows 117 of it.
    /// </summary>
    private static Image Fill(Image track, string name, Color color, float amount)
    {
        var fill = track.Patch(name, color, Image.Round).Stretch(3);
        (fill.Fill, fill.FillAmount) = (ImageFill.Horizontal, amount);
        return fill;
    }

    /// <summary>Swells a window into place, in real time while a popup has stopped the game's.</summary>
    private static OnEnableScaleAnimation PopIn() =>
        new()
        {
            _time = 0.18f,
            customStart = new Vector3(0.92f),
            _ease = Ease.OutBack,
        };
}
