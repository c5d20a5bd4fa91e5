/*
 * Checks the change between day and night, the red moons, the lamps that follow the sky and the
 * game clock. The tests drive the sky through its static instance, which needs the yard to exist
 * first, and run the app for as long as a change takes before they read lights, fog or fired
 * events.
 */
using Haven.Content.Props;
using Haven.Game.Props.Daylight;

namespace Haven.Game.Tests.Props;

public sealed class DaylightTests : IDisposable
{
    private readonly Yard _yard = new();

    private static InGameTimeManager Sky => InGameTimeManager.Instance;

    public void Dispose() => _yard.Dispose();

    [Fact]
    public void AnOvertakenNightfallLeavesTheSunShining()
    {
        var ended = "";
        Sky.EndedDayToNightSwitchEvent += () => ended += "night";
        Sky.EndedNightToDaySwitchEvent += () => ended += "day";
        Sky.SwitchToNight();
        Sky.SwitchFogToNight(1);
        // The night change is still under way after a second, so the day overtakes it and its
        // ended event must never come, even in the 3 s that follow.
        _yard.App.Run(1);

        Sky.SwitchToDay();
        Sky.SwitchFogToDay(0.1f);
        _yard.App.Run(3);

        Assert.Equal(("day", true), (ended, Sky._globalLight.Enabled));
        Assert.Equal(Sky._dayLightIntensity, Sky._globalLight.Intensity, 0.001);
        Assert.Equal(Sky._fog._dayEnd, Atmosphere.Current.FogEnd, 0.001);
    }

    [Fact]
    public void RedMoonsComeAtLeastThreeNightsApart()
    {
        var nights = "";
        for (var i = 0; i < 100; i++)
        {
            Sky.SwitchToNight();
            nights += Sky.IsRedMoonNight ? "R" : "n";
            Sky.SwitchToDay();
        }

        // Two or more plain nights must precede each red one, so nnRnnR fits and nnRnR does not.
        // At least ten red moons must come in the 100 nights.
        Assert.Matches("^(n{2,}R){10,}n*$", nights);
    }

    [Fact]
    public void ALampShinesOnlyAtNightAndOnlyOnHigh()
    {
        var quality = _yard.App.Resolve<GraphicsQualityService>();
        var lamp = DayAndNight.AddLamp(SceneObject.Spawn("Lamp"));
        bool ShinesAfter(Action change)
        {
            change();
            // Light and flare are read after 2.1 s, once the change has had time to play out.
            _yard.App.Run(2.1);
            return lamp._light.Enabled && lamp._flare!.Enabled;
        }

        Assert.False(ShinesAfter(() => quality.UserSelectedGraphics(ManualGraphicsQualityLevel.High)));
        Assert.True(ShinesAfter(Sky.SwitchToNight));
        Assert.False(ShinesAfter(() => quality.UserSelectedGraphics(ManualGraphicsQualityLevel.Medium)));
        Assert.True(ShinesAfter(() => quality.UserSelectedGraphics(ManualGraphicsQualityLevel.High)));
        Assert.False(ShinesAfter(Sky.SwitchToDay));
    }

    [Fact]
    public void TheClockRunsOnceStartedAndEachEventFiresOnce()
    {
        var fired = "";
        // Midnight is planned before noon, yet noon must fire first: the hour decides, not the
        // order of planning.
        Sky.PlanEvent(new(24, () => fired += "midnight "));
        Sky.PlanEvent(new(12, () => fired += "noon "));
        _yard.App.Run(5);
        Assert.Equal(("10:30", ""), (Sky.GetTimeFormatted(), fired));

        Sky.StartTimer();
        _yard.App.Run(5.02);
        Assert.Equal(("12:30", "noon "), (Sky.GetTimeFormatted(), fired));

        // Two hours took 5 s, so 60 s is a full day, from 12:30 to 12:30. Noon passes a second
        // time and must not fire again.
        _yard.App.Run(60);
        Assert.Equal((12, "noon midnight "), (Sky.GetHour(), fired));
    }
}
