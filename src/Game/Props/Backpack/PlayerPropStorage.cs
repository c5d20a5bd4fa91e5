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

    private readonly Dictionary<PropData, List<InteractiveProp>> _propsGrouppedDictionary = [];
    private readonly R3.CompositeDisposable _disposable = [];

    /// <summary>
    /// While a seat holds the player, it is given the prop taken out and the place where it would go, and returns where
    /// it goes, or nothing to keep it in the backpack: put out ahead or on what is aimed at beside the vehicle, the prop
    /// would fall off it and be left behind.
    /// </summary>
    public Func<InteractiveProp, Vector3, Vector3?>? SeatedPlace { get; set; }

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
    private static Vector3 PlaceFor(PropData kind)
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

        var place = PlaceFor(prop.PropData);
        if (SeatedPlace is { } seated)
        {
            if (seated(prop, place) is not { } given)
            {
                return;
            }

            place = given;
        }

        Forget(prop);
        prop.Owner.Position = place;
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
