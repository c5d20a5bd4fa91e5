using Haven.Game.Hub.Buffs;
using Haven.Game.Hub.Drops;
using Haven.Pilot.Playthroughs;

namespace Haven.Game.Tests.Hub;

/// <summary>A test that plays in the real hub.</summary>
public abstract class HubTest : IDisposable
{
    private protected HubScript Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    private protected static float Stat(PlayerStatModParameter parameter) => PlayerStats.GetParameterMod(parameter);

    private protected static BigInteger CoinsLyingAbout() =>
        Stage
            .FindAll<ValueParticle>()
            .Aggregate(BigInteger.Zero, (sum, particle) => sum + (BigInteger)particle.SoftValue);

    /// <summary>Metres round a standing body; and how far it sinks into a face that it runs straight at.</summary>
    private protected const float BodyRadius = 0.4f;

    private protected const float MaySink = 0.25f;

    /// <summary>
    /// Stands the player still at a place facing another, then runs on towards it with W held, jumping now and then, for
    /// so many seconds or until the run is to stop.
    /// </summary>
    /// <param name="overlap">
    /// How far the body, with its feet at a place, overlaps what it runs at: less than 0 clear of it, and none where the
    /// place does not count.
    /// </param>
    /// <returns>The furthest that the body came to overlap it.</returns>
    private protected float RunJumping(
        Vector3 from,
        Vector3 towards,
        float seconds,
        Func<bool> stops,
        Func<Vector3, float?> overlap
    )
    {
        var (yaw, deepest) = ((towards - from).Flat.Yaw, float.MinValue);
        Game.JumpTo(from, yaw);
        Game.Player.PlayerRigidbody.Velocity = Vector3.Zero;
        (Game.Player.CameraController.Pitch, Game.Player.CameraController.Yaw) = (0, yaw);
        Game.Idle(0.3f);
        Game.KeyDown(Key.W);
        for (var frame = 0; frame < seconds * Game.FrameRate && !stops(); frame++)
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

            deepest = MathF.Max(deepest, overlap(Game.Feet) ?? float.MinValue);
        }

        Game.KeyUp(Key.W);
        Game.KeyUp(Key.Space);
        return deepest;
    }

    /// <summary>
    /// What of a model is drawn, below a height over its own foot, as a rectangle on the ground of an object that it
    /// stands on or in.
    /// </summary>
    private protected static Rect Footprint(MeshRenderer renderer, SceneObject frame, float below = float.MaxValue)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var vertex in renderer.Mesh!.Vertices)
        {
            if (vertex.Position.Y < below)
            {
                var place = frame.InverseTransformPoint(renderer.Owner.TransformPoint(vertex.Position)).XZ;
                (min, max) = (Vector2.Min(min, place), Vector2.Max(max, place));
            }
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>From a point to the edge of a rectangle; below 0 inside it.</summary>
    private protected static float Outside(Vector2 point, Rect rect)
    {
        var beyond = Vector2.Abs(point - rect.Center) - rect.Size / 2;
        return Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    private protected void Publish<T>(T message) => Game.Resolve<IPublisher<T>>().Publish(message);

    /// <summary>The messages of a class from now on.</summary>
    private protected List<T> Record<T>()
    {
        var messages = new List<T>();
        Game.Resolve<ISubscriber<T>>().Subscribe(messages.Add);
        return messages;
    }
}
