/*
 * Holds the translations that the egg screens look up by passing the English text, such as "Click
 * to hatch!", so a text changed there must change here too.
 */
namespace Haven.Content.Hub.Eggs;

/// <summary>The texts of the stands and of hatching.</summary>
internal static class EggTerms
{
    /// <summary>
    /// Three strings are the English text, which is also the key, then Spanish and Russian. "Buy"
    /// has four, since its English ends in a space that the key lacks.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        // The number of eggs follows directly.
        { "Buy", "Buy ", "Comprar ", "Купить " },
        { "Buy eggs", "Comprar", "Купить" },
        { "A new egg!", "¡Un huevo nuevo!", "Новое яйцо!" },
        { "Unlock", "Desbloquear", "Открыть" },
        { "How many eggs?", "¿Cuántos huevos?", "Сколько яиц?" },
        {
            "Your pets earn coins on the fields",
            "Tus mascotas ganan monedas en los campos",
            "Питомцы добывают монеты на полях"
        },
        { "Auto-hatch", "Abrir sin parar", "Автооткрытие" },
        {
            "Auto-hatch is on. Click to stop",
            "Abriendo sin parar. Haz clic para detener",
            "Автооткрытие. Нажмите, чтобы остановить"
        },
        { "Click to hatch!", "¡Haz clic para abrir!", "Нажмите, чтобы открыть!" },
        { "NEW!", "¡NUEVO!", "НОВЫЙ!" },
        { "GIANT", "GIGANTE", "ГИГАНТ" },
    };
}
