/*
 * Plays one continuous run through the railway's props and ends by expecting an empty list of
 * faults. Play calls the steps in an order they depend on: the revolver taken at the class stand
 * kills the zombie, and the body that ShootAZombie returns is what Burn feeds to the furnace. The
 * dynamite, door and ladder steps begin by putting the player on a spot, so they don't rely on
 * where the last one ended. Placed and Nearest choose by distance from the player's feet, so what
 * they return depends on where the player stands when they are called.
 */
using Haven.Content.Combat.Classes;
using Haven.Content.Combat.Enemies;
using Haven.Content.Combat.Weapons;
using Haven.Content.Props;
using Haven.Content.Props.Kinds;
using Haven.Game.Analytics.RemoteConfig;
using Haven.Game.Combat.Aiming;
using Haven.Game.Combat.Enemies;
using Haven.Game.Props;
using Haven.Game.Props.Doors;
using Haven.Game.Props.Modules;
using Haven.Game.Train.Driving;
using Haven.Services;
using Key = Haven.Engine.Input.Key;

namespace Haven.Pilot.Playthroughs;

/// <summary>The props of the railway: classes, guns, bodies, dynamite, a locked door and a ladder.</summary>
internal sealed class FightingPlaythrough : Script
{
    /// <summary>Bare ground beside the line, ahead of the engine.</summary>
    private static readonly Vector3 OpenGround = new(-6, 0, 24);

    // At the foot of the steps to the cab, and at their head: any further, and what is carried is out of the far side.
    private static readonly Vector3 CabSteps = new(-6, 0, -1.95f);
    private static readonly Vector3 Footplate = new(-1.4f, 0, -1.95f);

    [Playthrough("props-train")]
    public void Play()
    {
        Visit(LocationId.GrimlineMain);

        ChooseAClass();
        Burn(ShootAZombie());
        BlowThingsUp();
        OpenTheDoor();
        ClimbALadder();
        ExpectEqual("", string.Join("; ", Faults()));
    }

    private void ChooseAClass()
    {
        Step("choose a class");
        // The axe is held from before the swap, so that its deletion can be checked afterwards.
        // Single throws unless exactly one prop is equipped, here and again once the class is
        // chosen.
        var (axe, stand) = (Hotbar.EquippedProps.Single(), Placed(ClassStands.Sheriff));
        StandBefore(stand.Owner, 4);
        LookAt(stand.Owner.Position + Vector3.Up * 1.5f);
        Idle(0.4f);
        Expect(Shows("Select") && Shows("Revolver x1"));
        // The watch spans the key press and the 0.6 seconds in which the axe gives way to the
        // revolver, and is disposed before the outcome is checked.
        using (Watch(ExpectHotbarSettled))
        {
            Press(Key.F);
            Idle(0.6f);
        }

        Expect(Shows("Selected") && !stand.Owner.FindInChildren<Animator>()!.IsIn("Idle"), "the sheriff to dance");
        Expect(axe.IsDeleted && Hotbar.EquippedProps.Single().PropData == Arsenal.Revolver.Data);
        ExpectNoClippedText();
        Shot("class chosen");
    }

    private InteractiveProp ShootAZombie()
    {
        Step("a zombie rises and chases");
        StandAt(OpenGround);
        // The grave lies 1.5 to the side and 13 ahead, about 13.1 from the player, so the zombie
        // has to come more than five nearer before the lock is checked at under 8.
        var spawner = new Template("Grave", root => root.AddSpawner(default, 180, EnemyKinds.Zombie))
            .Copy(OpenGround + new Vector3(1.5f, 0, 13), Quaternion.Identity)
            .FindInChildren<ZombieSpawner>()!;
        spawner.Trigger();
        var zombie = spawner.Owner.FindInChildren<EnemyZombieBehaviour>()!;
        Face(0);
        Idle(1);
        Shot("rising");
        Until(() => zombie.IsChasing && zombie.DistanceToTarget < 8);
        // Compares the health pools: with no target the right side is null, which fails the check
        // too.
        ExpectEqual(zombie.Health, Find<AimCrosshair>().Target?.Health);
        Shot("locked");

        Step("shoot it and reload");
        KeyDown(Key.MouseLeft);
        Frames(1);
        Shot("shot");
        HoldUntil(Key.MouseLeft, () => !zombie.Health.IsAlive, within: 1);
        Idle(0.25f);
        // Two of the six rounds are gone, so this count depends on the revolver's damage and the
        // zombie's health together.
        Expect(Shows("4/6"));
        Shot("killed");
        Press(Key.MouseRight);
        Idle(0.55f);
        Shot("reloading");
        Until(() => Shows("6/6"), within: 1);
        Idle(1);
        return zombie.Prop;
    }

    private void Burn(InteractiveProp body)
    {
        Step("drag the body");
        WalkTo(body.CenterTransform, ArmsLength);
        AimAt(body);
        Idle(0.3f);
        Expect(Shows("Fuel"));
        Press(Key.E);
        Face(Player.CameraController.Yaw, pitch: -5);
        Idle(1);
        Expect(body.CenterTransform.Position.Y > Feet.Y + 0.6f, "the body to hang in the air");
        Shot("dragging");

        Step("burn it in the furnace");
        var train = Find<TrainView>();
        // A known level before the burning makes the sum at the end exact: 50 plus the zombie's
        // fuel value.
        train.SetFuelAmount(50);
        // Both walks end at z -1.95, so the second runs straight across, from x -6 to x -1.4, with
        // the body carried ahead.
        WalkTo(CabSteps);
        Face(90);
        Idle(1);
        WalkTo(Footplate);
        Idle(0.5f);
        LookAt(train._furnaceTrigger.Owner.Position + Vector3.Up * 0.8f);
        Idle(0.5f);
        HoldUntil(Key.W, () => body.IsDeleted, within: 3);
        ExpectEqual(50 + EnemyKinds.Zombie.FuelValue, train.FuelAmount);
        Idle(0.2f);
        Shot("burnt");
    }

    private void BlowThingsUp()
    {
        Step("light dynamite");
        StandAt(OpenGround);
        var stick = Put(Arsenal.Dynamite, OpenGround + new Vector3(0, 0.1f, 2));
        Equip(stick);
        Draw(stick);
        Face(0);
        Press(Key.MouseLeft);
        var litAt = Time.Now;
        // The range gives -1, 0 and 1, so the stones lie 1.2 apart just behind the stick. ToList
        // matters: a lazy query would put new stones down at each pass over it.
        var stones = Enumerable
            .Range(-1, 3)
            .Select(i => Put(Breakables.Stone, OpenGround + new Vector3(i * 1.2f, 0.1f, 2.4f)))
            .ToList();
        LookAt(stick.Owner);
        Shot("fuse");

        Step("back away from the blast");
        Face(0);
        // Backing away has to fit in the seven seconds of the fuse, and go far enough to leave the
        // player's health untouched.
        HoldUntil(Key.S, () => Vector3.Distance(Feet, stick.Owner.Position) > 11);
        var (places, health) = (stones.ConvertAll(MiddleOf), Player.PlayerHealth.Health);
        Until(() => stick.IsDeleted);
        ExpectNear(7, Time.Now - litAt, 0.1f);
        Idle(0.25f);
        Shot("blast");
        Idle(1);
        Expect(
            stones.Zip(places).All(stone => Vector3.Distance(MiddleOf(stone.First), stone.Second) > 1),
            "stones to scatter"
        );
        ExpectEqual(health, Player.PlayerHealth.Health);
    }

    private void OpenTheDoor()
    {
        Step("carry a key to its door");
        var door = Placed(Strongroom.Door).Owner;
        var leaf = door.Get<KeyDoor>()._doorTransform;
        StandBefore(door, 4.5f);
        Idle(0.3f);
        Shot("locked door");
        // Looked up while standing at the door, so the key nearest to it is taken.
        var key = Placed(Strongroom.Key);
        Grab(key);
        WalkTo(door.Position + door.Forward * 4.5f);
        CarryTo(door.Position + Vector3.Up * 1.3f);
        Idle(1.2f);
        Expect(key.IsDeleted && Vector3.Angle(leaf.Forward, door.Forward) > 80, "the door to stand open");
        Shot("open door");
    }

    private void ClimbALadder()
    {
        Step("climb a ladder");
        var ladder = Nearest(Stage.FindAll<Ladder>()).Owner;
        StandBefore(ladder, 2.5f);
        Shot("ladder");
        // In the ladder's own space the player starts on the positive side of Z, and a negative Z
        // means the feet have gone over its top and beyond.
        HoldUntil(Key.W, () => ladder.InverseTransformPoint(Feet).Z < -0.3f, within: 4);
        Idle(0.6f);
        Expect(Player.Mover.IsGrounded && Feet.Y > ladder.Position.Y + 2, "to stand at the top");
    }

    private InteractiveProp Placed(PropKind kind) =>
        Nearest(Stage.FindAll<InteractiveProp>().Where(prop => prop.PropData == kind.Data));

    /// <summary>
    /// MinBy gives null for an empty sequence of components, which becomes a failure naming the
    /// missing type.
    /// </summary>
    private T Nearest<T>(IEnumerable<T> things)
        where T : Component =>
        things.MinBy(thing => Vector3.Distance(thing.Owner.Position, Feet))
        ?? throw Failure($"No such {typeof(T).Name} is placed.");

    /// <summary>Sets up a situation: puts the player on a spot.</summary>
    private void StandAt(Vector3 place)
    {
        Player.View.Position = place;
        Idle(0.5f);
    }

    /// <summary>
    /// Relies on the thing's forward pointing to the side it is used from.
    /// </summary>
    private void StandBefore(SceneObject thing, float metres)
    {
        StandAt(thing.Position + thing.Forward * metres);
        Face((-thing.Forward).Yaw);
    }
}
