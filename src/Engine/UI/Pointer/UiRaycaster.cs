namespace Haven.Engine.UI;

/// <summary>Finds what the pointer would touch at a point, on screen and world canvases alike.</summary>
public sealed class UiRaycaster
{
    private readonly List<Graphic> _hits = [];

    /// <summary>
    /// The graphics at a screen point, topmost first; none while the cursor is locked. The list is reused by the next
    /// cast.
    /// </summary>
    public IReadOnlyList<Graphic> Raycast(Vector2 screenPoint)
    {
        _hits.Clear();
        if (!Cursor.IsLocked)
        {
            Canvases.GraphicsAt(screenPoint, _hits);
        }

        return _hits;
    }

    public SceneObject? TopmostAt(Vector2 screenPoint) => Raycast(screenPoint) is [var top, ..] ? top.Owner : null;
}
