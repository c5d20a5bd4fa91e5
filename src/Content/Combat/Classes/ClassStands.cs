/*
 * Builds the stands for choosing a class and sets them out in a row that reacts to the player's
 * distance. Stand describes one as a PropKind, whose Modules callback adds the plaque, the
 * interaction and a ClassSpot holding skin, class id and props. AddTo then copies the templates
 * beneath one row object and gives the copies a shared LocationBindObject, which two trigger
 * spheres notify. Static fields initialise from top to bottom, so Pedestal must stay above the
 * stands, and the stands above All.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Combat.Weapons;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Content.Props.Kinds;
using Haven.Game.Combat.Classes;
using Haven.Game.Hub;
using Haven.Game.Players;
using Haven.Game.Props;

namespace Haven.Content.Combat.Classes;

/// <summary>The row of stands at which the player chooses a trade.</summary>
internal static class ClassStands
{
    // In metres.
    private const float Spacing = 2.8f;
    /// <summary>
    /// Radius of the inner zone, which reports to the plain entered and left handlers. It lies
    /// within the outer one, so a player walking up crosses ShownWithin first.
    /// </summary>
    private const float AnimatedWithin = 45;
    private const float ShownWithin = 140;

    private static readonly Model Pedestal = new(m =>
        m.Lathe(default, [(1.1f, 0), (1.1f, 0.1f), (0.98f, 0.14f), (0.98f, 0.42f)], Palette.Bark, 10)
            .Limb(new(0, 0.42f, 0), new(0, 0.5f, 0), 1.06f, 1.04f, Palette.Gold.Shade(0.85f), 10, Palette.Wood)
            .Disc(new(0, 0.505f, 0), 0.8f, Palette.Red.Shade(0.7f), 10)
            .Block(new(0, 0.27f, 1.02f), new(1.5f, 0.38f, 0.12f), Palette.Black.Shade(1.5f), 0.03f)
    );

    private static readonly Template Fanfare = Impacts.Effect(
        "Fanfare",
        Particles.Confetti(40) with
        {
            Speed = (5, 9),
        }
    );

    /// <summary>
    /// The title names the prop and its plaque, while the skin is looked up as "Bako", so the two
    /// may differ.
    /// </summary>
    public static readonly PropKind Traveller = Stand("Traveller", ClassItemId.class_default, "Bako", () => []);

    /// <summary>
    /// The props come as a function, so the arsenal is read when a stand's modules are built and
    /// not while these fields initialise.
    /// </summary>
    public static readonly PropKind Sheriff = Stand("Sheriff", ClassItemId.class_sheriff, "Sheriff", () =>
        [Arsenal.Revolver]
    );

    public static readonly PropKind Prospector = Stand("Prospector", ClassItemId.class_prospector, "Prospector", () =>
        [Tools.Pickaxe, Arsenal.Dynamite, Arsenal.Dynamite]
    );

    public static readonly PropKind Doctor = Stand("Doctor", ClassItemId.class_doctor, "Doctor", () =>
        [Arsenal.VampireKnife, Remedies.Bandage, Remedies.Bandage]
    );

    public static readonly PropKind[] All = [Traveller, Sheriff, Prospector, Doctor];

    /// <summary>The row is 11 m long and 2.5 m deep, and faces +z.</summary>
    public static void AddTo(SceneObject parent, Vector3 position, float yaw)
    {
        var row = parent.Child("Class stands", position).Turned(yaw);
        var bind = row.Add(new LocationBindObject());
        var (near, far) = (Zone(row, AnimatedWithin), Zone(row, ShownWithin));
        near.PlayerEnteredTriggerEvent += bind.OnPlayerEnteredLocation;
        near.PlayerExitTriggerEvent += bind.OnPlayerLeftLocation;
        // The detailed handlers take no argument, so a lambda drops the one the event brings.
        far.PlayerEnteredTriggerEvent += _ => bind.OnPlayerEnteredLocationDetailedDistance();
        far.PlayerExitTriggerEvent += _ => bind.OnPlayerLeftLocationDetailedDistance();
        foreach (var (index, kind) in All.Index())
        {
            // Centres the row on its parent: with four stands and 2.8 m between them, the offsets
            // along Left are -4.2, -1.4, 1.4 and 4.2. The template leaves _locationBind unset, so
            // each copy must get this row's object here.
            var stand = kind.Template.Copy(row).Owner.At(Vector3.Left * Spacing * (index - (All.Length - 1) / 2f));
            stand.Get<ClassSpot>()._locationBind = bind;
        }
    }

    private static PlayerTrigger Zone(SceneObject row, float radius) =>
        row.Child("Zone").AddSphere(radius).AsTrigger().Owner.Add(new PlayerTrigger());

    /// <summary>
    /// The box covers the pedestal from the ground to 0.5 m, and the capsule blocks the space of
    /// the figure above it. Single throws unless exactly one skin in the catalogue bears the given
    /// name.
    /// </summary>
    private static PropKind Stand(string title, ClassItemId id, string skin, Func<PropData[]> props) =>
        new(title, Pedestal, $"{title}Stand")
        {
            IsFixed = true,
            Stuff = PropStuff.Wood,
            Colliders = root =>
                [
                    root.AddBox(new(1.9f, 0.5f, 1.9f), Vector3.Up * 0.25f),
                    root.AddCapsule(0.55f, 2.8f, Vector3.Up * 1.7f),
                ],
            Modules = prop =>
            {
                AddPlaque(prop, title);
                // Subscribe before the ClassSpot is added: handlers run in the order they were
                // added, and Celebrate must read the caption before the spot reacts.
                prop.Interaction("Select").InteractedEvent += () => Celebrate(prop);
                prop.Owner.Add(
                    new ClassSpot
                    {
                        _skinAssetData = new()
                        {
                            Name = title,
                            ItemId = id,
                            SkinData = SkinCatalog.Collection.Value.skins.Single(data => data.Name == skin),
                        },
                        _displayAnimatorController = FigureGraphs.Dancer,
                        _skinRoot = prop.Owner.Child("Skin"),
                        _interactiveProp = prop,
                        _props = props(),
                    }
                );
            },
        };

    private static void AddPlaque(InteractiveProp stand, string title)
    {
        // The board's face is at z 1.02 + 0.06 = 1.08, so a canvas at 1.09 sits just in front of
        // it.
        var plaque = stand
            .Owner.Child("Plaque", new(0, 0.27f, 1.09f))
            .Turned(180)
            .WorldCanvas("Canvas", default, 280, 64);
        plaque.ReceivesPointer = false;
        // The title doubles as a translation term. Longer translations shrink from 44 to fit the
        // fixed 280 by 64 area, down to Theme.Small.
        plaque.Text(title, 44, Theme.Accent).At(Alignment.Center, 0, 0, 280, 64);
    }

    /// <summary>Runs before the stand hears of the interaction, while its caption still tells whether it is new.</summary>
    private static void Celebrate(InteractiveProp stand)
    {
        // Compares with the caption given to Interaction in Stand, so the two strings must change
        // together. A stand with no interaction module yields null and stays quiet.
        if (stand.GetInteractionModule()?.InteractionText == "Select")
        {
            AudioManager.PlaySound(AppSounds.CheckpointReached);
            Fanfare.Copy(stand.Owner.Position + Vector3.Up, Quaternion.Identity);
        }
    }
}
