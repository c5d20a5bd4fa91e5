namespace Haven.Engine;

/// <summary>What would otherwise be a static field: one value of each type for the running application.</summary>
public static class Slot
{
    /// <summary>Made on first use, and disposed with the application when it is disposable.</summary>
    public static T Of<T>()
        where T : class, new()
    {
        var application = Application.Current;
        if (application.Slots.TryGetValue(typeof(T), out var existing))
        {
            return (T)existing;
        }

        var made = new T();
        application.Slots[typeof(T)] = made;
        if (made is IDisposable disposable)
        {
            application.DisposeOnExit(disposable);
        }

        return made;
    }

    /// <summary>What was last set; null when nothing was, or when it has been destroyed since.</summary>
    public static T? Get<T>()
        where T : class =>
        Application.Current.Slots.TryGetValue(typeof(T), out var value) && value is not IMortal { IsDestroyed: true }
            ? (T)value
            : null;

    public static void Set<T>(T? value)
        where T : class
    {
        if (value is null)
        {
            Application.Current.Slots.Remove(typeof(T));
        }
        else
        {
            Application.Current.Slots[typeof(T)] = value;
        }
    }
}
