namespace Haven.Services;

/// <summary>
/// The outside services of the running application. Each is its local back end, made on first use, unless another was
/// put in with <see cref="Use{T}"/> before. Nothing that the local back ends receive leaves the machine.
/// </summary>
public static class Outside
{
    public static IAdMediation Ads => Get<IAdMediation, LocalAdMediation>();
    public static IEventAnalytics EventAnalytics => Get<IEventAnalytics, LocalEventAnalytics>();
    public static IDesignAnalytics DesignAnalytics => Get<IDesignAnalytics, LocalDesignAnalytics>();
    public static IRemoteConfig RemoteConfig => Get<IRemoteConfig, LocalRemoteConfig>();
    public static IFetchedConfig FetchedConfig => Get<IFetchedConfig, LocalFetchedConfig>();
    public static IConversionAttribution Conversions => Get<IConversionAttribution, LocalConversionAttribution>();
    public static IInstallAttribution Installs => Get<IInstallAttribution, LocalInstallAttribution>();
    public static IStoreReview StoreReview => Get<IStoreReview, LocalStoreReview>();
    public static IWebDownloads Web => Get<IWebDownloads, HttpDownloads>();

    public static bool IsInternetReachable => ServiceSettings.Current.IsReachable;

    /// <summary>The address of an outside page, or empty text when none is set: then nothing should link to it.</summary>
    public static string Link(string name) => ServiceSettings.Current.Links.GetValueOrDefault(name, "");

    public static void Use<T>(T service)
        where T : class => Slot.Set(service);

    private static T Get<T, TLocal>()
        where T : class
        where TLocal : class, T, new() => Slot.Get<T>() ?? Slot.Of<TLocal>();
}
