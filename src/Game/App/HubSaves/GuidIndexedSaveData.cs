namespace Haven.Game.App.HubSaves;

/// <summary>A saved record that belongs to the thing with the given GUID.</summary>
internal interface IGuidIndexedRecord
{
    byte[]? GuidBytes { get; }

    void OnLoad();

    void OnSave();
}

/// <summary>The base of saved records that begin with their owner's GUID.</summary>
[Serializable]
internal abstract class GuidIndexedSaveData(byte[] serializedGuid) : IGuidIndexedRecord
{
    public byte[] SerializedGuid = serializedGuid;

    byte[]? IGuidIndexedRecord.GuidBytes => SerializedGuid;

    public virtual void OnLoad() { }

    public virtual void OnSave() { }
}
