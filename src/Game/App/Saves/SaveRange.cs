using System.Globalization;

namespace Haven.Game.App.Saves;

/// <summary>
/// Brings a saved number back into its range, and says so in the log when it was out of it: once for each field in
/// each read of the save, however many records hold it.
/// </summary>
internal static class SaveRange
{
    /// <summary>
    /// How far ahead of now a moment that has already happened may lie before it is named: further than a clock set
    /// wrong by a day or a season would put it.
    /// </summary>
    public static readonly TimeSpan FarAhead = TimeSpan.FromDays(366);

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

    /// <summary>As <see cref="CheckUnixSeconds"/>, for a moment that has already happened; nothing is changed.</summary>
    public static void CheckPastUnixSeconds(string field, long seconds)
    {
        CheckUnixSeconds(field, seconds);
        if (IsFarAhead(StoredDate.FromUnixSeconds(seconds).UtcDateTime))
        {
            Warn(field, $"\"{field}\" of {seconds} is more than a year ahead of now, and is read as it is.");
        }
    }

    /// <summary>For a saved date of a moment that has already happened; nothing is changed.</summary>
    public static void CheckPastDate(string field, string text, DateTime moment)
    {
        if (IsFarAhead(moment.ToUniversalTime()))
        {
            Warn(field, $"\"{field}\" of \"{text}\" is more than a year ahead of now, and is read as it is.");
        }
    }

    /// <summary>As <see cref="CheckPastDate(string, string, DateTime)"/>, for a moment saved as JSON writes it.</summary>
    public static void CheckPastDate(string field, DateTime moment) =>
        CheckPastDate(field, moment.ToString("yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", CultureInfo.InvariantCulture), moment);

    /// <param name="utc">A moment in UTC.</param>
    public static bool IsFarAhead(DateTime utc) => utc - WallClock.UtcNow > FarAhead;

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
