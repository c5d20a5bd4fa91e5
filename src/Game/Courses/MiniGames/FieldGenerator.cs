namespace Haven.Game.Courses.MiniGames;

/// <summary>Lays out a field of platforms when the scene starts, and puts the finish beyond it.</summary>
internal abstract class FieldGenerator<T> : Component
    where T : PlatformBase
{
    /// <summary>Its scale is the size of a cell.</summary>
    internal required Template<T> _platformTemplate;
    internal required SceneObject? _endCheckpoint;

    /// <summary>Stands in the middle of the first column.</summary>
    internal required SceneObject _platformsRoot;

    private readonly List<T> _platforms = [];

    protected IReadOnlyList<T> Platforms => _platforms;

    /// <param name="gap">Metres between rows in x, and between columns in y.</param>
    /// <param name="finishOffset">Metres from the middle of the last column to the finish.</param>
    protected void Fill(PlatformGrid<T> grid, Vector2 gap, float finishOffset)
    {
        _platforms.ForEach(static platform => platform.Owner.Destroy());
        _platforms.Clear();

        var pitch = _platformTemplate.Prototype.Owner.LocalScale.XZ + gap;
        for (var column = 0; column < grid.Columns; column++)
        {
            for (var row = 0; row < grid.Rows; row++)
            {
                var offset = new Vector3(pitch.X * (row - (grid.Rows - 1) / 2f), 0, pitch.Y * column);
                var platform = CreatePlatform(_platformsRoot.Position + offset);
                platform.Owner.Name = $"Platform_Row{row}_Column{column}";
                platform.SetGridPosition((column, row));
                grid.SetPlatform(row, column, platform);
                _platforms.Add(platform);
            }
        }

        if (_endCheckpoint.IsAlive)
        {
            var length = pitch.Y * (grid.Columns - 1) + finishOffset;
            _endCheckpoint.Position = _platformsRoot.Position + Vector3.Forward * length;
        }
        else
        {
            GameLog.Warning("End checkpoint is null.");
        }
    }

    protected abstract T CreatePlatform(Vector3 position);
}
