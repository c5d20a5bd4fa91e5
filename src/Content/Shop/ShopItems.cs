/*
 * Defines everything the shop can offer and publishes it as built-in resources. Catalogue groups
 * the items into four categories, and each item passes through the maker for its kind.
 * Accessories, pets and faces share Collectible, while characters take their data from the skin
 * catalog; both routes finish in Identified, which sets the name, rareness and GUID. Register then
 * makes the catalogue and the square icons available by path.
 */
using Haven.Content.Players;
using Haven.Content.Shop.Models;
using Haven.Game.Players.Skins;
using Haven.Game.Shop.Items;
using static Haven.Game.Shop.Items.ShopCardRareness;

namespace Haven.Content.Shop;

/// <summary>The shop's catalogue. An item's number makes its GUID, under which saves know it, so it never changes.</summary>
internal static class ShopItems
{
    /// <summary>
    /// Building it reads SkinCatalog, so the skins must be available when the value is first
    /// needed.
    /// </summary>
    public static readonly Shared<InventoryData> Catalogue = new(() =>
        new InventoryData
        {
            categories =
            [
                Category("Characters", CategoryType.Dummies, Icons.Shirt, Characters()),
                Category("Accessories", CategoryType.Accessories, Icons.Bag, Accessories()),
                Category("Pets", CategoryType.Pets, Icons.Paw, Pets()),
                Category("Faces", CategoryType.Faces, Icons.Star, Faces()),
            ],
        }
    );

    /// <summary>
    /// A lazy query in category order: each enumeration walks the categories again.
    /// </summary>
    public static IEnumerable<ItemScriptableData> All =>
        Catalogue.Value.categories.SelectMany(category => category.Items);

    /// <summary>
    /// Matches the skin name, not the displayed one: \"BakoGirl\" finds the character shown as
    /// \"Bako Girl\". First throws if there is no match.
    /// </summary>
    public static CharacterScriptableData CharacterOf(string skinName) =>
        All.OfType<CharacterScriptableData>().First(character => character.skinName == skinName);

    public static void Register()
    {
        BuiltInResources.Add(InventoryData.ResourcePath, () => Catalogue.Value);
        // Walking All needs the catalogue's value, so it is read during registration, whereas each
        // icon is fetched only when its resource is asked for. Icons are keyed by item name, so
        // names should differ across all categories.
        foreach (var item in All)
        {
            BuiltInResources.Add(Inventory.IconFolder + item.itemName, () => item.GetIcon(IconSize.Square)!);
        }
    }

    /// <summary>
    /// Numbers must be unique over all kinds, as the GUID depends on nothing else. Each kind has
    /// its own hundred: 101 on for characters, 201 for accessories, 301 for pets and 401 for faces.
    /// </summary>
    private static ItemScriptableData[] Characters() =>
        [
            Character(101, "Bako"),
            Character(102, "BakoGirl", "Bako Girl"),
            Character(103, "Ranger"),
            Character(104, "Skater"),
            Character(105, "Baker"),
            Character(106, "Pirate"),
            Character(107, "Ninja"),
            Character(108, "Wizard"),
            Character(109, "Robot"),
            Character(110, "Monarch"),
        ];

    private static ItemScriptableData[] Accessories() =>
        [
            Accessory(201, "Ball cap", Common, AccessoryModels.Cap),
            Accessory(202, "Sunglasses", Common, AccessoryModels.Sunglasses),
            Accessory(203, "Satchel", Uncommon, AccessoryModels.Satchel),
            Accessory(204, "Top hat", Rare, AccessoryModels.TopHat),
            Accessory(205, "Angel wings", Epic, AccessoryModels.Wings),
            Accessory(206, "Royal crown", Legend, AccessoryModels.Crown),
        ];

    private static ItemScriptableData[] Pets() =>
        [
            Pet(301, "Pip the chick", Common, MascotModels.Chick),
            Pet(302, "Moss the frog", Common, MascotModels.Frog),
            Pet(303, "Bean the piglet", Uncommon, MascotModels.Piglet),
            Pet(304, "Rusty the fox", Rare, MascotModels.Fox),
            Pet(305, "Sage the owl", Rare, MascotModels.Owl),
            Pet(306, "Ember the dragon", Epic, MascotModels.Dragon),
        ];

    private static ItemScriptableData[] Faces() =>
        [
            Face(401, "Cheerful", Common, FaceModels.Cheerful),
            Face(402, "Sleepy", Common, FaceModels.Sleepy),
            Face(403, "Cheeky", Uncommon, FaceModels.Cheeky),
            Face(404, "Grumpy", Uncommon, FaceModels.Grumpy),
            Face(405, "Amazed", Rare, FaceModels.Amazed),
            Face(406, "Smitten", Epic, FaceModels.Smitten),
        ];

    /// <summary>
    /// Every category made here is shown in the catalogue.
    /// </summary>
    private static InventoryCategoryData Category(
        string name,
        CategoryType type,
        Sprite icon,
        ItemScriptableData[] items
    ) =>
        new()
        {
            categoryName = name,
            categoryType = type,
            icon = icon,
            showInCatalogue = true,
            itemsInCategory = items,
        };

    /// <summary>A skin that is free in the skins' own catalog is owned from the start here too.</summary>
    private static ItemScriptableData Character(int number, string skinName, string? name = null)
    {
        // Throws if the skin catalog lacks the name, so a misspelt or removed skin stops the whole
        // catalogue from being built.
        var skin = SkinCatalog.Collection.Value.skins.First(skin => skin.Name == skinName);
        // One flag drives three: a skin opened by default is available at once and is kept out of
        // daily rewards and the main shop, while any other skin is the reverse.
        var character = new CharacterScriptableData
        {
            skinName = skinName,
            itemType = ItemType.Character,
            template = skin.template,
            defaultAvailable = skin.openedByDefault,
            isAvailableInDailyRewards = !skin.openedByDefault,
            toShowInMainShop = !skin.openedByDefault,
            _iconBySize = { [IconSize.Square] = () => skin.smallIcon, [IconSize.Vertical] = () => skin.largeIcon },
        };
        // Without a separate name, the skin name is also the displayed one.
        return Identified(character, number, name ?? skinName, RarenessOf(skin.rarity));
    }

    private static ItemScriptableData Accessory(int number, string name, ShopCardRareness rareness, Model model) =>
        Collectible(new AccessoriesScriptableData { itemType = ItemType.Accessory }, number, name, rareness, model);

    private static ItemScriptableData Pet(int number, string name, ShopCardRareness rareness, Model model) =>
        Collectible(new PetScriptableData { itemType = ItemType.Pet }, number, name, rareness, model);

    // The main shop's card has no picture for a face.
    private static ItemScriptableData Face(int number, string name, ShopCardRareness rareness, Model model) =>
        Collectible(
            new FaceScriptableData { itemType = ItemType.Face, toShowInMainShop = false },
            number,
            name,
            rareness,
            model
        );

    /// <summary>
    /// The item arrives with only its type-specific fields set, and this adds its template and
    /// icons.
    /// </summary>
    private static ItemScriptableData Collectible(
        ItemScriptableData item,
        int number,
        string name,
        ShopCardRareness rareness,
        Model model
    )
    {
        item.template = new(name, root => root.Show(model));
        // One function serves both sizes, unlike characters, which have a separate picture for
        // each. The icon is read from the model only on request.
        item._iconBySize[IconSize.Square] = item._iconBySize[IconSize.Vertical] = () => model.Icon;
        return Identified(item, number, name, rareness);
    }

    private static ItemScriptableData Identified(
        ItemScriptableData item,
        int number,
        string name,
        ShopCardRareness rareness
    )
    {
        // One string is the name, the translation key and part of the icon's resource path.
        // Renaming an item therefore affects translations and icon lookups, but not the GUID.
        item.Name = item.itemName = item.localizationPath = name;
        item.shopCardRareness = rareness;
        item.toShowInInventory = true;
        // D8 pads the number to the eight digits of a GUID's first group, so 101 gives
        // 00000101-17e3-4c0b-8a52-5b0ba5c40000. A number of more than eight digits would make the
        // constructor throw.
        item._serializedGuid = new Guid($"{number:D8}-17e3-4c0b-8a52-5b0ba5c40000").ToByteArray();
        // Comes last, when the fields above, the GUID among them, have been filled in.
        item.Enable();
        return item;
    }

    /// <summary>
    /// Any rarity besides the four named becomes Legend, so a value newly added to SkinRarity would
    /// land there unless it gets a case of its own.
    /// </summary>
    private static ShopCardRareness RarenessOf(SkinRarity rarity) =>
        rarity switch
        {
            SkinRarity.Common => Common,
            SkinRarity.Uncommon => Uncommon,
            SkinRarity.Rare => Rare,
            SkinRarity.Epic => Epic,
            _ => Legend,
        };
}
