using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Tracks;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Debugging;

namespace Haven.Content.Courses.Obstacles;

/// <summary>Puts a course together from its look and its stages.</summary>
internal static class CourseBuilder
{
    /// <summary>Stages to each side of the player's that stay active; the others lie beyond the fog.</summary>
    private const int StagesInSight = 4;

    /// <summary>A course on foot, whose checkpoints stand on islands.</summary>
    public static void Build(
        SceneObject location,
        LevelSetup setup,
        CourseLook look,
        Func<ObstacleKit, StageKind[][]> stages
    )
    {
        var kit = new ObstacleKit(look);
        var islands = stages(kit).Select(StageKind[] (kinds) => [kit.Plaza, .. kinds, ObstacleKit.Link]);
        Build(location, setup, look, [.. islands, [kit.Plaza, Finish(look, CourseLook.PlazaSize)]]);
    }

    /// <summary>A course that is ridden, whose checkpoints lie on the road.</summary>
    public static void Build(
        SceneObject location,
        LevelSetup setup,
        TrackLook look,
        Func<TrackKit, StageKind[][]> stages
    )
    {
        var kit = new TrackKit(look);
        var legs = stages(kit).Select(StageKind[] (kinds) => [kit.Gate, .. kinds, kit.Link]);
        Build(location, setup, look, [.. legs, [kit.RunOut, Finish(look, TrackKit.Width)]]);
    }

    private static void Build(SceneObject location, LevelSetup setup, LevelLook look, StageKind[][] stages)
    {
        var level = LevelRig.AddTo(location, setup with { KillHeight = LevelLook.FloorHeight + 1 });
        RaiseCamera(level.Player.View.FindInChildren<Camera>()!.Owner);
        look.AddSurroundings(location, level.Player.View);
        var sites = Array.ConvertAll(stages, level.Stages.Add);
        location.Add(new CheckpointRenderer { _stagesBehind = StagesInSight, _stagesAhead = StagesInSight });

        // Under the debug menu, so that the digits teleport only while that is open.
        location
            .FindChild(DebugMenu.CanvasName)!
            .Add(new DebugTeleporter { _positions = [.. sites.TakeLast(9).Select(site => site.Core)] });

        var corners = sites.SelectMany(site => site.Route.Steps.Select(step => step.Place).Prepend(site.Core.Position));
        var way = Scenery.WayThrough([.. corners]);
        var (scenery, random) = (location.Child("Scenery"), new RandomSource(setup.Name.Length));

        // The rarest first, since they are the largest and find room least easily.
        foreach (var kind in look.Scenery.OrderBy(kind => kind.Count))
        {
            kind.Strew(scenery, way, random);
        }
    }

    /// <summary>High enough to see the next floor over the player's head.</summary>
    public static void RaiseCamera(SceneObject camera)
    {
        camera.Turned(17, 0, 0);
        camera.Parent!.At(Quaternion.Euler(27, 0, 0) * Vector3.Back * 7.5f);
    }

    private static StageKind Finish(LevelLook look, float width) =>
        site =>
        {
            site.Fixed.FinishArch(width / 2 + 0.4f, look.Frame);
            site.Core.Child("Fountain", Vector3.Up * 9)
                .Add(new ParticleEffect(Particles.Confetti(0) with { Rate = 24 }));
        };
}
