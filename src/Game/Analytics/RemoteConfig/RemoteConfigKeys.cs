/*
 * Pairs each key text with a typed default, and the record type decides which read method of
 * GameAnalyticsRemoteConfigHandler accepts the key, so the compiler refuses a bool key where a
 * number is read. The default serves twice for numbers and booleans: as the text handed to the
 * service for a missing value, and as the result when the answer cannot be parsed.
 */
namespace Haven.Game.Analytics.RemoteConfig;

/// <summary>The keys of the remote configuration, each with the value that applies when it has no usable one.</summary>
internal static class RemoteConfigKeys
{
    /// <summary>
    /// Applies only once a read has run; before that the handler's coffeeTime is 0.
    /// </summary>
    public static readonly RemoteConfigKeyInt CoffeeTime = new("coffee_time", 50);
    public static readonly RemoteConfigKeyInt InterstitialDelayAfterFirstSessionStart = new("first_s_ad_delay", 30);
    public static readonly RemoteConfigKeyInt InterstitialDelayAfterAnySessionStart = new("any_s_ad_delay", 30);
    public static readonly RemoteConfigKeyInt DelayAfterRewarded = new("delay_after_rew", 25);
    /// <summary>
    /// Zero would be logged as out of range at every read, here and for the income modifier.
    /// </summary>
    public static readonly RemoteConfigKeyFloat CharacterSpeed = new("character_speed", 1);
    public static readonly RemoteConfigKeyFloat MoneyIncomeMod = new("money_income", 1);
    public static readonly RemoteConfigKeyBool AdsEnabled = new("is_ads_enabled", true);
    public static readonly RemoteConfigKeyInt AppOpenDelayAfterInter = new("appopen_af_int", 5);
    /// <summary>
    /// For the JSON keys the default is text to be parsed, not a record. When it yields none, the
    /// field values of the record's class apply, such as a day of 300 seconds in
    /// EnvironmentParametersConfig.
    /// </summary>
    public static readonly RemoteConfigKeyString LocationMods = new("location_mods", "");
    /// <summary>
    /// ApplyAbTestConfigs does not ask for this key. It names the value in the warning when a
    /// tester's session start is malformed.
    /// </summary>
    public static readonly RemoteConfigKeyString SessionStartConfig = new("s_any_params", "");
    public static readonly RemoteConfigKeyString FirstSessionParametersConfig = new("s_first_params", "");
    public static readonly RemoteConfigKeyString PlayerParametersConfig = new("player_params", "");
    public static readonly RemoteConfigKeyString TrainParametersConfig = new("train_params", "");
    public static readonly RemoteConfigKeyString EnvironmentParametersConfig = new("env_params", "");
    public static readonly RemoteConfigKeyBool AutoAimOn = new("auto_aim", false);
    public static readonly RemoteConfigKeyBool IsDailyReward = new("is_daily_reward", true);
    public static readonly RemoteConfigKeyInt ShopLocationDesign = new("shop_design", 0);
}

/// <summary>The text by which the remote configuration knows a value.</summary>
internal abstract record RemoteConfigKey(string Key);

internal sealed record RemoteConfigKeyInt(string Key, int DefaultValue) : RemoteConfigKey(Key);

internal sealed record RemoteConfigKeyFloat(string Key, float DefaultValue) : RemoteConfigKey(Key);

internal sealed record RemoteConfigKeyBool(string Key, bool DefaultValue) : RemoteConfigKey(Key);

internal sealed record RemoteConfigKeyString(string Key, string DefaultValue) : RemoteConfigKey(Key);
