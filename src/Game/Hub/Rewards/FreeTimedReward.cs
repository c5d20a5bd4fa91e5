using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Rewards;

/// <summary>A reward for time spent playing.</summary>
internal sealed class FreeTimedReward
{
    public required Func<Sprite> IconSprite;

    /// <summary>Seconds of play until it can be claimed.</summary>
    public float Time;
    public int HardBaseAmount;

    /// <summary>How many diamond icons its button shows.</summary>
    public int HardPreview;

    /// <summary>The coins that it pays, as a share of the next area's price.</summary>
    public float MoneyPercent;
    public int ItemsAmount;
    public required string itemPreviewName;
    public required string itemPreviewDescription;
    public InventoryItemRarity Rarity;

    public void FillItemPreview(ItemPreviewPopup popup)
    {
        popup.SetName(Translator.Translate(itemPreviewName));
        popup.SetDescription(Translator.Translate(itemPreviewDescription));
        popup.SetRarity(Rarity);
    }

    /// <summary>The saved state of one of the day's rewards.</summary>
    [Serializable]
    internal sealed class InstanceData
    {
        public float TimeLeft;
        public bool IsClaimed;
    }
}

/// <summary>The rewards of a day, and the giant pet that may come with one of them.</summary>
internal sealed class FreeTimedRewardsConfig : ConfigBase
{
    /// <summary>The giant pet's chance, by the share of the day's rewards that are claimed.</summary>
    public required Curve MinToMaxChanceFromProgress;
    public required LocationEgg GiantPetEgg;
    public required List<FreeTimedReward> FreeTimedRewards;
    public required List<PetTemplate> GiantPetsPool;
}
