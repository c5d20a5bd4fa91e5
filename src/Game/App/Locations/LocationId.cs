namespace Haven.Game.App.Locations;

/// <summary>A playable place. The member's name is its scene's name, and its value is stored in saves.</summary>
internal enum LocationId
{
    None = 0,
    Boot = 10,
    FurvaleMain = 20,
    RainbowVask = 30,
    GlassBridge = 40,
    SkateVask = 50,
    ColorBlockRun = 60,
    BikeLevelFirst = 70,
    EscapeFromPrison = 80,
    CubrantVask = 90,
    NetherCubrantVask = 100,
    EscapeFromSchool = 110,
    GirlVask = 120,
    ObstacleVask = 130,
    LavaRun = 140,
    Avalanche = 150,
    HideNSeekLogic = 160,
    Mingle = 170,
    RedLight = 180,
    EscapeFromCapybara = 190,
    EscapeFromChef = 200,
    GrimlineMain = 300,
    GameplayMain = 400,
    Gloamwood = 401,
}
