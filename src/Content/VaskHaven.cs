namespace Haven.Content;

/// <summary>The game, as a host starts it.</summary>
public static class VaskHaven
{
    public const string Title = "Vask Haven";

    /// <summary>Lists the scenes and the content, then builds the application context and the boot scene.</summary>
    public static void Launch(Application application)
    {
        Stage.BuildList.Add(new("Boot", _ => { }));
        application.Launch(_ => { });
    }
}
