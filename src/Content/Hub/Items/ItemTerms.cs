/*
 * Gives the Spanish and Russian for the English texts of items, stats and the inventory. Other
 * code holds plain English strings, which have to match an entry here letter for letter. Some of
 * them are never written out there: the catalogue joins a family and a numeral, so "Coin Potion"
 * and "II" need the entry "Coin Potion II". The stats' names and effect sentences likewise repeat
 * those of the stat list. Adding a grade, a potion family or a stat therefore means adding rows
 * here as well.
 */
namespace Haven.Content.Hub.Items;

/// <summary>The texts of items, stats and the inventory.</summary>
internal static class ItemTerms
{
    /// <summary>
    /// Each row is a call to Add. With three strings, the English text is also the key; with four,
    /// a separate key such as "Props/Gold" comes first, followed by English, Spanish and Russian.
    /// In the effect sentences {0} is the percentage and {1} the duration, and a translation may
    /// move them but must keep the same ones. The field magnet has {1} alone in all three
    /// languages. The sentence about combining spells out its counts, 10 pets and 3 potions, so it
    /// does not follow a change of the rules by itself.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Apple", "Manzana", "Яблоко" },
        { "Banana", "Plátano", "Банан" },
        { "Orange", "Naranja", "Апельсин" },
        { "Pear", "Pera", "Груша" },
        { "Grapes", "Uvas", "Виноград" },
        { "Watermelon", "Sandía", "Арбуз" },
        { "Coin Potion I", "Poción de monedas I", "Зелье монет I" },
        { "Coin Potion II", "Poción de monedas II", "Зелье монет II" },
        { "Coin Potion III", "Poción de monedas III", "Зелье монет III" },
        { "Power Potion I", "Poción de fuerza I", "Зелье силы I" },
        { "Power Potion II", "Poción de fuerza II", "Зелье силы II" },
        { "Power Potion III", "Poción de fuerza III", "Зелье силы III" },
        { "Haste Potion I", "Poción de prisa I", "Зелье спешки I" },
        { "Haste Potion II", "Poción de prisa II", "Зелье спешки II" },
        { "Haste Potion III", "Poción de prisa III", "Зелье спешки III" },
        { "Diamond Potion I", "Poción de diamantes I", "Зелье алмазов I" },
        { "Diamond Potion II", "Poción de diamantes II", "Зелье алмазов II" },
        { "Diamond Potion III", "Poción de diamantes III", "Зелье алмазов III" },
        { "Magnet Flag", "Bandera imán", "Флаг-магнит" },
        { "Coin Flag", "Bandera de monedas", "Флаг монет" },
        { "Haste Flag", "Bandera de prisa", "Флаг спешки" },
        { "Running speed", "Velocidad", "Скорость бега" },
        { "Coin income", "Monedas", "Доход" },
        { "Pet damage", "Daño de mascotas", "Урон питомцев" },
        { "Item drops", "Botín", "Шанс предметов" },
        { "Pickup range", "Alcance", "Радиус сбора" },
        { "Diamond piles", "Diamantes", "Шанс алмазов" },
        { "Pet speed", "Ritmo de mascotas", "Скорость питомцев" },
        { "Field magnet", "Imán de campo", "Магнит поля" },
        { "Click damage", "Daño por clic", "Урон клика" },
        { "You run {0} faster for {1}", "Corres un {0} más rápido durante {1}", "Бег быстрее на {0}. Действует {1}" },
        {
            "Piles give {0} more coins for {1}",
            "Un {0} más de monedas durante {1}",
            "Монет больше на {0}. Действует {1}"
        },
        {
            "Pets hit {0} harder for {1}",
            "Las mascotas pegan un {0} más durante {1}",
            "Урон питомцев выше на {0}. Действует {1}"
        },
        {
            "Items drop {0} more often for {1}",
            "Un {0} más de objetos durante {1}",
            "Предметы чаще на {0}. Действует {1}"
        },
        {
            "You collect from {0} further for {1}",
            "Recoges un {0} más lejos durante {1}",
            "Радиус сбора больше на {0}. Действует {1}"
        },
        {
            "Diamond piles appear {0} more often for {1}",
            "Un {0} más de diamantes durante {1}",
            "Алмазы чаще на {0}. Действует {1}"
        },
        {
            "Pets work {0} faster for {1}",
            "Las mascotas van un {0} más rápido durante {1}",
            "Питомцы быстрее на {0}. Действует {1}"
        },
        {
            "Collects a field's money for {1}",
            "Recoge el dinero de un campo durante {1}",
            "Собирает деньги на поле. Действует {1}"
        },
        {
            "Your clicks hit {0} harder for {1}",
            "Tus clics pegan un {0} más durante {1}",
            "Урон клика выше на {0}. Действует {1}"
        },
        { "Props/Giant", "Giant", "Gigante", "Гигант" },
        { "Props/Gold", "Gold", "Dorado", "Золотой" },
        { "Props/Rainbow", "Rainbow", "Arcoíris", "Радужный" },
        { "Props/Usable", "Click to use", "Haz clic para usar", "Можно применить" },
        { "Props/Single use", "Single use", "Un solo uso", "Одноразовый" },
        { "Inventory", "Inventario", "Инвентарь" },
        { "Pets", "Mascotas", "Питомцы" },
        { "Items", "Objetos", "Предметы" },
        { "Your team", "Tu equipo", "Ваша команда" },
        { "Resting", "Descansando", "Отдыхают" },
        { "Fruits", "Frutas", "Фрукты" },
        { "Potions", "Pociones", "Зелья" },
        { "Flags", "Banderas", "Флаги" },
        { "Books", "Libros", "Книги" },
        { "Special", "Especiales", "Особые" },
        {
            "Your best pets follow you. Hold one to look at it.",
            "Te siguen tus mejores mascotas. Mantén pulsada una para verla.",
            "За вами идут лучшие питомцы. Зажмите любого, чтобы рассмотреть."
        },
        {
            "Piles and machines drop items. Click one to use it; to read one, hold it and slide off before letting go.",
            "Los montones y las máquinas dan objetos. Haz clic en uno para usarlo; para leerlo, mantenlo pulsado y aparta el puntero antes de soltar.",
            "Предметы дают кучи и автоматы. Нажмите, чтобы применить; чтобы прочитать, зажмите и уведите курсор, прежде чем отпустить."
        },
        { "Combine", "Combinar", "Объединить" },
        { "You get", "Obtienes", "Вы получите" },
        {
            "10 equal pets or 3 equal potions make a better one.",
            "10 mascotas o 3 pociones iguales dan una mejor.",
            "10 одинаковых питомцев или 3 зелья дают улучшение."
        },
    };
}
