/*
 * Lists the translations of the captions that DebugScreens puts on its tabs, buttons, switches and
 * tools.
 */
namespace Haven.Content.Debugging;

/// <summary>The words of the testers' screens.</summary>
internal static class DebugTerms
{
    /// <summary>
    /// Each row gives the English caption, which is also the key, then the Spanish and the Russian.
    /// A key has to match the string in DebugScreens character for character, including signs and
    /// brackets, so rewording a caption there means changing its row here. "Cheats", for example,
    /// is the name of a page, the caption of its tab and the key that leads to "Trucos". Amounts
    /// such as "+1M" read the same in all three.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Cheats", "Trucos", "Читы" },
        { "Tools", "Herramientas", "Инструменты" },
        { "Snapshot", "Partida", "Сохранение" },
        { "+1M", "+1M", "+1M" },
        { "+1T", "+1T", "+1T" },
        { "+1Qi", "+1Qi", "+1Qi" },
        { "All items", "Todos los objetos", "Все предметы" },
        { "Hurry rewards", "Acelerar premios", "Ускорить награды" },
        { "Renew rewards", "Renovar premios", "Обновить награды" },
        { "Next pet is giant", "Mascota gigante", "Питомец-гигант" },
        { "Low graphics", "Gráficos bajos", "Низкая графика" },
        { "Best graphics", "Gráficos altos", "Высокая графика" },
        { "Clear save and quit", "Borrar y salir", "Стереть и выйти" },
        { "Player's pets", "Mascotas", "Питомцы" },
        { "Harvest fields", "Campos", "Поля" },
        { "Far areas", "Zonas lejanas", "Дальние зоны" },
        { "World UI", "Interfaz del mundo", "Интерфейс в мире" },
        { "Screen UI", "Interfaz de pantalla", "Интерфейс экрана" },
        { "All canvases", "Toda la interfaz", "Весь интерфейс" },
        { "Physics", "Física", "Физика" },
        { "Ambient music", "Música de fondo", "Фоновая музыка" },
        { "Far distance", "Distancia de visión", "Дальность обзора" },
        { "Area modifiers (JSON)", "Factores de zona (JSON)", "Множители зон (JSON)" },
        { "Time scale", "Velocidad del tiempo", "Скорость времени" },
        { "+100 coins", "+100 monedas", "+100 монет" },
        { "Frame rate", "Fotogramas", "Частота кадров" },
        { "Log console", "Registro", "Журнал" },
        { "Ad mediation", "Mediación de anuncios", "Медиация рекламы" },
    };
}
