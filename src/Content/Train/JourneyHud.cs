using Haven.Content.Forest;
using Haven.Content.Props.Hud;
using Haven.Content.Train.Places;
using Haven.Game.Train;
using Haven.Game.Train.Driving;
using Haven.Game.Train.Trade;

namespace Haven.Content.Train;

/// <summary>The journey's share of the screen: the money, and what the driver needs to be told.</summary>
internal static class JourneyHud
{
    /// <summary>Where a banner's top lies below the screen's top margin: under the row of levers, by one gap.</summary>
    private const float BannerTop = Theme.ButtonHeight + Theme.Gap;

    /// <summary>A banner's height, as the counter that it is makes it.</summary>
    private const float BannerHeight = Theme.Body + 20;

    /// <summary>The way back to the train's height: a banner's, with room for its arrow's badge.</summary>
    private const float GuideHeight = BannerHeight + 8;

    /// <summary>
    /// How far down from the top margin the levers, the banner under them and the way back under that reach, with a gap
    /// below.
    /// </summary>
    public const float TopBand = BannerTop + BannerHeight + Theme.Gap + GuideHeight + Theme.Gap;

    /// <summary>Red at the edges and clear in the middle, where the dashboard and the line ahead stay in view.</summary>
    private static readonly Lazy<Sprite> RedEdge = new(() =>
        new(
            Texture.Paint("Red edge", 64, 64, uv =>
                Color.White.WithAlpha(
                    Maths.SmoothStep(0, 1, Maths.InverseLerp(0.08f, 0.25f, (uv - new Vector2(0.5f)).LengthSquared()))
                )
            )
        )
    );

    public static void AddTo(PropHud props, TrainView train, DaySchedule day)
    {
        DeathScreen.ExplainOtherDeaths(props.DeathCause, DriverTerms.DeadGotYou);
        props.Restart.Term = DeathScreen.StartInTheForest;
        var hud = props.Canvas;
        var flash = hud.Patch("Hurt", Theme.Bad.WithAlpha(0), 0).Stretch();
        (flash.Sprite, flash.Owner.SiblingIndex) = (RedEdge.Value, 0);

        var money = hud.Counter("Money", Icons.Cash).Pin(Alignment.TopRight);
        money.With(new PlayerMoneyDisplay { _moneyLabel = money.Label });

        var levers = hud.Across("Levers").Pin(Alignment.Top).Hidden();
        levers.KeyHint("Hold: full ahead", Key.W);
        levers.KeyHint("Hold: brake", Key.S);
        levers.KeyHint("Stand up", Key.Space);
        CounterFace TopBanner(string name, string term) =>
            hud.Counter(name, Icons.Flag, term, Theme.Body).Pin(Alignment.Top).Hidden();
        CounterFace Banner(string name, Sprite icon, string term) =>
            hud.Counter(name, icon, term, Theme.Body).Pin(Alignment.Top, 0, -BannerTop).Hidden();
        var shielded = Banner("Shielded", Icons.Shield, "");
        var stationBehind = Banner("Station behind", Icons.Flag, "");
        hud.With(
            new DriverAdvice
            {
                _shielded = shielded.Owner,
                _shieldedText = shielded.Label,
                _train = train,
                _day = day,
                _levers = levers.Owner,
                _boarding = TopBanner("Boarding", DriverTerms.Boarding).Owner,
                _reseating = TopBanner("Reseating", DriverTerms.Reseating).Owner,
                _fuelLow = Banner("Fuel low", Icons.Flame, DriverTerms.FuelLow).Owner,
                _stoking = Banner("Stoking", Icons.Flame, DriverTerms.OutOfFuel).Owner,
                _tankFull = Banner("Tank full", Icons.Flame, DriverTerms.TankFull).Owner,
                _noRoomOut = Banner("No room out", Icons.Warning, PropSlots.NoRoomOut).Owner,
                _fuelWasted = Banner("Fuel wasted", Icons.Flame, DriverTerms.FuelWasted).Owner,
                _fuelOnSale = Banner("Fuel on sale", Icons.Cash, DriverTerms.FuelOnSale).Owner,
                _underAttack = Banner("Under attack", Icons.Warning, "Under attack: stand up and fight back").Owner,
                _attackedUnseen = Banner("Attacked unseen", Icons.Warning, DriverTerms.AttackedUnseen).Owner,
                _nightComing = Banner("Night coming", Icons.Moon, DriverTerms.NightComing).Owner,
                _stationAhead = Banner("Station ahead", Icons.Flag, DriverTerms.StationAhead).Owner,
                _stationBehind = stationBehind.Owner,
                _stationBehindText = stationBehind.Label,
                _atStation = Banner("At the station", Icons.Cash, DriverTerms.AtStation).Owner,
                _platformReach = Stations.PlatformReach,
                _nightComingSound = ForestSounds.NightComing,
                _hurtFlash = flash,
            }
        );
        Guide(hud, train);
    }

    /// <summary>Under the banners: the way back to the seat for a player on foot who has gone far from the train.</summary>
    private static void Guide(Canvas hud, TrainView train)
    {
        var (pill, _, text, _, arrow) = WayPill.Add(
            hud,
            "Way to the train",
            GuideHeight,
            BannerTop + BannerHeight + Theme.Gap
        );
        hud.With(
            new TrainGuide
            {
                _train = train,
                _panel = pill.Owner,
                _text = text,
                _arrow = arrow,
            }
        );
    }
}
