using Haven.Content.Hub.Pets;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Pets;

namespace Haven.Content.Hub.Eggs;

/// <summary>The egg of each area, and the one that holds a giant.</summary>
internal static class EggCatalog
{
    /// <summary>The chance of any giant, shared among an egg's giant entries.</summary>
    private const float GiantChance = 0.004f;

    private static readonly float[] ChancesOfFour = [0.5f, 0.32f, 0.14f, 0.036f];
    private static readonly float[] ChancesOfFive = [0.42f, 0.3f, 0.17f, 0.08f, 0.026f];

    private static readonly Model[] Shells =
    [
        EggModels.Meadow,
        EggModels.Beach,
        EggModels.Candy,
        EggModels.Frost,
        EggModels.Volcano,
    ];

    private static readonly Shared<Material> Plain = new(() => new Material("Egg"));

    public static LocationEgg ForArea(int area, SoftValue price) =>
        new()
        {
            _petsDrops = new(DropsOf(area)),
            _price = price,
            _eggMesh = Shells[area],
            _icon = () => Shells[area].Icon,
            _eggMaterials = [Plain],
        };

    public static LocationEgg Giant(PetTemplate pet) =>
        new()
        {
            _petsDrops = new(new ChanceResult<PetTemplate>(pet) { IsGiant = true }),
            _eggMesh = EggModels.Giant,
            _icon = () => EggModels.Giant.Icon,
            _eggMaterials = [Plain],
        };

    /// <summary>Giants come last, where the debug switch looks for one.</summary>
    public static ChanceResult<PetTemplate>[] DropsOf(int area)
    {
        var pets = PetCatalog.OfArea(area);

        // The last egg holds the giants of two areas; every other, only that of its rarest pet.
        PetTemplate[] giants = area == Shells.Length - 1 ? [.. PetCatalog.OfArea(area - 1)[1..], .. pets] : [pets[^1]];
        return
        [
            .. pets.Zip(pets.Length == ChancesOfFour.Length ? ChancesOfFour : ChancesOfFive, (pet, chance) =>
                new ChanceResult<PetTemplate>(pet, chance)
            ),
            .. giants.Select(pet => new ChanceResult<PetTemplate>(pet, GiantChance / giants.Length)
            {
                IsGiant = true,
                IsMysterious = true,
            }),
        ];
    }
}
