/*
 * Holds two flags and shows exactly one of three views for them, redrawn whenever either is set.
 * Unavailability wins over selection, but the selection is remembered and shows once the button
 * becomes available. Both flags start false, so a button looks unavailable until
 * SetAvailable(true) is called.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Game.Hub.Inventory;

/// <summary>A button that looks selected, unselected or unavailable, such as a tab.</summary>
internal sealed class SelectableButton : AnimatedButton
{
    private bool _isSelected;
    private bool _isAvailable;

    public void SelectButton() => Change(ref _isSelected, true);

    public void DeselectButton() => Change(ref _isSelected, false);

    public void SetAvailable(bool v) => Change(ref _isAvailable, v);

    public void UpdateVisuals()
    {
        // With settings of another type the flags still change, but no view is touched.
        if (Settings is SelectableButtonSettings views)
        {
            views.UnavailableToSelectView.SetActive(!_isAvailable);
            views.UnselectedView.SetActive(_isAvailable && !_isSelected);
            views.SelectedView.SetActive(_isAvailable && _isSelected);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        UpdateVisuals();
    }

    private void Change(ref bool flag, bool value)
    {
        flag = value;
        UpdateVisuals();
    }
}
