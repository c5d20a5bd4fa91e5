/*
 * Defines the fixed props that mark a loot tile, each with its model and a few simple colliders.
 * All gathers them for ForestMap, which gives each an equal chance.
 */
using Haven.Content.Forest.Models;
using Haven.Content.Props;
using Haven.Content.Props.Effects;

namespace Haven.Content.Forest.Map;

/// <summary>What stands beside the loot on a loot tile. Their colliders are slight, to leave the loot its room.</summary>
internal static class Landmarks
{
    public static readonly PropKind Well = new("Old well", LandmarkModels.Well)
    {
        IsFixed = true,
        Stuff = PropStuff.Stone,
        Colliders = root => [root.AddCapsule(0.95f, 3, new(0, 0.5f, 0))],
    };

    /// <summary>
    /// One thin capsule to a leg, at yaws 45, 135, 225 and 315 and 1.6 from the middle, so the
    /// space between the legs stays open.
    /// </summary>
    public static readonly PropKind Lookout = new("Lookout", LandmarkModels.Lookout)
    {
        IsFixed = true,
        Stuff = PropStuff.Wood,
        Colliders = root =>
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(leg => root.AddCapsule(0.14f, 5, Vector3.FromYaw(45 + 90 * leg) * 1.6f + Vector3.Up * 2)),
            ],
    };

    /// <summary>
    /// The box spans heights 0.7 to 1.3, which leaves the space beneath it open.
    /// </summary>
    public static readonly PropKind Cart = new("Abandoned cart", LandmarkModels.Cart)
    {
        IsFixed = true,
        Stuff = PropStuff.Wood,
        Colliders = root => [root.AddBox(new(1.8f, 0.6f, 2.3f), new(0, 1, 0))],
    };

    /// <summary>
    /// Only the two posts are solid, with a gap of 2.1 between them.
    /// </summary>
    public static readonly PropKind Arch = new("Stone arch", LandmarkModels.Arch)
    {
        IsFixed = true,
        Stuff = PropStuff.Stone,
        Colliders = root =>
            [root.AddCapsule(0.45f, 4, new(-1.5f, 1.5f, 0)), root.AddCapsule(0.45f, 4, new(1.5f, 1.5f, 0))],
    };

    public static readonly PropKind Toadstools = new("Giant toadstools", LandmarkModels.GiantToadstools)
    {
        IsFixed = true,
        Colliders = root => [root.AddCapsule(0.5f, 3.4f, new(0, 1.2f, 0))],
    };

    /// <summary>
    /// Must stay below the fields it lists: static fields are set in the order they are written,
    /// and above them it would gather nulls.
    /// </summary>
    public static readonly PropKind[] All = [Well, Lookout, Cart, Arch, Toadstools];
}
