/*
 * Indexes a list of templates by GUID, so that the bytes in a save can be resolved to a template.
 * The index is rebuilt on each enabling; later changes to the list reach it only through another
 * call to Initialize.
 */
namespace Haven.Game.App.Tables;

/// <summary>A list of templates that turns saved GUIDs back into templates.</summary>
internal abstract class GuidIndexList<T> : Asset
    where T : GuidIndexedSettingsAsset
{
    internal required List<T> _guidIndexedAssets;

    private readonly Dictionary<Guid, T> _dictionary = [];
    private bool _duplicateGuidsErrorFlag;
    private bool _emptyGuidsErrorFlag;

    public List<T> List => _guidIndexedAssets;
    public IReadOnlyDictionary<Guid, T> ObjectsByGuid => _dictionary;
    public bool InitError => _duplicateGuidsErrorFlag || _emptyGuidsErrorFlag;

    public virtual void Initialize()
    {
        _dictionary.Clear();
        foreach (var asset in _guidIndexedAssets)
        {
            if (asset.Guid == Guid.Empty)
            {
                GameLog.Error($"Empty guid in {asset.Name}");
                _emptyGuidsErrorFlag = true;
            }
            else if (!_dictionary.TryAdd(asset.Guid, asset))
            {
                // The earlier asset keeps the GUID, and the later one stays in List but cannot be
                // found by GUID.
                GameLog.Error($"Duplicate guids in {_dictionary[asset.Guid].Name} and {asset.Name}");
                _duplicateGuidsErrorFlag = true;
            }
        }
    }

    /// <summary>
    /// Expects the 16 bytes that Guid.ToByteArray yields. Another length throws, and so does a GUID
    /// that is not in the index.
    /// </summary>
    public T GetObjectBySerializableGuid(byte[] bytes) => _dictionary[new Guid(bytes)];

    protected override void OnEnable() => Initialize();
}
