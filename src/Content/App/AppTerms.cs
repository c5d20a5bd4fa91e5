namespace Haven.Content.App;

/// <summary>The words of durations, prices and the loading screen.</summary>
internal static class AppTerms
{
    public static readonly TermTable Terms = new()
    {
        { "Loading", "Cargando", "Загрузка" },
        { "FREE NOW", "GRATIS", "БЕСПЛАТНО" },
        { "minute", "minuto", "мин" },
        { "minutes", "minutos", "мин" },
        { "second", "segundo", "с" },
        { "seconds", "segundos", "с" },
    };
}
