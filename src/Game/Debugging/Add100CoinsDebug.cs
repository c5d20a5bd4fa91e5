/*
 * Adds 100 straight to the soft currency controller on each click, with no event between.
 */
namespace Haven.Game.Debugging;

/// <summary>A tester's source of coins.</summary>
internal sealed class Add100CoinsDebug : Component
{
    [Inject]
    private readonly SoftCurrencyController _softCurrencyController = null!;

    public void OnClick() => _softCurrencyController.Add(100);
}
