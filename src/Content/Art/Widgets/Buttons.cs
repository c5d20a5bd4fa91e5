using Haven.Game.Shell.Buttons;

namespace Haven.Content.Art.Widgets;

/// <summary>
/// Buttons. One is as wide as its caption until it is given a size, and square when it has only an icon. A key is
/// printed on it and works it.
/// </summary>
internal static class Buttons
{
    extension(Component parent)
    {
        public AnimatedButton Button(string term, Color? color = null, Sprite? icon = null, Key key = Key.None) =>
            parent.Button(new AnimatedButton(), term, color, icon, key);

        /// <summary>Dresses the kind of button that a rule asks for.</summary>
        public T Button<T>(T button, string term, Color? color = null, Sprite? icon = null, Key key = Key.None)
            where T : Button =>
            parent.Owner.UiChild(term.Length > 0 ? term : "Button").Owner.AsButton(button, term, color, icon, key);

        /// <summary>A plain button with a <see cref="Game.Shell.Buttons.BaseButton"/> beside it, which makes its sound.</summary>
        public BaseButton BaseButton(string term, Color? color = null, Sprite? icon = null, Key key = Key.None) =>
            parent.Button(new Button(), term, color, icon, key).Owner.Add(new BaseButton());

        public AnimatedButton IconButton(string name, Sprite icon, Color? color = null) =>
            parent.Button("", color, icon).Named(name);

        /// <summary>The cross of a window, on Esc, with a <see cref="Game.Shell.Buttons.BaseButton"/> beside it.</summary>
        public Button CloseButton() =>
            parent
                .Button(new Button(), "", icon: Icons.Close, key: Key.Escape)
                .Named("Close")
                .Tall(44)
                .With(new BaseButton());
    }

    extension(SceneObject owner)
    {
        public T AsButton<T>(T button, string term, Color? color = null, Sprite? icon = null, Key key = Key.None)
            where T : Button
        {
            var side = term.Length > 0 ? 18 : 12;
            var face = owner
                .AsPanel(color ?? Theme.Raised)
                .Row(10, new Insets(key == Key.None ? side : 8, 0, side, 0))
                .Hug()
                .Tall(Theme.ButtonHeight);
            if (face.Color.A == 1)
            {
                face.Gradient = Theme.Sheen;
                face.Shadow = new DropShadow(Color.Black.WithAlpha(0.35f), new Vector2(0, -3));
            }

            if (key != Key.None)
            {
                face.With(new KeyBinding(key)).KeyCap(key);
            }

            if (icon is not null)
            {
                face.Picture(icon, 24, icon.Name == Icon.SignName ? Theme.TextOn(face.Color) : null).Named("Emblem");
            }

            if (term.Length > 0)
            {
                face.Text(term, color: Theme.TextOn(face.Color)).Named("Caption");
            }

            return face.Clickable(button);
        }
    }

    extension(Component widget)
    {
        /// <summary>
        /// Makes a panel, slot, card or tab a control that answers hover and press. In a list take a plain
        /// <see cref="Engine.UI.Button"/>, which lets a drag scroll and not click.
        /// </summary>
        public T Clickable<T>(T control)
            where T : Control
        {
            var face = widget.Owner.Get<Image>();
            face.BlocksPointer = true;
            if (control is AnimatedButton)
            {
                widget.Owner.GetOrAdd<CanvasGroup>();
                widget.Owner.GetOrAdd<AnimatedButtonSettings>();
            }

            return widget.Owner.Add(face.Highlighted(control));
        }

        /// <summary>The label of a button.</summary>
        public Label Caption => widget.Owner.FindChild("Caption")!.Get<Label>();

        /// <summary>The icon of a button.</summary>
        public Image Emblem => widget.Owner.FindChild("Emblem")!.Get<Image>();
    }

    extension(Image face)
    {
        /// <summary>Makes this the piece of a control that shows hover and press.</summary>
        public T Highlighted<T>(T control)
            where T : Control
        {
            control.Image = face;
            control.Colors = Theme.Highlights;
            control.Highlight = face.Patch("Highlight", Color.Clear, face.Radius).Floating().Stretch();
            return control;
        }
    }

    extension<T>(T button)
        where T : Button
    {
        public T OnClick(Action action)
        {
            button.Clicked += action;
            return button;
        }

        /// <summary>Prints a key that a rule reads for itself, without binding it.</summary>
        public T ShowingKey(Key key)
        {
            var row = button.Owner.Get<RowLayout>();
            row.Padding = row.Padding with { Left = 8 };
            button.KeyCap(key).Owner.SiblingIndex = 0;
            return button;
        }
    }
}
