using Haven.Game.Props.Backpack;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Props;

/// <summary>What the installer of a location with props binds.</summary>
internal static class PropBindings
{
    /// <summary>The hotbar and the backpack.</summary>
    public static void BindPlayerProps(this Container container)
    {
        container.Bind<PlayerInventory>().WithInterfaces().Eager();
        container.Bind<PlayerPropStorage>().WithInterfaces().Eager();
    }
}
