/*
 * Builds a loose key and a fixed door that share one id, and lets the door tell the player what it
 * needs. PropKind's Build makes the colliders first and runs Modules last, and the door relies on
 * that order: its collider function creates the leaf's joint, which AddLock then looks up for
 * KeyDoor to turn. The hint on the preview card lasts until KeyDoor reports that it has opened.
 */
using Haven.Content.Props.Effects;
using Haven.Game.Props;
using Haven.Game.Props.Doors;

namespace Haven.Content.Props.Kinds;

/// <summary>A locked door, and the key that opens it when it is carried up to it.</summary>
internal static class Strongroom
{
    private const string KeyId = "strongroom";
    private const string LeafJoint = "Leaf";

    /// <summary>
    /// The leaf is laid out from this joint, not from the middle of the door. Its centre falls at x
    /// = 0.9 - 0.9 = 0, so its 1.8 m width runs from -0.9 to 0.9, exactly between the inner faces
    /// of the posts.
    /// </summary>
    private static readonly Vector3 Hinge = new(0.9f, 0, 0);
    private static readonly Vector3 LeafCenter = new(-0.9f, 1.4f, 0);
    private static readonly Vector3 LeafSize = new(1.8f, 2.76f, 0.14f);

    private static readonly Model KeyModel = new(m =>
        m.Ring(new(0, 0.035f, -0.2f), Vector3.Up, 0.1f, 0.032f, Palette.Gold, 8, 4)
            .Rod(new(0, 0.035f, -0.11f), new(0, 0.035f, 0.32f), 0.028f, Palette.Gold)
            .Rod(new(0, 0.035f, -0.08f), new(0, 0.035f, -0.04f), 0.042f, Palette.Red)
            .Row(2, new(0, 0, 0.1f), bit =>
                bit.Block(new(0.07f, 0.035f, 0.18f), new(0.13f, 0.035f, 0.055f), Palette.Gold)
            )
    )
    {
        IconView = new(40, 70),
    };

    private static readonly Model Frame = new(m =>
        m.Mirrored(side => side.Block(new(1, 1.4f, 0), new(0.2f, 2.8f, 0.44f), Palette.Bark))
            .Block(new(0, 2.9f, 0), new(2.4f, 0.24f, 0.5f), Palette.Bark)
    );

    /// <summary>
    /// Everything here lies on the negative x side of the hinge. Six planks at steps of 0.3 m, each
    /// 0.295 m wide, fill the 1.8 m of LeafSize with 5 mm seams, so a change of that width needs
    /// new plank numbers too.
    /// </summary>
    private static readonly Model Leaf = new(m =>
        m.Row(6, new(-0.3f, 0, 0), plank =>
                plank.Block(
                    new(-0.15f, 1.4f, 0),
                    LeafSize with
                    {
                        X = 0.295f,
                    },
                    Palette.Wood.Shade(m.Random.Range(0.75f, 0.95f))
                )
            )
            .Row(2, new(0, 1.7f, 0), band =>
                band.Box(new(-0.9f, 0.55f, 0), new(1.78f, 0.2f, 0.18f), Palette.Iron)
                    .Row(6, new(-0.3f, 0, 0), rivet =>
                        rivet.Rod(new(-0.15f, 0.55f, -0.11f), new(-0.15f, 0.55f, 0.11f), 0.035f, Palette.Steel)
                    )
            )
            .Block(new(-1.45f, 1.35f, 0), new(0.42f, 0.52f, 0.24f), Palette.Gold, 0.04f)
            .Rod(new(-1.45f, 1.42f, -0.125f), new(-1.45f, 1.42f, 0.125f), 0.065f, Palette.Black, 8)
            .Box(new(-1.45f, 1.3f, 0), new(0.06f, 0.2f, 0.25f), Palette.Black)
    );

    /// <summary>
    /// The asset name is passed because the default would be the field's own, a bare "Key". The
    /// guid is a hash of that name, so renaming the asset changes its guid.
    /// </summary>
    public static readonly PropKind Key = new("Strongroom key", KeyModel, "StrongroomKey")
    {
        Mass = 1,
        Stuff = PropStuff.Metal,
        Modules = prop => prop.Owner.Add(new Game.Props.Doors.Key { _keyId = KeyId }),
    };

    /// <summary>Fills a gap 2.2 m wide and 3 m high, and opens towards its back.</summary>
    public static readonly PropKind Door = new("Strongroom door", Frame, "StrongroomDoor")
    {
        IsFixed = true,
        Stuff = PropStuff.Wood,
        Colliders = root => [root.Joint(LeafJoint, Hinge, Leaf).AddBox(LeafSize, LeafCenter)],
        Modules = AddLock,
    };

    public static readonly PropKind[] All = [Key, Door];

    private static void AddLock(InteractiveProp prop)
    {
        // Extends 0.7 m to the front and back of the door. Build has gathered the prop's colliders
        // by now, so this trigger is not one of them.
        var reach = prop.Owner.Child("Reach").AddBox(new(2, 2.8f, 1.4f), Vector3.Up * 1.4f).AsTrigger().Owner;
        var door = prop.Owner.Add(
            new KeyDoor
            {
                _keyId = KeyId,
                _propTrigger = reach.Add(new InteractivePropTrigger()),
                _doorTransform = prop.Owner.FindChild(LeafJoint)!,
                _targetOpenAngle = new(0, -100, 0),
                _openTime = 1.2f,
            }
        );
        prop.FillingPreviewEvent += ShowHint;
        door.Opened += () =>
        {
            AudioManager.PlaySound(PropSounds.Unlock);
            // Without this the card would go on asking for the key after the door has opened.
            prop.FillingPreviewEvent -= ShowHint;
        };

        static void ShowHint(PropBillboardPreview card) => card.SetProperty("Bring its key");
    }
}
