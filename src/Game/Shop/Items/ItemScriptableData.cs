using System.Diagnostics.CodeAnalysis;

namespace Haven.Game.Shop.Items;

/// <summary>An item of the shop's catalogue. Whether the player owns it is kept in its <see cref="Item"/>.</summary>
internal class ItemScriptableData : Asset
{
    private const int GuidLength = 16;

    internal Guid scriptableGuid;

    /// <summary>The text of <see cref="scriptableGuid"/>, under which saves refer to the item.</summary>
    internal string guid = "";

    /// <summary>Sets both other forms of the GUID when the asset is enabled.</summary>
    internal byte[] _serializedGuid = [];
    internal string itemName = "";
    internal string localizationPath = "";
    internal ItemType itemType;
    internal ShopCardRareness shopCardRareness;
    internal bool defaultAvailable;
    internal bool toShowInInventory;
    internal bool toShowInMainShop = true;
    internal bool isAvailableInDailyRewards = true;
    internal bool aBTestItem;
    internal string aBTestItemId = "";
    internal ItemScriptableData? _loadFrom;

    // The item's object and icons are held directly, or else loaded by a content key.
    internal Template? template;
    internal bool addressableAsset;
    internal string addressableName = "";
    internal bool iconAddressableAsset;
    internal string iconAddressableName = "";
    internal bool largeIconAddressableAsset;
    internal string largeIconAddressableName = "";

    /// <summary>Icons are rendered from models, so only when a card asks for them.</summary>
    internal Dictionary<IconSize, Func<Sprite>> _iconBySize = [];

    // How the item's object is placed in a world.
    internal Vector3 spawnCubeSize;
    internal Vector3 pivotOffset;
    internal Vector3 rotationPointersPivotOffset;
    internal Template? objectShell;
    internal bool _placeGrid;
    internal Vector3 gridCellSize;
    internal float _propsCheckRadius;
    internal bool assignScriptableOnSpawn;

    public byte[] SerializedGuid => _serializedGuid;

    public bool PlaceGrid => _placeGrid;

    public float PropsCheckRadius => _propsCheckRadius;

    public bool ToShowInInventory
    {
        get => toShowInInventory;
        set => toShowInInventory = value;
    }

    /// <summary>Nothing in the game puts the item to use: owning it only adds it to the player's collection.</summary>
    public bool IsCollectible => this is AccessoriesScriptableData or PetScriptableData or FaceScriptableData;

    /// <summary>The item's name in the player's language.</summary>
    public string Title => localizationPath.Length > 0 ? Translator.Translate(localizationPath) : itemName;

    /// <summary>Leaves out the content keys, the term, the type and the reward and test flags; shares the icons.</summary>
    public static void CopyData(ItemScriptableData from, ItemScriptableData into)
    {
        into.scriptableGuid = from.scriptableGuid;
        into.guid = from.guid;
        into._serializedGuid = from._serializedGuid;
        into.defaultAvailable = from.defaultAvailable;
        into.template = from.template;
        into.itemName = from.itemName;
        into._iconBySize = from._iconBySize;
        into.toShowInInventory = from.toShowInInventory;
        into.toShowInMainShop = from.toShowInMainShop;
        into.spawnCubeSize = from.spawnCubeSize;
        into.pivotOffset = from.pivotOffset;
        into.rotationPointersPivotOffset = from.rotationPointersPivotOffset;
        into.objectShell = from.objectShell;
        into._placeGrid = from._placeGrid;
        into.gridCellSize = from.gridCellSize;
        into._propsCheckRadius = from._propsCheckRadius;
        into.shopCardRareness = from.shopCardRareness;
    }

    public Sprite? GetIcon(IconSize size) => _iconBySize.GetValueOrDefault(size)?.Invoke();

    public bool TryGetIcon(IconSize size, [NotNullWhen(true)] out Sprite? sprite) =>
        (sprite = GetIcon(size)) is not null;

    public void SetIcon(IconSize size, Sprite sprite) => _iconBySize[size] = () => sprite;

    public bool RemoveIcon(IconSize size) => _iconBySize.Remove(size);

    public void RemoveAllIcons() => _iconBySize.Clear();

    public Dictionary<IconSize, Sprite> GetAllIcons() =>
        _iconBySize.ToDictionary(icon => icon.Key, icon => icon.Value());

    public void RegenerateGuid()
    {
        _serializedGuid = Guid.NewGuid().ToByteArray();
        RestoreGuid();
    }

    public void NameSameAsFile() => itemName = Name;

    public void LoadData()
    {
        if (_loadFrom is not null)
        {
            CopyData(_loadFrom, this);
        }
    }

    public ItemScriptableData Clone()
    {
        var copy = new ItemScriptableData();
        CopyData(this, copy);
        return copy;
    }

    public override string ToString() => $"{itemName}: {scriptableGuid}";

    protected override void OnEnable()
    {
        RestoreGuid();
        template = addressableAsset ? null : template;
    }

    private void RestoreGuid()
    {
        if (_serializedGuid.Length == GuidLength)
        {
            scriptableGuid = new Guid(_serializedGuid);
            guid = scriptableGuid.ToString();
        }
    }
}
