/*
 * Builds a level's stages in a row. Each call of Add hangs a stage's root at the pose kept in
 * _next, lets the kinds draw on one shared StageSite, then turns what they left there into meshes,
 * camera blocks, a checkpoint and a new _next for the following call. The order of calls is thus
 * the order of the level.
 */
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Courses.Editing;
using Haven.Game.Players;
using Stage = Haven.Game.Courses.Editing.Stage;

namespace Haven.Content.Courses.Kit;

/// <summary>Lays stages end to end, each starting with its checkpoint. Reaching the last one's wins the level.</summary>
internal sealed class StageChain
{
    private readonly SceneObject _root;
    private readonly PlayerRespawn _respawn;
    private SceneObject _next;
    private int _count;

    public StageChain(SceneObject root, PlayerRespawn respawn)
    {
        _root = root.Add(new StagesRoot()).Owner;
        _respawn = respawn;
        _next = root.Child("Start").Add(new StagesStartPoint()).Owner;
    }

    /// <summary>Builds the kinds one after another as one stage, whose route then walks on to its end.</summary>
    public StageSite Add(params StageKind[] kinds)
    {
        var number = _count++;
        var root = _root.Child($"{CheckpointControllerBase.StagePrefix}{number}");
        root.SetPose(_next.Position, _next.Rotation);
        // Seeds lie 101 apart because a site also uses seed + 1 for its backdrop and seed + child
        // count for its parts: stage 1 starts at 101, beyond what stage 0 reaches with up to 100
        // children.
        var site = new StageSite(root.Child("Core"), root.Add(new Route()), number, seed: number * 101);
        Array.ForEach(kinds, build => build(site));

        // End is final only now, as any of the kinds may have moved it.
        site.Route.Walk(site.End);
        site.Core.Show(site.Fixed.ToMesh(root.Name));
        site.Core.Child("Backdrop").Show(site.Backdrop.ToMesh($"{root.Name} backdrop")).CastsShadows = false;
        site.Core.AddCameraBlocks([.. site.Fixed.CameraBlocks, .. site.Backdrop.CameraBlocks]);
        Checkpoints.AddTo(site.Core.Child("Checkpoint"), _respawn, site.CheckpointReach);
        _next = root.Child("End", site.End).Turned((int)site.Turn);
        root.Add(
                new Stage
                {
                    Id = number,
                    endPoint = _next,
                    stageDirectionType = site.Turn,
                }
            )
            .FindRefs();
        return site;
    }
}
