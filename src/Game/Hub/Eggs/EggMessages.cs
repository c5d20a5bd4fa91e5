using Haven.Game.Hub.Pets;

namespace Haven.Game.Hub.Eggs;

/// <summary>A stand's buy button was pressed.</summary>
internal sealed class ClickedOnEggEvent
{
    public required LocationEgg Egg;
}

/// <summary>An egg was chosen for buying.</summary>
internal sealed class EggToBuyChosenEvent
{
    public required LocationEgg EggData { get; init; }
}

/// <summary>Opens the popup that sells one egg, or as many as the money covers.</summary>
internal sealed class DisplayBuyEggsNumberPopupEvent
{
    public required LocationEgg EggData;
    public SoftValue OneEggCost;
    public SoftValue MaxEggsCost;
    public int MaxEggsNumber;

    public SoftValue PlayerMoneyAccount { get; init; }
}

/// <summary>Opens eggs for free. A special one flies in from its starting position, a point of a screen canvas.</summary>
internal sealed class OpenEggsEvent
{
    public required List<LocationEgg> Eggs;
    public bool IsSpecial;
    public Vector3 SpecialEggStartingPosition;
}

/// <summary>Presents eggs whose pets have been rolled. The three lists are in step.</summary>
internal sealed class DisplayEggsOpenerScreenEvent
{
    public required List<LocationEgg> Eggs;
    public required List<PetData> Pets;
    public required List<PetTemplateSaveData> PetsTemplatesData;
    public bool IsSpecial;
    public Vector3 SpecialEggStartingPosition;
}
