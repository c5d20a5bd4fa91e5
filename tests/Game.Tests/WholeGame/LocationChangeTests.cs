using Haven.Pilot;

namespace Haven.Game.Tests.WholeGame;

[Trait("Kind", "Playthrough")]
public sealed class LocationChangeTests
{
    /// <summary>The heap, the reactive subscriptions and the graphics card are measured by the Pilot's travel.</summary>
    [Fact]
    public void RoundsOfEveryLocationLeaveNothingBehindInTheGame()
    {
        using var traveller = new Traveller();

        var stocks = traveller.Travel(laps: 3, Traveller.Elsewhere);
        traveller.Quit();

        Assert.Empty(Traveller.Growth(stocks));
        Assert.All(stocks, stock => Assert.InRange(stock.Census.Subscriptions, 1, int.MaxValue));
    }
}
