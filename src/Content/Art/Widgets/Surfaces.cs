using Haven.Game.Shell.Behaviours;

namespace Haven.Content.Art.Widgets;

/// <summary>How screen canvases lie over one another.</summary>
internal enum ScreenOrder
{
    Touch = -10,
    Hud = 0,

    /// <summary>Over every HUD and under every menu, for what tints the whole of play, as a flash does.</summary>
    Tint = 5,
    Menu = 10,

    /// <summary>A screen that an on-top camera draws over every menu, and what takes its clicks.</summary>
    OnTop = 15,
    Pause = 20,
    Popup = 30,
    Loading = 40,
    Ad = 45,
    Debug = 50,
}

/// <summary>
/// Canvases, and the plain things on them. Called on a widget, a builder makes a child of it; its <c>As</c> form
/// dresses an object itself, which is what the root of a template needs.
/// </summary>
internal static class Surfaces
{
    extension(SceneObject owner)
    {
        /// <summary>
        /// A new canvas over the whole window, scaled by the window's width when it is narrower than 16:9 and by its
        /// height otherwise. It is never scaled down, so that no text is under <see cref="Theme.Small"/> pixels: a
        /// window smaller than <see cref="Theme.ScreenSize"/> has less room.
        /// </summary>
        public Canvas ScreenCanvas(string name, ScreenOrder order = ScreenOrder.Hud) =>
            owner
                .Child(name)
                .UiRect.Sized(Theme.ScreenSize.X, Theme.ScreenSize.Y)
                .Add(
                    new Canvas
                    {
                        SortOrder = (int)order,
                        ReferenceSize = Theme.ScreenSize,
                        MinScale = 1,
                    }
                )
                .With(new CanvasScalerMatchAdjuster());

        /// <summary>A new canvas standing in the world, readable from the side of its negative z.</summary>
        public Canvas WorldCanvas(
            string name,
            Vector3 position,
            float width,
            float height,
            float unitsPerMeter = 200
        ) =>
            owner
                .Child(name)
                .UiRect.Sized(width, height)
                .Owner.At(position)
                .Scaled(1 / unitsPerMeter)
                .Add(new Canvas { Mode = CanvasMode.World });

        public Image AsPanel(Color? color = null, float radius = Theme.Radius) =>
            owner.UiRect.Add(new Image { Color = color ?? Theme.Panel, Radius = radius });
    }

    extension(Component parent)
    {
        /// <summary>An empty rectangle that fills its parent until it is placed otherwise.</summary>
        public UiRect Box(string name) => parent.Owner.UiChild(name).Stretch();

        /// <summary>An unseen row, as large as what is in it.</summary>
        public UiRect Across(string name, float gap = Theme.Gap, Alignment align = Alignment.Center) =>
            parent.Owner.UiChild(name).Row(gap, align: align).Hug();

        /// <summary>An unseen column, as large as what is in it.</summary>
        public UiRect Down(
            string name,
            float gap = Theme.Gap,
            Alignment align = Alignment.Center,
            bool stretch = false
        ) => parent.Owner.UiChild(name).Column(gap, align: align, stretch: stretch).Hug();

        /// <summary>A rounded panel, which catches the pointer.</summary>
        public Image Panel(string name, Color? color = null, float radius = Theme.Radius) =>
            parent.Owner.UiChild(name).Owner.AsPanel(color, radius);

        /// <summary>A rounded patch of colour that the pointer passes through.</summary>
        public Image Patch(string name, Color color, float radius = Theme.Radius) =>
            parent
                .Owner.UiChild(name)
                .Add(
                    new Image
                    {
                        Color = color,
                        Radius = radius,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A square picture or icon; it shows nothing while it has no sprite.</summary>
        public Image Picture(Sprite? sprite, float size = 32, Color? tint = null) =>
            parent
                .Owner.UiChild("Picture")
                .Sized(size, size)
                .Add(
                    new Image
                    {
                        Sprite = sprite,
                        Color = tint ?? Color.White,
                        PreserveAspect = true,
                        BlocksPointer = false,
                    }
                );

        /// <summary>A frame drawn just around its parent, as for a selection.</summary>
        public Image Outline(Color color, float width = 3)
        {
            var radius = parent.Owner.Find<Image>()?.Radius ?? Theme.Radius;
            var outline = parent.Patch("Outline", color, radius + width).Floating().Stretch(-width);
            outline.StrokeWidth = width;
            return outline;
        }

        /// <summary>A thin line across a column that stretches its children.</summary>
        public Image Divider() => parent.Patch("Divider", Theme.Edge, 0).Tall(2);

        /// <summary>Pushes its neighbours in a row or a column apart.</summary>
        public UiRect Spacer() => parent.Owner.UiChild("Spacer").Sized(0, 0).Grow();
    }
}
