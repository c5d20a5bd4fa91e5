/*
 * Backs the static properties with one Values object, looked up in its slot on every access, so
 * they need no component and show the latest state. The reads and the tester overrides in the
 * other half of the class write its fields and then raise Updated. Until the first read the
 * properties return the initial values below, which can differ from the key defaults: AdsEnabled
 * is false and CharacterSpeed is 0, where the keys say true and 1.
 */
namespace Haven.Game.Analytics.RemoteConfig;

// The values of the last read. They outlive the component.
internal sealed partial class GameAnalyticsRemoteConfigHandler
{
    /// <summary>Raised after every read. The records are replaced by it, so readers keep none.</summary>
    public static event Action? UpdatedEvent
    {
        add => Current.Updated += value;
        remove => Current.Updated -= value;
    }

    /// <summary>
    /// Set by Load when its wait ends, even if the wait ran out of time. An update from the service
    /// can fill the values earlier without setting it.
    /// </summary>
    public static bool IsLoaded => Current.IsLoaded;
    public static float characterSpeed => Current.CharacterSpeed;
    public static float moneyIncome => Current.MoneyIncome;
    public static int coffeeTime => Current.CoffeeTime;
    public static int interstitialDelayAfterFirstSessionStart => Current.FirstSessionAdDelay;
    public static int interstitialDelayAfterAnySessionStart => Current.AnySessionAdDelay;
    public static string? clickOnAdBanner => Current.BannerLink;
    public static int delayAfterRewarded => Current.DelayAfterRewarded;
    public static bool adsEnabled => Current.AdsEnabled;
    public static bool autoAimOn => Current.AutoAimOn;
    public static int shopLocationDesign => Current.ShopLocationDesign;
    public static LocationsMods LocationsMods => Current.LocationsMods;
    public static SessionStartConfig SessionStartConfig => Current.SessionStart;
    public static FirstSessionParametersConfig FirstSessionParametersConfig => Current.FirstSession;
    public static PlayerParametersConfig PlayerParametersConfig => Current.Player;
    public static TrainParametersConfig TrainParametersConfig => Current.Train;
    public static EnvironmentParametersConfig EnvironmentParametersConfig => Current.Environment;
    /// <summary>
    /// This one and the next return the default of their key, 5 and true, without asking the
    /// service. Changing the default changes the value at once.
    /// </summary>
    public static int AppOpenDelayAfterInter => RemoteConfigKeys.AppOpenDelayAfterInter.DefaultValue;
    public static bool IsDailyReward => RemoteConfigKeys.IsDailyReward.DefaultValue;

    private static Values Current => Slot.Of<Values>();

    /// <summary>The start set that applies to this player.</summary>
    public static StartParameters StartParametersFor(PlayerData playerData) =>
        playerData.FirstPlaySession ? FirstSessionParametersConfig : SessionStartConfig;

    private sealed class Values
    {
        /// <summary>
        /// Neither a read nor an override replaces this record, which is why it alone is readonly.
        /// </summary>
        public readonly FirstSessionParametersConfig FirstSession = new();
        public bool IsLoaded;
        public Action? Updated;
        public float CharacterSpeed;
        public float MoneyIncome = 1;
        public int CoffeeTime;
        public int FirstSessionAdDelay;
        public int AnySessionAdDelay;
        public string? BannerLink;
        public int DelayAfterRewarded;
        public bool AdsEnabled;
        public bool AutoAimOn;
        public int ShopLocationDesign;
        public LocationsMods LocationsMods = new();
        /// <summary>
        /// Replaced only by ApplyCustomSessionStartConfig. ApplyAbTestConfigs leaves it alone, so
        /// an override here survives later reads, unlike one of the location mods.
        /// </summary>
        public SessionStartConfig SessionStart = new();
        public PlayerParametersConfig Player = new();
        public TrainParametersConfig Train = new();
        public EnvironmentParametersConfig Environment = new();
    }
}
