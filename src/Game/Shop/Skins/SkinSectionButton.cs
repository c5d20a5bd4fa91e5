using Haven.Game.Shell.Tabs;
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Screens;

namespace Haven.Game.Shop.Skins;

/// <summary>A section's button on the skins screen, whose icon may be loaded by a content key.</summary>
internal sealed class SkinSectionButton : TitledSectionButton
{
    [Inject]
    private readonly AddressablesRoutineBuilder _addressablesRoutineBuilder = null!;

    private readonly KeyedSprites _keyedIcon = new(
        new("Failed to load icon asset {0}: {1}", "Exception loading icon asset")
    );

    public override void SetData(ShopSectionConfig config)
    {
        Show(config);
        if (config.iconAddressableAsset)
        {
            _keyedIcon
                .Load(_addressablesRoutineBuilder, config.iconAddressableName, showScreen: false, icon =>
                    _icon.Sprite = icon
                )
                .Forget();
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _keyedIcon.Release();
    }
}

/// <summary>Makes a row of tabs, one for each category that the catalogue shows.</summary>
internal sealed class SkinSectionButtons : Component
{
    internal required Template _buttonTemplate;

    /// <summary>The tab manager's own object, whose children it takes for its tabs.</summary>
    internal required SceneObject _parent;
    internal required TabManager _tabManager;

    [Inject]
    private readonly Container _container = null!;

    [Inject]
    private readonly Inventory _inventory = null!;

    public void Initialize()
    {
        foreach (var category in _inventory.InventoryData.categories.Where(category => category.showInCatalogue))
        {
            CreateTab(category);
        }

        _tabManager.ManualObtainRectTransforms();
        _tabManager.Initialize();
    }

    public SceneObject CreateTab(InventoryCategoryData category)
    {
        var button = _container.Copy(_buttonTemplate, _parent);
        button.Name = category.categoryName;
        return button;
    }

    protected override void OnStart() => Initialize();
}
