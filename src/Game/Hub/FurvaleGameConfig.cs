using Haven.Game.Hub.Items;

namespace Haven.Game.Hub;

/// <summary>The hub's shared looks and numbers.</summary>
internal sealed class FurvaleGameConfig : ConfigBase
{
    /// <summary>One for each limb of a soft amount, lowest first.</summary>
    public required Sprite[] CurrencySprites;
    public required Color[] CurrencyLabelsColors;
    public required Sprite HardCurrencySprite;
    public Color HardCurrencyLabelColor;
    public Color NotEnoughtCurrencyLabelColor;

    /// <summary>From full to empty.</summary>
    public required Sprite[] HealthbarSprites;
    public required Sprite NextLocationProgressBarFillUncompletedSprite;
    public required Sprite NextLocationProgressBarFillCompletedSprite;
    public required Dictionary<InventoryItemRarity, Color> ItemRarityBackgroundColors;
    public required Dictionary<ItemPreviewPropertyType, Color> ItemPreviewPropertiesColors;
    public required Material RainbowFontMaterial;
    public required Material OutlineFontMaterial;

    public Sprite GetHealthbarSprites(float fraction)
    {
        var count = HealthbarSprites.Length;
        return HealthbarSprites[Math.Clamp((int)((1 - fraction) / (1f / count)), 0, count - 1)];
    }
}
