/*
 * Covers the inventory's saved item list and the purchases recorded in it. Several tests change
 * the inventory or write the stored file directly, call Relaunch, and then check the records that
 * were read back; Stored parses the file on disk afresh at each use. An item can hold several
 * purchases keyed by source, and buying, refunding and migrating work on those entries.
 */
using System.Text.Json.Nodes;
using Haven.Game.Shop.Items;
using Haven.Game.Shop.Purchases;

namespace Haven.Game.Tests.Shop;

public sealed class InventoryTests : ShopRig
{
    private string FilePath => Path.Join(App.DataFolder, ItemListJson.FileName);

    private JsonArray Stored => JsonNode.Parse(File.ReadAllText(FilePath))!["Items"]!.AsArray();

    [Fact]
    public void TheFileKeepsItsFormat()
    {
        var item = new Item { Guid = Asset("Bako").scriptableGuid, ShopCardRareness = ShopCardRareness.Rare };
        var time = new DateTime(2026, 3, 4, 5, 6, 7, 250, DateTimeKind.Utc);
        item.Purchases[PurchaseSourceType.Timer] = new(PurchaseSourceType.Timer, time);

        // The comparison is byte for byte, so property order, indentation and written nulls count.
        // Purchases are keyed by the source's name while enum values are numbers, and 250
        // milliseconds are written as .25. The literal takes its line breaks from the source text,
        // so changing line endings can break the match.
        Assert.Equal(
            """
            {
              "Items": [
                {
                  "Purchases": {
                    "Timer": {
                      "sourceType": 70,
                      "PurchaseTime": "2026-03-04T05:06:07.25Z"
                    }
                  },
                  "Guid": "00000101-17e3-4c0b-8a52-5b0ba5c40000",
                  "IsAvailable": true,
                  "IsFavorite": false,
                  "ItemName": null,
                  "DataVersion": 1,
                  "ShopCardRareness": 20,
                  "ToShowInInventory": false,
                  "ToShowInMainShop": false,
                  "WasViewed": false,
                  "RewardedWatches": 0
                }
              ]
            }
            """u8.ToArray(),
            new ItemListJson { Items = [item] }.ToBytes()
        );
    }

    [Fact]
    public void PurchasesOutlastARestartWhichRenewsTheDefaultItem()
    {
        Assert.Equal(
            Inventory.GetAllItems().Select(asset => asset.guid),
            Stored.Select(item => (string?)item!["Guid"])
        );
        Assert.Equal([PurchaseSourceType.Default], Record("Bako").Purchases.Keys);
        Assert.True(Inventory.BuyItem(Record("Ninja"), PurchaseSourceType.Inventory));
        var boughtAt = Record("Ninja").Purchases[PurchaseSourceType.Inventory].PurchaseTime;
        // Lets the clock move, so that a repeated purchase that overwrote the first would show a
        // later time than boughtAt.
        App.Run(1);
        Assert.False(Inventory.BuyItem(Record("Ninja"), PurchaseSourceType.Inventory));

        Relaunch();

        Assert.Equal(boughtAt, Record("Ninja").Purchases[PurchaseSourceType.Inventory].PurchaseTime);
        Assert.Equal([PurchaseSourceType.Default, PurchaseSourceType.Inventory], Record("Bako").Purchases.Keys);
        Assert.Same(Asset("Ninja").GetIcon(IconSize.Square), Record("Ninja").Icon);
    }

    [Fact]
    public void AnOldFileIsMigratedAndCompleted()
    {
        var (bako, ranger, ninja, gone) = (Asset("Bako").guid, Asset("Ranger").guid, Asset("Ninja"), Guid.NewGuid());
        const string byDefault = """{"Default": {"sourceType": 40, "PurchaseTime": "2020-01-01T00:00:00Z"}}""";
        // Ranger appears twice, Bako has no purchases, one guid matches no item, and Ninja and Top
        // hat are absent; no entry has a DataVersion.
        File.WriteAllText(
            FilePath,
            $$"""
            {"Items": [
              {"Guid": "{{ranger}}", "Purchases": {{byDefault}}, "IsAvailable": true, "IsFavorite": true, "Extra": 1},
              {"Guid": "{{ranger}}"}, {"Guid": "{{bako}}"}, {"Guid": "{{gone}}"}
            ]}
            """
        );

        Relaunch();

        // The first Ranger entry wins, since its favourite flag survives the bare duplicate. The
        // item ends up unavailable despite the stored flag and Default purchase.
        Assert.Equal(
            (false, true, "Ranger", 3),
            (
                Record("Ranger").IsAvailable,
                Record("Ranger").IsFavorite,
                Record("Ranger").ItemName,
                Record("Ranger").DataVersion
            )
        );
        Assert.Contains(PurchaseSourceType.Default, Record("Bako").Purchases.Keys);
        Assert.Contains(Stored, item => (Guid)item!["Guid"]! == gone);
        Assert.Contains(Asset("Top hat").scriptableGuid, Inventory.Items.Keys);
        // Has to run before Record asks for Ninja: Top hat gets its record on loading, but Ninja
        // only on request, and is then added at the end of the file.
        Assert.DoesNotContain(ninja.scriptableGuid, Inventory.Items.Keys);
        Assert.NotNull(Record("Ninja"));
        Assert.Equal(ninja.guid, (string?)Stored[^1]!["Guid"]);
    }

    /// <summary>
    /// Cut-off text, a null record and null purchases; the last two are valid JSON, so parsing
    /// alone would not catch them.
    /// </summary>
    [Theory]
    [InlineData("{\"Items\": [{\"Guid\": ")]
    [InlineData("{\"Items\": [null]}")]
    [InlineData("{\"Items\": [{\"Purchases\": null}]}")]
    public void ADamagedFileGivesWayToThePreviousOne(string damage)
    {
        Inventory.BuyItem(Record("Ninja"), PurchaseSourceType.Inventory);
        // Recovery falls back on the previous copy, so this further save puts the purchase into
        // that one too.
        Inventory.SaveJson();
        File.WriteAllText(FilePath, damage);

        Relaunch();

        Assert.True(Record("Ninja").IsAvailable);
        Assert.Equal(damage, File.ReadAllText(FilePath + SafeFile.DamagedSuffix));
    }

    [Fact]
    public void AListenerThatThrowsDoesNotLoseThePurchase()
    {
        Record("Ninja").onBought += () => throw new InvalidOperationException();
        Inventory.BuyItem(Record("Ninja"), PurchaseSourceType.Inventory);

        Relaunch();

        Assert.True(Record("Ninja").IsAvailable);
    }

    [Fact]
    public void OnlyWhatWasBoughtInTheShopIsRefunded()
    {
        var item = Record("Ninja");
        item.onRefund += () => Heard.Add("refund");
        Inventory.BuyItem(item, PurchaseSourceType.DailyReward);
        // A reward cannot be sold back: there is no log entry and no onRefund call, which is why
        // Heard later holds a single refund.
        Assert.False(Inventory.RefundItem(item));
        Assert.Equal(0, Logged("Successfully sold"));

        Inventory.BuyItem(item, PurchaseSourceType.Inventory);
        Assert.True(Inventory.RefundItem(item));

        AssertHeard("refund");
        Assert.Equal([PurchaseSourceType.DailyReward], item.Purchases.Keys);
    }

    [Fact]
    public void TheCatalogueAnswersForKnownAndUnknownItems()
    {
        var hat = Asset("Top hat");
        Assert.Equal(
            ("Top hat", "Accessories"),
            (Inventory.GetCategoryNameFromScriptableGuid(hat.scriptableGuid, out var category), category)
        );
        Assert.Equal(
            ("null", "null"),
            (Inventory.GetCategoryNameFromScriptableGuid(Guid.Empty, out category), category)
        );
        Assert.Equal(-1, Inventory.GetCategoryItemsLimit("Vehicles"));
        Assert.Null(Inventory.GetItemByScriptableGuid(Guid.Empty));

        var copy = hat.Clone();
        // The clone keeps the guid but has type Character although the hat is an accessory. It
        // shares its icons, so clearing them on the copy empties the original too.
        Assert.Equal((hat.guid, ItemType.Character, ""), (copy.guid, copy.itemType, copy.localizationPath));
        copy.RemoveAllIcons();
        Assert.Null(hat.GetIcon(IconSize.Square));
    }
}
