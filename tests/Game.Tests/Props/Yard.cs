/*
 * Sets up a scene the prop tests share: ground, sound, daylight, the prompt and a first-person rig
 * with its bindings, run until the start items are in the hotbar. Float, Ahead, Volume, Move,
 * Press and Wheel act and then run frames, so their effect can be checked on return, while Give
 * runs none. Ahead subtracts the centre of the mesh's bounds, so the middle of the prop, not its
 * origin, lies on the line of aim. The owner must dispose it to close the app.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Engine.Tests;
using Haven.Game.Combat;
using Haven.Game.Courses.Interactions;
using Haven.Game.Players;
using Haven.Game.Players.Inputs;
using Haven.Game.Props;
using Haven.Game.Props.Hotbar;

namespace Haven.Game.Tests.Props;

/// <summary>The player with the prop rig and the start items, on bare ground at the origin, looking along +z.</summary>
internal sealed class Yard : IDisposable
{
    /// <summary>
    /// App has an initializer, which runs before this body, so the app is already launched here.
    /// </summary>
    public Yard()
    {
        App.Load(root =>
        {
            root.Add(
                TestApp.Installer(container =>
                {
                    container.Bind<IInteractionUI, InteractionUI>().FromHierarchy();
                    container.BindCharacterInput(PlayerRigs.InputOf(root));
                    container.BindPlayerProps();
                })
            );
            // A slab 1 m thick centred at -0.5 puts its top at height zero.
            root.Child("Ground").AddBox(new(200, 1, 200), new(0, -0.5f, 0));
            SceneAudio.Add(root);
            DayAndNight.AddTo(root);
            InteractionPrompt.AddTo(root);
            PropRig.AddTo(root, PlayerRigs.FirstPerson(root, default, yaw: 0), topBand: 0);
        });
        Cursor.IsLocked = true;
        // The start items take some frames to arrive. The limit of 500 ends the wait if none is
        // ever selected, so a broken setup fails instead of hanging.
        for (var i = 0; i < 500 && Hotbar.SelectedProp is null; i++)
        {
            App.Step();
        }

        App.Run(0.5);
        Axe = Hotbar.SelectedProp!;
    }

    public TestApp App { get; } = ComposedApp.Launch();

    public InteractiveProp Axe { get; }

    public PlayerInventory Hotbar => App.Resolve<PlayerInventory>();

    /// <summary>
    /// Looked up at first use and then kept; while the lookup gives null, the next use tries again.
    /// </summary>
    public PlayerWorldInteraction Aim => field ??= PlayerWorldInteraction.Instance;

    public PlayerReference Player => field ??= PlayerReference.Instance;

    public EntityHealth Health => Player.PlayerHealth;

    /// <summary>
    /// Read anew each time, so places worked out from it follow the player after a move.
    /// </summary>
    public Vector3 Eye => Aim.Owner.Position;

    /// <summary>Makes a prop that floats where it is put.</summary>
    public InteractiveProp Float(PropKind kind, Vector3 place)
    {
        var prop = kind.Template.Copy(place, Quaternion.Identity);
        // Switched off before the first frame, so the prop does not sink at all from its place.
        prop.Rigidbody.UseGravity = false;
        App.Step(3);
        return prop;
    }

    /// <summary>Makes a prop that floats on the line of aim.</summary>
    public InteractiveProp Ahead(PropKind kind, float metres = 3) =>
        Float(kind, Eye + Vector3.Forward * metres - kind.Model.Mesh.Bounds.Center);

    public InteractiveProp Give(PropKind kind)
    {
        // Equips the copy but does not select it; a test that needs it in hand calls SelectProp on
        // the hotbar.
        var prop = kind.Template.Copy();
        Aim.EquipProps([prop]);
        return prop;
    }

    /// <summary>A fixed hurt box with a pool of its own, on the line of aim or beside it.</summary>
    public EntityHealth Target(EntityHealthType type, float health = 100, float metres = 2.5f, float sideways = 0) =>
        App.Build(root =>
            {
                root.At(Eye + Vector3.Forward * metres + Vector3.Right * sideways).AddSphere(0.3f);
                root.Add(
                    new EntityHealth
                    {
                        _maxHealth = health,
                        _entityHealthType = type,
                        _hurtBoxes = [root.Add(new HurtBox())],
                    }
                );
            })
            .Get<EntityHealth>();

    /// <summary>A component on a trigger volume two metres across.</summary>
    public T Volume<T>(T component, Vector3 place)
        where T : Component
    {
        App.Build(root => root.At(place).Add(component).Owner.AddBox(new(2)).AsTrigger());
        // These frames let the volume notice what already stands inside it.
        App.Step(3);
        return component;
    }

    public void Move(Component thing, Vector3 place)
    {
        // A jump, not a path: volumes between the old and the new place are never entered.
        thing.Owner.Position = place;
        App.Step(3);
    }

    public void Press(Key key, double seconds = 0.04)
    {
        App.Devices.SetKey(key, isDown: true);
        App.Run(seconds);
        App.Devices.SetKey(key, isDown: false);
        // Frames after the release let the game see the key go up, so that pressing it again
        // counts as a new press.
        App.Step(2);
    }

    public void Wheel(float notches)
    {
        App.Devices.TurnWheel(notches);
        App.Step();
    }

    public static List<string> TextsUnder(Component root) =>
        [.. root.Owner.FindAllInChildren<Label>().Select(label => label.Text)];

    public void Dispose() => App.Dispose();
}
