using Haven.Content.Courses.Kit;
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
        Build(
            location,
            setup,
            look,
            [.. stages(kit).Select(StageKind[] (kinds) => [kit.Plaza, .. kinds, ObstacleKit.Link]), [kit.Plaza]]
        );
    }

    /// <param name="stages">The last is the finish.</param>
    private static void Build(SceneObject location, LevelSetup setup, CourseLook look, StageKind[][] stages)
    {
        var level = LevelRig.AddTo(location, setup with { KillHeight = CourseLook.FloorHeight + 1 });
        look.AddSurroundings(location, level.Player.View);
        List<StageSite> sites = [.. stages[..^1].Select(level.Stages.Add), level.Stages.Add([.. stages[^1], Finish])];
        location.Add(new CheckpointRenderer { _stagesBehind = StagesInSight, _stagesAhead = StagesInSight });

        // Under the debug menu, so that the digits teleport only while that is open.
        location
            .FindChild(DebugMenu.CanvasName)!
            .Add(new DebugTeleporter { _positions = [.. sites.TakeLast(9).Select(site => site.Core)] });

        var way = Scenery.WayThrough([
            .. sites.SelectMany(site => site.Route.Steps.Select(step => step.Place).Prepend(site.Core.Position)),
        ]);
        var (scenery, random) = (location.Child("Scenery"), new RandomSource(setup.Name.Length));
        foreach (var kind in look.Scenery)
        {
            kind.Strew(scenery, way, random);
        }

        void Finish(StageSite site)
        {
            site.Fixed.FinishArch(look.Frame, Palette.Gold);
            site.Core.Child("Fountain", Vector3.Up * 9)
                .Add(new ParticleEffect(Particles.Confetti(0) with { Rate = 24 }));
        }
    }
}
