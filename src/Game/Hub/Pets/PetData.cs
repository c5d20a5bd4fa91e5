using Haven.Game.Hub.Items;

namespace Haven.Game.Hub.Pets;

/// <summary>A pet that the player owns.</summary>
[Serializable]
internal sealed class PetData : ItemData
{
    public bool IsGiant;

    /// <summary>1 is normal, 2 gold and 3 rainbow.</summary>
    public int Grade;
}
