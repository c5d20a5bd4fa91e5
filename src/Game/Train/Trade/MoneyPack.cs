/*
 * Adds its amount to the session's money and deletes its prop once the interaction module reports
 * an interaction.
 */
using Haven.Game.Props;

namespace Haven.Game.Train.Trade;

/// <summary>Money that lies in the world until the player takes it.</summary>
internal sealed class MoneyPack : Component
{
    internal required PropInteractionModule _interactionModule;
    internal required InteractiveProp _interactiveProp;
    internal int _moneyAmount;

    public void SetValue(int value) => _moneyAmount = value;

    protected override void OnCreate() => _interactionModule.InteractedEvent += Take;

    private void Take()
    {
        // Without a controller nothing is added, but the pack still goes.
        SessionMoneyController.Instance?.Add(_moneyAmount);
        _interactiveProp.Delete();
    }
}
