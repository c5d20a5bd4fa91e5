namespace Haven.Engine.UI;

/// <summary>Makes and places rectangles in one line: <c>root.UiChild("Coins").At(Alignment.TopRight, -24, -24, 160, 48)</c>.</summary>
public static class UiRectExtensions
{
    extension(SceneObject owner)
    {
        /// <summary>The object's rectangle; an object without one is given one, 100 by 100 and centred.</summary>
        public UiRect UiRect
        {
            get
            {
                if (owner.Find<UiRect>() is not { } rect)
                {
                    rect = owner.Add(new UiRect());
                    rect.Rehang(keepPosition: false);
                }

                return rect;
            }
        }

        public UiRect UiChild(string name)
        {
            // The parent needs its own rectangle for the child's anchors to mean anything.
            _ = owner.UiRect;
            return owner.Child(name).UiRect;
        }
    }

    extension(UiRect rect)
    {
        public UiRect UiChild(string name) => rect.Owner.UiChild(name);

        public T Add<T>(T component)
            where T : Component => rect.Owner.Add(component);

        /// <summary>Pins the same place of the rectangle and of its parent together, with an offset; y points up.</summary>
        public UiRect At(Alignment place, float x = 0, float y = 0)
        {
            var size = rect.Size;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = place.ToAnchor();
            rect.SizeDelta = size;
            rect.AnchoredPosition = new Vector2(x, y);
            return rect;
        }

        public UiRect At(Alignment place, float x, float y, float width, float height) =>
            rect.At(place, x, y).Sized(width, height);

        public UiRect Sized(float width, float height)
        {
            rect.SetSize(UiAxis.Horizontal, width);
            rect.SetSize(UiAxis.Vertical, height);
            return rect;
        }

        /// <summary>Fills the parent, less the margins.</summary>
        public UiRect Stretch(Insets margins = default) => rect.Between(Vector2.Zero, Vector2.One, margins);

        /// <summary>Fills the part of the parent between two anchors, less the margins.</summary>
        public UiRect Between(Vector2 anchorMin, Vector2 anchorMax, Insets margins = default)
        {
            rect.AnchorMin = anchorMin;
            rect.AnchorMax = anchorMax;
            rect.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
            return rect;
        }

        /// <summary>Makes a band of the given thickness along one side of the parent, less the margins.</summary>
        public UiRect Dock(Alignment side, float thickness, Insets margins = default)
        {
            var across = side is Alignment.Left or Alignment.Right ? UiAxis.Horizontal : UiAxis.Vertical;
            var edge = side.ToAnchor().Along(across);
            var inward = new Vector2(
                edge == 0 ? margins.Left : -margins.Right,
                edge == 0 ? margins.Bottom : -margins.Top
            );
            rect.Pivot = side.ToAnchor();
            rect.Between(Vector2.Zero.With(across, edge), Vector2.One.With(across, edge), margins);
            rect.SizeDelta = rect.SizeDelta.With(across, thickness);
            rect.AnchoredPosition = rect.AnchoredPosition.With(across, inward.Along(across));
            return rect;
        }
    }
}
