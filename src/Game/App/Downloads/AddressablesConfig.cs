namespace Haven.Game.App.Downloads;

/// <summary>The content that is fetched before play, and where each platform's build keeps its catalogue.</summary>
internal sealed class AddressablesConfig : ConfigBase
{
    internal bool _remoteRecordsOnWebGl;
    internal bool _remoteRecordsOnAndroid;
    internal bool _remoteRecordsOnIOS;
    internal List<string> _requiredAddressableAssets = [];

    public bool RemoteRecordsOnWebGl => _remoteRecordsOnWebGl;
    public bool RemoteRecordsOnAndroid => _remoteRecordsOnAndroid;
    public bool RemoteRecordsOnIOS => _remoteRecordsOnIOS;
    public IReadOnlyList<string> RequiredAddressableAssets => _requiredAddressableAssets;

    /// <summary>Makes the whole catalogue required.</summary>
    public void SetAllAddressables() => _requiredAddressableAssets = [.. Catalog.Keys];
}
