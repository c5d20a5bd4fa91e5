namespace Haven.Game.App.Tables;

/// <summary>The lasting identity of a thing in a scene, under which the save keeps its state.</summary>
internal sealed class GuidSerializedTag(Guid guid) : Component
{
    private readonly byte[] _serializedGuid = guid.ToByteArray();

    public Guid Guid { get; } = guid;
    public byte[] SerializedGuid => _serializedGuid;
}
