using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Train;

/// <summary>The game at the train's terminus, reached afresh for each test and closed after it.</summary>
public abstract class JourneyFixture : IDisposable
{
    private protected JourneyFixture() => Game.Visit(LocationId.GrimlineMain);

    private protected TrainScript Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
