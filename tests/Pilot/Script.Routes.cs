using System.Globalization;
using Haven.Content.Courses.Kit;
using Haven.Game.Courses.Checkpoints;
using Haven.Game.Players;
using Haven.Game.Shell.Popups;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>Seconds that one step of a route, or the wait before it, may take.</summary>
    private const float LongestStep = 30;

    /// <summary>Metres within which a jump is made without waiting for the edge.</summary>
    private const float EasyJump = 7;

    /// <summary>A walker in the air, once the key is let go, drifts on for what it would cover in this time.</summary>
    private const float CoastSeconds = 0.11f;

    /// <summary>The tangent of the angle by which a rider aims off, for each metre a second of drift.</summary>
    private const float CounterSteer = 0.06f;

    public CheckpointControllerBase Course => Resolve<CheckpointControllerBase>();

    public bool HasWon => Stage.Find<WinPopup>() is not null;

    /// <summary>
    /// What the course's bar reads at the first flag after the start, whatever the course's length: the start counts
    /// too, so two of all its checkpoints.
    /// </summary>
    public string FirstFlagProgress =>
        string.Create(CultureInfo.InvariantCulture, $"{Math.Round(200.0 / Course.Checkpoints.Count)}%");

    private Vector3 Velocity => Player.PlayerRigidbody.Velocity;

    /// <summary>Metres from a place at which it counts as passed; a fast rider cannot turn as tightly as a walker.</summary>
    private float NearEnough => MathF.Max(0.3f, Velocity.Flat.LengthSquared() / 220);

    private bool HasFooting => GroundLies(Vector3.Zero, within: 0.25f) || Player._mover is { IsGrounded: true };

    /// <summary>Plays a level from where it starts to the win popup, with a picture of each stage.</summary>
    public void PlayToTheEnd(LocationId level, int squaresLookedRound = 0, bool underEveryFarEdge = false)
    {
        Visit(level);
        for (var square = 0; square < squaresLookedRound; square++)
        {
            LookRoundTheSquare();
            CrossStages(upTo: square + 1);
        }

        for (var square = Course.CurrentCheckpointIndex; underEveryFarEdge && !HasWon; square++)
        {
            LookUnderTheFarEdge();
            CrossStages(upTo: square + 1);
        }

        if (!HasWon)
        {
            CrossStages(upTo: Course.Checkpoints.Count - 1);
        }

        Until(() => HasWon, within: 2);
        Idle(0.5f);
        ExpectNoClippedText();
        Shot("won");
    }

    /// <summary>Follows the route of each stage from the current checkpoint to the one with this number.</summary>
    public void CrossStages(int upTo)
    {
        for (var number = Course.CurrentCheckpointIndex; number < upTo; number++)
        {
            Step($"stage {number} of {Location}");
            Face(Course.CurrentCheckpoint.Owner.Forward.Yaw);
            Shot($"stage {number:00}");
            Follow(Course.CurrentCheckpoint.Owner.FindInParents<Route>()!.Steps);
            Expect(HasWon || Course.CurrentCheckpointIndex == number + 1, "to stand at the next checkpoint");
        }
    }

    /// <summary>Takes the steps by keys and mouse, and fails if the player dies. A win ends it early.</summary>
    public void Follow(IEnumerable<RouteStep> steps)
    {
        var (popup, hasDied, lastSeen) = (Find<WinPopup>(includeInactive: true), false, Feet);
        Haven.Game.Players.Player.OnDeath += NoteDeath;
        foreach (var (index, step) in steps.Index())
        {
            var description = $"to take step {index}, a {step.Gait} to {step.Anchor.Name} {step.Point}";
            if (step.When is { } condition)
            {
                KeyUp(Key.W);
                Run(condition);
            }

            switch (step.Gait)
            {
                case Gait.Jump:
                    Run(() => HeadFor(step.Place) < EasyJump || !GroundLies(Velocity.Flat * 0.07f, within: 1));
                    Fly(() => HeadFor(step.Place, stopAt: 0.15f + Velocity.Flat.Length() * CoastSeconds));
                    break;
                case Gait.Leap:
                    Fly(() => HeadFor(step.Place));
                    break;
                default:
                    Run(() => HeadFor(step.Place) < NearEnough);
                    break;
            }

            if (step.Gait == Gait.Use)
            {
                KeyUp(Key.W);
                Idle(0.1f);
                Expect(Shows("Interact"), $"{description}, where F is offered");
                Press(Key.F);
                Expect(!Shows("Interact"), $"{description}, where F is offered no more once used");
            }

            void Run(Func<bool> isDone) =>
                Until(
                    () =>
                    {
                        Expect(
                            !hasDied,
                            $"{description} alive, but died at {step.Anchor.InverseTransformPoint(lastSeen)}"
                        );
                        lastSeen = Feet;
                        return popup.IsLive || isDone();
                    },
                    LongestStep,
                    description
                );

            void Fly(Action steer)
            {
                var since = Time.Now;
                KeyDown(Key.Space);
                Run(() =>
                {
                    steer();
                    var flown = Time.Now - since;
                    Devices.SetKey(Key.Space, isDown: flown < 0.25f);
                    return flown > 0.3f && HasFooting;
                });
                KeyUp(Key.Space);

                // The walker notices the ground a physics step after the feet have reached it.
                Frames(2);
            }
        }

        KeyUp(Key.W);
        Frames(1);
        Haven.Game.Players.Player.OnDeath -= NoteDeath;

        void NoteDeath(Player player) => hasDied = true;
    }

    /// <summary>Turns to the place and holds W until it is this near.</summary>
    /// <returns>Metres still to go, whatever the height.</returns>
    private float HeadFor(Vector3 place, float stopAt = 0)
    {
        var way = (place - Feet).Flat;
        var isFar = way.Length() > stopAt;
        Devices.SetKey(Key.W, isFar);
        if (isFar)
        {
            // A rider drifts, and so aims off against the drift.
            var drift = Player._walkerController is { IsLive: true }
                ? default
                : Vector3.ProjectOnPlane(Velocity.Flat, way);
            TurnTo((way.Normalized - drift * CounterSteer).Yaw, 0);
        }

        return way.Length();
    }

    private bool GroundLies(Vector3 offset, float within) =>
        PhysicsQuery.Raycast(
            Feet + offset + Vector3.Up,
            Vector3.Down,
            out _,
            1 + within,
            new QueryFilter(IgnoredBody: Player.PlayerRigidbody)
        );
}
