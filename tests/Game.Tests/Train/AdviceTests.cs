using Haven.Content.Train;
using Haven.Game.Props.Daylight;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Train;

/// <summary>What the journey tells a player of the coming night.</summary>
public sealed class AdviceTests : IDisposable
{
    private readonly TrainScript _game = new();

    public AdviceTests() => _game.Visit(LocationId.GrimlineMain);

    [Fact]
    public void TheNightIsToldOfTwentyFiveSecondsBeforeDuskAndTheTellingEndsAsItFalls()
    {
        var time = InGameTimeManager.Instance;
        time.SetTimeHours(18);
        time.StartTimer();
        _game.Until(() => _game.Shows(DriverTerms.NightComing), within: 10);
        var warnedAt = Time.Now;
        Assert.False(time.IsNight);
        Assert.True(Haven.Pilot.Script.IsHeard("Night coming"));
        foreach (var language in (string[])[Languages.Spanish, Languages.Russian, Languages.English])
        {
            Translator.Language = language;
            _game.Frames(1);
            _game.ExpectNoClippedText();
        }

        _game.Until(() => time.IsNight, within: 30);
        Assert.Equal(25, Time.Now - warnedAt, 0.5f);
        _game.Frames(1);
        Assert.False(_game.Shows(DriverTerms.NightComing));
    }

    public void Dispose() => _game.Dispose();
}
