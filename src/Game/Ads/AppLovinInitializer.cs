/*
 * Brings up the ad mediation service and tells listeners when it can be used. Initialize and
 * OnFirebaseLoaded both lead to InitializeMaxSdk, but only Initialize skips the editor.
 * InitializeMaxSdk turns the logs off, then either announces at once or starts the service and
 * leaves Announce to its Initialized event.
 */
using Haven.Game.Analytics;

namespace Haven.Game.Ads;

/// <summary>Starts the mediation service, and announces when it is ready.</summary>
internal sealed class AppLovinInitializer : Component, IInitializable
{
    internal bool _isDebug;

    /// <summary>Not replayed for a listener that comes late.</summary>
    public static event Action? OnSdkInitialized
    {
        add => Slot.Of<Listeners>().SdkInitialized += value;
        remove => Slot.Of<Listeners>().SdkInitialized -= value;
    }

    public static void SilenceMediationLogs()
    {
        Outside.Ads.SetVerboseLogging(false);
        Outside.Ads.SetExtraParameter("disable_all_logs", "true");
    }

    public void Initialize()
    {
        if (!Application.Current.IsEditor)
        {
            InitializeMaxSdk();
        }
    }

    public void OnFirebaseLoaded()
    {
        // The handler takes itself off first, so a later load does not come back here.
        FirebaseHandler.OnLoad -= OnFirebaseLoaded;
        InitializeMaxSdk();
    }

    private static void Announce() => Slot.Of<Listeners>().SdkInitialized?.Invoke();

    private void InitializeMaxSdk()
    {
        Debug("InitializeMaxSdk()");
        SilenceMediationLogs();
        if (Outside.Ads.IsInitialized)
        {
            Debug("AppLovin MAX SDK already initialized.");
            Announce();
        }
        else
        {
            // Subscribed before the start, so that readiness reported during the Initialize call
            // is still heard.
            Outside.Ads.Initialized += Announce;
            Outside.Ads.Initialize();
        }
    }

    private void Debug(string line)
    {
        if (_isDebug)
        {
            GameLog.Info(line);
        }
    }

    private sealed class Listeners
    {
        public Action? SdkInitialized;
    }
}
