using Haven.Game.Players;

namespace Haven.Pilot;

internal partial class Script
{
    /// <summary>How far the view turns for one pixel of mouse motion.</summary>
    public const float DegreesPerPixel = 0.12f;

    private const float AimTolerance = 0.2f;

    /// <summary>Seconds without getting nearer after which a walk tries a way round.</summary>
    private const float Patience = 0.4f;

    public PlayerReference Player => PlayerReference.Instance;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Feet => Player.View.Position;

    /// <summary>What stops the player, for a query: some solids stop the player alone, and a query leaves them out.</summary>
    public QueryFilter SolidToThePlayer =>
        new(
            PhysicsWorld.Current.CollisionMask(Player.PlayerRigidbody.Owner.Layer),
            IgnoredBody: Player.PlayerRigidbody
        );

    /// <summary>Turns the view until its anchor points at the object: in first person, until it is under the crosshair.</summary>
    public void LookAt(SceneObject target) => LookAt(target.Position);

    public void LookAt(Vector3 point) =>
        WhileLooking($"to look at {point}", within: 2, () => TurnTowards(point - Player.CameraAnchor.Position));

    /// <summary>In degrees: the yaw is clockwise from +z, and a positive pitch looks down.</summary>
    public void Face(float yaw, float pitch = 0) =>
        WhileLooking($"to face {yaw}°", within: 2, () => TurnTo(yaw, pitch));

    public void WalkTo(SceneObject target, float stopAt = 1.5f, float within = 20) =>
        WalkTo(() => target.Position, stopAt, within);

    public void WalkTo(Vector3 point, float stopAt = 0.4f, float within = 20) => WalkTo(() => point, stopAt, within);

    /// <summary>Heads straight there with the view level, and jumps and sidesteps where something is in the way.</summary>
    /// <param name="stopAt">Metres from the goal, whatever its height.</param>
    public void WalkTo(Func<Vector3> goal, float stopAt, float within)
    {
        ComeRound(goal());
        var (nearest, nearedAt, detours) = (float.MaxValue, Time.RealNow, 0);
        WhileLooking($"to walk from {Feet} to {goal()}", within, HasArrived, holding: Key.W);
        Idle(0.15f);

        bool HasArrived()
        {
            var way = (goal() - Feet).Flat;
            if (way.Length() <= stopAt)
            {
                return true;
            }

            if (way.Length() < nearest - 0.1f)
            {
                (nearest, nearedAt) = (way.Length(), Time.RealNow);
            }
            else if (Time.RealNow - nearedAt > Patience)
            {
                Sidestep(++detours);
                nearest = float.MaxValue;
            }

            TurnTo(way.Yaw, 0);
            return false;
        }
    }

    /// <summary>Walks round what a location knows stands in the straight way to the goal; by default nothing.</summary>
    protected virtual void ComeRound(Vector3 goal) { }

    /// <summary>Holds W with the view as it is, and returns the least that a distance came to meanwhile.</summary>
    public float NearestWhileWalking(Func<float> distance, float seconds)
    {
        var nearest = float.MaxValue;
        KeyDown(Key.W);
        for (var frame = 0; frame < Maths.RoundToInt(seconds * FrameRate); frame++)
        {
            Frames(1);
            nearest = MathF.Min(nearest, distance());
        }

        KeyUp(Key.W);
        return nearest;
    }

    /// <summary>To each side in turn, and further every time.</summary>
    private void Sidestep(int attempt)
    {
        KeyDown(Key.Space);
        Hold(attempt % 2 == 0 ? Key.A : Key.D, 0.25f * attempt);
        KeyUp(Key.Space);
    }

    /// <summary>
    /// Runs frames until the step reports that it is done, with the key held meanwhile. A free cursor turns the view by
    /// the right button, from the frame after its press: what the mouse did before the press was no look.
    /// </summary>
    private void WhileLooking(string description, float within, Func<bool> step, Key holding = Key.None)
    {
        var needsButton = !Cursor.IsLocked;
        if (needsButton)
        {
            KeyDown(Key.MouseRight);
            Frames(1);
        }

        if (holding != Key.None)
        {
            KeyDown(holding);
        }

        Until(step, within, description);
        if (holding != Key.None)
        {
            KeyUp(holding);
        }

        if (needsButton)
        {
            KeyUp(Key.MouseRight);
        }
    }

    private bool TurnTowards(Vector3 direction) => TurnTo(direction.Yaw, Vector3.Angle(Vector3.Up, direction) - 90);

    /// <returns>True when the view already points that way.</returns>
    private bool TurnTo(float yaw, float pitch)
    {
        var view = Player.CameraController;
        var turn = new Vector2(
            Maths.DeltaAngle(view.Yaw, yaw),
            view.Pitch - Math.Clamp(pitch, view.MinPitch, view.MaxPitch)
        );
        var isThere = turn.Length() < AimTolerance;
        if (!isThere)
        {
            Nudge(turn / DegreesPerPixel);
        }

        return isThere;
    }
}
