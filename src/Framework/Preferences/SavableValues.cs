using Haven.Framework.Logging;
using Haven.Framework.SaveFiles;

namespace Haven.Framework.Preferences;

/// <summary>Stored as 1 or 0; any number above 0 reads as true.</summary>
public sealed class BoolSavableValue(string key, bool defaultValue = false) : BaseSavableValue<bool>(key, defaultValue)
{
    public static int Bool2Int(bool value) => value ? 1 : 0;

    public static bool Int2Bool(int value) => value > 0;

    protected override bool LoadValue(string key) => Int2Bool(Prefs.GetInt(key, Bool2Int(defaultValue)));

    protected override void SaveValue(string key) => Prefs.SetInt(key, Bool2Int(cachedValue));
}

/// <summary>Stored as an integer.</summary>
public sealed class IntSavableValue(string key, int defaultValue = 0) : BaseSavableValue<int>(key, defaultValue)
{
    protected override int LoadValue(string key) => Prefs.GetInt(key, defaultValue);

    protected override void SaveValue(string key) => Prefs.SetInt(key, cachedValue);
}

/// <summary>Stored as a float.</summary>
public sealed class FloatSavableValue(string key, float defaultValue = 0) : BaseSavableValue<float>(key, defaultValue)
{
    protected override float LoadValue(string key) => Prefs.GetFloat(key, defaultValue);

    protected override void SaveValue(string key) => Prefs.SetFloat(key, cachedValue);
}

/// <summary>Stored as text.</summary>
public sealed class StringSavableValue(string key, string defaultValue = "")
    : BaseSavableValue<string>(key, defaultValue)
{
    protected override string LoadValue(string key) => Prefs.GetString(key, defaultValue);

    protected override void SaveValue(string key) => Prefs.SetString(key, cachedValue);
}

/// <summary>
/// Stored as the member's name. Text that names no member is logged, left alone and read as the default.
/// </summary>
public sealed class EnumSavableValue<T>(string key, T defaultValue = default) : BaseSavableValue<T>(key, defaultValue)
    where T : struct, Enum
{
    protected override T LoadValue(string key)
    {
        try
        {
            return Enum.Parse<T>(Prefs.GetString(key, defaultValue.ToString()));
        }
        catch (Exception failure) when (failure is ArgumentException or OverflowException)
        {
            Log.Exception("Load enum fail: " + failure.Message);
            return defaultValue;
        }
    }

    protected override void SaveValue(string key) => Prefs.SetString(key, cachedValue.ToString());
}

/// <summary>
/// Stored as the Base64 of what <see cref="BinarySave"/> writes. Every read of a damaged entry throws.
/// </summary>
public sealed class SerializableSavableValue<T>(string key, T defaultValue = default!)
    : BaseSavableValue<T>(key, defaultValue)
{
    private const string Notice = "NE DODELANO";

    private readonly BinarySave _format = new();

    protected override T LoadValue(string key)
    {
        Log.Errored(Notice);
        return _format.Deserialize<T>(Convert.FromBase64String(Prefs.GetString(key)));
    }

    protected override void SaveValue(string key)
    {
        Log.Errored(Notice);
        Prefs.SetString(key, Convert.ToBase64String(_format.Serialize(cachedValue)));
    }
}
