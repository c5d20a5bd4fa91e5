namespace Haven.Content.Players;

/// <summary>The layers of the player.</summary>
internal static class PlayerLayers
{
    public static readonly Layer Body = Layer.Named("Player");

    /// <summary>The skin, which a camera inside or right behind it leaves out.</summary>
    public static readonly Layer Model = Layer.Named("PlayerModel");
}
