namespace Haven.Game.App.Composition;

/// <summary>The application's container, for saved records and others that it does not create.</summary>
internal static class DiContainerRef
{
    public static Container Container
    {
        get => Slot.Get<Container>() ?? throw new InvalidOperationException("The application is not composed yet.");
        set => Slot.Set(value);
    }
}
