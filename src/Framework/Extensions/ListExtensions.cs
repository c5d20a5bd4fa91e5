namespace Haven.Framework.Extensions;

/// <summary>Random picks and shuffles.</summary>
public static class ListExtensions
{
    /// <summary>An element from <paramref name="minIndex"/> up to, not including, <paramref name="maxIndex"/> (-1: the end).</summary>
    public static T Random<T>(this IList<T> collection, int minIndex = 0, int maxIndex = -1) =>
        collection[Rng.Range(minIndex, maxIndex == -1 ? collection.Count : maxIndex)];

    public static IList<T> Shuffle<T>(this IList<T> list) => ShuffleWith(list, count => Rng.Range(0, count));

    public static T[] Shuffle<T>(this T[] array) => (T[])Shuffle((IList<T>)array);

    /// <summary>Generators in equal states give equal orders.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, Random randomInstance) =>
        ShuffleWith(list, randomInstance.Next);

    private static IList<T> ShuffleWith<T>(IList<T> list, Func<int, int> drawBelow)
    {
        for (var count = list.Count; count > 1; count--)
        {
            var drawn = drawBelow(count);
            (list[drawn], list[count - 1]) = (list[count - 1], list[drawn]);
        }
        return list;
    }
}
