using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Items;

/// <summary>An item that the player owns. The save keeps only the GUID of its template.</summary>
[Serializable]
internal class ItemData : IComparable<ItemData>
{
    public byte[] TemplateSerializableGuid = [];

    /// <summary>A loaded item has none until its inventory has linked it.</summary>
    [NonSerialized]
    public ItemTemplate Template = null!;

    public ItemData() { }

    public ItemData(ItemTemplate template)
    {
        Template = template;
        TemplateSerializableGuid = [.. template.SerializedGuid];
    }

    public override string? ToString() => Template?.AssetName;

    public virtual int CompareTo(ItemData? other) => Template.CompareTo(other?.Template);

    public virtual void FillItemPreview(ItemPreviewPopup popup) => Template.FillItemPreview(popup);
}
