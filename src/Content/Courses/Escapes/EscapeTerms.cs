/*
 * Holds the translations of the escapes' titles, tasks and room names in one static table. The
 * English wording matches the strings used elsewhere, such as the hints in Mechanisms and the room
 * names that PrisonEscape gives its builder. Whoever rewords a text there has to reword its row
 * here as well.
 */
namespace Haven.Content.Courses.Escapes;

/// <summary>The names of the escapes and their rooms, and what each room asks for.</summary>
internal static class EscapeTerms
{
    /// <summary>
    /// Each row gives English, Spanish and Russian, in that order. Titles come first, then tasks,
    /// then the rooms of one escape after another in the order they are built: the prison's run
    /// from "Cell block" to "The Warden's yard", just as in PrisonEscape.Build. A new mechanism or
    /// room needs a row with exactly the English text that its code passes on, capitals and
    /// punctuation included.
    /// </summary>
    public static readonly TermTable Terms = new()
    {
        { "Prison Escape", "Fuga de la Cárcel", "Побег из тюрьмы" },
        { "School Escape", "Fuga del Colegio", "Побег из школы" },
        { "Capybara Escape", "Fuga del Capibara", "Побег от капибары" },
        { "Chef Escape", "Fuga del Chef", "Побег от повара" },
        { "Pull the lever", "Tira de la palanca", "Потяни рычаг" },
        { "Find the keycard", "Encuentra la tarjeta", "Найди ключ-карту" },
        { "Find meat for the dog", "Busca carne para el perro", "Найди мясо для пса" },
        { "Find meat for the crocodile", "Busca carne para el cocodrilo", "Найди мясо для крокодила" },
        { "Step on all four buttons", "Pisa los cuatro botones", "Наступи на четыре кнопки" },
        { "Jump the wave!", "¡Salta la onda!", "Перепрыгни волну!" },
        { "Cell block", "Galería de celdas", "Тюремный блок" },
        { "Canteen", "Comedor", "Столовая" },
        { "Sewer", "Alcantarilla", "Канализация" },
        { "Guard room", "Sala de guardia", "Комната охраны" },
        { "Laundry", "Lavandería", "Прачечная" },
        { "The Warden's yard", "El patio del alcaide", "Двор начальника тюрьмы" },
        { "Classroom", "Aula", "Класс" },
        { "Hallway", "Pasillo", "Коридор" },
        { "Chemistry lab", "Laboratorio de química", "Кабинет химии" },
        { "Library", "Biblioteca", "Библиотека" },
        { "Art room", "Aula de dibujo", "Кабинет рисования" },
        { "The Headmistress's gym", "El gimnasio de la directora", "Спортзал директрисы" },
        { "Dining room", "Salón", "Обеденный зал" },
        { "Soup kitchen", "Sala de las sopas", "Суповой цех" },
        { "Cold store", "Cámara frigorífica", "Холодильник" },
        { "Pantry", "Despensa", "Кладовая" },
        { "Bakery", "Pastelería", "Кондитерская" },
        { "The Chef's kitchen", "La cocina del chef", "Кухня шеф-повара" },
        { "Tea room", "Salón de té", "Чайная" },
        { "Bamboo garden", "Jardín de bambú", "Бамбуковый сад" },
        { "Hot springs", "Aguas termales", "Горячие источники" },
        { "Orange store", "Almacén de naranjas", "Склад апельсинов" },
        { "Steam room", "Baño de vapor", "Парная" },
        { "The Great Capybara's court", "El patio del Gran Capibara", "Двор Великой Капибары" },
    };
}
