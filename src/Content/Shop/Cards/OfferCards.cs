/*
 * Builds the cards for items, skins, coin packs and the community link. Each template starts from
 * AsShopCard, adds its own pictures and strips, and passes them to the game component that fills
 * and switches them. Strips share the footer and the last one shown covers the others, so the
 * order in which they are created matters. That holds inside object initializers too, as their
 * members run in written order.
 */
using Haven.Content.Shop.Models;
using Haven.Game.Shell.Behaviours;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Skins;

namespace Haven.Content.Shop.Cards;

/// <summary>The cards of the shop and of the skins screen.</summary>
internal static class OfferCards
{
    public static readonly Vector2 ShopSize = new(248, 456);
    public static readonly Vector2 CatalogSize = new(144, 224);

    /// <summary>What an owned item that nothing puts to use says of itself.</summary>
    public const string Collected = "In your collection";

    /// <summary>
    /// Keyed by the constant itself, so the label and its translations cannot drift apart.
    /// </summary>
    public static readonly TermTable Terms = new() { { Collected, "En tu colección", "В коллекции" } };

    /// <summary>The face under a price, dark so that the coin stands out.</summary>
    public static readonly Color PriceFace = Color.Hex(0x1c6b4a);

    /// <summary>
    /// The strips are stacked as Price, Owned, Collected and Put on, from bottom to top. Moving one
    /// of those lines in the initializer changes which strip wins when several are shown.
    /// </summary>
    public static readonly Template<BuyItemShopElement> Item = new("Item card", root =>
    {
        var card = root.AsShopCard(ShopSize);
        card.Title.Tall(56).FontSize = Theme.Heading;
        // The mask is needed because the character's picture, at 288, is larger than the card's
        // width of 248. The box is created before the old price and the discount, so its pictures
        // stay beneath them although they are added later.
        var icons = card.Backdrop.Box("Icons").With(new RectMask()).With(new UIVisibilityDetector());
        var price = card.Strip("Price", PriceFace);
        var oldPrice = card
            .Backdrop.Patch("Old price", Theme.Panel, Image.Round)
            .Row(padding: Insets.Symmetric(12, 0))
            .Hug()
            .Tall(28);
        var oldPriceText = oldPrice.At(Alignment.Bottom, 0, 8).Text(size: 18);
        oldPrice.Patch("Strike", Theme.Bad, 1).Floating().Stretch(new Insets(36, 13, 8, 13));
        var discount = card.Backdrop.Patch("Discount", Theme.Bad, 10).At(Alignment.TopLeft, 8, -8, 80, 36);
        return root.Add(
            new BuyItemShopElement
            {
                titleText = card.Title,
                shopElementBackground = card.Backdrop,
                _icons = icons.Owner,
                images = new()
                {
                    [ItemType.Character] = icons.Picture(null, 288),
                    [ItemType.Pet] = icons.Picture(null, 216),
                    [ItemType.Accessory] = icons.Picture(null, 200),
                },
                prices = price.Owner,
                priceLabel = price.Text(size: Theme.Heading),
                boughtLayer = card.Strip("Owned", Theme.Window, Icons.Check, "Owned").Owner,
                _collectedLayer = card.Strip("Collected", Theme.Window, Icons.Check, Collected).Owner,
                equipItButton = card.Strip("Put on", Theme.Cool, Icons.Shirt, "Put on").Owner,
                _toShowEquipButton = true,
                _originalPrice = oldPrice.Owner,
                _originalPriceText = oldPriceText,
                _discountPercentage = discount.Owner,
                _discountPercentageText = discount.Text(size: 22).Stretch(),
                baseButton = card.AsBaseButton(),
            }
        );
    });

    public static readonly Template<CatalogItemElement> Catalog = new("Skin card", root =>
    {
        var card = root.AsShopCard(CatalogSize);
        card.Title.Tall(44);
        var icons = card.Backdrop.Box("Icons");
        // Makes one picture for each item type, all in the same box, so a new type gets its
        // picture without a change here. ToDictionary runs at once, which puts the pictures in
        // place before the veil is laid over the backdrop.
        var images = Enum.GetValues<ItemType>()
            .ToDictionary(type => type, type => icons.Picture(null, type == ItemType.Character ? 128 : 112));
        // Only the character is moved to the lower edge, so that it stands on it.
        images[ItemType.Character].At(Alignment.Bottom);
        return root.Add(
            new CatalogItemElement
            {
                titleText = card.Title,
                shopElementBackground = card.Backdrop,
                _icons = icons.Owner,
                images = images,
                boughtLayer = card.Veil("Locked", Icons.Lock, 0.3f).Owner,
                _selectionOutline = card.Selection,
                baseButton = card.AsBaseButton(),
            }
        );
    });

    /// <summary>
    /// The value of each MoneyPackAmount is used as an index into the six coin piles. It must lie
    /// from 0 to 5, or building the card throws.
    /// </summary>
    public static readonly Template<MoneyShopElement> Money = new("Money card", root =>
    {
        var card = root.AsShopCard(ShopSize);
        return root.Add(
            new MoneyShopElement
            {
                titleText = card.Title,
                shopElementBackground = card.Backdrop,
                shopElementIcon = card.Picture.Stretch(32),
                moneyPacks = Enum.GetValues<MoneyPackAmount>()
                    .ToDictionary(size => size, size => CoinPiles.BySize[(int)size].Icon),
                amountMoney = card.Backdrop.Text(size: Theme.Title).At(Alignment.Bottom, 0, 16),
                priceLabel = card.Strip("Price", PriceFace).Text(size: Theme.Heading),
                baseButton = card.AsBaseButton(),
            }
        );
    });

    public static readonly Template<SocialShopElement> Social = new("Social card", root =>
    {
        // Read once, so the icon on the card and the data given to the element come from the same
        // object.
        var offer = SocialOffer();
        var card = root.AsShopCard(new(336, 344), ShopCardRareness.Epic);
        card.Picture.Stretch(48).Sprite = offer.icon;
        card.Title.Tall(56).FontSize = Theme.Body;
        card.Strip("Open", Theme.Cool, Icons.Globe, "Open the link");
        return root.Add(
            new SocialShopElement
            {
                data = offer,
                titleText = card.Title,
                baseButton = card.AsBaseButton(),
            }
        );
    });

    /// <summary>
    /// Returns a new object on each call, with the Smitten face as its icon.
    /// </summary>
    public static SocialShopElementData SocialOffer() =>
        new()
        {
            name = "Community",
            localizationPath = "News, tips and other players",
            icon = FaceModels.Smitten.Icon,
        };
}
