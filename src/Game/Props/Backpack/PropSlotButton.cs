/*
 * Ties an inventory slot to one kind of prop and raises its click again with the slot itself as
 * argument, so that one handler can serve many slots. SetPropData has to come first, as PropData
 * throws until then.
 */
using Haven.Game.Shell.Slots;

namespace Haven.Game.Props.Backpack;

/// <summary>A slot that stands for a kind of prop.</summary>
internal class PropSlotButton : InventorySlotButton
{
    private PropData? _propData;

    public event Action<PropSlotButton>? ClickedPropSlotButtonEvent;

    public PropData PropData => _propData ?? throw new InvalidOperationException($"{Owner.Name} has no kind yet.");

    public void SetPropData(PropData data) => _propData = data;

    public override void FillItemPreview()
    {
        base.FillItemPreview();
        Preview.SetName(Translator.Translate(PropData.PropName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ClickedEvent += () => ClickedPropSlotButtonEvent?.Invoke(this);
    }
}
