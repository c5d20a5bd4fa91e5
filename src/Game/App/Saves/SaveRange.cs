namespace Haven.Game.App.Saves;

/// <summary>Brings a saved number back into its range, and says so in the log when it was out of it.</summary>
internal static class SaveRange
{
    private const string FileName = "prefs.json";

    public static int Clamped(string field, int value, int least, int most)
    {
        var kept = Math.Clamp(value, least, most);
        if (kept != value)
        {
            GameLog.Warning($"{FileName}: \"{field}\" of {value} is out of range, and {kept} is used.");
        }

        return kept;
    }
}
