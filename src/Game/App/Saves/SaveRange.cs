namespace Haven.Game.App.Saves;

/// <summary>
/// Brings a saved number back into its range, and says so in the log when it was out of it: once for each field in
/// each read of the save, however many records hold it.
/// </summary>
internal static class SaveRange
{
    private const string FileName = "prefs.json";

    /// <summary>Starts a read of the save, after which each field is named again.</summary>
    public static void BeginRead() => Slot.Of<Warned>().Fields.Clear();

    public static int Clamped(string field, int value, int least, int most)
    {
        var kept = Math.Clamp(value, least, most);
        if (kept != value)
        {
            Warn(field, $"\"{field}\" of {value} is out of range, and {kept} is used.");
        }

        return kept;
    }

    /// <summary>Nothing is changed here: <see cref="StoredDate.FromUnixSeconds"/> reads such a time as long past.</summary>
    public static void CheckUnixSeconds(string field, long seconds)
    {
        if (seconds < 0 || seconds > DateTimeOffset.MaxValue.ToUnixTimeSeconds())
        {
            Warn(field, $"\"{field}\" of {seconds} is out of range, and reads as long past.");
        }
    }

    public static void WarnUnreadableDate(string field, string text) =>
        Warn(field, $"\"{field}\" of \"{text}\" is not a date, and the timer is stopped.");

    private static void Warn(string field, string message)
    {
        if (Slot.Of<Warned>().Fields.Add(field))
        {
            GameLog.Warning($"{FileName}: {message}");
        }
    }

    private sealed class Warned
    {
        public readonly HashSet<string> Fields = [];
    }
}
