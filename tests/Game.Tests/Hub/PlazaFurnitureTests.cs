using Haven.Content.Hub.World;

namespace Haven.Game.Tests.Hub;

/// <summary>The plaza's benches and lamp posts are solid: the player runs and jumps at them and goes no further.</summary>
public sealed class PlazaFurnitureTests : HubTest
{
    private const float Run = 1.2f;

    /// <summary>Metres up to which the feet count as on the ground: higher, a jump may clear a bench's corner.</summary>
    private const float OnTheGround = 0.3f;

    /// <summary>
    /// From eight bearings the player runs at each, jumping now and then; its body must come no deeper into it than a
    /// round body sinks into a face run at head on, while the feet are on the ground.
    /// </summary>
    [Theory]
    [InlineData("Bench")]
    [InlineData("Lamp post")]
    public void The_player_runs_into_the_plazas_furniture_rather_than_through_it(string name)
    {
        Game.VisitHub();
        var pieces = Stage.FindAll<Collider>().Where(collider => collider.Owner.Name == name).ToList();
        Assert.True(pieces.Count >= 2, $"{pieces.Count} of {name}");
        var faults = new List<string>();
        foreach (var piece in pieces.Select(collider => collider.Owner).Distinct())
        {
            var footprint =
                name == "Bench"
                    ? new Rect(-PlazaModels.BenchSize.XZ / 2, PlazaModels.BenchSize.XZ)
                    : new Rect(new(-0.25f), new(0.5f));
            for (var bearing = 0f; bearing < 360; bearing += 45)
            {
                var from = piece.Position + Vector3.FromYaw(bearing) * 1.8f;
                var deepest = float.MinValue;
                RunJumping(
                    from,
                    (piece.Position - from).Flat.Yaw,
                    Run,
                    stops: () => Game.Location != LocationId.FurvaleMain,
                    afterEachFrame: () =>
                    {
                        if (Game.Feet.Y < OnTheGround)
                        {
                            var local = piece.InverseTransformPoint(Game.Feet).XZ;
                            deepest = MathF.Max(deepest, BodyRadius - Outside(local, footprint));
                        }
                    }
                );
                if (Game.Location != LocationId.FurvaleMain)
                {
                    // The run went on past it into a portal beyond: back to the hub, for the next bearing.
                    Game.VisitHub();
                    continue;
                }

                if (deepest > MaySink)
                {
                    faults.Add($"{name} at {piece.Position} from {bearing}°: {deepest:0.00} m into it");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
