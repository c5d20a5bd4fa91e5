/*
 * Holds the sprites, colours, texts, materials and prices that the hub's code looks up, mostly
 * keyed by an enum or by position in an array. When enabled, the asset puts itself in a shared
 * slot, from which Instance reads it. The only logic picks a health bar sprite for a share of
 * health.
 */
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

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
    public Color HudNotificationPositiveColor;

    /// <summary>From full to empty.</summary>
    public required Sprite[] HealthbarSprites;
    public required Material EggHitMaterial;
    public required Sprite NextLocationProgressBarFillUncompletedSprite;
    public required Sprite NextLocationProgressBarFillCompletedSprite;
    public required Dictionary<PetRarity, Color> PetsRarenessLabelColors;
    public required Dictionary<InventoryItemRarity, Color> ItemRarityBackgroundColors;

    /// <summary>Buffs multiply these, so none may be 0.</summary>
    public required Dictionary<PlayerStatModParameter, float> PlayerDefaultStats;
    public required Dictionary<PlayerStatModParameter, Sprite> StatsIconsMonochrome;
    public required Dictionary<PlayerStatModParameter, string> StatsNames;
    public required Dictionary<ItemPreviewPropertyType, Color> ItemPreviewPropertiesColors;
    public CornerGradient MysteriousTextGradient;
    public required string BigPetPropertyLabel;
    public required string GoldPetPropertyLabel;
    public required string RainbowPetPropertyLabel;
    public required string NormalPetPropertyLabel;
    public required string UsablePropertyLabel;
    public required string UnusablePropertyLabel;
    public required string SinglePropertyLabel;
    public required string MultipleusePropertyLabel;
    public required Material RainbowFontMaterial;
    public required Material OutlineFontMaterial;
    public required Material RainbowSpriteMaterial;
    public required Material DefaultSpriteMaterial;

    /// <summary>In diamonds, by the number of slots already owned.</summary>
    public required int[] PetSlotsHardPrices;

    /// <summary>
    /// Null as long as no config has been stored by OnEnable, so callers must allow for that.
    /// </summary>
    public static FurvaleGameConfig? Instance => Slot.Get<FurvaleGameConfig>();

    /// <summary>
    /// Splits the lost share into equal steps. With 4 sprites, 1 gives index 0, 0.5 gives 0.5 /
    /// 0.25 = 2, and 0 gives 4, which the clamp brings back to 3. At least one sprite is needed,
    /// since Clamp throws when its upper bound is below the lower.
    /// </summary>
    public Sprite GetHealthbarSprites(float fraction)
    {
        var count = HealthbarSprites.Length;
        return HealthbarSprites[Math.Clamp((int)((1 - fraction) / (1f / count)), 0, count - 1)];
    }

    protected override void OnEnable() => Slot.Set(this);
}
