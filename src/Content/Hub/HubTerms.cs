/*
 * Holds the Spanish and Russian texts for what the hub shows: area and machine names, signs,
 * teleport buttons, the found screen and the playtime gifts. The first string of a row is the key,
 * and it is the same English text that the building code passes to its labels, such as "Break me
 * open!" on a chest or "You found" on the found screen. Changing the wording there means changing
 * the key here as well.
 */
namespace Haven.Content.Hub;

/// <summary>The texts of the hub's places and of its HUD.</summary>
internal static class HubTerms
{
    /// <summary>
    /// A row of three strings is key, Spanish and Russian, with the key serving as the English
    /// text. A row of four puts a separate English text after the key, for when the two differ:
    /// "Area" and "GIANT pet chance:" are keys without a closing space, while their texts end in
    /// one. Keep those spaces, since they belong to the text. Keys must match to the letter,
    /// punctuation included, as in "Hooray!".
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Furvale", "Furvale", "Фурвейл" },
        { "Area", "Area ", "Zona ", "Зона " },
        { "Clover Meadow", "Prado de Tréboles", "Клеверный луг" },
        { "Sunny Shore", "Costa Soleada", "Солнечный берег" },
        { "Candy Hills", "Colinas de Dulce", "Конфетные холмы" },
        { "Frost Peaks", "Picos Helados", "Морозные пики" },
        { "Ember Crater", "Cráter de Brasas", "Огненный кратер" },
        { "Cloud Gardens", "Jardines de Nubes", "Облачные сады" },
        { "Fruit machine", "Máquina de frutas", "Фруктовый автомат" },
        { "Potion machine", "Máquina de pociones", "Автомат зелий" },
        { "Combining machine", "Máquina de fusión", "Машина слияния" },
        { "Hoverboard", "Aerotabla", "Ховерборд" },
        { "Find me in a chest!", "¡Búscame en un cofre!", "Найди меня в сундуке!" },
        { "Break me open!", "¡Rómpeme!", "Разбей меня!" },
        { "You found", "Has encontrado", "Находка" },
        { "Hooray!", "¡Genial!", "Ура!" },
        { "Free diamonds", "Diamantes gratis", "Бесплатные алмазы" },
        { "Free items", "Objetos gratis", "Бесплатные предметы" },
        { "Yours for good", "Tuyo para siempre", "Ваше навсегда" },
        { "Upgrade", "Mejorar", "Улучшить" },
        { "Win five prizes", "Gana cinco premios", "Выиграйте пять призов" },
        { "Outfitter", "Sastrería", "Ателье" },
        { "To the eggs", "A los huevos", "К яйцам" },
        { "To the newest area", "A la última zona", "В новую зону" },
        { "Hit a pile", "Golpear un montón", "Ударить по куче" },
        { "Gifts", "Regalos", "Подарки" },
        { "Playtime gifts", "Regalos por jugar", "Подарки за игру" },
        { "Playtime gift", "Regalo por jugar", "Подарок за игру" },
        { "Take it!", "¡Tómalo!", "Забрать!" },
        {
            "Coins, diamonds and items, and a chance of today's giant pet",
            "Monedas, diamantes y objetos, y quizá la mascota gigante de hoy",
            "Монеты, алмазы, предметы и шанс на гиганта дня"
        },
        { "GIANT pet chance:", "GIANT pet chance: ", "Probabilidad de mascota GIGANTE: ", "Шанс на ГИГАНТА: " },
        {
            "Every reward you claim raises the chance!",
            "¡Cada regalo aumenta la probabilidad!",
            "Каждый подарок повышает шанс!"
        },
        { "Today's Giant pet is claimed", "La mascota gigante de hoy ya es tuya", "Гигант дня уже получен" },
        { "Come tomorrow for another one!", "¡Vuelve mañana a por otra!", "Приходите завтра за новым!" },
        { "The Giant pet didn't dropped today :(", "Hoy no salió la mascota gigante :(", "Сегодня гигант не выпал :(" },
        { "Better luck tomorrow!", "¡Más suerte mañana!", "Завтра повезёт!" },
    };
}
