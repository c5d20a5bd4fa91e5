using System.Globalization;

namespace Haven.Game.App.Saves;

/// <summary>A moment as saved text, in whole seconds, which reads the same in every region.</summary>
internal static class StoredDate
{
    private const string Format = "G";

    public static string Write(DateTime moment) => moment.ToString(Format, CultureInfo.InvariantCulture);

    /// <summary>Also reads the text of older saves, which was written in the player's own culture.</summary>
    public static bool TryRead(string? text, out DateTime moment) =>
        DateTime.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out moment)
        || DateTime.TryParse(text, CultureInfo.CurrentCulture, out moment);

    /// <summary>A saved Unix time. One that is beyond the calendar reads as long past.</summary>
    public static DateTimeOffset FromUnixSeconds(long seconds) =>
        seconds > 0 && seconds <= DateTimeOffset.MaxValue.ToUnixTimeSeconds()
            ? DateTimeOffset.FromUnixTimeSeconds(seconds)
            : DateTimeOffset.UnixEpoch;
}
