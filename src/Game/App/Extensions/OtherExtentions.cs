/*
 * Switches the component's whole owner on or off, not the component alone.
 */
namespace Haven.Game.App.Extensions;

/// <summary>Shorthands on components.</summary>
internal static class OtherExtentions
{
    public static void SetActive(this Component component, bool active) => component.Owner.SetActive(active);
}
