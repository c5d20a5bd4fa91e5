using Haven.Content.App.Sounds;
using Haven.Content.Art;
using Haven.Content.Players;
using Haven.Game.Players;
using Haven.Game.Players.Inputs;
using Haven.Game.Props.Modules;

namespace Haven.Pilot;

/// <summary>A lawn with one of each thing that the player's body has to cope with, at known places.</summary>
internal static class PracticeGround
{
    /// <summary>The face of a long wall behind the start.</summary>
    public const float WallZ = -10;

    /// <summary>A tower's height, and the foot of the ladder on its near side.</summary>
    public const float TowerHeight = 6;
    public static readonly Vector3 LadderFoot = new(-12, 0, 8);

    /// <summary>The foot of a bank that rises at 70° towards +z.</summary>
    public static readonly Vector3 BankFoot = new(14, 0, 8);

    /// <summary>Under a roof 3 m up.</summary>
    public static readonly Vector3 Shelter = new(-24, 0, 0);

    /// <summary>Starts the game straight on the practice ground.</summary>
    public static void Launch(Script game, Func<SceneObject, Vector3, float, PlayerReference> rig)
    {
        game.Launch(firstScene: new("PracticeGround", root => Build(root, rig)));
        game.Idle(0.6f);
    }

    /// <summary>Replaces the running game's scene. The player starts at the origin, facing +z.</summary>
    public static void Enter(Script game, Func<SceneObject, Vector3, float, PlayerReference> rig)
    {
        var load = Stage.Load(new SceneDefinition("PracticeGround", root => Build(root, rig)));
        game.Until(() => load.Task.IsCompleted);
        game.Idle(0.6f);
    }

    private static void Build(SceneObject root, Func<SceneObject, Vector3, float, PlayerReference> rig)
    {
        root.Add(new InputInstaller { Input = PlayerRigs.InputOf(root) });
        root.Add(new Atmosphere());
        root.Child("Sun").Turned(42, 55, 0).Add(new Light { Kind = LightKind.Directional, Intensity = 1.35f });
        SceneAudio.Add(root);
        rig(root, Vector3.Zero, 0);

        Slab(root.Child("Lawn"), new(400, 1, 400), Vector3.Down * 0.5f, Palette.Grass);
        Slab(root.Child("Wall", new(0, 0, WallZ)), new(30, 8, 1), new(0, 4, -0.5f), Palette.Stone);
        Slab(root.Child("Roof", Shelter), new(6, 1, 6), Vector3.Up * 3.5f, Palette.Wood);
        Slab(root.Child("Bank", BankFoot).Turned(-70, 0, 0), new(6, 1, 12), new(0, -0.5f, 6), Palette.Earth);
        Slab(root.Child("Tower", LadderFoot), new(6, TowerHeight, 6), new(0, TowerHeight / 2, 3), Palette.Stone);

        var ladder = root.Child("Ladder", LadderFoot).Turned(180);
        ladder.AddBox(new(1.4f, TowerHeight + 0.6f, 0.6f), new(0, TowerHeight / 2 + 0.3f, 0.1f)).AsTrigger();
        ladder.Add(new Ladder { _trigger = ladder.Add(new PlayerTrigger()) });
    }

    private static SceneObject Slab(SceneObject place, Vector3 size, Vector3 center, Color color)
    {
        place.Show(new Model(m => m.Block(center, size, color)));
        return place.AddBox(size, center).Owner;
    }

    private sealed class InputInstaller : Installer
    {
        internal required InputController Input;

        public override void InstallBindings() => Container.BindCharacterInput(Input);
    }
}
