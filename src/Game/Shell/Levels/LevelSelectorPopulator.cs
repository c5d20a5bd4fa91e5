/*
 * Rebuilds the container's cards from the active scenes when the component starts, and again on
 * each call of PopulateLevelSelectors. Each card is a copy of one template, filled through its
 * BaseLocationShopElement.
 */
using Haven.Game.Shop.Cards;
using Haven.Game.Shop.Locations;

namespace Haven.Game.Shell.Levels;

/// <summary>Fills a container with the shop's card of each location on offer.</summary>
internal sealed class LevelSelectorPopulator : Component
{
    internal required Template _locationElementTemplate;
    internal required SceneObject _container;

    [Inject]
    private readonly ScenesConfig _config = null!;

    [Inject]
    private readonly Container _diContainer = null!;

    public void PopulateLevelSelectors()
    {
        // Without this a second call would add every location again.
        ClearContainer();
        foreach (var scene in _config.GetActiveGameScenes())
        {
            CreateLocationElement(scene.LocationShopElementData);
        }
    }

    public void ClearContainer()
    {
        // Reverse buffers the children before it yields the first, so destroying one does not
        // disturb the loop.
        foreach (var child in _container.Children.Reverse())
        {
            child.Destroy();
        }
    }

    public void CreateLocationElement(LocationShopElementData data)
    {
        var instance = _diContainer.Copy(_locationElementTemplate, _container);
        if (instance.Find<BaseLocationShopElement>() is { } card)
        {
            card.SetData(data, null, CardPlacement.Shop);
        }
        else
        {
            GameLog.Error($"The location element was not found on {_locationElementTemplate}.", this);
            // A copy without a card component could show no location, so it is not left in the
            // container.
            instance.Destroy();
        }
    }

    protected override void OnStart() => PopulateLevelSelectors();
}
