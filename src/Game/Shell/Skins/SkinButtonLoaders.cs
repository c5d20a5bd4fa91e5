using Haven.Game.Players.Skins;

namespace Haven.Game.Shell.Skins;

/// <summary>Fills a scroll view with one button for each skin of a collection, when it starts.</summary>
internal abstract class SkinButtonLoader<TView> : Component
    where TView : Component
{
    internal required Template<TView> _characterButtonViewTemplate;
    internal required SceneObject _scrollViewContentTransform;
    internal required CharacterSkinDataCollection _skinDataCollection;

    [Inject]
    protected readonly SkinController _skinController = null!;

    public void InstantiateCharacterButtons()
    {
        foreach (var skin in _skinDataCollection.skins)
        {
            SetUp(_characterButtonViewTemplate.Copy(_scrollViewContentTransform), skin);
        }
    }

    protected abstract void SetUp(TView view, CharacterSkinData skin);

    protected override void OnStart() => InstantiateCharacterButtons();
}

/// <summary>Loads the catalogue's buttons.</summary>
internal sealed class CatalogButtonViewLoader : SkinButtonLoader<CatalogButtonView>
{
    protected override void SetUp(CatalogButtonView view, CharacterSkinData skin) =>
        view.Initialize(skin, _skinController);
}

/// <summary>Loads the buttons of the skins on offer.</summary>
internal sealed class ShopButtonViewLoader : SkinButtonLoader<ShopButtonView>
{
    protected override void SetUp(ShopButtonView view, CharacterSkinData skin) =>
        (view._skinData, view._skinController) = (skin, _skinController);
}
