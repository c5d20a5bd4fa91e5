/*
 * Holds the wording of the placards in three languages, one row per text: English, Spanish,
 * Russian. The English text doubles as the key: Placards and Poster pass the same English strings
 * to labels, buttons and popups, and nothing but their spelling ties them to a row here. Rewording
 * an English cell therefore means changing the string in those classes too, down to the full stop,
 * while the other two cells can be edited alone.
 */
namespace Haven.Content.Ads;

/// <summary>The words of the placards.</summary>
internal static class AdTerms
{
    /// <summary>
    /// The one-sentence rows are the pitches in Poster.All, and the short rows after each pitch are
    /// that poster's two features. A new poster thus needs three rows, as "Feed the bonfire" and
    /// "Outlast the night" follow the campfire pitch.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Ad", "Anuncio", "Реклама" },
        { "Only in Vask Haven", "Solo en Vask Haven", "Только в Vask Haven" },
        { "Reward in", "Recompensa en", "Награда через" },
        { "Back to the game", "Volver al juego", "Вернуться в игру" },
        { "This ad gives no reward", "Este anuncio no da recompensa", "За эту рекламу награды нет" },
        { "Mediation debugger", "Depurador de anuncios", "Отладчик рекламы" },
        {
            "Keep the fire alive. Something with antlers is waiting for it to go out.",
            "Mantén vivo el fuego. Algo con astas espera a que se apague.",
            "Не дайте костру погаснуть. Кто-то с рогами только этого и ждёт."
        },
        { "Feed the bonfire", "Aviva la hoguera", "Кормите костёр" },
        { "Outlast the night", "Sobrevive a la noche", "Переживите ночь" },
        {
            "Hatch eggs, gather a team of pets and let them dig for treasure.",
            "Abre huevos, reúne un equipo de mascotas y deja que busquen tesoros.",
            "Открывайте яйца, собирайте команду питомцев и добывайте сокровища."
        },
        { "Hatch rare pets", "Consigue mascotas", "Ищите питомцев" },
        { "Open new lands", "Abre nuevas tierras", "Открывайте новые земли" },
        {
            "One train, endless track, and the dead on both sides of it.",
            "Un tren, una vía sin fin y muertos a ambos lados.",
            "Один поезд, бесконечный путь и мертвецы по обе стороны."
        },
        { "Stoke the furnace", "Alimenta la caldera", "Топите печь" },
        { "Loot and trade", "Saquea y comercia", "Ищите добычу и торгуйте" },
        {
            "Run, jump and climb from checkpoint to checkpoint. Do not look down.",
            "Corre, salta y trepa de control en control. No mires abajo.",
            "Бегите, прыгайте и карабкайтесь от флажка к флажку. Не смотрите вниз."
        },
        { "Reach the finish", "Llega a la meta", "Бегите к финишу" },
        { "Collect coins", "Recoge monedas", "Собирайте монеты" },
    };
}
