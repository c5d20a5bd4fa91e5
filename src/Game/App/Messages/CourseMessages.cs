namespace Haven.Game.App.Messages;

/// <summary>The level's last checkpoint was reached.</summary>
internal sealed class LevelWinEvent;

/// <summary>The seconds left in this phase of the colour-block run.</summary>
internal sealed class ColorRunTimerEvent(int value)
{
    public int Value = value;
}

/// <summary>The player stepped on a block of the given column, counted from 1.</summary>
internal sealed class ColorRunStepEvent(int position)
{
    public int PlatformPosition = position;
}

/// <summary>Asks for the lava run's next round.</summary>
internal sealed class LavaRunNextRoundRequestEvent;

/// <summary>The lava run was won.</summary>
internal sealed class LavaRunWinEvent;

/// <summary>The lava run was lost.</summary>
internal sealed class LavaRunLoseEvent;

/// <summary>The mingle game was won.</summary>
internal sealed class MingleWinEvent;

/// <summary>The mingle game was lost.</summary>
internal sealed class MingleLoseEvent;

/// <summary>Asks for the mingle game's next round.</summary>
internal sealed class MingleNextRoundRequestEvent;

/// <summary>A round of the mingle game began.</summary>
internal sealed class MingleNewRoundEvent;

/// <summary>How many are left on each side of hide-and-seek.</summary>
internal sealed class HideNSeekTeamCountEvent(int hiders, int seekers)
{
    public int HidersAlive = hiders;
    public int SeekersAlive = seekers;
}

/// <summary>The seconds left in this phase of hide-and-seek.</summary>
internal sealed class HideNSeekTimerMessage(float timeLeft)
{
    public float TimeLeft = timeLeft;
}
