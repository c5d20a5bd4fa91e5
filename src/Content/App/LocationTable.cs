/*
 * Lists the rows from which scenes are registered and menus filled. A row only describes its
 * location: it holds the recipe and the picture as delegates, so building the table builds no
 * scene and renders no picture. Location.Register later hands the recipe to the build list, or to
 * the catalogue for a keyed row, and Location.ToSceneData turns the same row into what the menus
 * and the shop read. Rows that set neither a price nor an unlock time come out as free.
 */
using Haven.Content.Ads;
using Haven.Content.Courses;
using Haven.Content.Courses.Candy;
using Haven.Content.Courses.Canyon;
using Haven.Content.Courses.Cubrant;
using Haven.Content.Courses.Escapes.Capybara;
using Haven.Content.Courses.Escapes.Chef;
using Haven.Content.Courses.Escapes.Prison;
using Haven.Content.Courses.Escapes.School;
using Haven.Content.Courses.MiniGames.Avalanche;
using Haven.Content.Courses.MiniGames.ColorRun;
using Haven.Content.Courses.MiniGames.GlassBridge;
using Haven.Content.Courses.Neon;
using Haven.Content.Courses.Nether;
using Haven.Content.Courses.Rainbow;
using Haven.Content.Courses.Works;
using Haven.Content.Forest;
using Haven.Content.Forest.Models;
using Haven.Content.Hub;
using Haven.Content.Train;
using Haven.Content.Train.Driving;
using Haven.Game.Courses;

namespace Haven.Content.App;

/// <summary>Every location of the game.</summary>
internal static class LocationTable
{
    /// <summary>
    /// In the order of the menus and of the rotation. A row's place is also its build index, and the rules count on
    /// the boot scene having 0 and the hub 1.
    /// </summary>
    public static readonly IReadOnlyList<Location> All =
    [
        new(LocationId.Boot, "Loading", BootScene, () => LoadingArt.Island.Icon) { Type = SceneType.Boot },
        new(LocationId.FurvaleMain, "Furvale", FurvaleScene.Build, () => Dioramas.Hatchery.Icon)
        {
            Type = SceneType.MainMenu,
        },
        new(LocationId.Gloamwood, "Gloamwood", GloamwoodScene.Build, () => ForestPicture.Camp.Icon),
        new(LocationId.GrimlineMain, "Grimline", GrimlineScene.Build, () => EngineModels.Portrait.Icon)
        {
            IsKeyed = true,
        },
        Course(LocationId.RainbowVask, "Rainbow Vask", RainbowCourse.Build, CoursePictures.Rainbow),
        Course(LocationId.CubrantVask, "Cubrant Vask", CubrantCourse.Build, CoursePictures.Cubrant),
        Course(LocationId.GirlVask, "Candy Vask", CandyCourse.Build, CoursePictures.Candy),
        Course(LocationId.BikeLevelFirst, "Bike Canyon", CanyonCourse.Build, CoursePictures.Canyon) with
        {
            Price = 300,
        },
        Course(LocationId.NetherCubrantVask, "Nether Cubrant", NetherCourse.Build, CoursePictures.Nether) with
        {
            Price = 600,
        },
        Course(LocationId.SkateVask, "Skate Vask", NeonCourse.Build, CoursePictures.Neon) with
        {
            UnlockSeconds = 90,
        },
        Course(LocationId.ObstacleVask, "Obstacle Works", WorksCourse.Build, CoursePictures.Works),
        new(LocationId.ColorBlockRun, "Color Block Run", ColorRunScene.Build, () => FunfairModels.Diorama.Icon)
        {
            MiniGame = MiniGameType.ColorRun,
        },
        new(LocationId.GlassBridge, "Glass Bridge", GlassBridgeScene.Build, () => GorgeModels.Diorama.Icon)
        {
            MiniGame = MiniGameType.GlassBridge,
        },
        new(LocationId.Avalanche, "Avalanche", AvalancheScene.Build, () => SnowModels.Diorama.Icon)
        {
            MiniGame = MiniGameType.Avalanche,
        },
        Course(LocationId.EscapeFromPrison, "Prison Escape", PrisonEscape.Build, PrisonEscape.Picture),
        Course(LocationId.EscapeFromSchool, "School Escape", SchoolEscape.Build, SchoolEscape.Picture),
        Course(LocationId.EscapeFromCapybara, "Capybara Escape", CapybaraEscape.Build, CapybaraEscape.Picture),
        Course(LocationId.EscapeFromChef, "Chef Escape", ChefEscape.Build, ChefEscape.Picture) with
        {
            Price = 900,
        },
    ];

    /// <summary>
    /// Presets the mini-game kind that the course rows share; the rest keeps the defaults of
    /// Location, such as a reward of 100 coins. The model is fetched as the row is built, but its
    /// icon is read only when the returned delegate runs. A row adds its terms using "with", which
    /// copies the record: a price of 300 makes the payment SoftValue, 90 unlock seconds without a
    /// price make it None with a timer, and neither makes it Free.
    /// </summary>
    private static Location Course(LocationId id, string title, Action<SceneObject> recipe, Model picture) =>
        new(id, title, recipe, () => picture.Icon) { MiniGame = MiniGameType.Vask };

    /// <summary>
    /// Has the shape of a recipe, so the table can pass it like any Build method. The boot scene's
    /// root gets a BootManager and nothing else.
    /// </summary>
    private static void BootScene(SceneObject root) => root.Add(new BootManager());
}
