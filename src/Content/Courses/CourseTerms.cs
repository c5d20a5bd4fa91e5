/*
 * Gives each course name in English, then Spanish, then Russian, one row to a course; the column
 * order is the same throughout, so a new row has to keep it.
 */
namespace Haven.Content.Courses;

/// <summary>The names of the courses.</summary>
internal static class CourseTerms
{
    public static readonly TermTable Terms = new()
    {
        { "Rainbow Vask", "Vask Arcoíris", "Радужный Васк" },
        { "Cubrant Vask", "Vask de Cubrant", "Васк в Кубранте" },
        { "Nether Cubrant", "Cubrant Abisal", "Нижний Кубрант" },
        { "Candy Vask", "Vask de Dulces", "Конфетный Васк" },
        { "Obstacle Works", "Fábrica de Obstáculos", "Завод препятствий" },
        { "Bike Canyon", "Cañón en Bici", "Велоканьон" },
        { "Skate Vask", "Vask en Tabla", "Скейт-Васк" },
    };
}
