using R3;

namespace Haven.Game.Hub.Buffs;

/// <summary>A source of buffs, which adds fractions to the multipliers of the player's stats.</summary>
internal interface IBuffProvider
{
    event Action<PlayerStatModParameter>? ParameterModChangedEvent;

    float GetParameterMod(PlayerStatModParameter parameter);
}

/// <summary>Keeps the sum of a provider's buffs for each stat, and its subscriptions.</summary>
internal abstract class BuffProvider : IBuffProvider, IDisposable
{
    private readonly float[] _buffsEffect = new float[Enum.GetValues<PlayerStatModParameter>().Length];
    private DisposableBag _disposable;

    public event Action<PlayerStatModParameter>? ParameterModChangedEvent;

    public float GetParameterMod(PlayerStatModParameter parameter) => _buffsEffect[(int)parameter];

    public void Dispose() => _disposable.Dispose();

    protected void Keep(IDisposable subscription) => _disposable.Add(subscription);

    /// <summary>The n-th stack of a buff counts for one n-th.</summary>
    protected void Add(ParameterBuff[] buffs, int stack = 1) => Change(buffs, stack);

    protected void Subtract(ParameterBuff[] buffs, int stack = 1) => Change(buffs, -stack);

    private void Change(ParameterBuff[] buffs, int divisor)
    {
        const float RoundingError = 1e-6f;
        foreach (var buff in buffs)
        {
            // A remainder would keep a stat just above its default, which is all it takes to switch the magnet on.
            var sum = _buffsEffect[(int)buff.ModParameter] + buff.ModIncrease / divisor;
            _buffsEffect[(int)buff.ModParameter] = MathF.Abs(sum) < RoundingError ? 0 : sum;
            ParameterModChangedEvent?.Invoke(buff.ModParameter);
        }
    }
}
