using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Harvesting;

namespace Haven.Game.Hub.Pets;

/// <summary>What a pet's punch or the player's tap takes off a pile: at least 1, and at most one health stage.</summary>
internal sealed class DamageController
{
    /// <summary>A stat counts in thousandths, so that it can scale a whole number of any size.</summary>
    private const int StatPrecision = 1000;

    private readonly PlayerPetsInventory _petsInventory;

    public DamageController(PlayerPetsInventory petsInventory)
    {
        _petsInventory = petsInventory;
        Slot.Set(this);
    }

    public static BigInteger GetDamageFromPet(Harvestable harvestable, PetData pet) =>
        Damage(harvestable, pet, PlayerStatModParameter.PetDamage);

    /// <summary>A tap hits like the best pet, and does nothing without one.</summary>
    public static BigInteger GetDamageFromPlayer(Harvestable harvestable) =>
        Slot.Get<DamageController>()?._petsInventory.PetsInventory is [var best, ..]
            ? Damage(harvestable, best, PlayerStatModParameter.TapDamage)
            : BigInteger.Zero;

    private static BigInteger Damage(Harvestable harvestable, PetData pet, PlayerStatModParameter stat)
    {
        var thousandths = (int)(PlayerStats.GetParameterMod(stat) * StatPrecision);
        var damage = pet.Level * harvestable.NumbersMultiplier * thousandths / StatPrecision;
        return BigInteger.Max(BigInteger.Min(damage, harvestable.MaxHealth / harvestable.StageCap), 1);
    }
}
