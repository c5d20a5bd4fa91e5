using Haven.Game.Forest.Map;
using Haven.Game.Players;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Forest;

/// <summary>
/// What stands round the fire is solid: the player walks and jumps at it from every side and goes no further.
/// </summary>
public sealed class CampFurnitureTests : IDisposable
{
    private const float Run = 3;

    private readonly ForestScript _game = new() { FrameRate = 30 };

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// From each side the player runs at the piece, jumping now and then, and must not come out beyond its far side
    /// unless over the top of it, as over a bench: above so much of its height. The shelter is only passed over its
    /// roof. A fence is run at square on, for its ends are open.
    /// </summary>
    [Theory]
    [InlineData("Shelter", 45, 0.9f)]
    [InlineData("Tent")]
    [InlineData("Barrel")]
    [InlineData("Bench")]
    [InlineData("Stump")]
    [InlineData("Fence", 90)]
    public void The_camp_furniture_stops_a_player_walking_or_jumping_into_it(
        string name,
        float every = 45,
        float overAt = 0.6f
    )
    {
        _game.Boot();
        var camp = Stage.FindAll<TileView>().Single(tile => tile._IsSpecial).Owner;
        var passed = new List<string>();
        foreach (var item in camp.Children.Where(child => child.Name == name))
        {
            var shape = item.Get<MeshRenderer>().Mesh!.Bounds;
            for (var bearing = 0f; bearing < 360; bearing += every)
            {
                var across = Vector3.FromYaw(bearing);
                var reach = MathF.Abs(shape.Extents.X * across.X) + MathF.Abs(shape.Extents.Z * across.Z);
                var centre = shape.Center with { Y = 0 };
                var start = item.TransformPoint(centre + across * (reach + 0.8f));
                PlayerRespawn.TeleportPlayerRaw(start + Vector3.Up * 0.1f);
                _game.Player.PlayerRigidbody.Velocity = Vector3.Zero;
                _game.Player.CameraController.Pitch = 0;
                _game.Player.CameraController.Yaw = (item.TransformPoint(centre) - start).Flat.Yaw;
                _game.Idle(0.3f);

                var highest = 0f;
                _game.KeyDown(Key.W);
                for (var frame = 0; frame < Run * _game.FrameRate; frame++)
                {
                    if (frame % 20 == 10)
                    {
                        _game.KeyDown(Key.Space);
                    }
                    else if (frame % 20 == 12)
                    {
                        _game.KeyUp(Key.Space);
                    }

                    _game.Frames(1);
                    var local = item.InverseTransformPoint(_game.Feet) - centre;
                    var along = -Vector3.Dot(local.Flat, across);
                    var aside = Vector3.Dot(local.Flat, Vector3.Cross(Vector3.Up, across));
                    var sideways = MathF.Abs(shape.Extents.X * across.Z) + MathF.Abs(shape.Extents.Z * across.X);
                    if (MathF.Abs(along) < reach + 0.6f && MathF.Abs(aside) < sideways)
                    {
                        highest = MathF.Max(highest, _game.Feet.Y);
                    }

                    if (along > reach && MathF.Abs(aside) < sideways - 0.3f && highest < shape.Max.Y * overAt)
                    {
                        passed.Add($"{item.Name} at {item.Position} from {bearing}°, feet up to {highest:0.00}");
                        break;
                    }
                }

                _game.KeyUp(Key.W);
                _game.KeyUp(Key.Space);
            }
        }

        Assert.Empty(passed);
    }

    /// <summary>
    /// A post is passed round, never through: the player's middle keeps more than its own girth from the pole.
    /// </summary>
    [Theory]
    [InlineData("Signpost")]
    [InlineData("LanternPost")]
    public void A_post_of_the_camp_is_walked_round_and_not_through(string name)
    {
        _game.Boot();
        var post = Stage.FindAll<TileView>().Single(tile => tile._IsSpecial).Owner.Children.Single(c => c.Name == name);
        var nearest = float.MaxValue;
        foreach (var bearing in (ReadOnlySpan<float>)[0, 60, 120, 180, 240, 300])
        {
            var start = post.Position + Vector3.FromYaw(bearing) * 2.5f;
            PlayerRespawn.TeleportPlayerRaw(start + Vector3.Up * 0.1f);
            _game.Player.PlayerRigidbody.Velocity = Vector3.Zero;
            _game.Player.CameraController.Pitch = 0;
            _game.Player.CameraController.Yaw = (post.Position - start).Flat.Yaw;
            _game.Idle(0.3f);
            nearest = MathF.Min(
                nearest,
                _game.NearestWhileWalking(() => (_game.Feet - post.Position).Flat.Length(), 1)
            );
        }

        Assert.InRange(nearest, 0.25f, 3);
    }
}
