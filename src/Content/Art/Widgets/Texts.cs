using Haven.Game.Shell.Animations;

namespace Haven.Content.Art.Widgets;

/// <summary>Labels in the theme's type. A term follows the language until a rule writes a text of its own.</summary>
internal static class Texts
{
    /// <summary>Draws the coin inside a text.</summary>
    public const string CoinTag = "<sprite index=FFFE>";

    private const float KeyCapSize = 30;

    public static readonly TermTable KeyNames = new()
    {
        { "Key/Space", "Space", "Espacio", "Пробел" },
        { "Key/Shift", "Shift", "Mayús", "Shift" },
        { "Key/Enter", "Enter", "Intro", "Enter" },
    };

    /// <summary>A badge shrinks to this share of its size and back, over twice the seconds below.</summary>
    private const float BadgeBeat = 0.86f;

    private const float BadgeBeatSeconds = 0.45f;

    private static readonly DropShadow Shadow = new(Color.Black.WithAlpha(0.55f), new Vector2(0, -1));

    extension(SceneObject owner)
    {
        public Label AsText(
            string term = "",
            float size = Theme.Body,
            Color? color = null,
            Alignment align = Alignment.Center
        )
        {
            var label = owner.UiRect.Add(
                new Label
                {
                    FontSize = size,
                    MinFontSize = MathF.Min(size, Theme.Small),
                    Weight = FontWeight.Bold,
                    Color = color ?? Color.White,
                    Shadow = color == Theme.Ink ? null : Shadow,
                    OutlineWidth = HasBacking(owner) ? 0 : 1.5f,
                    OutlineColor = Theme.Ink.WithAlpha(0.55f),
                    Alignment = align,
                    InlineSprites = static key => key == "FFFE" ? Icons.ShopCoin.Sprite : null,
                }
            );
            return (term.Length > 0 ? label.With(new LocalizedLabel(label, term)) : label).Hug();
        }
    }

    extension(Component parent)
    {
        /// <summary>One line, as large as its text until it is given a size.</summary>
        public Label Text(
            string term = "",
            float size = Theme.Body,
            Color? color = null,
            Alignment align = Alignment.Center
        ) => parent.Owner.UiChild("Text").Owner.AsText(term, size, color, align);

        /// <summary>Wrapping text. It takes its width from its column or from <c>Wide</c>, and its height from the text.</summary>
        public Label Paragraph(
            string term = "",
            float size = Theme.Body,
            Color? color = null,
            Alignment align = Alignment.Center
        )
        {
            var label = parent.Text(term, size, color, align).Hug(width: false);
            label.Wrap = true;
            return label;
        }

        /// <summary>A pill with an icon and a text that grows with the text, as for a balance or the day.</summary>
        public CounterFace Counter(string name, Sprite? icon, string term = "", float size = Theme.Heading)
        {
            var pill = parent
                .Patch(name, Theme.Panel, Image.Round)
                .Row(padding: new Insets(12, 0, 20, 0))
                .Hug()
                .Tall(size + 20);
            return pill.Owner.Add(
                new CounterFace { Icon = pill.Picture(icon, size + 4), Label = pill.Text(term, size) }
            );
        }

        /// <summary>A small coloured tag on the top right corner of its parent, which beats while it shows.</summary>
        public Image Badge(string term, Color? color = null)
        {
            var face = color ?? Theme.Bad;
            var badge = parent
                .Patch("Badge", face, Image.Round)
                .Floating()
                .Row(padding: Insets.Symmetric(9, 0))
                .Hug()
                .Tall(24)
                .With(new IdleAnimation { _transformFrom = new(BadgeBeat), _animationDuration = BadgeBeatSeconds });
            badge.Text(term, Theme.Small, Theme.TextOn(face));
            return badge.At(Alignment.TopRight, 6, 8);
        }

        /// <summary>The picture of a key or a mouse button.</summary>
        public Image KeyCap(Key key)
        {
            var cap = parent
                .Patch("Key", Theme.Paper, 7)
                .Row(padding: Insets.Symmetric(IconOf(key) is null ? 7 : 3, 0))
                .Hug()
                .Tall(KeyCapSize);
            cap.Owner.Get<LayoutItem>().MinWidth = KeyCapSize;
            if (IconOf(key) is { } icon)
            {
                cap.Picture(icon, 24, Theme.Ink);
            }
            else if (TermOf(key) is { } term)
            {
                cap.Text(term, Theme.Small, Theme.Ink);
            }
            else
            {
                cap.Text(size: Theme.Small, color: Theme.Ink).Text = NameOf(key);
            }

            return cap;
        }

        /// <summary>A key cap and what the key does, on a panel. It only tells; nothing is bound.</summary>
        public Image KeyHint(string term, Key key)
        {
            var hint = parent
                .Patch(term, Theme.Panel)
                .Row(10, new Insets(8, 0, 16, 0), Alignment.Left)
                .Hug()
                .Tall(Theme.ButtonHeight);
            hint.KeyCap(key);
            hint.Text(term);
            return hint;
        }
    }

    /// <summary>Text with nothing behind it lies on the world, where a bright sky would swallow it.</summary>
    private static bool HasBacking(SceneObject? owner) =>
        owner is not null && (owner.Find<Image>() is { Alpha: > 0 } || HasBacking(owner.Parent));

    private static Icon? IconOf(Key key) =>
        key switch
        {
            Key.MouseLeft => Icons.MouseLeft,
            Key.MouseRight => Icons.MouseRight,
            Key.MouseMiddle => Icons.MouseWheel,
            _ => null,
        };

    /// <summary>The keys whose caps read differently on the keyboards of each language.</summary>
    private static string? TermOf(Key key) =>
        key switch
        {
            Key.Space => "Key/Space",
            Key.LeftShift or Key.RightShift => "Key/Shift",
            Key.Enter => "Key/Enter",
            _ => null,
        };

    private static string NameOf(Key key) =>
        key switch
        {
            Key.Escape => "Esc",
            Key.LeftControl or Key.RightControl => "Ctrl",
            >= Key.Digit0 and <= Key.Digit9 => key.ToString()[^1..],
            _ => key.ToString(),
        };
}
