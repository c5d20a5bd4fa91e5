/*
 * Checks on a freshly launched app that money is refused when the balance falls short, that
 * changes are announced, and that a configured start amount is held between 0 and 10,000.
 */
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Train.Trade;

namespace Haven.Game.Tests.Train;

public sealed class SessionMoneyTests
{
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(25_000, 10_000)]
    public void MoneyIsSpentWholeOrNotAtAllAndAnUpdateResetsIt(int configured, int expected)
    {
        using var app = ComposedApp.Launch();
        var data = app.Resolve<DataLoader>();
        data.PlayerData.FirstPlaySession = false;
        using var money = new SessionMoneyController(data);
        List<int> announced = [];
        money.OnAmountChanged += () => announced.Add(money.Amount);

        money.Remove(71);
        money.Add(5);
        money.Remove(75);
        GameAnalyticsRemoteConfigHandler.ApplyCustomSessionStartConfig($$"""{"StartSoftMoney":{{configured}}}""");

        // From 70, taking 71 changes nothing, then 75 and 0 follow; the reset is not announced.
        Assert.Equal([75, 0], announced);
        Assert.Equal(expected, money.Amount);
    }
}
