using Haven.Game.Players;

namespace Haven.Game.Props.Backpack;

/// <summary>The backpack: any number of props, kept by kind and given back newest first. It is not saved.</summary>
internal sealed class PlayerPropStorage(
    ISubscriber<AddPropToStorageEvent> addPropToStorageEventSub,
    ISubscriber<RemovePropFromStorageCalledEvent> removePropFromStorageEventSub,
    ISubscriber<DeleteAllPlayerPropsEvent> deleteAllPlayerPropsSub,
    IPublisher<UpdatePropStorageUIEvent> updatePropStorageUiEventPub
) : IInitializable, IDisposable
{
    /// <summary>A prop is put out on the aimed surface when that is nearer than this, in metres.</summary>
    private const float SurfaceReach = 6;

    /// <summary>Failing that, it appears this many metres ahead.</summary>
    private const float AirDistance = 4;

    /// <summary>The share of the way to a close surface that a prop is put out at, at least.</summary>
    private const float NearestShareOfReach = 0.5f;

    /// <summary>Metres along the aim that a prop is drawn back by at a time, looking for a place in sight.</summary>
    private const float PullBackStep = 0.25f;

    /// <summary>Nearer the eye than this a prop would be in the player's arms.</summary>
    private const float NearestAlongAim = 0.9f;

    /// <summary>How far a prop let go may fall to what holds it, in metres; below that is the world's edge.</summary>
    private const float MostDrop = 8;

    /// <summary>No solid thing may be this near the place a prop is let go at.</summary>
    private const float ClearRadius = 0.05f;

    /// <summary>
    /// The height a prop needs above what it comes down on, as a share of its spawn offset radius, which grows with its
    /// size: a log put out just clear of a table top would lie half in it and be pushed out through it.
    /// </summary>
    private const float RoomShareOfOffset = 0.3f;

    private const float LeastRoom = 0.15f;
    private const float MostRoom = 0.4f;
    private const float SightRadius = 0.12f;
    private const float SightLift = 0.2f;

    /// <summary>Where a prop goes at the feet: this far ahead of them and this high, clear of the player's body.</summary>
    private const float FeetDistance = 0.8f;

    private const float FeetLift = 0.4f;

    private readonly Dictionary<PropData, List<InteractiveProp>> _propsGrouppedDictionary = [];
    private readonly R3.CompositeDisposable _disposable = [];

    /// <summary>
    /// While a seat holds the player, it is given the prop taken out and the place where it would go, and returns where
    /// it goes, or nothing to keep it in the backpack: put out ahead or on what is aimed at beside the vehicle, the prop
    /// would fall off it and be left behind.
    /// </summary>
    public Func<InteractiveProp, Vector3, Vector3?>? SeatedPlace { get; set; }

    /// <summary>
    /// When a prop last stayed in the backpack on foot, as nowhere ahead or at the feet had room for it, in seconds of
    /// the game's clock.
    /// </summary>
    public float KeptAt { get; private set; } = float.NegativeInfinity;

    /// <summary>A prop stayed in the backpack on foot for want of room to put it out; a seat says why it keeps one.</summary>
    public event Action? Kept;

    public void Initialize()
    {
        _disposable.Add(addPropToStorageEventSub.Subscribe(message => Store(message.Prop)));
        _disposable.Add(removePropFromStorageEventSub.Subscribe(PullOut));
        _disposable.Add(deleteAllPlayerPropsSub.Subscribe(_ => DeleteAll()));
    }

    public void Dispose() => _disposable.Dispose();

    /// <summary>
    /// Stands off the aimed surface toward the player; but never nearer the eye than halfway to the surface, where a
    /// close surface would leave the prop in the player's head or behind it, out of sight.
    /// </summary>
    private static Vector3 AimedPlaceFor(PropData kind)
    {
        var aim = PlayerWorldInteraction.Instance;
        var (origin, reach) = (aim.Owner.Position, aim.CameraRaycastHitDistance);
        if (!aim.HasCameraRaycastHit || reach >= SurfaceReach)
        {
            return origin + aim.Owner.Forward * AirDistance;
        }

        return reach - kind.SpawnOffsetRadius < reach * NearestShareOfReach
            ? Vector3.Lerp(origin, aim.CameraRaycastHit.Point, NearestShareOfReach)
            : aim.CameraRaycastHit.Point - aim.Owner.Forward * kind.SpawnOffsetRadius;
    }

    /// <summary>
    /// The aimed place, if the prop comes to rest there in the player's sight; else the nearest place back along the
    /// aim where it does, so that one let go over a table or a low wall lands on it and not behind it; else at the
    /// player's feet; else nowhere, and it stays in the backpack.
    /// </summary>
    private static Vector3? PlaceFor(PropData kind)
    {
        var aim = PlayerWorldInteraction.Instance;
        var (eye, ahead) = (aim.Owner.Position, aim.Owner.Forward);
        var aimed = AimedPlaceFor(kind);
        var room = Math.Clamp(kind.SpawnOffsetRadius * RoomShareOfOffset, LeastRoom, MostRoom);
        if (IsSeenAtRest(eye, aimed, room))
        {
            return aimed;
        }

        for (
            var distance = Vector3.Distance(eye, aimed) - PullBackStep;
            distance >= NearestAlongAim;
            distance -= PullBackStep
        )
        {
            var place = eye + ahead * distance;
            if (IsSeenAtRest(eye, place, room))
            {
                return place;
            }
        }

        var feet = PlayerReference.Instance.View.Position;
        var atFeet = feet + ahead.Flat.Normalized * FeetDistance + Vector3.Up * FeetLift;
        return RestingPoint(atFeet, room) is not null ? atFeet : null;
    }

    private static bool IsSeenAtRest(Vector3 eye, Vector3 place, float room) =>
        RestingPoint(place, room) is { } rest && IsInSight(eye, rest);

    /// <summary>
    /// Where a prop let go at a place comes down on something solid, if the place is clear and that far above it;
    /// nothing below is the world's edge.
    /// </summary>
    private static Vector3? RestingPoint(Vector3 place, float room) =>
        PhysicsQuery.OverlapSphere(place, ClearRadius, Solid).Count == 0
        && PhysicsQuery.Raycast(place, Vector3.Down, out var hit, MostDrop, Solid)
        && hit.Distance >= room
            ? hit.Point
            : null;

    /// <summary>A little above the resting point, with room round the line of sight, so a prop half hidden does not count.</summary>
    private static bool IsInSight(Vector3 eye, Vector3 rest)
    {
        var seen = rest + Vector3.Up * SightLift;
        var way = seen - eye;
        return !PhysicsQuery.SphereCast(eye, SightRadius, way, out _, way.Length() - SightRadius, Solid);
    }

    private static QueryFilter Solid => new(PlayerWorldInteraction.Instance._interactionLayerMask);

    private void Store(InteractiveProp prop)
    {
        if (!_propsGrouppedDictionary.TryGetValue(prop.PropData, out var stored))
        {
            _propsGrouppedDictionary[prop.PropData] = stored = [];
        }

        stored.Add(prop);
        updatePropStorageUiEventPub.Publish(new() { PropData = prop.PropData, Amount = stored.Count });
        prop.DeletedEvent += Forget;
    }

    private void Forget(InteractiveProp prop)
    {
        prop.DeletedEvent -= Forget;
        var stored = _propsGrouppedDictionary[prop.PropData];
        stored.Remove(prop);
        if (stored.Count == 0)
        {
            _propsGrouppedDictionary.Remove(prop.PropData);
        }

        updatePropStorageUiEventPub.Publish(new() { PropData = prop.PropData, Amount = stored.Count });
    }

    private void PullOut(RemovePropFromStorageCalledEvent message)
    {
        if (_propsGrouppedDictionary.GetValueOrDefault(message.PropData) is not [.., var prop])
        {
            return;
        }

        // A seat finds its own place aboard for what is aimed at, and keeps a prop that would not stay on the vehicle.
        var place = SeatedPlace is { } seated ? seated(prop, AimedPlaceFor(prop.PropData)) : PlaceFor(prop.PropData);
        if (place is null)
        {
            if (SeatedPlace is null)
            {
                KeptAt = Time.Now;
                Kept?.Invoke();
            }

            return;
        }

        Forget(prop);
        prop.Owner.Position = place.Value;
        prop.Owner.Rotation = Quaternion.Euler(0, PlayerWorldInteraction.Instance.Owner.Forward.Yaw, 0);
        prop.PreparePullOutOfStorage();
        if (message.IsDrop)
        {
            prop.StartTracking();
        }

        prop.Owner.SetActive(true);
        SetOffWithPlayer(prop);
    }

    /// <summary>
    /// A prop is taken out at the player's own speed: aboard the moving train it would otherwise stand still in the
    /// world, and the train would leave it behind before it ever reached the furnace or the deck.
    /// </summary>
    private static void SetOffWithPlayer(InteractiveProp prop)
    {
        var velocity = PlayerReference.Instance.PlayerRigidbody.Velocity;
        foreach (var body in prop.Owner.FindAllInChildren<RigidBody>())
        {
            body.Velocity = velocity;
        }
    }

    private void DeleteAll()
    {
        foreach (var prop in _propsGrouppedDictionary.Values.SelectMany(stored => stored).ToList())
        {
            prop.Delete();
        }
    }
}
