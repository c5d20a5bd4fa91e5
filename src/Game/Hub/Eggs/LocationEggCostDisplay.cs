/*
 * Shows an egg's price and switches between three contents, of which SetEggStatus leaves exactly
 * one active. Both methods do nothing while the component is disabled, and a value passed then is
 * not kept for later.
 */
using Haven.Game.Shell.Currency;

namespace Haven.Game.Hub.Eggs;

/// <summary>The tag on a stand: its egg's price, or why that is not for sale.</summary>
internal sealed class LocationEggCostDisplay : Component
{
    internal required SoftCurrencyDisplay _softCurrencyDisplay;
    internal required SceneObject _readyToOpenContent;
    internal required SceneObject _openedContent;
    internal required SceneObject _closedContent;

    public void SetCost(SoftValue cost)
    {
        if (Enabled)
        {
            _softCurrencyDisplay.RedrawMoney(cost, 0, animate: false);
        }
    }

    public void SetEggStatus(LocationEggViewStatus eggOpenStatus)
    {
        if (Enabled)
        {
            // Cast to uint, a negative status becomes a huge number, so one comparison rejects
            // values on both sides of the enum.
            ArgumentOutOfRangeException.ThrowIfGreaterThan(
                (uint)eggOpenStatus,
                (uint)LocationEggViewStatus.Closed,
                nameof(eggOpenStatus)
            );
            _openedContent.SetActive(eggOpenStatus == LocationEggViewStatus.Opened);
            _readyToOpenContent.SetActive(eggOpenStatus == LocationEggViewStatus.CanBeOpened);
            _closedContent.SetActive(eggOpenStatus == LocationEggViewStatus.Closed);
        }
    }
}
