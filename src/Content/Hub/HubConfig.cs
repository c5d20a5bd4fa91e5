using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Items;

namespace Haven.Content.Hub;

/// <summary>The values of the hub's configuration.</summary>
internal static class HubConfig
{
    // Each coin is worth a million of the one before.
    private static readonly Color[] CoinMetals =
    [
        Theme.Accent,
        Color.Hex(0x6fe3a1),
        Color.Hex(0xff8f6b),
        Color.Hex(0xc79bff),
        Color.Hex(0xff8fd0),
    ];

    private static readonly Icon[] Coins = [Icons.Coin, .. CoinMetals.Skip(1).Select(Coin)];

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
            ItemRarityBackgroundColors = new()
            {
                [InventoryItemRarity.Common] = Theme.Muted,
                [InventoryItemRarity.Uncommon] = Theme.Good,
                [InventoryItemRarity.Rare] = Theme.Cool,
                [InventoryItemRarity.Epic] = Theme.Magic,
            },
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
        };

    private static Icon Coin(Color metal, int order) =>
        new(
            (Shape.Circle(12, 12, 11), metal.Shade(0.72f)),
            (Shape.Circle(12, 12, 8.8f), metal),
            (Shape.Star(12, 12, 6, 2.8f, tips: 4 + order).Grown(0.4f), Color.Lerp(metal, Color.White, 0.75f))
        );
}
