/*
 * Holds the shop's and menu's wording in English, Spanish and Russian, split into three tables:
 * screen texts, kinds and rarities, and item names. A row of three strings starts with the
 * English, which is also the key. A row of four starts with a separate key, followed by the three
 * languages in the same order. The tables are filled once, when the class is initialised, and hold
 * no logic of their own.
 */
namespace Haven.Content.Shop;

/// <summary>The words of the menu and the shop, and the names of what it sells.</summary>
internal static class ShopTerms
{
    /// <summary>
    /// In a three-string row, rewording the English also changes the key, so code that asks for the
    /// old sentence has to change with it. A four-string row such as Shop/Buy keeps its key while
    /// its English, here "Buy", can be reworded freely. Rows with {0} are format strings: every
    /// language must keep the placeholder, though it may stand elsewhere in the sentence. With 50
    /// filled in, "Daily reward: +{0} shop coins" reads "Daily reward: +50 shop coins".
    /// </summary>
    public static readonly TermTable Screens = new()
    {
        { "Menu", "Menú", "Меню" },
        { "Shop", "Tienda", "Магазин" },
        { "Offers", "Ofertas", "Акции" },
        { "Skins", "Aspectos", "Облики" },
        { "Play", "Jugar", "Играть" },
        { "Shop/Buy", "Buy", "Comprar", "Купить" },
        { "Put on", "Ponérselo", "Надеть" },
        { "Choose", "Elegir", "Выбрать" },
        { "FREE", "GRATIS", "БЕСПЛАТНО" },
        { "Unlocked", "Desbloqueado", "Открыто" },
        { "Where to next?", "¿Adónde vamos?", "Куда отправимся?" },
        { "Pick a card", "Elige una carta", "Выберите карточку" },
        { "Wardrobe", "Vestuario", "Гардероб" },
        { "Coins found on courses", "Monedas halladas en los circuitos", "Монеты, найденные на трассах" },
        { "New items in", "Novedades en", "Новинки через" },
        { "Sold out", "Agotado", "Всё раскуплено" },
        {
            "You have bought everything on offer here. New items come when the countdown ends.",
            "Ya has comprado todo lo que se ofrece aquí. Llegarán novedades cuando acabe la cuenta atrás.",
            "Вы купили здесь всё, что было. Новинки появятся, когда закончится отсчёт."
        },
        { "Deal of the season", "Oferta especial", "Скидка сезона" },
        { "New places to explore", "Nuevos lugares por explorar", "Новые места для приключений" },
        { "Community", "Comunidad", "Сообщество" },
        { "News, tips and other players", "Noticias, consejos y otros jugadores", "Новости, советы и другие игроки" },
        { "Open the link", "Abrir el enlace", "Открыть ссылку" },
        { "Who will you be?", "¿Quién quieres ser?", "Кем вы будете?" },
        {
            "You can change this in the menu at any time.",
            "Puedes cambiarlo en el menú cuando quieras.",
            "Выбор можно в любой момент изменить в меню."
        },
        { "Daily reward", "Recompensa diaria", "Ежедневная награда" },
        { "Day", "Día", "День" },
        { "Claim", "Reclamar", "Забрать" },
        { "DailyRewards/X2Bonus", "Claim ×2", "Reclamar ×2", "Забрать ×2" },
        { "Next reward in", "Próxima recompensa en", "Следующая награда через" },
        {
            "Daily reward: +{0} shop coins",
            "Recompensa diaria: +{0} monedas de la tienda",
            "Ежедневная награда: +{0} монет магазина"
        },
        { "Daily reward: {0}", "Recompensa diaria: {0}", "Ежедневная награда: {0}" },
        { "Unknown Item", "Objeto desconocido", "Неизвестный предмет" },
        {
            "Do you want to get this item for free?",
            "¿Quieres conseguir este objeto gratis?",
            "Получить этот предмет бесплатно?"
        },
        {
            "Do you want to watch an ad to get this item?",
            "¿Quieres ver un anuncio para conseguir este objeto?",
            "Посмотреть рекламу, чтобы получить этот предмет?"
        },
        {
            "Do you want to buy this item with soft currency?",
            "¿Quieres comprar este objeto con monedas?",
            "Купить этот предмет за монеты?"
        },
        { "Do you want to proceed with the purchase?", "¿Quieres continuar con la compra?", "Продолжить покупку?" },
    };

    /// <summary>
    /// Plural rows such as Characters name whole groups, while the Inventory/ItemType rows name the
    /// type of a single item, so both forms are needed. The path in a key keeps it apart from its
    /// wording: Rareness/Legend, for one, reads "Legendary" in English. The Spanish and Russian
    /// rarities are in the masculine singular, whatever the gender of the item they may stand
    /// beside.
    /// </summary>
    public static readonly TermTable Kinds = new()
    {
        { "Characters", "Personajes", "Персонажи" },
        { "Accessories", "Accesorios", "Аксессуары" },
        { "Pets", "Mascotas", "Питомцы" },
        { "Faces", "Caras", "Лица" },
        { "Inventory/ItemType/Character", "Character", "Personaje", "Персонаж" },
        { "Inventory/ItemType/Weapon", "Weapon", "Arma", "Оружие" },
        { "Inventory/ItemType/Pet", "Pet", "Mascota", "Питомец" },
        { "Inventory/ItemType/Face", "Face", "Cara", "Лицо" },
        { "Inventory/ItemType/Accessory", "Accessory", "Accesorio", "Аксессуар" },
        { "Rareness/Common", "Common", "Común", "Обычный" },
        { "Rareness/Uncommon", "Uncommon", "Poco común", "Необычный" },
        { "Rareness/Rare", "Rare", "Raro", "Редкий" },
        { "Rareness/Epic", "Epic", "Épico", "Эпический" },
        { "Rareness/Legend", "Legendary", "Legendario", "Легендарный" },
    };

    /// <summary>
    /// Each item's English name is its key, so a renamed item needs its row renamed too. Sunglasses
    /// is also a key of PercentOff in ShopOffers, which is matched against itemName. The last six
    /// rows, from Cheerful to Smitten, are faces: their adjectives agree with the word for face,
    /// feminine in Spanish (Dormilona, with cara) and neuter in Russian (Сонное, with лицо), and a
    /// new face should follow suit.
    /// </summary>
    public static readonly TermTable Items = new()
    {
        { "Bako Girl", "Chica Bako", "Бако-девочка" },
        { "Ball cap", "Gorra", "Бейсболка" },
        { "Sunglasses", "Gafas de sol", "Тёмные очки" },
        { "Satchel", "Mochila", "Ранец" },
        { "Top hat", "Chistera", "Цилиндр" },
        { "Angel wings", "Alas de ángel", "Крылья ангела" },
        { "Royal crown", "Corona real", "Корона" },
        { "Pip the chick", "Pollito Pip", "Цыплёнок Пип" },
        { "Moss the frog", "Rana Musgo", "Лягушка Мох" },
        { "Bean the piglet", "Cerdito Haba", "Поросёнок Боб" },
        { "Rusty the fox", "Zorro Canela", "Лис Рыжик" },
        { "Sage the owl", "Búho Sabio", "Сова Умница" },
        { "Ember the dragon", "Dragón Brasa", "Дракон Уголёк" },
        { "Cheerful", "Alegre", "Весёлое" },
        { "Sleepy", "Dormilona", "Сонное" },
        { "Cheeky", "Pícara", "Озорное" },
        { "Grumpy", "Gruñona", "Сердитое" },
        { "Amazed", "Asombrada", "Удивлённое" },
        { "Smitten", "Enamorada", "Влюблённое" },
    };
}
