namespace Haven.Game.App.Tables;

/// <summary>A template that saves refer to by its GUID, which must therefore never change.</summary>
internal abstract class GuidIndexedSettingsAsset : Asset
{
    private readonly byte[] _serializedGuid = [];

    public Guid Guid
    {
        get;
        init => (field, _serializedGuid) = (value, value.ToByteArray());
    }

    public byte[] SerializedGuid => _serializedGuid;
}
