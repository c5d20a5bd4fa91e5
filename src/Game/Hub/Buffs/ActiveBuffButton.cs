/*
 * Extends an inventory slot with a time label and with preview texts that belong to a buff. The
 * texts are not stored: FillItemPreview asks the two callbacks for them by the slot's guid, so
 * both have to be set before a preview shows anything but empty strings.
 */
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Buffs;

/// <summary>The slot of one active buff, with its stacks and the time that it has left.</summary>
internal sealed class ActiveBuffButton : InventorySlotButton
{
    internal required Label _timeLabel;

    private Guid _sourceItemGuid;
    private Func<Guid, string>? _getBuffItemName;
    private Func<Guid, string>? _getBuffDescription;
    private CountdownText _countdown;

    public Label TimeLabel => _timeLabel;

    public override void SetDefaultState()
    {
        base.SetDefaultState();
        // Hidden until the first SetTime, which switches it on.
        _timeLabel.Owner.SetActive(false);
    }

    public void SetTime(float time)
    {
        // While the slot is held down its preview is filled again, so a description that names the
        // remaining time keeps up.
        if (IsPointerDown)
        {
            FillItemPreview();
        }

        _timeLabel.Owner.SetActive(true);
        _countdown.Write(_timeLabel, time);
    }

    public void SetSourceItemGuid(Guid guid) => _sourceItemGuid = guid;

    public void SetPreviewInfo(Func<Guid, string> getBuffItemName, Func<Guid, string> getBuffDescription) =>
        (_getBuffItemName, _getBuffDescription) = (getBuffItemName, getBuffDescription);

    public override void FillItemPreview()
    {
        Preview.SetName(_getBuffItemName?.Invoke(_sourceItemGuid) ?? "");
        Preview.SetDescription(_getBuffDescription?.Invoke(_sourceItemGuid) ?? "");
    }
}
