using System.Diagnostics.CodeAnalysis;

namespace Haven.Framework.Preferences;

/// <summary>
/// One typed setting under one key of <see cref="Prefs"/>. It reads the store once and then serves its cache, so two
/// values with one key see each other's writes only after a reload. It stays reachable until it is disposed.
/// </summary>
[SuppressMessage("Design", "CA1000", Justification = "The reload signal is one for each value type.")]
public abstract class BaseSavableValue<T> : IDisposable
{
    protected readonly T defaultValue;
    protected T cachedValue = default!;

    private readonly string _preferencesKey;
    private bool _valueInitialize;

    /// <exception cref="ArgumentException">The key is empty.</exception>
    protected BaseSavableValue(string key, T defaultValue)
    {
        _preferencesKey = string.IsNullOrEmpty(key)
            ? throw new ArgumentException("Empty playerPrefsPath in savableValue")
            : key;
        this.defaultValue = defaultValue;
        OnValueChangedOutside += ProcessValueChangedOutside;
    }

    /// <summary>Makes every value of this value type read the store again.</summary>
    public static event Action? OnValueChangedOutside
    {
        add => Slot.Of<Signal>().Raised += value;
        remove => Slot.Of<Signal>().Raised -= value;
    }

    /// <summary>
    /// Reading a missing entry stores the default. Writing what is already cached stores nothing, which includes a
    /// record that was changed in place.
    /// </summary>
    public T Value
    {
        get
        {
            if (!_valueInitialize)
            {
                Load();
            }

            return cachedValue;
        }
        set
        {
            var isStored = _valueInitialize && EqualityComparer<T>.Default.Equals(cachedValue, value);
            cachedValue = value;
            if (!isStored)
            {
                // Stale meanwhile, so that a value which cannot be stored is not served as if it had been.
                _valueInitialize = false;
                SaveValue(_preferencesKey);
                _valueInitialize = true;
            }
        }
    }

    /// <summary>
    /// Empties the whole store, the game's own saves included. Only values of this value type notice.
    /// </summary>
    public static void ResetAll()
    {
        Prefs.DeleteAll();
        Slot.Of<Signal>().Raised?.Invoke();
    }

    /// <summary>Writes the store to disk, and has the values of this value type read it again.</summary>
    public static void SaveAll()
    {
        Prefs.Flush();
        Slot.Of<Signal>().Raised?.Invoke();
    }

    public bool ContainsStoredValue() => Prefs.HasKey(_preferencesKey);

    /// <summary>Removes the entry; the next read stores the default.</summary>
    public void Reset()
    {
        Prefs.Delete(_preferencesKey);
        _valueInitialize = false;
    }

    public void ProcessValueChangedOutside() => _valueInitialize = false;

    /// <summary>Stops listening, and reads the value once more, so that the store is left with an entry.</summary>
    public virtual void Dispose()
    {
        OnValueChangedOutside -= ProcessValueChangedOutside;
        _ = Value;
        GC.SuppressFinalize(this);
    }

    protected abstract T LoadValue(string key);

    /// <summary>Stores <see cref="cachedValue"/>.</summary>
    protected abstract void SaveValue(string key);

    private void Load()
    {
        cachedValue = defaultValue;
        if (ContainsStoredValue())
        {
            cachedValue = LoadValue(_preferencesKey);
        }
        else
        {
            SaveValue(_preferencesKey);
        }

        _valueInitialize = true;
    }

    private sealed class Signal
    {
        public Action? Raised;
    }
}
