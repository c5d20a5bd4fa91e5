/*
 * Holds the train journey's texts in English, Spanish and Russian. At launch VaskHaven collects
 * the term tables of its assembly and hands them to the translator before it registers any
 * location, so nothing here has to be called by name. Code that shows a text passes the English
 * wording, as the fort does for its sign and its treasury.
 */
namespace Haven.Content.Train;

/// <summary>The words of the journey: its advice, its signs and its props.</summary>
internal static class TrainTerms
{
    /// <summary>
    /// Each entry is English, Spanish, Russian, in that order. The English must match the wording
    /// used in code to the letter, so change both together. A placeholder such as {0} has to stand
    /// in all three: with 3, "Station {0}M" reads "Estación 3M" in Spanish.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Grimline", "Vía Sombría", "Мрачный путь" },
        { "Speed", "Velocidad", "Скорость" },
        { "Hold: full ahead", "Mantén: a toda máquina", "Держите: полный ход" },
        { "Hold: brake", "Mantén: frenar", "Держите: тормоз" },
        { "Stand up", "Levantarse", "Встать" },
        {
            "Under attack: stand up and fight back",
            "Te atacan: levántate y defiéndete",
            "На вас напали: встаньте и отбейтесь"
        },
        { "Station {0}M", "Estación {0}M", "Станция {0}M" },
        { "Station", "Estación", "Станция" },
        { "Driver", "Maquinista", "Машинист" },
        { "General store", "Almacén", "Лавка" },
        { "Trading post", "Puesto de trueque", "Фактория" },
        { "Saloon", "Cantina", "Салун" },
        { "Bank", "Banco", "Банк" },
        { "Treasury", "Tesorería", "Казна" },
        { "Gold mine", "Mina de oro", "Золотой рудник" },
        { "Fort Vessick", "Fuerte Vessick", "Форт Вессик" },
        { "Put goods here", "Deja aquí la compra", "Кладите товар сюда" },
        { "Sell loot here", "Vende aquí el botín", "Скупка добычи" },
        { "Cashier", "Cajero", "Кассир" },
        { "Pay", "Pagar", "Заплатить" },
        { "Money", "Dinero", "Деньги" },
        { "Take the money", "Coger el dinero", "Взять деньги" },
        { "Firewood", "Leña", "Дрова" },
        { "Coal", "Carbón", "Уголь" },
        { "Keg of oil", "Barril de aceite", "Бочонок масла" },
        { "China vase", "Jarrón de porcelana", "Фарфоровая ваза" },
        { "Mantel clock", "Reloj de mesa", "Каминные часы" },
        { "Gold nugget", "Pepita de oro", "Самородок" },
        { "Silver bars", "Lingotes de plata", "Слитки серебра" },
        { "Gold bars", "Lingotes de oro", "Слитки золота" },
        { "Golden idol", "Ídolo de oro", "Золотой идол" },
        { "Safe", "Caja fuerte", "Сейф" },
        { "Vein of gold", "Veta de oro", "Золотая жила" },
        { "Break it open", "Rómpelo", "Разбейте" },
        { "Cargo deck", "Plataforma de carga", "Грузовая платформа" },
    };
}
