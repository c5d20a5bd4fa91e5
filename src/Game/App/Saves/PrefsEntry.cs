using System.Globalization;

namespace Haven.Game.App.Saves;

/// <summary>A value under a preference key of its own, which is written whenever it is set.</summary>
internal abstract class PrefsEntry<T>(string key, T defaultValue)
{
    private T _value = defaultValue;

    protected string Key { get; } = key;

    /// <summary>The value last set or loaded; the store is not asked.</summary>
    public T Get() => _value;

    public void Set(T value)
    {
        _value = value;
        Write(value);
    }

    /// <summary>Takes the stored value. Without a readable one the entry stays as it is.</summary>
    public void Load()
    {
        if (!Prefs.HasKey(Key))
        {
            return;
        }

        if (TryRead(out var stored))
        {
            _value = stored;
        }
        else
        {
            GameLog.Warning($"The stored \"{Key}\" cannot be read and is ignored.");
        }
    }

    protected abstract bool TryRead(out T value);

    protected abstract void Write(T value);
}

/// <summary>A whole number.</summary>
internal sealed class PrefsIntEntry(string key, int defaultValue) : PrefsEntry<int>(key, defaultValue)
{
    protected override bool TryRead(out int value)
    {
        value = Prefs.GetInt(Key, Get());
        return true;
    }

    protected override void Write(int value) => Prefs.SetInt(Key, value);
}

/// <summary>A flag, stored as 1 or 0.</summary>
internal sealed class PrefsBoolEntry(string key, bool defaultValue) : PrefsEntry<bool>(key, defaultValue)
{
    protected override bool TryRead(out bool value)
    {
        value = Prefs.GetInt(Key, Get() ? 1 : 0) == 1;
        return true;
    }

    protected override void Write(bool value) => Prefs.SetInt(Key, value ? 1 : 0);
}

/// <summary>An amount of the hub's money, stored as decimal text.</summary>
internal sealed class PrefsSoftValueEntry(string key, SoftValue defaultValue) : PrefsEntry<SoftValue>(key, defaultValue)
{
    protected override bool TryRead(out SoftValue value)
    {
        var isNumber = BigInteger.TryParse(Prefs.GetString(Key), CultureInfo.InvariantCulture, out var amount);
        value = new SoftValue(amount);
        return isNumber;
    }

    protected override void Write(SoftValue value) =>
        Prefs.SetString(Key, ((BigInteger)value).ToString(CultureInfo.InvariantCulture));
}

/// <summary>A moment that has passed, stored as a <see cref="StoredDate"/>.</summary>
internal sealed class PrefsDateTimeEntry(string key, DateTime defaultValue) : PrefsEntry<DateTime>(key, defaultValue)
{
    protected override bool TryRead(out DateTime value)
    {
        var text = Prefs.GetString(Key);
        if (!StoredDate.TryRead(text, out value))
        {
            return false;
        }

        SaveRange.CheckPastDate(Key, text, value);
        return true;
    }

    protected override void Write(DateTime value) => Prefs.SetString(Key, StoredDate.Write(value));
}
