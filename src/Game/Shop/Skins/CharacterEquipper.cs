/*
 * Matches character items to skins by skinName, so that Equip can unlock the skins of owned
 * characters, select the wanted one and save the player's data.
 */
using Haven.Game.Players.Skins;
using Haven.Game.Shop.Items;

namespace Haven.Game.Shop.Skins;

/// <summary>Joins the shop's characters to the player's skins. Other items are only collected.</summary>
internal sealed class CharacterEquipper(SkinController skinController, Inventory inventory, DataLoader dataLoader)
{
    public bool IsWorn(ItemScriptableData? asset) =>
        asset is CharacterScriptableData character && character.skinName == dataLoader.PlayerData.SelectedSkin;

    /// <summary>Puts on a character that is owned, and saves.</summary>
    public void Equip(ItemScriptableData? asset)
    {
        // Nothing is changed or saved for null, other items, a character already worn or one not
        // owned.
        if (asset is CharacterScriptableData character && !IsWorn(character) && inventory.Owns(character))
        {
            UnlockOwnedSkins();
            skinController.SetSelectedSkin(character.skinName);
            dataLoader.Save(true);
        }
    }

    public void UnlockOwnedSkins()
    {
        var owned = inventory.GetCharacterItems().Where(inventory.Owns).OfType<CharacterScriptableData>();
        var skins = skinController.skinDataCollection.skins;
        // With characters A and C owned and skins A and B in the collection, only A is unlocked.
        foreach (var skin in skins.IntersectBy(owned.Select(character => character.skinName), skin => skin.Name))
        {
            skinController.UnlockSkin(skin);
        }
    }
}
