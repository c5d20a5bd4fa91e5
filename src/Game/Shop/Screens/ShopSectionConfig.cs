using Haven.Game.Shop.Cards;

namespace Haven.Game.Shop.Screens;

/// <summary>The screens that can show a section.</summary>
[Flags]
internal enum ShopType
{
    None = 0,
    MainMenuShop = 1,
    MainMenuSkins = 2,
}

/// <summary>What a section's cards could be filtered by.</summary>
internal enum ShopSectionFilterType
{
    All = 0,
    Weapons = 1,
    Characters = 4,
    Rare = 5,
    Epic = 6,
    Mythic = 7,
    Legendary = 8,
}

/// <summary>A filter of a section, and the term of its name.</summary>
internal sealed record ShopSectionFilterData(string localizationPath, ShopSectionFilterType filterType);

/// <summary>One section of the shop and its cards.</summary>
internal sealed class ShopSectionConfig
{
    /// <summary>The key of the saved selection, and of the section's slot in a nested layout.</summary>
    public string name = "";
    public string localizationPath = "";
    public Sprite? icon;
    public bool iconAddressableAsset;
    public string iconAddressableName = "";
    public Vector2 iconSizeDefault;
    public Vector2 iconSizeSelected;
    public float borderOffset;
    public ShopType shopsDisplayedIn;
    public List<ShopElementConfig> shopElementConfigs = [];
    public List<ShopSectionFilterData> shopSectionFilters = [];

    /// <summary>How many cards a refresh draws.</summary>
    public int maxCardsToDisplay = 5;

    /// <summary>A screen of no type shows every section.</summary>
    public bool IsShownIn(ShopType shopType) => shopsDisplayedIn.HasFlag(shopType);
}
