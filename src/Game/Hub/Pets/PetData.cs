/*
 * Orders pets by strength and derives that strength, the level, from template, size and grade. The
 * level is worked out by the constructor for a new pet and by SetupLoadedData for a saved one,
 * which needs its template before its level or materials are read. Equality, hashing and order
 * rest on the same four values, so an inventory can sort, count and remove pets by value.
 */
using Haven.Game.App.Saves;
using Haven.Game.Hub.Items;
using Haven.Game.Shell.Kit;
using Haven.Game.Shell.Slots;

namespace Haven.Game.Hub.Pets;

/// <summary>A pet that the player owns. Pets of one template, size and grade are equal, and interchangeable.</summary>
[Serializable]
internal sealed class PetData : ItemData, IComparable<PetData>
{
    public const int NormalGrade = 1;
    public const int GoldGrade = 2;
    public const int RainbowGrade = 3;

    private const float GiantFactor = 10;
    private const float GradeFactor = 1.5f;

    public bool IsGiant;
    public int Grade;

    /// <summary>
    /// Held rather than computed on each read; assigning IsGiant or Grade later does not renew it.
    /// </summary>
    private int _level;

    public PetData() { }

    public PetData(PetTemplate template, bool isGiant, int grade)
        : base(template)
    {
        IsGiant = isGiant;
        Grade = grade;
        _level = ComputeLevel();
    }

    public PetTemplate PetTemplate => (PetTemplate)Template;

    public int Level => _level;

    public bool IsMaxGrade => Grade == RainbowGrade;

    public PetRarity PetRelativeRarity => PetTemplate.PetRelativeRarity;

    public void SetupLoadedData(PetTemplate template)
    {
        // The template and a grade within 1 to 3 must be in place first, since ComputeLevel reads
        // both.
        Template = template;
        Grade = SaveRange.Clamped(nameof(Grade), Grade, NormalGrade, RainbowGrade);
        _level = ComputeLevel();
    }

    /// <summary>Puts the pet's mesh, in the materials of its grade, on a renderer.</summary>
    public void ShowOn(MeshRenderer renderer)
    {
        AddressablesHandler.SetSharedMaterials(renderer, PetTemplate.GetPetMaterialsRefFromGrade(Grade));
        AddressablesHandler.SetSharedMesh(renderer, PetTemplate.MeshRef);
    }

    public override bool Equals(object? obj) => obj is PetData other && CompareTo(other) == 0;

    public override int GetHashCode() =>
        ((Level * 31 + IsGiant.GetHashCode()) * 31 + Grade) * 31 + (Template?.AssetName.GetHashCode() ?? 0);

    /// <summary>
    /// The number after lvl is the template's level, before size and grade raise it.
    /// </summary>
    public override string ToString() =>
        FormattableString.Invariant(
            $"{Template?.Name}_lvl{PetTemplate?.Level}_{(IsGiant ? "Giant" : "Small")}_Grade{Grade}"
        );

    public override int CompareTo(ItemData? other) => other is PetData pet ? CompareTo(pet) : base.CompareTo(other);

    /// <summary>The weaker pet is the lesser.</summary>
    public int CompareTo(PetData? other) =>
        other is null ? 1
        : Level != other.Level ? Level.CompareTo(other.Level)
        : IsGiant != other.IsGiant ? IsGiant.CompareTo(other.IsGiant)
        : Grade != other.Grade ? Grade.CompareTo(other.Grade)
        : StringComparer.InvariantCulture.Compare(Template?.AssetName, other.Template?.AssetName);

    public override void FillItemPreview(ItemPreviewPopup popup)
    {
        base.FillItemPreview(popup);
        if (IsGiant)
        {
            popup.AddProperty(ItemPreviewPropertyType.PetSizeGiant, popup.Config.BigPetPropertyLabel);
        }

        if (Grade == GoldGrade)
        {
            popup.AddProperty(ItemPreviewPropertyType.PetGradeGold, popup.Config.GoldPetPropertyLabel);
        }
        else if (Grade == RainbowGrade)
        {
            popup.AddProperty(ItemPreviewPropertyType.PetGradeRainbow, popup.Config.RainbowPetPropertyLabel);
        }
    }

    private int ComputeLevel()
    {
        // A giant starts at ten times the template's level. Each grade above normal then
        // multiplies by 1.5 and drops the fraction: level 5 gives 5, 7, 10 over the grades, and
        // its giant 50, 75, 112.
        var level = IsGiant ? (int)(PetTemplate.Level * GiantFactor) : PetTemplate.Level;
        for (var grade = NormalGrade; grade < Grade; grade++)
        {
            var raised = (int)(level * GradeFactor);
            // Level 1 would stay at 1 once the fraction is dropped, so it gains one instead: 1, 2,
            // 3 over the grades.
            level = raised == level ? level + 1 : raised;
        }

        return level;
    }
}
