using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Hub.Areas;

/// <summary>Holds the hub's areas in order, and applies the remote factors to what their piles pay.</summary>
internal sealed class LocationsView : Component
{
    /// <summary>In front of the egg stands.</summary>
    public static readonly Vector3 EggsTeleportPosition = new(0, 0, -26);

    internal List<FurvLocation> _locations = [];

    public IReadOnlyList<FurvLocation> Locations => _locations;

    public void ApplyRemoteConfigValues()
    {
        foreach (var (location, factor) in _locations.Zip(GameAnalyticsRemoteConfigHandler.LocationsMods.Mods))
        {
            location.TemplateData.SoftMoneyMultiplier = location.TemplateData.CachedSoftMoneyMultiplier * factor;
        }
    }

    protected override void OnCreate() => GameAnalyticsRemoteConfigHandler.UpdatedEvent += ApplyRemoteConfigValues;

    protected override void OnStart() => StartRoutine(RemoteValues.ApplyNowAndWhenLoaded(ApplyRemoteConfigValues));

    protected override void OnDestroy() => GameAnalyticsRemoteConfigHandler.UpdatedEvent -= ApplyRemoteConfigValues;
}
