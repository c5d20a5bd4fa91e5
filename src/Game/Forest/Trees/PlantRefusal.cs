namespace Haven.Game.Forest.Trees;

/// <summary>Why a seed that the player tried to plant stayed a seed.</summary>
internal enum PlantRefusal
{
    /// <summary>The aim found no plantable ground within reach.</summary>
    NoGround,

    /// <summary>Something stands within the planting radius of the aimed spot.</summary>
    NoRoom,
}
