/*
 * Looks up what a card's look depends on: backgrounds by kind, size and rareness, slot backgrounds
 * by item group, and the name and colour of a rareness. The lookups have no state beyond the
 * configured tables. They differ in what a missing entry does, from a silent null through a logged
 * one to a default value.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Factory;

/// <summary>The backgrounds of cards and slots.</summary>
internal sealed class CardSprites : ConfigBase
{
    internal Dictionary<(ShopElementType, ShopCardSize, ShopCardRareness), Sprite> cardSprites = [];
    internal Dictionary<(ElementType, ShopCardRareness), Sprite> extraTypeSprites = [];

    public enum ElementType
    {
        Weapon,
        Character,
        BuildingBlock,
        Miscellaneous,
    }

    /// <summary>
    /// The three values must match together; there is no fallback to another size or rareness. A
    /// missing entry gives null without a log, so reporting it is left to the caller.
    /// </summary>
    public Sprite? GetCardSprite(ShopElementType type, ShopCardSize size, ShopCardRareness rareness) =>
        cardSprites.GetValueOrDefault((type, size, rareness));

    public Sprite? GetCardSprite(ShopElementConfig config, ShopElementData data) =>
        GetCardSprite(config.shopElementType, config.shopCardSize, config.DetermineRareness(data));

    public Sprite? GetCatalogPropSlotSprite(ElementType type, ShopCardRareness rareness)
    {
        if (!extraTypeSprites.TryGetValue((type, rareness), out var sprite))
        {
            GameLog.Error($"Sprite not found for type {type}, rareness {rareness}");
        }

        return sprite;
    }
}

/// <summary>The name and the colour of each rareness.</summary>
internal sealed class CardRarityConfig : ConfigBase
{
    internal RaritySetting[] raritySettings = [];

    /// <summary>
    /// A rareness without a setting is shown in white, and by the method below with an empty name,
    /// so callers need no null check.
    /// </summary>
    public Color GetColorForRarity(ShopCardRareness rarity) => Find(rarity)?.color ?? Color.White;

    public string GetNameForRarity(ShopCardRareness rarity) => Find(rarity)?.name ?? "";

    private RaritySetting? Find(ShopCardRareness rarity) =>
        Array.Find(raritySettings, setting => setting.rarity == rarity);

    public sealed record RaritySetting(string name, ShopCardRareness rarity, Color color);
}
