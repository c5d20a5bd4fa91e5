using Haven.Content.Shell;
using Haven.Game.Combat;
using Haven.Game.Debugging;
using Haven.Game.Props;
using Haven.Game.Props.Hotbar;
using Haven.Game.Shell.Bars;

namespace Haven.Content.Props.Hud;

/// <summary>
/// The HUD of a location with props: gauges at the bottom left, the hotbar in the middle, the actions at the bottom
/// right and the backpack on the left. The top of the screen is left to the location, and the backpack and the card of
/// what is aimed at keep below it.
/// </summary>
internal sealed class PropHud
{
    private const float GaugeWidth = 240;

    private readonly UiRect _gauges;

    /// <param name="topBand">
    /// Units of the 720-unit-tall screen, below its top margin, that the location keeps for its labels and banners.
    /// </param>
    /// <param name="bannerBand">
    /// The units of <paramref name="topBand"/>, from its top, that hold banners which may run as wide as the screen.
    /// </param>
    public PropHud(SceneObject location, float topBand, float bannerBand)
    {
        Canvas = location.ScreenCanvas(DebugMenu.GameplayCanvasName);
        _gauges = Canvas.Down("Gauges").Pin(Alignment.BottomLeft);
        var (bar, figures) = AddGauge("Health", Theme.Bad);
        bar.With(new PlayerHealthbar { _healthbar = bar, _healthLabel = figures });

        var crosshair = Canvas
            .Patch("Crosshair", Theme.Ink.WithAlpha(0.6f), Image.Round)
            .At(Alignment.Center, 0, 0, 10, 10);
        crosshair.Patch("Dot", Color.White, Image.Round).Stretch(2);

        var actions = Canvas.Down("Actions", align: Alignment.Right).Pin(Alignment.BottomRight);
        Buttons = AddButtons(actions.Down("Under aim", stretch: true));
        actions.Down("In hand").With(new EquipmentActionsUiRoot());
        Canvas.Owner.Add(new HiddenWhileDead { _parts = [actions.Owner] });

        PropSlots.AddHotbar(Canvas);
        PropSlots.AddBackpack(Canvas, bannerBand);
        InfoCards.AddTo(location, topBand);
        (DeathCause, Restart) = DeathScreen.AddTo(location);
    }

    public Canvas Canvas { get; }

    public DeathCause DeathCause { get; }

    /// <summary>The caption of the death screen's fresh start.</summary>
    public LocalizedLabel Restart { get; }

    public PlayerInteractionButtonsView Buttons { get; }

    /// <summary>A captioned bar under those already there, and the label for its figures.</summary>
    public (ProgressBar Bar, Label Figures) AddGauge(string term, Color color)
    {
        var gauge = _gauges.Down(term, 2);
        var captions = gauge.Box("Captions").Wide(GaugeWidth).Tall(20);
        captions.Text(term, Theme.Small).At(Alignment.Left, 2);
        var figures = captions.Text(size: Theme.Small).At(Alignment.Right, -2);
        return (gauge.ProgressBar("Bar", color, GaugeWidth), figures);
    }

    private static PlayerInteractionButtonsView AddButtons(UiRect column)
    {
        var interact = column.Action("Interact", Key.F);
        return column.Add(
            new PlayerInteractionButtonsView
            {
                _interactButton = interact,
                _interactButtonText = interact.Caption,
                _weldButton = column.Action("Weld", Key.V),
                _unweldButton = column.Action("Unweld", Key.V),
                _equipButton = column.Action("Equip", Key.Q),
                _grabButton = column.Action("Grab", Key.E),
                _releaseButton = column.Action("Release", Key.E),
                _collectButton = column.Action("Collect", Key.C),
            }
        );
    }
}
