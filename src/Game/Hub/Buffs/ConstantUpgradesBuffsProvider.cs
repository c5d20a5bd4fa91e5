/*
 * Sells each permanent upgrade at most once per provider: a request is checked and paid, its
 * increases go into the sums of the base class, and the callback hears the outcome.
 */
namespace Haven.Game.Hub.Buffs;

/// <summary>The permanent upgrades. Their stands keep the save, and hand them in again in every scene.</summary>
internal sealed class ConstantUpgradesBuffsProvider : BuffProvider
{
    private readonly FurvMoneyController _moneyController;
    private readonly Dictionary<Guid, BuffItemConstant> _buffsByGuid = [];

    public ConstantUpgradesBuffsProvider(
        ISubscriber<ConstantUpgradeBuffApplyCalledEvent> applyCalled,
        FurvMoneyController moneyController
    )
    {
        _moneyController = moneyController;
        Keep(applyCalled.Subscribe(OnApplyBuffCalled));
    }

    private void OnApplyBuffCalled(ConstantUpgradeBuffApplyCalledEvent message)
    {
        // The guid is checked first, so an upgrade already held costs nothing more. The callback
        // hears false for that as well as for a failed payment.
        var success = !_buffsByGuid.ContainsKey(message.Guid) && _moneyController.TrySpendHard(message.PriceHard);
        if (success)
        {
            ApplyBuff(message.BuffItem, message.Guid);
        }

        message.ResultCallback?.Invoke(success);
    }

    private void ApplyBuff(BuffItemConstant buff, Guid guid)
    {
        _buffsByGuid[guid] = buff;
        Add(buff.ParameterBuffs);
    }
}
