/*
 * Makes two healing props whose held action and F interaction share one term. PropKind's Build
 * runs Modules, which passes the interaction to a healing item; Add then attaches that item and
 * ties its Used event to the healing effect.
 */
using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Props;
using Haven.Game.Props.Modules;

namespace Haven.Content.Props.Kinds;

/// <summary>What the player heals with.</summary>
internal static class Remedies
{
    public static readonly PropKind Bandage = new("Bandages", PropModels.FirstAidKit)
    {
        Grip = new(ActionPanels.OneAction("Heal")),
        Modules = prop =>
            Add(prop, new HealingUseItem { _healing = 40, _interactionModule = prop.Interaction("Heal") }),
    };

    public static readonly PropKind Tonic = new("Herbal tonic", PropModels.Tonic)
    {
        Mass = 1,
        Grip = new(ActionPanels.OneAction("Drink")),
        Modules = prop =>
            Add(
                prop,
                new HealingRegenItem
                {
                    _healing = 70,
                    _time = 14,
                    _interactionModule = prop.Interaction("Drink"),
                }
            ),
    };

    /// <summary>
    /// Stays below both kinds, because static fields initialise in textual order and it would
    /// otherwise hold nulls.
    /// </summary>
    public static readonly PropKind[] All = [Bandage, Tonic];

    /// <summary>
    /// The position is read when Used fires, so the effect appears where the prop is by then.
    /// </summary>
    private static void Add(InteractiveProp prop, HealingItem remedy) =>
        prop.Owner.Add(remedy).Used += () => Impacts.ShowHealing(prop.Owner.Position);
}
