/*
 * Defines the props that feed the fire, feed the player or grow into trees. Each kind carries a
 * Modules delegate, which takes a prop and attaches its behaviour, its card text and its sounds.
 * Fuel and Food make such delegates from a single number, and the carrot chains Rooted after Food.
 * The kinds are static fields set in the order they are written, which matters to whatever reads
 * them.
 */
using Haven.Content.Forest.Models;
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Content.Props.Hud;
using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Hunger;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;

namespace Haven.Content.Forest;

/// <summary>The forest's fuel, food and seed.</summary>
internal static class ForestProps
{
    public static readonly PropKind Branches = new("Branches", ForageModels.Branches)
    {
        Stuff = PropStuff.Wood,
        Modules = Fuel(strength: 8),
    };

    /// <summary>
    /// Strength is on the scale of the levels in Bonfires, where the first loses 0.4 a second: 15
    /// is worth 37.5 s of that, the branches' 8 just 20 s.
    /// </summary>
    public static readonly PropKind Log = new("Log", ForageModels.Log)
    {
        Mass = 8,
        Stuff = PropStuff.Wood,
        Modules = Fuel(strength: 15),
    };

    public static readonly PropKind Charcoal = new("Charcoal", ForageModels.Coal)
    {
        Mass = 4,
        Stuff = PropStuff.Stone,
        Modules = Fuel(strength: 30),
    };

    public static readonly PropKind LampOil = new("Lamp oil", ForageModels.LampOil)
    {
        Mass = 5,
        Stuff = PropStuff.Metal,
        Modules = Fuel(strength: 60),
    };

    public static readonly PropKind Apple = new("Apple", ForageModels.Apple)
    {
        Grip = ForEating,
        Modules = Food(stamina: 15),
    };

    public static readonly PropKind Berries = new("Berries", ForageModels.BerryBasket)
    {
        Grip = ForEating,
        Modules = Food(stamina: 35),
    };

    public static readonly PropKind Stew = new("Stew", ForageModels.Stew)
    {
        Stuff = PropStuff.Metal,
        Grip = ForEating,
        Modules = Food(stamina: 70),
    };

    /// <summary>
    /// Food must come before Rooted in the sum, as delegates run in that order and Rooted switches
    /// off the interaction that Food asks for. The box spans 0.01 to 0.51 m above the prop's
    /// origin.
    /// </summary>
    public static readonly PropKind Carrot = new("Carrot", ForageModels.Carrot)
    {
        Mass = 1,
        IsWeldable = false,
        Grip = ForEating,
        Colliders = root => [root.AddBox(new(0.26f, 0.5f, 0.26f), new(0, 0.26f, 0))],
        Modules = Food(stamina: 25) + Rooted,
    };

    /// <summary>Only ever copied through a container, which gives it the planting service.</summary>
    public static readonly PropKind Seed = new("Oak seed", ForageModels.Acorn)
    {
        Mass = 1,
        Stuff = PropStuff.Wood,
        Grip = new(ActionPanels.DropAsMain("Plant")),
        Modules = prop =>
        {
            var seed = prop.Owner.Add(
                new PlantingSeedPropModule { _prop = prop, _interactionModule = prop.Interaction("Plant") }
            );
            seed.Planted += () => AudioManager.PlaySound(ForestSounds.Sprout);
            seed.Refused += () => AudioManager.PlaySound(PropSounds.NoRoom);
        },
    };

    /// <summary>
    /// Must stay below the kinds: static fields are set from top to bottom, so a kind declared
    /// after this one would be null in the array.
    /// </summary>
    public static readonly PropKind[] All = [Branches, Log, Charcoal, LampOil, Apple, Berries, Stew, Carrot, Seed];

    /// <summary>
    /// A property and not a field, because the kinds above read it while they are being set, when a
    /// field down here would still be empty.
    /// </summary>
    private static Grip ForEating => new(ActionPanels.OneAction("Eat"));

    private static Action<InteractiveProp> Fuel(float strength) =>
        prop =>
        {
            prop.Owner.Add(new BonfireFoodModule { _data = new() { strengthValue = strength } });
            prop.FillingPreviewEvent += card => card.SetProperty("Bonfire fuel");
        };

    /// <summary>Its card says what it gives back, since the bar it fills is not the health it heals.</summary>
    private static Action<InteractiveProp> Food(float stamina) =>
        prop =>
        {
            // Translated as the card is filled, not when the prop is built.
            prop.FillingPreviewEvent += card => card.AddLine(Translator.Format(FoodTerms.StaminaGain, stamina));
            prop
                .Owner.Add(new FoodItem { _staminaGain = stamina, _interactionModule = prop.Interaction("Eat") })
                .Eaten += () => AudioManager.PlaySound(ForestSounds.Munch);
        };

    /// <summary>In the ground it can only be pulled, and only upwards, which its card says until it is out.</summary>
    private static void Rooted(InteractiveProp prop)
    {
        // The carrot is looked up only when a card is filled, so this may be subscribed before the
        // Carrot is added below. Asking each time makes the hint go once it is out.
        prop.FillingPreviewEvent += card =>
        {
            if (prop.Owner.Get<Carrot>().IsInGround)
            {
                card.SetProperty(FoodTerms.PullUp);
            }
        };
        (prop._IsEquippable, prop._IsCollectible) = (false, false);
        prop.Owner.Get<PropInteractionModule>().IsInteractable = false;
        prop.Rigidbody.IsKinematic = true;
        prop.Rigidbody.UseGravity = false;
        // Leaves the Y axis as the one way to move, so a sideways pull does not shift it.
        prop.Rigidbody.Locks = AxisLocks.Rotation | AxisLocks.PositionX | AxisLocks.PositionZ;
        prop.Owner.Add(new Carrot());
    }
}
