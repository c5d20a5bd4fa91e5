/*
 * Looks up what a rarity costs and which backgrounds its cards use, by a linear search of a
 * configured list.
 */
namespace Haven.Game.Players.Skins;

internal enum SkinRarity
{
    Common = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
}

/// <summary>The price and the card backgrounds of the skins of one rarity.</summary>
internal sealed class CharacterSkinRarity
{
    internal SkinRarity _skinRarity;
    internal int _price;
    internal required Sprite _catalogBackgroundSprite;
    internal required Sprite _shopBackgroundSprite;

    public SkinRarity SkinRarity => _skinRarity;
    public int Price => _price;
    public Sprite CatalogBackgroundSprite => _catalogBackgroundSprite;
    public Sprite ShopBackgroundSprite => _shopBackgroundSprite;
}

/// <summary>The table of rarities.</summary>
internal sealed class CharacterSkinRarityConfig : ConfigBase
{
    internal List<CharacterSkinRarity> _rarities = [];

    /// <summary>
    /// The first entry wins where a rarity is listed twice. A missing one gives a warning and null,
    /// which the caller must handle; SkinController.UnlockSkin calls this for the warning alone.
    /// </summary>
    public CharacterSkinRarity? GetRarity(SkinRarity rarity)
    {
        var entry = _rarities.Find(candidate => candidate.SkinRarity == rarity);
        if (entry is null)
        {
            GameLog.Warning($"Rarity \"{rarity}\" not found!");
        }

        return entry;
    }
}
