namespace Haven.Engine.UI;

/// <summary>Marks a popup whose backdrop covers the screen: while it is on top, only the key bindings in it act.</summary>
public sealed class Modal : Component
{
    /// <summary>Rules that read keys for themselves should rest while this holds.</summary>
    public static bool IsAnyOpen => Slot.Of<Census>().Open > 0;

    /// <summary>
    /// The frame in which it last came up by itself. Its picture is first shown at the end of that frame, so the input
    /// of the next one was given before anyone could see it. One that a press or a key brought up was expected.
    /// </summary>
    public int OpenedInFrame { get; private set; } = int.MinValue;

    /// <summary>False when a modal popup that the object is no part of lies on top of the screen in sight.</summary>
    public static bool Admits(SceneObject target)
    {
        List<Graphic> hits = [];
        Canvases.GraphicsAt(Screen.Size / 2, hits);
        var top = hits.Select(hit => hit.Owner.FindInParents<Modal>())
            .FirstOrDefault(modal => modal is not null && modal.WasInSightAt(Time.Frame));
        return top is null || target.IsWithin(top.Owner);
    }

    /// <summary>
    /// Whether the object is no part of a modal popup that was out of sight at the frame's input: a popup that has
    /// just come up, as one that comes by itself does, takes nothing that was pressed before it could be seen.
    /// </summary>
    public static bool IsInSight(SceneObject target, int inputFrame) =>
        target.FindInParents<Modal>() is not { } modal || modal.WasInSightAt(inputFrame);

    private bool WasInSightAt(int inputFrame) => inputFrame > OpenedInFrame + 1;

    protected override void OnEnable()
    {
        Slot.Of<Census>().Open++;
        OpenedInFrame = PointerDelivery.IsAnswering ? int.MinValue : Time.Frame;
    }

    protected override void OnDisable() => Slot.Of<Census>().Open--;

    private sealed class Census
    {
        public int Open;
    }
}
