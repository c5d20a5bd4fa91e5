/*
 * Holds the ordered list of locations and an index of it by id. OnEnable builds the index, so
 * lookups through it find nothing earlier and miss later changes to the list. The current location
 * is not stored: it is parsed from the active scene's name, which must therefore match a
 * LocationId member. The next level is then found from its place among the enabled game scenes.
 */
using Haven.Game.Shop.Locations;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.App.Locations;

/// <summary>Every location, in the order of the menus and of the rotation.</summary>
internal sealed class ScenesConfig : ConfigBase
{
    internal List<SceneData> _scenes = [];

    private readonly Dictionary<LocationId, SceneData> _dict = [];

    public IReadOnlyList<SceneData> Scenes => _scenes;
    public IReadOnlyDictionary<LocationId, SceneData> Dict => _dict;

    public SceneData? GetSceneData(LocationId locationId) => _dict.GetValueOrDefault(locationId);

    /// <summary>
    /// Null has two causes, each logged: the scene's name is not a location, or the location has no
    /// record.
    /// </summary>
    public SceneData? GetCurrentSceneData() =>
        TryGetCurrentLocation(out var current) ? GetSceneData(current) ?? ReportMissing(current) : null;

    public IReadOnlyList<SceneData> GetActiveGameScenes() =>
        _scenes.FindAll(scene => scene is { SceneType: SceneType.Game, IsEnabled: true });

    /// <summary>The location after the current one, wrapping round; from outside the rotation, its first.</summary>
    public LocationId GetNextLevelSceneId(bool onlyPurchased)
    {
        var rotation = GetActiveGameScenes().Select(scene => scene.LocationId).ToList();
        if (rotation.Count == 0)
        {
            GameLog.Error("No active game scenes available.");
            return LocationId.None;
        }

        if (!TryGetCurrentLocation(out var current))
        {
            return rotation[0];
        }

        // Here the current location may be missing from the filtered rotation without an error.
        // With nothing bought, the player stays where they are.
        if (onlyPurchased)
        {
            var owned = DiContainerRef.Container.Resolve<DataLoader>().PlayerData.BoughtLocationsStorage;
            rotation = rotation.FindAll(owned.IsLocationBought);
            if (rotation.Count == 0)
            {
                GameLog.Error("No purchased scenes available.");
                return current;
            }
        }
        else if (!rotation.Contains(current))
        {
            GameLog.Error($"Current scene '{Stage.Active.Name}' (as {current}) is not found among active game scenes.");
        }
        // With three entries, index 2 gives 3 % 3 = 0, the first again. A current location outside
        // the rotation has index -1, which also gives 0. The count cannot be zero here, as both
        // empty cases have returned.
        return rotation[(rotation.IndexOf(current) + 1) % rotation.Count];
    }

    /// <summary>
    /// No match gives null without a log, unlike the search by location id below.
    /// </summary>
    public LocationShopElementData? GetLocationShopElementDataByPurchaseItem(PurchaseItem purchaseItem) =>
        _scenes.Find(scene => scene.LocationShopElementData.purchaseItem == purchaseItem)?.LocationShopElementData;

    public LocationShopElementData? GetLocationShopElementDataByLocationId(LocationId locationId) =>
        (_scenes.Find(scene => scene.LocationId == locationId) ?? ReportMissing(locationId))?.LocationShopElementData;

    /// <summary>Logs the faults of every record, not only of the first.</summary>
    public bool Validate() => _scenes.Count(scene => scene.Validate()) == _scenes.Count;

    protected override void OnEnable()
    {
        _dict.Clear();
        foreach (var scene in _scenes)
        {
            if (scene.LocationId == LocationId.None)
            {
                GameLog.Warning($"SceneData has LocationId = None, skipping: {scene}");
            }
            else
            {
                // If an id is repeated, the last record wins here, while the searches through the
                // list return the first.
                _dict[scene.LocationId] = scene;
            }
        }
    }

    private static bool TryGetCurrentLocation(out LocationId current)
    {
        var name = Stage.Active.Name;
        var isLocation = Enum.TryParse(name, out current);
        if (!isLocation)
        {
            GameLog.Error($"Unable to parse current scene name '{name}' into LocationId.");
        }
        return isLocation;
    }

    private static SceneData? ReportMissing(LocationId locationId)
    {
        GameLog.Error($"SceneData not found for locationId={locationId} in ScenesConfig.");
        return null;
    }
}
