/*
 * Defines two melee tools and a sack. The tools share a grip and a collider function, and differ
 * in damage, target type and pace; Melee needs the equipment module that Build adds only for a
 * kind with a Grip.
 */
using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Combat;
using Haven.Game.Props.Modules;

namespace Haven.Content.Props.Kinds;

/// <summary>What the player works with.</summary>
internal static class Tools
{
    /// <summary>
    /// The swing lasts 0.6 * 0.95 = 0.57 s and its blow lands at 0.36 of that, about 0.2 s in.
    /// </summary>
    public static readonly PropKind Axe = new("Axe", PropModels.Axe)
    {
        Stuff = PropStuff.Metal,
        Grip = Swings.Grip,
        Colliders = HaftAndHead,
        Modules = prop => prop.Melee(damage: 10, EntityHealthType.Wooden, cooldown: 0.6f),
    };

    public static readonly PropKind Pickaxe = new("Pickaxe", PropModels.Pickaxe)
    {
        Mass = 3,
        Stuff = PropStuff.Metal,
        Grip = Swings.Grip,
        Colliders = HaftAndHead,
        Modules = prop => prop.Melee(damage: 12, EntityHealthType.Stone, cooldown: 0.75f),
    };

    public static readonly PropKind Sack = new("Sack", PropModels.Sack)
    {
        Grip = new(ActionPanels.Sack),
        Modules = prop => prop.Owner.Add(new Sack { _interactiveProp = prop }),
    };

    public static readonly PropKind[] All = [Axe, Pickaxe, Sack];

    /// <summary>The haft is round and off centre, so that a tool which is put down upright falls over.</summary>
    private static Collider[] HaftAndHead(SceneObject root)
    {
        // Build shows the model before it asks for colliders, so the mesh can be measured here.
        // The head's box takes its depth and its z centre from it; the other sizes are fixed.
        var model = root.FindChild(PropKind.ModelJoint)!.Get<MeshRenderer>().Mesh!.Bounds;
        return
        [
            root.AddCapsule(0.05f, 0.9f, new(0.02f, 0.45f, 0)),
            root.AddBox(new(0.1f, 0.2f, model.Size.Z), new(0, 0.79f, model.Center.Z)),
        ];
    }
}
