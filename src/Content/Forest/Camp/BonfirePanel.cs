using Haven.Game.Forest.Fire;
using Haven.Game.Props;

namespace Haven.Content.Forest.Camp;

/// <summary>
/// The gauge over the fire, with what it says as fuel comes and the fire grows, and the marker that leads back. Near
/// the stones the gauge stays in view and no larger than it looks from a few steps away; with the fire at the side of
/// the view it stays whole on the screen, against its edge, and out beyond that it goes out of sight rather than be cut;
/// and it gives way to the card of what is aimed at.
/// </summary>
internal static class BonfirePanel
{
    private const float GaugeWidth = 360;
    private const float GaugeHeight = 70;
    private const float GaugeUnitsPerMeter = 105;

    /// <summary>Metres from which the gauge looks its largest: nearer, it shrinks, and its text stays at about 22 pixels.</summary>
    private const float GaugeLargestFrom = 4.5f;

    /// <summary>Metres ahead of the eye that the gauge keeps when the player stands over the fire.</summary>
    private const float GaugeNearest = 0.6f;

    /// <summary>The highest share of the view's height that the gauge reaches: below the day label and its banner.</summary>
    private static readonly float GaugeCeiling = Theme.CeilingUnder(Theme.Margin + ForestHud.TopBand);

    /// <summary>Canvas units that "+15" rises beside the bar, in the seconds below.</summary>
    private const float GainRise = 30;

    private const float GainSeconds = 1.5f;

    /// <summary>A gain as wide as any one piece of fuel gives, two figures, which the gauge keeps room for at the side.</summary>
    private const string WidestGain = "+60";

    /// <summary>Seconds that the word of a new level stays whole, before it fades.</summary>
    private const float NewsSeconds = 3.5f;

    private static readonly TermTable Terms = new()
    {
        { BonfireGUI.GrownFormat, "El fuego crece: nivel {0}", "Огонь растёт: уровень {0}" },
        { BonfireGUI.WiderText, "El círculo de luz se ensancha", "Круг света стал шире" },
    };

    public static BonfireGUI Under(SceneObject root)
    {
        var gauge = root.WorldCanvas("Gauge", new(0, 3.05f, 0), GaugeWidth, GaugeHeight, GaugeUnitsPerMeter);
        var billboard = gauge.Owner.Add(
            new Billboard
            {
                Ceiling = GaugeCeiling,
                TopReach = GaugeHeight / 2 / GaugeUnitsPerMeter,
                LargestFrom = GaugeLargestFrom,
                Nearest = GaugeNearest,
            }.ClearOfHud()
        );
        // From level 2 the flames reach the gauge's height, and at the stones it would stand inside them.
        (gauge.DrawDistance, gauge.ReceivesPointer, gauge.ShowsThroughWalls) = (22, false, true);
        var plate = gauge.Patch("Plate", Theme.Panel).Column(6, new Insets(16, 8, 16, 12)).Hug();
        var title = plate.Text();
        var slider = plate.Gauge("Strength", Theme.Good, 220, 16);

        var fill = slider.Fill!.Owner.Get<Image>();
        fill.Gradient = Theme.Sheen;
        slider.Owner.Get<Image>().Color = Theme.Raised;

        var gain = plate.Text("", Theme.Title, Theme.Good).Floating();
        (gain.OutlineWidth, gain.OutlineColor) = (3, Theme.Ink);
        Beside(gain.Owner.UiRect, from: new(1, 0.5f), to: new(0, 0.5f), new(Theme.Gap, -Theme.Gap));
        var news = gauge.Patch("News", Theme.Panel).Column(2, Insets.Symmetric(20, 8)).Hug();
        var newsTitle = news.Text("", Theme.Heading, Theme.Accent);
        news.Text(BonfireGUI.WiderText, Theme.Body);
        Beside(news.Owner.UiRect, from: new(0.5f, 0), to: new(0.5f, 1), new(0, -Theme.Gap));

        // A fire at the side of the view keeps its gauge whole on the screen, the wider of the plate with the gain
        // beside it and its news, with a margin. Room is kept for the widest gain from the start, so that the gauge
        // does not shift as a log goes in.
        gain.Text = WidestGain;
        var gainRoom = gain.PreferredWidth;
        gain.Text = "";
        // Against the screen's edge too, where the gauge's place is kept clear of it: an empty box beside the plate, as wide
        // as that gain, counts as part of what the gauge shows.
        var gainPlace = gauge.Rect.UiChild("Gain room").At(Alignment.Center);
        void Measure()
        {
            billboard.SideReach =
                (MathF.Max(plate.Rect.Size.X / 2 + Theme.Gap + gainRoom, news.Rect.Size.X / 2) + Theme.Margin)
                / GaugeUnitsPerMeter;
            gainPlace.Sized(gainRoom, plate.Rect.Size.Y).AnchoredPosition = new(
                (plate.Rect.Size.X + gainRoom) / 2 + Theme.Gap,
                0
            );
        }

        plate.Rect.SizeChanged += Measure;
        news.Rect.SizeChanged += Measure;
        gauge.Owner.Add(
            new GivesWayToCard { _group = gauge.Owner.Add(new CanvasGroup()), _parts = [plate.Rect, news.Rect] }
        );

        // Like the gauge, the flame that leads back slides inside the screen's margins and off the HUD, and is put out of
        // sight where it cannot be whole.
        var marker = root.WorldCanvas("Marker", new(0, 6, 0), 64, 64, unitsPerMeter: 20)
            .With(new Billboard().ClearOfHud());
        (marker.ShowsThroughWalls, marker.DrawDistance, marker.ReceivesPointer) = (true, 1000, false);
        return root.Add(
            new BonfireGUI
            {
                _title = title,
                _strenghtSlider = slider,
                _sliderColoredImage = fill,
                _iconMarker = marker.Picture(Icons.Flame, 64),
                _gain = gain,
                _plate = plate.Owner,
                _news = news.Owner.Add(new CanvasGroup()),
                _newsTitle = newsTitle,
                _grownSound = ForestSounds.FireGrows,
                _gainRise = GainRise,
                _gainSeconds = GainSeconds,
                _newsSeconds = NewsSeconds,
            }
        );
    }

    /// <summary>Puts a place of the rectangle at a place of its parent's, beyond its edge, with an offset; y points up.</summary>
    private static void Beside(UiRect rect, Vector2 from, Vector2 to, Vector2 offset) =>
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition) = (from, from, to, offset);
}
