/*
 * Shows or hides a page and rebuilds its nested layouts, both when it is displayed and again
 * shortly after it is enabled.
 */
namespace Haven.Game.Hub.Inventory;

/// <summary>One page of an inventory.</summary>
internal sealed class InventoryCategoryView : Component
{
    private const float SettleSeconds = 0.2f;

    /// <summary>Inner ones first.</summary>
    internal required UiRect[] _nestedContentSizeFittersTransforms;

    public void Display()
    {
        // A page already switched on is left alone, which spares it a rebuild.
        if (!Owner.ActiveSelf)
        {
            Owner.SetActive(true);
            RebuildLayout();
        }
    }

    public void Hide() => Owner.SetActive(false);

    /// <summary>
    /// Goes through the array in order, since an outer rectangle can take its size from the inner
    /// ones only once those are right.
    /// </summary>
    public void RebuildLayout() => Array.ForEach(_nestedContentSizeFittersTransforms, Layout.Rebuild);

    protected override void OnEnable() => After(SettleSeconds, RebuildLayout);
}
