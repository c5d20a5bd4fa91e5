namespace Haven.Game.Courses;

/// <summary>The kind of game that is played in a location.</summary>
internal enum MiniGameType
{
    None = 0,
    Vask = 10,
    GlassBridge = 20,
    ColorRun = 30,
    LavaRun = 40,
    Avalanche = 50,
    HideNSeek = 60,
    Mingle = 70,
    RedLight = 80,
}
