using Haven.Game.Train.Driving;

namespace Haven.Content.Train.Driving;

/// <summary>
/// The panel in front of the driver: fuel on the left, speed on the right, and between them the distance, where the
/// next station lies and the time.
/// </summary>
internal sealed class Dashboard
{
    private const float DialSize = 150;
    private const float Width = 540;
    private const float Height = 206;

    /// <summary>Up and down from the middle, to the middle of the distance's and of the time's window.</summary>
    private const float WindowOffset = 48;

    /// <summary>Degrees to each side of upright that a needle swings.</summary>
    private const float Swing = 120;
    private const int Ticks = 11;

    /// <summary>The strip under a dial that says what it measures, between the dial and the panel's edge.</summary>
    private const float NameHeight = 26;

    public Dashboard(SceneObject train)
    {
        var canvas = train.WorldCanvas(
            "Dashboard",
            new(EngineModels.Seat.X - 0.17f, 2.9f, 0.98f),
            Width,
            Height,
            unitsPerMeter: 480
        );
        canvas.Owner.Turned(18, 0, 0);
        canvas.DrawDistance = 25;
        canvas.IsReadFromFront = true;
        var panel = canvas.Patch("Rim", Frontier.Brass, 44).Stretch().Patch("Panel", Frontier.Soot, 40).Stretch(4);

        Fuel = AddDial(panel, Alignment.Left, "Fuel", Icons.Flame, lowTicks: 3);
        Speed = AddDial(panel, Alignment.Right, "Speed", Icons.Bolt, lowTicks: 0);
        Distance = AddWindow(panel, WindowOffset, Theme.Accent);
        Clock = AddWindow(panel, -WindowOffset, Theme.Paper);
        Station = panel.Text("", 22, Theme.Paper).At(Alignment.Center, 0, 0, Width - 2 * DialSize - 40, 30);
    }

    public RadialIndicator Fuel { get; }
    public RadialIndicator Speed { get; }
    public Label Distance { get; }
    public Label Clock { get; }
    public Label Station { get; }

    private static Label AddWindow(Image panel, float y, Color color) =>
        panel.Patch("Window", Theme.Ink, 10).At(Alignment.Center, 0, y, 160, 54).Text("", 34, color).Stretch(4);

    private static RadialIndicator AddDial(Image panel, Alignment side, string name, Icon icon, int lowTicks)
    {
        var x = side == Alignment.Left ? 8 : -8;
        panel
            .Text(name, 18, Theme.Paper)
            .At(side == Alignment.Left ? Alignment.BottomLeft : Alignment.BottomRight, x, 1, DialSize, NameHeight);
        var rim = panel.Patch(name, Frontier.Brass, Image.Round).At(side, x, NameHeight / 2, DialSize, DialSize);
        var face = rim.Patch("Face", Theme.Paper, Image.Round).Stretch(6);
        for (var i = 0; i < Ticks; i++)
        {
            var spoke = face.Box("Spoke");
            spoke.Owner.Turned(0, 0, Swing - 2 * Swing * i / (Ticks - 1));
            spoke
                .Patch("Tick", i < lowTicks ? Theme.Bad : Theme.Ink, 1)
                .At(Alignment.Top, 0, -5, 5, i % 5 == 0 ? 20 : 11);
        }

        face.Picture(icon, 40, lowTicks > 0 ? null : Theme.Ink).At(Alignment.Bottom, 0, 10);
        var needle = face.Box("Needle");
        needle.Patch("Blade", Theme.Bad, 3).At(Alignment.Center, 0, 22, 7, 70);
        face.Patch("Hub", Theme.Ink, Image.Round).At(Alignment.Center, 0, 0, 18, 18);
        return rim.Owner.Add(
            new RadialIndicator
            {
                _arrowTransform = needle.Owner,
                _minAngle = Swing,
                _maxAngle = -Swing,
            }
        );
    }
}
