namespace Haven.Game.App.Extensions;

/// <summary>Picks from lists, and prints them for debugging.</summary>
internal static class ListExtensions
{
    private const string Missing = "null";

    /// <summary>The list must not be empty.</summary>
    public static T RandomElement<T>(this IReadOnlyList<T> list) => Rng.Pick(list);

    /// <summary>Steps the index on, and from the last element back to the first.</summary>
    public static void LoopIndex<T>(this IReadOnlyList<T> list, ref int index)
    {
        if (list.Count == 0)
        {
            throw new InvalidOperationException("Cannot loop an empty list.");
        }
        index = index + 1 == list.Count ? 0 : index + 1;
    }

    public static void Log<T>(this T[]? array)
    {
        GameLog.Info(array is null ? Missing : $"Length: {array.Length}");
        foreach (var (index, element) in (array ?? []).Index())
        {
            GameLog.Info($"{index}: {element}");
        }
    }

    /// <summary>Reports only a missing list.</summary>
    public static void Log<T>(this List<T>? list) => LogIfMissing(list);

    /// <summary>Reports only a missing map.</summary>
    public static void Log<TKey, TValue>(this Dictionary<TKey, TValue>? map)
        where TKey : notnull => LogIfMissing(map);

    public static string GetLog<T>(this T[]? array) => array is null ? Missing : "";

    private static void LogIfMissing(object? collection)
    {
        if (collection is null)
        {
            GameLog.Info(Missing);
        }
    }
}
