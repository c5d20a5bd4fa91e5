namespace Haven.Game.Courses.MiniGames;

/// <summary>The settings of a mini-game that opens with a countdown.</summary>
internal abstract class MiniGameConfigBase : ConfigBase
{
    /// <summary>In seconds.</summary>
    public int StartCountdown { get; init; } = 5;
}
