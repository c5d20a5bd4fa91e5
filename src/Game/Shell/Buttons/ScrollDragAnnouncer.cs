namespace Haven.Game.Shell.Buttons;

/// <summary>Tells the interactable elements when a scroll view is dragged, so that the drag clicks none of them.</summary>
internal sealed class ScrollDragAnnouncer : Component
{
    internal required ScrollView _scrollView;

    [Inject]
    public void Construct(IPublisher<ScrollRectBeginDragEvent> began, IPublisher<ScrollRectEndDragEvent> ended)
    {
        _scrollView.DragBegan += began.Publish;
        _scrollView.DragEnded += ended.Publish;
    }
}
