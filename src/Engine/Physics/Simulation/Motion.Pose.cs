namespace Haven.Engine.Physics.Simulation;

// Keeps the object and the solver body together, whichever of them moved.
internal sealed partial class Motion
{
    /// <summary>A kinematic body asked to go further than this in one step, in metres, is teleported.</summary>
    private const float LongestDrive = 5;

    /// <summary>Where the last step began.</summary>
    private Pose _previous;

    /// <summary>What the object was last given, or last found to have; anything else was written by someone else.</summary>
    private Pose _shown;

    /// <summary>The <see cref="Pose"/> that the solver body has, or will have at the end of the running step.</summary>
    private Pose _reached;

    private bool _ownerMoved;

    /// <summary>A kinematic body that is still being put in place: its moves are teleports until the next step.</summary>
    private bool _snaps;

    /// <summary>The world pose of the object as the simulation has it; for a kinematic body, where it is bound.</summary>
    public Pose Pose { get; private set; }

    private bool CanDrive =>
        Body.IsKinematic && !_snaps && Vector3.Distance(Pose.Position, _reached.Position) < LongestDrive;

    public void NoteOwnerMoved()
    {
        if (!World.Poses.Explains(this))
        {
            _ownerMoved = true;
            World.MovedByOwner.Add(this);
        }
    }

    public void NoteReparented()
    {
        ArmSnap();
        NoteOwnerMoved();
    }

    /// <summary>Takes over a position or a rotation that was written to the object.</summary>
    public void ReadOwner()
    {
        if (!_ownerMoved || _isRemoved)
        {
            return;
        }

        _ownerMoved = false;
        var written = Pose.Of(Body.Owner);
        var (moved, turned) = (written.IsAwayFrom(_shown), written.IsTurnedFrom(_shown));
        if (!moved && !turned)
        {
            return;
        }

        Pose = TakeOver(Pose);
        _shown = TakeOver(_shown);
        if (IsAnimatedInSteps(moved))
        {
            World.Travelling.Add(this);
        }
        else
        {
            _previous = TakeOver(_previous);
        }

        Follow();

        Pose TakeOver(Pose own) =>
            new(moved ? written.Position : own.Position, turned ? written.Rotation : own.Rotation);
    }

    public void Move(Pose target)
    {
        if (target == Pose)
        {
            return;
        }

        var shift = target.Position - Pose.Position;
        var turn = target.Rotation * Pose.Rotation.Inverted;
        Pose = target;
        if (World.IsStepping)
        {
            World.Travelling.Add(this);
            Show(target);
        }
        else
        {
            _previous = new Pose(_previous.Position + shift, Quaternion.Normalize(turn * _previous.Rotation));
            Show(new Pose(_shown.Position + shift, Quaternion.Normalize(turn * _shown.Rotation)));
        }

        Follow();
    }

    /// <summary>Gives a kinematic body the velocities that take it to its pose in one step.</summary>
    public void Drive(float delta)
    {
        _snaps = false;
        if (_isRemoved || !Body.IsKinematic)
        {
            return;
        }

        Solid.Velocity = (Pose.Position - _reached.Position) / delta;
        Solid.AngularVelocity = Pose.Rotation == _reached.Rotation ? Vector3.Zero : TurnTo(Pose.Rotation) / delta;
        if (Pose != _reached)
        {
            Solid.SetActivationState(true);
            World.Driven.Add(this);
        }
    }

    /// <summary>Takes over where the step left an awake body.</summary>
    public void ReadSolver(float delta)
    {
        foreach (var joint in Body.Joints)
        {
            joint.CheckLoad(delta);
        }

        if (Body.IsKinematic)
        {
            // Rounding in the solver must not build up. Its own setters would throw the contacts away.
            (Solid.Data.Position, Solid.Data.Orientation) = (Pose.Position, Pose.Rotation);
        }
        else
        {
            Pose = new Pose(Frame.ToWorld(-Center), Frame.Rotation);
            World.Travelling.Add(this);
            Show(Pose);
        }

        if (Pose != _reached)
        {
            _reached = Pose;
            DisturbFixtures();
        }
    }

    /// <summary>Ends the interpolation of the last step.</summary>
    public void Arrive()
    {
        _previous = Pose;
        Show(Pose);
    }

    public void Present(float fraction)
    {
        if (Body.Interpolate)
        {
            var position = _previous.Position + (Pose.Position - _previous.Position) * fraction;
            Show(new Pose(position, Quaternion.Lerp(_previous.Rotation, Pose.Rotation, fraction)));
        }
    }

    /// <summary>Writes the shown pose to the object. Only the <see cref="PoseWriter"/> calls this.</summary>
    public void WriteOwner()
    {
        (Body.Owner.Position, Body.Owner.Rotation) = _shown;

        // Reading the pose is what asks to be told of its next change.
        _ = Body.Owner.Position;
    }

    /// <summary>
    /// Whether a write is part of a motion made step by step, to be shown smoothly: a platform's travel, or the steering
    /// of a dynamic body. A kinematic body under another is left to be shown by that one.
    /// </summary>
    private bool IsAnimatedInSteps(bool moved) =>
        World.IsStepping && (Body.IsKinematic ? CanDrive && RigidBody.Nearest(Body.Owner.Parent) is null : !moved);

    private void Show(Pose pose)
    {
        if (!_isRemoved && pose != _shown)
        {
            _shown = pose;
            World.Poses.Write(this);
        }
    }

    private void Follow()
    {
        if (CanDrive)
        {
            World.Driven.Add(this);
        }
        else
        {
            Teleport();
        }
    }

    private void Teleport()
    {
        _reached = Pose;
        (Solid.Position, Solid.Orientation) = (Pose.ToWorld(Center), Pose.Rotation);
        DisturbFixtures();
    }

    private void ArmSnap()
    {
        _snaps = true;
        World.Driven.Add(this);
    }

    private void DisturbFixtures()
    {
        foreach (var fixture in Fixtures)
        {
            fixture.NoteMoved();
        }
    }

    /// <summary>The axis of the shortest turn from the reached rotation, as long as its angle in radians.</summary>
    private Vector3 TurnTo(Quaternion rotation)
    {
        var turn = rotation * _reached.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        return sine > 0 ? axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine) : Vector3.Zero;
    }
}
