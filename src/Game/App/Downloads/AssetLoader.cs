namespace Haven.Game.App.Downloads;

/// <summary>A component that loads content of its own.</summary>
internal abstract class AssetLoader : Component
{
    public abstract void Load();
}

/// <summary>While it exists, has every <see cref="AssetLoader"/> load again after each scene load.</summary>
internal sealed class AddressablesAssetLoader : IDisposable
{
    public AddressablesAssetLoader() => AddressablesSceneLoadInvoker.Loaded += OnLoad;

    public void OnLoad() => Stage.FindAll<AssetLoader>(includeInactive: true).ForEach(loader => loader.Load());

    public void Dispose() => AddressablesSceneLoadInvoker.Loaded -= OnLoad;
}

/// <summary>Tells of every scene load, without saying which.</summary>
internal static class AddressablesSceneLoadInvoker
{
    public static event Action? Loaded
    {
        add => Slot.Of<Relay>().Loaded += value;
        remove => Slot.Of<Relay>().Loaded -= value;
    }

    private sealed class Relay
    {
        public Action? Loaded;

        public Relay() => Stage.SceneLoaded += _ => Loaded?.Invoke();
    }
}
