namespace Haven.Game.App.HubSaves;

/// <summary>Records that are saved as a list and looked up by GUID.</summary>
[Serializable]
internal abstract class GuidIndexedRecords<T>
    where T : IGuidIndexedRecord
{
    private const int GuidLength = 16;

    private readonly Dictionary<Guid, T> _dictionary = [];

    protected abstract List<T> Records { get; }

    /// <summary>The GUID must have been indexed. A record set here is not added to the saved list.</summary>
    public T this[Guid guid]
    {
        get => _dictionary[guid];
        set => _dictionary[guid] = value;
    }

    /// <summary>Indexes the loaded list. A record with a malformed or repeated GUID is dropped, and the rest kept.</summary>
    public void OnAfterLoaded()
    {
        _dictionary.Clear();
        Records.RemoveAll(record => !TryIndex(record));
    }

    public void OnBeforeSave() => Records.ForEach(record => record.OnSave());

    /// <summary>Adds a record for the GUID unless there is one.</summary>
    protected void Index(Guid guid, byte[] serializedGuid)
    {
        if (!_dictionary.ContainsKey(guid))
        {
            var record = CreateRecord(serializedGuid);
            _dictionary.Add(guid, record);
            Records.Add(record);
        }
    }

    protected abstract T CreateRecord(byte[] serializedGuid);

    private bool TryIndex(T record)
    {
        if (record.GuidBytes is { Length: GuidLength } bytes && _dictionary.TryAdd(new Guid(bytes), record))
        {
            record.OnLoad();
            return true;
        }

        GameLog.Warning($"A saved {typeof(T).Name} with a malformed or repeated GUID was dropped.");
        return false;
    }
}

/// <summary>Records that belong to tagged things in a scene.</summary>
[Serializable]
internal abstract class TaggedRecords<T> : GuidIndexedRecords<T>
    where T : IGuidIndexedRecord
{
    [Saved]
    private readonly List<T> _list = [];

    protected override List<T> Records => _list;

    public void IndexWith(GuidSerializedTag tag) => Index(tag.Guid, tag.SerializedGuid);

    public void IndexWith(IEnumerable<GuidSerializedTag> tags)
    {
        foreach (var tag in tags)
        {
            IndexWith(tag);
        }
    }
}
