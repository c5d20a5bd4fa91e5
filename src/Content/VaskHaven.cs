using Haven.Content.App;

namespace Haven.Content;

/// <summary>The game, as a host starts it.</summary>
public static class VaskHaven
{
    public const string Title = "Vask Haven";

    private static readonly IReadOnlyList<Term> Terms = TermTable.AllIn(typeof(VaskHaven).Assembly);

    public static Texture Icon => LoadingArt.Emblem.Icon.Texture;

    /// <summary>The names of the locations that can be played, as <see cref="TryVisit"/> takes them.</summary>
    public static IEnumerable<string> Locations =>
        LocationTable.All.Where(location => location.Type != SceneType.Boot).Select(location => location.Id.ToString());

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

    /// <summary>
    /// Takes the player to a location once the forest has loaded, as the menus would, but whether it is bought or not.
    /// </summary>
    /// <returns>False while the game is still booting.</returns>
    public static bool TryVisit(string location)
    {
        if (Stage.Active.Container.TryResolve<BootInfo>() is not { GameLoaded: true })
        {
            return false;
        }

        GlobalSceneLoader.Instance!.LoadScene(Enum.Parse<LocationId>(location));
        return true;
    }
}
