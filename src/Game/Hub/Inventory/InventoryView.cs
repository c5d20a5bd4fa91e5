/*
 * Opens and closes the inventory window and switches between its pages. A message opens it and the
 * close button hides it; both ways start with FadeTo and then move and scale the root. On start
 * the first page is selected and the window closed, so it is ready before it is first opened.
 * Pages and buttons are matched by their index in the two arrays.
 */
namespace Haven.Game.Hub.Inventory;

/// <summary>The inventory window and its tabs.</summary>
internal sealed class InventoryView : Component
{
    /// <summary>How far the window rises as it opens.</summary>
    public const float OpenHeight = 146;

    private const float FadeSeconds = 0.15f;
    private const float MoveSeconds = 0.25f;

    internal required Button _closeButton;
    internal required UiRect _rootRectTransform;
    internal required CanvasGroup _rootCanvasGroup;
    internal required SelectableButton[] _categoriesButtons;
    internal required InventoryCategoryView[] _categoriesView;
    internal required ScrollView _itemsScrollRect;
    internal required ScrollView _petsScrollRect;

    [Inject]
    private readonly IPublisher<InventoryOpenedEvent> _inventoryOpenedPub = null!;

    [Inject]
    private readonly IPublisher<InventoryClosedEvent> _inventoryClosedPub = null!;

    [Inject]
    private readonly ISubscriber<OpenInventoryButtonClickedEvent> _openInventoryButtonClickedSub = null!;

    /// <summary>
    /// Starts at -1, which is no page, so that selecting page 0 on start is not taken for a repeat.
    /// </summary>
    private int _activeCategory = -1;

    private SceneObject Root => _rootRectTransform.Owner;

    public void OpenInventory()
    {
        // FadeTo comes first because it kills the tweens on Root; called later, it would stop the
        // scaling begun here.
        FadeTo(1);
        Owner.SetActive(true);
        _rootRectTransform.TweenAnchoredPosition(new Vector2(0, OpenHeight), MoveSeconds);
        Root.TweenScale(1, MoveSeconds).WithEase(Ease.OutBack);
        _inventoryOpenedPub.Publish();
    }

    public void HideInventory()
    {
        FadeTo(0);
        Root.TweenScale(0, MoveSeconds).WithEase(Ease.InBack);
        _rootRectTransform
            .TweenAnchoredPosition(Vector2.Zero, MoveSeconds)
            .WithEase(Ease.InQuad)
            .OnComplete(() => Owner.SetActive(false));
        // Both lists are put back to the same position, so the next opening does not start where
        // the player had scrolled to.
        _itemsScrollRect.VerticalPosition = _petsScrollRect.VerticalPosition = 1;
        // Sent as the closing begins, about a quarter of a second before the object is switched
        // off. OnStart also sends it, by way of HideInventory.
        _inventoryClosedPub.Publish();
    }

    public void SelectActiveCategory(int category)
    {
        if (category == _activeCategory)
        {
            return;
        }

        _activeCategory = category;
        // Visits all pages, so the one shown before is hidden without being looked up. For
        // category 1 of 3, pages 0 and 2 are hidden and page 1 is displayed. There must be a
        // button for each page.
        for (var i = 0; i < _categoriesView.Length; i++)
        {
            if (i == category)
            {
                _categoriesView[i].Display();
                _categoriesButtons[i].SelectButton();
            }
            else
            {
                _categoriesView[i].Hide();
                _categoriesButtons[i].DeselectButton();
            }
        }
    }

    public void OnCategoryButtonClicked(int buttonIndex) => SelectActiveCategory(buttonIndex);

    protected override void OnCreate()
    {
        _closeButton.Clicked += HideInventory;
        (_rootCanvasGroup.Alpha, _rootCanvasGroup.Interactable) = (0, false);
        Root.LocalScale = Vector3.Zero;
        _rootRectTransform.AnchoredPosition = Vector2.Zero;
        foreach (var (index, button) in _categoriesButtons.Index())
        {
            // The index belongs to its own turn of the loop, so each button keeps its own number.
            button.Clicked += () => OnCategoryButtonClicked(index);
        }

        _openInventoryButtonClickedSub.Subscribe(_ => OpenInventory()).DisposeWith(this);
    }

    protected override void OnStart()
    {
        Array.ForEach(_categoriesButtons, button => button.SetAvailable(true));
        SelectActiveCategory(0);
        HideInventory();
    }

    private void FadeTo(float alpha)
    {
        Tween.KillAll(Root);
        // Follows the target, not the current alpha, so a closing window stops reacting at once
        // and an opening one reacts before it is fully visible.
        _rootCanvasGroup.Interactable = alpha > 0;
        _rootCanvasGroup.TweenAlpha(alpha, FadeSeconds);
    }
}
