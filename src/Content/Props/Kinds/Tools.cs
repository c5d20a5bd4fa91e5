using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Props.Modules;

namespace Haven.Content.Props.Kinds;

/// <summary>What the player works with.</summary>
internal static class Tools
{
    public static readonly PropKind Axe = new("Axe", PropModels.Axe)
    {
        Stuff = PropStuff.Metal,
        Grip = Swings.Grip,
        Modules = prop => prop.Melee(damage: 10, EntityHealthType.Wooden, cooldown: 0.6f),
    };

    public static readonly PropKind Pickaxe = new("Pickaxe", PropModels.Pickaxe)
    {
        Mass = 3,
        Stuff = PropStuff.Metal,
        Grip = Swings.Grip,
        Modules = prop => prop.Melee(damage: 12, EntityHealthType.Stone, cooldown: 0.75f),
    };

    public static readonly PropKind Sack = new("Sack", PropModels.Sack)
    {
        Grip = new(ActionPanels.Sack),
        Modules = prop => prop.Owner.Add(new Sack { _interactiveProp = prop }),
    };

    public static readonly PropKind[] All = [Axe, Pickaxe, Sack];
}
