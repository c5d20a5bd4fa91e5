using System.Reflection;
using Haven.Content;
using Haven.Content.Props;

namespace Haven.Game.Tests.WholeGame;

/// <summary>
/// Names each kind of prop that a static field holds and that a player would meet broken: its title, on its card and
/// in the backpack, has no term; or no list that <see cref="PropCatalog"/> gathers holds it, so that the start items
/// and the class stands cannot find it by name. Needs a running application.
/// </summary>
internal static class PropKindCheck
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static IEnumerable<string> Problems(IEnumerable<Type> holders, IEnumerable<PropKind> listed)
    {
        var terms = TermTable.AllIn(typeof(VaskHaven).Assembly).Select(term => term.Key).ToHashSet();
        var catalogued = listed.ToHashSet();
        foreach (var (name, kind) in Declared(holders))
        {
            if (!terms.Contains(kind.Data.PropName))
            {
                yield return $"The prop kind {name} is titled '{kind.Data.PropName}', which no term table holds";
            }

            if (!catalogued.Contains(kind))
            {
                yield return $"The prop kind {name} is in none of the lists that PropCatalog gathers";
            }
        }
    }

    private static IEnumerable<(string Name, PropKind Kind)> Declared(IEnumerable<Type> holders) =>
        from type in holders
        where !type.ContainsGenericParameters
        from field in type.GetFields(Statics)
        where field.FieldType == typeof(PropKind)
        select ($"{type.Name}.{field.Name}", (PropKind)field.GetValue(null)!);
}
