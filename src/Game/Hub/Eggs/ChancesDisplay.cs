/*
 * Collects chance entries in a single row and moves them all to grid pages when a sixth one
 * arrives; it doesn't go back to the row. Each entry is created in the row and, in pages mode,
 * moved from there to its page. With more than one page, Update turns them on a timer. Pet entries
 * are also kept by template, so that the static first-obtained events can reveal them while the
 * display exists.
 */
using Haven.Game.Hub.Pets;
using Haven.Game.Shell.Kit;

namespace Haven.Game.Hub.Eggs;

/// <summary>A line of up to five drop chances, or pages of twelve that slide past in turn.</summary>
internal sealed class ChancesDisplay : Component
{
    public const int LineLength = 5;
    public const int PageColumns = 4;
    public const int PageRows = 3;
    public const float CellSize = 150;

    private const float PageWidth = PageColumns * CellSize;
    private const float SlideSeconds = 1;

    internal required SceneObject _pagesRoot;
    internal required SceneObject _lineRoot;
    internal required SceneObject _pagesMask;
    internal required RowLayout _layoutGroup;

    /// <summary>Starts with the first page. Once they rotate, the second is the one on show.</summary>
    internal required List<GridLayout> _pages;
    internal required SceneObject _giantDisplay;
    internal required Template<ChanceEntryView> _chanceEntryTemplate;
    internal bool _revealMysterious;

    /// <summary>Seconds for which a page is on show.</summary>
    internal float _changeItemDisplayTime = 4;
    /// <summary>
    /// The step between neighbouring pages, by default one page width of 4 * 150 = 600.
    /// </summary>
    internal Vector2 _pagesOffset = new(PageWidth, 0);

    private readonly List<ChanceEntryView> _chanceEntryViews = [];
    /// <summary>
    /// Common and giant entries have separate maps, so one pet template can appear once as each.
    /// Adding the same template twice to one map throws.
    /// </summary>
    private readonly Dictionary<Guid, ChanceEntryView> _petEntriesByGuid = [];
    private readonly Dictionary<Guid, ChanceEntryView> _giantPetEntriesByGuid = [];
    private bool _isPagesMode;
    /// <summary>
    /// Starts at 0, so the first turn comes on the first Update that finds two pages, and later
    /// ones every _changeItemDisplayTime seconds.
    /// </summary>
    private float _changeItemDisplayTimer;

    public IReadOnlyList<ChanceEntryView> Entries => _chanceEntryViews;

    /// <summary>Makes an object a page.</summary>
    public static GridLayout AsPage(SceneObject page) =>
        page
            .UiRect.Sized(PageWidth, PageRows * CellSize)
            .Add(
                new GridLayout
                {
                    Columns = PageColumns,
                    CellSize = new(CellSize),
                    Alignment = Alignment.Center,
                }
            );

    public void AddPetChanceEntry(
        string spriteRef,
        float chance,
        CornerGradient labelColor,
        bool isGiant,
        Guid petTemplateGuid,
        bool append
    )
    {
        var entry = CreateEntry(chance);
        var record = PlayerPetsInventory.PetTemplatesSaveData[petTemplateGuid];
        (isGiant ? _giantPetEntriesByGuid : _petEntriesByGuid).Add(petTemplateGuid, entry);
        if (isGiant)
        {
            entry.SetGiant();
            entry.SetGiantMysterious();
            (entry.Text.Color, entry.Text.Gradient) = (Color.White, labelColor);
        }
        else
        {
            entry.SetCommonMysterious();
            entry.Text.Color = labelColor.BottomRight;
        }

        // The entry was concealed above and is uncovered here if this form is already known.
        // Having owned the common pet doesn't reveal the giant one, or the other way round.
        if (_revealMysterious || (isGiant ? record.HasObtainedGiantBefore : record.HasObtainedBefore))
        {
            entry.SetRevealed();
        }

        AddressablesHandler.SetSprite(entry.Icon, spriteRef);
        AddChanceEntry(entry, append);
    }

    /// <summary>
    /// The entry is first made without a sprite, then gets one through its reference. Items have no
    /// concealed state.
    /// </summary>
    public void AddItemChanceEntry(string spriteRef, float chance, CornerGradient labelColor, bool append) =>
        AddressablesHandler.SetSprite(AddChanceEntry(null, chance, labelColor.BottomLeft, append).Icon, spriteRef);

    public ChanceEntryView AddChanceEntry(Sprite? sprite, float chance, Color labelColor, bool append)
    {
        var entry = CreateEntry(chance);
        entry.SetRevealed();
        (entry.Icon.Sprite, entry.Text.Color) = (sprite, labelColor);
        AddChanceEntry(entry, append);
        return entry;
    }

    public void SetGiantChance()
    {
        _giantDisplay.SetActive(true);
        _giantDisplay.SiblingIndex = _layoutGroup.Owner.Children.Count - 1;
    }

    protected override void OnCreate()
    {
        PetTemplatesSaveData.ObtainedFirstEvent += Reveal;
        PetTemplatesSaveData.ObtainedGiantFirstEvent += RevealGiant;
    }

    /// <summary>
    /// The events are static and would otherwise keep calling a destroyed display.
    /// </summary>
    protected override void OnDestroy()
    {
        PetTemplatesSaveData.ObtainedFirstEvent -= Reveal;
        PetTemplatesSaveData.ObtainedGiantFirstEvent -= RevealGiant;
    }

    protected override void Update()
    {
        // The timer is last in the condition, so it runs down only while there are pages to turn.
        if (_isPagesMode && _pages.Count > 1 && (_changeItemDisplayTimer -= Time.Delta) <= 0)
        {
            _changeItemDisplayTimer = _changeItemDisplayTime;
            RotatePages();
        }
    }

    protected override void LateUpdate() => _layoutGroup.Enabled = true;

    /// <summary>
    /// Index 1 is the visible place: with the default offset, index 0 lies at -600, index 1 at 0
    /// and index 2 at 600.
    /// </summary>
    private Vector2 PlaceOfPage(int index) => _pagesOffset * (index - 1);

    /// <summary>
    /// Does nothing for a pet that has no entry here.
    /// </summary>
    private void Reveal(Guid template) => _petEntriesByGuid.GetValueOrDefault(template)?.SetRevealed();

    private void RevealGiant(Guid template) => _giantPetEntriesByGuid.GetValueOrDefault(template)?.SetRevealed();

    private ChanceEntryView CreateEntry(float chance)
    {
        var entry = _chanceEntryTemplate.Copy(_layoutGroup.Owner);
        entry.SetChance(chance);
        return entry;
    }

    private void AddChanceEntry(ChanceEntryView entry, bool append)
    {
        var earlier = _chanceEntryViews.Count;
        // With five entries present, the sixth triggers the switch. The five are put on the page
        // first, at positions 0 to 4, and the new one follows at position 5.
        if (!_isPagesMode && earlier >= LineLength)
        {
            SwitchToPages();
        }

        _chanceEntryViews.Insert(append ? earlier : 0, entry);
        if (_isPagesMode)
        {
            PutOnPage(entry, earlier);
        }
        else if (!append)
        {
            // The line's first child is the giant marker.
            entry.Owner.SiblingIndex = 1;
        }
    }

    private void SwitchToPages()
    {
        _isPagesMode = true;
        _pagesRoot.SetActive(true);
        _lineRoot.SetActive(false);
        foreach (var (index, entry) in _chanceEntryViews.Index())
        {
            PutOnPage(entry, index);
        }
    }

    private void PutOnPage(ChanceEntryView entry, int position)
    {
        // Twelve entries fill a page: positions 0 to 11 give index 0, and position 12 gives index
        // 1. Positions rise by one from call to call, so at most one page is missing at a time,
        // and an index equal to the page count means that it has to be added.
        var index = position / (PageColumns * PageRows);
        if (index == _pages.Count)
        {
            _pages.Add(AsPage(_pagesMask.Child("Page")));
            _pages[index].Rect.AnchoredPosition = PlaceOfPage(index);
        }

        // Leaving the row without its world pose lets the page's grid set the entry's place.
        entry.Owner.SetParent(_pages[index].Owner, keepWorldPose: false);
    }

    private void RotatePages()
    {
        // Pages A, B, C become B, C, A. B slides from 0 to -600 and C from 600 to 0, while A is
        // waiting at -600 and has to go to the far end.
        _pages.Add(_pages[0]);
        _pages.RemoveAt(0);
        for (var i = 0; i < _pages.Count; i++)
        {
            if (i <= 1)
            {
                _pages[i].Rect.TweenAnchoredPosition(PlaceOfPage(i), SlideSeconds);
            }
            else
            {
                // Pages past the visible place are moved at once, since a slide from the left end
                // to the right would cross the page on show.
                _pages[i].Rect.AnchoredPosition = PlaceOfPage(i);
            }
        }
    }
}
