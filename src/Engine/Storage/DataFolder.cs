namespace Haven.Engine.Storage;

/// <summary>The one folder in which the running application keeps its files.</summary>
public static class DataFolder
{
    public static string Root => Application.Current.Options.DataFolder;

    /// <summary>The name is relative to the folder, also when it begins with a slash.</summary>
    public static string PathOf(string name) => Path.Join(Root, name);
}
