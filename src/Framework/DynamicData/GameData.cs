namespace Haven.Framework.DynamicData;

/// <summary>What the library knows of the application that uses it.</summary>
public static class GameData
{
    /// <summary>The root of the library's menu in the authoring tools.</summary>
    public const string EditorName = "Tools/VUD";

    public static string Identifier => Application.Current.Options.Identifier;
}
