using System.Globalization;

namespace Haven.Game.Shop.Timers;

/// <summary>How the shop words a time that is left.</summary>
internal static class Countdown
{
    /// <summary>Hours, minutes and seconds; the hours go on past a day.</summary>
    public static string Format(TimeSpan span) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours:D2}:{span.Minutes:D2}:{span.Seconds:D2}");
}
