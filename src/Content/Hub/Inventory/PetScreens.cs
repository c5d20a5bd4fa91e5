using Haven.Content.Hub.Drops;
using Haven.Content.Hub.Eggs;
using Haven.Content.Shell;
using Haven.Game.Hub;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Combining;
using Haven.Game.Hub.Inventory;

namespace Haven.Content.Hub.Inventory;

/// <summary>The screens of pets, eggs and items, and the buttons on them that the tutorial points at.</summary>
internal sealed record PetScreens(
    OpenInventoryButton InventoryButton,
    Button BuyOneEggButton,
    Button AddPetSlotButton,
    ItemsCombinePopup CombinePopup
)
{
    public static FurvTemplates Templates(Template<ActiveBuffButton> activeBuffSlot) =>
        new()
        {
            OpeningScreenEggView = HatchingScreen.EggView,
            PetSlotButtonTemplate = ItemSlots.Pet,
            InventoryItemSlotButonTemplate = ItemSlots.Item,
            ActiveBuffSlotButtonTemplate = activeBuffSlot,
        };

    /// <summary>On the HUD, the inventory button takes the left edge and picked-up items the bottom centre.</summary>
    public static PetScreens Add(SceneObject root, Component hud)
    {
        var button = InventoryScreen.AddButton(hud);
        PickupDisplays.AddItems(hud, button.Owner.UiRect);
        HatchingScreen.Add(root);
        SlotButtons.AddPreview(root);

        var menus = root.ScreenCanvas("Pet menus", ScreenOrder.Menu);
        var pets = InventoryScreen.Add(menus).Owner.FindInChildren<PetsInventoryView>()!;
        return new(
            button,
            BuyEggsScreen.Add(menus)._oneEggButton.BuyButton,
            pets._addPetSlotButton,
            CombineScreen.Add(menus)
        );
    }
}
