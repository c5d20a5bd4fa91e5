namespace Haven.Game.Shell.Animations;

/// <summary>Keeps what opens over the pause panel from freezing at the start of its entrance.</summary>
internal static class PausedTweens
{
    /// <summary>A sequence begun while game time stands, or in the frame a hold stops it, runs in real time.</summary>
    public static Sequence EvenWhilePaused(this Sequence sequence) =>
        Time.Delta == 0 || GameHold.IsAnyHeld ? sequence.InRealTime() : sequence;
}
