using Haven.Game.Props.Hotbar;
using Haven.Game.Shell.Buttons;

namespace Haven.Content.Props.Hud;

/// <summary>The buttons that come with a prop in the hand.</summary>
internal static class ActionPanels
{
    private const float ButtonWidth = 144;

    public static readonly Template<EquipmentPropActionsUI> Sack = new("Sack actions", root =>
    {
        var row = AsPanelRow(root);
        return root.Add(new SackUI { _mainActionButton = row.MouseAction("Bag it"), _dropButton = row.DropAction() });
    });

    /// <summary>The main action on the left mouse button, and dropping.</summary>
    public static Template<EquipmentPropActionsUI> OneAction(string term) => new($"{term} actions", root =>
        {
            var row = AsPanelRow(root);
            return root.Add(
                new OneActionEquipmentUI { _mainActionButton = row.MouseAction(term), _dropButton = row.DropAction() }
            );
        });

    /// <summary>For a prop that is used by putting it down.</summary>
    public static Template<EquipmentPropActionsUI> DropAsMain(string term) =>
        new($"{term} actions", root =>
            root.Add(new EquipmentPropActionsUI { _dropButton = AsPanelRow(root).MouseAction(term) })
        );

    public static UiRect AsPanelRow(SceneObject root) => root.UiRect.Row().Hug();

    extension(UiRect parent)
    {
        /// <summary>Shows a key that its rule reads for itself.</summary>
        public SwitchAvailabilityButton Action(string term, Key key) => parent.Plain(term).ShowingKey(key);

        public SwitchAvailabilityButton DropAction() => parent.Action("Drop", Key.G);

        /// <summary>Worked by a mouse button while the cursor is locked.</summary>
        public SwitchAvailabilityButton MouseAction(string term, Key key = Key.MouseLeft) =>
            parent.Action(term, key).With(new KeyBinding(key) { NeedsLockedCursor = true });

        // Silent, because each action has a sound of its own.
        private SwitchAvailabilityButton Plain(string term)
        {
            var button = parent.Button(new SwitchAvailabilityButton(), term, Theme.Panel);
            button.Owner.Get<RowLayout>().Alignment = Alignment.Left;
            button.Owner.Get<LayoutItem>().MinWidth = ButtonWidth;
            button.Settings.clickSound = "";
            return button;
        }
    }
}
