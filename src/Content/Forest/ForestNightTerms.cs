/*
 * Holds the forest's messages in English, each constant being both the text and the key under
 * which Terms lists its Spanish and Russian versions. ForestHud hands the constants to the banners
 * and the death screen, while the two formats at the end of the table belong to FireGuide.
 */
using Haven.Game.Forest.Cycle;

namespace Haven.Content.Forest;

/// <summary>What the forest tells a player of its goal, its night and a revival.</summary>
internal static class ForestNightTerms
{
    /// <summary>
    /// The key's letter is plain text in all three languages, so a new key for grabbing must be
    /// written into each.
    /// </summary>
    public const string Goal =
        "Grab wood with E and carry it into the fire, eat when hungry, and stay in its light at night";
    public const string NightComing = "Night is coming: get back to the fire";
    public const string OutInTheDark = "The deer hunts in the dark: get back into the firelight";
    public const string Dawn = "Dawn: you made it through the night";
    public const string DawnAfterFall = "Dawn: the deer has gone back into the woods";
    public const string FireOut = "The fire is out: bring it wood to light it again";
    public const string DeerGotYou = "The deer got you";

    /// <summary>
    /// Spanish comes first, then Russian. A translation must keep its key's placeholders: in the
    /// shielded format {0} is seconds and {1} metres, but in the dark one {0} is metres.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        {
            Goal,
            "Agarra leña con E y llévala al fuego, come cuando tengas hambre y de noche quédate en su luz",
            "Берите дрова клавишей E и несите в костёр, ешьте, когда голодны, а ночью держитесь у огня"
        },
        { NightComing, "Se acerca la noche: vuelve a la hoguera", "Скоро ночь: возвращайтесь к костру" },
        {
            OutInTheDark,
            "El ciervo caza en la oscuridad: vuelve a la luz de la hoguera",
            "Олень охотится в темноте: вернитесь к свету костра"
        },
        { Dawn, "Amanece: has sobrevivido a la noche", "Рассвет: вы пережили ночь" },
        { DawnAfterFall, "Amanece: el ciervo ha vuelto al bosque", "Рассвет: олень ушёл обратно в лес" },
        {
            FireOut,
            "La hoguera se ha apagado: tráele leña para encenderla",
            "Костёр погас: подбросьте дров, чтобы разжечь его"
        },
        { DeerGotYou, "Te ha atrapado el ciervo", "Вас настиг олень" },
        {
            FireGuide.ShieldedFormat,
            "Protegido {0} s más: la hoguera está a {1} m",
            "Защита ещё {0} с: до костра {1} м"
        },
        { FireGuide.DarkFormat, "La hoguera está a {0} m", "До костра {0} м" },
    };
}
