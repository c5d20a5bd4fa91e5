using System.Globalization;
using Haven.Game.Hub.Eggs;
using Haven.Game.Hub.Harvesting;

namespace Haven.Game.Hub;

/// <summary>The numbers of one area of the hub, its piles and its egg.</summary>
internal sealed class LocationTemplateData : Asset
{
    /// <summary>The remote configuration scales it, starting from <see cref="CachedSoftMoneyMultiplier"/>.</summary>
    public float SoftMoneyMultiplier = 1;

    private BigInteger _numbersMultiplier;
    private float _cacheSoftMoneyMultiplier;

    public string LocationName { get; init; } = "";

    public int Level { get; init; }

    /// <summary>The pet level that the piles are balanced for.</summary>
    public int AveragePetLevel { get; init; }

    /// <summary>A decimal integer of any length, which scales the health of piles and the prices of machines.</summary>
    public string NumbersMultiplierString { get; init; } = "1";

    /// <summary>Added to the cap of pet slots when the area opens.</summary>
    public int NewPetSlots { get; init; }

    public required ChancesSpread<HarvestableStageCapped> SoftPilesChances { get; init; }

    public required ChancesSpread<HarvestableStageCapped> HardPilesChances { get; init; }

    public required LocationEgg LocationEgg { get; init; }

    /// <summary>The price of opening the area.</summary>
    public SoftValue DiscoverValue { get; init; }

    public BigInteger NumbersMultiplier => _numbersMultiplier;

    public float CachedSoftMoneyMultiplier => _cacheSoftMoneyMultiplier;

    public bool CantParseMultiplierToNumber() =>
        !BigInteger.TryParse(NumbersMultiplierString, CultureInfo.InvariantCulture, out _);

    protected override void OnEnable()
    {
        _cacheSoftMoneyMultiplier = SoftMoneyMultiplier;
        _numbersMultiplier = BigInteger.Parse(NumbersMultiplierString, CultureInfo.InvariantCulture);
        LocationEgg.LocationTemplate = this;
    }
}

/// <summary>An entry of an area's pile table: the pile, and how many health stages it has there.</summary>
internal sealed record HarvestableStageCapped(Template<Harvestable> Template, int StageCap)
{
    public override string ToString() => FormattableString.Invariant($"{Template}:{StageCap}");
}
