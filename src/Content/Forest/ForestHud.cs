using Haven.Content.Props.Hud;
using Haven.Game.Forest.Cycle;
using Haven.Game.Forest.Hunger;

namespace Haven.Content.Forest;

/// <summary>The forest's share of the screen: the day, the stamina and the warning of hunger.</summary>
internal static class ForestHud
{
    /// <summary>The day label's height, in units of the 720-unit-tall screen.</summary>
    public const float DayHeight = 48;

    private static readonly Sprite Fed = Swatch(Theme.Warm);
    private static readonly Sprite Faint = Swatch(Theme.Bad);

    public static void AddTo(PropHud hud)
    {
        Day(hud.Canvas);
        Stamina(hud);

        var hungry = hud.Canvas.Text("", Theme.Title, Theme.Warm).At(Alignment.Center, 0, 150).Hidden();
        (hungry.OutlineWidth, hungry.OutlineColor) = (3, Theme.Ink);
        hud.Canvas.Owner.Add(new PlayerTextNotifications { _outOfStaminaLabel = hungry });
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

    private static void Stamina(PropHud hud)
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
    }

    private static Sprite Swatch(Color color) => new(Texture.Paint("Stamina", 1, 1, _ => color));
}
