/*
 * Gives inventory slots the item they stand for. The base slot stores the item and fills the
 * preview from it, with a fixed text when there is none. The pet slot stores its pet in that same
 * place and adds the drawing: SetPet fills the slot and SetDefaultState empties it, so a slot can
 * be used again.
 */
using System.Globalization;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Inventory;

/// <summary>A slot that holds an item and describes it while it is held.</summary>
internal class InventoryItemSlotButton : InventorySlotButton
{
    public ItemData? Item { get; private set; }

    public Guid ItemTemplateGuid => Item?.Template.Guid ?? Guid.Empty;

    /// <summary>
    /// Stores the item and draws nothing; the icon and colours are set separately by whoever fills
    /// the slot.
    /// </summary>
    public void SetItem(ItemData? item) => Item = item;

    public override void FillItemPreview()
    {
        if (Item is null)
        {
            Preview.SetName(Translator.Translate("Empty Slot"));
        }
        else
        {
            Item.FillItemPreview(Preview);
        }
    }
}

/// <summary>A slot that shows a pet with its level, grade and size.</summary>
internal sealed class PetSlotButton : InventoryItemSlotButton
{
    public const float IconScale = 1.5f;

    private const float GiantIconScale = 3;

    internal required Label _levelLabel;
    internal required RectMask _mask;
    internal required SceneObject _iconRectOutline;

    [Inject]
    private readonly FurvaleGameConfig _gameConfig = null!;

    /// <summary>
    /// Null both for an empty slot and for an item that is not a pet.
    /// </summary>
    public PetData? CurrentPetData => Item as PetData;

    public void SetPet(PetData petData)
    {
        // An equal pet leaves the slot as it was drawn. SetDefaultState clears the item, so after
        // it the same pet is drawn anew.
        if (petData.Equals(CurrentPetData))
        {
            return;
        }

        SetItem(petData);
        _levelLabel.Owner.SetActive(true);
        _levelLabel.Text = petData.Level.ToString(CultureInfo.InvariantCulture);
        SetIconSprite(petData.PetTemplate.GetIconRefFromGrade(petData.Grade));
        Icon?.Owner.LocalScale = new Vector3(petData.IsGiant ? GiantIconScale : IconScale);
        // Set to null for other grades, or a slot used again would keep the rainbow of its last
        // pet.
        Icon?.Material = petData.IsMaxGrade ? _gameConfig.RainbowSpriteMaterial : null;
        _iconRectOutline.SetActive(petData.IsGiant);
        // A giant's icon is drawn at twice the usual scale, 3 against 1.5, and the mask cuts it to
        // the slot.
        _mask.Enabled = petData.IsGiant;
    }

    public override void SetDefaultState()
    {
        base.SetDefaultState();
        _levelLabel.Owner.SetActive(false);
        _iconRectOutline.SetActive(false);
        BackgroundImage?.Owner.SetActive(true);
        SetItem(null);
    }
}
