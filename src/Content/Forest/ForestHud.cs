using Haven.Content.Props.Hud;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Hunger;
using Haven.Game.Shell.Bars;

namespace Haven.Content.Forest;

/// <summary>The forest's share of the screen: the day, the stamina, the warning of hunger and the advice.</summary>
internal static class ForestHud
{
    /// <summary>The day label's height, in units of the 720-unit-tall screen.</summary>
    public const float DayHeight = 48;

    /// <summary>Where a banner's top lies below the screen's top margin: under the day label, by one gap.</summary>
    private const float BannerTop = -(DayHeight + Theme.Gap);

    /// <summary>A banner's height, as the counter that it is makes it.</summary>
    private const float BannerHeight = Theme.Body + 20;

    /// <summary>Height of the way to the fire, which shows under the banner.</summary>
    private const float GuideHeight = BannerHeight + 8;

    /// <summary>
    /// How far down from the top margin the day label and the banner under it reach, with a gap below. A banner runs
    /// nearly as wide as the screen in some languages; the way to the fire under it is short.
    /// </summary>
    public const float BannerBand = DayHeight + Theme.Gap + BannerHeight + Theme.Gap;

    /// <summary>
    /// How far down from the top margin the day label, the banner and the way to the fire under them reach, with a gap
    /// below: the way shows as the player nears the fire, over the fire's gauge were that allowed to rise into it.
    /// </summary>
    public const float TopBand = BannerBand + GuideHeight + Theme.Gap;

    private static readonly Sprite Fed = Swatch(Theme.Warm);
    private static readonly Sprite Faint = Swatch(Theme.Bad);

    public static void AddTo(PropHud hud)
    {
        Day(hud.Canvas);
        var stamina = Stamina(hud);
        Guide(hud.Canvas, Advice(hud.Canvas));
        DeathScreen.ExplainOtherDeaths(hud.DeathCause, ForestNightTerms.DeerGotYou);
        Hunger(hud.Canvas, stamina.Owner.Parent!.Parent!.UiRect);
    }

    /// <summary>
    /// Heads the gauges, over the bar that has run dry: clear of the crosshair and the card of what is aimed at, and of
    /// the banners at the top.
    /// </summary>
    private static void Hunger(Canvas hud, UiRect gauges)
    {
        var hungry = gauges.Text("", Theme.Heading, Theme.Warm).Hidden();
        hungry.Owner.SiblingIndex = 0;
        (hungry.OutlineWidth, hungry.OutlineColor) = (3, Theme.Ink);
        hud.Owner.Add(new PlayerTextNotifications { _outOfStaminaLabel = hungry });
    }

    private static void Day(Canvas hud)
    {
        var pill = hud.Patch("Day", Theme.Panel, Image.Round)
            .Row(10, new Insets(6, 0, 20, 0))
            .Hug()
            .Tall(DayHeight)
            .Pin(Alignment.Top);
        var dial = pill.Patch("Time left", Theme.Paper, Image.Round).Sized(38, 38);
        (dial.StrokeWidth, dial.Fill, dial.FillReversed) = (3, ImageFill.Radial, true);
        pill.Owner.Add(
            new TimeOfDateViewUI
            {
                _timeLeft = dial,
                _sun = dial.Picture(Icons.Sun, 28).Owner,
                _moon = dial.Picture(Icons.Moon, 24).Hidden().Owner,
                _text = pill.Text("", Theme.Heading),
            }
        );
    }

    /// <summary>One banner at a time, under the day label, in the train's banners' style.</summary>
    private static ForestAdvice Advice(Canvas hud)
    {
        SceneObject Banner(string name, Sprite icon, string term) =>
            hud.Counter(name, icon, term, Theme.Body).Pin(Alignment.Top, 0, BannerTop).Hidden().Owner;

        return hud.Owner.Add(
            new ForestAdvice
            {
                _goal = Banner("Goal", Icons.Flame, ForestNightTerms.Goal),
                _nightComing = Banner("Night coming", Icons.Moon, ForestNightTerms.NightComing),
                _outInTheDark = Banner("Out in the dark", Icons.Warning, ForestNightTerms.OutInTheDark),
                _dawn = Banner("Dawn", Icons.Sun, ForestNightTerms.Dawn),
                _dawnAfterFall = Banner("Dawn after a fall", Icons.Sun, ForestNightTerms.DawnAfterFall),
                _fireOut = Banner("Fire out", Icons.Warning, ForestNightTerms.FireOut),
                _noGround = Banner("No ground", Icons.Warning, ForestTerms.NoGround),
                _noRoom = Banner("No room", Icons.Warning, ForestTerms.NoRoom),
                _noRoomOut = Banner("No room out", Icons.Warning, PropSlots.NoRoomOut),
                _nightComingSound = ForestSounds.NightComing,
            }
        );
    }

    /// <summary>
    /// Under the banners: the way to the fire for a player out of its light as night comes and in it, far from it by
    /// day, or shielded after a revival.
    /// </summary>
    private static void Guide(Canvas hud, ForestAdvice advice)
    {
        var (pill, shield, text, way, arrow) = WayPill.Add(
            hud,
            "Way to the fire",
            GuideHeight,
            BannerHeight + Theme.Gap - BannerTop,
            (Icons.Shield, Theme.Cool)
        );
        hud.With(
            new FireGuide
            {
                _panel = pill.Owner,
                _shieldIcon = shield!.Owner,
                _text = text,
                _arrow = arrow,
                _way = way.Owner,
                _advice = advice,
            }
        );
    }

    private static ProgressBar Stamina(PropHud hud)
    {
        var (bar, figures) = hud.AddGauge("Stamina", Color.White);
        bar.SetFillSprite(Fed);
        bar.With(
            new PlayerStaminaBar
            {
                _bar = bar,
                _enoughStaminaSprite = Fed,
                _lowStaminaSprite = Faint,
                _runningView = figures
                    .Owner.Parent!.UiRect.Picture(Icons.Bolt, 20, Theme.Accent)
                    .At(Alignment.Right)
                    .Hidden()
                    .Owner,
            }
        );
        return bar;
    }

    private static Sprite Swatch(Color color) => new(Texture.Paint("Stamina", 1, 1, _ => color));
}
