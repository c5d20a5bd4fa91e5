/*
 * Builds three cards for a location, which differ in how they offer play and purchase. All start
 * from Card and then stack layers over the footer, where a layer created later covers an earlier
 * one. The game component added at the end receives these layers and switches between them, so the
 * order of creation is part of how each card works.
 */
using Haven.Game.Shop.Locations;

namespace Haven.Content.Shop.Cards;

/// <summary>The three cards of a location.</summary>
internal static class LocationCards
{
    /// <summary>
    /// Shared by the MultiState and SingleButton cards; only the DualButton card uses the larger
    /// OfferSize.
    /// </summary>
    public static readonly Vector2 SelectorSize = new(220, 264);
    public static readonly Vector2 OfferSize = new(248, 392);

    /// <summary>The selector's card. It shows the price label itself, so a countdown ticks on it.</summary>
    public static readonly Template<MultiStateButtonLocationShopElement> MultiState = new("Location card", root =>
    {
        var card = Card(root, SelectorSize);
        var locked = card.Strip("Locked", Theme.Window);
        // The label is a child of the Locked strip, so it disappears with the strip when the Play
        // state takes over.
        var price = locked.Text(size: 22, color: Theme.Accent);
        // Digits of equal width keep the text from shifting as a countdown ticks.
        price.EvenDigits = true;
        var element = root.Add(
            new MultiStateButtonLocationShopElement
            {
                titleText = card.Title,
                shopElementIcon = card.Picture,
                priceLabel = price,
                boughtLayer = card.Veil("Lock", Icons.Lock).Owner,
                _stateObjects = new()
                {
                    [LocationCardPaymentType.LockedLocationCard] = locked.Owner,
                    [LocationCardPaymentType.AvailableLocationCard] = card.Strip(
                        "Play",
                        Theme.Good,
                        Icons.Play,
                        "Play"
                    ).Owner,
                },
                _idleAnimationData = new(Vector3.One, new Vector3(0.985f)),
                _actionButton = card.AsBaseButton(),
            }
        );
        // Needs the finished element, and colours the same label that the element writes to.
        root.Add(
            new PriceLook
            {
                _card = element,
                _price = price,
                _affordable = Theme.Accent,
                _unaffordable = Theme.Muted.WithAlpha(0.7f),
            }
        );
        return element;
    });

    /// <summary>The buy button lies over the play button until it is no longer needed.</summary>
    public static readonly Template<DualButtonLocationShopElement> DualButton = new("Location offer", root =>
    {
        var card = Card(root, OfferSize);
        card.Title.Tall(56).FontSize = 22;
        // Play must be created before Buy: both float over the whole footer, and the later one
        // lies on top and takes the clicks.
        var play = card.Footer.Tall(48).BaseButton("Play", Theme.Good, Icons.Play).Floating().Stretch();
        var buy = card.Footer.BaseButton("Shop/Buy", OfferCards.PriceFace).Floating().Stretch();
        // The visible price is the text on the buy button. The element's ordinary price label is
        // made too, but hidden. The veil has alpha 0, so it shows its lock sign without dimming
        // the picture.
        return root.Add(
            new DualButtonLocationShopElement
            {
                titleText = card.Title,
                shopElementIcon = card.Picture,
                priceLabel = card.Footer.Text().Hidden(),
                boughtLayer = card.Veil("Lock", Icons.Lock, 0).Owner,
                _playButton = play,
                _buyButton = buy,
                _priceText = buy.Text(),
            }
        );
    });

    public static readonly Template<SingleButtonLocationShopElement> SingleButton = new("Location tile", root =>
    {
        var card = Card(root, SelectorSize);
        card.Strip("Play", Theme.Good, Icons.Play, "Play");
        // Created after Play and handed over as the bought layer, so hiding this one strip
        // uncovers Play. The whole card is a single button, whichever strip shows.
        var price = card.Strip("Price", OfferCards.PriceFace);
        return root.Add(
            new SingleButtonLocationShopElement
            {
                titleText = card.Title,
                shopElementIcon = card.Picture,
                priceLabel = price.Text(),
                boughtLayer = price.Owner,
                _actionButton = card.AsBaseButton(),
            }
        );
    });

    /// <summary>A card with a sky behind its picture.</summary>
    public static CardFace Card(SceneObject root, Vector2 size)
    {
        // The white tint goes with the sky gradient, which is set on the backdrop straight after.
        var card = root.AsCard(tint: Color.White, width: size.X, height: size.Y);
        card.Backdrop.Gradient = CornerGradient.Vertical(Color.Hex(0x4a98e0), Color.Hex(0xbfe0ea));
        card.Picture.Stretch(4);
        return card;
    }
}
