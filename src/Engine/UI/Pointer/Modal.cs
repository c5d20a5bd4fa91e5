namespace Haven.Engine.UI;

/// <summary>Marks a popup whose backdrop covers the screen: while it is on top, only the key bindings in it act.</summary>
public sealed class Modal : Component
{
    /// <summary>Rules that read keys for themselves should rest while this holds.</summary>
    public static bool IsAnyOpen => Slot.Of<Census>().Open > 0;

    /// <summary>False when a modal popup that the object is no part of lies on top of the screen.</summary>
    public static bool Admits(SceneObject target)
    {
        List<Graphic> hits = [];
        Canvases.GraphicsAt(Screen.Size / 2, hits);
        var top = hits.Select(hit => hit.Owner.FindInParents<Modal>()).FirstOrDefault(modal => modal is not null);
        return top is null || target.IsWithin(top.Owner);
    }

    protected override void OnEnable() => Slot.Of<Census>().Open++;

    protected override void OnDisable() => Slot.Of<Census>().Open--;

    private sealed class Census
    {
        public int Open;
    }
}
