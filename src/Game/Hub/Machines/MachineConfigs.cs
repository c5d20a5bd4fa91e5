using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Machines;

/// <summary>What the fruit machine sells, and the price of one fruit in the first area.</summary>
internal sealed class RandomFruitMachineConfig : ConfigBase
{
    public required List<BuffTimedStackableItemTemplate> RandomBuffMachineInventory;
    public required SoftValue RandomBuffMachineItemPrice;
}

/// <summary>What the potions machine sells, and the price of one potion in the first area.</summary>
internal sealed class RandomPotionsMachineConfig : ConfigBase
{
    public required List<BuffTimedNonStackableItemTemplate> RandomPotionsMachineInventory;
    public required SoftValue RandomPotionsMachineItemPrice;
}
