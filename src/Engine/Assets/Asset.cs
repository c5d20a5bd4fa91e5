namespace Haven.Engine.Assets;

/// <summary>Named data that lives outside the scenes, such as a configuration or a material.</summary>
public abstract class Asset : IMortal
{
    private bool _isEnabled;

    public string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>Runs the asset's hook, once. <see cref="Shared{T}"/> does so for the assets that it makes.</summary>
    public void Enable()
    {
        if (!_isEnabled)
        {
            _isEnabled = true;
            OnEnable();
        }
    }

    public void Destroy() => IsDestroyed = true;

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    /// <summary>Once, after the asset's fields are set and before it is first used.</summary>
    protected virtual void OnEnable() { }
}
