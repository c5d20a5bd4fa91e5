using Haven.Content.Props.Effects;
using Haven.Game.Combat;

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
        Modules = prop => prop.Breakable(96, EntityHealthType.Stone).Spills(new((Stone.Data, 1f)), 3, 4),
    };

    public static readonly PropKind Crate = new("Crate", PropModels.Crate)
    {
        Mass = 15,
        Stuff = PropStuff.Wood,
        IsCollectible = false,
        Modules = prop =>
            prop.Breakable(60, EntityHealthType.Wooden)
                .Spills(new((Remedies.Bandage.Data, 0.5f), (Remedies.Tonic.Data, 0.5f)), 1, 3),
    };

    public static readonly PropKind[] All = [Stone, StonePile, Crate];
}
