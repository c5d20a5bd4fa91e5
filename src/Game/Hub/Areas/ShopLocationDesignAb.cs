using Haven.Game.Analytics.RemoteConfig;

namespace Haven.Game.Hub.Areas;

/// <summary>Clears things out of the shop's corner when the remote configuration picks the plainer design.</summary>
internal sealed class ShopLocationDesignAb : Component
{
    private const int PlainDesign = 1;

    internal required SceneObject[] _objectsToDisable;

    public void ApplyAb()
    {
        if (GameAnalyticsRemoteConfigHandler.shopLocationDesign == PlainDesign)
        {
            Array.ForEach(_objectsToDisable, static thing => thing.SetActive(false));
        }
    }

    protected override void OnStart() => StartRoutine(RemoteValues.ApplyNowAndWhenLoaded(ApplyAb));
}
