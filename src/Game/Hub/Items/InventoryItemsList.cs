namespace Haven.Game.Hub.Items;

/// <summary>Every kind of item but pets.</summary>
internal sealed class InventoryItemsList : GuidIndexList<ItemTemplate>
{
    public ItemData GetRandomItem() => new(List.RandomElement());
}
