using Haven.Game.Shell.Buttons;
using Haven.Game.Shop.Items;

namespace Haven.Content.Shop.Cards;

/// <summary>The pieces that the shop's cards have in common.</summary>
internal static class CardParts
{
    /// <summary>A card on the sunburst of a rareness, which brings its own colours.</summary>
    public static CardFace AsShopCard(
        this SceneObject root,
        Vector2 size,
        ShopCardRareness rareness = ShopCardRareness.None
    )
    {
        var card = root.AsCard(tint: Color.White, width: size.X, height: size.Y);
        (card.Backdrop.Gradient, card.Backdrop.Sprite) = (null, CardTable.BackgroundOf(rareness));
        return card;
    }

    extension(CardFace card)
    {
        /// <summary>Makes the whole card a button that a drag scrolls instead of clicking.</summary>
        public BaseButton AsBaseButton() => card.Clickable(new Button()).Owner.Add(new BaseButton());

        /// <summary>What the card's click does, in its footer. Of several, the last one shown covers the others.</summary>
        public Image Strip(string name, Color color, Sprite? icon = null, string term = "")
        {
            var strip = card.Footer.Tall(44).Patch(name, color, 10).Floating().Stretch().Row();
            strip.Gradient = Theme.Sheen;
            if (icon is not null)
            {
                strip.Picture(icon, 22, Theme.TextOn(color));
            }

            if (term.Length > 0)
            {
                strip.Text(term, color: Theme.TextOn(color));
            }

            return strip;
        }

        /// <summary>Dims the picture, and puts a sign in its corner.</summary>
        public Image Veil(string name, Sprite sign, float alpha = 0.4f)
        {
            var veil = card.Backdrop.Patch(name, Theme.Ink.WithAlpha(alpha), card.Backdrop.Radius).Stretch();
            veil.Patch("Sign", Theme.Panel, Image.Round).At(Alignment.TopRight, -6, -6, 32, 32).Picture(sign, 20);
            return veil;
        }
    }
}
