namespace Haven.Game.Courses.MiniGames.ColorRun;

/// <summary>The phases of a round. Their names are the terms that the screen shows.</summary>
internal enum ColorRunRoundType
{
    Run = 0,
    Stop = 1,
}

/// <summary>A phase of a round has begun.</summary>
internal sealed record ColorRunRoundEvent(ColorBlockData ColorData, ColorRunRoundType ColorRunRoundType);
