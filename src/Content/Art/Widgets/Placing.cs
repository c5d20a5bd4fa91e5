namespace Haven.Content.Art.Widgets;

/// <summary>
/// Places any widget and hands it back, so that a widget is one line:
/// <c>hud.Panel("Coins").Pin(Alignment.TopRight).Row().Hug()</c>. Offsets have y pointing up.
/// </summary>
internal static class Placing
{
    extension<T>(T widget)
        where T : Component
    {
        /// <summary>Joins the same place of the widget and of its parent.</summary>
        public T At(Alignment place, float x = 0, float y = 0) =>
            widget.Shaped(rect => UiRectExtensions.At(rect, place, x, y));

        public T At(Alignment place, float x, float y, float width, float height) =>
            widget.At(place, x, y).Sized(width, height);

        /// <summary>Like <c>At</c>, but starts a margin inside the parent's edges.</summary>
        public T Pin(Alignment place, float x = 0, float y = 0)
        {
            var inward = (Vector2.One - 2 * place.ToAnchor()) * Theme.Margin;
            return widget.At(place, inward.X + x, inward.Y + y);
        }

        /// <summary>A size of its own, also inside a row or a column. Text shrinks to fit it.</summary>
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Wide(float width)
        {
            widget.Owner.Find<ContentFitter>()?.Horizontal = false;
            widget.Owner.GetOrAdd<LayoutItem>().Width = width;
            return widget.Shaped(rect => rect.SetSize(UiAxis.Horizontal, width));
        }

        public T Tall(float height)
        {
            widget.Owner.Find<ContentFitter>()?.Vertical = false;
            widget.Owner.GetOrAdd<LayoutItem>().Height = height;
            return widget.Shaped(rect => rect.SetSize(UiAxis.Vertical, height));
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public T Stretch(Insets margins = default) => widget.Between(Vector2.Zero, Vector2.One, margins);

        /// <summary>Fills the part of the parent between two anchors, less the margins.</summary>
        public T Between(Vector2 min, Vector2 max, Insets margins = default) =>
            widget.Unhugged().Shaped(rect => UiRectExtensions.Between(rect, min, max, margins));

        /// <summary>A band along one side of the parent.</summary>
        public T Dock(Alignment side, float thickness, Insets margins = default) =>
            widget.Unhugged().Shaped(rect => UiRectExtensions.Dock(rect, side, thickness, margins));

        /// <summary>Takes the size of its text, or of the row, column or grid in it.</summary>
        public T Hug(bool width = true, bool height = true)
        {
            var fitter = widget.Owner.GetOrAdd<ContentFitter>();
            (fitter.Horizontal, fitter.Vertical) = (width, height);
            if (widget.Owner.Find<LayoutItem>() is { } item)
            {
                (item.Width, item.Height) = (width ? null : item.Width, height ? null : item.Height);
            }

            return widget;
        }

        /// <summary>Takes a share of the room left over in the parent's row or column.</summary>
        public T Grow(float weight = 1)
        {
            var item = widget.Owner.GetOrAdd<LayoutItem>();
            if (widget.Owner.Parent?.Find<RowLayout>() is not null)
            {
                (item.Width, item.FlexibleWidth) = (0, weight);
            }
            else
            {
                (item.Height, item.FlexibleHeight) = (0, weight);
            }

            return widget;
        }

        /// <summary>Stays out of the parent's row, column or grid, to be placed by hand.</summary>
        public T Floating()
        {
            widget.Owner.GetOrAdd<LayoutItem>().Ignored = true;
            return widget;
        }

        /// <summary>Lays its children out from left to right.</summary>
        public T Row(
            float gap = Theme.Gap,
            Insets padding = default,
            Alignment align = Alignment.Center,
            bool stretch = false
        ) => widget.Stacked(new RowLayout(), gap, padding, align, stretch);

        /// <summary>Lays its children out from top to bottom; <paramref name="stretch"/> makes them all as wide as itself.</summary>
        public T Column(
            float gap = Theme.Gap,
            Insets padding = default,
            Alignment align = Alignment.Center,
            bool stretch = false
        ) => widget.Stacked(new ColumnLayout(), gap, padding, align, stretch);

        /// <summary>Lays its children out in equal cells, as many to a row as fit.</summary>
        public T Grid(float cellWidth, float cellHeight, float gap = Theme.Gap, Insets padding = default) =>
            widget.With(
                new GridLayout
                {
                    CellSize = new(cellWidth, cellHeight),
                    Spacing = new(gap),
                    Padding = padding,
                }
            );

        private T Stacked(StackLayout layout, float gap, Insets padding, Alignment align, bool stretch)
        {
            layout.Spacing = gap;
            layout.Padding = padding;
            layout.Alignment = align;
            layout.Stretch = stretch;
            return widget.With(layout);
        }

        /// <summary>Adds a component to the widget's object and goes on with the widget.</summary>
        public T With(Component component)
        {
            widget.Owner.Add(component);
            return widget;
        }

        public T Named(string name)
        {
            widget.Owner.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Owner.SetActive(false);
            return widget;
        }

        private T Unhugged() => widget.Owner.Find<ContentFitter>() is null ? widget : widget.Hug(false, false);

        private T Shaped(Action<UiRect> change)
        {
            change(widget.Owner.UiRect);
            return widget;
        }
    }

    /// <summary>
    /// Has what a billboard shows slide, as the camera sees it, to stay inside the screen's margins and a gap away from
    /// the HUD's panels, which keep the screen's areas clear.
    /// </summary>
    public static Billboard ClearOfHud(this Billboard billboard)
    {
        billboard.KeepsClear = true;
        (billboard.EdgeMargin, billboard.KeepOutGap) = (
            Theme.Margin / Theme.ScreenSize.Y,
            Theme.Gap / Theme.ScreenSize.Y
        );
        return billboard;
    }
}
