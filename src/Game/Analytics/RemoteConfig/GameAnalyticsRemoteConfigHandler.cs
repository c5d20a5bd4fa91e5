/*
 * Two ways lead to ApplyAbTestConfigs: the Load routine, begun in OnStart, and the update event of
 * the service, followed from OnCreate to OnDestroy. It asks for each value as text, parses it by
 * the type of its key, stores it in the shared Values and raises Updated at the end. The two
 * tester overrides replace a single record and raise the same event.
 */
using System.Globalization;
using System.Text.Json;

namespace Haven.Game.Analytics.RemoteConfig;

/// <summary>
/// Reads the remote configuration into static values: at start-up, and whenever the service updates it. A value that
/// is missing or malformed takes its key's default.
/// </summary>
internal sealed partial class GameAnalyticsRemoteConfigHandler : Component
{
    /// <summary>
    /// Limits only the second wait in Load. The first, for the start of the design service, has no
    /// limit.
    /// </summary>
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Listeners are told last, after every field is written, so they never see new values mixed
    /// with those of the previous read.
    /// </summary>
    public static void ApplyAbTestConfigs()
    {
        var values = Current;
        values.CharacterSpeed = GetRemoteConfigFloatValue(RemoteConfigKeys.CharacterSpeed);
        values.CoffeeTime = GetRemoteConfigIntValue(RemoteConfigKeys.CoffeeTime);
        values.FirstSessionAdDelay = GetRemoteConfigIntValue(RemoteConfigKeys.InterstitialDelayAfterFirstSessionStart);
        values.AnySessionAdDelay = GetRemoteConfigIntValue(RemoteConfigKeys.InterstitialDelayAfterAnySessionStart);
        // Asked for without a typed key, as any text will do and there is nothing to parse or
        // reject.
        values.BannerLink = Ask("ad_banner_brindle", "");
        values.DelayAfterRewarded = GetRemoteConfigIntValue(RemoteConfigKeys.DelayAfterRewarded);
        values.AdsEnabled = GetRemoteConfigBoolValue(RemoteConfigKeys.AdsEnabled);
        values.MoneyIncome = GetRemoteConfigFloatValue(RemoteConfigKeys.MoneyIncomeMod);
        // The new record is used when the text yields none, and then holds 35 modifiers of 1. It
        // is not merged with the record of the previous read.
        values.LocationsMods = GetRemoteConfigJsonValue<LocationsMods>(RemoteConfigKeys.LocationMods, new());
        values.Player = GetRemoteConfigJsonValue<PlayerParametersConfig>(
            RemoteConfigKeys.PlayerParametersConfig,
            new()
        );
        values.Train = GetRemoteConfigJsonValue<TrainParametersConfig>(RemoteConfigKeys.TrainParametersConfig, new());
        values.Environment = GetRemoteConfigJsonValue<EnvironmentParametersConfig>(
            RemoteConfigKeys.EnvironmentParametersConfig,
            new()
        );
        values.ShopLocationDesign = GetRemoteConfigIntValue(RemoteConfigKeys.ShopLocationDesign);
        values.AutoAimOn = GetRemoteConfigBoolValue(RemoteConfigKeys.AutoAimOn);
        WarnOutOfRange(values);
        values.Updated?.Invoke();
    }

    public static int GetRemoteConfigIntValue(RemoteConfigKeyInt key)
    {
        // The default is written in the same culture in which the answer is parsed, so when it
        // comes back for a missing value it parses without a warning. A text such as "12.5" is no
        // integer and is rejected.
        var text = Ask(key.Key, key.DefaultValue.ToString(CultureInfo.CurrentCulture));
        return int.TryParse(text, CultureInfo.CurrentCulture, out var value) ? value : Rejected(key, key.DefaultValue);
    }

    public static float GetRemoteConfigFloatValue(RemoteConfigKeyFloat key)
    {
        // The invariant culture fixes the point as the decimal sign, so "1.5" means the same on a
        // device whose language uses a comma.
        var text = Ask(key.Key, key.DefaultValue.ToString(CultureInfo.InvariantCulture));
        var isNumber = float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var value);
        // The parser also accepts "NaN" and "Infinity", and turns an overflow such as "1e99" into
        // infinity. Those would spoil later arithmetic, so they are rejected like text that is no
        // number.
        return isNumber && float.IsFinite(value) ? value : Rejected(key, key.DefaultValue);
    }

    /// <summary>
    /// Case does not matter, so "TRUE" is true, but "1" is no boolean text: it is logged and gives
    /// the default.
    /// </summary>
    public static bool GetRemoteConfigBoolValue(RemoteConfigKeyBool key) =>
        bool.TryParse(Ask(key.Key, key.DefaultValue.ToString()), out var value)
            ? value
            : Rejected(key, key.DefaultValue);

    /// <summary>
    /// The default of the key is only the text to ask with. When no record comes of the answer, the
    /// caller's defaultValue is returned.
    /// </summary>
    public static T GetRemoteConfigJsonValue<T>(RemoteConfigKeyString key, T defaultValue)
        where T : class => ReadRecord<T>(key, Ask(key.Key, key.DefaultValue)) ?? defaultValue;

    /// <summary>A tester's override, which lasts until the next read.</summary>
    public static void ApplyCustomAbTestConfig(string locationMods)
    {
        // A malformed text leaves the current record in place.
        if (ReadRecord<LocationsMods>(RemoteConfigKeys.LocationMods, locationMods) is { } record)
        {
            Current.LocationsMods = record;
            GameLog.Warning("Apply location mods:");
            record.Mods.Log();
        }

        // Raised even when the text was rejected, so a listener can be called with nothing
        // changed.
        Current.Updated?.Invoke();
    }

    /// <summary>A tester's override.</summary>
    public static void ApplyCustomSessionStartConfig(string sessionStart)
    {
        if (ReadRecord<SessionStartConfig>(RemoteConfigKeys.SessionStartConfig, sessionStart) is { } record)
        {
            Current.SessionStart = record;
            GameLog.Warning("Apply session start mods:");
            GameLog.Info(record.ToString());
        }

        Current.Updated?.Invoke();
    }

    /// <summary>
    /// Followed from creation, not from the end of Load, so an update that arrives during its waits
    /// is applied too.
    /// </summary>
    protected override void OnCreate() => Outside.RemoteConfig.OnRemoteConfigsUpdatedEvent += OnRemoteConfigsUpdated;

    protected override void OnStart() => StartRoutine(Load());

    protected override void OnDestroy() => Outside.RemoteConfig.OnRemoteConfigsUpdatedEvent -= OnRemoteConfigsUpdated;

    private static void OnRemoteConfigsUpdated() => ApplyAbTestConfigs();

    private static IEnumerable<Wait> Load()
    {
        yield return Wait.Until(() => Outside.DesignAnalytics.IsInitializationRequested);
        Outside.DesignAnalytics.SubscribeMaxImpressions();
        var stamp = WallClock.UtcNow;
        // Goes on at the first check more than five seconds after the stamp, ready or not.
        // Configuration that arrives later still gets in through OnRemoteConfigsUpdated.
        yield return Wait.Until(() =>
            Outside.RemoteConfig.IsRemoteConfigsReady() || WallClock.UtcNow - stamp > LongestWait
        );
        // Comes before the read, so that listeners called by it already find IsLoaded true.
        Current.IsLoaded = true;
        ApplyAbTestConfigs();
    }

    private static string Ask(string key, string defaultText) =>
        Outside.RemoteConfig.GetRemoteConfigsValueAsString(key, defaultText);

    private static T? ReadRecord<T>(RemoteConfigKey key, string text)
        where T : class
    {
        try
        {
            // Only a JsonException counts as malformed; any other exception passes on to the
            // caller.
            return FieldJson.Read<T>(text);
        }
        catch (JsonException)
        {
            return Rejected<T?>(key, null);
        }
    }

    /// <summary>
    /// Values that are read as they are but make no sense: the users clamp them, or the game would stall or run
    /// backwards. Said once for each read.
    /// </summary>
    private static void WarnOutOfRange(Values values)
    {
        (RemoteConfigKey Key, float Value, float Least, float Most)[] ranges =
        [
            (RemoteConfigKeys.CharacterSpeed, values.CharacterSpeed, float.Epsilon, SoftValue.CurrencyLimit),
            (RemoteConfigKeys.MoneyIncomeMod, values.MoneyIncome, float.Epsilon, SoftValue.CurrencyLimit),
            (RemoteConfigKeys.CoffeeTime, values.CoffeeTime, 0, int.MaxValue),
            (RemoteConfigKeys.InterstitialDelayAfterFirstSessionStart, values.FirstSessionAdDelay, 0, int.MaxValue),
            (RemoteConfigKeys.InterstitialDelayAfterAnySessionStart, values.AnySessionAdDelay, 0, int.MaxValue),
            (RemoteConfigKeys.DelayAfterRewarded, values.DelayAfterRewarded, 0, int.MaxValue),
            .. values.LocationsMods.Mods.Select(mod =>
                (RemoteConfigKeys.LocationMods, mod, float.Epsilon, SoftValue.CurrencyLimit)
            ),
        ];
        // With float.Epsilon as the least value, 0 is out of range for the speed and the
        // modifiers, while the delays accept it. Only the first offender of each key is logged:
        // location mods of 0, -1 and 1 give one warning, which names 0.
        foreach (
            var (key, value, least, most) in ranges
                .Where(range => range.Value < range.Least || range.Value > range.Most)
                .DistinctBy(range => range.Key)
        )
        {
            GameLog.Warning(
                $"The remote value \"{key.Key}\" of {value.ToString(CultureInfo.InvariantCulture)} is out of range."
            );
        }
    }

    /// <summary>
    /// Returns the fallback so that a parser can warn and answer in a single expression.
    /// </summary>
    private static T Rejected<T>(RemoteConfigKey key, T fallback)
    {
        GameLog.Warning($"The remote value \"{key.Key}\" is malformed, and is ignored.");
        return fallback;
    }
}
