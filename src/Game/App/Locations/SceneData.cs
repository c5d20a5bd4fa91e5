using Haven.Game.Courses;
using Haven.Game.Shop.Locations;

namespace Haven.Game.App.Locations;

/// <summary>What a scene is for; it decides the game state and whether the banner shows.</summary>
internal enum SceneType
{
    Boot,
    MainMenu,
    Game,
}

/// <summary>One location: how its scene is loaded, how the menus show it, and what finishing it pays.</summary>
internal sealed class SceneData
{
    internal required LocationShopElementData _locationShopElementData;
    internal string _sceneGuidString = "";
    internal SceneType _sceneType = SceneType.Game;
    internal bool _isEnabled = true;

    /// <summary>Asked only when a menu first shows the icon.</summary>
    internal Func<Sprite>? _icon;
    internal string _localizationString = "";
    internal string _analyticsId = "";
    internal bool _addressableAsset;
    internal string _addressableName = "";
    internal bool _addressableSpriteAsset;
    internal string _addressableSpriteName = "";
    internal int _coinsReward = 100;
    internal MiniGameType _miniGameType;

    public LocationShopElementData LocationShopElementData => _locationShopElementData;
    public LocationId LocationId => _locationShopElementData.LocationID;
    public SceneType SceneType => _sceneType;

    /// <summary>Whether a game scene is offered, and takes its turn in the rotation.</summary>
    public bool IsEnabled => _isEnabled;
    public string LocalizationString => _localizationString;
    public string AnalyticsId => _analyticsId;
    public int CoinsReward => _coinsReward;
    public MiniGameType MiniGameType => _miniGameType;

    public Sprite? Icon
    {
        get => field ??= _icon?.Invoke();
        set;
    }

    /// <summary>Whether the scene is loaded by the content key <see cref="AddressableName"/>, not by its name.</summary>
    public bool AddressableAsset
    {
        get => _addressableAsset;
        set => _addressableAsset = value;
    }
    public string AddressableName
    {
        get => _addressableName;
        set => _addressableName = value;
    }

    /// <summary>Whether the icon is loaded by the content key <see cref="AddressableSpriteName"/>.</summary>
    public bool AddressableSpriteAsset
    {
        get => _addressableSpriteAsset;
        set => _addressableSpriteAsset = value;
    }
    public string AddressableSpriteName
    {
        get => _addressableSpriteName;
        set => _addressableSpriteName = value;
    }

    /// <summary>The key of the location's unlock timer. One that was not authored lasts only for this run.</summary>
    public Guid SceneGuid
    {
        get
        {
            EnsureGuid();
            return Guid.Parse(_sceneGuidString);
        }
        set => _sceneGuidString = value.ToString();
    }

    public string GetSceneName() => LocationId.ToString();

    /// <summary>Replaces the loaded scenes with this one, found by its content key or by its name.</summary>
    public SceneLoad BeginLoad() => AddressableAsset ? Catalog.LoadScene(AddressableName) : Stage.Load(GetSceneName());

    /// <returns>Whether a GUID had to be made.</returns>
    public bool EnsureGuid()
    {
        var isMissing = _sceneGuidString.Length == 0;
        if (isMissing)
        {
            SceneGuid = Guid.NewGuid();
        }
        return isMissing;
    }

    public bool Validate()
    {
        var hasLocation = LocationId != LocationId.None;
        if (!hasLocation)
        {
            GameLog.Error($"SceneData validation failed: LocationId is 'None' in {this}.");
        }

        var lacksKey = AddressableAsset && AddressableName.Length == 0;
        if (lacksKey)
        {
            GameLog.Error($"SceneData: {LocationId} is addressable but 'addressableName' is empty.");
        }
        return hasLocation && !lacksKey;
    }
}
