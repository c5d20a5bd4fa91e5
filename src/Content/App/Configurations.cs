/*
 * Gathers the configuration objects from all areas of the game into one array, which
 * ApplicationContext.Build gives to ConfigsRepository. Plain settings are created here with their
 * defaults, and the rest come from the table or catalogue that owns their content.
 */
using Haven.Content.Ads;
using Haven.Content.Forest.Map;
using Haven.Content.Hub;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Shell;
using Haven.Content.Shop;
using Haven.Content.Shop.Cards;

namespace Haven.Content.App;

/// <summary>The configurations that any rule can ask the container for, by type.</summary>
internal static class Configurations
{
    /// <summary>
    /// Each call makes new settings objects, whereas the two skin entries are shared values.
    /// Holders of two different lists would therefore not see each other's changes to the settings.
    /// </summary>
    public static ConfigBase[] All() =>
        [
            new ScenesConfig { _scenes = [.. LocationTable.All.Select(location => location.ToSceneData())] },
            new AddressablesConfig { _requiredAddressableAssets = [.. ContentKeys.Required] },
            ServicesContext.Config(),
            new DebugSettings(),
            new GameEconomyConfig(),
            new GameSettingsConfig(),
            new TimeServiceSettings(),
            PopupTable.Database(),
            LanguageScreens.Config(),
            SkinCatalog.Collection.Value,
            SkinCatalog.Rarities.Value,
            ForestMap.Config(),
            ShopOffers.Config(),
            ShopContext.DailyRewards(),
            CardTable.Sprites(),
            CardTable.Rarities(),
            HubConfig.Create(),
            HubEconomy.PlaytimeRewards(),
            PropCatalog.Database(),
        ];
}
