/*
 * Assembles the level in an order that matters: the rig and its stages come first, because the
 * confetti hangs on the summit's core, and the popup, camera and time board on parts of the rig.
 * Piste, Thickets and Summit are stage kinds, while AddSpawner puts the avalanche's source near
 * the top of the slope and its end near the foot. The colliders are plain boxes that follow
 * Mountainside.Ground, which also shapes the drawn snow, so the two must change together.
 */
using Haven.Content.App.Sounds;
using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Shell;
using Haven.Game.Courses.MiniGames.Avalanche;
using Haven.Game.Shell.Popups;
using static Haven.Content.Courses.MiniGames.Avalanche.Mountainside;

namespace Haven.Content.Courses.MiniGames.Avalanche;

/// <summary>The avalanche: a fenced piste to be run up, from a village to a summit.</summary>
internal static class AvalancheScene
{
    private const float WallHeight = 200;

    /// <summary>Metres up the piste at which the avalanche ends; it rolls on a little as it shrinks.</summary>
    private const float DestroyLine = 24;

    /// <summary>In degrees.</summary>
    private const float CameraLift = 6;

    private const float ThicketSpacing = 26;
    private const float FirstThicket = 62;

    public static void Build(SceneObject root)
    {
        var level = MiniGameKit.AddRig(root, "avalanche", MiniGameMusic.SlopeMusic);
        // Both kinds build on one site, so the whole climb is a single stage with no checkpoint on
        // the way; the summit is a second stage, whose checkpoint is the finish.
        level.Stages.Add(Piste, Thickets);
        var finish = level.Stages.Add(Summit);

        var rules = root.Child("Avalanche");
        rules.Add(new AvalancheConfig { _spawnRate = 1.4f, _objects = [.. AvalancheHazards.Rolling] });
        AddSpawner(rules);
        AddTimeUpPopup(level.Respawn._popupAnchor.UiChild("TimeUpPopup").Owner);
        rules.Add(new AvalancheGameController { _confettiParticles = AddConfetti(finish.Core) });
        rules.Add(new AvalancheEventSender());

        // Both keep the top of the slope in sight, which is where the danger comes from.
        var camera = level.Player.CameraAnchor.FindInChildren<Camera>()!.Owner;
        camera.Rotate(new(-CameraLift, 0, 0));
        camera.Get<CameraBoom>().AlsoAvoids = AvalancheHazards.RollingLayer;
        var board = MiniGameKit.AddBoard(level.Hud, "Time left", height: 64).Pin(Alignment.TopLeft, y: -60);
        board.Picture(Icons.Clock, 36, Theme.Cool);
        board.With(new AvalancheTimerView { _timerLabel = board.Text(size: Theme.Huge).Wide(72) });
        Surround(root, level.Player.View);
    }

    private static void AddSpawner(SceneObject rules)
    {
        // Scaled 13 m wide, it ends 2.5 m short of each fence. Its underside is 3.55 m above the
        // snow at its middle, more than the snowball's radius of 3.2, so that a ball starts clear
        // of the slope.
        var source = rules.Child("Spawn box", Ground(0, SlopeEnd - 8) + Vector3.Up * 3.8f);
        rules.Add(
            new AvalancheSpawner
            {
                _factory = rules.Add(new AvalancheObjectFactory()),
                _spawnArea = source.Scaled(new Vector3(2 * HalfWidth - 5, 0.5f, 2)).Add(new AvalancheSpawnArea()),
                _objectsParent = rules.Child("Falling"),
            }
        );
        // The box is 10 m deep and centred 5 m below the line, so it fills z = 14 to 24 and a body
        // coming down meets its face right at DestroyLine.
        rules
            .Child("Destroy area", Vector3.Forward * (DestroyLine - 5))
            .AddBox(new(4 * HalfWidth, WallHeight, 10))
            .AsTrigger()
            .Owner.Add(new AvalancheDestroyArea());
    }

    private static void AddTimeUpPopup(SceneObject root)
    {
        var body = LevelPopups.Framed(root, "Time's up!", Icons.Clock, Theme.Bad).Body;
        body.Paragraph("The mountain won this round.", color: Theme.Muted);
        var again = body.Button("Start again", Theme.Good, Icons.Again, Key.F).Tall(56);
        var skip = body.Button("Skip stage").Hidden();

        // The popup lies over the level's own pause and exit, so it offers the pause itself, and the way out with it.
        PauseScreen.AddOpener(body);
        root.AddBound(new LosePopup { _respawnButton = again, _skipButton = skip });
        root.Add(
            new AudioSource
            {
                Clip = MiniGameSounds.TimeUp,
                Volume = 0.5f,
                PlayOnEnable = true,
                Output = SoundAssets.EffectsGroup,
            }
        );
        // The source plays on enabling, so showing the popup is also what sounds it.
        root.SetActive(false);
    }

    private static ParticleEffect AddConfetti(SceneObject finish) =>
        finish
            .Child("Confetti", Vector3.Up * 4)
            .Add(
                new ParticleEffect(
                    Particles.Confetti(200) with
                    {
                        Rate = 90,
                        Duration = 6,
                        Area = new(HalfWidth, 1, 5),
                    }
                )
                {
                    PlayOnEnable = false,
                }
            );

    private static void Piste(StageSite site)
    {
        const string Advice = "Dodge the avalanche and reach the top in time!";
        MiniGameKit.AddSign(site, new(-5.2f, 0, 4.5f), yaw: -22, Advice, Palette.Wood);
        site.End = Ground(0, SlopeEnd + Landing / 2);
        site.CheckpointReach = new(12, 8, 10);

        var (foot, head) = (Ground(0, SlopeStart), Ground(0, SlopeEnd));
        // Centred between foot and head and tilted by the incline, negative because that raises
        // the +z end. The box is sunk by half its thickness, so its top face runs through both
        // points.
        var slope = site.Core.Child("Slope", (foot + head) / 2).Turned(-Incline, 0, 0);
        slope.AddBox(new(4 * HalfWidth, 4, Vector3.Distance(foot, head)), Vector3.Down * 2);
        Flat(site, foot + Vector3.Back * Landing / 2, wallAt: -1);
        Flat(site, site.End, wallAt: 1);
        foreach (var side in (int[])[-1, 1])
        {
            // Reaches from z = -10 to 330, the outer edges of both flats. The walls are 4 m thick
            // and centred 2 m outside the fence, so their inner faces lie on it at x = ±9; without
            // friction they do not hold back a player who brushes along them.
            var length = SlopeEnd - SlopeStart + 2 * Landing;
            site.Solid(
                (foot + head) / 2 + Vector3.Right * side * (HalfWidth + 2),
                new(4, WallHeight, length)
            ).Friction = 0;
        }
    }

    /// <summary>A level end of the piste, closed behind or in front.</summary>
    private static void Flat(StageSite site, Vector3 middle, int wallAt)
    {
        // For the lower flat the middle is z = 0 and wallAt is -1, so the edge is at -10 and the 2
        // m wall fills -12 to -10, taking nothing from the floor.
        var edge = middle + Vector3.Forward * wallAt * Landing / 2;
        site.Solid(middle + Vector3.Down * 2, new(4 * HalfWidth, 4, Landing));
        site.Solid(edge + Vector3.Forward * wallAt, new(4 * HalfWidth, WallHeight, 2));
        var (corner, span) = (edge + Vector3.Left * HalfWidth, Vector3.Right * HalfWidth / 2);
        site.Fixed.Row(4, span, m => m.Fence(corner, corner + span));
    }

    /// <summary>Ice to be run round or jumped. It leaves a lane free along each fence.</summary>
    private static void Thickets(StageSite site)
    {
        // z runs 62, 88 and so on to 270, which makes nine thickets. One stands at most 3 m off
        // the middle and its trigger reaches 1.8 m further, which leaves at least 4.2 m to either
        // fence.
        for (var z = FirstThicket; z < SlopeEnd - ThicketSpacing; z += ThicketSpacing)
        {
            AvalancheHazards.AddThicket(site.Core.Child("Ice thicket", Ground(site.Fixed.Random.Range(-3f, 3f), z)));
        }
    }

    private static void Summit(StageSite site)
    {
        // End stays at the origin, so the route finishes at the checkpoint itself. The trigger
        // spans the 18 m from fence to fence, so that nobody slips past beside it.
        site.CheckpointReach = new(2 * HalfWidth, 12, 6);
        site.Fixed.FinishArch(HalfWidth + 0.5f, Palette.Red);
    }
}
