using System.Diagnostics.CodeAnalysis;
using Haven.Game.Combat;
using Haven.Game.Combat.Aiming;

namespace Haven.Game.Props;

// A prop is picked out by the aim ray or, failing that, by lying close to the line of aim and to the player, in sight.
internal sealed partial class PlayerWorldInteraction
{
    private const float NearSearchDegrees = 30;
    private const float NearSearchMetres = 6;

    internal float _interactionDistance;
    internal LayerMask _interactionLayerMask;
    internal required InteractivePropReferenceTrigger _interactivePropsReferencesTrigger;
    internal required EntityHealthTrigger _autoAimEntityHealthTrigger;

    private readonly AutoAim _autoAim = new();
    private readonly List<InteractivePropReference> _propsInTrigger = [];
    private InteractivePropReference? _currentHighlightedPropReference;
    private InteractiveProp? _currentHighlightedProp;
    private InteractiveProp? _prevHighlightedProp;
    private bool _currentHighlightedIsIndirect;
    private RayHit _raycastHit;
    private bool _IsRaycastHit;

    /// <summary>The prop under aim. One that has left the world since the aim was taken no longer counts.</summary>
    public InteractiveProp? HighlightedProp => IsInWorld(_currentHighlightedProp) ? _currentHighlightedProp : null;

    /// <summary>The last hit of the aim ray, which is not cast during a drag.</summary>
    public RayHit CameraRaycastHit => _raycastHit;

    public bool HasCameraRaycastHit => _IsRaycastHit;

    public float CameraRaycastHitDistance => _raycastHit.Distance;

    /// <summary>Casts the aim ray against other layers.</summary>
    public bool TryTrowRaycast(LayerMask mask, out RayHit hit) =>
        PhysicsQuery.Raycast(Owner.Position, Owner.Forward, out hit, _interactionDistance, mask);

    private void UpdateHighlight()
    {
        if (_IsDragging)
        {
            return;
        }

        var underRay = CastAimRay();
        _currentHighlightedPropReference = underRay ?? FindNearAim();
        _currentHighlightedProp = _currentHighlightedPropReference?.Prop;
        _currentHighlightedIsIndirect = underRay is null;
        if (_currentHighlightedProp != _prevHighlightedProp)
        {
            MoveHighlight();
        }

        _prevHighlightedProp = _currentHighlightedProp;
    }

    private InteractivePropReference? CastAimRay()
    {
        _IsRaycastHit = TryTrowRaycast(_interactionLayerMask, out var hit);
        if (!_IsRaycastHit)
        {
            return null;
        }

        _raycastHit = hit;
        var reference = InteractivePropReference.Of(hit.Collider);
        return reference is { Prop.IsHighlightable: true } && IsInWorld(reference.Prop) ? reference : null;
    }

    /// <summary>
    /// A prop used up earlier in the frame keeps its colliders until the frame ends, but has already said that it is
    /// gone: a card put on it now would never hear of that.
    /// </summary>
    private static bool IsInWorld([NotNullWhen(true)] InteractiveProp? prop) =>
        prop is { IsDeleted: false, Owner.IsActive: true };

    /// <summary>The cone narrows with distance. Of two at one angle, the later arrival wins.</summary>
    private InteractivePropReference? FindNearAim()
    {
        InteractivePropReference? best = null;
        var bestAngle = NearSearchDegrees;
        foreach (var reference in _propsInTrigger)
        {
            if (!reference.IsAlive || !IsInWorld(reference.Prop))
            {
                continue;
            }

            var offset = reference.Owner.Position - Owner.Position;
            var angle = Vector3.Angle(Owner.Forward, offset);
            var limit = NearSearchDegrees * (1 - MathF.Min(offset.Length() / NearSearchMetres, 1));
            if (angle < limit && angle <= bestAngle && !IsHidden(reference))
            {
                (best, bestAngle) = (reference, angle);
            }
        }

        return best;
    }

    /// <summary>A prop that a wall or the cab's side hides from the eye is not picked out through it.</summary>
    private static bool IsHidden(InteractivePropReference reference) =>
        Cover.HidesFromPlayer(
            reference.Owner.Find<Collider>()?.Bounds.Center ?? reference.Owner.Position,
            reference.Prop.Owner
        );

    private void MoveHighlight()
    {
        // The card goes even when its prop went without a word, as one destroyed outright does.
        var cards = PropBillboardPreviewsPool.Instance;
        cards.HideCurrent();
        if (_prevHighlightedProp.IsAlive)
        {
            _prevHighlightedProp.RemoveOutline();
        }

        if (_currentHighlightedPropReference is { } reference)
        {
            reference.Prop.AddOutline();
            cards.GetBillboard().SetProp(reference);
        }
    }

    private void OnCameNear(InteractivePropReference reference)
    {
        _propsInTrigger.Add(reference);
        reference.DisabledEvent += OnNoLongerNear;
    }

    private void OnNoLongerNear(InteractivePropReference reference)
    {
        _propsInTrigger.Remove(reference);
        reference.DisabledEvent -= OnNoLongerNear;
    }

    private void AddAutoAimTarget(EntityHealth health)
    {
        health.DiedEvent += RemoveAutoAimTarget;
        _autoAim.AddTarget(health);
    }

    private void RemoveAutoAimTarget(EntityHealth health)
    {
        health.DiedEvent -= RemoveAutoAimTarget;
        _autoAim.RemoveTarget(health);
    }
}
