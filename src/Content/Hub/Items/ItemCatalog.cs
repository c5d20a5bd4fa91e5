/*
 * Turns short private descriptions of items into the templates the inventory uses. Three tables of
 * kinds feed the list, where each kind becomes a fruit, potion or flag template, and the public
 * properties pick these out again by template type. Registration runs over the same tables to
 * offer an icon under the key that the item's identity carries. An item therefore needs just its
 * row here, besides its texts in the term table and its model.
 */
using Haven.Content.Hub.World;
using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;
using Haven.Game.Hub.Items;

namespace Haven.Content.Hub.Items;

/// <summary>Every fruit, potion and flag. Saves hold the GUIDs, which must never change.</summary>
internal static class ItemCatalog
{
    private const float FruitSeconds = 120;
    private const float FlagSeconds = 180;

    /// <summary>What a potion gives and for how many seconds, by its grade.</summary>
    private static readonly (string Numeral, InventoryItemRarity Rarity, float Increase, float Seconds)[] Grades =
    [
        ("I", InventoryItemRarity.Common, 0.25f, 120),
        ("II", InventoryItemRarity.Rare, 0.5f, 240),
        ("III", InventoryItemRarity.Epic, 1, 480),
    ];

    /// <summary>
    /// A fruit that names no rarity is Common. The number beside the stat is the increase, so an
    /// apple adds 0.1 to the coin gain for the shared fruit time of 120 seconds.
    /// </summary>
    private static readonly Kind[] FruitKinds =
    [
        new(
            "Apple",
            ItemModels.Apple,
            new(PlayerStatModParameter.CoinsGain, 0.1f),
            "a5d1cfed-d5d8-4e7e-9523-a0d127b673ea"
        ),
        new(
            "Banana",
            ItemModels.Banana,
            new(PlayerStatModParameter.PlayerSpeed, 0.1f),
            "57faebf2-5313-4bc2-8a6c-fc611b1004b6"
        ),
        new(
            "Orange",
            ItemModels.Orange,
            new(PlayerStatModParameter.PetDamage, 0.15f),
            "b9577fbe-28cb-4d6a-9c5e-6f6fb47cc2ed"
        ),
        new(
            "Pear",
            ItemModels.Pear,
            new(PlayerStatModParameter.TapDamage, 0.3f),
            "b4719b8d-52ee-45af-86d5-31ec08bb90a8"
        ),
        new(
            "Grapes",
            ItemModels.Grapes,
            new(PlayerStatModParameter.PlayerMagnetRadius, 0.4f),
            "c4685daf-3acf-461f-a80f-152b96575818",
            InventoryItemRarity.Uncommon
        ),
        new(
            "Watermelon",
            ItemModels.Watermelon,
            new(PlayerStatModParameter.ItemDrop, 0.5f),
            "1527b664-52f5-487d-8249-4016ca68834b",
            InventoryItemRarity.Uncommon
        ),
    ];

    /// <summary>
    /// The GUIDs of a family run from the weakest potion to the strongest, matching the rows of the
    /// grades. Swapping two of them would turn potions in existing saves into another grade. This
    /// field must stay below the grades, which are read while it is initialised.
    /// </summary>
    private static readonly Kind[][] PotionFamilies =
    [
        Family(
            "Coin Potion",
            Theme.Accent,
            PlayerStatModParameter.CoinsGain,
            "ecc8b264-e387-4ec3-b5c9-3a1b4319a715",
            "baed7e8e-412c-4a05-93ba-b1758b01c366",
            "18c346ab-bc00-42a1-a698-07f28c2b9d33"
        ),
        Family(
            "Power Potion",
            Theme.Bad,
            PlayerStatModParameter.PetDamage,
            "48117ffb-e347-42a2-971f-74a8c8b5892f",
            "fe3e5628-71cc-4621-b913-2057779dec5e",
            "810dc1b5-3bde-4911-ae75-7286d5e9dcc5"
        ),
        Family(
            "Haste Potion",
            Color.Hex(0x58dc7c),
            PlayerStatModParameter.PetsSpeed,
            "99704f27-c0f9-452f-8d1d-44267ca60a85",
            "77f08741-2240-4c39-9187-1a2c6e01d321",
            "1ac04dab-8e4f-4575-97d6-b9b502e94a71"
        ),
        Family(
            "Diamond Potion",
            Color.Hex(0x4fd0f0),
            PlayerStatModParameter.DiamondsSpawnChance,
            "d341955d-6159-4fb0-a61d-c4722d013863",
            "3228a51e-5f25-4fa6-b589-fc5c16dc3ff1",
            "40536ead-3f8f-4597-9d30-bfa17991d663"
        ),
    ];

    private static readonly Kind[] FlagKinds =
    [
        Flag(
            "Magnet Flag",
            Theme.Cool,
            ItemModels.MagnetBadge,
            PlayerStatModParameter.MagnetFlag,
            "2c082f94-a3cf-4614-b093-94cfd9f1fdad"
        ),
        Flag(
            "Coin Flag",
            Theme.Good,
            ItemModels.CoinBadge,
            PlayerStatModParameter.CoinsGain,
            "a7ba5a7f-6627-4e07-8197-6f313710ddfe"
        ),
        Flag(
            "Haste Flag",
            Theme.Magic,
            ItemModels.BoltBadge,
            PlayerStatModParameter.PetsSpeed,
            "679ec3a9-a4bf-4e88-9295-7ec8ad2a5206"
        ),
    ];

    /// <summary>
    /// The templates are built inside the function from the tables above, in the order fruits,
    /// potions, flags.
    /// </summary>
    public static readonly Shared<InventoryItemsList> List = new(() =>
        new()
        {
            Name = "InventoryItemsList",
            _guidIndexedAssets =
            [
                .. FruitKinds.Select(ToFruit),
                .. PotionFamilies.SelectMany(ToPotions),
                .. FlagKinds.Select(ToFlag),
            ],
        }
    );

    /// <summary>
    /// A new list is made on each read, though the templates in it come from the shared list. Keep
    /// the result in a local when it is needed repeatedly.
    /// </summary>
    public static List<BuffTimedStackableItemTemplate> Fruits =>
        [.. List.Value.List.OfType<BuffTimedStackableItemTemplate>()];

    /// <summary>Family by family, weakest first.</summary>
    public static List<BuffTimedNonStackableItemTemplate> Potions =>
        [.. List.Value.List.OfType<BuffTimedNonStackableItemTemplate>()];

    /// <summary>The magnet is the first.</summary>
    public static List<BuffFlagItemTemplate> Flags => [.. List.Value.List.OfType<BuffFlagItemTemplate>()];

    public static void RegisterContent()
    {
        // The cast gives the collection expression a type, which a foreach cannot infer by itself.
        foreach (var kind in (Kind[])[.. FruitKinds, .. PotionFamilies.SelectMany(family => family), .. FlagKinds])
        {
            // The loop variable is new in each pass, so each function keeps its own kind, and the
            // model's icon is asked for when the function is called rather than here. Keys come
            // from names, so two items must not share a name.
            Catalog.Add(kind.IconKey, () => kind.Model.Icon);
        }
    }

    /// <summary>
    /// Makes one kind per grade, pairing the grade's row with the GUID at the same index. Three
    /// GUIDs are needed: a missing one throws, and a surplus one is ignored. The second coin potion
    /// becomes "Coin Potion II", Rare, with an increase of 0.5 and the model of grade 1.
    /// </summary>
    private static Kind[] Family(string family, Color brew, PlayerStatModParameter stat, params string[] guids) =>
        [
            .. Grades.Select(
                (grade, i) =>
                    new Kind(
                        $"{family} {grade.Numeral}",
                        ItemModels.Potion($"{family} {grade.Numeral}", brew, i),
                        new(stat, grade.Increase),
                        guids[i],
                        grade.Rarity
                    )
            ),
        ];

    /// <summary>
    /// All flags share an increase of 0.5 and the Rare rarity. The magnet has the number too,
    /// although its effect sentence has no place for a percentage.
    /// </summary>
    private static Kind Flag(
        string name,
        Color cloth,
        Action<MeshBuilder> badge,
        PlayerStatModParameter stat,
        string guid
    ) => new(name, ItemModels.Flag(name, cloth, badge), new(stat, 0.5f), guid, InventoryItemRarity.Rare);

    private static BuffTimedStackableItemTemplate ToFruit(Kind kind) => new(kind.Identity, kind.Lasting(FruitSeconds));

    /// <summary>Made from the strongest down, since each names the next.</summary>
    private static IEnumerable<ItemTemplate> ToPotions(Kind[] family)
    {
        var potions = new ItemTemplate[family.Length];
        // Grade 2 comes first and looks for index 3, which is outside the array, so its next grade
        // is null. Grade 1 then finds grade 2 already made, and grade 0 finds grade 1. Going
        // upwards, each would read a slot still empty and no potion would have a successor.
        foreach (var (grade, kind) in family.Index().Reverse())
        {
            // The index also picks the duration from the grades, so a family cannot be longer than
            // that table. The family name uses the enum's name, as in "CoinsGain potions", and not
            // the name shown to players.
            potions[grade] = new BuffTimedNonStackableItemTemplate(kind.Identity, kind.Lasting(Grades[grade].Seconds))
            {
                ItemFamilyName = $"{kind.Buff.ModParameter} potions",
                NextGradeItemTemplate = potions.ElementAtOrDefault(grade + 1),
            };
        }

        return potions;
    }

    private static BuffFlagItemTemplate ToFlag(Kind kind) =>
        new(kind.Identity, kind.Lasting(FlagSeconds), new(kind.Name, root => Planted(root, kind.Model)));

    /// <summary>
    /// Builds the planted flag under the given root and returns the component that holds its two
    /// labels. The sign is anchored at 5.1, above the ball on the pole, whose top is at 4.2.
    /// </summary>
    private static FieldBuffFlag Planted(SceneObject root, Model banner)
    {
        root.Show(banner);
        var canvas = root.WorldCanvas("Sign", Vector3.Up * 5.1f, 0, 0, 50).With(new Billboard().ClearOfHud());
        var sign = canvas.Patch("Plate", Theme.Panel).Column(0, Insets.Symmetric(16, 6)).Hug();
        return root.Add(
            new FieldBuffFlag
            {
                _nameLabel = sign.Text(size: Theme.Heading),
                _timerLabel = sign.Text(size: Theme.Heading, color: Theme.Accent),
            }
        );
    }

    /// <summary>
    /// What the three sorts of item have in common. Identity and timed buff are computed anew on
    /// each use, and the callers add the duration.
    /// </summary>
    private sealed record Kind(
        string Name,
        Model Model,
        ParameterBuff Buff,
        string Guid,
        InventoryItemRarity Rarity = InventoryItemRarity.Common
    )
    {
        public string IconKey => $"Items/{Name}";

        /// <summary>
        /// This is the sentence with its placeholders still in it; percentage and duration are not
        /// filled in here.
        /// </summary>
        public string Description => HubStats.Of(Buff.ModParameter).Effect;

        /// <summary>
        /// The last number doubles with each step of the rarity's numeric value: a rarity numbered
        /// 0 gives 1, and one numbered 2 gives 4.
        /// </summary>
        public BuffItemIdentity Identity => new(new(Guid), Name, IconKey, Description, Rarity, 1 << (int)Rarity);

        public BuffItemTimed Lasting(float seconds) => new() { ParameterBuffs = [Buff], Time = seconds };
    }
}
