using Haven.Game.Train.Driving;

namespace Haven.Content.Train;

/// <summary>What the journey tells its driver of fuel, of the stations, of the night and of an attack out of view.</summary>
internal static class DriverTerms
{
    /// <summary>
    /// The tank is full at the start, so what is carried into the furnace then is lost; what is collected goes along in
    /// the backpack, where carrying it over the wagon's side would not. The cab is closed but for the steps up between it
    /// and the deck.
    /// </summary>
    public const string Boarding =
        "Collect coal and wood with C, then climb the steps behind the cab to the driver's seat";
    public const string FuelLow =
        "Fuel low: coal and wood lie at the farms and towns beside the line, and stations sell coal";
    public const string OutOfFuel =
        "Out of fuel: find coal, wood or a body of the dead beside the line, and carry it into the furnace";

    /// <summary>Fuel that a seated driver takes out with the tank full stays in the backpack.</summary>
    public const string TankFull = "The fuel is full: this stays in the backpack until the Fuel needle falls";

    /// <summary>What is carried into the furnace with the tank full burns, and the tank gains nothing.</summary>
    public const string FuelWasted =
        "The fuel was full: that burnt for nothing. Keep fuel in the backpack until the needle falls";

    /// <summary>For one on foot by a station, whichever way the train stopped short of its platform.</summary>
    public const string FuelOnSale = "Out of fuel: the general store here sells coal; carry it into the furnace";

    /// <summary>
    /// The seat takes a driver again once they are 3 m from it, which the deck's front is; the way there is straight
    /// back along the cab, and not off it by the steps at either side.
    /// </summary>
    public const string Reseating = "To drive again, walk back onto the deck, then onto the seat";
    public const string NightComing = "Night is coming: in the dark the dead spot you from much further off";
    public const string AttackedUnseen = "Attacked from out of view: look round and fight back";
    public const string DeadGotYou = "The dead got you";

    /// <summary>The platform and the shops stand on the right of the line, where the boiler hides them from the seat.</summary>
    public const string StationAhead = "Station ahead: hold S to stop beside its platform";
    public const string AtStation =
        "Station: on the right, the general store sells coal and arms, and the trading post buys loot";

    public static readonly TermTable Terms = new()
    {
        {
            Reseating,
            "Para conducir otra vez, retrocede hasta la plataforma de carga y vuelve al asiento",
            "Чтобы снова вести поезд, отойдите на грузовую платформу и вернитесь на сиденье"
        },
        {
            Boarding,
            "Recoge con C carbón y leña y sube por los escalones tras la cabina al puesto del maquinista",
            "Соберите клавишей C уголь и дрова и по ступенькам за будкой — на место машиниста"
        },
        {
            FuelLow,
            "Poco combustible: hay carbón y leña en granjas y pueblos junto a la vía, y las estaciones venden carbón",
            "Топливо на исходе: уголь и дрова есть на фермах и в посёлках у дороги, а уголь продают на станциях"
        },
        {
            OutOfFuel,
            "Sin combustible: busca carbón, leña o el cuerpo de un muerto junto a la vía y llévalo a la caldera",
            "Топливо кончилось: найдите у дороги уголь, дрова или тело мертвеца и бросьте в топку"
        },
        {
            TankFull,
            "El combustible está lleno: esto se queda en la mochila hasta que baje la aguja de Combustible",
            "Топливо полное: это остаётся в рюкзаке, пока стрелка «Топливо» не опустится"
        },
        {
            FuelWasted,
            "El combustible estaba lleno: eso ardió en balde. Guarda combustible en la mochila hasta que baje la aguja",
            "Топливо было полным: это сгорело зря. Держите топливо в рюкзаке, пока стрелка не опустится"
        },
        {
            FuelOnSale,
            "Sin combustible: el almacén de aquí vende carbón; llévalo a la caldera",
            "Топливо кончилось: здесь в лавке продают уголь, бросьте его в топку"
        },
        {
            NightComing,
            "Se acerca la noche: en la oscuridad los muertos te ven desde mucho más lejos",
            "Скоро ночь: в темноте мертвецы замечают вас гораздо дальше"
        },
        {
            AttackedUnseen,
            "Te atacan fuera de tu vista: mira a tu alrededor y defiéndete",
            "На вас напали вне поля зрения: оглянитесь и отбейтесь"
        },
        { DeadGotYou, "Te atraparon los muertos", "Вас настигли мертвецы" },
        {
            DriverAdvice.ShieldedFormat,
            "Protegido {0} s más: aléjate de los muertos o defiéndete",
            "Защита ещё {0} с: уйдите от мертвецов или отбейтесь"
        },
        {
            StationAhead,
            "Estación próxima: mantén S para parar junto a su andén",
            "Впереди станция: держите S, чтобы остановиться у платформы"
        },
        {
            DriverAdvice.StationBehindFormat,
            "Has pasado la estación: su andén queda {0} m atrás; vuelve a pie o sigue",
            "Станция позади: до её платформы {0} м назад; вернитесь пешком или езжайте дальше"
        },
        { TrainGuide.Format, "El tren está a {0} m", "До поезда {0} м" },
        {
            AtStation,
            "Estación: a la derecha, el almacén vende carbón y armas, y el puesto de trueque compra botín",
            "Станция: справа лавка продаёт уголь и оружие, а фактория скупает добычу"
        },
    };
}
