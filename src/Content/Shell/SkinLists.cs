/*
 * Builds two lists of skins along the same path: a template makes one card, and a loader on the
 * list receives that template, the scroll content to fill and the skin collection. SkinChoices
 * pairs the Choice template with a horizontal row, SkinGifts pairs Offer with a grid. Both
 * templates begin with Card and send a click to their view's OnButtonClick.
 */
using Haven.Game.Players.Skins;
using Haven.Game.Shell.Buttons;
using Haven.Game.Shell.Skins;

namespace Haven.Content.Shell;

/// <summary>Scrolling lists of skins: a row to choose from, and a grid of gifts.</summary>
internal static class SkinLists
{
    /// <summary>
    /// The width serves the cards and also the grid cells of SkinGifts, so both change together.
    /// </summary>
    private const float CardWidth = 152;
    private const float ChoiceHeight = 184;
    /// <summary>
    /// Taller than a choice by 40, which makes room for the footer line of 32 with the price or the
    /// owned mark.
    /// </summary>
    private const float OfferHeight = 224;

    public static readonly TermTable Terms = new() { { "Owned", "Conseguido", "Получено" } };

    private static readonly Template<CatalogButtonView> Choice = new("Skin", root =>
    {
        var card = Card(root, ChoiceHeight);
        // Lies over the whole backdrop with the same corner radius. The lock is its child, so the
        // view shows or hides both through the one object it gets as _lockedFill.
        var veil = card.Backdrop.Patch("Locked", Theme.Ink.WithAlpha(0.45f), card.Backdrop.Radius).Stretch();
        veil.Picture(Icons.Lock, 28).At(Alignment.TopRight, -4, -6);
        var view = root.Add(
            new CatalogButtonView
            {
                _nameLabel = card.Title,
                _bannerImage = card.Backdrop,
                _skinIcon = card.Picture,
                _lockedFill = veil.Owner,
                _selectionOutline = card.Selection,
            }
        );
        // Wired last, because the handler belongs to the view, which needs the card's parts first.
        card.Clickable(new AnimatedButton()).OnClick(view.OnButtonClick);
        return view;
    });

    private static readonly Template<ShopButtonView> Offer = new("Skin offer", root =>
    {
        var card = Card(root, OfferHeight);
        // The footer holds two lines, the price and the owned mark. The view gets them as its
        // locked and unlocked objects, so both are built here whatever the state of the skin.
        var price = card.Footer.Tall(32).Across("Price", 6);
        // Made before the price label, which is added in the initializer below, so the coin comes
        // first in the line.
        price.Picture(Icons.ShopCoin, 24);
        var owned = card.Footer.Across("Owned", 6);
        owned.Picture(Icons.Check, 20, Theme.Good);
        owned.Text("Owned", 18, Theme.Good);
        var view = root.Add(
            new ShopButtonView
            {
                _bannerImage = card.Backdrop,
                _skinIcon = card.Picture,
                _nameLabel = card.Title,
                _priceLabel = price.Text(),
                _lockedObjects = price.Owner,
                _unlockedObjects = owned.Owner,
            }
        );
        card.Clickable(new AnimatedButton()).OnClick(view.OnButtonClick);
        return view;
    });

    extension(Component parent)
    {
        public CatalogButtonViewLoader SkinChoices(CharacterSkinDataCollection skins)
        {
            var grid = parent.ScrollList("Skins", UiAxis.Horizontal, gap: 12).With(new CatalogButtonViewOutline());
            return grid.Owner.Add(
                new CatalogButtonViewLoader
                {
                    _characterButtonViewTemplate = Choice,
                    _scrollViewContentTransform = grid.Content.Owner,
                    _skinDataCollection = skins,
                }
            );
        }

        /// <summary>Give it only skins that are meant to be free: no price is charged.</summary>
        public ShopButtonViewLoader SkinGifts(CharacterSkinDataCollection skins)
        {
            // The cell has the size of an Offer card; a change to one must be made to the other.
            var grid = parent.ScrollGrid("Gifts", CardWidth, OfferHeight);
            return grid.Owner.Add(
                new ShopButtonViewLoader
                {
                    _characterButtonViewTemplate = Offer,
                    _scrollViewContentTransform = grid.Content.Owner,
                    _skinDataCollection = skins,
                }
            );
        }
    }

    // The rarity's banner brings its own colours.
    private static CardFace Card(SceneObject root, float height)
    {
        var card = root.AsCard(tint: Color.White, width: CardWidth, height: height);
        // Both templates hand this backdrop to their view as the banner image, so what is cleared
        // here holds for choices and offers alike.
        card.Backdrop.Gradient = null;
        return card;
    }
}
