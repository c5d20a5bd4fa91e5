/*
 * Turns the hub's balancing numbers into the objects that the game code reads: area templates,
 * machine stocks and prices, playtime gifts and prize chances. Area combines a row of the table
 * with the piles and an egg, while Gift does the same for one line of the playtime schedule.
 * Prizes is the general step from a list of items to chances. Apart from constants and the table
 * nothing is kept here, and each call builds new objects.
 */
using Haven.Content.Hub.Eggs;
using Haven.Content.Hub.Harvesting;
using Haven.Content.Hub.Items;
using Haven.Content.Hub.Pets;
using Haven.Content.Hub.World;
using Haven.Game.Hub;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Machines;
using Haven.Game.Hub.Pets;
using Haven.Game.Hub.Rewards;

namespace Haven.Content.Hub;

/// <summary>
/// The hub's numbers. Income grows with the square of the pets' level, so each area pays about twenty times what the
/// one before does: an egg takes seconds of work there, and the next gate a few minutes.
/// </summary>
internal static class HubEconomy
{
    /// <summary>The last is the end cap, which never opens.</summary>
    private static readonly (int PetLevel, string Numbers, float Income, long Gate, long Egg, int Slots)[] Areas =
    [
        (2, "1", 0.1f, 0, 400, 0),
        (9, "10", 0.1f, 5_000, 6_000, 1),
        (36, "150", 0.1f, 150_000, 100_000, 1),
        (150, "2500", 0.1f, 3_000_000, 2_000_000, 1),
        (600, "40000", 0.1f, 70_000_000, 40_000_000, 1),
        (2400, "600000", 0.1f, 1_500_000_000, 800_000_000, 0),
    ];

    /// <summary>
    /// The index counts from 0 and must have a row in Areas, while Level counts from 1. The egg's
    /// kind stops at the last area before the end cap but its price does not: index 5 takes the egg
    /// of area 4 at 800,000,000. The chances of the soft piles and of the hard piles each add up to
    /// 1.
    /// </summary>
    public static LocationTemplateData Area(int index, AreaTheme theme)
    {
        var area = Areas[index];
        var template = new LocationTemplateData
        {
            Name = theme.Name,
            LocationName = theme.Name,
            Level = index + 1,
            AveragePetLevel = area.PetLevel,
            SoftMoneyMultiplier = area.Income,
            NumbersMultiplierString = area.Numbers,
            NewPetSlots = area.Slots,
            SoftPilesChances = new(
                (new(Piles.Coins, 3), 0.55f),
                (new(Piles.Present(theme), 3), 0.3f),
                (new(Piles.Pot, 4), 0.15f)
            ),
            HardPilesChances = new((new(Piles.Diamonds, 2), 0.7f), (new(Piles.Diamonds, 3), 0.3f)),
            LocationEgg = EggCatalog.ForArea(Math.Min(index, Areas.Length - 2), new SoftValue(area.Egg)),
            DiscoverValue = new SoftValue(area.Gate),
        };
        // Comes after the initializer, so that it works on a filled template.
        template.Enable();
        return template;
    }

    /// <summary>
    /// The price is the same in every area, and lower than the 400 of the first area's egg. HubHud
    /// fills the fruit shop's screen from the same ItemCatalog.Fruits, so machine and screen agree
    /// on the stock.
    /// </summary>
    public static RandomFruitMachineConfig FruitMachine() =>
        new() { RandomBuffMachineInventory = ItemCatalog.Fruits, RandomBuffMachineItemPrice = new SoftValue(300) };

    /// <summary>
    /// Like the fruits, the potions have one flat price and share their catalogue list with the
    /// shop's screen.
    /// </summary>
    public static RandomPotionsMachineConfig PotionsMachine() =>
        new()
        {
            RandomPotionsMachineInventory = ItemCatalog.Potions,
            RandomPotionsMachineItemPrice = new SoftValue(600),
        };

    /// <summary>
    /// The chance climbs slowly and then steeply: 1% at no progress, 5% halfway and 25% at the end.
    /// The egg is made for the first pet in PetCatalog.Giants, so that list must not be empty. The
    /// gifts are listed by rising time, and diamonds, coins and rarity never fall from one to the
    /// next.
    /// </summary>
    public static FreeTimedRewardsConfig PlaytimeRewards() =>
        new()
        {
            MinToMaxChanceFromProgress = Curve.Linear((0, 0.01f), (0.5f, 0.05f), (1, 0.25f)),
            GiantPetEgg = EggCatalog.Giant(PetCatalog.Giants[0]),
            GiantPetsPool = PetCatalog.Giants,
            FreeTimedRewards =
            [
                Gift(minutes: 1, InventoryItemRarity.Common, diamonds: 20, coins: 0.1f, items: 1),
                Gift(minutes: 3, InventoryItemRarity.Common, diamonds: 40, coins: 0.1f, items: 1),
                Gift(minutes: 6, InventoryItemRarity.Uncommon, diamonds: 60, coins: 0.15f, items: 1),
                Gift(minutes: 10, InventoryItemRarity.Uncommon, diamonds: 100, coins: 0.2f, items: 2),
                Gift(minutes: 15, InventoryItemRarity.Rare, diamonds: 150, coins: 0.25f, items: 2),
                Gift(minutes: 20, InventoryItemRarity.Rare, diamonds: 180, coins: 0.3f, items: 3),
                Gift(minutes: 30, InventoryItemRarity.Epic, diamonds: 240, coins: 0.4f, items: 3),
                Gift(minutes: 45, InventoryItemRarity.Epic, diamonds: 400, coins: 0.5f, items: 5),
            ],
        };

    /// <summary>Any item, the rarer the less likely; with a giant pet, that takes two chances in a hundred.</summary>
    public static ChancesSpread<ItemTemplate> Prizes(IEnumerable<ItemTemplate> items, PetTemplate? giant = null)
    {
        const float GiantChance = 0.02f;
        // The weight is one over the item's Value, which therefore must not be 0. Values 1 and 4
        // weigh 1 and 0.25, and are scaled to chances of 0.8 and 0.2. With a giant they share
        // 0.98, which gives 0.784 and 0.196, and the giant's 0.02 brings the sum back to 1.
        var weights = items.Select(item => (Item: item, Weight: 1f / item.Value)).ToList();
        var scale = (giant is null ? 1 : 1 - GiantChance) / weights.Sum(entry => entry.Weight);
        var entries = weights.ConvertAll(entry => new ChanceResult<ItemTemplate>(entry.Item, entry.Weight * scale));
        if (giant is not null)
        {
            entries.Add(new(giant, GiantChance) { IsGiant = true, IsMysterious = true });
        }

        return new([.. entries]);
    }

    /// <summary>
    /// Time is in seconds, so 45 minutes become 2700. HardPreview uses whole division and stops at
    /// 3: 20 diamonds give 1, 100 give 2, and 400 would give 5 but give 3. The icon is looked up
    /// only when IconSprite is called, and needs a model in Gifts for the rarity's number.
    /// </summary>
    private static FreeTimedReward Gift(
        int minutes,
        InventoryItemRarity rarity,
        int diamonds,
        float coins,
        int items
    ) =>
        new()
        {
            IconSprite = () => TreasureModels.Gifts[(int)rarity].Icon,
            Time = minutes * 60,
            HardBaseAmount = diamonds,
            HardPreview = Math.Min(1 + diamonds / 100, 3),
            MoneyPercent = coins,
            ItemsAmount = items,
            itemPreviewName = "Playtime gift",
            itemPreviewDescription = "Coins, diamonds and items, and a chance of today's giant pet",
            Rarity = rarity,
        };
}
