/*
 * Builds input widgets as children of the component they are called on, using the builders of
 * Surfaces and the placing methods of Placing. A method first makes the visible parts, then the
 * behaviour that is handed references to them, and returns that behaviour for the caller to use.
 * Clear panels serve as pointer areas larger than what is drawn, since a Panel catches the pointer
 * and a Patch lets it through. The scrolling list and grid share Scroller and differ in the layout
 * they put on its content.
 */
using Haven.Game.Shell.Buttons;

namespace Haven.Content.Art.Widgets;

/// <summary>Toggles, sliders, text fields, scrolling lists and the on-screen stick.</summary>
internal static class Inputs
{
    /// <summary>The strip beside a list's viewport that its scroll bar takes.</summary>
    private const float Gutter = 16;

    extension(Component parent)
    {
        public Toggle Toggle(string term, bool isOn = false)
        {
            // Tall must follow Hug: it turns vertical fitting off again and sets 36, whereas a
            // later Hug would clear that height.
            var row = parent.Panel(term, Color.Clear, 8).Row(10, new Insets(4, 0, 8, 0), Alignment.Left).Hug().Tall(36);
            var box = row.Patch("Box", Theme.Sunken, 7).Sized(28, 28);
            (box.BorderWidth, box.BorderColor) = (2, Theme.Raised);
            row.Text(term, align: Alignment.Left);
            return row.Clickable(
                new Toggle { IsOn = isOn, Checkmark = box.Picture(Icons.Check, 20, Theme.Accent).Owner }
            );
        }

        public Slider Slider(string name, float min, float max, float value, float width = 240)
        {
            var zone = parent.Panel(name, Color.Clear).Sized(width, 32);
            // The inset of 12 leaves a track 8 high in the zone of 32. It is also half the
            // handle's width, so a handle centred on either end of the track still lies within the
            // zone.
            var track = zone.Patch("Track", Theme.Raised, Image.Round).Stretch(12);
            var fill = track.Patch("Fill", Theme.Accent, Image.Round).Stretch();
            var handle = track.Patch("Handle", Theme.Paper, Image.Round).Sized(24, 24);
            var slider = new Slider
            {
                Fill = fill.Rect,
                Handle = handle.Rect,
                Min = min,
                Max = max,
                Value = value,
            };
            // The slider goes on the zone, whose clear panel catches the pointer, and not on the
            // handle, which is a patch and lets it through.
            return handle.Highlighted(zone.Owner.Add(slider));
        }

        /// <summary>A slider that looks like a bar and only shows its value.</summary>
        public Slider Gauge(string name, Color color, float width = 240, float height = 20)
        {
            var track = parent.Patch(name, Theme.Panel, Image.Round).Sized(width, height);
            // The fill lies in a box inset by 3, so even a full gauge keeps a rim of the track
            // around it: at the default height of 20 the fill is 14 high.
            var fill = track.Box("Room").Stretch(3).Patch("Fill", color, Image.Round).Stretch();
            return track.Owner.Add(
                new Slider
                {
                    Fill = fill.Rect,
                    Image = fill,
                    Interactable = false,
                    Value = 1,
                }
            );
        }

        public TextField TextField(string placeholder, float width = 320)
        {
            var face = parent.Panel(placeholder, Theme.Sunken, 10).Sized(width, 44);
            (face.BorderWidth, face.BorderColor) = (2, Theme.Raised);
            // The mask cuts off text that is longer than the field, 12 short of its left and right
            // edges.
            var window = face.Box("Window").Stretch(Insets.Symmetric(12, 0)).With(new RectMask());
            // Without a minimum font size the typed text isn't shrunk to fit, and with tags off,
            // markup that a player types stays plain text.
            var label = window.Text(align: Alignment.Left).Stretch();
            (label.MinFontSize, label.ReadsTags) = (null, false);
            var hint = window.Text(placeholder, color: Theme.Muted, align: Alignment.Left).Stretch();
            return face.Clickable(new TextField { Label = label, Placeholder = hint.Owner });
        }

        /// <summary>A scrolling column, or row; put the entries in its <c>Content</c>. In a column it takes the room left.</summary>
        public ScrollView ScrollList(string name, UiAxis axis = UiAxis.Vertical, float gap = Theme.Gap)
        {
            var view = Scroller(parent, name, axis);
            // Only the column stretches its entries across the list; in a row they keep their own
            // height. The discard is there because a conditional expression can't stand alone as a
            // statement.
            _ =
                axis == UiAxis.Vertical
                    ? view.Content.Column(gap, Theme.Gap, Alignment.Top, stretch: true)
                    : view.Content.Row(gap, Theme.Gap, Alignment.Left);
            return view;
        }

        /// <summary>A grid that scrolls up and down.</summary>
        public ScrollView ScrollGrid(string name, float cellWidth, float cellHeight, float gap = 12)
        {
            // It scrolls vertically because the number of cells to a row comes from the width,
            // which Scroller leaves unfitted on this axis.
            var view = Scroller(parent, name, UiAxis.Vertical);
            view.Content.Grid(cellWidth, cellHeight, gap, 12);
            return view;
        }

        public Joystick Joystick()
        {
            // The zone is 80 wider and taller than the ring, so a touch that just misses the drawn
            // stick still lands on it.
            var zone = parent.Panel("Joystick", Color.Clear).Sized(208, 208);
            var ring = zone.Patch("Base", Theme.Ink.WithAlpha(0.5f), Image.Round).Sized(128, 128);
            (ring.BorderWidth, ring.BorderColor) = (3, Color.White.WithAlpha(0.5f));
            var knob = ring.Patch("Knob", Theme.Paper.WithAlpha(0.85f), Image.Round).Sized(56, 56);
            return zone.Owner.Add(new Joystick { Base = ring.Rect, Knob = knob.Rect });
        }
    }

    private static ScrollView Scroller(Component parent, string name, UiAxis axis)
    {
        var vertical = axis == UiAxis.Vertical;
        // Stretch fills a plain parent, while Grow claims a share of the room left when the parent
        // is a row or a column.
        var well = parent.Panel(name, Theme.Sunken).Stretch().Grow();
        // The viewport gives up only half the gutter, 8 of 16, so the inner half of the bar lies
        // over its edge.
        var viewport = well.Box("Viewport")
            .Stretch(vertical ? new Insets(Right: Gutter / 2) : new Insets(Bottom: Gutter / 2))
            .With(new RectMask { Radius = Theme.Radius });
        // Docked with no thickness, then fitted along the scrolling axis only, so the content
        // grows with its entries. Hug has to come last, as Dock turns off any fitting already set.
        var content = viewport
            .Box("Content")
            .Dock(vertical ? Alignment.Top : Alignment.Left, 0)
            .Hug(!vertical, vertical);
        var view = well.Owner.Add(
            new ScrollView
            {
                Viewport = viewport,
                Content = content,
                Axis = axis,
            }
        );

        var bar = well.Panel("Scroll bar", Color.Clear)
            .Dock(
                vertical ? Alignment.Right : Alignment.Bottom,
                Gutter,
                vertical ? Insets.Symmetric(0, 4) : Insets.Symmetric(4, 0)
            );
        // The inset of 5 leaves a thumb 6 thick in a bar of 16, which makes the bar easier to hit
        // than it looks.
        var thumb = bar.Patch("Thumb", Theme.Muted.WithAlpha(0.5f), Image.Round).Stretch(5);
        thumb.Highlighted(bar.Owner.Add(new ScrollBar { View = view, Thumb = thumb.Rect }));
        return view.With(new ScrollDragAnnouncer { _scrollView = view });
    }
}
