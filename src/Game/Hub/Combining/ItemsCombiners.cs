using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Combining;

/// <summary>The rule by which the things of one category combine.</summary>
internal interface IItemsCombiner
{
    int GetRequiredCombiningCount(ItemData selectedItem);

    List<ItemData> GetResults(ItemData selectedSlotItem, int selectedResourceItemsCount);
}

/// <summary>Ten equal pets make one of the next grade.</summary>
internal sealed class PetsCombiner : IItemsCombiner
{
    public const int Required = 10;

    public int GetRequiredCombiningCount(ItemData selectedItem) => Required;

    public List<ItemData> GetResults(ItemData selectedSlotItem, int selectedResourceItemsCount)
    {
        var pet = (PetData)selectedSlotItem;
        return
        [
            .. Enumerable
                .Range(0, selectedResourceItemsCount / Required)
                .Select(_ => new PetData(pet.PetTemplate, pet.IsGiant, pet.Grade + 1)),
        ];
    }
}

/// <summary>Three equal potions make one of the next grade.</summary>
internal sealed class PotionsCombiner : IItemsCombiner
{
    public const int Required = 3;

    public int GetRequiredCombiningCount(ItemData selectedItem) => Required;

    public List<ItemData> GetResults(ItemData selectedSlotItem, int selectedResourceItemsCount) =>
        [
            .. Enumerable
                .Range(0, selectedResourceItemsCount / Required)
                .Select(_ => new ItemData(selectedSlotItem.Template.NextGradeItemTemplate!)),
        ];
}
