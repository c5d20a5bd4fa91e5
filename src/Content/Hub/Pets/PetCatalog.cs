/*
 * Lists the pets by egg and turns that one table into the rest: models, item templates and catalog
 * entries. Clutches joins each look to its name, level, GUID and rarity, and Kinds flattens it.
 * ToTemplate writes asset keys into the templates, and RegisterContent adds the assets under the
 * same keys, so it has to run before those keys are loaded. Callers get an area's pets through
 * OfArea, which finds the shared templates by GUID.
 */
using Haven.Game.Hub.Items;
using Haven.Game.Hub.Pets;

namespace Haven.Content.Hub.Pets;

/// <summary>Every pet, by the egg it hatches from, commonest first. Saves hold the GUIDs, which must never change.</summary>
internal static class PetCatalog
{
    /// <summary>
    /// These keys are written into every template and registered in RegisterContent.
    /// </summary>
    private const string PlainMaterial = "Pets/Plain";
    private const string GoldMaterial = "Pets/Gold";
    private const string RainbowMaterial = "Pets/Rainbow";

    /// <summary>
    /// The outer index is the area number that OfArea takes, so the order of the eggs matters as
    /// well as that of the pets. An entry with no rarity is Common. This field must stay above
    /// Models, whose initializer reads it through Kinds: static fields are set in written order,
    /// and Clutches would still be null.
    /// </summary>
    private static readonly Kind[][] Clutches =
    [
        [
            new(MeadowPets.Bunny, "Bunny", 1, "85a009d1-0041-40f4-9aae-ba237c52e68f"),
            new(MeadowPets.Kitten, "Kitten", 2, "31aa9bd9-113e-4fea-81c3-71a4297f1db1"),
            new(MeadowPets.Fox, "Fox", 3, "2e9215d3-30ff-4365-b95b-d9f2ab216c52", PetRarity.Uncommon),
            new(MeadowPets.Bumblebee, "Bumblebee", 5, "3dc97d77-0c3d-4005-8385-2bbaa7116921", PetRarity.Rare),
        ],
        [
            new(BeachPets.Crab, "Crab", 6, "de4e9f67-dd73-4465-926c-556b018992db"),
            new(BeachPets.Turtle, "Turtle", 9, "ae204641-ae05-485b-9361-627cc321af65"),
            new(BeachPets.Octopus, "Octopus", 14, "2cf0e161-6b36-4998-814e-ac52e981b944", PetRarity.Uncommon),
            new(BeachPets.Narwhal, "Narwhal", 20, "8e870be4-e674-47c6-98bd-c588a06d7f6f", PetRarity.Rare),
        ],
        [
            new(CandyPets.GummyBear, "Gummy Bear", 25, "db5de95f-9b22-48d8-9b8f-0b33d7df861a"),
            new(CandyPets.CottonLamb, "Cotton Lamb", 32, "fba99766-92ab-45ff-8ded-8598b76cd812"),
            new(CandyPets.Cupcake, "Cupcake", 45, "540bace3-2c98-4064-8924-c54713c2c3ed", PetRarity.Uncommon),
            new(CandyPets.DonutSnail, "Donut Snail", 60, "af763107-b322-45e2-ae04-a3996212e463", PetRarity.Uncommon),
            new(CandyPets.Unicorn, "Unicorn", 80, "702f7f48-6958-4a35-8d69-7a3668dee263", PetRarity.Rare),
        ],
        [
            new(FrostPets.Penguin, "Penguin", 100, "dcb1a08a-2be3-4d7e-b580-6f1ab5821733"),
            new(FrostPets.SnowyOwl, "Snowy Owl", 150, "ba1f4b9b-fcc3-477f-b006-66bed0b01446"),
            new(FrostPets.Mammoth, "Mammoth", 220, "0028b8b1-e715-4751-bb8f-fa42fc8d4718", PetRarity.Uncommon),
            new(FrostPets.CrystalFawn, "Crystal Fawn", 320, "d55d16b2-8fbb-423f-a663-6b110e28e433", PetRarity.Rare),
        ],
        [
            new(VolcanoPets.Bat, "Bat", 400, "c4509ef7-761c-4d09-999a-61a69dee19a4"),
            new(VolcanoPets.MagmaSlime, "Magma Slime", 550, "6fcb49be-e450-4c8c-8f5e-be0ead81133d"),
            new(VolcanoPets.Salamander, "Salamander", 750, "1412779f-622f-4afa-b0d9-0677a422aa7d", PetRarity.Uncommon),
            new(VolcanoPets.Phoenix, "Phoenix", 1000, "beda7d6e-6724-4102-a53a-f9956bf3be30", PetRarity.Rare),
            new(VolcanoPets.Dragon, "Dragon", 1300, "c7250f7b-d138-4029-b700-c56529363dec", PetRarity.Rare),
        ],
    ];

    /// <summary>Each pet as one plain model.</summary>
    public static readonly Model[] Models = [.. Kinds.Select(kind => kind.Look.Whole)];

    /// <summary>
    /// Holds the one set of templates that OfArea hands out, so callers share the same objects
    /// instead of building their own.
    /// </summary>
    public static readonly Shared<PetTemplatesList> List = new(() =>
        new() { Name = "PetTemplatesList", _guidIndexedAssets = [.. Kinds.Select(ToTemplate)] }
    );

    /// <summary>
    /// The first column must match the name in Clutches letter for letter, because ToTemplate uses
    /// that name as the localization token. A new or renamed pet needs its row changed here too.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Bunny", "Conejito", "Кролик" },
        { "Kitten", "Gatito", "Котёнок" },
        { "Fox", "Zorro", "Лисёнок" },
        { "Bumblebee", "Abejorro", "Шмель" },
        { "Crab", "Cangrejo", "Краб" },
        { "Turtle", "Tortuga", "Черепашка" },
        { "Octopus", "Pulpo", "Осьминог" },
        { "Narwhal", "Narval", "Нарвал" },
        { "Gummy Bear", "Osito de goma", "Мармишка" },
        { "Cotton Lamb", "Ovejita dulce", "Овечка-вата" },
        { "Cupcake", "Magdalena", "Кексик" },
        { "Donut Snail", "Caracol dónut", "Улитка-пончик" },
        { "Unicorn", "Unicornio", "Единорог" },
        { "Penguin", "Pingüino", "Пингвин" },
        { "Snowy Owl", "Búho nival", "Белая сова" },
        { "Mammoth", "Mamut", "Мамонтёнок" },
        { "Crystal Fawn", "Ciervo de cristal", "Ледяной олень" },
        { "Bat", "Murciélago", "Летучая мышь" },
        { "Magma Slime", "Limo de magma", "Лавовый слизень" },
        { "Salamander", "Salamandra", "Саламандра" },
        { "Phoenix", "Fénix", "Феникс" },
        { "Dragon", "Dragón", "Дракон" },
    };

    /// <summary>The pets that can be the day's giant: those of the first two eggs, which outgrow no area for long.</summary>
    public static List<PetTemplate> Giants => [.. OfArea(0), .. OfArea(1)];

    /// <summary>
    /// Runs egg by egg in table order, which is also the order of Models and of the template list.
    /// </summary>
    private static IEnumerable<Kind> Kinds => Clutches.SelectMany(clutch => clutch);

    /// <summary>
    /// Returns a new array on each call, in clutch order, but with the shared templates inside.
    /// Areas run from 0 to 4; any other number throws.
    /// </summary>
    public static PetTemplate[] OfArea(int area) =>
        Array.ConvertAll(Clutches[area], kind => List.Value.ObjectsByGuid[new Guid(kind.Guid)]);

    /// <summary>
    /// Assets are handed over as functions, so the loop itself builds no mesh or icon. Each
    /// function keeps its own kind, since foreach makes a new variable for every pass. Rainbow pets
    /// get a material here but no icon key.
    /// </summary>
    public static void RegisterContent()
    {
        Catalog.Add(PlainMaterial, () => new Material("Pet"));
        Catalog.Add(GoldMaterial, () => new Material("Gold")
            {
                Monochrome = true,
                Color = PetLook.Gold,
                Emission = PetLook.Gold.Shade(0.45f),
            });
        Catalog.Add(RainbowMaterial, () => new Material("Rainbow") { Rainbow = true });
        foreach (var kind in Kinds)
        {
            Catalog.Add(kind.Key("Mesh"), () => kind.Look.Mesh);
            Catalog.Add(kind.Key("Icon"), () => kind.Look.Whole.Icon);
            Catalog.Add(kind.Key("GoldIcon"), () => kind.Look.Gilded.Icon);
        }
    }

    /// <summary>
    /// Each variety names two materials, and only the first changes: gold is gold then plain,
    /// rainbow is rainbow then plain. The rarity is cast by number, so PetRarity and
    /// InventoryItemRarity must keep matching values. Level also serves as the pet's abstract
    /// value.
    /// </summary>
    private static PetTemplate ToTemplate(Kind kind) =>
        new()
        {
            Guid = new(kind.Guid),
            AssetName = kind.Look.Name,
            Name = kind.Term,
            NameLocalizationToken = kind.Term,
            ItemCategory = InventoryItemCategory.Pet,
            Level = kind.Level,
            AbstractValue = kind.Level,
            PetRelativeRarity = kind.Rarity,
            Rarity = (InventoryItemRarity)kind.Rarity,
            IconRef = kind.Key("Icon"),
            GoldIconRef = kind.Key("GoldIcon"),
            MeshRef = kind.Key("Mesh"),
            DefaultMaterialsRefs = [PlainMaterial, PlainMaterial],
            GoldMaterialsRefs = [GoldMaterial, PlainMaterial],
            RainbowMaterialsRefs = [RainbowMaterial, PlainMaterial],
        };

    /// <summary>
    /// The GUID is kept as text and parsed where it is used, so a malformed one throws only then.
    /// </summary>
    private sealed record Kind(PetLook Look, string Term, int Level, string Guid, PetRarity Rarity = PetRarity.Common)
    {
        /// <summary>
        /// Built from the look's name, not the displayed term, so renaming a pet for players leaves
        /// its keys alone. Two looks with one name would share keys.
        /// </summary>
        public string Key(string asset) => $"Pets/{Look.Name}/{asset}";
    }
}
