/*
 * Holds the Spanish and Russian wording of the forest's texts, keyed by the English text itself.
 * Two of the keys are constants declared here, so that the code that shows a message and the table
 * that translates it can't drift apart; others are borrowed from the game's own classes for the
 * same reason.
 */
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;

namespace Haven.Content.Forest;

/// <summary>The forest's texts.</summary>
internal static class ForestTerms
{
    /// <summary>The aim finds soil only within reach, and a seed may be planted from the hand at the sky.</summary>
    public const string NoGround = "To plant the seed, look at open ground close by";

    /// <summary>A tree needs a metre clear all round the aimed spot.</summary>
    public const string NoRoom = "No room for a tree here: plant it a metre or more from anything else";

    /// <summary>
    /// Each entry is the English key, then Spanish, then Russian; swapping the last two still
    /// compiles. Keys written as plain literals have to match the text used elsewhere letter for
    /// letter: "Old well", for one, is also the name given in Landmarks, and renaming it there
    /// alone would part it from its translations. Translations of a format keep every placeholder
    /// of the key, as {0} to {2} in the bonfire's line. That line is a verbatim string because a
    /// backslash before a brace is no valid escape in an ordinary one.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        {
            NoGround,
            "Para plantar la semilla, mira al suelo despejado cercano",
            "Чтобы посадить семя, посмотрите на свободную землю рядом"
        },
        {
            NoRoom,
            "Aquí no cabe un árbol: plántalo a un metro o más de cualquier cosa",
            "Здесь дереву тесно: сажайте не ближе метра к чему-либо"
        },
        { "Gloamwood", "Bosque Sombrío", "Сумрачный лес" },
        { TimeOfDateViewUI.TitleFormat, "Día {0}", "День {0}" },
        { Bonfire.GuiInfoFormat, @"Nivel {0}, progreso: {1}\{2}", @"Уровень {0}, прогресс: {1}\{2}" },
        { PlayerTextNotifications.OutOfStaminaText, "¡Tienes hambre!", "Вы голодны!" },
        { "Stamina", "Energía", "Силы" },
        { "Eat", "Comer", "Съесть" },
        { "Plant", "Plantar", "Посадить" },
        { "Sprout", "Brote", "Росток" },
        { "Bonfire fuel", "Leña para la hoguera", "Топливо для костра" },
        { "Log", "Tronco", "Бревно" },
        { "Branches", "Ramas", "Хворост" },
        { "Charcoal", "Carbón vegetal", "Древесный уголь" },
        { "Lamp oil", "Aceite de lámpara", "Ламповое масло" },
        { "Carrot", "Zanahoria", "Морковь" },
        { "Apple", "Manzana", "Яблоко" },
        { "Berries", "Bayas", "Ягоды" },
        { "Stew", "Estofado", "Тушёнка" },
        { "Oak seed", "Semilla de roble", "Семя дуба" },
        { "Old well", "Pozo viejo", "Старый колодец" },
        { "Lookout", "Atalaya", "Дозорная вышка" },
        { "Abandoned cart", "Carro abandonado", "Брошенная телега" },
        { "Stone arch", "Arco de piedra", "Каменная арка" },
        { "Giant toadstools", "Setas gigantes", "Гигантские мухоморы" },
    };
}
