namespace Haven.Engine.Assets;

/// <summary>A value that each application makes on first use and then shares; safe to keep in a static field.</summary>
public sealed class Shared<T>(Func<T> make)
    where T : class
{
    public T Value
    {
        get
        {
            var values = Slot.Of<SharedValues>();
            if (!values.TryGetValue(this, out var value))
            {
                values[this] = value = make();
                (value as Asset)?.Enable();
            }

            return (T)value;
        }
    }

    public static implicit operator T(Shared<T> shared) => shared.Value;
}

internal sealed class SharedValues : Dictionary<object, object>;
