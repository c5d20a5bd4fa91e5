/*
 * Draws the combat icons from vector shapes and assembles two pieces of HUD around them. GunPanel
 * is a template that wires its labels and buttons into a ShotgunUI, while AddAimMarker builds
 * straight into a given canvas and leaves the marker to an AimCrosshair.
 */
using Haven.Content.Props.Hud;
using Haven.Game.Combat.Aiming;
using Haven.Game.Combat.Guns;
using Haven.Game.Props.Hotbar;

namespace Haven.Content.Combat;

/// <summary>The guns' panel, and the marker on their target.</summary>
internal static class CombatHud
{
    private static readonly Icon Cartridges = new(Cartridge(3.5f) + Cartridge(13.5f));

    /// <summary>
    /// Two crossing bars, 7 wide, cut the ring into four diagonal arcs. The ticks, 3.6 wide, point
    /// inwards through the gaps.
    /// </summary>
    private static readonly Shape Arcs =
        Shape.Circle(12, 12, 9.5f).Outline(1.4f) - Shape.Box(8.5f, -1, 7, 26) - Shape.Box(-1, 8.5f, 26, 7);

    private static readonly Shape Ticks = Shape.Polygon(10.2f, 1.2f, 13.8f, 1.2f, 12, 6.4f).Around(4);

    /// <summary>
    /// The slightly grown ink copy comes first and forms a dark rim around the coloured shapes.
    /// Arcs and Ticks must be declared above, as this initialiser reads them.
    /// </summary>
    private static readonly Icon Lock = new(
        ((Arcs + Ticks).Grown(0.45f), Theme.Ink),
        (Arcs, Color.White),
        (Ticks, Theme.Bad)
    );

    public static readonly Template<EquipmentPropActionsUI> GunPanel = new("Gun actions", root =>
    {
        // The counter gets no term, so its label has no LocalizedLabel that could replace the
        // ammunition count.
        var rows = root.UiRect.Column(align: Alignment.Right).Hug();
        var (upper, lower) = (rows.Across("Upper"), rows.Across("Lower"));
        return root.Add(
            new ShotgunUI
            {
                _ammoAmountLabel = upper.Counter("Ammunition", Cartridges).Label,
                _reloadButton = upper.MouseAction("Reload", Key.MouseRight),
                _mainActionButton = lower.MouseAction("Shoot"),
                _dropButton = lower.DropAction(),
            }
        );
    });

    /// <summary>It rests, unseen, on the crosshair.</summary>
    public static void AddAimMarker(Canvas hud)
    {
        // A box without size is a bare point at the centre, from which the marker is placed.
        var home = hud.Box("Aim marker").At(Alignment.Center, 0, 0, 0, 0);
        var marker = home.Picture(Lock, 88).At(Alignment.Center).Owner;
        home.Add(
            new AimCrosshair
            {
                _autoAimRoot = marker,
                _autoAimCrosshairCanvasGroup = marker.Add(new CanvasGroup { Alpha = 0 }),
            }
        );
    }

    /// <summary>
    /// The oval is cut off at y 8.8 and the case starts at 10, which leaves a thin gap between
    /// bullet and case.
    /// </summary>
    private static Shape Cartridge(float left) =>
        Shape.Box(left, 10, 7, 12, 0.8f) + (Shape.Oval(left + 3.5f, 9, 3.2f, 7.5f) & Shape.Box(0, 0, 24, 8.8f));
}
