using Haven.Game.Courses;

namespace Haven.Game.Players.Bikes;

/// <summary>Finds the ramp under one wheel. Over other ground it keeps its last finding.</summary>
internal sealed class BikeWheelCollisionIndicator : Component
{
    internal LayerMask _groundLayer;
    internal float _distance;

    /// <summary>In the target's space, but kept level.</summary>
    internal Vector3 _offset;

    /// <summary>In world space.</summary>
    internal Vector3 _constOffset;
    internal required SceneObject _target;

    public bool Hit { get; private set; }
    public Vector3 Contact { get; private set; }

    protected override void Update()
    {
        Owner.Position = _target.Position + _target.TransformDirection(_offset).Flat + _constOffset;
        if (!PhysicsQuery.Raycast(Owner.Position, Vector3.Down, out var ground, _distance, _groundLayer))
        {
            (Hit, Contact) = (false, Vector3.Zero);
        }
        else if (ground.Collider.Owner.Find<InclindedSurface>() is not null)
        {
            (Hit, Contact) = (true, ground.Point);
        }
    }
}
