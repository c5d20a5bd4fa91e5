/*
 * Holds the texts the mini-games show, in one table with a row for each text: names of games and
 * colors, instructions, and the messages and button of a lost round.
 */
namespace Haven.Content.Courses.MiniGames;

/// <summary>The texts of the mini-games.</summary>
internal static class MiniGameTerms
{
    /// <summary>
    /// Each row becomes a call to Add with the English, Spanish and Russian text, in that order.
    /// The compiler sees just three strings, so it won't notice two languages that have been
    /// swapped.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Color Block Run", "Carrera de Colores", "Цветные блоки" },
        { "Glass Bridge", "Puente de Cristal", "Стеклянный мост" },
        { "Avalanche", "Avalancha", "Лавина" },
        { "Stop", "Alto", "Стоп" },
        { "Red", "Rojo", "Красный" },
        { "Yellow", "Amarillo", "Жёлтый" },
        { "Green", "Verde", "Зелёный" },
        { "Blue", "Azul", "Синий" },
        { "Purple", "Morado", "Лиловый" },
        { "White", "Blanco", "Белый" },
        {
            "Be on the named color when the count hits 0!",
            "¡Pisa el color indicado cuando llegue a 0!",
            "На счёт 0 стой на названном цвете!"
        },
        {
            "Only one pane of each pair will hold you.",
            "Solo un cristal de cada par te aguantará.",
            "Из двух стёкол выдержит только одно."
        },
        {
            "Dodge the avalanche and reach the top in time!",
            "¡Esquiva la avalancha y sube a tiempo!",
            "Уклоняйся и успей на вершину!"
        },
        { "Time's up!", "¡Se acabó el tiempo!", "Время вышло!" },
        { "The mountain won this round.", "Esta vez ganó la montaña.", "На этот раз победила гора." },
        { "Start again", "Volver a empezar", "Начать заново" },
    };
}
