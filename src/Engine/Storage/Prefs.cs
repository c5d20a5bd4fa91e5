namespace Haven.Engine.Storage;

/// <summary>
/// The running application's preference store. An entry has one type: reading it as another gives the fallback.
/// Changes reach the disk with <see cref="Flush"/>, and when the application quits.
/// </summary>
public static class Prefs
{
    private static PreferenceStore Store => Slot.Of<PreferenceStore>();

    public static bool HasKey(string key) => Store.Contains(key);

    public static string GetString(string key, string fallback = "") => Store[key].Text ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Store[key].Int ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store[key].Float ?? fallback;

    public static void SetString(string key, string? value) => Store[key] = new(Text: value ?? "");

    public static void SetInt(string key, int value) => Store[key] = new(Int: value);

    public static void SetFloat(string key, float value) => Store[key] = new(Float: value);

    public static void Delete(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Costs nothing when no value has changed. A failed write is logged, not thrown.</summary>
    public static void Flush() => Store.Flush();
}
