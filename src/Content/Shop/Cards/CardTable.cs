/*
 * Ties each kind of shop element to its card templates and each rareness to a painted background.
 * Templates is the source for both Factory and Sprites, so the two agree on kinds and sizes.
 * Setups describes cards by place and size instead, and Factory collects its definitions into the
 * registry. The backgrounds are painted once, when the class is initialised, and are shared by
 * cards and sprite tables alike.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Factory;
using Haven.Game.Shop.Items;

namespace Haven.Content.Shop.Cards;

/// <summary>Which template, and which background, each kind of card has.</summary>
internal static class CardTable
{
    private const int BackgroundPixels = 128;
    private const int Rays = 12;

    /// <summary>
    /// Must stay above Backgrounds, since static fields are initialised in written order and that
    /// dictionary reads this array. Each rareness may appear only once, or ToDictionary throws.
    /// </summary>
    private static readonly CardRarityConfig.RaritySetting[] RaritySettings =
    [
        new("", ShopCardRareness.None, Theme.Cool),
        new("Rareness/Common", ShopCardRareness.Common, Color.Hex(0x7fb5c4)),
        new("Rareness/Uncommon", ShopCardRareness.Uncommon, Theme.Good),
        new("Rareness/Rare", ShopCardRareness.Rare, Theme.Cool),
        new("Rareness/Epic", ShopCardRareness.Epic, Theme.Magic),
        new("Rareness/Legend", ShopCardRareness.Legend, Theme.Warm),
    ];

    private static readonly Dictionary<ShopCardRareness, Sprite> Backgrounds = RaritySettings.ToDictionary(
        setting => setting.rarity,
        setting => Sunburst(setting.color)
    );

    /// <summary>
    /// Throws for a rareness that has no entry in RaritySettings.
    /// </summary>
    public static Sprite BackgroundOf(ShopCardRareness rareness) => Backgrounds[rareness];

    /// <summary>
    /// Hands out the shared array itself, so a change made through one config shows in every other.
    /// </summary>
    public static CardRarityConfig Rarities() => new() { raritySettings = RaritySettings };

    /// <summary>
    /// Crosses each kind and size with each background, so a size added to Templates gets its
    /// sprites without further work. Six pairs of kind and size times six rarenesses make 36
    /// entries. A sprite depends on the rareness alone.
    /// </summary>
    public static CardSprites Sprites() =>
        new()
        {
            cardSprites = (
                from kind in Templates()
                from size in kind.Value.Keys
                from background in Backgrounds
                select KeyValuePair.Create((kind.Key, size, background.Key), background.Value)
            ).ToDictionary(),
        };

    /// <summary>
    /// Setups builds new objects on each call, so the definitions registered here are not the
    /// instances that another call returns.
    /// </summary>
    public static CardFactory Factory() =>
        new()
        {
            slotElementTemplates = Templates(),
            _definitionRegistry = new() { definitions = [.. Setups().Values.Select(setup => setup.cardDefinition!)] },
        };

    /// <summary>How the shop's screens show each kind of card.</summary>
    public static Dictionary<ShopElementType, ShopCardDefinitionSetup> Setups() =>
        new()
        {
            [ShopElementType.PurchasingItem] = new()
            {
                purchasingItemPlace = PurchasingItemPlace.Shop,
                purchasingItemSize = PurchasingItemSize.Shop,
                cardDefinition = new PurchasingItemCardDefinition
                {
                    supportedElementTypes = [ShopElementType.PurchasingItem],
                    templateInfos = [new(PurchasingItemSize.Shop, PurchasingItemPlace.Shop, OfferCards.Item)],
                },
            },
            [ShopElementType.SkinCatalog] = new()
            {
                catalogPlace = CatalogPlace.SkinsScreen,
                catalogSize = CatalogSize.Catalog,
                cardDefinition = new CatalogCardDefinition
                {
                    supportedElementTypes = [ShopElementType.SkinCatalog],
                    templateInfos = [new(CatalogSize.Catalog, CatalogPlace.SkinsScreen, OfferCards.Catalog)],
                },
            },
            [ShopElementType.Money] = new()
            {
                moneyPlace = MoneyCardPlace.Shop,
                moneySize = MoneyCardSize.Shop,
                cardDefinition = new MoneyCardDefinition
                {
                    supportedElementTypes = [ShopElementType.Money],
                    templateInfos = [new(MoneyCardSize.Shop, MoneyCardPlace.Shop, OfferCards.Money)],
                },
            },
            [ShopElementType.Location] = new()
            {
                locationPlace = LocationPlace.Popup,
                locationSize = LocationSize.Common,
                cardDefinition = new LocationCardDefinition
                {
                    supportedElementTypes = [ShopElementType.Location],
                    templateInfos =
                    [
                        new(LocationSize.Common, LocationPlace.LevelSelector, LocationCards.MultiState),
                        new(LocationSize.Common, LocationPlace.Popup, LocationCards.DualButton),
                        new(LocationSize.Common, LocationPlace.WinScreen, LocationCards.SingleButton),
                    ],
                },
            },
        };

    /// <summary>
    /// The outer key is the kind and the inner key the size. Only the daily reward has two sizes.
    /// </summary>
    private static Dictionary<ShopElementType, Dictionary<ShopCardSize, Template>> Templates() =>
        new()
        {
            [ShopElementType.PurchasingItem] = new() { [ShopCardSize.Portrait] = OfferCards.Item },
            [ShopElementType.SkinCatalog] = new() { [ShopCardSize.Catalog] = OfferCards.Catalog },
            [ShopElementType.Money] = new() { [ShopCardSize.Portrait] = OfferCards.Money },
            [ShopElementType.Social] = new() { [ShopCardSize.Portrait] = OfferCards.Social },
            [ShopElementType.DailyReward] = new()
            {
                [ShopCardSize.Portrait] = DayCards.Common,
                [ShopCardSize.DailyRewardSpecial] = DayCards.Special,
            },
        };

    /// <summary>
    /// Paints a light centre that darkens outwards, more slowly along the rays.
    /// </summary>
    private static Sprite Sunburst(Color color)
    {
        var (glow, edge) = (Color.Lerp(color, Color.White, 0.5f), color.Shade(0.5f));
        return new(Texture.Paint("Sunburst", BackgroundPixels, BackgroundPixels, uv =>
            {
                // The centre lies slightly off the middle, at 0.48 of the second axis.
                var offset = uv - new Vector2(0.5f, 0.48f);
                // The sine runs through one light and one dark band per ray. The gain of 2.5
                // saturates it once it passes 0.2 either way, which leaves only a narrow soft
                // border. Rays must be a whole number, or a seam would show where the angle jumps
                // from pi to minus pi.
                var ray = Maths.Clamp01(0.5f + 2.5f * MathF.Sin(MathF.Atan2(offset.Y, offset.X) * Rays));
                // At a distance of 0.4 the blend is 0.62 between rays but 0.5 on one. The farthest
                // corner, about 0.72 away, reaches 0.9 on a ray, so a ray never turns fully to the
                // edge colour.
                return Color.Lerp(glow, edge, offset.Length() * (1.55f - 0.3f * ray));
            }));
    }
}
