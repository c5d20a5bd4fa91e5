using Haven.Content.Ads;
using Haven.Content.Forest.Map;

namespace Haven.Content.App;

/// <summary>The configurations that any rule can ask the container for, by type.</summary>
internal static class Configurations
{
    public static ConfigBase[] All() =>
        [
            new ScenesConfig { _scenes = [.. LocationTable.All.Select(location => location.ToSceneData())] },
            new AddressablesConfig { _requiredAddressableAssets = [.. ContentKeys.Required] },
            ServicesContext.Config(),
            new DebugSettings(),
            new GameEconomyConfig(),
            new GameSettingsConfig(),
            new TimeServiceSettings(),
            ForestMap.Config(),
        ];
}
