/*
 * Fills the FurvaleGameConfig from which the hub's game code takes its colours, sprites,
 * materials, labels and slot prices. Create builds a new config on each call from the shell's
 * theme, the hub's stats and the static lists above it. The order of those lists carries meaning:
 * rarity colours are looked up by the enum's number, and coins by their rank. HubHud also reads
 * the coin lists directly for its hint about the second coin. Coins is made from CoinMetals during
 * static initialization, so it has to stay below it.
 */
using Haven.Content.Hub.Items;
using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Content.Hub;

/// <summary>The values of the hub's configuration.</summary>
internal static class HubConfig
{
    /// <summary>By <see cref="InventoryItemRarity"/>; a pet's rarity is one of the first three.</summary>
    public static readonly Color[] RarityColors = [Theme.Muted, Theme.Good, Theme.Cool, Theme.Magic];

    /// <summary>
    /// The config's EggHitMaterial is taken from this field, so code that uses either works with
    /// the same white glow.
    /// </summary>
    public static readonly Shared<Material> EggHit = new(() => new Material("Egg hit") { Emission = Color.White });

    // Each coin is worth a million of the one before.
    public static readonly Color[] CoinMetals =
    [
        Theme.Accent,
        Color.Hex(0x6fe3a1),
        Color.Hex(0xff8f6b),
        Color.Hex(0xc79bff),
        Color.Hex(0xff8fd0),
    ];

    /// <summary>By order; the first is the hub's coin, which the hub's screens show.</summary>
    public static readonly Icon[] Coins = [.. CoinMetals.Select(Icons.HubCoin)];

    /// <summary>
    /// Several entries must stay in step. Sprites and label colours of the currencies match by
    /// index, five of each; the first label is white in place of its metal's colour. RarityColors
    /// needs an entry for each value of InventoryItemRarity, or the lookup throws. The stats'
    /// dictionaries are keyed by Parameter, so two stats with the same one would make ToDictionary
    /// throw. In PetSlotsHardPrices the first three prices are 0, and the paid ones rise from 20 to
    /// 1300.
    /// </summary>
    public static FurvaleGameConfig Create() =>
        new()
        {
            CurrencySprites = [.. Coins.Select(coin => coin.Sprite)],
            CurrencyLabelsColors = [Color.White, .. CoinMetals.Skip(1)],
            HardCurrencySprite = Icons.Gem,
            HardCurrencyLabelColor = Color.Hex(0x9fdcff),
            NotEnoughtCurrencyLabelColor = Theme.Bad,
            HealthbarSprites =
            [
                .. new[] { Theme.Good, Theme.Accent, Theme.Warm, Theme.Bad }.Select(ProgressBars.FillOf),
            ],
            NextLocationProgressBarFillUncompletedSprite = ProgressBars.FillOf(Theme.Warm),
            NextLocationProgressBarFillCompletedSprite = ProgressBars.FillOf(Theme.Good),
            ItemRarityBackgroundColors = Enum.GetValues<InventoryItemRarity>()
                .ToDictionary(rarity => rarity, rarity => RarityColors[(int)rarity]),
            PetsRarenessLabelColors = new()
            {
                [PetRarity.Common] = Color.White,
                [PetRarity.Uncommon] = Color.Hex(0xa6ec74),
                [PetRarity.Rare] = Color.Hex(0x7cc8ff),
            },
            MysteriousTextGradient = CornerGradient.Vertical(Theme.Accent, Color.Hex(0xff6fb0)),
            PlayerDefaultStats = HubStats.All.ToDictionary(stat => stat.Parameter, stat => stat.Default),
            StatsIconsMonochrome = HubStats.All.ToDictionary(stat => stat.Parameter, stat => stat.Icon.Sprite),
            StatsNames = HubStats.All.ToDictionary(stat => stat.Parameter, stat => stat.Name),
            ItemPreviewPropertiesColors = new()
            {
                [ItemPreviewPropertyType.PetSizeGiant] = Theme.Warm,
                [ItemPreviewPropertyType.Usable] = Theme.Good,
                [ItemPreviewPropertyType.UseTimes] = Theme.Cool,
                [ItemPreviewPropertyType.PetGradeGold] = Theme.Accent,
                [ItemPreviewPropertyType.PetGradeRainbow] = Color.White,
            },
            RainbowFontMaterial = UiMaterials.Rainbow(),
            OutlineFontMaterial = UiMaterials.Outline(),
            RainbowSpriteMaterial = UiMaterials.Rainbow(),
            DefaultSpriteMaterial = new Material("Sprite"),
            EggHitMaterial = EggHit,
            HudNotificationPositiveColor = Theme.Good,
            BigPetPropertyLabel = "Giant",
            GoldPetPropertyLabel = "Gold",
            RainbowPetPropertyLabel = "Rainbow",
            NormalPetPropertyLabel = "Normal",
            UsablePropertyLabel = "Usable",
            UnusablePropertyLabel = "Unusable",
            SinglePropertyLabel = "Single use",
            MultipleusePropertyLabel = "Reusable",
            PetSlotsHardPrices = [0, 0, 0, 20, 50, 100, 175, 275, 400, 550, 750, 1000, 1300],
        };
}
