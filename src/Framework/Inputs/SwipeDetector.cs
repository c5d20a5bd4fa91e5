namespace Haven.Framework.Inputs;

/// <summary>
/// Reports quick strokes up, down, right and left, unless they both start and end over the interface.
/// </summary>
public sealed class SwipeDetector : IDisposable
{
    private static readonly Vector2[] MainDirections = [Vector2.UnitY, new(0, -1), Vector2.UnitX, new(-1, 0)];

    private readonly IInputManager _inputManager;
    private readonly InputSettings? _settings;
    private Vector2 _startPosition;
    private DateTime _startTime;
    private bool _startInUI;

    /// <summary>Without settings it detects nothing.</summary>
    public SwipeDetector(IInputManager inputManager, InputSettings? settings)
    {
        (_inputManager, _settings) = (inputManager, settings);
        _inputManager.OnStartInput += Start;
        _inputManager.OnEndInput += End;
    }

    /// <summary>With the start and the end, in pixels.</summary>
    public event Action<Vector2, Vector2>? OnSwipe;

    /// <summary>Right after <see cref="OnSwipe"/>, with the main direction as a unit vector.</summary>
    public event Action<Vector2>? OnSwipeNormalized;

    public void Dispose()
    {
        _inputManager.OnStartInput -= Start;
        _inputManager.OnEndInput -= End;
    }

    private void Start(Vector2 position, bool isOverUi) =>
        (_startPosition, _startTime, _startInUI) = (position, WallClock.UtcNow, isOverUi);

    private void End(Vector2 position, bool isOverUi)
    {
        var stroke = position - _startPosition;
        if (
            _settings is null
            || (_startInUI && isOverUi)
            || (WallClock.UtcNow - _startTime).TotalSeconds > _settings.MaxSwipeTimeSeconds
            || stroke.Length() < _settings.SwipeMinimumDistance
        )
        {
            return;
        }

        foreach (var direction in MainDirections)
        {
            if (Vector2.Dot(direction, stroke.Normalized) > _settings.DirectionThreshold)
            {
                OnSwipe?.Invoke(_startPosition, position);
                OnSwipeNormalized?.Invoke(direction);
                return;
            }
        }
    }
}
