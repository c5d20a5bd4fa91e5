namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Lays the blocks of the colour-block run edge to edge.</summary>
internal sealed class ColorRunGenerator : FieldGenerator<ColorRunPlatform>
{
    /// <summary>Metres from the middle of the last column to the finish.</summary>
    public const float FinishOffset = 9;

    [Inject]
    private readonly ColorRunConfig _config = null!;

    [Inject]
    private readonly Container _container = null!;

    /// <summary>Without cells until the scene starts.</summary>
    public ColorRunGrid Grid { get; private set; } = new(0, 0);

    protected override void OnStart()
    {
        Grid = new(_config._rows, _config._columns);
        Fill(Grid, gap: Vector2.Zero, FinishOffset);
    }

    protected override ColorRunPlatform CreatePlatform(Vector3 position) =>
        _container.Copy(_platformTemplate, position, Quaternion.Identity, _platformsRoot);
}
