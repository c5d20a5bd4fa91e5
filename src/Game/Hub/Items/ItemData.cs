namespace Haven.Game.Hub.Items;

/// <summary>An item that the player owns. The save keeps only the GUID of its template.</summary>
[Serializable]
internal class ItemData
{
    public byte[] TemplateSerializableGuid = [];
}
