namespace Haven.Engine.UI;

/// <summary>Marks a popup whose backdrop covers the screen: while it is on top, only the key bindings in it act.</summary>
public sealed class Modal : Component
{
    /// <summary>Rules that read keys for themselves should rest while this holds.</summary>
    public static bool IsAnyOpen => Slot.Of<Census>().Open > 0;

    /// <summary>When it last came up: one that comes up by itself takes a moment to be seen.</summary>
    private Arrival _arrival = Arrival.Expected;

    /// <summary>False when a modal popup that the object is no part of lies on top of the screen in sight.</summary>
    public static bool Admits(SceneObject target)
    {
        List<Graphic> hits = [];
        Canvases.GraphicsAt(Screen.Size / 2, hits);
        var top = hits.Select(hit => hit.Owner.FindInParents<Modal>())
            .FirstOrDefault(modal => modal is not null && modal._arrival.IsShownBy(InputMoment.Now));
        return top is null || target.IsWithin(top.Owner);
    }

    /// <summary>
    /// Whether the object is no part of a modal popup that was out of sight at a press of the pointer: a popup that has
    /// just come up by itself takes no click that was on its way before anyone could see it.
    /// </summary>
    public static bool IsInSight(SceneObject target, InputMoment press) =>
        target.FindInParents<Modal>() is not { } modal || modal._arrival.IsSeenBy(press);

    /// <summary>
    /// Whether the object is no part of a modal popup that had not yet been shown at the input: a key pressed in the
    /// frame at whose end a popup first shows was meant for the game.
    /// </summary>
    public static bool IsShown(SceneObject target, InputMoment input) =>
        target.FindInParents<Modal>() is not { } modal || modal._arrival.IsShownBy(input);

    protected override void OnEnable()
    {
        Slot.Of<Census>().Open++;
        _arrival = Arrival.Now;
    }

    protected override void OnDisable() => Slot.Of<Census>().Open--;

    private sealed class Census
    {
        public int Open;
    }
}
