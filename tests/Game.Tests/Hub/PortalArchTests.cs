using Haven.Content.Hub.Spots;
using Haven.Game.Hub.Travel;

namespace Haven.Game.Tests.Hub;

/// <summary>The sides of a portal's arch are solid: the way in is through its middle.</summary>
public sealed class PortalArchTests : HubTest
{
    private const float Run = 2.5f;

    /// <summary>How far the player's body may sink into a face that it runs straight at, in metres.</summary>
    private const float MaySink = 0.25f;

    private const float BodyRadius = 0.4f;

    [Fact]
    public void The_player_runs_into_the_sides_of_an_arch_and_through_its_middle()
    {
        Game.VisitHub();
        var portal = Game.Find<MinigamePortal>().Owner;
        var half = new Vector2(Portals.PillarSize.X, Portals.PillarSize.Z) / 2;
        var faults = new List<string>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var pillar = new Vector2(side * Portals.PillarOffset, 0);
            // From beside it, at its middle and near either face.
            foreach (var along in (ReadOnlySpan<float>)[0, -0.5f, 0.5f])
            {
                var (from, at) = (pillar + new Vector2(side * 3, along), pillar + new Vector2(0, along));
                var deepest = RunAt(portal, from, at, pillar, half);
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
    private float RunAt(SceneObject portal, Vector2 start, Vector2 end, Vector2 pillar, Vector2 half)
    {
        var (from, to) = (portal.TransformPoint(new(start.X, 0, start.Y)), portal.TransformPoint(new(end.X, 0, end.Y)));
        Game.JumpTo(from, (to - from).Flat.Yaw);
        Game.Player.PlayerRigidbody.Velocity = Vector3.Zero;
        (Game.Player.CameraController.Pitch, Game.Player.CameraController.Yaw) = (0, (to - from).Flat.Yaw);
        Game.Idle(0.3f);
        var deepest = float.MinValue;
        Game.KeyDown(Key.W);
        for (var frame = 0; frame < Run * Game.FrameRate && Game.Location == LocationId.FurvaleMain; frame++)
        {
            Game.Frames(1);
            if (frame % 20 == 10)
            {
                Game.KeyDown(Key.Space);
            }
            else if (frame % 20 == 12)
            {
                Game.KeyUp(Key.Space);
            }

            var feet = portal.InverseTransformPoint(Game.Feet).XZ;
            var beyond = Vector2.Abs(feet - pillar) - half;
            var outside = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
            deepest = MathF.Max(deepest, BodyRadius - outside);
        }

        Game.KeyUp(Key.W);
        Game.KeyUp(Key.Space);
        Assert.Equal(LocationId.FurvaleMain, Game.Location);
        return deepest;
    }
}
