/*
 * Opens _url on a left click and recolours its graphic while the pointer is over it. OnCreate
 * finds the graphic and records its colour, which the exit handler restores; without a graphic the
 * hover handlers do nothing.
 */
namespace Haven.Game.Shell.Behaviours;

/// <summary>Makes the label or image on its object open a web page.</summary>
internal sealed class ClickableLink
    : Component,
        IPointerEnterHandler,
        IPointerExitHandler,
        IPointerDownHandler,
        IPointerClickHandler,
        IBeginDragHandler,
        IEndDragHandler
{
    internal string _url = "";
    internal Color _hoverColor = Color.Blue;
    private Graphic? _graphic;
    private Color _originalColor;
    private bool _isDragging;

    public void SetUrl(string url) => _url = url;

    public void SetHoverColor(Color color) => _hoverColor = color;

    public void OnPointerEnter(PointerEvent eventData) => _graphic?.Color = _hoverColor;

    public void OnPointerExit(PointerEvent eventData) => _graphic?.Color = _originalColor;

    public void OnPointerDown(PointerEvent eventData) => _isDragging = false;

    public void OnBeginDrag(PointerEvent eventData) => _isDragging = true;

    public void OnEndDrag(PointerEvent eventData) => _isDragging = false;

    public void OnPointerClick(PointerEvent eventData)
    {
        // A click that arrives during a drag is ignored, so dragging across the link does not open
        // it. Each new press clears the flag.
        if (eventData.Button == Key.MouseLeft && !_isDragging)
        {
            HostSystem.OpenLink(_url);
        }
    }

    protected override void OnCreate()
    {
        _graphic = Owner.Find<Graphic>();
        if (_graphic is null)
        {
            GameLog.Error("A clickable link must sit on a text label or an image.", this);
            return;
        }

        // The graphic has to catch the pointer itself for the handlers above to be reached through
        // it.
        _graphic.BlocksPointer = true;
        _originalColor = _graphic.Color;
    }
}
