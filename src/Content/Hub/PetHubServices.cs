using Haven.Content.Hub.Hud;
using Haven.Content.Hub.Inventory;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Content.Shell;
using Haven.Game.Hub.Areas;
using Haven.Game.Hub.Composition;

namespace Haven.Content.Hub;

/// <summary>What a scene's installer needs in order to bind the pet hub's services.</summary>
internal static class PetHubServices
{
    /// <summary>For the hub, which brings its own areas and rewards screen.</summary>
    public static PetHubBindings Add(SceneObject root) =>
        new()
        {
            _healthbarPool = HitDisplays.AddHealthbars(root),
            _furvTemplates = PetScreens.Templates(BuffBar.Slot),
            _petTemplatesList = PetCatalog.List,
            _inventoryItemsList = ItemCatalog.List,
        };

    /// <summary>For the forest and the train: no areas, and rewards that count down unseen, as nothing could pay them out.</summary>
    public static PetHubBindings AddIdle(SceneObject root)
    {
        var idle = root.Child("Pet hub").Inactive();
        idle.Add(new LocationsView());
        var canvas = idle.ScreenCanvas("Rewards");
        RewardsScreen.AddButton(canvas);
        RewardsScreen.AddPopup(canvas);
        return Add(root);
    }
}
