/*
 * Holds one currency amount, and announces and saves its changes. ChangeValue and SetValue go
 * through Store, which sets the value, raises OnValueChange and then saves if asked. Without a
 * prior SetDataLoader the save is skipped.
 */
namespace Haven.Game.Shop.Parameters;

/// <summary>The kinds of <see cref="GameParameter"/>.</summary>
internal enum ParameterType
{
    None,
    SoftValue,
    HardValue,
}

/// <summary>One of the shop's currencies.</summary>
[Serializable]
internal sealed class GameParameter
{
    public ParameterType type;
    public float value;

    private DataLoader? _dataLoader;

    public event Action? OnValueChange;

    public ParameterType Type => type;
    public float Value => value;
    /// <summary>
    /// Rounds up, so 2.1 becomes 3, while payment checks compare the exact Value.
    /// </summary>
    public int ValueInt => (int)MathF.Ceiling(value);

    public void SetDataLoader(DataLoader dataLoader) => _dataLoader = dataLoader;

    public void ChangeValue(int delta) => Store(value + delta, saveToFile: true);

    public void ChangeValue(float delta, bool saveToFile) => Store(value + delta, saveToFile);

    public void SetValue(float newValue) => Store(newValue, saveToFile: true);

    /// <summary>The copy has neither a data loader nor listeners.</summary>
    public GameParameter Clone() => new() { type = type, value = value };

    private void Store(float newValue, bool saveToFile)
    {
        value = newValue;
        // Raised after the assignment so that listeners read the new amount, even when it equals
        // the old one.
        OnValueChange?.Invoke();
        if (saveToFile)
        {
            _dataLoader?.Save(true);
        }
    }
}
