/*
 * Translates the texts that the pause panel, the level selector, the language list and the key
 * tips pass as plain English strings. The first string of a row is the key and must equal the text
 * used in code. "Low", "Medium" and "High" have to match the names of the graphics quality levels,
 * because PauseScreen captions its buttons with level.ToString().
 */
namespace Haven.Content.Shell;

/// <summary>The words of the pause panel and of the screens that it opens.</summary>
internal static class ShellTerms
{
    /// <summary>
    /// Three strings are English, Spanish and Russian; four are a key and then those three. A
    /// language's name is followed by its native form, except in that language itself, where it
    /// stands alone.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Paused", "Pausa", "Пауза" },
        { "Pause", "Pausa", "Пауза" },
        { "Resume", "Continuar", "Продолжить" },
        { "Locations", "Lugares", "Локации" },
        { "Back to the hub", "Volver al pueblo", "Вернуться в хаб" },
        { "Language", "Idioma", "Язык" },
        { "English", "Inglés · English", "Английский · English" },
        { "Spanish", "Spanish · Español", "Español", "Испанский · Español" },
        { "Russian", "Russian · Русский", "Ruso · Русский", "Русский" },
        { "Graphics", "Gráficos", "Графика" },
        { "Low", "Bajos", "Низкая" },
        { "Medium", "Medios", "Средняя" },
        { "High", "Altos", "Высокая" },
        { "Controls", "Controles", "Управление" },
        { "Move", "Moverse", "Идти" },
        { "Run", "Correr", "Бежать" },
        { "Jump", "Saltar", "Прыжок" },
        { "Look around", "Mirar", "Осмотреться" },
        { "Free or lock the cursor", "Soltar o fijar el cursor", "Показать или скрыть курсор" },
        { "Use what you hold", "Usar lo que llevas", "Использовать предмет" },
        { "Change what you hold", "Cambiar de objeto", "Сменить предмет" },
        { "Grab or let go", "Agarrar o soltar", "Схватить или отпустить" },
        { "Equip", "Equipar", "В руки" },
        { "Collect", "Recoger", "Собрать" },
        { "Interact", "Interactuar", "Действие" },
        { "Weld or unweld", "Unir o separar", "Скрепить или разъединить" },
        { "Drop", "Tirar", "Бросить" },
    };
}
