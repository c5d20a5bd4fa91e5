/*
 * Holds the Spanish and Russian wording for the props' texts, keyed by the English text itself.
 * Code elsewhere passes those same English strings, such as the titles given to PropKind, the
 * actions "Heal" and "Drink", and the door's hint "Bring its key".
 */
using Haven.Game.Train.Trade;

namespace Haven.Content.Props;

/// <summary>The words of the props' HUD and of the common kinds.</summary>
internal static class PropTerms
{
    /// <summary>
    /// Each row is the English key, then Spanish, then Russian. A key has to match the string used
    /// in code letter for letter, so rewording a title or an action means changing both places; the
    /// rows keyed by a constant, such as BuyModule.ForSale, follow it by themselves. "Can Restart
    /// In " ends in a space, and so do its translations, which keeps them apart from whatever is
    /// appended.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Health", "Salud", "Здоровье" },
        { "Backpack", "Mochila", "Рюкзак" },
        { Hud.PropSlots.TakeOutHint, "Tab y clic en uno para sacarlo", "Tab, затем щелчок, чтобы достать" },
        {
            Hud.PropSlots.NoRoomOut,
            "Aquí no hay sitio para sacarlo: da un paso atrás y vuelve a probar",
            "Здесь его некуда достать: отойдите на шаг и попробуйте снова"
        },
        { "Grab", "Agarrar", "Схватить" },
        { "Release", "Soltar", "Отпустить" },
        { "Weld", "Unir", "Скрепить" },
        { "Unweld", "Separar", "Разъединить" },
        { "Swing", "Golpear", "Ударить" },
        { "Heal", "Curarse", "Лечиться" },
        { "Drink", "Beber", "Выпить" },
        { "Bag it", "Al saco", "В мешок" },
        { "Healing", "Curativo", "Лечение" },
        { "Fuel", "Combustible", "Топливо" },
        { "Valuable", "Valioso", "Ценность" },
        {
            BuyModule.ForSale,
            "En venta: llévalo a la alfombra y pulsa F en la caja",
            "Продаётся: отнесите на коврик и нажмите F у кассы"
        },
        { "Axe", "Hacha", "Топор" },
        { "Pickaxe", "Pico", "Кирка" },
        { "Sack", "Saco", "Мешок" },
        { "Bandages", "Vendas", "Бинты" },
        { "Herbal tonic", "Tónico de hierbas", "Травяной настой" },
        { "Crate", "Caja", "Ящик" },
        { "Stone pile", "Montón de piedras", "Груда камней" },
        { "Stone", "Piedra", "Камень" },
        { "Strongroom door", "Puerta de la cámara", "Дверь хранилища" },
        { "Strongroom key", "Llave de la cámara", "Ключ от хранилища" },
        { "Bring its key", "Trae su llave", "Принесите ключ" },
        { "You died", "Has muerto", "Вы погибли" },
        { "Get back up and keep your things.", "Levántate y conserva tus cosas.", "Вернитесь в игру со всеми вещами." },
        { "Revive", "Revivir", "Возродиться" },
        { "Play again", "Jugar de nuevo", "Играть заново" },
        { "Can Restart In ", "Reinicio en ", "Перезапуск через " },
    };
}
