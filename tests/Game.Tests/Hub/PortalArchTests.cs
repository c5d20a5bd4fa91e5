using Haven.Content.Hub.Spots;
using Haven.Game.Hub.Travel;

namespace Haven.Game.Tests.Hub;

/// <summary>The sides of a portal's arch are solid: the way in is through its middle.</summary>
public sealed class PortalArchTests : HubTest
{
    private const float Run = 2.5f;

    [Fact]
    public void The_player_runs_into_the_sides_of_an_arch_and_through_its_middle()
    {
        Game.VisitHub();
        var portal = Game.Find<MinigamePortal>().Owner;
        var size = new Vector2(Portals.PillarSize.X, Portals.PillarSize.Z);
        var faults = new List<string>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var pillar = new Rect(new Vector2(side * Portals.PillarOffset, 0) - size / 2, size);
            // From beside it, at its middle and near either face.
            foreach (var along in (ReadOnlySpan<float>)[0, -0.5f, 0.5f])
            {
                var (from, at) = (pillar.Center + new Vector2(side * 3, along), pillar.Center + new Vector2(0, along));
                var deepest = RunAt(portal, from, at, pillar);
                if (deepest > MaySink)
                {
                    faults.Add($"the {(side < 0 ? "left" : "right")} side at {along}: {deepest:0.00} m into it");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Game.JumpTo(
            portal.TransformPoint(new(0, 0, 3)),
            (portal.Position - portal.TransformPoint(new(0, 0, 3))).Flat.Yaw
        );
        Game.KeyDown(Key.W);
        Game.Until(() => Game.Location != LocationId.FurvaleMain, within: 4);
        Game.KeyUp(Key.W);
    }

    /// <summary>Runs and jumps from one point on the ground of the portal towards another, and stays in the hub.</summary>
    /// <returns>How far the player's body came into the pillar.</returns>
    private float RunAt(SceneObject portal, Vector2 start, Vector2 end, Rect pillar)
    {
        var (from, to) = (portal.TransformPoint(new(start.X, 0, start.Y)), portal.TransformPoint(new(end.X, 0, end.Y)));
        var deepest = RunJumping(
            from,
            to,
            Run,
            stops: () => Game.Location != LocationId.FurvaleMain,
            overlap: feet => BodyRadius - Outside(portal.InverseTransformPoint(feet).XZ, pillar)
        );
        Assert.Equal(LocationId.FurvaleMain, Game.Location);
        return deepest;
    }
}
