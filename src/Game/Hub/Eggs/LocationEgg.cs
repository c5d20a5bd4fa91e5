using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Eggs;

/// <summary>An egg: its look, its price and the pets that hatch from it.</summary>
internal sealed class LocationEgg
{
    internal required ChancesSpread<PetTemplate> _petsDrops;
    internal SoftValue _price;
    internal required Material[] _eggMaterials;
    internal required Mesh _eggMesh;
    internal required Func<Sprite> _icon;

    public ChancesSpread<PetTemplate> PetsDrops => _petsDrops;

    public SoftValue Price => _price;

    public Material[] EggMaterials => _eggMaterials;

    public Mesh EggMesh => _eggMesh;

    public Sprite Icon => _icon();

    /// <summary>The area that sells it; none for an egg that is only given away.</summary>
    public LocationTemplateData? LocationTemplate { get; set; }

    public PetData GetRandomPet()
    {
        var template = _petsDrops.GetRandom(out var index);
        return new PetData(template, _petsDrops.ChanceResultPair[index].IsGiant, PetData.NormalGrade);
    }
}

/// <summary>An egg as an asset of its own.</summary>
internal sealed class EggDataSettingsAsset : Asset
{
    public required LocationEgg EggData { get; init; }
}
