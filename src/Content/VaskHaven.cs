using Haven.Content.App;

namespace Haven.Content;

/// <summary>The game, as a host starts it.</summary>
public static class VaskHaven
{
    public const string Title = "Vask Haven";

    private static readonly IReadOnlyList<Term> Terms = TermTable.AllIn(typeof(VaskHaven).Assembly);

    public static Texture Icon => LoadingArt.Emblem.Icon.Texture;

    public static ApplicationOptions Options(string dataFolder, int seed) =>
        new()
        {
            DataFolder = dataFolder,
            Seed = seed,
            Identifier = "vask.haven",
            Version = typeof(VaskHaven).Assembly.GetName().Version!.ToString(3),
        };

    /// <summary>Lists the scenes and the content, then builds the application context and the boot scene.</summary>
    public static void Launch(Application application)
    {
        LogFile.Start();
        Translator.Add(Terms);
        foreach (var location in LocationTable.All)
        {
            location.Register();
        }
        ContentKeys.Register();
        application.Launch(ApplicationContext.Build);
    }
}
