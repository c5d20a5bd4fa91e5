namespace Haven.Game.Forest;

/// <summary>Where the forest's configuration assets stand in the menu of the authoring tools.</summary>
internal static class GameData
{
    public const string EditorName = "Gloamwood";
    public const string EditorNameUnknown = EditorName + "/Unknown";
}
