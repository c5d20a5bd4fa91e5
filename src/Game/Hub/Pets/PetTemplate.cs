using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Pets;

/// <summary>How rare a pet is among those of its egg.</summary>
internal enum PetRarity
{
    Common,
    Uncommon,
    Rare,
}

/// <summary>A kind of pet. Its references are content keys.</summary>
internal sealed class PetTemplate : ItemTemplate
{
    public required string GoldIconRef { get; init; }

    /// <summary>Of a pet that is neither giant nor upgraded.</summary>
    public int Level { get; init; }

    public PetRarity PetRelativeRarity { get; init; }

    public Template<ParticleEffect>? PetParticleSystemTemplate { get; init; }

    public Template<TrailRenderer>? PetTrailRendererTemplate { get; init; }

    public required string MeshRef { get; init; }

    public required string[] DefaultMaterialsRefs { get; init; }

    public required string[] GoldMaterialsRefs { get; init; }

    public required string[] RainbowMaterialsRefs { get; init; }

    public string GetIconRefFromGrade(int grade) => grade == PetData.GoldGrade ? GoldIconRef : IconRef;

    public string[] GetPetMaterialsRefFromGrade(int grade) =>
        grade switch
        {
            PetData.RainbowGrade => RainbowMaterialsRefs,
            PetData.GoldGrade => GoldMaterialsRefs,
            _ => DefaultMaterialsRefs,
        };
}

/// <summary>Every kind of pet.</summary>
internal sealed class PetTemplatesList : GuidIndexList<PetTemplate>;
