/*
 * Plays one location with seeded random input until the given minutes of wall time have passed.
 * Each turn of Play makes one random action, idles briefly, then checks that poses are finite and
 * that the camera has not dropped out of the world. It also keeps track of time spent elsewhere
 * and goes back once an excursion lasts too long.
 */
namespace Haven.Pilot;

/// <summary>Plays a location with random keys and clicks, and comes back to it when they lead elsewhere.</summary>
internal sealed class Monkey : Script
{
    /// <summary>Metres; every location has ground or a kill zone above this.</summary>
    private const float BelowTheWorld = -300;

    /// <summary>Seconds spent in another location before going back.</summary>
    private const float LongestExcursion = 5;

    /// <summary>
    /// Pick draws from the list, so a repeated key is likelier: W fills three of the ten places,
    /// which favours walking forward.
    /// </summary>
    private static readonly Key[] HeldKeys =
    [
        Key.W,
        Key.W,
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Space,
        Key.LeftShift,
        Key.MouseLeft,
        Key.MouseRight,
    ];

    /// <summary>
    /// E and F are listed twice to be drawn twice as often as the others.
    /// </summary>
    private static readonly Key[] TappedKeys =
    [
        Key.E,
        Key.E,
        Key.F,
        Key.F,
        Key.Q,
        Key.C,
        Key.V,
        Key.G,
        Key.R,
        Key.Y,
        Key.M,
        Key.B,
        Key.Tab,
        Key.Escape,
        Key.Enter,
        Key.Space,
    ];

    /// <returns>What was played: seconds in all, and in another location.</returns>
    public string Play(LocationId location, int seed, float minutes)
    {
        Seed = seed;
        var random = new RandomSource(seed);
        Visit(location);
        var away = 0.0;
        var start = WallClock.GetUtcNow();
        // The last moment a turn ended in the wanted location; the length of an excursion is
        // measured from it.
        var lastAtHome = start;
        while (WallClock.GetUtcNow() - start < TimeSpan.FromMinutes(minutes))
        {
            // Names the location, seed and second, which is what is needed to find the same moment
            // again with the same seed.
            Step($"{location}, seed {seed}, second {(WallClock.GetUtcNow() - start).TotalSeconds:0.0}");
            if (Application.IsQuitRequested)
            {
                // A player who quits starts again.
                Boot();
            }

            Act(random);
            var before = WallClock.GetUtcNow();
            Idle(random.Range(0.05f, 0.4f));
            var seconds = (WallClock.GetUtcNow() - before).TotalSeconds;
            CheckPoses();
            if (Location == location)
            {
                lastAtHome = WallClock.GetUtcNow();
            }
            else
            {
                // The whole idle counts as away when it ends elsewhere, even if the change of
                // location came in the middle of it.
                away += seconds;
                if (WallClock.GetUtcNow() > lastAtHome.AddSeconds(LongestExcursion))
                {
                    // The time at home is not reset here; the next turn that ends in the location
                    // does that.
                    Visit(location);
                }
            }
        }

        return $"{(WallClock.GetUtcNow() - start).TotalSeconds:0} s played, {away:0} s of them away from {location}";
    }

    private void Act(RandomSource random)
    {
        // Presses and releases are drawn independently, so keys stay down across turns and combine
        // with later actions. Values of 8 and above fall to the default, a click at a random point
        // of the screen.
        switch (random.Range(0, 10))
        {
            case < 2:
                KeyDown(random.Pick(HeldKeys));
                break;
            case < 4:
                KeyUp(random.Pick(HeldKeys));
                break;
            case < 6:
                Nudge(random.InsideUnitCircle * new Vector2(600, 150));
                break;
            case < 7:
                Press(random.Pick(TappedKeys));
                break;
            case < 8:
                TurnWheel(random.Range(-2, 3));
                break;
            default:
                PointAt(new Vector2(random.Value, random.Value) * Screen.Size);
                Press(Key.MouseLeft);
                break;
        }
    }

    private void CheckPoses()
    {
        foreach (var top in Stage.Active.TopObjects)
        {
            CheckFinite(top);
        }

        // The pattern also passes when there is no main camera, so only a camera below the limit
        // fails.
        Expect(Camera.Main is not { Owner.Position.Y: < BelowTheWorld }, "the player to stay in the world");
    }

    private void CheckFinite(SceneObject thing)
    {
        // One NaN or infinite component makes its length, and so the sum, non-finite; a single
        // test therefore covers position, scale and rotation.
        if (!float.IsFinite(thing.LocalPosition.Length() + thing.LocalScale.Length() + thing.LocalRotation.Length()))
        {
            throw Failure($"The pose of {thing} is not a number.");
        }

        for (var i = 0; i < thing.Children.Count; i++)
        {
            CheckFinite(thing.Children[i]);
        }
    }
}
