using Haven.Game.Forest.Trees;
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

    /// <summary>Where a point shows, and how far in front it is; none when it is out of the view.</summary>
    private static Vector3? OnScreen(Vector3 point)
    {
        var pixel = View.WorldToScreenPoint(point);
        var size = View.PixelSize;
        return pixel is { Z: > 0, X: > 0, Y: > 0 } && pixel.X < size.X && pixel.Y < size.Y ? pixel : null;
    }
}
