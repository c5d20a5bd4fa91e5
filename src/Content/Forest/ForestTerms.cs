using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;

namespace Haven.Content.Forest;

/// <summary>The forest's texts.</summary>
internal static class ForestTerms
{
    public static readonly TermTable Terms = new()
    {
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
