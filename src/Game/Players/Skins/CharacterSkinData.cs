namespace Haven.Game.Players.Skins;

/// <summary>One look for the player, known to the save by its name.</summary>
internal sealed class CharacterSkinData : Asset
{
    internal required Template template;
    internal SkinRarity rarity;
    internal bool openedByDefault;

    // Portraits are rendered from the model, so only when a screen shows them.
    internal required Func<Sprite> _renderSmallIcon;
    internal required Func<Sprite> _renderLargeIcon;

    public Sprite smallIcon => _renderSmallIcon();
    public Sprite largeIcon => _renderLargeIcon();
}

/// <summary>Every skin, in the order in which they are shown.</summary>
internal sealed class CharacterSkinDataCollection : ConfigBase
{
    internal List<CharacterSkinData> skins = [];
}
