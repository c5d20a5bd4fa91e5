using Haven.Content.Courses.Kit;
using Haven.Content.Courses.Obstacles;
using Haven.Content.Players;
using Haven.Content.Props;
using Haven.Content.Props.Effects;
using Haven.Content.Train.Land;
using Haven.Content.Train.Places;
using Haven.Game.Players;
using Haven.Game.Props;
using Haven.Game.Train.Driving;

namespace Haven.Content.Train.Driving;

/// <summary>The train: its body, deck, seat, furnace, wheels and lamps.</summary>
internal static class SteamEngine
{
    /// <summary>Enough for loose cargo to keep its place under full brakes.</summary>
    private const float Friction = 2;

    /// <summary>The aim also finds props by their origins, so the deck's lies far out of its reach.</summary>
    private static readonly Vector3 BeyondReach = Vector3.Down * 8;

    /// <summary>
    /// In the firebox's space: the mouth, the boards before its door and its roof, so that fuel that is dropped in,
    /// rolls short of the door or comes to rest on top is burnt.
    /// </summary>
    private static readonly Bounds FurnaceIntake = new(new(0, 0.9f, -0.35f), new(1.9f, 2, 1.7f));

    /// <summary>
    /// On the cab's floor behind the seat's right-hand corner, well clear of the furnace's intake, where a seated
    /// driver's prop is put that the aim would have put off the train.
    /// </summary>
    private static readonly Vector3 HandOut = EngineModels.Seat + new Vector3(1.4f, -0.1f, -1.3f);

    private static readonly float[] DriverPlaces = [2.6f, 4.45f];
    private static readonly float[] BogiePlaces = [7, 6, -0.5f, -3.9f, -4.9f, -7.9f, -8.9f];

    /// <summary>A wedge of light that starts at the bottom of the picture.</summary>
    private static readonly Sprite Beam = new(
        Texture.Paint("Headlamp beam", 32, 96, uv =>
            Color.White.WithAlpha(uv.Y * Maths.Clamp01(3 - 6 * MathF.Abs(uv.X - 0.5f) / (1.1f - uv.Y)))
        )
    );

    private static readonly Sprite Glare = new(
        Texture.Paint("Headlamp glare", 64, 64, uv =>
            Color.White.WithAlpha(Maths.SmoothStep(1, 0, 2 * Vector2.Distance(uv, new(0.5f))))
        )
    );

    private static readonly Material Shine = new("Headlamp") { Blend = Blend.Additive };

    /// <summary>A prop only so that cargo can be welded to it.</summary>
    public static readonly PropKind Deck = new("Cargo deck", EngineModels.Deck, "CargoDeck")
    {
        IsFixed = true,
        Stuff = PropStuff.Wood,
        Colliders = root =>
            [
                root.Child("Boards", BeyondReach)
                    .AddBox(EngineModels.DeckFloor.Size, EngineModels.DeckFloor.Center - BeyondReach),
            ],
        Modules = prop => prop.SetHighlightable(false),
    };

    public static TrainView AddTo(SceneObject location)
    {
        var root = location.Child("Train");
        var body = root.AddKinematicBody();
        EngineModels.Body.AddTo(root);
        var deck = Deck.Template.Copy(root);
        deck.Rigidbody.Enabled = false;
        deck._rigidbody = body;
        root.FindAllInChildren<Collider>().ForEach(static part => part.Friction = Friction);

        var dashboard = new Dashboard(root);
        var furnace = root.Child("Furnace", EngineModels.Firebox);
        var train = root.Add(
            new TrainView
            {
                _fuelIndicator = dashboard.Fuel,
                _speedIndicator = dashboard.Speed,
                _timeText = dashboard.Clock,
                _distanceText = dashboard.Distance,
                _mountController = AddSeat(root, furnace),
                _furnaceTrigger = furnace
                    .AddBox(FurnaceIntake.Size, FurnaceIntake.Center)
                    .AsTrigger()
                    .Owner.Add(new InteractivePropTrigger()),
                _furnaceParticles = furnace.Child("Fire").Add(new ParticleEffect(EngineEffects.Fire)),
                _furnaceSplashParticles = furnace
                    .Child("Splash", new(0, 0.4f, -0.4f))
                    .Add(new ParticleEffect(EngineEffects.Splash) { PlayOnEnable = false }),
                _fireWhooshSound = TrainSounds.Whoosh,
                _wheels =
                [
                    .. DriverPlaces.SelectMany(z => AddAxle(root, z, EngineModels.Driver, EngineModels.DriverRadius)),
                    .. BogiePlaces.SelectMany(z => AddAxle(root, z, EngineModels.Bogie, EngineModels.BogieRadius)),
                ],
            }
        );
        root.Add(new EngineEffects(train, rodsCenter: DriverPlaces.Average()));
        AddGangwayBars(root, train);
        AddWalkerStops(root);
        AddAimStops(root);
        dashboard.Station.Owner.Add(
            new StationBoard
            {
                _train = train,
                _label = dashboard.Station,
                _term = "Station {0}M",
                _platformReach = Stations.PlatformReach,
            }
        );
        AddHeadlamp(root.Child("Headlamp", EngineModels.Headlamp));
        Lanterns.Hang(root.Child("Cab lantern", new(0.4f, 4, -1)), range: 14);
        return train;
    }

    /// <summary>
    /// The chair on its plinth, with a brass plate on the side that faces the deck and an arrow over it until the
    /// player first sits: the seat is for sitting on. Stepping up onto the plinth anywhere sits the player down, since
    /// the chair's back looks solid and a newcomer stops against it.
    /// </summary>
    private static MountController AddSeat(SceneObject root, SceneObject furnace)
    {
        var seat = root.Child("Seat", EngineModels.Seat);
        var plate = seat.WorldCanvas("Plate", new(0, -0.2f, -0.86f), 132, 30, unitsPerMeter: 100);
        plate.DrawDistance = 25;
        plate.IsReadFromFront = true;
        plate.Patch("Brass", Frontier.Brass, 6).Stretch().Text("Driver", 22, Frontier.Soot).Stretch().OutlineWidth = 0;
        var volume = seat.Child("Trigger").AddBox(EngineModels.SeatTrigger.Size, EngineModels.SeatTrigger.Center);
        var marker = seat.Child("Marker", Vector3.Up * 1.8f);
        AddArrow(marker, 0.4f);
        return seat.Add(
            new MountController
            {
                _playerTrigger = volume.AsTrigger().Owner.Add(new PlayerTrigger()),
                _marker = marker,
                _wayIn = [.. EngineModels.BoardingSteps.Select(step => AddArrow(root.Child("Way in", step), 0.6f))],
                _aboard = EngineModels.Aboard with { Center = EngineModels.Aboard.Center - EngineModels.Seat },
                _handOut = root.Child("Hand-out", HandOut),
                _stoking = furnace.Child("Stoking", FurnaceIntake.Center),
                _standingFacing = furnace,
            }
        );
    }

    /// <summary>Bobs over a place, pointing down at it.</summary>
    private static SceneObject AddArrow(SceneObject place, float size)
    {
        var arrow = place.Child("Arrow").Scaled(size);
        MarkerModels.ShowArrow(arrow);
        arrow.Bob(0.25f, 0.6f);
        return place;
    }

    /// <summary>Over the boarding steps on either side; what stops a walker stands still while the bars swing.</summary>
    private static void AddGangwayBars(SceneObject root, TrainView train)
    {
        var stop = new Vector3(0.2f, EngineModels.RailHeight, EngineModels.GangwayLength);
        foreach (var side in new[] { -1, 1 })
        {
            var hinge = EngineModels.GangwayHinge with { X = side * EngineModels.GangwayHinge.X };
            SceneObject[] arms =
            [
                .. EngineModels.GangwayBarHeights.Select(height =>
                    root.Child("Gangway bar", hinge + Vector3.Up * height).Show(EngineModels.GangwayBar).Owner
                ),
            ];
            root.Add(
                new GangwayBars
                {
                    _train = train,
                    _arms = arms,
                    _stop = root.Child("Gangway stop", hinge).AddBox(stop, new(0, stop.Y / 2, -stop.Z / 2)),
                }
            );
        }
    }

    private static void AddWalkerStops(SceneObject root)
    {
        PhysicsWorld.Current.LetCollide(PlayerLayers.Body, Layer.WalkerOnly);
        var stops = root.Child("Walker stops").OnLayer(Layer.WalkerOnly);
        foreach (var stop in EngineModels.WalkerStops)
        {
            stops.AddBox(stop.Size, stop.Center);
        }
    }

    /// <summary>
    /// The chair's back and the desk are only drawn, so that neither a walker nor a blow meets them; the aim does, so
    /// that what is taken out while facing them comes out on the player's side and not behind them, out of reach.
    /// </summary>
    private static void AddAimStops(SceneObject root)
    {
        var stops = root.Child("Aim stops").OnLayer(Layer.CameraOnly);
        stops.AddBox(EngineModels.ChairBack.Size, EngineModels.Seat + EngineModels.ChairBack.Center);
        stops.AddBox(EngineModels.Desk.Size, EngineModels.Desk.Center);
    }

    private static IEnumerable<TrainWheel> AddAxle(SceneObject root, float z, Model model, float radius) =>
        from side in new[] { -1, 1 }
        let place = new Vector3(side * Terrain.RailOffset, Terrain.RailHeight + radius, z)
        select root.Child("Wheel", place).Turned(90).Show(model).Owner.Add(new TrainWheel { Radius = radius });

    private static void AddHeadlamp(SceneObject lamp)
    {
        const float Reach = 16;
        lamp.Add(
            new TrainLightFx
            {
                _profileSprite = AddGlow(lamp.Child("Beam", Vector3.Forward * Reach / 2), Beam, Reach),
                _frontSprite = AddGlow(lamp.Child("Glare", Vector3.Forward * 0.2f), Glare, 4),
            }
        );
        var ahead = lamp.Child("Pool of light", new(0, 0.5f, 16));
        ahead.Add(
            new NightLight(
                ahead.Add(
                    new Light
                    {
                        Color = Frontier.Lamplight,
                        Intensity = 7,
                        Range = 30,
                    }
                )
            )
        );

        static SpriteRenderer AddGlow(SceneObject place, Sprite sprite, float height) =>
            place.Add(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    Height = height,
                    Color = Frontier.Lamplight,
                    Material = Shine,
                }
            );
    }
}
