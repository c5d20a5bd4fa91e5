/*
 * Answers each SpawnUICoinsEvent with a routine that copies the coin template under this object,
 * pausing _spawnDelay seconds after each copy. The event's amount sets the number of copies, and
 * each lands at a random offset.
 */
namespace Haven.Game.Shell.Coins;

/// <summary>Scatters coin icons over the middle of its rectangle, one after another.</summary>
internal sealed class UICoinSpawner : Component
{
    private const float SpawnAreaWidthMultiplier = 0.5f;
    private const float SpawnAreaHeightMultiplier = 0.5f;
    private const float SpawnAreaOffsetDivider = 2;

    internal required Template<UICoin> _coinTemplate;
    internal float _spawnDelay = 0.1f;

    [Inject]
    private readonly ISubscriber<SpawnUICoinsEvent> _spawnUICoinsSubscriber = null!;

    /// <summary>
    /// A defined value n gives 5n + 5 coins, so 0 gives 5 and 2 gives 15. An undefined value
    /// throws.
    /// </summary>
    public static int GetCoinsAmount(CoinsAmount amount) =>
        Enum.IsDefined(amount) ? 5 * (int)amount + 5 : throw new ArgumentOutOfRangeException(nameof(amount));

    /// <summary>
    /// The range is centred on zero: a size of 200 gives offsets from -100 to 100.
    /// </summary>
    public static float GetRandomArea(float size) =>
        Rng.Range(-size / SpawnAreaOffsetDivider, size / SpawnAreaOffsetDivider);

    public void SpawnUICoins(SpawnUICoinsEvent message) => StartRoutine(SpawnCoinsRoutine(message));

    protected override void OnStart() => _spawnUICoinsSubscriber.Subscribe(SpawnUICoins).DisposeWith(this);

    private IEnumerable<Wait> SpawnCoinsRoutine(SpawnUICoinsEvent message)
    {
        // Measured once per burst. A rectangle of 400 by 200 gives an area of 200 by 100, hence
        // offsets of up to 100 across and 50 up or down.
        var area = Owner.UiRect.Size * new Vector2(SpawnAreaWidthMultiplier, SpawnAreaHeightMultiplier);
        for (var left = GetCoinsAmount(message.CoinsAmount); left > 0; left--)
        {
            _coinTemplate.Copy(Owner).Owner.UiRect.AnchoredPosition = new Vector2(
                GetRandomArea(area.X),
                GetRandomArea(area.Y)
            );
            yield return Wait.Seconds(_spawnDelay);
        }
    }
}
