namespace Haven.Game.Shop.Screens;

/// <summary>The shop's saved selection, and when it is next renewed.</summary>
[Serializable]
internal sealed class ShopState
{
    /// <summary>In Unix seconds.</summary>
    public long nextRefreshTimestamp;

    /// <summary>The GUID texts of the items on offer, by section name.</summary>
    public SerializableDictionary<string, List<string>> sectionItemGuids = [];
}
