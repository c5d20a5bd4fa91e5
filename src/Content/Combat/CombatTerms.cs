/*
 * Holds the translations of combat words, which other code asks for by their English text.
 */
namespace Haven.Content.Combat;

/// <summary>The words of weapons, enemies and classes.</summary>
internal static class CombatTerms
{
    /// <summary>
    /// A row gives English, Spanish and Russian, and the English also serves as the key. Rewording
    /// it therefore breaks the callers that pass the same string, such as "Reload" in CombatHud or
    /// "Select" in ClassStands, where the caption is compared as well.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Shoot", "Disparar", "Огонь" },
        { "Reload", "Recargar", "Зарядить" },
        { "Light the fuse", "Encender", "Поджечь" },
        { "Firearm", "Arma de fuego", "Огнестрельное" },
        { "Revolver", "Revólver", "Револьвер" },
        { "Rifle", "Rifle", "Винтовка" },
        { "Drum gun", "Metralleta", "Автомат" },
        { "Shotgun", "Escopeta", "Дробовик" },
        { "Vampire knife", "Daga vampírica", "Вампирский нож" },
        { "Dynamite", "Dinamita", "Динамит" },
        { "Zombie", "Zombi", "Зомби" },
        { "Zombie widow", "Viuda zombi", "Зомби-вдова" },
        { "Outlaw", "Forajido", "Бандит" },
        { "Outlaw rifleman", "Forajido fusilero", "Бандит-стрелок" },
        { "Vampire", "Vampiro", "Вампир" },
        { "Dynamite zombie", "Zombi dinamitero", "Зомби-подрывник" },
        { "Captain Vessick", "Capitán Vessick", "Капитан Вессик" },
        { "Traveller", "Viajero", "Путник" },
        { "Select", "Elegir", "Выбрать" },
        { "Selected", "Elegido", "Выбрано" },
    };
}
