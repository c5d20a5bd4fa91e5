/*
 * Checks how remote values become typed settings in the static remote config handler, and what
 * stays when a value, the service or the settings file lets it down. Values come from
 * ServiceSettings.RemoteValues, from a settings file in the data folder or from a fake service.
 * ApplyAbTestConfigs makes one pass over the keys, and the tests then read the handler's static
 * members. Because those members are static, each test starts by building an app or a rig.
 */
using Haven.Engine.Tests;
using Haven.Game.Tests.Ads;
using Remote = Haven.Game.Analytics.RemoteConfig.GameAnalyticsRemoteConfigHandler;

namespace Haven.Game.Tests.Analytics;

public sealed class RemoteConfigTests
{
    /// <summary>
    /// Spaces around a number are accepted, and a comma counts as a group separator, so 1,5 gives
    /// 15. NaN, infinity and numbers too large for a float give the default, and a flag needs the
    /// word true, as 1 leaves it off. For player_params the result is speed plus damage mod: 50
    /// from the text and 1 from the mod that the text leaves out.
    /// </summary>
    [Theory]
    [InlineData("coffee_time", " 40 ", 40)]
    [InlineData("coffee_time", "soon", 50)]
    [InlineData("money_income", "1.5", 1.5f)]
    [InlineData("money_income", "1,5", 15)]
    [InlineData("money_income", "NaN", 1)]
    [InlineData("money_income", "Infinity", 1)]
    [InlineData("auto_aim", "TRUE", 1)]
    [InlineData("auto_aim", "1", 0)]
    [InlineData("player_params", """{"PlayerSpeed":50}""", 51)]
    [InlineData("player_params", "", 12)]
    [InlineData("player_params", """{"PlayerSpeed":""", 12)]
    [InlineData("location_mods", """{"Mods":[2,3]}""", 5)]
    [InlineData("location_mods", """{"Mods":null}""", 35)]
    [InlineData("location_mods", """{"Mods":[1e999]}""", 35)]
    public void AValueIsParsedOrTakesItsDefaultAndThePassGoesOn(string key, string text, float expected)
    {
        using var app = new TestApp();
        var updates = 0;
        Remote.UpdatedEvent += () => updates++;
        ServiceSettings.Current.RemoteValues[key] = text;
        // A second, valid key shows that a bad value does not stop the pass.
        ServiceSettings.Current.RemoteValues["shop_design"] = "1";

        Remote.ApplyAbTestConfigs();

        var value = key switch
        {
            "coffee_time" => Remote.coffeeTime,
            "money_income" => Remote.moneyIncome,
            "auto_aim" => Remote.autoAimOn ? 1 : 0,
            "location_mods" => Remote.LocationsMods.Mods.Sum(),
            _ => Remote.PlayerParametersConfig.PlayerSpeed + Remote.PlayerParametersConfig.PlayerIncomingDamageMod,
        };
        // One pass raises the update event once, whether or not the tested value could be parsed.
        Assert.Equal((expected, 1, 1), (value, Remote.shopLocationDesign, updates));
    }

    [Fact]
    public void ASilentServiceIsGivenFiveSecondsAndItsLateValuesReplaceAnOverride()
    {
        var service = new LateRemoteConfig();
        using var rig = new ServicesRig(() => Outside.Use<IRemoteConfig>(service));
        var updates = 0;
        Remote.UpdatedEvent += () => updates++;

        // After five seconds the handler is still waiting. A little more time makes it give up and
        // load the defaults, which are 50 and 25 here.
        rig.App.Run(5);
        Assert.False(Remote.IsLoaded);
        rig.App.Run(0.2);
        Assert.Equal((true, 50, 25), (Remote.IsLoaded, Remote.coffeeTime, Remote.delayAfterRewarded));

        Remote.ApplyCustomAbTestConfig("""{"Mods":[4]}""");
        // Broken text must leave the mods from the call before it in place.
        Remote.ApplyCustomAbTestConfig("{broken");
        Remote.ApplyCustomSessionStartConfig("""{"StartSoftMoney":5}""");
        Assert.Equal([4], Remote.LocationsMods.Mods);

        service.Arrive();
        // Arrival replaces the overridden mods, because the fake returns the default text for that
        // key. The five updates span the timed-out load, the three custom calls and the arrival.
        Assert.Equal((7, 35, 5), (Remote.coffeeTime, Remote.LocationsMods.Mods.Length, updates));
        // The session start override outlives the arrival, and the hour that it did not name keeps
        // its value.
        Assert.Equal((5, 20.5f), (Remote.SessionStartConfig.StartSoftMoney, Remote.SessionStartConfig.StartHour));
    }

    [Fact]
    public void TheSettingsFileOverridesWhatItNamesAndItsMistakesAreLoggedByName()
    {
        using var app = new TestApp();
        // Written before the test first uses the settings. The trailing comma is deliberate input
        // and must not spoil the rest of the file.
        File.WriteAllText(
            DataFolder.PathOf(ServiceSettings.FileName),
            """
            {
              "remote": { "coffee_time": 20, "train_params": { "TrainFuelCapacityMod": 9 }, "money_income": "lots" },
              "fill": { "banner": true, "interstitial": false, "rewarded": "no", "7": true },
              "links": { "social": "https://example.org/", "privacy": "file:///etc/passwd" },
              "reachable": 0,
            }
            """
        );

        Remote.ApplyAbTestConfigs();

        // A number and an object are accepted as they are, without being quoted as text. The
        // interstitial delay is not in the file, so it keeps its shipped 180.
        Assert.Equal(
            (20, 180, 9),
            (
                Remote.coffeeTime,
                Remote.interstitialDelayAfterAnySessionStart,
                Remote.TrainParametersConfig.TrainFuelCapacityMod
            )
        );
        // Banner is added and interstitial removed. Rewarded stays filled, since "no" is not a
        // boolean and is only logged.
        Assert.Equal([AdFormat.Banner, AdFormat.Rewarded], ServiceSettings.Current.FilledFormats.Order());
        Assert.Equal(
            ("https://example.org/", "", true),
            (Outside.Link("social"), Outside.Link("privacy"), Outside.IsInternetReachable)
        );
        // The second piece of a message split at quotes is the name it quotes. The file's own
        // mistakes come first, and money_income is last because its text fails later, when the
        // pass parses it.
        Assert.Equal(
            ["fill.rewarded", "fill.7", "links.privacy", "reachable", "money_income"],
            app.Log.Select(entry => entry.Message.Split('"')[1])
        );
    }

    /// <summary>
    /// An empty file, a wrong root, a cut-off object and a lone surrogate are each refused as a
    /// whole: the coffee_time of 1 in the cut-off text is not used. The shipped 300 stays, and one
    /// log entry names the file.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{"remote": {"coffee_time": 1""")]
    [InlineData("""{"remote": {"coffee_time": "\ud800"}}""")]
    public void AMalformedSettingsFileLeavesTheShippedValues(string text)
    {
        using var app = new TestApp();
        File.WriteAllText(DataFolder.PathOf(ServiceSettings.FileName), text);

        Remote.ApplyAbTestConfigs();

        Assert.Equal((300, true), (Remote.coffeeTime, Remote.autoAimOn));
        Assert.Contains(ServiceSettings.FileName, Assert.Single(app.Log).Message);
    }

    private sealed class LateRemoteConfig : IRemoteConfig
    {
        private bool _hasArrived;

        public event Action? OnRemoteConfigsUpdatedEvent;

        public bool IsRemoteConfigsReady() => _hasArrived;

        public string GetRemoteConfigsValueAsString(string key, string defaultText) =>
            _hasArrived && key == "coffee_time" ? "7" : defaultText;

        public void Arrive()
        {
            // Set before the event is raised, so that a listener reading values in its handler
            // gets the new ones.
            _hasArrived = true;
            OnRemoteConfigsUpdatedEvent?.Invoke();
        }
    }
}
