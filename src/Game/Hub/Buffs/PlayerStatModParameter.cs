namespace Haven.Game.Hub.Buffs;

/// <summary>What a buff can raise. The numbers are stored, and index the tables of defaults.</summary>
internal enum PlayerStatModParameter
{
    PlayerSpeed,
    CoinsGain,
    PetDamage,
    ItemDrop,
    PlayerMagnetRadius,
    DiamondsSpawnChance,
    PetsSpeed,

    /// <summary>Above 1, money flies to its field's flag by itself.</summary>
    MagnetFlag,
    TapDamage,
}
