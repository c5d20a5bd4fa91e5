namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>A block of the colour-block run.</summary>
internal sealed class ColorRunPlatform : PlatformBase
{
    [Inject]
    private readonly IPublisher<ColorRunStepEvent> _platformPositionPublisher = null!;

    /// <summary>Whether it has the round's colour.</summary>
    public bool IsSafe { get; private set; }

    public void MarkSafe() => IsSafe = true;

    public void MarkUnsafe() => IsSafe = false;

    public override void StepOn() => WasStepOn = true;

    public override void SendAnalyticsEvent() => _platformPositionPublisher.Publish(new(GridPosition.X + 1));
}

/// <summary>The blocks of the colour-block run.</summary>
internal sealed class ColorRunGrid(int rows, int columns) : PlatformGrid<ColorRunPlatform>(rows, columns)
{
    public ColorRunPlatform GetRandomPlatformInColumn(int column) => PickInColumn(column, static _ => true);
}
