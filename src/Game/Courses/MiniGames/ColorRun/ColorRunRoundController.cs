/*
 * Drives the game as one endless routine. Each turn colours the grid afresh, announces the run
 * phase, counts down, hides the blocks in _invalidPlatforms, announces the stop and shows them
 * again. The published events carry the colour, phase and seconds to whoever subscribes, and each
 * block carries its own safe mark.
 */
namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>Names a colour, counts down, and takes away the blocks of every other colour for a while; for ever.</summary>
internal sealed class ColorRunRoundController : Component
{
    private const float OpeningSeconds = 0.7f;
    private const int MostSafeBlocksInAColumn = 2;

    private readonly List<ColorRunPlatform> _invalidPlatforms = [];

    [Inject]
    private readonly ColorRunGenerator _generator = null!;

    [Inject]
    private readonly ColorRunConfig _config = null!;

    [Inject]
    private readonly IPublisher<ColorRunRoundEvent> _roundPublisher = null!;

    [Inject]
    private readonly IPublisher<ColorRunTimerEvent> _timerPublisher = null!;

    private ColorBlockData _selectedColor = null!;

    protected override void OnStart() => StartRoutine(PlayRounds());

    private IEnumerable<Wait> PlayRounds()
    {
        // The generator fills its grid in its own OnStart; read before that, the grid has no cells
        // and this list would stay empty.
        yield return Wait.NextFrame;
        var blocks = _generator.Grid.Platforms.ToList();
        blocks.ForEach(static block => block.DisableView());
        yield return Wait.Seconds(OpeningSeconds);
        blocks.ForEach(static block => block.EnableView());

        var (runSeconds, stopSeconds) = (
            _config._roundSettings.ActiveDuration,
            _config._roundSettings.DisabledDuration
        );
        while (true)
        {
            ColorGrid();
            _roundPublisher.Publish(new(_selectedColor, ColorRunRoundType.Run));
            // With 5 seconds this publishes 5, 4, 3, 2, 1, a second apart; the 0 follows just as
            // the blocks go.
            for (var left = runSeconds; left > 0; left--)
            {
                _timerPublisher.Publish(new(left));
                yield return Wait.Seconds(1);
            }

            _timerPublisher.Publish(new(0));
            _invalidPlatforms.ForEach(static block => block.DisableView());
            _roundPublisher.Publish(new(_selectedColor, ColorRunRoundType.Stop));
            yield return Wait.Seconds(stopSeconds);
            // Must come before the next ColorGrid, which clears the list and with it the record of
            // what is hidden.
            _invalidPlatforms.ForEach(static block => block.EnableView());
        }
    }

    private void ColorGrid()
    {
        _invalidPlatforms.Clear();
        _selectedColor = _config._colors.RandomElement();
        // Empty when there is a single colour; blocks past the safe count then keep their material
        // and mark, and none is hidden.
        var otherColors = _config._colors.FindAll(color => color != _selectedColor);
        foreach (var column in _generator.Grid.Platforms.GroupBy(static block => block.GridPosition.X))
        {
            var shuffled = column.OrderBy(static _ => Rng.Value).ToList();
            // The upper bound is exclusive, so this gives 1 or 2. Each column keeps a way through,
            // and in a column of two blocks a 2 leaves both.
            var safeCount = Rng.Range(1, MostSafeBlocksInAColumn + 1);
            foreach (var (index, block) in shuffled.Index())
            {
                if (index < safeCount)
                {
                    block.SetMaterial(_selectedColor.Material);
                    block.MarkSafe();
                }
                else if (otherColors.Count > 0)
                {
                    block.SetMaterial(otherColors.RandomElement().Material);
                    block.MarkUnsafe();
                    _invalidPlatforms.Add(block);
                }
            }
        }
    }
}
