namespace Haven.Services.Analytics;

/// <summary>The remote configuration that tunes the game. It arrives by itself, as text by key.</summary>
public interface IRemoteConfig
{
    /// <summary>Raised on the main thread when the values arrive or change.</summary>
    event Action? OnRemoteConfigsUpdatedEvent;

    bool IsRemoteConfigsReady();

    string GetRemoteConfigsValueAsString(string key, string defaultText);
}

/// <summary>Ready from the start and never changing: an update in mid-play would reset money and fuel.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    public event Action? OnRemoteConfigsUpdatedEvent
    {
        add { }
        remove { }
    }

    public bool IsRemoteConfigsReady() => true;

    public string GetRemoteConfigsValueAsString(string key, string defaultText) =>
        ServiceSettings.Current.RemoteValues.GetValueOrDefault(key, defaultText);
}
