/*
 * Defines a loose stone, and a pile and a crate that have health and spill other props when
 * broken. The pile spills the same stone kind or charcoal, the crate a weighted mix of supplies.
 * One array gathers the three kinds.
 */
using Haven.Content.Forest;
using Haven.Content.Props.Effects;
using Haven.Game.Combat;
using Haven.Game.Props;

namespace Haven.Content.Props.Kinds;

/// <summary>What the player smashes for what is inside.</summary>
internal static class Breakables
{
    public static readonly PropKind Stone = new("Stone", PropModels.Stone) { Mass = 6, Stuff = PropStuff.Stone };

    public static readonly PropKind StonePile = new("Stone pile", PropModels.StonePile)
    {
        IsFixed = true,
        Stuff = PropStuff.Stone,
        Colliders = root => [root.AddSphere(0.8f, new(0, 0.45f, 0))],
        Modules = prop =>
            prop.Breakable(96, EntityHealthType.Stone)
                .Spills(new((Stone.Data, 0.55f), (ForestProps.Charcoal.Data, 0.45f)), 3, 4),
    };

    public static readonly PropKind Crate = new("Crate", PropModels.Crate)
    {
        Mass = 15,
        Stuff = PropStuff.Wood,
        IsCollectible = false,
        Modules = prop => prop.Breakable(60, EntityHealthType.Wooden).Spills(Supplies(), 2, 3),
    };

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the kinds it
    /// lists, or it would hold nulls.
    /// </summary>
    public static readonly PropKind[] All = [Stone, StonePile, Crate];

    /// <summary>
    /// The shares add up to 1: food and branches take 0.55, remedies 0.35 and tools 0.1.
    /// </summary>
    private static ChancesSpread<PropData> Supplies() =>
        new(
            (ForestProps.Apple.Data, 0.25f),
            (ForestProps.Branches.Data, 0.2f),
            (ForestProps.Stew.Data, 0.1f),
            (Remedies.Bandage.Data, 0.2f),
            (Remedies.Tonic.Data, 0.15f),
            (Tools.Pickaxe.Data, 0.05f),
            (Tools.Sack.Data, 0.05f)
        );
}
