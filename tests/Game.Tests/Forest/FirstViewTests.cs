using Haven.Game.Forest.Fire;
using Haven.Game.Forest.Trees;
using Haven.Game.Props;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

/// <summary>What a newcomer sees on waking, facing the fire, before touching a key: where wood comes from.</summary>
public sealed class FirstViewTests : IDisposable
{
    private readonly ForestScript _game = new() { FrameRate = 30 };

    public void Dispose() => _game.Dispose();

    private static Camera View => Camera.Main!;

    /// <summary>The oak's look is of no help unless one is in that view: near and in the open, whatever the map drew.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void An_oak_stands_in_the_first_view_near_the_camp(int seed)
    {
        const float Near = 16;
        _game.Seed = seed;
        _game.Boot();
        var eye = View.Owner.Position;

        var inSight = Stage
            .FindAll<TreeView>()
            .Where(tree => tree.Stage >= 2)
            .Where(tree =>
            {
                var fork = tree.Owner.Position + Vector3.Up * 3.5f;
                var open =
                    !PhysicsQuery.Raycast(eye, fork - eye, out var hit, Vector3.Distance(eye, fork))
                    || hit.Collider.Owner.FindInParents<TreeView>() == tree;
                return OnScreen(fork) is { Z: < Near } && open;
            });

        Assert.NotEmpty(inSight);
    }

    [Fact]
    public void The_wood_laid_by_the_fire_is_in_the_first_view_and_not_behind_the_axe_in_hand()
    {
        _game.Boot();
        var axe = Stage
            .FindAll<InteractiveProp>()
            .Single(prop => prop.PropData.Name == "Axe" && prop.EquipmentModule.IsEquipped);
        var corners = axe
            .Owner.FindAllInChildren<MeshRenderer>()
            .SelectMany(mesh => Corners(mesh.Bounds))
            .Select(View.WorldToScreenPoint)
            .ToList();
        var hand = Rect.FromMinMax(
            new(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
            new(corners.Max(corner => corner.X), corners.Max(corner => corner.Y))
        );

        var logs = Stage
            .FindAll<BonfireFoodModule>()
            .Where(fuel => fuel.Prop.PropData.Name == "Log" && fuel.Owner.Position.Length() < 4)
            .Select(log => OnScreen(log.Owner.Position))
            .ToList();

        Assert.NotEmpty(logs);
        Assert.All(logs, log => Assert.False(log is null || hand.Contains(log.Value.XY), $"{log} in {hand}"));
    }

    /// <summary>Where a point shows, and how far in front it is; none when it is out of the view.</summary>
    private static Vector3? OnScreen(Vector3 point)
    {
        var pixel = View.WorldToScreenPoint(point);
        var size = View.PixelSize;
        return pixel is { Z: > 0, X: > 0, Y: > 0 } && pixel.X < size.X && pixel.Y < size.Y ? pixel : null;
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        from x in (float[])[box.Min.X, box.Max.X]
        from y in (float[])[box.Min.Y, box.Max.Y]
        from z in (float[])[box.Min.Z, box.Max.Z]
        select new Vector3(x, y, z);
}
